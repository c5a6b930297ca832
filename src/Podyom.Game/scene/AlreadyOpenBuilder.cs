using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// What a start shows when the game is already open on its data folder: the game's name over its dark screen, and a
/// notice saying so, whose one button ends this start (the game that is open plays on, untouched).
/// </summary>
public static class AlreadyOpenBuilder
{
    public const string Title = "Игра уже запущена…";

    /// <summary>The paths of the notice's card and of its button from the root.</summary>
    public const string CardPath = NoticeName + "/" + Ui.CardName, ClosePath = CardPath + "/" + Ui.CloseName;

    private const string NoticeName = "AlreadyOpen";

    public static SceneObject Build()
    {
        var root = SceneBuilder.CreateRoot();
        Ui.Panel(root, "Background", 0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight, Palette.Asphalt, 0);
        Ui.Text(root, Ui.TitleName, 0, 180, 540, 80, "Подъём", Ui.Splash, TextAlign.Center, Palette.Lamp);
        var notice = Ui.Notice(root, NoticeName, 340, 270);
        Ui.Text(notice.Card, Ui.TitleName, 20, 16, 440, 36, Title, Ui.Title, TextAlign.Center);
        Ui.Text(notice.Card, Ui.TextName, 20, 62, 440, 110,
            "Игра уже открыта в другом окне и пользуется этими же сохранениями. Перейдите в то окно, чтобы играть дальше, или закройте его и запустите игру снова.",
            Ui.Body, TextAlign.TopLeft, wrap: true);
        Ui.Button(notice.Card, Ui.CloseName, 140, 190, 200, 56, "Закрыть");
        notice.Root.SetActive(true);
        return root;
    }
}
