namespace Podyom.Game.Tests;

public sealed class MoneyTests
{
    private readonly TestGame _game = TestCatalogue.Game(TestCatalogue.Job());
    private Main Main => _game.Main;

    [Fact]
    public void SpendingBeyondTheAmountLeavesZeroAndFloatsTheFullSpending()
    {
        _game.SetMoney(100);
        Main.MoneyAction(-150);
        Assert.Equal(0, _game.Money);
        Assert.Equal("0.00p", Main.moneyText.Text);
        Assert.Contains(Main.textMove.moneyMinusText, l => l.Text == "-150.00p" && l.Owner.ActiveSelf);
    }

    [Fact]
    public void ThriftRefundsTwoPercentPerLevel()
    {
        Main.prerk[8].level = 3;
        _game.SetMoney(100);
        Main.MoneyAction(-100);
        Assert.Equal(6, _game.Money, 4);
        Main.prerk[8].level = 5;
        _game.SetMoney(1000);
        Main.MoneyAction(-100);
        Assert.Equal(910, _game.Money, 4);
    }

    [Fact]
    public void FirstIncomeStartsABoughtBoostButSpendingDoesNot()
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
    public void MoneyLabelFollowsItsRanges(double amount, string expected)
    {
        _game.SetMoney(amount);
        Main.MoneyAction(0);
        Assert.Equal(expected, Main.moneyText.Text);
    }

    [Fact]
    public void ZeroChangeRedrawsButFloatsNothing()
    {
        _game.SetMoney(42);
        Main.MoneyAction(0);
        Assert.Equal("42.00p", Main.moneyText.Text);
        Assert.All(Main.textMove.plusText, o => Assert.False(o.ActiveSelf));
        Assert.Equal(0, Main.textMove.plusCount);
    }

    [Fact]
    public void HeldValueBelowTheOffsetReadsAsZero()
    {
        Main.money = 0;
        Assert.Equal(0, Main.MoneyCount());
        Assert.Equal(Main.MoneyOffset, Main.money);
    }

    [Fact]
    public void LevelExperienceIsDividedByLevelAndRaisedByLearning()
    {
        Main.LevelProgressAdd(10);
        Assert.Equal(10, Main.levelProgress, 4);

        Main.level = 10;
        Main.levelProgress = 0;
        Main.LevelProgressAdd(10);
        Assert.Equal(10 / 2.1f, Main.levelProgress, 4);

        var learning = Main.prerk[2];
        learning.level = 2;
        Main.levelProgress = 0;
        Main.LevelProgressAdd(10);
        Assert.Equal(10 / 2.1f * (2 * learning.percent + 1), Main.levelProgress, 4);
        Assert.Equal(Main.levelProgress / 100f, Main.levelFill.FillAmount, 4);
    }

    [Fact]
    public void LevelUpGrantsPointsACoinAndAMessage()
    {
        _game.ClearNotifications();
        Main.levelProgress = 99.95f;
        Main.LevelProgressAdd(0.15f);
        Assert.Equal((1, 0f, 5, 1), (Main.level, Main.levelProgress, Main.perkPoint, Main.FaithCoin()));
        Assert.Equal("Уровень 1", Main.levelText.Text);
        Assert.Equal("1", Main.faithText.Text);
        Assert.Equal(["Вы заработали новый уровень. Добавлено 5 очков навыков и одна монета судьбы!"], _game.SmallMessages());
        Assert.Equal(0, Main.levelFill.FillAmount);
    }

    [Fact]
    public void LevelStopsAtAHundredWithAFullBar()
    {
        Main.level = 100;
        Main.levelProgress = 99;
        Main.LevelProgressAdd(50);
        Assert.Equal((100, 100f, 0, 0), (Main.level, Main.levelProgress, Main.perkPoint, Main.FaithCoin()));
    }

    [Fact]
    public void DeveloperControlsCreditMoneyAndPoints()
    {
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
