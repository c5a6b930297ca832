using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// Our own advert network spares a new player: no interstitial fills while the tutorial runs or in the first five
/// minutes of play, and the rules' pause and tiers then go on as before.
/// </summary>
public sealed class NewPlayerAdvertTests
{
    private const float Step = 0.25f;

    /// <param name="spare">The network spares a new player, as the window's own does.</param>
    /// <param name="playTutorial">The tutorial is still running (its last hint not yet reached).</param>
    /// <param name="playedBefore">Seconds of play the store already holds from earlier runs.</param>
    /// <param name="shown">Whether the menu's interstitial is shown.</param>
    [Theory]
    [InlineData(true, true, 0f, false)]       // a first game in its tutorial
    [InlineData(true, true, 600f, false)]     // the tutorial not over, however long it has run
    [InlineData(true, false, 0f, false)]      // tutorial skipped, but the first minutes are not over (60 s played here)
    [InlineData(true, false, 250f, true)]     // 250 s before and 60 s here: past five minutes in all
    [InlineData(false, true, 0f, true)]       // tests and tools: every fill as the network draws it
    public void An_interstitial_shows_on_a_menu_only_after_a_new_players_first_minutes(bool spare, bool playTutorial, float playedBefore, bool shown)
    {
        var store = new MemoryKeyValueStore();
        if (playedBefore > 0) store.SetString(Main.SaveKey, "{\"day\":2,\"playTime\":" + playedBefore + ",\"tutorial1\":" + (playTutorial ? "false" : "true") + "}");
        var host = GameHost.Create(new GameHostOptions
        {
            Ads = new LocalAdClient(new LocalAdSettings { LoadDelay = 0, FillRate = 1, InterstitialSeconds = 0 }),
            SpareNewPlayersInterstitials = spare,
            Store = store,
            Http = new FixedHttpProbe(true),
            Network = new FixedNetworkStatus(true),
        });
        host.Frames(2, TestGame.FrameTime);
        var main = host.Main;
        if (playedBefore == 0)
        {
            main.DifChange(0);
            main.CharacterChoice(0);
            main.StartTutorial(playTutorial ? 1 : 0);
        }
        host.Frames((int)(60 / Step), Step); // the rules' 50 s pause before the first interstitial has run out

        main.MenuOpen(Main.FoodMenu);
        host.Frame(Step);

        Assert.Equal(shown, host.Scene.Find(LocalAdClient.OverlayObjectName) != null);
    }

    /// <summary>
    /// The window's network with its three-minute gap under the rules' own requests: a player past the tutorial opens
    /// a menu every ten seconds for twenty minutes and closes each advert at once. The first interstitial comes at
    /// five minutes, the next ones never sooner than three minutes apart, and the rules keep getting them.
    /// </summary>
    [Fact]
    public void After_the_first_minutes_the_window_shows_an_interstitial_at_most_every_three_minutes_and_keeps_showing_them()
    {
        var host = GameHost.Create(new GameHostOptions
        {
            Ads = new LocalAdClient(new LocalAdSettings { LoadDelay = 1, FillRate = 1, InterstitialSeconds = 0, InterstitialGapSeconds = 180 }),
            SpareNewPlayersInterstitials = true,
            Http = new FixedHttpProbe(true),
            Network = new FixedNetworkStatus(true),
        });
        host.Frames(2, TestGame.FrameTime);
        var main = host.Main;
        main.DifChange(0);
        main.CharacterChoice(0);
        main.StartTutorial(0);
        var shows = new List<float>();
        for (var second = 0f; second < 1200; second += 10)
        {
            host.Frames((int)(10 / Step), Step);
            main.MenuOpen(Main.FoodMenu);
            host.Frame(Step);
            var overlay = host.Scene.Find(LocalAdClient.OverlayObjectName);
            if (overlay != null)
            {
                shows.Add(main.playTime);
                overlay.Require(Button.CloseName).Get<Button>().Press();
                host.Frame(Step);
            }
            main.MenuClose();
        }

        Assert.InRange(shows[0], 300f, 312f);
        for (var i = 1; i < shows.Count; i++) Assert.InRange(shows[i] - shows[i - 1], 180f, 195f);
        Assert.InRange(shows.Count, 5, 6);
    }
}
