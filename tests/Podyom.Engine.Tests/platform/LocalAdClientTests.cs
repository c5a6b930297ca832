/*
 * Drives LocalAdClient through simulated frames and checks what the game would notice: events,
 * loaded state and the objects put in the scene. A typical test builds a client with Settings and
 * Client, wraps a unit in Watch before loading it, steps _loop past the delay, then shows the
 * advert and presses its Close button. Time moves only when a frame is run, so delays are counted
 * in frames. Events reach the game through the loop's queue, and for that reason many checks need
 * one more frame after the action that caused them. Scripted random draws decide fills and the
 * first tip.
 */
namespace Podyom.Engine.Tests;

public sealed class LocalAdClientTests
{
    /// <summary>
    /// A quarter second is exact in binary, so sums of frames carry no rounding error: four frames
    /// are exactly 1 s.
    /// </summary>
    private const float Dt = 0.25f;

    private readonly TestLoop _loop = new();
    private readonly List<string> _events = [];
    /// <summary>
    /// Holds one entry per recorded event, telling whether the loop was draining its queue at that
    /// moment.
    /// </summary>
    private readonly List<bool> _eventsFromQueue = [];

    /// <summary>
    /// Attaching to the loop's context comes before any unit is created. Tests whose outcome
    /// depends on a draw pass their own random; the seeded one serves the rest.
    /// </summary>
    private LocalAdClient Client(LocalAdSettings settings, IRandom? random = null)
    {
        var client = new LocalAdClient(settings, random ?? new SeededRandom(1));
        client.Attach(_loop.Context);
        return client;
    }

    /// <summary>
    /// With the default fill rate of 1 a load fills without using up a draw, so scripted draws stay
    /// free for the tips.
    /// </summary>
    private static LocalAdSettings Settings(float loadDelay = 1f, float fillRate = 1f, float video = 2f, float interstitial = 2f) =>
        new() { LoadDelay = loadDelay, FillRate = fillRate, VideoSeconds = video, InterstitialSeconds = interstitial };

    /// <summary>
    /// Must be called before Load, or early events go unrecorded. Returning the ad with its own
    /// type lets the call wrap a Create call; the reward event is hooked up only where the unit has
    /// one.
    /// </summary>
    private T Watch<T>(T ad) where T : IAd
    {
        ad.Loaded += a => Record("loaded " + a.UnitId);
        ad.FailedToLoad += (a, why) => Record("failed " + a.UnitId);
        ad.Closed += a => Record("closed " + a.UnitId);
        if (ad is IRewardedAd rewarded) rewarded.RewardEarned += (a, reward) => Record("reward " + a.UnitId);
        return ad;
    }

    private void Record(string e)
    {
        _events.Add(e);
        _eventsFromQueue.Add(_loop.Draining);
    }

    /// <summary>
    /// Eight frames are 2 s, twice the default load delay. The events are cleared at the end, so
    /// the caller's list starts with whatever happens after loading.
    /// </summary>
    private IRewardedAd LoadedRewarded(LocalAdClient client, string unit = "rewardAdId")
    {
        var ad = Watch(client.CreateRewarded(unit));
        ad.Load();
        _loop.Frames(8, Dt);
        Assert.True(ad.IsLoaded);
        _events.Clear();
        return ad;
    }

    private SceneObject Overlay() => _loop.Scene.Require(LocalAdClient.OverlayObjectName);

    [Fact]
    public void A_unit_reports_loaded_only_after_its_delay()
    {
        var ad = Watch(Client(Settings(loadDelay: 1f)).CreateInterstitial("IntH4"));

        ad.Load();
        var elapsed = 0f;
        // The cap of 20 frames, 5 s, ends the loop if the unit never loads; the assertion after it
        // then fails.
        while (!ad.IsLoaded && _loop.FrameCount < 20)
        {
            Assert.Empty(_events);
            _loop.Frame(Dt);
            elapsed += Dt;
            if (elapsed < 1f) Assert.False(ad.IsLoaded, $"loaded after {elapsed} s");
        }

        Assert.True(ad.IsLoaded);
        // Loading may come up to three frames late, at 1.75 s, but never before the full second.
        Assert.InRange(elapsed, 1f, 1f + 3 * Dt);
        Assert.Equal(["loaded IntH4"], _events);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_unfilled_unit_reports_failed_and_is_not_loaded(float loadDelay)
    {
        // The rate given for the unit wins over the general one: IntAny has 0 and fails, while
        // IntH1 falls back to 1 and fills.
        var settings = Settings(loadDelay: loadDelay, fillRate: 1f) with { FillRateByUnit = new Dictionary<string, float> { ["IntAny"] = 0f } };
        var client = Client(settings);
        var unfilled = Watch(client.CreateInterstitial("IntAny"));
        var filled = Watch(client.CreateInterstitial("IntH1"));

        unfilled.Load();
        filled.Load();
        _loop.Frames(12, Dt);

        Assert.False(unfilled.IsLoaded);
        Assert.True(filled.IsLoaded);
        // Both answers fall due together, so they arrive in the order in which the loads were
        // asked.
        Assert.Equal(["failed IntAny", "loaded IntH1"], _events);

        unfilled.Show();
        Assert.Null(_loop.Scene.Find(LocalAdClient.OverlayObjectName));
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void A_load_fills_when_the_draw_falls_under_the_fill_rate(float draw, bool fills)
    {
        // With a rate of 0.3 a draw of 0.29 fills and 0.31 does not. One load takes exactly one
        // draw.
        var random = new ScriptedRandom(draw);
        var ad = Watch(Client(Settings(fillRate: 0.3f), random).CreateRewarded("rewardAdId"));

        ad.Load();
        _loop.Frames(8, Dt);

        Assert.Equal(fills, ad.IsLoaded);
        Assert.Equal(1, random.Draws);
    }

    [Fact]
    public void A_failed_unit_can_be_loaded_again()
    {
        // The first load draws 0.9 against a rate of 0.5 and fails; the second draws 0.1 and
        // fills, so a failure does not lock the unit.
        var random = new ScriptedRandom(0.9f, 0.1f);
        var ad = Watch(Client(Settings(fillRate: 0.5f), random).CreateInterstitial("IntH2"));

        ad.Load();
        _loop.Frames(8, Dt);
        ad.Load();
        _loop.Frames(8, Dt);

        Assert.Equal(["failed IntH2", "loaded IntH2"], _events);
        Assert.True(ad.IsLoaded);
    }

    [Fact]
    public void Show_puts_the_overlay_over_the_whole_scene_and_showing_unloaded_does_nothing()
    {
        var client = Client(Settings());
        _loop.Scene.AddChild("MainScreen");
        var ad = Watch(client.CreateInterstitial("IntH3"));

        ad.Show();
        Assert.Null(_loop.Scene.Find(LocalAdClient.OverlayObjectName));

        ad.Load();
        _loop.Frames(8, Dt);
        ad.Show();

        var overlay = Overlay();
        Assert.Same(_loop.Scene, overlay.Parent);
        // The last child lies over its siblings, so the overlay must come after MainScreen.
        Assert.Same(overlay, _loop.Scene.Children[^1]);
        Assert.True(overlay.Rect.Stretch);
        Assert.Equal(new RectBox(0, 0, 540, 960), overlay.Rect.Resolve(_loop.Scene.Rect.Resolve(default)));
        Assert.True(overlay.Get<Image>().Color.A > 0.8f);
        Assert.Equal("Реклама", overlay.Require("Title").Get<Label>().Text);
        Assert.Equal("Закрыть можно через 2 с", overlay.Require("Countdown").Get<Label>().Text);
        Assert.False(overlay.Require("Close").Get<Button>().CanPress);
        // Showing uses up the load: the unit has to be loaded again before another show.
        Assert.False(ad.IsLoaded);

        // Something the game opens while the advert shows goes under it at the advert's next step.
        _loop.Frame(Dt);
        _loop.Scene.AddChild("Notice");
        _loop.Frame(Dt);
        Assert.Same(overlay, _loop.Scene.Children[^1]);
    }

    [Fact]
    public void An_interstitial_closes_only_once_its_seconds_have_run_and_then_reports_closed()
    {
        var ad = Watch(Client(Settings(interstitial: 2f)).CreateInterstitial("IntH5"));
        ad.Load();
        _loop.Frames(8, Dt);
        _events.Clear();
        ad.Show();
        var close = Overlay().Require("Close").Get<Button>();

        // The advert is first on screen at the frame after the show, so that frame's time does not count.
        _loop.Frames(8, Dt); // 1.75 s shown
        // A press before the time is up is refused and leaves the overlay where it is.
        Assert.False(close.Press());
        Assert.NotNull(_loop.Scene.Find(LocalAdClient.OverlayObjectName));

        _loop.Frame(Dt); // 2 s shown
        Assert.True(close.Press());
        // The overlay goes within the press itself, but the closed event waits in the queue for
        // the next frame.
        Assert.Null(_loop.Scene.Find(LocalAdClient.OverlayObjectName));
        Assert.Empty(_events);

        _loop.Frame(Dt);
        Assert.Equal(["closed IntH5"], _events);
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void A_rewarded_video_closed_before_its_end_pays_nothing()
    {
        var ad = LoadedRewarded(Client(Settings(video: 2f)));
        ad.Show();
        var close = Overlay().Require("Close").Get<Button>();

        _loop.Frames(8, Dt); // 1.75 s of 2 s shown
        // Unlike an interstitial, a rewarded video can be closed early; the price is the reward.
        Assert.True(close.Press());
        // Five more seconds would bring out a reward that was still counting down after the close.
        _loop.Frames(20, Dt);

        Assert.Equal(["closed rewardAdId"], _events);
        Assert.Null(_loop.Scene.Find(LocalAdClient.OverlayObjectName));
    }

    [Fact]
    public void A_rewarded_video_watched_to_its_end_pays_once_and_then_reports_closed()
    {
        var ad = LoadedRewarded(Client(Settings(video: 2f)));
        ad.Show();
        var countdown = Overlay().Require("Countdown").Get<Label>();
        var before = countdown.Text;
        Assert.Equal("Награда через 2 с", countdown.Text);

        _loop.Frames(8, Dt); // 1.75 s shown
        // The remaining 0.25 s reads as 1, so the seconds are rounded up and the text never shows
        // 0.
        Assert.Equal("Награда через 1 с", countdown.Text);

        _loop.Frame(Dt); // 2 s shown: the reward is due and reaches the game through the queue on the next frame
        Assert.Equal("Награда получена", countdown.Text);
        Assert.Equal(1f, Overlay().Require("Card/Progress/Fill").Get<Image>().FillAmount);
        Assert.Empty(_events);
        _loop.Frame(Dt);
        Assert.Equal(["reward rewardAdId"], _events);

        // The finished video stays open until it is closed; these 2.5 s show that the reward is
        // not paid again meanwhile.
        _loop.Frames(10, Dt);
        Overlay().Require("Close").Get<Button>().Press();
        _loop.Frame(Dt);

        Assert.Equal(["reward rewardAdId", "closed rewardAdId"], _events);
    }

    [Fact]
    public void No_event_runs_inside_load_show_or_close_only_when_the_queue_is_run()
    {
        // Zero delay is the hard case: even then nothing may be reported before Load has returned.
        var client = Client(Settings(loadDelay: 0f, video: 0.5f));
        var ad = Watch(client.CreateRewarded("rewardAdId4"));
        var banner = Watch(client.CreateBanner("bannerAdId", BannerPosition.Bottom));
        var initialized = false;

        client.Initialize(() => initialized = true);
        ad.Load();
        banner.Load();
        Assert.False(initialized);
        Assert.Empty(_events);
        Assert.False(ad.IsLoaded);

        _loop.Frame(Dt);
        Assert.True(initialized);
        ad.Show();
        // The first frame does not count, so three frames make the 0.5 s of video. The reward is
        // then queued but not delivered, and the press below queues the closing behind it; one
        // frame delivers both, the reward first.
        _loop.Frames(3, Dt);
        Overlay().Require("Close").Get<Button>().Press();
        Assert.DoesNotContain("closed rewardAdId4", _events);
        _loop.Frame(Dt);

        Assert.Equal(["loaded rewardAdId4", "loaded bannerAdId", "reward rewardAdId4", "closed rewardAdId4"], _events);
        // Assert.True is run on each entry, so a single event raised outside the queue fails the
        // test.
        Assert.All(_eventsFromQueue, Assert.True);
    }

    [Fact]
    public void The_countdown_text_changes_only_when_its_whole_second_does()
    {
        var ad = Watch(Client(Settings(interstitial: 3f)).CreateInterstitial("IntH1"));
        ad.Load();
        _loop.Frames(8, Dt);
        ad.Show();
        // Keeps the scene object, not just its label, because Revision shows whether anything was
        // written to it, even the same text again.
        var label = Overlay().Require("Countdown");
        var texts = new List<string> { label.Get<Label>().Text };
        var revisions = 0;

        // Forty frames of 0.1 s are 4 s, enough to run past the 3 s and catch any late change.
        for (var i = 0; i < 40; i++)
        {
            var before = label.Revision;
            _loop.Frame(0.1f);
            if (label.Revision == before) continue;
            revisions++;
            texts.Add(label.Get<Label>().Text);
        }

        Assert.Equal(["Закрыть можно через 3 с", "Закрыть можно через 2 с", "Закрыть можно через 1 с", ""], texts);
        // The starting text is not counted, which leaves the changes to 2, to 1 and to the empty
        // text.
        Assert.Equal(3, revisions);
    }

    [Fact]
    public void A_frame_with_an_advert_showing_allocates_nothing_even_when_its_countdown_second_changes()
    {
        // Thirty seconds of video outlast the half second of warm-up and both measurements of 2.5
        // s, so the countdown is still running at the end.
        var ad = LoadedRewarded(Client(Settings(video: 30f)));
        ad.Show();
        _loop.Frames(30, 1f / 60); // warm up
        var countdown = Overlay().Require("Countdown").Get<Label>();
        var before = countdown.Text;

        // Each measurement runs two and a half seconds of frames, so the countdown's text changes at least twice in it.
        var allocated = Podyom.Tests.Allocations.Least(() => _loop.Frames(150, 1f / 60), measurements: 2);

        Assert.Equal(0, allocated);
        Assert.NotEqual(before, countdown.Text);
        // The last text, after the reward, would not match: this confirms that a running countdown
        // was measured.
        Assert.Matches("^Награда через [0-9]+ с$", countdown.Text);
    }

    [Fact]
    public void A_banner_shows_as_a_strip_of_its_height_at_the_bottom_until_destroyed()
    {
        var banner = Watch(Client(Settings(loadDelay: 0.5f) with { BannerHeight = 150 }).CreateBanner("bannerAdId", BannerPosition.Bottom));

        // A banner has no separate show: it puts its strip in the scene once it has loaded.
        banner.Load();
        Assert.Null(_loop.Scene.Find(LocalAdClient.BannerObjectName));
        _loop.Frames(6, Dt);

        var strip = _loop.Scene.Require(LocalAdClient.BannerObjectName);
        Assert.Equal(["loaded bannerAdId"], _events);
        Assert.Equal(150, banner.Height);
        // The scene is 540 by 960, so a strip of height 150 at the bottom starts at 960 - 150 =
        // 810.
        Assert.Equal(new RectBox(0, 810, 540, 150), strip.Rect.Resolve(_loop.Scene.Rect.Resolve(default)));

        banner.Destroy();
        Assert.Null(_loop.Scene.Find(LocalAdClient.BannerObjectName));
        // Destroying is final. A later load brings neither a strip nor an event, so the first
        // loaded event stays the only one.
        banner.Load();
        _loop.Frames(6, Dt);
        Assert.Null(_loop.Scene.Find(LocalAdClient.BannerObjectName));
        Assert.Single(_events);
    }

    [Fact]
    public void A_unit_destroyed_while_it_loads_or_shows_reports_nothing_more()
    {
        var client = Client(Settings(loadDelay: 1f, video: 1f));
        var loading = Watch(client.CreateInterstitial("IntMiddle"));
        loading.Load();
        _loop.Frames(2, Dt);
        // Destroyed 0.5 s into a load of 1 s, so the load is still under way.
        loading.Destroy();

        // This runs 2 s of frames, past the first unit's delay, and then clears the events; that
        // the first load never completed is told by IsLoaded below.
        var showing = LoadedRewarded(client, "rewardAdId2");
        showing.Show();
        _loop.Frames(2, Dt);
        showing.Destroy();
        // These 2.5 s reach beyond the end of the 1 s video, when a reward would have fallen due.
        _loop.Frames(10, Dt);

        Assert.Empty(_events);
        Assert.False(loading.IsLoaded);
        Assert.Null(_loop.Scene.Find(LocalAdClient.OverlayObjectName));
    }

    [Fact]
    public void Cards_show_the_tips_in_turn_from_a_drawn_one_with_the_adverts_own_line_beneath()
    {
        string[] tips = ["Первый совет", "Второй совет", "Третий совет"];
        // The one draw picks the starting index, 2, the third tip. From there the turn wraps
        // round: third, first, second, third.
        var random = new ScriptedRandom(2f);
        var client = Client(Settings(loadDelay: 0f, interstitial: 0f) with { Tips = tips }, random);
        var interstitial = client.CreateInterstitial("IntH4");
        var rewarded = client.CreateRewarded("rewardAdId4");
        var shown = new List<string>();

        for (var i = 0; i < 4; i++)
        {
            // The rewarded unit steps in for the third card to show that all units of a client
            // share one turn of tips.
            IAd ad = i == 2 ? rewarded : interstitial;
            ad.Load();
            _loop.Frame(Dt);
            ad.Show();
            var card = Overlay().Require("Card");
            shown.Add(card.Require("Tip").Get<Label>().Text);
            Assert.Equal("Совет", card.Require("Caption").Get<Label>().Text);
            Assert.Equal(i == 2 ? "Досмотрите видео до конца, чтобы получить награду" : "Здесь могла быть ваша реклама",
                card.Require("Headline").Get<Label>().Text);
            // The default video of 2 s needs nine frames, the first not counting; the interstitial
            // of 0 s can be closed at once.
            _loop.Frames(i == 2 ? 10 : 1, Dt);
            Assert.True(Overlay().Require("Close").Get<Button>().Press());
            _loop.Frame(Dt);
        }

        Assert.Equal(["Третий совет", "Первый совет", "Второй совет", "Третий совет"], shown);
        // Four cards and four loads took a single draw in all: later cards step on without
        // drawing.
        Assert.Equal(1, random.Draws);
    }

    [Fact]
    public void Without_tips_a_card_and_a_banner_show_the_networks_placeholder()
    {
        var client = Client(Settings(loadDelay: 0f));
        var ad = client.CreateInterstitial("IntAny");
        var banner = client.CreateBanner("bannerAdId", BannerPosition.Bottom);
        ad.Load();
        banner.Load();
        _loop.Frame(Dt);

        ad.Show();

        var card = Overlay().Require("Card");
        Assert.Equal("Здесь могла быть ваша реклама", card.Require("Headline").Get<Label>().Text);
        // The tip object is absent, not left empty, when there is nothing to show.
        Assert.Null(card.Find("Tip"));
        Assert.Equal("Здесь могла быть ваша реклама", _loop.Scene.Require(LocalAdClient.BannerObjectName + "/Text").Get<Label>().Text);
    }

    [Fact]
    public void A_banner_carries_a_tip_too()
    {
        var banner = Client(Settings(loadDelay: 0f) with { Tips = ["Единственный совет"] }, new ScriptedRandom(0f))
            .CreateBanner("bannerAdId", BannerPosition.Bottom);

        banner.Load();
        _loop.Frame(Dt);

        Assert.Equal("Единственный совет", _loop.Scene.Require(LocalAdClient.BannerObjectName + "/Text").Get<Label>().Text);
    }

    /// <summary>
    /// A banner turns its tip every few seconds of frame time, and between two turns nothing of it is due: a window
    /// at rest may wait for the next turn instead of drawing every frame.
    /// </summary>
    [Fact]
    public void A_banner_turns_its_tip_on_time_and_waits_for_it_without_taking_every_frame()
    {
        var banner = Client(Settings(loadDelay: 0f) with { Tips = ["Первый", "Второй"], BannerTipSeconds = 2 }, new ScriptedRandom(0f))
            .CreateBanner("bannerAdId", BannerPosition.Bottom);
        banner.Load();
        _loop.Frame(Dt);
        var tip = _loop.Scene.Require(LocalAdClient.BannerObjectName + "/Text").Get<Label>();
        Assert.Equal("Первый", tip.Text);

        _loop.Frame(Dt);
        // One frame into a turn of 2 s, most of the wait must still lie ahead. A value near zero
        // would mean that the banner asks for every frame.
        Assert.InRange(_loop.Routines.SecondsUntilDue(10), 1.25f, 2f);
        _loop.Frames(6, Dt); // 2 s since the strip came
        Assert.Equal("Первый", tip.Text);
        _loop.Frames(2, Dt);
        Assert.Equal("Второй", tip.Text);
        // The wait starts over at the full turn after each change.
        Assert.InRange(_loop.Routines.SecondsUntilDue(10), 1.5f, 2f);
    }

    /// <summary>The host's current tips replace the settings' ones; a new list starts its own turn.</summary>
    [Fact]
    public void The_cards_draw_the_hosts_current_tips_and_a_new_list_takes_over_at_once()
    {
        // Two draws are scripted, one for the start of each list. The tip from the settings must
        // not appear, since the host supplies its own.
        var client = Client(Settings(loadDelay: 0f, interstitial: 0f) with { Tips = ["Из настроек"] }, new ScriptedRandom(0f, 0f));
        IReadOnlyList<string> early = ["Ранний 1", "Ранний 2"], late = ["Поздний 1", "Поздний 2", "Поздний 3"];
        var current = early;
        client.CurrentTips = () => current;
        var ad = client.CreateInterstitial("IntAny");
        // One full round of load, show and close. The frame after Load delivers the fill, and the
        // one after the press lets the closing reach the unit before the next round.
        string NextCard()
        {
            ad.Load();
            _loop.Frame(Dt);
            ad.Show();
            var tip = Overlay().Require("Card/Tip").Get<Label>().Text;
            Overlay().Require(Button.CloseName).Get<Button>().Press();
            _loop.Frame(Dt);
            return tip;
        }

        var cards = new List<string> { NextCard(), NextCard(), NextCard() };
        // Swapping the list in mid-turn starts the new one at its own drawn index, 0. The old list
        // had just shown its first tip, so carrying its position over would give the second.
        current = late;
        cards.AddRange([NextCard(), NextCard(), NextCard(), NextCard()]);

        Assert.Equal(["Ранний 1", "Ранний 2", "Ранний 1", "Поздний 1", "Поздний 2", "Поздний 3", "Поздний 1"], cards);
    }

    [Fact]
    public void A_banner_shows_the_next_tip_every_thirty_seconds()
    {
        // BannerTipSeconds is left unset, so this pins its default of 30 s.
        var banner = Client(Settings(loadDelay: 0f) with { Tips = ["Первый", "Второй", "Третий"] }, new ScriptedRandom(0f))
            .CreateBanner("bannerAdId", BannerPosition.Bottom);
        banner.Load();
        _loop.Frame(Dt);
        // Looks the label up afresh at each call, so the test does not depend on the banner
        // keeping the same object.
        Label Tip() => _loop.Scene.Require(LocalAdClient.BannerObjectName + "/" + LocalBannerAd.TipName).Get<Label>();

        var seen = new List<string> { Tip().Text };
        var last = Tip().Text;
        for (var second = 0.25f; second < 95; second += Dt)
        {
            _loop.Frame(Dt);
            if (Tip().Text == last) continue;
            last = Tip().Text;
            // Rounding to whole seconds forgives a turn that lands a frame early or late.
            seen.Add(last + " at " + MathF.Round(second));
        }

        Assert.Equal(["Первый", "Второй at 30", "Третий at 60", "Первый at 90"], seen);
    }

    [Fact]
    public void While_the_host_holds_interstitials_none_fills_and_a_load_asked_meanwhile_fills_once_the_hold_ends()
    {
        var client = Client(Settings(loadDelay: 0.5f));
        var held = true;
        client.HoldInterstitials = () => held;
        var interstitial = Watch(client.CreateInterstitial("IntH4"));
        var video = Watch(client.CreateRewarded("rewardAdId"));

        interstitial.Load();
        video.Load();
        // The hold covers interstitials only: the video loads after its 0.5 s while the
        // interstitial waits, with neither a loaded nor a failed event.
        _loop.Frames(400, Dt); // 100 s

        Assert.Equal(["loaded rewardAdId"], _events);
        Assert.False(interstitial.IsLoaded);
        // The held load looks now and then, not at every frame: a window at rest need not draw for it.
        Assert.InRange(_loop.Routines.SecondsUntilDue(10), Dt / 2, LocalAd.HeldLookSeconds);

        held = false;
        // The unit may have looked just before the hold ended, so it gets one whole interval
        // between looks, plus a frame.
        _loop.Frames((int)(LocalAd.HeldLookSeconds / Dt) + 1, Dt);
        Assert.True(interstitial.IsLoaded);
        Assert.Equal(["loaded rewardAdId", "loaded IntH4"], _events);
    }

    /// <summary>
    /// A scripted session: the host holds interstitials for the first 300 s, the network's gap is 180 s. Two tiers
    /// are asked for at the start; the first fills at 5:00 and shows, the other fills only once the gap is over, and
    /// the unit shown and asked again fills after the next gap: every request answered, never two in one gap.
    /// </summary>
    [Fact]
    public void With_a_gap_the_network_fills_one_interstitial_per_gap_and_answers_every_load_in_turn()
    {
        var client = Client(Settings(loadDelay: 0.5f, interstitial: 0f) with { InterstitialGapSeconds = 180 });
        var seconds = 0f;
        client.HoldInterstitials = () => seconds < 300;
        var high = Watch(client.CreateInterstitial("IntH4"));
        var low = Watch(client.CreateInterstitial("IntAny"));
        var fills = new List<(string Unit, float At)>();
        // These handlers run inside a frame, before seconds is advanced, so a recorded time can
        // lie a frame behind.
        high.Loaded += a => fills.Add((a.UnitId, seconds));
        low.Loaded += a => fills.Add((a.UnitId, seconds));
        void RunTo(float until)
        {
            while (seconds < until)
            {
                _loop.Frame(Dt);
                seconds += Dt;
                // The game shows whatever has filled at once and closes it, then asks for that unit again.
                foreach (var ad in new[] { high, low })
                {
                    if (!ad.IsLoaded) continue;
                    // The interstitial lasts 0 s, so it can be closed after one frame. Asking
                    // again right away puts the unit behind the other one, which is still waiting.
                    ad.Show();
                    _loop.Frame(Dt);
                    seconds += Dt;
                    Overlay().Require(Button.CloseName).Get<Button>().Press();
                    ad.Load();
                }
            }
        }

        high.Load();
        low.Load();
        // One second before the hold ends nothing may have filled, although both loads were due
        // after 0.5 s.
        RunTo(299);
        Assert.Empty(fills);
        // The next gap ends no earlier than 480 s, so by 479 s only the first unit has filled.
        RunTo(479);
        Assert.Equal("IntH4", Assert.Single(fills).Unit);
        Assert.InRange(fills[0].At, 300f, 301f);
        // Fills fall near 300, 480, 660 and 840 s; a fifth would come only after 1000 s, so
        // exactly four are expected.
        RunTo(1000);

        // Each fill comes a gap after the one before (shown on its next frame), the units in the order they asked.
        Assert.Equal(["IntH4", "IntAny", "IntH4", "IntAny"], fills.Select(f => f.Unit));
        for (var i = 1; i < fills.Count; i++) Assert.InRange(fills[i].At - fills[i - 1].At, 180f, 182f);
    }

    [Fact]
    public void An_interstitial_of_zero_seconds_can_be_closed_as_soon_as_it_shows()
    {
        var ad = Watch(Client(Settings(loadDelay: 0f, interstitial: 0f)).CreateInterstitial("IntAny"));
        ad.Load();
        _loop.Frame(Dt);

        ad.Show();

        // Checked without running a frame: with nothing to wait for, the button must be usable
        // from the moment of showing.
        Assert.True(Overlay().Require(Button.CloseName).Get<Button>().Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_that_did_not_fill_asks_again_after_its_pause_unless_destroyed(bool destroyedMeanwhile)
    {
        // At a rate of 0.5 the first draw, 0.9, fails and the second, 0.1, fills. The second is
        // taken only if the banner asks again by itself, as the test loads it just once.
        var random = new ScriptedRandom(0.9f, 0.1f);
        var settings = Settings(loadDelay: 0f, fillRate: 0.5f) with { BannerRetrySeconds = 2f };
        var banner = Watch(Client(settings, random).CreateBanner("bannerAdId", BannerPosition.Bottom));

        banner.Load();
        _loop.Frames(7, Dt); // 1.75 s after the failed answer
        Assert.Equal(["failed bannerAdId"], _events);
        Assert.Null(_loop.Scene.Find(LocalAdClient.BannerObjectName));
        if (destroyedMeanwhile) banner.Destroy();
        // Four more frames carry the time past the pause of 2 s.
        _loop.Frames(4, Dt);

        // A destroyed banner must not even draw again, so its pending retry ends with it.
        Assert.Equal(destroyedMeanwhile ? 1 : 2, random.Draws);
        Assert.Equal(!destroyedMeanwhile, banner.IsLoaded);
        Assert.Equal(!destroyedMeanwhile, _loop.Scene.Find(LocalAdClient.BannerObjectName) != null);
    }
}
