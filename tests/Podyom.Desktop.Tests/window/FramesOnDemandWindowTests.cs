using System.Text.RegularExpressions;
using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>The real game left still in its window: it rests instead of drawing, and a click at rest is answered.</summary>
public sealed partial class FramesOnDemandWindowTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void A_still_main_screen_rests_and_a_click_at_rest_opens_the_menu()
    {
        var data = _temp.File("data");
        PreparedSave.HardGameOnTheFirstJob(data);
        var layout = PreparedSave.Layout(data, _temp);
        const int appearanceMenu = 5;
        var menuButton = CanvasBoxes.Of(layout.Scene, $"Screen/MenuLayer/MenuBar/{appearanceMenu}");
        using (var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data))
        {
            var choose = CanvasBoxes.Of(layout.Scene, "Screen/WorkPanel/Choose");
            var card = choose with { X = choose.X - 36, Y = choose.Y + choose.Height / 2 - 5, Width = 24, Height = 10 };
            WaitFor(() => Brightness(game.Screenshot(), card) > 150, "the main screen of the saved game", game.Program);
            // Nothing moves now: the window rests between the game's timed changes.
            Thread.Sleep(1500);
            var still = game.Screenshot();

            game.Click(menuButton, 600);
            layout.Main.MenuOpen(appearanceMenu);
            layout.Frames(60);
            var opened = game.Screenshot(Path.Combine(ShotFolder, "menu-opened-from-rest.png"));
            var list = CanvasBoxes.Of(layout.Main.menu[appearanceMenu].menuList[0]);
            Assert.True(Changed(still, opened, list) > 5000, "the click at rest did not open the menu");
            game.Stop(Signals.Term);
        }
        var log = File.ReadAllText(Path.Combine(data, "debug.log"));
        var line = RanLine().Match(log);
        Assert.True(line.Success, "the window did not say how it ran:\n" + log);
        // Still, the window draws no frame but the one after each rest (a rest lasts a quarter second at most): the
        // start's frames and the menu's slide come on top. Drawing every frame, it ran some 60 a second with a
        // handful of rests.
        var (frames, rests) = (long.Parse(line.Groups["frames"].Value), long.Parse(line.Groups["rests"].Value));
        Assert.True(rests > 0 && frames <= 4 * rests, line.Value);
    }

    [GeneratedRegex(@"The window ran (?<frames>\d+) frames, and rested (?<rests>\d+) times")]
    private static partial Regex RanLine();
}
