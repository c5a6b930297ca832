/*
 * Builds the whole panel once, hidden, and leaves its use to the controller. Build makes a dimmed
 * layer that covers its parent, lays a card out on it from top to bottom at fixed coordinates, and
 * calls Row for each line of figures. The button presses go to methods of Main, while the labels
 * and objects that vary from game to game are gathered into a WinPanel stored in main.winPanel.
 * Code that shows or fills the panel works through those references, so it needs Build to have run
 * first.
 */
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The panel of a reached story goal, over every other layer: a trophy, the congratulation, the figures of the game
/// (its goal, days, steps of work and money earned), the character it unlocks, and the two ways on — play on, or a
/// new game for the new character. «Играть дальше» is the card's close button, so Esc gives it too.
/// </summary>
internal static class WinPanelBuilder
{
    public const string LayerName = "Win";
    /// <summary>
    /// These paths repeat the child names given in Build ("Card", "Close", "Next"); renaming a
    /// child there without changing its path here breaks lookups by path.
    /// </summary>
    public const string GoOnPath = LayerName + "/Card/Close", NextPath = LayerName + "/Card/Next";

    private const float CardX = 20, CardY = 36, CardWidth = 500, CardHeight = 888;
    /// <summary>
    /// The card's width less a margin of 20 on each side: 500 - 40 = 460.
    /// </summary>
    private const float Inner = CardWidth - 40;

    public static void Build(SceneObject root, Main main)
    {
        var layer = Ui.Stretched(root, LayerName);
        layer.Add<Image>().Color = Palette.Shade;
        layer.Add<Button>(); // swallows presses on what lies beneath

        // Children are placed relative to the card, and each block starts just below the one
        // before: the figures end at 288 + 226 = 514 and the next note starts at 518. A taller
        // block means moving everything under it.
        var card = Ui.Card(layer, "Card", CardX, CardY, CardWidth, CardHeight, Palette.Card, 22).Owner;
        var pop = card.Add<Animator>();

        Ui.Picture(card, "Trophy", "win/trophy", (CardWidth - 120) / 2, 16, 120, 112);
        Ui.Text(card, "Title", 20, 132, Inner, 40, "Цель достигнута!", Ui.Title, TextAlign.Center);
        var congratulation = Ui.Text(card, "Congratulation", 30, 176, Inner - 20, 104, "", Ui.Body, TextAlign.Top, Palette.AsphaltLight, wrap: true);

        var figures = Ui.Panel(card, "Figures", 20, 288, Inner, 226, Palette.CardDark, 16).Owner;
        var goal = Row(figures, "Goal", 0, "Цель");
        var days = Row(figures, "Days", 1, "Прошло дней");
        var steps = Row(figures, "Steps", 2, "Шагов работы");
        var earned = Row(figures, "Earned", 3, "Заработано");
        var later = Ui.Text(card, "CountedLater", 20, 518, Inner, 44,
            "Шаги и заработок этой игры считаются с тех пор, как игра начала их вести.", Ui.Note, TextAlign.Center, Palette.AsphaltLight, wrap: true).Owner;

        var next = Ui.Panel(card, "Unlocked", 20, 566, Inner, 150, Palette.Paper, 16).Owner;
        // Character 0 has no slot, so character c sits at index c - 1: character 1 is
        // portraits[0].
        var portraits = new SceneObject[Main.CharacterCount - 1];
        for (var c = 1; c < Main.CharacterCount; c++)
        {
            // The holders all lie on the same spot, and AllDone lies within it too, so whoever
            // fills the panel has to leave just one of them active.
            var holder = Ui.Box(next, "Character" + c.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 5, 130, 140);
            NoticesBuilder.Portrait(holder, c);
            portraits[c - 1] = holder;
        }
        var allDone = Ui.Panel(next, "AllDone", 14, 19, 104, 112, Palette.CardDark, 12).Owner;
        Ui.Picture(allDone, "Icon", "win/laurel", 12, 16, 80, 80);
        var nextTitle = Ui.Text(next, "Title", 132, 12, 314, 28, "", Ui.Note, TextAlign.Left, Palette.AsphaltLight);
        var nextName = Ui.Text(next, "Name", 132, 42, 314, 34, "", Ui.Body, TextAlign.Left);
        var nextNote = Ui.Text(next, "Note", 132, 80, 314, 60, "", Ui.Note, TextAlign.TopLeft, Palette.AsphaltLight, wrap: true);

        Ui.Text(card, "Warning", 20, 724, Inner, 48, "Новая игра начнётся с нуля: деньги, занятия и покупки пропадут, монеты судьбы останутся.",
            Ui.Note, TextAlign.Center, Palette.AsphaltLight, wrap: true);
        var goOn = Ui.Button(card, "Close", 20, 784, 220, 84, "Играть дальше");
        SceneCommands.Bind(goOn, main.WinGoOn);
        var start = Ui.Button(card, "Next", 260, 784, 220, 84, "", Palette.Gain, Ui.Body, Palette.Paper);
        SceneCommands.Bind(start, main.WinStartNext);
        // Ends at 348 + 132 = 480, in line with the button below, and starts clear of the trophy,
        // whose right edge is at 310.
        SceneCommands.Bind(Ui.Button(card, "Climb", CardWidth - 152, 20, 132, 44, "Статистика", Palette.CardDark, Ui.Note, Palette.Paper), main.ClimbOpen);

        layer.SetActive(false);
        main.winPanel = new WinPanel
        {
            Root = layer,
            Card = pop,
            Congratulation = congratulation,
            Goal = goal,
            Days = days,
            Steps = steps,
            Earned = earned,
            CountedLater = later,
            NextTitle = nextTitle,
            NextName = nextName,
            NextNote = nextNote,
            Portraits = portraits,
            AllDone = allDone,
            GoOn = goOn,
            Next = start,
            NextCaption = start.Owner.Require("Text").Get<Label>(),
        };
    }

    /// <summary>One figure of the game: its caption at the left, its value at the right.</summary>
    private static Label Row(SceneObject figures, string name, int row, string caption)
    {
        // Rows are 52 apart and 50 high, so row 3 runs from 166 to 216 and the 226-high panel
        // keeps a margin of 10; a fifth row would need a taller panel.
        var line = Ui.Box(figures, name, 16, 10 + row * 52, Inner - 32, 50);
        Ui.Text(line, "Caption", 0, 0, 170, 50, caption, Ui.Note, TextAlign.Left, Palette.Concrete);
        return Ui.Text(line, "Value", 170, 0, Inner - 32 - 170, 50, "", Ui.Body, TextAlign.Right, Palette.Paper);
    }
}
