using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The window a start shows in place of the game when it cannot go on: the game's name over a notice with a title,
/// what happened and what to do, and «Закрыть». One start finds its data folder held by a game already open; another
/// cannot use the data folder, finds the game's own files broken, or stops at an error of the program. A window, not
/// only a line on standard error, since a game started from the desktop has no terminal to show that line.
/// </summary>
public static class StartNoticeBuilder
{
    /// <summary>The paths of the notice's card and of its button from the root.</summary>
    public const string CardPath = NoticeName + "/" + Ui.CardName, ClosePath = CardPath + "/" + Ui.CloseName;

    private const string NoticeName = "StartNotice", DetailsName = "Details";

    /// <summary>The data folder is held by a game already open.</summary>
    public static SceneObject AlreadyOpen() => Build("Игра уже запущена…",
        "Игра уже открыта в другом окне и пользуется этими же сохранениями. Перейдите в то окно, чтобы играть дальше, или закройте его и запустите игру снова.",
        details: null);

    /// <summary>The start stopped: <paramref name="title"/> and <paramref name="text"/> for the player, <paramref name="details"/> as the program said it.</summary>
    public static SceneObject Problem(string title, string text, string details) => Build(title, text, details);

    private static SceneObject Build(string title, string text, string? details)
    {
        var root = SceneBuilder.CreateRoot();
        Ui.Panel(root, "Background", 0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight, Palette.Asphalt, 0);
        Ui.Text(root, Ui.TitleName, 0, 180, 540, 80, "Подъём", Ui.Splash, TextAlign.Center, Palette.Lamp);
        var height = details == null ? 270 : 450;
        var notice = Ui.Notice(root, NoticeName, 340, height);
        Ui.Text(notice.Card, Ui.TitleName, 20, 16, 440, 36, title, Ui.Title, TextAlign.Center);
        Ui.Text(notice.Card, Ui.TextName, 20, 62, 440, 110, text, Ui.Body, TextAlign.TopLeft, wrap: true);
        if (details != null)
            Ui.Text(notice.Card, DetailsName, 20, 182, 440, 170, "Подробности: " + details, Ui.Note, TextAlign.TopLeft, Palette.AsphaltLight, wrap: true);
        Ui.Button(notice.Card, Ui.CloseName, 140, height - 80, 200, 56, "Закрыть");
        notice.Root.SetActive(true);
        return root;
    }
}
