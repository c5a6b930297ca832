/*
 * Checks how Param changes health, satiety and alertness, how difficulty, the boost, the character
 * and appetite alter those changes, and what death and stat points do. Tests write a starting
 * value straight into a field and then call the change method, which applies the rules and redraws
 * the figures. The last test builds its own host instead, because it needs a save in the store
 * before the game starts.
 */
namespace Podyom.Game.Tests;

public sealed class VitalsTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each data row, so values written into the
    /// fields never reach another test.
    /// </summary>
    private readonly TestGame _game = TestCatalogue.Game(TestCatalogue.Job());
    private Main Main => _game.Main;
    private Param Param => _game.Param;

    [Theory]
    [InlineData(50, 30, 80)]
    [InlineData(50, 60, 100)]
    [InlineData(50, -20, 30)]
    [InlineData(0.9, 0, 0.9)]
    public void Health_changes_within_its_maximum(float start, float change, float expected)
    {
        Param.hp = start;
        Param.HpChange(change);
        Assert.Equal(expected, Param.hp, 4);
        // The label cuts the fraction off while the circle keeps it: 0.9 reads 0/100 but fills
        // 0.009.
        Assert.Equal(((int)expected).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/100", Param.hpText.Text);
        Assert.Equal(expected / 100f, Param.hpCirc.FillAmount, 4);
    }

    [Fact]
    public void Satiety_and_alertness_stop_at_zero_and_show_their_marks()
    {
        Param.food = 10;
        Param.sleep = 10;
        Param.FoodChange(-50);
        Param.SleepChange(-50);
        Assert.Equal((0f, 0f), (Param.food, Param.sleep));
        Assert.True(Param.foodAttention.ActiveSelf && Param.sleepAttention.ActiveSelf);
        Param.FoodChange(500);
        Assert.Equal(100, Param.food);
        Assert.False(Param.foodAttention.ActiveSelf);
    }

    [Fact]
    public void Difficulty_one_never_changes_health_nor_redraws_it()
    {
        Main.DifChange(1);
        Assert.Equal(99, Param.hp);
        // Health staying at 99 would not show whether the label was redrawn, so a marker is put
        // there that any redraw would overwrite.
        Param.hpText.Text = "marker";
        Param.HpChange(-50);
        Param.HpChange(50);
        Assert.Equal(99, Param.hp);
        Assert.Equal("marker", Param.hpText.Text);
    }

    [Fact]
    public void Running_boost_drops_losses_and_small_heals_but_applies_gains_that_reach_the_top()
    {
        // Both flags are needed for the boost to run; the next test sets only the first and the
        // loss goes through.
        Main.immortalAds = true;
        Main.immortalStart = true;
        Param.hp = 50;
        // 50 + 10 stops short of 100 and is dropped, while the 60 further down would reach 110, so
        // it is applied and held at 100.
        Param.HpChange(10);
        Assert.Equal(50, Param.hp);
        Param.HpChange(-40);
        Assert.Equal(50, Param.hp);
        Param.HpChange(60);
        Assert.Equal(100, Param.hp);

        Param.food = 50;
        Param.FoodChange(-20);
        Assert.Equal(50, Param.food);
        // Satiety gains have no such threshold: 20 is added to 50 although the result is below
        // 100.
        Param.FoodChange(20);
        Assert.Equal(70, Param.food);
        Param.sleep = 50;
        Param.SleepChange(-20);
        Assert.Equal(50, Param.sleep);
    }

    [Fact]
    public void Bought_boost_that_has_not_started_drops_nothing()
    {
        Main.immortalAds = true;
        Param.food = 50;
        Param.FoodChange(-20);
        Assert.Equal(30, Param.food);
    }

    [Fact]
    public void Character_two_and_appetite_scale_satiety_loss()
    {
        Main.characterId = 2;
        Param.food = 100;
        Param.FoodChange(-20);
        // Character two loses half as much again: 20 becomes 30, so 100 falls to 70.
        Assert.Equal(70, Param.food, 4);
        var appetite = Main.prerk[5];
        appetite.level = 2;
        Param.FoodChange(-20);
        Assert.Equal(49f, Param.food, 4); // character two's 30, less appetite's 2 × 15 %: 21
    }

    [Fact]
    public void Death_saves_the_vitals_and_shows_the_notice_again_at_every_further_loss()
    {
        Param.hp = 5;
        Param.HpChange(-10);
        Assert.Equal(0, Param.hp);
        Assert.True(Main.deadNoty.ActiveSelf);
        // The test never saves, so the fatal change must write the store itself.
        Assert.Contains("\"hp\":0", _game.Store.GetString(Param.SaveKey));

        Main.deadNoty.SetActive(false);
        // A change of nothing at zero health still brings the notice back, so it hangs on the
        // health left and not on the size of the loss.
        Param.HpChange(0);
        Assert.True(Main.deadNoty.ActiveSelf);
    }

    [Fact]
    public void Death_notice_back_starts_a_new_game()
    {
        Main.SetAction("0");
        Main.money = 5000;
        Param.hp = 0;
        Main.deadNoty.SetActive(true);
        // Button 6 leaves the death notice. The job, money and health set above are there to show
        // that all of them are reset.
        Main.BackButton(6);
        Assert.False(Main.deadNoty.ActiveSelf);
        Assert.Equal((0d, 540, 1, 99), (Main.MoneyCount(), Main.time, Main.day, Main.activeActionId));
        Assert.Equal(100, Param.hp);
        Assert.True(Main.difNoty.ActiveSelf);
    }

    [Fact]
    public void Stat_points_raise_stats_up_to_a_hundred()
    {
        Param.ParamAdd(0);
        Assert.Equal(1, Param.health); // no points: the stat stays

        Param.paramPoint = 2;
        Param.ParamAdd(2);
        Assert.Equal((2, 1), (Param.charism, Param.paramPoint));

        // The stats are numbered 0 to 3; a number outside them must not cost a point.
        Param.ParamAdd(7);
        Assert.Equal(1, Param.paramPoint);

        Param.luck = 100;
        _game.ClearNotifications();
        Param.ParamAdd(3);
        // A stat already at 100 refuses the point, which stays in hand.
        Assert.Equal((100, 1), (Param.luck, Param.paramPoint));
        Assert.Equal(["Больше нельзя прокачать этот параметр"], _game.SmallMessages());
    }

    [Fact]
    public void Saved_dead_character_is_dead_at_the_next_start()
    {
        var store = new Engine.MemoryKeyValueStore();
        // Written before the host is created, so the notice can come only from the loaded health;
        // the 50 shows that the other vitals are read too.
        store.SetString(Param.SaveKey, "{\"hp\":0,\"food\":50,\"sleep\":50}");
        store.SetString(Main.SaveKey, "{}");
        var host = GameHost.Create(new GameHostOptions { Store = store, Ads = new QuietAdClient() });
        host.Start();
        Assert.True(host.Main.deadNoty.ActiveSelf);
        Assert.Equal(50, host.Param.food);
    }
}
