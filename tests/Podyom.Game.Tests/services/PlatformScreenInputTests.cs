/*
 * Checks that the full-window screens of the local advert and game services take all input from
 * the game beneath. The constructor brings a real game past its first-run choices and far enough
 * in time for an interstitial. Tests open a screen through `Open`, then ask the hit tester which
 * button a click would meet, or `EscapeButton` what Esc would press. `ReachableButtons`, `Middle`
 * and `IsWithin` turn the scene tree into those click checks.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The platform's full-window screens over the real game (an interstitial, a rewarded video, the achievements and
/// the leaderboard): every click and key that is not theirs stops at them, and Esc closes them where they have a
/// close that works, or waits.
/// </summary>
public sealed class PlatformScreenInputTests
{
    private const float Step = 0.1f;
    /// <summary>
    /// Used both for the advert settings and for the waiting loop of the Esc test, so the two stay
    /// in step.
    /// </summary>
    private const float InterstitialSeconds = 3;

    /// <summary>
    /// Adverts load without delay and are always filled, and the connection check succeeds, so
    /// nothing here depends on chance or on a network.
    /// </summary>
    private readonly GameHost _host = GameHost.Create(new GameHostOptions
    {
        Ads = new LocalAdClient(new LocalAdSettings { LoadDelay = 0, FillRate = 1, VideoSeconds = 5, InterstitialSeconds = InterstitialSeconds }),
        Http = new FixedHttpProbe(true),
        Network = new FixedNetworkStatus(true),
    });

    public PlatformScreenInputTests()
    {
        // The game has to be started before the first-run choices are made. The 520 frames of 0.1
        // s after them are 52 seconds of play.
        _host.Frames(2, TestGame.FrameTime);
        Main.DifChange(0);
        Main.CharacterChoice(0);
        Main.StartTutorial(0);
        // Past the first pause before an interstitial, with every advert unit filled.
        _host.Frames(520, Step);
    }

    private Main Main => _host.Main;
    private SceneObject Root => _host.Scene;

    /// <summary>
    /// Opens the screen through the game's own method, runs one frame, and returns the screen's
    /// root object. The interstitial and the video share one overlay name, so only one of them can
    /// be looked up at a time.
    /// </summary>
    private SceneObject Open(string screen)
    {
        string name;
        switch (screen)
        {
            case "interstitial":
                Main.ShowInterstitial();
                name = LocalAdClient.OverlayObjectName;
                break;
            case "video":
                Main.ShowReward(false);
                name = LocalAdClient.OverlayObjectName;
                break;
            case "achievements":
                Main.OpenAchivment();
                name = LocalGameServices.AchievementsPanelName;
                break;
            case "leaderboard":
                Main.OpenTops();
                name = LocalGameServices.LeaderboardPanelName;
                break;
            default: throw new ArgumentException("no screen " + screen, nameof(screen));
        }
        _host.Frame(Step);
        return Root.Require(name);
    }

    [Theory]
    [InlineData("interstitial")]
    [InlineData("video")]
    [InlineData("achievements")]
    [InlineData("leaderboard")]
    public void Neither_a_click_on_the_game_nor_Space_reaches_anything_beneath_a_platform_screen(string screen)
    {
        // Collected before the screen opens; afterwards the same buttons would no longer count as
        // reachable.
        var beneath = ReachableButtons();
        // Guards the loop below: with an empty list it would pass without testing anything.
        Assert.Contains(_host.WorkButton, beneath);
        Assert.Same(_host.WorkButton, _host.ReachableWorkButton());

        var shown = Open(screen);
        // Taken after opening, because opening may itself change the game. No frame runs between
        // this and the comparison, so a difference can come only from the clicks.
        var before = (Main.workSteps, Main.menuActive, Main.time, Main.money, Main.options.ActiveSelf);

        foreach (var button in beneath)
        {
            // Clicks at the same point that made the button reachable before, so the screen on top
            // is the only thing that can have changed the outcome.
            var (x, y) = Middle(button.Owner);
            var top = HitTester.TopButton(Root, x, y, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
            Assert.True(top != null && IsWithin(top.Owner, shown), $"a click on {button.Owner.Path} meets {top?.Owner.Path ?? "nothing"}");
            // What the window does with that click: the screen's own shade takes it.
            if (top!.Owner == shown) top.Press();
        }
        Assert.Null(_host.ReachableWorkButton());

        Assert.Equal(before, (Main.workSteps, Main.menuActive, Main.time, Main.money, Main.options.ActiveSelf));
        // The clicks on the shade must not have closed the screen either.
        Assert.Same(Root, shown.Parent);
        Assert.Equal(0, ((MemoryDebugLog)_host.Log).ErrorCount);
    }

    /// <summary>
    /// The interstitial is left out because it cannot be closed at once; the test after this one
    /// covers it.
    /// </summary>
    [Theory]
    [InlineData("video", LocalAdClient.OverlayObjectName + "/Close")]
    [InlineData("achievements", LocalGameServices.AchievementsPanelName + "/Card/Close")]
    [InlineData("leaderboard", LocalGameServices.LeaderboardPanelName + "/Card/Close")]
    public void Esc_closes_a_platform_screen_that_has_a_working_close_and_gives_the_game_back(string screen, string close)
    {
        var coins = Main.FaithCoin();
        var shown = Open(screen);

        var back = _host.EscapeButton();
        // `close` is a path from the scene root, while `Require` here looks below the screen.
        // Cutting the name and its slash turns a path ending in `/Card/Close` into `Card/Close`.
        Assert.Same(shown.Require(close[(shown.Name.Length + 1)..]).Get<Button>(), back);
        Assert.True(back!.Press());
        _host.Frame(Step);

        // A closed screen is taken out of the scene, not just hidden.
        Assert.Null(shown.Parent);
        Assert.Null(_host.EscapeButton());
        Assert.Same(_host.WorkButton, _host.ReachableWorkButton());
        // A video closed before its end pays nothing.
        Assert.Equal(coins, Main.FaithCoin());
    }

    [Fact]
    public void Esc_waits_under_an_interstitial_that_cannot_be_closed_yet_and_never_closes_the_menu_beneath()
    {
        // Opening a menu once the pause has run out brings the interstitial over it.
        Main.MenuOpen(Main.JobsMenu);
        var overlay = Root.Require(LocalAdClient.OverlayObjectName);
        var menu = Main.MainScrollMenu.Owner;

        // Stops half a second before the interstitial may be closed, so rounding in the summed
        // steps cannot carry it past the limit.
        for (var waited = 0f; waited < InterstitialSeconds - 0.5f; waited += Step)
        {
            _host.Frame(Step);
            // Either no button or one that refuses the press is acceptable; what matters is that
            // nothing reacts, neither the advert nor the menu.
            Assert.False(_host.EscapeButton()?.Press() ?? false, $"Esc pressed something after {waited:0.0} s");
            Assert.Same(Root, overlay.Parent);
            Assert.True(menu.ActiveSelf);
        }
        // One more second takes the overlay past its three seconds.
        _host.Frames(10, Step);

        Assert.True(_host.EscapeButton()!.Press());
        Assert.Null(overlay.Parent);
        Assert.True(menu.ActiveSelf);
        Assert.Equal(Main.JobsMenu, Main.menuActive);
        // Gives the menu time to settle; Esc then belongs to the menu's own close button again.
        _host.Frames(60, TestGame.FrameTime);
        Assert.Same(menu.Require(Button.CloseName).Get<Button>(), _host.EscapeButton());
    }

    /// <summary>Every button that does something and that a click at its middle would press now.</summary>
    private List<Button> ReachableButtons()
    {
        var found = new List<Button>();
        Collect(Root);
        return found;

        // Walks the whole tree, parents before children. A button counts only if it has a
        // listener, can be pressed, and is not covered at its middle.
        void Collect(SceneObject obj)
        {
            if (obj.TryGet<Button>() is { ListenerCount: > 0, CanPress: true } button
                && HitTester.Reachable(Root, button, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight))
                found.Add(button);
            foreach (var child in obj.Children) Collect(child);
        }
    }

    /// <summary>
    /// Uses the same canvas size as the hit tests; with another size the point would miss the
    /// button. A box at x 100 with width 40 gives 120.
    /// </summary>
    private static (float X, float Y) Middle(SceneObject obj)
    {
        var box = HitTester.PlacementOf(obj, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
        return (box.X + box.Width / 2, box.Y + box.Height / 2);
    }

    /// <summary>
    /// Climbs the parents and counts the object as within itself, so both the shade and a button on
    /// the screen pass.
    /// </summary>
    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }
}
