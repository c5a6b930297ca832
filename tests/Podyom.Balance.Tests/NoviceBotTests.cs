/*
 * Checks the novice bot's decisions one at a time. Each test builds a catalogue whose prices or
 * jobs leave a single right answer, starts a fresh player on it, and then either asks
 * Purchase.CheapestNew or NoviceBot.BestOpenJob directly or lets the bot act once. After an act,
 * the choice is read back from the work-step log, the needs, the money or the active job.
 */
using Podyom.Game;
using static Podyom.Balance.Tests.BalanceCatalogue;

namespace Podyom.Balance.Tests;

/// <summary>The novice bot's choices: what it buys next, when it eats, sleeps or works, and which job it works.</summary>
public sealed class NoviceBotTests
{
    [Theory]
    [InlineData(PurchaseKind.Possession, 3)]
    [InlineData(PurchaseKind.Home, 7)]
    [InlineData(PurchaseKind.Garment, 9)]
    [InlineData(PurchaseKind.Document, 0)]
    public void The_next_purchase_is_the_cheapest_thing_not_yet_had(PurchaseKind kind, int index)
    {
        // Everything costs 5000 except one entry at 40, so the expected purchase is the only
        // cheapest one. The document case uses index 0, which has no earlier document to wait for.
        var catalogue = AllPriced(5000);
        SetPrice(catalogue, kind, index, 40);
        var p = Player(catalogue);

        Assert.Equal(new Purchase(kind, index, 40), Purchase.CheapestNew(p));
    }

    [Fact]
    public void A_document_is_offered_once_the_one_before_it_is_in_hand_and_never_while_it_is_being_made()
    {
        // Document 1 at 10 undercuts possession 2 at 20 throughout, so whenever the possession is
        // the answer, the document was held back: first by the missing document 0, later by its
        // own buyStart.
        var catalogue = AllPriced(5000);
        catalogue.ach[1].price = 10; // needs the passport first
        catalogue.item[2].price = 20;
        var p = Player(catalogue);

        Assert.Equal(new Purchase(PurchaseKind.Possession, 2, 20), Purchase.CheapestNew(p));

        p.Main.ach[0].active = true;
        Assert.Equal(new Purchase(PurchaseKind.Document, 1, 10), Purchase.CheapestNew(p));

        p.Main.ach[1].buyStart = true;
        Assert.Equal(new Purchase(PurchaseKind.Possession, 2, 20), Purchase.CheapestNew(p));
    }

    [Fact]
    public void The_rags_worn_from_the_start_and_the_papers_of_the_student_are_not_offered()
    {
        // The garment at 1 and the certificate at 2 are both cheaper than document 3, so an answer
        // of 3 proves that both were passed over.
        var catalogue = AllPriced(5000);
        catalogue.cloth[0].price = 1;
        catalogue.ach[2].price = 2; // the student's school certificate, had from the start
        catalogue.ach[3].price = 3;
        var p = Player(catalogue, character: 2);

        Assert.Equal(new Purchase(PurchaseKind.Document, 3, 3), Purchase.CheapestNew(p));
    }

    [Fact]
    public void It_buys_the_cheapest_new_thing_as_soon_as_the_money_is_there_and_works_until_then()
    {
        var p = Player(Catalogue.LoadDefault());
        var next = Purchase.CheapestNew(p)!.Value;
        Assert.Equal(PurchaseKind.Possession, next.Kind);

        // One unit short must lead to a step of work, and the exact price to a purchase that
        // leaves zero. The second SetMoney overwrites whatever the first act did to the money, and
        // the step count staying at 1 shows that the second act did not work.
        p.SetMoney(next.Price - 1);
        new NoviceBot().Act(p);
        Assert.False(p.Main.item[next.Index].active);
        Assert.Equal(1, p.Log.WorkSteps);

        p.SetMoney(next.Price);
        new NoviceBot().Act(p);
        Assert.True(p.Main.item[next.Index].active);
        Assert.Equal(1, p.Log.WorkSteps);
        Assert.Equal(0, p.Money);
    }

    public enum Choice { Eat, Sleep, Work }

    /// <summary>
    /// Both limits are exclusive: 40 satiety and 30 alertness still mean work. With both at 20,
    /// eating comes before sleeping.
    /// </summary>
    [Theory]
    [InlineData(39.9f, 80f, Choice.Eat)]
    [InlineData(40f, 80f, Choice.Work)]
    [InlineData(80f, 29.9f, Choice.Sleep)]
    [InlineData(80f, 30f, Choice.Work)]
    [InlineData(20f, 20f, Choice.Eat)]
    public void It_eats_under_40_satiety_sleeps_under_30_alertness_and_otherwise_works(float satiety, float alertness, Choice expected)
    {
        var p = Player(Catalogue.LoadDefault());
        p.Param.food = satiety;
        p.Param.sleep = alertness;

        new NoviceBot().Act(p);

        // The act is inferred from its effects. Sleep needs alertness to rise by more than 10 and
        // is tested before satiety, so a meal that lifts alertness slightly still counts as
        // eating. If nothing matches, the test fails with the values it saw.
        var choice = p.Log.WorkSteps == 1 ? Choice.Work
            : p.Alertness > alertness + 10 ? Choice.Sleep
            : p.Satiety > satiety ? Choice.Eat
            : throw new Xunit.Sdk.XunitException($"neither ate, slept nor worked: satiety {p.Satiety}, alertness {p.Alertness}");
        Assert.Equal(expected, choice);
        Assert.Equal(0, p.Refused);
    }

    [Theory]
    [InlineData(600, 1)] // 10:00: the day job pays most
    [InlineData(1320, 0)] // 22:00: outside its hours it pays a quarter, less than the night job
    public void It_works_the_open_job_that_pays_most_at_this_hour(int time, int expected)
    {
        // Job 2 pays by far the most but needs possession 0, which the player lacks, so it must be
        // ignored. At 22:00 job 1 is worth 100 / 4 = 25, below the 60 of job 0.
        var p = Player(WithJobs(Job(60), Job(100, minTime: 480, maxTime: 1200), Job(5000, itemNeedId: 0)));
        p.Main.time = time;

        Assert.Equal(expected, NoviceBot.BestOpenJob(p));
        new NoviceBot().Act(p);
        Assert.Equal(expected, p.Main.activeActionId);
    }

    /// <summary>
    /// The threshold is 60 × 1.1 = 66, so 65 is not enough and 70 is.
    /// </summary>
    [Theory]
    [InlineData(65, 0)] // less than a tenth more: it stays
    [InlineData(70, 1)] // more than a tenth more: it changes
    public void It_leaves_the_chosen_job_only_for_one_that_pays_a_tenth_more(int otherPay, int expected)
    {
        var p = Player(WithJobs(Job(60), Job(otherPay)));
        // The job is chosen first because the margin protects only a job already being worked.
        p.Main.SetAction("0");

        Assert.Equal(expected, NoviceBot.BestOpenJob(p));
    }

    private static void SetPrice(Catalogue catalogue, PurchaseKind kind, int index, int price)
    {
        switch (kind)
        {
            case PurchaseKind.Possession: catalogue.item[index].price = price; break;
            case PurchaseKind.Home: catalogue.house[index].price = price; break;
            case PurchaseKind.Garment: catalogue.cloth[index].price = price; break;
            default: catalogue.ach[index].price = price; break;
        }
    }
}
