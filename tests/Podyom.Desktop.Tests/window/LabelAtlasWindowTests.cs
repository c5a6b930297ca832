using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The label atlas made anew in the real window. The lists of the menus, their descriptions of several lines each,
/// fill the first atlas, which is then made twice as large; the panels drawn after that keep their light card (once,
/// drawn with the white block of the texture just freed, every panel came out black). A class of its own, so that it
/// runs beside the other window tests.
/// </summary>
public sealed class LabelAtlasWindowTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    /// <summary>Menus opened and scrolled down: the first two fill the first atlas (measured); five leave room.</summary>
    private const int Menus = 5;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void Panels_keep_their_light_card_after_the_menus_lists_have_filled_the_label_atlas()
    {
        var data = _temp.File("data");
        PreparedSave.HardGameOnTheFirstJob(data);
        using var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data);
        var layout = PreparedSave.Layout(data, _temp);
        var choose = CanvasBoxes.Of(layout.Scene, "Screen/WorkPanel/Choose");
        var card = choose with { X = choose.X - 36, Y = choose.Y + choose.Height / 2 - 5, Width = 24, Height = 10 };
        WaitFor(() => Brightness(game.Screenshot(), card) > 150, "the main screen of the saved game", game.Program);

        for (var menu = 0; menu < Menus; menu++)
        {
            game.Click(CanvasBoxes.Of(layout.Scene, $"Screen/MenuLayer/MenuBar/{menu}"), 600);
            layout.Main.MenuOpen(menu);
            layout.Frames(60);
            game.WheelDown(CanvasBoxes.Of(layout.Main.menu[menu].menuList[0]), 15);
            game.Key("Escape", 300);
        }

        var shot = game.Screenshot(Path.Combine(ShotFolder, "label-atlas-made-anew.png"));
        Assert.True(Brightness(shot, card) > 150, $"the work panel's card is dark: brightness {Brightness(shot, card):F0}");
    }
}
