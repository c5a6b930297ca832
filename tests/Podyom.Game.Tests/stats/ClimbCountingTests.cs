using System.Globalization;

namespace Podyom.Game.Tests;

/// <summary>
/// Each purchase is counted once, under its own kind, at the game's own command: what the purse lost is what the
/// kind gained, and no other kind moved. Coins, diseases and events are counted where they change.
/// </summary>
public sealed class ClimbCountingTests
{
    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A game at midday with money to spare, hungry, clean and in the rags.</summary>
    private static TestGame Shopper()
    {
        var game = new TestGame().SkipIntro();
        game.SetMoney(1_000_000);
        (game.Main.time, game.Param.food, game.Main.clear) = (720, 10, 100);
        return game;
    }

    public static TheoryData<Spending, Action<Main>> Purchases => new()
    {
        { Spending.Food, m => m.BuyFood(N(m.food.FindIndex(f => f.price > 0 && !f.isCoock && !f.IsRest && !f.timeMaxMin))) },
        { Spending.Clothes, m => m.BuyCloth("1") },
        { Spending.Homes, m => m.HouseBuy("1") },
        { Spending.Documents, m => m.AchivBuy("0") },
        { Spending.Possessions, m => m.BuyItem("3") },
        { Spending.Services, m => m.DoActionEvent(N(m.actionEvent.FindIndex(s => s.price > 0 && s.itemNeedId == CatalogueCheck.None))) },
        {
            Spending.Medicine, m =>
            {
                var d = m.disease[m.med[0].diseaseHealId];
                (d.diseaseCount, d.diseaseActive, d.diagnosed) = (100, true, true);
                m.BuyMed("0");
            }
        },
        { Spending.Medicine, m => m.Healing("0") },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_is_counted_once_under_its_kind(Spending kind, Action<Main> buy)
    {
        var game = Shopper();
        var before = game.Money;

        buy(game.Main);

        var paid = before - game.Money;
        Assert.True(paid > 0, "the purchase went through");
        var c = game.Main.climb;
        for (var k = 0; k < SpendingNames.Count; k++) Assert.Equal((Spending)k == kind ? paid : 0, c.Spent((Spending)k), 2);
        Assert.Equal(paid, c.MoneySpent(), 2);
    }

    [Fact]
    public void Skills_count_the_points_they_cost_and_no_money()
    {
        var game = Shopper();
        game.Main.perkPoint = 100;

        game.Main.PerkBuy("0");
        game.Main.PerkBuy("0");

        var c = game.Main.climb;
        Assert.Equal(100 - game.Main.perkPoint, c.Spent(Spending.Skills));
        Assert.True(c.Spent(Spending.Skills) > 0);
        Assert.Equal(0, c.MoneySpent());
    }

    [Fact]
    public void A_refused_purchase_counts_nothing()
    {
        var game = Shopper();
        game.SetMoney(0);

        game.Main.BuyItem("3");
        game.Main.HouseBuy("1");

        Assert.Equal(0, game.Main.climb.MoneySpent());
    }

    [Fact]
    public void Coins_are_counted_as_they_come_and_go()
    {
        var game = Shopper();
        var m = game.Main;
        m.AddCoin(40);
        m.FaithBuy(0); // money for coins
        var spent = 40 - m.FaithCoin();

        Assert.True(spent > 0);
        Assert.Equal((40, spent), (m.climb.CoinsEarned, m.climb.CoinsSpent));
        // Money bought with coins is income, not a purchase.
        Assert.Equal(0, m.climb.MoneySpent());
    }

    [Fact]
    public void A_disease_out_and_then_cured_is_counted_once_each()
    {
        var game = Shopper();
        var m = game.Main;
        var d = m.disease[0];
        d.diseaseCount = 150;
        m.DiseaseCheck(1);
        m.DiseaseCheck(1); // still out: not had again
        Assert.Equal((1, 0), (m.climb.DiseasesHad, m.climb.DiseasesCured));

        d.diseaseCount = -50;
        m.DiseaseCheck(1);

        Assert.Equal((1, 1), (m.climb.DiseasesHad, m.climb.DiseasesCured));
    }

    [Fact]
    public void An_accepted_event_is_taken_and_its_winning_bin_is_won()
    {
        var game = Shopper();
        var m = game.Main;
        m.activeEventId = 0;
        m.RandomEventCheck();
        m.pick.Choice(m.pick.winChest);
        m.pick.Choice((m.pick.winChest + 1) % 3); // a second bin of the same game pays nothing and wins nothing

        Assert.Equal((1, 1), (m.climb.EventsTaken, m.climb.EventsWon));

        m.activeEventId = 0;
        m.RandomEventCheck();
        var losing = m.pick.winChest == 0 ? 1 : 0;
        m.pick.Choice(losing);

        Assert.Equal((2, 1), (m.climb.EventsTaken, m.climb.EventsWon));
    }
}
