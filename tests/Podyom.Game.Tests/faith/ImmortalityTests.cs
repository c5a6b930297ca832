/*
 * Follows one boost through its states: bought and waiting, counting down after income, and over.
 * FaithBuy sets immortalAds, the timer and the doubling at once; the first positive income, from
 * the work button or MoneyAction, sets immortalStart, and from then on frames take time off the
 * timer. At zero the flags, buffMod and pay go back to what they were. Host.Frames with a chosen
 * step length gives the tests exact times.
 */
namespace Podyom.Game.Tests;

/// <summary>The immortality boost: bought, it doubles pay at once and waits; the first income starts its countdown.</summary>
public sealed class ImmortalityTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own game with 100 coins.
    /// </summary>
    private readonly TestGame _game = FaithGame.Start(100);
    private Main Main => _game.Main;

    [Fact]
    public void Countdown_waits_for_the_first_income_not_for_spending()
    {
        var job = Main.action[0];
        var single = job.moneyReward;

        Main.FaithBuy(3);

        Assert.Equal((true, false, 2f, 16f), (Main.immortalAds, Main.immortalStart, Main.buffMod, Main.immortalTimer));
        Assert.Equal(2 * single, job.moneyReward);
        Assert.True(Main.immortalText.Owner.ActiveInHierarchy);
        // Time passes before and after a spending of 5, and neither starts the countdown.
        _game.Host.Frames(120);
        Main.MoneyAction(-5);
        _game.Host.Frames(60);
        Assert.Equal(("16.00c", 16f, false), (Main.immortalText.Text, Main.immortalTimer, Main.immortalStart));

        _game.Press(SceneBuilder.WorkButtonPath); // a one-step cycle: this step earns

        Assert.True(Main.immortalStart);
        // 61 frames of 0.25 s are 15.25 s, which leaves 0.75 of 16; the text then shows 1.00.
        _game.Host.Frames(61, 0.25f);
        Assert.Equal(0.75f, Main.immortalTimer, 3);
        Assert.Equal("1.00c", Main.immortalText.Text);
        // One more second goes past the end by 0.25 s, yet the timer has to stop at 0 and not turn
        // negative.
        _game.Host.Frames(4, 0.25f);
        Assert.Equal((false, false, 1f, 0f), (Main.immortalAds, Main.immortalStart, Main.buffMod, Main.immortalTimer));
        Assert.False(Main.immortalText.Owner.ActiveSelf);
        Assert.Equal(single, job.moneyReward);
    }

    [Fact]
    public void A_countdown_that_lands_on_zero_ends_the_boost()
    {
        Main.FaithBuy(2);
        // Starts the countdown; without an income the frames below would leave the boost waiting.
        Main.MoneyAction(1);

        _game.Host.Frames(12, 0.5f); // 5 s in halves: 0.5 is exact, so the timer reaches 0 itself

        Assert.Equal((false, false, 1f), (Main.immortalAds, Main.immortalStart, Main.buffMod));
    }

    [Fact]
    public void A_boost_bought_while_one_runs_starts_over_and_waits_again()
    {
        Main.FaithBuy(3);
        Main.MoneyAction(1);
        _game.Host.Frames(60);
        Assert.True(Main.immortalTimer < 16);

        Main.FaithBuy(2);

        Assert.Equal((true, false, 5f, "5.00c"), (Main.immortalAds, Main.immortalStart, Main.immortalTimer, Main.immortalText.Text));
        Assert.Equal(72, Main.FaithCoin()); // 100 less the two boosts' 21 and 7
        // The new boost has had no income yet, so a second purchase must not inherit the running
        // countdown.
        _game.Host.Frames(60);
        Assert.Equal(5f, Main.immortalTimer);
    }

    [Fact]
    public void Buying_retracts_the_menu_and_restarts_the_video_offer()
    {
        _game.OpenMenu(Main.FaithMenu);
        // Set by hand, so the return to rewardTimerCount shows that the purchase restarted it.
        Main.rewardTimer = 2;

        Main.FaithBuy(2);

        Assert.Equal(Main.rewardTimerCount, Main.rewardTimer);
        _game.FinishSlides();
        Assert.Equal(CatalogueCheck.None, Main.menuActive);
    }

    [Fact]
    public void The_faith_menu_follows_the_boost_while_open()
    {
        _game.OpenMenu(Main.FaithMenu);
        Assert.Equal("не куплено", Main.faithImmortalText!.Text);
        Main.FaithBuy(3);
        _game.FinishSlides();
        Main.MoneyAction(1);

        // Buying closed the menu, so it is opened again to see its texts follow the timer.
        Main.MenuOpen(Main.FaithMenu);
        _game.Host.Frames(1, 0.5f);
        Assert.Equal(Main.immortalText.Text, Main.faithImmortalText.Text);
        Assert.Equal("Идёт отсчёт: доход вдвое выше.", Main.faithImmortalNote!.Text);
        // With the frame before, 2.5 s have passed: 13.5 remain and 14.00 is shown.
        _game.Host.Frames(4, 0.5f);
        Assert.Equal("14.00c", Main.faithImmortalText.Text);

        // Another 15 s outlast the 13.5 remaining, so the open menu has to go back to its unbought
        // text.
        _game.Host.Frames(30, 0.5f);
        Assert.Equal("не куплено", Main.faithImmortalText.Text);
    }
}
