/*
 * Checks that work under way survives a restart. Two tests play a game, store it with Host.SaveNow
 * and start a second game on the same stored values through SaveFixture.StartOn, so both games can
 * be compared side by side. The last test puts a hand-written in-play record beside a good save
 * and expects the bad value to be dropped while the rest loads. A log line naming Main.InPlayKey
 * is the sign that something was refused.
 */
namespace Podyom.Game.Tests;

/// <summary>The play in progress kept beside the saved game: the steps of each pay cycle and a meal cooking.</summary>
public sealed class InPlayTests
{
    /// <summary>
    /// Positions in three different lists: Bottles in action, FriedPotatoes in food, Stove in item.
    /// </summary>
    private const int Bottles = 0, FriedPotatoes = 12, Stove = 6;

    [Fact]
    public void The_steps_of_a_pay_cycle_and_a_meal_cooking_come_back_after_a_restart_and_the_meal_is_eaten_when_done()
    {
        var played = new TestGame().SkipIntro().Ready();
        var m = played.Main;
        m.item[Stove].active = true;
        m.SetAction(Bottles.ToString(System.Globalization.CultureInfo.InvariantCulture));
        m.DoAction(1);
        m.DoAction(1);
        m.BuyFood(FriedPotatoes.ToString(System.Globalization.CultureInfo.InvariantCulture));
        played.Host.Frames(40, 0.05f); // two of its five seconds
        var steps = m.payoutStepsText.Text;
        Assert.True(played.Host.SaveNow());

        var loaded = SaveFixture.StartOn(played.Store.Values);

        var l = loaded.Main;
        Assert.Equal(2f, l.action[Bottles].progress);
        Assert.Equal(steps, l.payoutStepsText.Text);
        var meal = l.food[FriedPotatoes];
        Assert.True(meal.pressed && l.isCook);
        // The timer counts down: 5 seconds less the 2 played leaves 3, and the two frames StartOn
        // runs may take off a little more.
        Assert.InRange(meal.coockTime, 2.9f, 3f);
        Assert.Equal(played.Param.food, loaded.Param.food);
        loaded.Host.Frames(80, 0.05f);
        Assert.False(l.isCook);
        Assert.True(loaded.Param.food > played.Param.food, "the meal cooked on after the restart was not eaten");
        Assert.DoesNotContain(loaded.Log.Lines, line => line.Contains(Main.InPlayKey, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_double_income_and_an_immortality_boost_go_on_after_a_restart_with_the_pay_they_double(bool boostStarted)
    {
        var played = new TestGame().SkipIntro();
        played.SetCoins(1_000);
        var m = played.Main;
        m.SetAction(Bottles.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Read before either bonus is bought, so it is the plain pay that the factors below are
        // measured against.
        var single = m.action[Bottles].moneyReward;
        m.FaithBuy(8); // a minute of double income
        m.FaithBuy(3); // sixteen seconds of immortality, from the first income on
        if (boostStarted) m.MoneyAction(1);
        played.Host.Frames(60, 0.05f); // three seconds
        var (income, boost) = (m.rewardBonusTimer, m.immortalTimer);
        // Each bonus doubles the pay by itself, 2 × 2 = 4, and the boost does so even before it
        // has started.
        Assert.Equal(4 * single, m.action[Bottles].moneyReward);
        Assert.True(played.Host.SaveNow());

        var loaded = SaveFixture.StartOn(played.Store.Values, frames: 2);

        var l = loaded.Main;
        Assert.InRange(l.rewardBonusTimer, income - 0.1f, income);
        Assert.Equal((true, boostStarted), (l.immortalAds, l.immortalStart));
        // A boost that has not started must not tick, so then both bounds are equal and the time
        // must match exactly.
        Assert.InRange(l.immortalTimer, boostStarted ? boost - 0.1f : boost, boost);
        Assert.Equal(4 * single, l.action[Bottles].moneyReward);
        Assert.True(l.x2Object.ActiveSelf && l.immortalText.Owner.ActiveSelf);
        // Both run out as they would have: the pay is single again.
        loaded.Host.Frames(20 * 70, 0.05f);
        // 70 seconds outlast the income's remaining 57 and a started boost's 13, but an unstarted
        // boost is still waiting and keeps its doubling.
        Assert.Equal(boostStarted ? single : 2 * single, l.action[Bottles].moneyReward);
    }

    /// <summary>
    /// The last two arguments are the steps jobs 0 and 1 should load with. A record that is
    /// unusable as a whole gives 0 for both, but in [4,1] only the 4 is refused and job 1 keeps its
    /// 1, and a bad meal or timer leaves both jobs alone.
    /// </summary>
    [Theory]
    [InlineData("not a record", 0f, 0f)]
    [InlineData("null", 0f, 0f)]
    [InlineData("""{"jobProgress":[4,1]}""", 0f, 1f)]        // the bottles' cycle has 4 steps
    [InlineData("""{"jobProgress":[-1,1]}""", 0f, 1f)]
    [InlineData("""{"jobProgress":[3.4e39,1]}""", 0f, 1f)]   // past a float: infinity
    [InlineData("""{"jobProgress":[2,1],"cooking":0,"cookingSeconds":3}""", 2f, 1f)]     // not a cooked meal
    [InlineData("""{"jobProgress":[2,1],"cooking":500,"cookingSeconds":3}""", 2f, 1f)]   // no such offer
    [InlineData("""{"jobProgress":[2,1],"cooking":12,"cookingSeconds":600}""", 2f, 1f)]  // longer than it ever cooks
    [InlineData("""{"jobProgress":[2,1],"cooking":12,"cookingSeconds":0}""", 2f, 1f)]
    [InlineData("""{"jobProgress":[2,1],"doubleIncomeSeconds":-5}""", 2f, 1f)]
    [InlineData("""{"jobProgress":[2,1],"boost":true,"boostSeconds":1e9}""", 2f, 1f)]
    public void A_kept_value_no_cycle_or_meal_can_have_is_left_out_with_a_line_in_the_log_and_the_game_loads(string kept, float firstJob, float secondJob)
    {
        // The main save is a good one, so a refusal can only come from the in-play record.
        var loaded = SaveFixture.StartOn([new(Main.SaveKey, SaveFixture.PlayedSave()), new(Main.InPlayKey, kept)]);

        var m = loaded.Main;
        Assert.False(m.loadingScreen.ActiveInHierarchy);
        Assert.False(m.noti4.ActiveSelf); // no load error told
        Assert.Equal((firstJob, secondJob), (m.action[0].progress, m.action[1].progress));
        Assert.False(m.isCook);
        Assert.DoesNotContain(m.food, offer => offer.pressed);
        Assert.Equal((0f, false), (m.rewardBonusTimer, m.immortalAds));
        Assert.Contains(loaded.Log.Lines, line => line.Contains(Main.InPlayKey, StringComparison.Ordinal));
    }
}
