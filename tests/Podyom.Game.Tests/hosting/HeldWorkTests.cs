namespace Podyom.Game.Tests;

public sealed class HeldWorkTests
{
    // A binary fraction, so sixteen frames make exactly one step's quarter of a second.
    private const float Frame = 1f / 64;
    private const int FramesPerStep = 16;

    /// <summary>
    /// A chosen job whose cycle never pays in these tests and whose minute-long steps leave the vitals be, with no
    /// random events: the steps worked are its progress.
    /// </summary>
    private static (TestGame Game, Main.Action Job) Working()
    {
        var job = TestCatalogue.Job(time: 1, progressCount: 1000);
        var game = TestCatalogue.Game(job);
        game.Main.SetAction("0");
        game.Main.eventActionChance = 0;
        game.ClearNotifications();
        game.Host.Frames(1, Frame);
        return (game, job);
    }

    /// <summary>Holds the work for <paramref name="frames"/> frames and lets it go; the steps worked meanwhile.</summary>
    private static float Hold(TestGame game, Main.Action job, int frames, Action<int>? eachFrame = null)
    {
        var before = job.progress;
        game.Host.HoldWork(true);
        for (var f = 0; f < frames; f++)
        {
            eachFrame?.Invoke(f);
            game.Host.Frame(Frame);
        }
        game.Host.HoldWork(false);
        game.Host.Frame(Frame);
        return job.progress - before;
    }

    [Fact]
    public void A_held_work_steps_four_times_a_second_and_stops_when_let_go()
    {
        var (game, job) = Working();
        var steps = new List<float>();

        // The frame the hold starts on counts from the window's own press; then a step every sixteenth frame.
        Hold(game, job, 1 + 8 * FramesPerStep, f => steps.Add(job.progress));

        Assert.Equal(8f, job.progress);
        Assert.Equal(0f, steps[FramesPerStep]); // the step comes after the sixteenth frame, not before
        Assert.Equal(1f, steps[FramesPerStep + 1]);
        Assert.Equal(4f, steps[4 * FramesPerStep + 1]);
        game.Host.Frames(64, Frame);
        Assert.Equal(8f, job.progress);
        Assert.False(game.Host.WorkingHeld);
    }

    [Fact]
    public void Held_work_keeps_the_frames_coming_between_its_steps_and_letting_go_lets_the_window_rest()
    {
        var (game, _) = Working();
        game.Host.HoldWork(true);
        for (var f = 0; f < FramesPerStep / 2; f++)
        {
            game.Host.Frame(Frame);
            Assert.Equal(0f, game.Host.SecondsUntilDue(10));
        }

        game.Host.HoldWork(false);
        game.Host.Frames(4, Frame);

        Assert.True(game.Host.SecondsUntilDue(10) > 0, "a let-go hold still keeps every frame");
    }

    [Fact]
    public void A_slow_frame_brings_one_step_not_a_burst()
    {
        var (game, job) = Working();
        game.Host.HoldWork(true);
        game.Host.Frame(Frame);
        game.Host.Frame(2f);
        Assert.Equal(1f, job.progress);
    }

    [Fact]
    public void A_new_notice_stops_the_hold_until_it_is_taken_again()
    {
        var (game, job) = Working();

        var worked = Hold(game, job, 1 + 8 * FramesPerStep, f =>
        {
            if (f == 2 * FramesPerStep + 4) game.Main.SmallNotification("Вы простудились");
        });

        Assert.Equal(2f, worked);
        // Taken again with the notice still showing, the hold works on: only what is new stops it.
        Assert.Equal(3f, Hold(game, job, 1 + 3 * FramesPerStep));
    }

    [Fact]
    public void An_offer_or_a_menu_over_the_button_stops_the_hold()
    {
        var (game, job) = Working();
        Assert.Equal(1f, Hold(game, job, 1 + 3 * FramesPerStep, f =>
        {
            if (f == FramesPerStep + 2) game.Main.MenuOpen(Main.FoodMenu);
        }));
    }

    [Theory]
    [InlineData("food")]
    [InlineData("sleep")]
    [InlineData("hp")]
    public void A_vital_falling_under_its_warning_stops_the_hold(string vital)
    {
        var (game, job) = Working();
        var param = game.Param;
        void Set(float value)
        {
            if (vital == "food") param.food = value;
            else if (vital == "sleep") param.sleep = value;
            else param.hp = value;
        }
        Set(30);

        // After two steps the vital drops under 15 of 100.
        Assert.Equal(2f, Hold(game, job, 1 + 6 * FramesPerStep, f =>
        {
            if (f == 2 * FramesPerStep + 4) Set(10);
        }));
    }

    [Fact]
    public void A_hold_taken_at_zero_hunger_works_until_something_new()
    {
        var (game, job) = Working();
        game.Param.food = 0;
        game.Param.StatUpdate();
        Assert.Equal(4f, Hold(game, job, 1 + 4 * FramesPerStep));
    }

    [Fact]
    public void Death_stops_the_hold()
    {
        var (game, job) = Working();
        Assert.Equal(1f, Hold(game, job, 1 + 4 * FramesPerStep, f =>
        {
            if (f == FramesPerStep + 4) game.Main.deadNoty.SetActive(true);
        }));
    }
}
