/*
 * Drives a whole game through its host, frame by frame, and checks the start, the connection
 * check, advert requests, timed bonuses, pausing and the delayed new game. Some tests write fields
 * of Main and then let frames run; others build the host themselves with fixed network answers.
 * Timers and delayed steps move on with Host.Frame and Host.Frames, so the number and length of
 * the frames passed decide what each assertion sees.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// The store holds the vitals and an unrelated key but nothing under Main.SaveKey, so this
    /// start counts as a first run: the 30, 20 and 10 are not loaded, and the whole store is
    /// emptied, "other" included.
    /// </summary>
    [Fact]
    public void First_run_resets_vitals_deletes_keys_and_asks_for_the_difficulty()
    {
        var game = new TestGame(start: false);
        game.Store.SetString(Param.SaveKey, "{\"hp\":30,\"food\":20,\"sleep\":10}");
        game.Store.SetString("other", "x");
        game.Host.Start();

        Assert.Equal((100f, 100f, 100f), (game.Param.hp, game.Param.food, game.Param.sleep));
        Assert.Empty(game.Store.Values);
        Assert.True(game.Main.difNoty.ActiveSelf);
        Assert.True(game.Main.tutorial);
        Assert.True(game.Main.loadingScreen.ActiveSelf);

        game.Host.Frame(TestGame.FrameTime);
        Assert.True(game.Main.loadingScreen.ActiveSelf); // the check answers on a later frame
        game.Host.Frame(TestGame.FrameTime);
        Assert.False(game.Main.loadingScreen.ActiveSelf);
        Assert.Equal("Уровень 0", game.Main.levelText.Text);
        Assert.Equal("8:00", game.Main.dayText.Text);
        Assert.Equal("0", game.Main.faithText.Text);
        Assert.Equal(0, game.Log.ErrorCount);
    }

    /// <summary>
    /// Three frames are enough for both addresses to fail. As the network is unreachable too, the
    /// notice comes up over a loading screen that stays; once the probe answers, Retry repeats the
    /// check and two frames finish it.
    /// </summary>
    [Fact]
    public void Offline_start_waits_behind_the_notice_until_a_retry_succeeds()
    {
        var http = new FixedHttpProbe(online: false);
        var network = new FixedNetworkStatus(reachable: false);
        var host = GameHost.Create(new GameHostOptions { Ads = new QuietAdClient(), Http = http, Network = network });
        host.Frames(3);
        Assert.True(host.Main.serverNoty.ActiveSelf);
        Assert.True(host.Main.loadingScreen.ActiveSelf);
        Assert.Equal(2, http.Requests); // the first address, then the fallback

        http.Online = true;
        Assert.True(host.Press("Notices/Server/Card/Retry"));
        host.Frames(2);
        Assert.False(host.Main.serverNoty.ActiveSelf);
        Assert.False(host.Main.loadingScreen.ActiveSelf);
    }

    /// <summary>
    /// A failed probe does not hold the player back by itself: the notice needs an unreachable
    /// network as well, as the offline test above has.
    /// </summary>
    [Fact]
    public void Reachable_network_counts_as_online_when_both_addresses_fail()
    {
        var host = GameHost.Create(new GameHostOptions
        {
            Ads = new QuietAdClient(),
            Http = new FixedHttpProbe(online: false),
            Network = new FixedNetworkStatus(reachable: true),
        });
        host.Frames(3);
        Assert.False(host.Main.loadingScreen.ActiveSelf);
        Assert.False(host.Main.serverNoty.ActiveSelf);
    }

    [Fact]
    public void Launch_sets_up_the_advert_units_and_start_up_requests_them()
    {
        var game = new TestGame();
        var units = game.Ads.Created.Select(a => a.UnitId).ToList();
        // Both sides are sorted and repeats are dropped, so the order of creation and a unit
        // created twice do not matter, while a missing or extra unit fails.
        Assert.Equal(game.Main.Context.Catalogue.settings.adUnits.Order(), units.Distinct().Order());
        Assert.All(game.Ads.Created.Where(a => a.UnitId.Contains("rewarded")), a => Assert.True(a.Loads >= 1));
        Assert.Equal(1, game.Main.interstitialStart);
        Assert.Equal(30, game.Main.rewardTimer, 1);
    }

    [Fact]
    public void Half_second_refresh_shows_the_bonus_seconds_and_hides_them_when_it_ends()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(hourPrice: 60, time: 60));
        var main = game.Main;
        main.SetAction("0");
        main.rewardBonusTimer = 3.2f;
        // The timer was written directly, so the prices are updated by hand as well. The job pays
        // 60 for its 60 minutes, and the running bonus doubles that to 120.
        main.ActionPriceUpdate();
        main.ActiveActionPriceUpdate(0);
        Assert.Equal("+120.00p", main.action[0].Panel.Price.Text);

        game.Host.Frames(70); // the first refresh comes about a second after the start
        Assert.True(main.x2Object.ActiveSelf);
        Assert.Matches(@"^x2 \(2c\)$", main.x2Timer.Text);

        game.Host.Frames(140); // the bonus runs out: pay returns to single at once
        Assert.Equal(0, main.rewardBonusTimer);
        Assert.Equal("+60.00p", main.action[0].Panel.Price.Text);
        Assert.Equal("60.00p", main.actionTimeText.Text);
        // The prices fall back as soon as the bonus ends, but the x2 label waits for the next
        // half-second refresh; these frames give it time to come.
        game.Host.Frames(40);
        Assert.False(main.x2Object.ActiveSelf);
        Assert.Equal("", main.x2Timer.Text);
    }

    [Fact]
    public void Boost_counts_only_once_started_and_ends_below_zero()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(hourPrice: 60, time: 60));
        var main = game.Main;
        main.immortalAds = true;
        main.immortalTimer = 0.5f;
        main.buffMod = 2;
        main.immortalText.Owner.SetActive(true);
        // With immortalAds set but immortalStart not, the boost is only waiting, and 60 frames
        // take nothing off its 0.5 seconds.
        game.Host.Frames(60);
        Assert.Equal(0.5f, main.immortalTimer);

        main.immortalStart = true;
        // The label still reads 0.50 after a frame of 0.1, so it shows the time left before that
        // frame is taken off. Ten more such frames make a full second, which passes zero; the
        // timer then rests at exactly 0 and buffMod at 1.
        game.Host.Frame(0.1f);
        Assert.Equal("0.50c", main.immortalText.Text);
        game.Host.Frames(10, 0.1f);
        Assert.False(main.immortalAds || main.immortalStart);
        Assert.Equal((0f, 1f), (main.immortalTimer, main.buffMod));
        Assert.False(main.immortalText.Owner.ActiveSelf);
        Assert.Equal("+60.00p", main.action[0].Panel.Price.Text);
    }

    [Theory]
    [InlineData(0.5f, "0.50c")]
    [InlineData(7.129f, "7.13c")]
    [InlineData(0.125f, "0.12c")] // a half hundredth goes to the even one, as "F2" writes it
    [InlineData(2.625f, "2.62c")]
    [InlineData(0.375f, "0.38c")]
    public void Boost_label_writes_the_seconds_left_as_F2(float seconds, string expected)
    {
        var game = TestCatalogue.Game(TestCatalogue.Job());
        var main = game.Main;
        main.immortalAds = true;
        main.immortalStart = true;
        main.immortalTimer = seconds;
        game.Host.Frame(0.1f);
        Assert.Equal(expected, main.immortalText.Text);
        // Holds the expected strings themselves to .NET's F2 format; the invariant culture keeps
        // the decimal point whatever the machine's language.
        Assert.Equal(seconds.ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + "c", expected);
    }

    [Fact]
    public void Pause_flushes_the_store_on_the_way_out_and_returning_writes_nothing()
    {
        var game = new TestGame();
        game.Host.Pause(false);
        Assert.Equal(0, game.Store.SaveCount);
        Assert.True(game.Store.HasKey(Param.SaveKey)); // the vitals are saved at every pause notice
        // The notice with false has already written the vitals into the store without saving the
        // store; only the one with true adds a save.
        game.Host.Pause(true);
        Assert.Equal(1, game.Store.SaveCount);
    }

    [Fact]
    public void Play_time_counts_from_the_first_frame()
    {
        var game = new TestGame();
        game.Host.Frames(58);
        // Compared to three decimals, so losing even one frame of 1/60 s (about 0.017) would fail.
        Assert.Equal(1f, game.Main.playTime, 3);
    }

    [Fact]
    public void NewGameWait_starts_a_new_game_after_its_pause()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job());
        game.Main.time = 1000;
        game.Host.Routines.Start(game.Main.NewGameWait());
        // The routine is still waiting after 0.1 s and has finished by 0.3 s. A new game starts at
        // 540 minutes, which is 9:00, so the change from 1000 shows that it ran.
        game.Host.Frame(0.1f);
        Assert.Equal(1000, game.Main.time);
        game.Host.Frames(2, 0.1f);
        Assert.Equal(540, game.Main.time);
    }
}
