/*
 * Checks the income of owned ach records, a list that holds documents as well as investments, from
 * the sum down to the day it is paid. AchivMoneyCheck takes a number of periods, adds up the
 * moneyAdd of what is owned, raises it by charisma, takes off the tax that NalogBlat gives and
 * reports both sums in one message. TimeUpdate brings the same payment when the clock reaches
 * midnight.
 */
namespace Podyom.Game.Tests;

/// <summary>Investments: the taxed income, its charisma share, and its payment once per day at midnight.</summary>
public sealed class InvestmentTests
{
    // Shipped investments: 11 the bank deposit (base 500), 12 the bonds, 13 the shares.
    private const int Deposit = 11, Bonds = 12;

    private static TestGame Game(Catalogue? catalogue = null)
    {
        var game = new TestGame(catalogue).SkipIntro();
        game.ClearNotifications();
        return game;
    }

    /// <summary>
    /// The tax is cut, not rounded: 23 percent of 99 is 22.77 and gives 22, of 420 is 96.6 and
    /// gives 96.
    /// </summary>
    [Theory]
    [InlineData(1000, 230)]
    [InlineData(99, 22)]
    [InlineData(0, 0)]
    [InlineData(420, 96)]
    public void The_tax_is_23_percent_cut_to_whole_roubles(int income, int tax) =>
        Assert.Equal(tax, Game().Main.NalogBlat(income));

    [Fact]
    public void Two_periods_of_two_investments_at_charisma_10_bring_420_less_96_tax()
    {
        var game = Game(PanelSteps.Shipped(c =>
        {
            c.ach[Deposit].moneyAdd = 100;
            c.ach[Bonds].moneyAdd = 50;
        }));
        game.Main.ach[Deposit].active = true;
        game.Main.ach[Bonds].active = true;
        game.Param.charism = 10;
        game.SetMoney(1000);

        // Charisma adds a 25th of the base per point: (100 + 50) × (1 + 10/25) = 210 a period, 420
        // for two, and 1000 + 420 - 96 = 1324.
        game.Main.AchivMoneyCheck(2);

        Assert.Equal(1324d, game.Money);
        Assert.Equal(["Ваши инвестиции принесли: 420p. Из этих денег вы заплатили налог: 96"], game.SmallMessages());
    }

    [Fact]
    public void An_investment_being_made_or_not_owned_brings_nothing_and_says_nothing()
    {
        var game = Game();
        game.Main.ach[Deposit].buyStart = true;
        game.SetMoney(50);

        game.Main.AchivMoneyCheck(1);

        Assert.Equal(50d, game.Money);
        Assert.Empty(game.SmallMessages());
    }

    [Fact]
    public void Income_is_paid_for_one_period_at_every_midnight_and_not_during_the_day()
    {
        var game = Game();
        game.Main.ach[Deposit].active = true;
        game.Main.ach[Deposit].moneyAdd = 500;
        game.Param.charism = 1; // 500 + 500 × 1/25 = 520, tax 119
        game.SetMoney(0);
        game.Main.time = 600;

        // 600 + 800 is 1400, forty minutes short of the day's 1440, so nothing is due yet.
        game.Main.TimeUpdate(800);
        Assert.Equal(0d, game.Money);

        game.Main.TimeUpdate(40); // 24:00
        Assert.Equal(401d, game.Money);
        Assert.Equal(["Ваши инвестиции принесли: 520p. Из этих денег вы заплатили налог: 119"], game.SmallMessages());

        game.Main.TimeUpdate(1440);
        Assert.Equal(802d, game.Money);
    }

    [Fact]
    public void A_deposit_ordered_today_pays_from_the_midnight_after_it_is_received()
    {
        var game = Game();
        game.SetMoney(game.Main.ach[0].price);
        game.Main.AchivBuy("0");
        // Completes document 0 at once, without passing a day.
        game.Main.ach[0].timeToBuy = 0;
        game.Main.ach[0].TimeCheck(1);
        // Exactly the price, so the zero checked after midnight means that the deposit arrived
        // without paying for that night.
        game.SetMoney(game.Main.ach[Deposit].price);
        game.Main.AchivBuy(Deposit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Main.time = 1439;

        game.Main.TimeUpdate(1); // the deposit (one day) is received at this midnight
        Assert.True(game.Main.ach[Deposit].active);
        Assert.Equal(0d, game.Money);

        game.Main.TimeUpdate(1440);
        Assert.True(game.Money > 0);
    }
}
