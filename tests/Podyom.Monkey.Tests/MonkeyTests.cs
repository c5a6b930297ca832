/*
 * Plays the real game through seeded Monkey runs and checks two sides: long runs finish clean, and
 * planted faults are reported. A test builds a Monkey from its options, may bring the game past
 * its start by hand, plants a fault or an advert through the monkey's Host, then calls Run or
 * Invariants.Broken and reads what comes back. The advert tests share helpers that must go in
 * order: first past the opening advert pause, then show the interstitial. The last tests rest on
 * determinism, since the same seed and step count must give the same steps.
 */
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Monkey.Tests;

/// <summary>Random play of the real game: seeded runs come through clean, and the monkey sees the faults it exists to see.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// Each of three seeds plays in both modes, so the thresholds below have to hold for click-only
    /// play too.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Twenty_thousand_random_steps_keep_every_invariant(int seed, bool clickOnly)
    {
        var monkey = new Monkey(new MonkeyOptions { Seed = seed, Steps = 20_000, ClickOnly = clickOnly });

        var result = monkey.Run();

        // Failure is null on a clean run, and the message is built even then, hence the fallback
        // to an empty list.
        Assert.True(result.Failure == null, result.Failure + "\n" + string.Join("\n", result.Failure?.LastSteps ?? []));
        Assert.Equal(20_000, result.Steps);
        // It played: days went by and the character earned.
        Assert.True(monkey.Host.Main.day > 10 || result.NewGames > 0, result.Reached);
        // These floors keep a run that mostly idles from passing as clean: of 20,000 steps more
        // than half must be presses.
        Assert.True(result.Presses > 10_000 && result.Frames > 3_000 && result.Pauses > 100, $"{result.Presses} presses, {result.Frames} frames, {result.Pauses} pauses");
    }

    /// <summary>
    /// Each row holds a label, a change to a freshly started game and a fragment of the expected
    /// report. The fragments show raw stored values: one below MoneyOffset reads 999, so the offset
    /// is 1000, and three below CoinOffset reads 97, so that one is 100. The garment rows count on
    /// garment 0 being worn at the start.
    /// </summary>
    public static TheoryData<string, Action<GameHost>, string> Faults => new()
    {
        { "health no number", h => h.Param.hp = float.NaN, "hp is NaN" },
        { "satiety above its maximum", h => h.Param.food = h.Param.foodMax + 1, "food is 101" },
        { "alertness below zero", h => h.Param.sleep = -0.5f, "sleep is -0.5" },
        { "money no number", h => h.Main.money = double.PositiveInfinity, "money holds Infinity" },
        { "money below its offset", h => h.Main.money = Main.MoneyOffset - 1, "money holds 999" },
        { "coins below their offset", h => h.Main.faithCoin = Main.CoinOffset - 3, "faithCoin holds 97" },
        { "a minute past midnight's end", h => h.Main.time = 1440, "time is 1440" },
        { "day 0", h => h.Main.day = 0, "day is 0" },
        { "an eighth weekday", h => h.Main.dayCount = 7, "dayCount is 7" },
        { "a job above its top level", h => h.Main.action[2].level = 16, "job 2 is at level 16" },
        { "a job's bar overfull", h => h.Main.action[0].levelProgress = 100.5f, "job 0 levelProgress is 100.5" },
        { "player level 101", h => h.Main.level = 101, "player level is 101" },
        { "two garments worn", h => h.Main.cloth[1].active = h.Main.cloth[1].buying = true, "garments 0 and 1 are both worn" },
        { "no garment worn", h => h.Main.cloth[0].active = false, "no garment is worn" },
        { "a garment worn but not owned", h => (h.Main.cloth[0].active, h.Main.cloth[3].active, h.Main.activeClothID) = (false, true, 3), "garment 3 is worn but not owned" },
        { "a garment stronger than new", h => h.Main.cloth[4].strength = 100.5f, "garment 4 strength is 100.5" },
        { "a garment worn far below zero", h => h.Main.cloth[0].strength = -50, "garment 0 strength is -50" },
        { "a stored record that does not read", h => h.Options.Store.SetString(Main.SaveKey, "{\"money\":"), "the stored \"sv\" does not read back" },
        { "stored vitals that do not read", h => h.Options.Store.SetString(Param.SaveKey, "[1]"), "the stored \"sv2\" does not read back" },
        { "a notice without a way out", h => { h.Main.options.SetActive(true); h.Main.options.Require("Card").SetActive(false); }, "no button can be reached by a click" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_impossible_state_is_named(string what, Action<GameHost> fault, string named)
    {
        var monkey = new Monkey(new MonkeyOptions { Seed = 4 });
        // These calls stand in for the player's choices at the start, so that the fault lands in a
        // game already running.
        monkey.Host.Main.DifChange(0);
        monkey.Host.Main.CharacterChoice(0);
        monkey.Host.Main.StartTutorial(0);
        monkey.Host.Frames(30);
        // The game must be clean beforehand, or the report below could come from something other
        // than the planted fault.
        Assert.Null(monkey.Invariants.Broken());

        // No frame runs between the fault and the check, so the game gets no turn to change the
        // value first.
        fault(monkey.Host);

        var broken = monkey.Invariants.Broken();
        Assert.True(broken != null && broken.Contains(named, StringComparison.Ordinal), $"{what}: {broken ?? "nothing named"}");
    }

    /// <summary>A click-only monkey whose game is past its start and its first pause before an interstitial.</summary>
    private static Monkey PastTheFirstAdvertPause(int steps)
    {
        // Trail equals the step count, so LastSteps holds the whole run and the tests can sum its
        // seconds and search all its presses.
        var monkey = new Monkey(new MonkeyOptions { Seed = 4, Steps = steps, ClickOnly = true, Trail = steps });
        monkey.Host.Main.DifChange(0);
        monkey.Host.Main.CharacterChoice(0);
        monkey.Host.Main.StartTutorial(0);
        // 600 frames of 0.1 seconds make 60 seconds of play.
        monkey.Host.Frames(600, 0.1f);
        return monkey;
    }

    /// <summary>
    /// Returns the advert's close button while it is still shut. The pattern also fails on null, so
    /// a missing overlay stops the test here.
    /// </summary>
    private static Button ShowInterstitial(Monkey monkey)
    {
        monkey.Host.Main.ShowInterstitial();
        var close = monkey.Host.Scene.Find(LocalAdClient.OverlayObjectName + "/" + Button.CloseName)?.Get<Button>();
        Assert.True(close is { Interactable: false }, "no interstitial waiting to be closed");
        return close!;
    }

    [Fact]
    public void Under_an_interstitial_the_clicking_monkey_runs_frames_until_its_close_opens_and_then_presses_it()
    {
        var monkey = PastTheFirstAdvertPause(12);
        var close = ShowInterstitial(monkey);

        var result = monkey.Run();

        Assert.True(result.Failure == null, result.Failure?.ToString());
        Assert.True(result.AdvertFrames > 0, "no frame was spent waiting");
        var steps = monkey.LastSteps();
        var firstPress = steps.First(s => s.Kind == MonkeyStepKind.Press);
        // The very first press must be this same button object, which proves that nothing was
        // pressed while the advert waited.
        Assert.Same(close, firstPress.Button);
        Assert.Null(monkey.Host.Scene.Find(LocalAdClient.OverlayObjectName));
        // The seconds of the steps before that press must cover the interstitial's full length.
        Assert.True(steps.TakeWhile(s => s.Kind != MonkeyStepKind.Press).Sum(s => s.Seconds) >= new LocalAdSettings().InterstitialSeconds,
            string.Join("\n", steps));
    }

    [Fact]
    public void An_advert_whose_close_never_opens_stops_the_run_once_the_longest_advert_would_have_ended()
    {
        var monkey = PastTheFirstAdvertPause(200);
        var close = ShowInterstitial(monkey);
        // The routine has to start before Run, so that it is already holding the button shut while
        // the monkey waits.
        monkey.Host.Routines.Start(KeepShut(close));

        var result = monkey.Run();

        var failure = Assert.IsType<MonkeyFailure>(result.Failure);
        Assert.Contains("AdOverlay/Close still cannot be pressed after", failure.Problem);
        var waited = monkey.LastSteps().Sum(s => s.Seconds);
        var settings = new LocalAdSettings();
        // The wait is measured against the longer of the two advert kinds plus two seconds,
        // although the advert shown is an interstitial.
        Assert.InRange(waited, Math.Max(settings.VideoSeconds, settings.InterstitialSeconds) + 2, 200);
        Assert.DoesNotContain(monkey.LastSteps(), s => s.Kind == MonkeyStepKind.Press);
    }

    /// <summary>
    /// Shuts the button again each time the routine resumes, undoing any opening in between. It has
    /// no end of its own.
    /// </summary>
    private static System.Collections.IEnumerator KeepShut(Button close)
    {
        while (true)
        {
            close.Interactable = false;
            yield return null;
        }
    }

    [Theory]
    [InlineData("achievements")]
    [InlineData("leaderboard")]
    [InlineData("video")]
    public void A_screen_that_opens_over_everything_brings_its_own_way_on_to_the_very_next_check(string screen)
    {
        // Run is not called here, so the step count of 1 plays no part beyond the trail's length.
        var monkey = PastTheFirstAdvertPause(1);
        var main = monkey.Host.Main;
        Assert.Null(monkey.Invariants.Broken());

        switch (screen)
        {
            case "achievements": main.OpenAchivment(); break;
            case "leaderboard": main.OpenTops(); break;
            default: main.ShowReward(false); break;
        }

        // Only the screen's close is left to a click, and the check finds it without waiting for a walk of its own.
        Assert.Null(monkey.Invariants.Broken());
        // Null means there is no advert to sit out: the way on is open already.
        Assert.Null(monkey.Invariants.AdvertToWaitFor);
        // The work button beneath must be out of reach, which shows that the screen really covers
        // the game.
        Assert.Null(monkey.Host.ReachableWorkButton());
    }

    [Fact]
    public void An_exception_a_press_throws_stops_the_run_at_that_step_with_the_press_last()
    {
        var monkey = new Monkey(new MonkeyOptions { Seed = 9, Steps = 5_000 });
        var presses = 0;
        monkey.Host.WorkButton.AddListener(() =>
        {
            // Counts presses of the work button only, so the run must be long enough to reach 40
            // of them among its other steps.
            if (++presses == 40) throw new InvalidOperationException("the fortieth step of work");
        });

        var result = monkey.Run();

        var failure = Assert.IsType<MonkeyFailure>(result.Failure);
        Assert.Contains("an exception was caught", failure.Problem);
        Assert.Contains("the fortieth step of work", failure.Problem);
        // The run ends on the failing step itself, with no step counted after it.
        Assert.Equal(failure.Step, result.Steps);
        var last = failure.LastSteps[^1];
        Assert.Equal((failure.Step, MonkeyStepKind.Press, monkey.Host.WorkButton), (last.Number, last.Kind, last.Button));
        // The trail is full at its default length, so the failure came no earlier than that many
        // steps into the run.
        Assert.Equal(new MonkeyOptions().Trail, failure.LastSteps.Count);
    }

    [Fact]
    public void A_stored_game_that_would_not_load_again_stops_the_run()
    {
        // A skill above its top level breaks none of the step invariants, but the load refuses it. The run is short
        // enough that no new game clears the skill before the end's reload.
        var monkey = new Monkey(new MonkeyOptions { Seed = 6, Steps = 300 });
        // The report below names level 6, one above a top level of 5.
        monkey.Host.Main.prerk[4].level = Perks.MaxLevel + 1;

        var result = monkey.Run();

        Assert.Equal(0, result.NewGames);
        var failure = Assert.IsType<MonkeyFailure>(result.Failure);
        // The failure carries the last step's number, because the reload that finds it comes only
        // at the end of the run.
        Assert.Equal(300, failure.Step);
        Assert.Contains("the stored game does not load again", failure.Problem);
        Assert.Contains("«perkLevel» = 6", failure.Problem);
    }

    [Fact]
    public void A_seed_plays_the_same_steps_every_time_so_a_failure_replays()
    {
        var first = new Monkey(new MonkeyOptions { Seed = 12, Steps = 4_000 });
        var second = new Monkey(new MonkeyOptions { Seed = 12, Steps = 4_000 });

        var a = first.Run();
        var b = second.Run();

        Assert.Equal(a.Reached, b.Reached);
        // Steps are compared as text, since each also holds a reference to a button of its own
        // game.
        Assert.Equal(first.LastSteps().Select(s => s.ToString()), second.LastSteps().Select(s => s.ToString()));
        Assert.Equal(first.Host.Options.Store.GetString(Main.SaveKey), second.Host.Options.Store.GetString(Main.SaveKey));
    }

    [Fact]
    public void The_replay_command_prints_the_steps_up_to_the_one_asked_for()
    {
        var output = new StringWriter();
        var original = Console.Out;
        // Console.Out belongs to the whole process, so the finally block puts it back even if the
        // command throws.
        Console.SetOut(output);
        int code;
        try
        {
            code = Program.Main(["--replay", "12", "4000"]);
        }
        finally
        {
            Console.SetOut(original);
        }

        Assert.Equal(0, code);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("seed 12 ran 4 000 steps clean", lines[0]);
        var expected = new Monkey(new MonkeyOptions { Seed = 12, Steps = 4_000 });
        expected.Run();
        // The first line is the summary and the rest are steps. Only the line end is trimmed,
        // because the leading spaces belong to a step's text.
        Assert.Equal(expected.LastSteps().Select(s => s.ToString()), lines.Skip(1).Select(l => l.TrimEnd('\r')));
        // The step number is padded to nine places, here five spaces and four digits, and the last
        // line is the step asked for.
        Assert.StartsWith("     4000  ", lines[^1]);
    }
}
