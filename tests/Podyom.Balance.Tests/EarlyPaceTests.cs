using static Podyom.Balance.Tests.BalanceCatalogue;

namespace Podyom.Balance.Tests;

/// <summary>The pace of the first stretch of play: first pay-out and purchase, the jobs opened, the longest wait.</summary>
public sealed class EarlyPaceTests
{
    /// <summary>
    /// A run: a job opens by a level at minute 2, the passport arrives at 3, the soap is bought at 5, the bed in the
    /// shelter at 7, the cart at 21, opening the job behind it; paid first at minute 1.5.
    /// </summary>
    private static EarlyPace Fixture(double window, double playMinutes = 25)
    {
        var byLevel = Job(100);
        byLevel.actionId = 0;
        byLevel.actionLevel = 1;
        var byItem = Job(200, itemNeedId: 0);
        var main = Player(WithJobs(Job(60), byLevel, byItem)).Main;
        var unlocks = new Unlocks(main);
        main.action[0].level = 1;
        unlocks.Observe(main, 120);
        main.ach[0].active = true;
        unlocks.Observe(main, 180);
        main.item[2].active = true;
        unlocks.Observe(main, 300);
        main.house[0].active = true;
        unlocks.Observe(main, 420);
        main.item[0].active = true;
        unlocks.Observe(main, 1260);
        return EarlyPace.Of(2, 1, "novice", unlocks, firstPaySeconds: 90, playMinutes * 60, window);
    }

    [Fact]
    public void Only_what_came_within_the_window_counts_and_a_document_received_is_not_a_purchase()
    {
        var pace = Fixture(window: 20);

        Assert.Equal(1.5, pace.FirstPay);
        Assert.Equal(5.0, pace.FirstPurchase);
        // The job behind the cart opens at minute 21, after the window.
        Assert.Equal([(2.0, "Работа 100")], pace.Jobs);
        Assert.Equal([2.0, 3.0, 5.0, 7.0], pace.UnlockMinutes);
        // From the bed at minute 7 to the window's end at 20: 13 minutes, ended by nothing.
        Assert.Equal((13.0, 7.0, null), (pace.LongestWait, pace.WaitFrom, pace.EndedBy));
    }

    [Theory]
    [InlineData(30, 30, 14.0, "job Работа 200")] // the cart at 21 ends a wait of 14 minutes begun at 7
    [InlineData(30, 10, 3.0, null)] // a run that ended at minute 10 is measured to its end: 7 to 10
    public void The_longest_wait_runs_to_the_window_or_the_end_of_the_run_whichever_is_first(double window, double play, double wait, string? endedBy)
    {
        var pace = Fixture(window, play);

        Assert.Equal(wait, pace.LongestWait, 6);
        Assert.Equal(endedBy, pace.EndedBy);
        Assert.Equal(Math.Min(window, play), pace.WindowMinutes, 6);
    }

    [Fact]
    public void The_tables_mark_a_wait_over_the_target_and_show_a_job_a_run_never_opened_as_a_dash()
    {
        var within = Fixture(window: 20);
        var over = Fixture(window: 30) with { Seed = 3, Character = 0 };

        var table = EarlyPace.Table([within, over]).Split('\n');
        Assert.Equal("| 2 | 1 | novice | 1.5 | 5.0 | 1 | 13.0 | 7.0 | (minute 20, the end) |", table[2]);
        Assert.Equal("| 3 | 0 | novice | 1.5 | 5.0 | 2 | 14.0 | 7.0 | job Работа 200 |", table[3]);

        var jobs = EarlyPace.JobTable([within, over with { LongestWait = 16 }]).Split('\n');
        Assert.Equal(["| job | 1/2 | 0/3 |", "|---|---|---|", "| Работа 100 | 2.0 | 2.0 |", "| Работа 200 | — | 21.0 |"], jobs[..4]);
        Assert.Contains("| 16.0! |", EarlyPace.Table([over with { LongestWait = 16 }]));
    }
}
