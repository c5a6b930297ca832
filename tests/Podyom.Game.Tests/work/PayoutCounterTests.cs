namespace Podyom.Game.Tests;

public sealed class PayoutCounterTests
{
    /// <summary>
    /// A neat job whose every step dirties the body, so the pay factor, and with it the shown pay, changes from step
    /// to step: the counter's pay must be the one of the step that pays, not of the cycle's first step.
    /// </summary>
    private static (TestGame Game, Main.Action Job) DirtyingNeatJob(float progressCount)
    {
        var job = TestCatalogue.Job(hourPrice: 60, time: 30, progressCount: progressCount, category: 0);
        job.bodyInfluence = 7;
        var game = TestCatalogue.Game(job);
        game.Main.clear = 100;
        game.Main.hairStyle = 0;
        game.Main.beardStyle = 0;
        game.Main.SetAction("0");
        return (game, job);
    }

    [Theory]
    // steps in a cycle, steps already worked, the counter before the next step, whether that step pays
    [InlineData(3f, 0, "Через 3 шага", false)]
    [InlineData(3f, 1, "Через 2 шага", false)]
    [InlineData(3f, 2, "Через 1 шаг", true)]
    [InlineData(3f, 3, "Через 3 шага", false)] // the pay-out starts the next cycle
    [InlineData(3f, 5, "Через 1 шаг", true)]
    [InlineData(1f, 0, "Через 1 шаг", true)] // a one-step cycle pays on every step
    [InlineData(1f, 4, "Через 1 шаг", true)]
    [InlineData(2.5f, 0, "Через 3 шага", false)] // a fractional cycle pays on the step that reaches it
    [InlineData(2.5f, 2, "Через 1 шаг", true)]
    [InlineData(5f, 0, "Через 5 шагов", false)]
    public void The_counter_says_how_many_steps_are_left_and_the_shown_pay_is_what_the_pay_out_adds(
        float progressCount, int worked, string counter, bool pays)
    {
        var (game, _) = DirtyingNeatJob(progressCount);
        for (var s = 0; s < worked; s++) game.Main.DoAction(1);

        Assert.True(game.Main.payoutStepsText.Owner.ActiveInHierarchy);
        Assert.Equal(counter, game.Main.payoutStepsText.Text);
        var shownPay = game.Main.actionTimeText.Text;
        var before = game.Money;

        game.Main.DoAction(1);

        var gained = game.Money - before;
        if (pays)
        {
            Assert.True(gained > 0, "the step that the counter announced paid nothing");
            Assert.Equal(shownPay, PriceTexts.Pay((float)gained));
        }
        else
        {
            Assert.Equal(0, gained);
        }
    }

    [Fact]
    public void The_shown_pay_follows_the_look_after_every_step_of_the_cycle()
    {
        var (game, _) = DirtyingNeatJob(4);
        var shown = new List<string> { game.Main.actionTimeText.Text };
        for (var s = 0; s < 3; s++)
        {
            game.Main.DoAction(1);
            shown.Add(game.Main.actionTimeText.Text);
        }
        // Each step leaves the body dirtier, so each step's pay-out would bring less than the one before.
        for (var s = 1; s < shown.Count; s++) Assert.NotEqual(shown[s - 1], shown[s]);
        var before = game.Money;
        game.Main.DoAction(1);
        Assert.Equal(shown[^1], PriceTexts.Pay((float)(game.Money - before)));
    }

    [Fact]
    public void The_counter_follows_the_chosen_job_and_hides_without_one()
    {
        var game = TestCatalogue.Game(
            TestCatalogue.Job(name: "Три", progressCount: 3),
            TestCatalogue.Job(name: "Восемь", progressCount: 8));
        var counter = game.Main.payoutStepsText;
        Assert.False(counter.Owner.ActiveInHierarchy);

        game.Main.SetAction("0");
        game.Main.DoAction(1);
        Assert.Equal("Через 2 шага", counter.Text);

        game.Main.SetAction("1");
        Assert.Equal("Через 8 шагов", counter.Text);

        // Each job keeps its own cycle while the program runs.
        game.Main.SetAction("0");
        Assert.Equal("Через 2 шага", counter.Text);

        game.Main.RemoveAction();
        Assert.False(counter.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_bar_is_empty_with_no_job_chosen_as_its_percent_reads()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(progressCount: 4));
        var bar = game.Main.actionFill;
        game.Main.SetAction("0");
        Assert.True(bar.FillAmount > 0);

        game.Main.RemoveAction();

        Assert.Equal(("0%", 0f), (game.Main.actionCountText.Text, bar.FillAmount));
    }

    [Theory]
    [InlineData(1, "Через 1 шаг")]
    [InlineData(2, "Через 2 шага")]
    [InlineData(4, "Через 4 шага")]
    [InlineData(5, "Через 5 шагов")]
    [InlineData(11, "Через 11 шагов")]
    [InlineData(12, "Через 12 шагов")]
    [InlineData(14, "Через 14 шагов")]
    [InlineData(21, "Через 21 шаг")]
    [InlineData(22, "Через 22 шага")]
    [InlineData(100, "Через 100 шагов")]
    [InlineData(111, "Через 111 шагов")]
    [InlineData(122, "Через 122 шага")]
    [InlineData(1001, "Через 1001 шаг")] // past the prepared texts
    [InlineData(1012, "Через 1012 шагов")]
    public void The_step_count_takes_the_form_of_the_noun_its_number_asks_for(int steps, string expected)
    {
        Assert.Equal(expected, PayoutTexts.InSteps(steps));
    }
}
