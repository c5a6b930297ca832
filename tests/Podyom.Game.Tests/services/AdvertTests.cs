/*
 * Checks when Main shows, requests and pays for adverts, using QuietAd units that do nothing until
 * a test sets IsLoaded or calls Reward, Close or Fill. Time moves through Seconds in fixed frames,
 * OpenMenu gives the game its chance to show an interstitial, and Design picks the reported events
 * out of the analytics. Main's timers and flags carry the state between those steps, so the order
 * of waiting, loading and opening matters. One test swaps the quiet units for the local advert
 * screen and presses its real buttons.
 */
using System.Text.Json;
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Interstitials on menu openings, rewarded videos and their bonus, the banner and the ad-free switch.</summary>
public sealed class AdvertTests
{
    /// <summary>
    /// A quarter second is exact in binary floating point, so adding up frames brings no rounding
    /// error and a timer can land on exactly zero.
    /// </summary>
    private const float Step = 0.25f;
    private const string AdFreeMessage = "Реклама отключена! \nТеперь вы можете играть без интернета!";

    private readonly TestGame _game = new TestGame().SkipIntro();
    private int _nextMenu;

    private Main Main => _game.Main;

    /// <summary>The interstitial units, tier 0 (lowest) to tier 5.</summary>
    private QuietAd[] Interstitials =>
    [
        Unit(Main.interstitial), Unit(Main.interstitial1), Unit(Main.interstitial2),
        Unit(Main.interstitial3), Unit(Main.interstitial4), Unit(Main.interstitial5),
    ];

    /// <summary>The rewarded-video units, tier 0 (lowest) to tier 4.</summary>
    private QuietAd[] Rewarded =>
    [
        Unit(Main.rewardVideo), Unit(Main.rewardVideo1), Unit(Main.rewardVideo2), Unit(Main.rewardVideo3), Unit(Main.rewardVideo4),
    ];

    /// <summary>
    /// IsType fails on null and on any other type, so a unit the game did not create stops the test
    /// here.
    /// </summary>
    private static QuietAd Unit(IAd? ad) => Assert.IsType<QuietAd>(ad);

    /// <summary>
    /// Turns seconds into whole frames: 51 s is 204 frames and 1.5 s is 6.
    /// </summary>
    private void Seconds(float seconds) => _game.Host.Frames((int)MathF.Round(seconds / Step), Step);

    /// <summary>
    /// Switches a menu panel in, the way the menu bar does; alternates between two menus so each call opens one. The
    /// menu that is out slides away first (half a second of frames), so the next one switches in at the press.
    /// </summary>
    private void OpenMenu()
    {
        _game.CloseMenu();
        Main.MenuOpen(_nextMenu);
        _nextMenu = _nextMenu == 0 ? 2 : 0;
    }

    private int[] Shows(QuietAd[] units) => units.Select(u => u.Shows).ToArray();

    /// <summary>
    /// The space after the id keeps a longer id with the same beginning from matching. An entry
    /// reads like "design int_start 5".
    /// </summary>
    private List<string> Design(string eventId) =>
        _game.Analytics.Events.Where(e => e.StartsWith("design " + eventId + " ", StringComparison.Ordinal)).ToList();

    [Theory]
    [InlineData(new[] { 5 }, 5)]
    [InlineData(new[] { 3, 5 }, 5)]
    [InlineData(new[] { 1, 2 }, 2)]
    [InlineData(new[] { 0, 1, 4 }, 4)]
    [InlineData(new[] { 0, 1 }, 1)]
    public void A_menu_opening_shows_the_highest_ready_interstitial_and_reports_its_tier(int[] loaded, int shown)
    {
        // The first interstitial is held back for 50 s after the start, so 51 s puts that wait out
        // of the way.
        Seconds(51);
        foreach (var tier in loaded) Interstitials[tier].IsLoaded = true;

        OpenMenu();

        var expected = new int[6];
        expected[shown] = 1;
        Assert.Equal(expected, Shows(Interstitials));
        Assert.Equal([$"design int_start {shown}"], Design("int_start"));
        Assert.Equal(50, Main.adsTimer);
        // Showing an advert uses up the batch: the counter returns to 0, which lets
        // RequestInterstitial ask again.
        Assert.Equal(0, Main.interstitialStart);
        Assert.False(Main.ad_Second);
    }

    [Fact]
    public void Interstitials_wait_fifty_seconds_from_the_start_and_fifty_after_each_one_shown()
    {
        var top = Interstitials[5];
        top.IsLoaded = true;

        Seconds(20);
        // At 20 s the unit is ready but the opening wait is not over, so the menu opens without an
        // advert.
        OpenMenu();
        Assert.Equal(0, top.Shows);

        Seconds(31); // 51 s from the start
        OpenMenu();
        Assert.Equal(1, top.Shows);

        Seconds(10);
        OpenMenu();
        Seconds(38); // 48 s after the advert
        OpenMenu();
        Assert.Equal(1, top.Shows);

        // The 48 s become 51 s, which is past the 50 s pause, so the same unit shows a second
        // time.
        Seconds(3);
        OpenMenu();
        Assert.Equal(2, top.Shows);
        Assert.Equal(["design int_start 5", "design int_start 5"], Design("int_start"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_lowest_tier_alone_is_passed_over_once_for_a_pause_of_twenty_five_seconds(bool higherLoadsMeanwhile, int shownAfterPause)
    {
        Seconds(51);
        var units = Interstitials;
        // The lowest tier is ready and nothing above it, the one case in which a ready advert is
        // held back.
        units[0].IsLoaded = true;
        var loadsBefore = units.Select(u => u.Loads).ToArray();

        OpenMenu();

        Assert.Equal(new int[6], Shows(units));
        Assert.Empty(Design("int_start"));
        // Passing over starts a pause of 25 s instead of the usual 50 and sets ad_Second, which
        // records that the lowest tier has had its one refusal.
        Assert.Equal(25, Main.adsTimer);
        Assert.True(Main.ad_Second);
        Assert.Equal(1, Main.interstitialStart); // the pass-over asked for the next batch at once
        Assert.Equal(loadsBefore[5] + 1, units[5].Loads);

        if (higherLoadsMeanwhile) units[2].IsLoaded = true;
        // 20 s is still inside the 25 s pause, so nothing shows even if a higher tier has loaded
        // meanwhile.
        Seconds(20);
        OpenMenu();
        Assert.Equal(new int[6], Shows(units));

        // 26 s in all ends the pause. Now the best ready unit shows: tier 2 if it loaded
        // meanwhile, otherwise tier 0, which is not passed over twice. The normal 50 s pause
        // follows and ad_Second is cleared.
        Seconds(6);
        OpenMenu();

        var expected = new int[6];
        expected[shownAfterPause] = 1;
        Assert.Equal(expected, Shows(units));
        Assert.Equal([$"design int_start {shownAfterPause}"], Design("int_start"));
        Assert.Equal(50, Main.adsTimer);
        Assert.False(Main.ad_Second);
    }

    [Fact]
    public void With_no_interstitial_ready_a_menu_opening_changes_nothing()
    {
        Seconds(51);

        OpenMenu();

        Assert.Equal(new int[6], Shows(Interstitials));
        // adsStart stays true, so the chance is not used up by an opening that had nothing to
        // show. The batch asked for at the start is still out, hence the count of 1.
        Assert.True(Main.adsStart);
        Assert.False(Main.ad_Second);
        Assert.Equal(1, Main.interstitialStart);
    }

    /// <summary>
    /// Going down from tier 5, a tier is requested when it is not ready itself and the one above is
    /// not ready either. With tier 3 ready, 5 and 4 are requested, 3 is ready, 2 is skipped because
    /// of 3, and 1 and 0 are requested.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 5 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 3 }, new[] { 0, 1, 4, 5 })]
    [InlineData(new[] { 0, 4 }, new[] { 1, 2, 5 })]
    public void Interstitials_are_requested_from_the_top_a_tier_only_while_the_one_above_is_not_ready(int[] loaded, int[] requested)
    {
        var units = Interstitials;
        foreach (var tier in loaded) units[tier].IsLoaded = true;
        var before = units.Select(u => u.Loads).ToArray();
        // The start of the game has already sent a batch; with the counter left at 1, the call
        // below would request nothing.
        Main.interstitialStart = 0;

        Main.RequestInterstitial();

        Assert.Equal(requested, Enumerable.Range(0, 6).Where(t => units[t].Loads > before[t]));
        Assert.Equal(1, Main.interstitialStart);

        Main.RequestInterstitial(); // the batch is out: nothing more until an advert is used
        Assert.Equal(requested, Enumerable.Range(0, 6).Where(t => units[t].Loads > before[t]));
        Assert.All(requested, t => Assert.Equal(before[t] + 1, units[t].Loads));
    }

    /// <summary>
    /// The rule is the one for interstitials with five tiers: with tier 2 ready, 4 and 3 are
    /// renewed, 2 is kept, 1 is skipped because of 2, and 0 is renewed.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 4 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 2 }, new[] { 0, 3, 4 })]
    public void Rewarded_videos_are_renewed_from_the_top_a_tier_only_while_the_one_above_is_not_ready(int[] loaded, int[] renewed)
    {
        // The property reads Main's fields afresh on each use, so the old units must be held here
        // to be compared with those that replace them.
        var before = Rewarded;
        foreach (var tier in loaded) before[tier].IsLoaded = true;

        Main.RequestMoney();

        var after = Rewarded;
        Assert.Equal(renewed, Enumerable.Range(0, 5).Where(t => !ReferenceEquals(after[t], before[t])));
        Assert.All(renewed, t =>
        {
            // Renewing puts a new unit with the same id in the field and loads it once; the unit
            // it replaces is not destroyed.
            Assert.False(before[t].Destroyed);
            Assert.Equal(before[t].UnitId, after[t].UnitId);
            Assert.Equal(1, after[t].Loads);
        });
    }

    /// <summary>
    /// With 50 s left the timer goes to 170 s. Ten coins become 13, or 16 in the ad-free mode,
    /// where a video pays six. A balance of -40 counts as zero, so three coins make 3 and not -37.
    /// </summary>
    [Theory]
    [InlineData(false, 50f, 10, 13, "Время бонуса увеличено на 120с. Добавлено три монеты судьбы!")]
    [InlineData(true, 50f, 10, 16, "Время бонуса увеличено на 120с. Добавлено шесть монет судьбы!")]
    [InlineData(false, 0f, -40, 3, "Время бонуса увеличено на 120с. Добавлено три монеты судьбы!")]
    public void A_bonus_video_watched_to_its_end_adds_its_time_to_what_is_left_and_pays_coins(
        bool adFree, float bonusLeft, int heldCoins, int coins, string message)
    {
        Main.adsDeactivate = adFree;
        Main.rewardBonusTimer = bonusLeft;
        Main.faithCoin = Main.CoinOffset + heldCoins; // below the offset counts as no coins at all
        var video = Rewarded[2];
        video.IsLoaded = true;
        // Opens the offer that ShowReward must later close. Its messages are cleared next, so that
        // the payment's message stands alone.
        Main.AdsNotyStart(0);
        _game.ClearNotifications();

        // The argument tells the two kinds of video apart: false pays the bonus, and true is for a
        // mini-game.
        Main.ShowReward(false);
        Assert.Equal(1, video.Shows);
        video.Reward();
        video.Close();

        Assert.Equal(bonusLeft + 120, Main.rewardBonusTimer);
        Assert.Equal(coins, Main.FaithCoin());
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), Main.faithText.Text);
        Assert.Equal([message], _game.SmallMessages());
        Assert.Equal(["design rew_finish 0"], Design("rew_finish"));
        Assert.False(Main.AdsNoty.ActiveSelf);
        Assert.False(Main.rewardButton.ActiveSelf);
        // The next offer is due 30 s after this video.
        Assert.Equal(30, Main.rewardTimer);

        // Six frames give the countdown label time to refresh and take 1.5 s off the bonus. From
        // 170 s that leaves 168.5, inside the accepted range of 168 to 170.
        Seconds(1.5f);
        Assert.True(Main.x2Object.ActiveSelf);
        var shown = System.Text.RegularExpressions.Regex.Match(Main.x2Timer.Text, @"^x2 \((\d+)c\)$");
        Assert.True(shown.Success, Main.x2Timer.Text);
        Assert.InRange(int.Parse(shown.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), bonusLeft + 118, bonusLeft + 120);
    }

    [Fact]
    public void A_mini_game_video_pays_no_bonus_and_no_coins()
    {
        var coins = Main.FaithCoin();
        var video = Rewarded[0];
        video.IsLoaded = true;

        Main.ShowReward(true);
        video.Reward();
        video.Close();

        Assert.Equal(1, video.Shows);
        Assert.Equal(0, Main.rewardBonusTimer);
        Assert.Equal(coins, Main.FaithCoin());
        // The reported value separates the kinds: 1 for a mini-game video and 0 for a bonus video.
        Assert.Equal(["design rew_finish 1"], Design("rew_finish"));
        Assert.False(Main.AdsNoty.ActiveSelf);
    }

    [Fact]
    public void The_best_ready_video_is_shown_and_with_none_ready_nothing_happens()
    {
        // No unit has been marked as loaded yet, so this first call must pass without showing
        // anything.
        Main.ShowReward(false);
        Assert.All(Rewarded, v => Assert.Equal(0, v.Shows));

        Rewarded[1].IsLoaded = true;
        Rewarded[3].IsLoaded = true;
        Main.ShowReward(false);

        Assert.Equal([0, 0, 0, 1, 0], Rewarded.Select(v => v.Shows));
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_and_is_offered_again_thirty_seconds_later()
    {
        var video = Rewarded[4];
        video.IsLoaded = true;
        Seconds(29); // the first offer is due 30 s after the start
        Assert.False(Main.rewardButton.ActiveSelf);
        Seconds(2);
        Assert.True(Main.rewardButton.ActiveSelf); // frames of a quarter second reach exactly zero: still due
        // Presses go through the scene's buttons here, so the test also covers the path from the
        // offer to its card and on to the video.
        Assert.True(_game.Press("Screen/WorkPanel/Reward"));
        Assert.True(Main.AdsNoty.ActiveSelf);
        var coins = Main.FaithCoin();

        Assert.True(_game.Press("Notices/Ads/Card/Watch"));
        Assert.Equal(1, video.Shows);
        // Close comes without Reward before it, which is how the game learns that the video was
        // not watched to its end.
        video.Close();

        Assert.Equal(0, Main.rewardBonusTimer);
        Assert.Equal(coins, Main.FaithCoin());
        Assert.Empty(Design("rew_finish"));
        Assert.False(Main.AdsNoty.ActiveSelf);
        Assert.False(Main.rewardButton.ActiveSelf);
        Assert.False(Main.rewardShow);

        // The 30 s count again from the closing: at 29 s the button is still hidden, and at 31 s
        // it is back.
        Seconds(29);
        Assert.False(Main.rewardButton.ActiveSelf);
        Seconds(2);
        Assert.True(Main.rewardButton.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Through_the_local_advert_screen_only_a_video_watched_to_its_end_pays_and_either_way_the_offer_returns(bool toTheEnd)
    {
        // No load delay and a fill rate of 1 make a video ready as soon as it is asked for, and
        // its length of 2 s decides below what counts as the end.
        var host = GameHost.Create(new GameHostOptions
        {
            Ads = new LocalAdClient(new LocalAdSettings { LoadDelay = 0, FillRate = 1, VideoSeconds = 2, InterstitialSeconds = 0 }),
            Http = new FixedHttpProbe(true),
            Network = new FixedNetworkStatus(true),
        });
        host.Frames(2, TestGame.FrameTime);
        var main = host.Main;
        // This host is not wrapped in TestGame, so the choices that lead into play are made by
        // hand, in the order a player meets them.
        main.DifChange(0);
        main.CharacterChoice(0);
        main.StartTutorial(0);
        // 124 frames of a quarter second are 31 s, just past the 30 s before the first offer.
        host.Frames(124, Step);
        Assert.True(main.rewardButton.ActiveSelf);

        Assert.True(host.Press("Screen/WorkPanel/Reward"));
        Assert.True(host.Press("Notices/Ads/Card/Watch"));
        // Ten frames are 2.5 s, longer than the 2 s video; four are 1 s and close it halfway.
        host.Frames(toTheEnd ? 10 : 4, Step);
        Assert.True(host.Press(LocalAdClient.OverlayObjectName + "/Close"));
        host.Frame(Step);

        Assert.Null(host.Scene.Find(LocalAdClient.OverlayObjectName));
        Assert.Equal(toTheEnd ? 3 : 0, main.FaithCoin());
        // The range allows for the seconds of bonus that may run off between the reward and this
        // check.
        if (toTheEnd) Assert.InRange(main.rewardBonusTimer, 117, 120);
        else Assert.Equal(0, main.rewardBonusTimer);
        Assert.False(main.rewardShow);
        Assert.False(main.rewardButton.ActiveSelf);
        host.Frames(124, Step);
        Assert.True(main.rewardButton.ActiveSelf);
    }

    [Fact]
    public void At_start_the_banner_is_requested_and_the_background_raised_by_its_room()
    {
        // Single also proves that no second banner was made with the same id.
        var banner = Assert.Single(_game.Ads.Created, a => a.UnitId == Main.bannerAdId);

        Assert.Same(banner, Main.bannerView);
        Assert.Equal(1, banner.Loads);
        // The room is reserved by the request itself: the banner has been loaded but not filled at
        // this point.
        Assert.Equal(150, Main.Background.Rect.Bottom);
        Assert.Equal(Main.Background.Rect.Left, Main.Background2.Rect.Left);
        Assert.Equal(150, Main.Background2.Rect.Bottom);
    }

    [Fact]
    public void From_the_banner_request_on_the_whole_main_screen_sits_above_its_room()
    {
        var banner = Unit(Main.bannerView);
        // The banner takes the bottom BannerRoom units of the canvas, so this is the lowest edge
        // the screen may reach.
        const float bannerTop = SceneBuilder.CanvasHeight - Main.BannerRoom;

        Assert.Equal(0, CanvasPlace.Of(_game.Scene.Require("Screen/TopBar")).Y, 3);
        Assert.Equal(bannerTop, CanvasPlace.Of(_game.Scene.Require("Screen/MenuLayer/MenuBar")).Bottom, 3);
        foreach (var path in new[] { "Screen/TopBar", "Screen/WorkPanel/Work", "Screen/MenuLayer/MenuBar" })
        {
            var box = CanvasPlace.Of(_game.Scene.Require(path));
            Assert.True(box.Y >= -0.01f && box.Bottom <= bannerTop + 0.01f, $"{path} lies at {box} across the banner");
        }

        Main.DeactivateAds();

        Assert.True(banner.Destroyed);
        Assert.Equal(0, Main.Background.Rect.Bottom);
        Assert.Equal(0, Main.Background2.Rect.Bottom);
        // Without the banner the menu bar drops into the freed room: 860 + 100 puts its lower edge
        // at 960.
        Assert.Equal(new RectBox(0, 860, 540, 100), CanvasPlace.Of(_game.Scene.Require("Screen/MenuLayer/MenuBar")));
    }

    [Fact]
    public void A_second_start_replaces_the_banner_instead_of_adding_one()
    {
        var first = Unit(Main.bannerView);

        Main.BannerRequest();

        Assert.True(first.Destroyed);
        var second = Unit(Main.bannerView);
        Assert.NotSame(first, second);
        Assert.False(second.Destroyed);
        Assert.Equal(1, second.Loads);
        // The room is set and not added up: after two requests the background is still raised by
        // 150 and not by 300.
        Assert.Equal(150, Main.Background.Rect.Bottom);
    }

    [Fact]
    public void In_the_ad_free_mode_the_game_starts_with_no_banner_and_no_interstitial_but_with_videos()
    {
        var game = new TestGame(start: false);
        // The flag has to be set before the first frames, because the banner and the first
        // interstitials are requested as the game starts.
        game.Main.adsDeactivate = true;
        game.Host.Frames(2, TestGame.FrameTime);
        var main = game.Main;

        Assert.Equal(0, Unit(main.bannerView).Loads);
        Assert.Equal(0, main.Background.Rect.Bottom);
        // Even a banner that fills unasked must not raise the background in this mode.
        Unit(main.bannerView).Fill();
        Assert.Equal(0, main.Background.Rect.Bottom);
        Assert.Equal(0, main.interstitialStart);
        Assert.All(new[] { main.interstitial, main.interstitial5 }, i => Assert.Equal(0, Unit(i).Loads));

        Unit(main.interstitial5).IsLoaded = true;
        // 210 frames are 52.5 s, so the opening wait is over and the unit is ready; the ad-free
        // mode alone keeps it from showing.
        game.Host.Frames(210, Step);
        main.MenuOpen(0);
        Assert.Equal(0, Unit(main.interstitial5).Shows);

        var video = Unit(main.rewardVideo);
        video.IsLoaded = true;
        main.ShowReward(false);
        video.Reward();
        Assert.Equal(120, main.rewardBonusTimer);
    }

    [Fact]
    public void Switching_adverts_off_twice_reports_it_once_but_tells_the_player_and_closes_the_options_each_time()
    {
        for (var i = 0; i < 2; i++)
        {
            // Each round opens the options again, since DeactivateAds closes them and the check on
            // that needs them open first.
            Main.OptionsOpen();
            _game.ClearNotifications();

            Main.DeactivateAds();

            Assert.True(Main.adsDeactivate);
            Assert.Equal([AdFreeMessage], _game.SmallMessages());
            Assert.False(Main.options.ActiveSelf);
        }
        Assert.Equal(["design AdDeactivate 1"], Design("AdDeactivate"));

        var loads = Interstitials.Select(u => u.Loads).ToArray();
        // With the counter at 0 the batch limit cannot be what stops the request. No unit loads
        // and the counter stays at 0, so the ad-free mode stops it before it counts.
        Main.interstitialStart = 0;
        Main.RequestInterstitial();
        Assert.Equal(loads, Interstitials.Select(u => u.Loads));
        Assert.Equal(0, Main.interstitialStart);
    }

    [Fact]
    public void Switching_adverts_off_saves_the_ad_free_mode_each_time()
    {
        for (var i = 0; i < 2; i++)
        {
            // Emptying the store means a save found afterwards was written by this call. In the
            // second round the mode is already on, and it must be saved all the same.
            _game.Store.DeleteAll();

            Main.DeactivateAds();

            Assert.True(_game.Store.HasKey(Main.SaveKey), "the ad-free mode was not saved");
            using var saved = JsonDocument.Parse(_game.Store.GetString(Main.SaveKey));
            // The ad-free mode is stored in the saved JSON under the key "bobl", so renaming that
            // key would lose the mode for existing saves.
            Assert.True(saved.RootElement.GetProperty("bobl").GetBoolean());
        }
    }
}
