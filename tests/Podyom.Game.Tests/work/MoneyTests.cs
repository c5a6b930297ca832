/*
 * Pins down how the game's money, character level and developer controls change, and what their
 * labels then show. MoneyAction is the entry for income and spending, LevelProgressAdd the one for
 * experience. Tests write the starting values straight into the game, make the call and compare
 * fields with label texts. The test class is created anew for each case, so _game never carries
 * state from one test to the next.
 */
namespace Podyom.Game.Tests;

public sealed class MoneyTests
{
    private readonly TestGame _game = TestCatalogue.Game(TestCatalogue.Job());
    private Main Main => _game.Main;

    [Fact]
    public void Spending_beyond_the_amount_leaves_zero_and_floats_the_full_spending()
    {
        _game.SetMoney(100);
        Main.MoneyAction(-150);
        Assert.Equal(0, _game.Money);
        Assert.Equal("0.00p", Main.moneyText.Text);
        // There are several floating labels, so the text may appear on whichever one is active; it
        // reads the 150 asked for, not the 100 that was there.
        Assert.Contains(Main.textMove.moneyMinusText, l => l.Text == "-150.00p" && l.Owner.ActiveSelf);
    }

    [Fact]
    public void Thrift_refunds_two_percent_per_level()
    {
        Main.prerk[8].level = 3;
        _game.SetMoney(100);
        Main.MoneyAction(-100);
        // 100 - 100 leaves 0, and level 3 gives back 3 × 2 % of the 100 spent, which is 6.
        Assert.Equal(6, _game.Money, 4);
        Main.prerk[8].level = 5;
        _game.SetMoney(1000);
        Main.MoneyAction(-100);
        // Level 5 gives back 10 of the 100 spent: 1000 - 100 + 10 = 910.
        Assert.Equal(910, _game.Money, 4);
    }

    [Fact]
    public void First_income_starts_a_bought_boost_but_spending_does_not()
    {
        Main.immortalAds = true;
        _game.SetMoney(100);
        Main.MoneyAction(-10);
        Assert.False(Main.immortalStart);
        Main.MoneyAction(10);
        Assert.True(Main.immortalStart);
        Assert.True(Main.immortalText.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "0.00p")]
    [InlineData(5, "5.00p")]
    [InlineData(999.5, "999.50p")]
    [InlineData(1000, "1 000.00p")]
    [InlineData(1234.5, "1 234.50p")]
    [InlineData(1234567, "1 234 567.00p")]
    [InlineData(1000000000, "1 000 000 000.00p")]
    public void Money_label_follows_its_ranges(double amount, string expected)
    {
        _game.SetMoney(amount);
        // A change of zero redraws the label without altering the amount under test.
        Main.MoneyAction(0);
        Assert.Equal(expected, Main.moneyText.Text);
    }

    [Fact]
    public void Zero_change_redraws_but_floats_nothing()
    {
        _game.SetMoney(42);
        Main.MoneyAction(0);
        Assert.Equal("42.00p", Main.moneyText.Text);
        Assert.All(Main.textMove.plusText, o => Assert.False(o.ActiveSelf));
        Assert.Equal(0, Main.textMove.plusCount);
    }

    [Fact]
    public void Held_value_below_the_offset_reads_as_zero()
    {
        // The field holds the amount plus MoneyOffset, so a raw 0 lies below the lowest valid
        // value. MoneyCount answers 0 for it and also writes the offset back into the field.
        Main.money = 0;
        Assert.Equal(0, Main.MoneyCount());
        Assert.Equal(Main.MoneyOffset, Main.money);
    }

    [Fact]
    public void Level_experience_is_divided_by_level_and_raised_by_learning()
    {
        Main.LevelProgressAdd(10);
        // At level 0 the divisor is 1, so experience arrives whole.
        Assert.Equal(10, Main.levelProgress, 4);

        Main.level = 10;
        Main.levelProgress = 0;
        Main.LevelProgressAdd(10);
        Assert.Equal(4.7619f, Main.levelProgress, 4); // at level 10 experience counts 1 / 2.1 (0.11 a level)

        var learning = Main.prerk[2];
        learning.level = 2;
        Main.levelProgress = 0;
        Main.LevelProgressAdd(10);
        Assert.Equal(7.1429f, Main.levelProgress, 4); // fast learning 2 × 25 % adds a half
        Assert.Equal(Main.levelProgress / 100f, Main.levelFill.FillAmount, 4);
    }

    [Fact]
    public void Level_up_grants_points_a_coin_and_a_message()
    {
        _game.ClearNotifications();
        Main.levelProgress = 99.95f;
        // 99.95 + 0.15 passes 100: the level rises by one and progress restarts at exactly 0,
        // without carrying the surplus over.
        Main.LevelProgressAdd(0.15f);
        Assert.Equal((1, 0f, 5, 1), (Main.level, Main.levelProgress, Main.perkPoint, Main.FaithCoin()));
        Assert.Equal("Уровень 1", Main.levelText.Text);
        Assert.Equal("1", Main.faithText.Text);
        Assert.Equal(["Вы заработали новый уровень. Добавлено 5 очков навыков и одна монета судьбы!"], _game.SmallMessages());
        Assert.Equal(0, Main.levelFill.FillAmount);
    }

    [Fact]
    public void Level_stops_at_a_hundred_with_a_full_bar()
    {
        Main.level = 100;
        Main.levelProgress = 99;
        // Even after the level's divisor the addition passes 100, yet progress is held at 100 and
        // neither points nor a coin are granted.
        Main.LevelProgressAdd(50);
        Assert.Equal((100, 100f, 0, 0), (Main.level, Main.levelProgress, Main.perkPoint, Main.FaithCoin()));
    }

    [Fact]
    public void Developer_controls_credit_money_and_points()
    {
        // The argument selects what is credited: 1 gives money, 0 gives points to Param. ACha
        // likewise picks its effect by number.
        Main.AddMoney(1);
        Assert.Equal(1_000_000, _game.Money);
        Main.AddMoney(0);
        Assert.Equal(100, _game.Param.paramPoint);
        Main.ACha(2);
        Assert.Equal(0, _game.Money);
        Main.ACha(4);
        Assert.True(Main.FastFood);
    }
}
