using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>The window's simulated adverts, as <see cref="DesktopServices"/> sets them up.</summary>
public sealed class DesktopAdvertsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("podyom-ads-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_window_spares_new_players_interstitials_closes_them_at_once_spaces_them_and_turns_the_stages_tips()
    {
        var options = DesktopServices.Create(_folder);

        var ads = Assert.IsType<LocalAdClient>(options.Ads);
        Assert.True(options.SpareNewPlayersInterstitials);
        Assert.Equal(0f, ads.Settings.InterstitialSeconds);
        Assert.Equal(30f, ads.Settings.BannerTipSeconds);
        Assert.True(ads.Settings.Tips.Count > 1);
        Assert.Equal(180f, ads.Settings.InterstitialGapSeconds);
        Assert.NotNull(options.AdTips);
        (options.Log as IDisposable)?.Dispose();
    }

    /// <summary>
    /// The game with the window's own advert network, on a still screen with the banner up and the interstitials held
    /// for a new player, may rest: no advert waits frame by frame. (Each did, and kept the window drawing every frame.)
    /// </summary>
    [Fact]
    public void With_the_windows_adverts_a_still_screen_may_rest_between_their_timed_changes()
    {
        var desktop = DesktopServices.Create(_folder);
        (desktop.Log as IDisposable)?.Dispose();
        var host = Podyom.Game.GameHost.Create(new Podyom.Game.GameHostOptions
        {
            Catalogue = desktop.Catalogue,
            Ads = desktop.Ads,
            AdTips = desktop.AdTips,
            SpareNewPlayersInterstitials = desktop.SpareNewPlayersInterstitials,
        });
        host.Start();
        // The banner comes once the network fills it, which it may refuse a few times, asking again after a pause;
        // meanwhile the interstitials asked for wait out the new player's minutes.
        var frames = 0;
        while (host.Scene.Find(LocalAdClient.BannerObjectName) == null && frames++ < 60 * 180) host.Frame(1f / 60f);
        host.Frames(60);

        Assert.NotNull(host.Scene.Find(LocalAdClient.BannerObjectName));
        Assert.True(host.Main.NewPlayersFirstMinutes());
        // Over the next two seconds, the game may rest longer than a frame at all but a few frames (a held load
        // looks once a second).
        var due = 0;
        for (var i = 0; i < 120; i++)
        {
            if (host.SecondsUntilDue(10) < 1f / 60f) due++;
            host.Frame(1f / 60f);
        }
        Assert.True(due <= 6, $"the still screen was due at {due} of 120 frames");
    }

    /// <summary>
    /// Every screen a player meets, with the window's adverts, may rest once its slides and pop-ins are over: nothing
    /// on it is counted frame by frame but what moves (none of these screens has a countdown running).
    /// </summary>
    [Fact]
    public void Every_still_screen_of_the_game_may_rest()
    {
        var busy = new List<string>();
        foreach (var (screen, host) in GameScreens.Each(WindowsAdverts))
        {
            // The loading screen waits for the start-up check, which answers on a frame.
            if (screen == "loading") continue;
            // An advert's answer or a notice's pop-in may still be on its way: a still screen comes to rest soon.
            var frames = 0;
            while (!(host.SecondsUntilDue(10) > 0) && frames++ < 180) host.Frame(1f / 60f);
            if (!(host.SecondsUntilDue(10) > 0)) busy.Add(screen);
        }
        Assert.Empty(busy);
    }

    /// <summary>A new advert network of the window's own, for one game.</summary>
    private IAdClient WindowsAdverts()
    {
        var options = DesktopServices.Create(_folder);
        (options.Log as IDisposable)?.Dispose();
        return options.Ads;
    }
}
