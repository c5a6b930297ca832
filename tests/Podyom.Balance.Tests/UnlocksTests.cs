using Podyom.Game;
using static Podyom.Balance.Tests.BalanceCatalogue;

namespace Podyom.Balance.Tests;

/// <summary>What counts as something new, and the longest wait between new things.</summary>
public sealed class UnlocksTests
{
    [Fact]
    public void The_longest_wait_is_between_unlocks_from_the_start_and_names_what_ended_it()
    {
        var main = Player(Catalogue.LoadDefault()).Main;
        var unlocks = new Unlocks(main);

        main.item[2].active = true;
        unlocks.Observe(main, 100);
        main.house[0].active = true;
        unlocks.Observe(main, 400);
        unlocks.Observe(main, 450);

        Assert.Equal([100.0, 400.0], unlocks.Times);
        Assert.Equal((300.0, "home " + main.house[0].name), unlocks.LongestWait(450));
        // A quiet end longer than any wait before it is the longest, ended by nothing.
        Assert.Equal((600.0, null), unlocks.LongestWait(1000));
        // Unlocks after the end do not count.
        Assert.Equal((250.0, null), unlocks.LongestWait(350));
    }

    [Fact]
    public void What_the_character_starts_with_is_not_new_and_nothing_counts_twice()
    {
        var main = Player(Catalogue.LoadDefault(), character: 2).Main;
        var unlocks = new Unlocks(main);

        unlocks.Observe(main, 10);
        main.cloth[4].buying = true;
        unlocks.Observe(main, 20);
        unlocks.Observe(main, 30);

        // The student's papers, the rags and the jobs open at the start are had already; the jacket is new.
        Assert.Equal(["garment " + main.cloth[4].name], unlocks.Names);
    }

    [Fact]
    public void A_job_opened_by_a_possession_is_a_purchase_that_opens_a_job_and_one_opened_by_a_level_is_not()
    {
        var byLevel = Job(100);
        byLevel.actionId = 0;
        byLevel.actionLevel = 1;
        var main = Player(WithJobs(Job(60), byLevel, Job(200, itemNeedId: 0))).Main;
        var unlocks = new Unlocks(main);

        main.action[0].level = 1;
        Assert.False(unlocks.Observe(main, 10));
        main.item[0].active = true;
        Assert.True(unlocks.Observe(main, 20));

        Assert.Equal(["job " + byLevel.name, "job " + main.action[2].name, "possession " + main.item[0].name], unlocks.Names);
    }
}
