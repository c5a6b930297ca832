using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The bin game's panel: a card over the dimmed screen (the top bar with the money stays clear, so the player sees
/// the prize or the loss land), the message line, three bins in a row, each with its prize and loss markers under
/// a lid, the video hint and the open-all and leave controls. It sits under the notices, so the death notice and
/// the messages come up over it.
/// </summary>
internal static class BinGameBuilder
{
    public const string PanelName = "BinGame";

    private const int Bins = 3;
    private const float TopBar = 110;
    private const float BinWidth = 140, BinHeight = 230, BinGap = 20;

    public static void Build(SceneObject root, Main main, Param param)
    {
        var panel = Ui.Box(root, PanelName, 0, TopBar, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight - TopBar);
        panel.Add<Image>().Color = Palette.Shade;
        panel.Add<Button>(); // swallows presses on the screen beneath
        var pick = panel.Add<PickLuck>();
        pick.main = main;
        pick.param = param;
        pick.panel = panel;
        main.pick = pick;

        var card = Ui.Card(panel, "Card", 20, 40, 500, 580, Palette.Card, 18).Owner;
        Ui.Text(card, Ui.TitleName, 20, 14, 460, 36, "Мусорные баки", Ui.Title, TextAlign.Center);
        pick.note = Ui.Text(card, Ui.NoteName, 30, 52, 440, 44, PickLuck.ThreeBinsNote, Ui.Note, TextAlign.Center, Palette.AsphaltLight, wrap: true);
        pick.noty = Ui.Text(card, "Noty", 20, 100, 460, 44, "", Ui.Title, TextAlign.Center);

        pick.bak = new SceneObject[Bins];
        pick.trash = new SceneObject[Bins];
        pick.win = new SceneObject[Bins];
        pick.lose = new SceneObject[Bins];
        for (var i = 0; i < Bins; i++) Bin(card, pick, i);

        var hint = Ui.Button(card, "Hint", 20, 410, 460, 56, "Убрать один неудачный бак — за видео", Palette.Gain, Ui.Body, Palette.Paper);
        hint.AddListener(() => main.ShowReward(true));
        pick.rewBak = hint.Owner;
        hint.Owner.SetActive(false);

        var open = Ui.Button(card, "OpenAll", 20, 496, 270, 60, "Открыть все баки", Palette.Lamp, Ui.Body);
        SceneCommands.Bind(open, pick.OpenAll);
        pick.openB = open.Owner;
        var close = Ui.Button(card, Button.CloseName, 310, 496, 170, 60, "Уйти", Palette.AsphaltLight, Ui.Body, Palette.Paper);
        SceneCommands.Bind(close, pick.Close);
        pick.closeB = close.Owner;

        panel.SetActive(false);
    }

    /// <summary>
    /// Bin <paramref name="i"/>: the bin (pressed to open it), its two markers in the open mouth, each a picture over
    /// its amount in "Text", and the lid over them.
    /// </summary>
    private static void Bin(SceneObject card, PickLuck pick, int i)
    {
        var id = i.ToString(CultureInfo.InvariantCulture);
        var bin = Ui.Picture(card, "Bak" + id, "bin/body", 20 + i * (BinWidth + BinGap), 160, BinWidth, BinHeight).Owner;
        SceneCommands.Bind(bin.Add<Button>(), pick.Choice, id);
        pick.bak[i] = bin;
        pick.win[i] = Marker(bin, "Win", "bin/win");
        pick.lose[i] = Marker(bin, "Lose", "bin/lose");
        pick.trash[i] = Ui.Picture(bin, "Lid", "bin/lid", 0, 0, BinWidth, 132).Owner;
    }

    private static SceneObject Marker(SceneObject bin, string name, string sprite)
    {
        var marker = Ui.Box(bin, name, 10, 12, BinWidth - 20, 112);
        Ui.Picture(marker, Ui.IconName, sprite, 22, 0, 76, 70);
        Ui.Text(marker, Ui.TextName, 0, 72, BinWidth - 20, 36, "", Ui.Title, TextAlign.Center, Palette.Gain);
        marker.SetActive(false);
        return marker;
    }
}
