/*
 * Follows work from the pay factor to its effects on money, clock, satiety, experience, locks and
 * the street. Most tests build a small catalogue, choose a job with SetAction and work with
 * DoAction; the index given to SetAction is the job's place in the catalogue. A step moves the
 * clock and pays when the cycle is complete, and it also adds job experience, which may raise the
 * level and with it the price. Tests that write fields directly call ActionProgressUpdate when
 * they need the work panel redrawn without a step. The last tests press the real controls to check
 * the same path as a player takes it.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class WorkingTests
{
    /// <summary>
    /// Neat work counts (clear + (100 - beard) + (100 - hair) + 100) / 800 + 0.5, never below zero:
    /// 50, 50, 50 gives 250 / 800 + 0.5 = 0.8125. Dirty work counts 1 - (clear + (100 - beard) +
    /// (100 - hair)) / 800, so 0, 200, 200 gives 1 + 200 / 800 = 1.25. The other causes multiply
    /// the result: hours 0.25, hunger 0.5, tiredness 0.25, weekend 2, difficulty 0.5.
    /// </summary>
    [Theory]
    // category, clear, beard, hair, time, hungry, tired, weekday, difficulty, factor
    [InlineData(0, 100, 0, 0, 600, false, false, 0, 0, 1.0)]
    [InlineData(0, 100, 0, 0, 479, false, false, 0, 0, 0.25)] // before the hours
    [InlineData(0, 100, 0, 0, 1201, false, false, 0, 0, 0.25)] // after the hours
    [InlineData(0, 100, 0, 0, 480, false, false, 0, 0, 1.0)] // the hours include both ends
    [InlineData(0, 100, 0, 0, 1200, false, false, 0, 0, 1.0)]
    [InlineData(0, 100, 0, 0, 600, false, false, 6, 0, 2.0)] // weekend pays double
    [InlineData(0, 100, 0, 0, 600, false, false, 5, 0, 2.0)]
    [InlineData(0, 100, 0, 0, 600, false, false, 4, 0, 1.0)]
    [InlineData(0, 50, 50, 50, 600, false, false, 0, 0, 0.8125)]
    [InlineData(0, 0, 100, 100, 600, false, false, 0, 0, 0.625)]
    [InlineData(0, 100, 200, 200, 600, false, false, 0, 0, 0.5)] // growth above 100 keeps lowering neat work
    [InlineData(0, 0, 400, 400, 600, false, false, 0, 0, 0.0)] // so overgrown that the term would be negative
    [InlineData(1, 0, 100, 100, 600, false, false, 0, 0, 1.0)] // dirty work: filthy and overgrown is best
    [InlineData(1, 100, 0, 0, 600, false, false, 0, 0, 0.625)]
    [InlineData(1, 0, 200, 200, 600, false, false, 0, 0, 1.25)]
    [InlineData(2, 0, 300, 300, 600, false, false, 0, 0, 1.0)] // looks do not count
    [InlineData(2, 100, 0, 0, 600, true, false, 0, 0, 0.5)]
    [InlineData(2, 100, 0, 0, 600, false, true, 0, 0, 0.25)]
    [InlineData(2, 100, 0, 0, 600, true, true, 0, 0, 0.125)]
    [InlineData(2, 100, 0, 0, 600, true, true, 0, 1, 0.0625)]
    [InlineData(0, 100, 0, 0, 100, true, true, 6, 1, 0.03125)] // every factor at once
    public void Pay_factor_follows_looks_hours_hunger_tiredness_weekday_and_difficulty(
        byte category, float clear, float beard, float hair, int time, bool hungry, bool tired, int weekday, int difficulty, double expected)
    {
        // The hours are minutes of the day, 8:00 to 20:00, so the rows with 479 and 1201 lie one
        // minute outside them.
        var game = TestCatalogue.Game(TestCatalogue.Job(category: category, minTime: 480, maxTime: 1200));
        var main = game.Main;
        main.clear = clear;
        main.beardStyle = beard;
        main.hairStyle = hair;
        main.time = time;
        main.dayCount = weekday;
        main.dif = difficulty;
        game.Param.food = hungry ? 0 : 50;
        game.Param.sleep = tired ? 0 : 50;

        // The factor is asked for by job index and needs no chosen job; nothing is worked or paid
        // here.
        Assert.Equal(expected, main.ActionRewardClear(0), 5);
    }

    [Fact]
    public void Work_panel_shows_factor_as_rounded_percent_with_full_bar_above_one()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(category: 0, hourPrice: 60, time: 60));
        var main = game.Main;
        main.SetAction("0");
        main.clear = 0;
        main.beardStyle = 0;
        main.hairStyle = 100;
        // Writing the looks does not redraw the panel; this call does, and the percent, bar and
        // pay all come from the new factor.
        main.ActionProgressUpdate(0); // (0 + 100 + 100 + 0) / 800 + 0.5 = 0.75
        Assert.Equal("75%", main.actionCountText.Text);
        Assert.Equal(0.75f, main.actionFill.FillAmount, 4);
        // The hour's 60 times the factor 0.75.
        Assert.Equal("45.00p", main.actionTimeText.Text);

        main.hairStyle = 100;
        main.clear = 0;
        main.beardStyle = 100; // (0 + 100 + 0 + 0) / 800 + 0.5 = 0.625: a half goes to the even neighbour
        main.ActionProgressUpdate(0);
        Assert.Equal("62%", main.actionCountText.Text);

        main.clear = 100;
        main.beardStyle = 0;
        main.hairStyle = 0;
        main.dayCount = 6;
        main.ActionProgressUpdate(0);
        Assert.Equal("200%", main.actionCountText.Text);
        // The bar stops at full while the percent beside it goes on to 200.
        Assert.Equal(1f, main.actionFill.FillAmount);
    }

    [Fact]
    public void Level_makes_steps_longer_and_pay_higher()
    {
        var job = TestCatalogue.Job(hourPrice: 60, time: 60);
        job.level = 10;
        var game = TestCatalogue.Game(job);
        var main = game.Main;
        main.SetAction("0");
        var moneyBefore = game.Money;
        var timeBefore = main.time;

        // One step completes this job's cycle, so the money gained can be compared with
        // moneyReward directly.
        main.DoAction(1);

        Assert.Equal(timeBefore + 70, main.time); // 60 minutes plus one per level
        Assert.Equal(91.0, job.moneyReward, 3); // 3 % a level makes 60 an hour 78, paid for 70 minutes
        Assert.Equal(job.moneyReward, game.Money - moneyBefore, 3);
    }

    [Fact]
    public void Cycle_pays_every_third_step_and_resets_progress()
    {
        // Three steps of 20 minutes at 60 an hour make a cycle worth 60, paid at once on the step
        // that completes it.
        var game = TestCatalogue.Game(TestCatalogue.Job(hourPrice: 60, time: 20, progressCount: 3));
        var main = game.Main;
        main.SetAction("0");
        var paid = new List<double>();
        for (var step = 0; step < 6; step++)
        {
            var before = game.Money;
            main.DoAction(1);
            paid.Add(game.Money - before);
            Assert.Equal("60.00p", main.actionTimeText.Text); // the cycle's pay is shown after every step
        }
        // Rounding removes the small floating-point remainders left by subtracting two amounts of
        // money.
        Assert.Equal([0, 0, 60, 0, 0, 60], paid.Select(p => Math.Round(p, 2)));
        // The sixth step completes the second cycle, so nothing is left over towards a third.
        Assert.Equal(0, main.action[0].progress);
    }

    [Fact]
    public void An_overgrown_look_never_makes_neat_work_cost_money()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(category: 0));
        game.Main.SetAction("0");
        game.SetMoney(100);
        // Even a fully clean body gives (100 - 400 - 400 + 100) / 800 + 0.5 = -0.25. The factor is
        // held at zero, so the step pays nothing instead of taking from the 100.
        game.Main.hairStyle = 500;
        game.Main.beardStyle = 500;
        game.Main.DoAction(1);
        Assert.Equal(100, game.Money);
        Assert.Equal("0%", game.Main.actionCountText.Text);
    }

    [Fact]
    public void Difficulty_one_halves_the_pay()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(hourPrice: 60, time: 60));
        game.Main.dif = 1;
        game.Main.SetAction("0");
        var before = game.Money;
        // A full hour at 60 with the factor 0.5 brings 30.
        game.Main.DoAction(1);
        Assert.Equal(30, game.Money - before, 3);
    }

    /// <summary>
    /// For -30 and 60 minutes the job costs -1800 / 1440 = -1.25, cut to -1, and the clock takes
    /// 13: 50 - 13 - 1 = 36. For -2879 and one minute, -1.999 is also cut to -1, which is why it
    /// ends at the same 47.8 as -1440.
    /// </summary>
    [Theory]
    // fd per day of work, step minutes, satiety after the step from 50: the clock takes 0.2 a minute of the step and
    // its five minutes of level (13 of 65 minutes, 1.2 of 6), the job whole numbers of fd × minutes / 1440
    [InlineData(-20, 60, 37f)] // -1200 / 1440 rounds towards zero
    [InlineData(-30, 60, 36f)]
    [InlineData(-1440, 1, 47.8f)]
    [InlineData(-2879, 1, 47.8f)]
    public void Job_satiety_cost_is_whole_numbers_of_the_step_without_level(int fd, int minutes, float satiety)
    {
        var job = TestCatalogue.Job(time: minutes, fd: fd);
        job.level = 5; // the level lengthens the clock's minutes, not this cost
        var game = TestCatalogue.Game(job);
        game.Main.SetAction("0");
        // Satiety is set just before the step, so only that step's costs separate it from the
        // expected value.
        game.Param.food = 50;
        game.Main.DoAction(1);
        Assert.Equal(satiety, game.Param.food, 3);
    }

    [Fact]
    public void Job_experience_fills_levels_with_growing_divisor_and_stops_at_fifteen()
    {
        var job = TestCatalogue.Job(time: 1);
        var game = TestCatalogue.Game(job);
        game.Main.SetAction("0");

        game.Main.DoAction(1);
        Assert.Equal(0.3003f, job.levelProgress, 4); // a new job's step is 1 / 3.33 of a level

        job.level = 2;
        job.levelProgress = 0;
        game.Main.DoAction(1);
        Assert.Equal(0.1554f, job.levelProgress, 4); // at level 2 the 3.33 grows by 1.39 twice: 6.434

        // 99.9 + 0.1554 passes 100, which is enough for the next level.
        job.levelProgress = 99.9f;
        game.Main.DoAction(1);
        Assert.Equal(3, job.level);
        Assert.Equal(0, job.levelProgress); // the surplus is dropped

        // Level 15 is the last: reaching the top leaves the level alone and holds progress at 100
        // instead of starting again from 0.
        job.level = 15;
        job.levelProgress = 99.99f;
        game.Main.DoAction(1);
        // The second step is needed for the bar, because a step draws it before adding its own
        // experience.
        game.Main.DoAction(1);
        Assert.Equal(15, job.level);
        Assert.Equal(100, job.levelProgress);
        Assert.Equal(1f, job.Panel.Image.FillAmount);
    }

    [Fact]
    public void The_job_panels_level_bar_is_the_fill_that_shows_the_progress()
    {
        var job = TestCatalogue.Job(time: 1);
        var game = TestCatalogue.Game(job);
        game.Main.SetAction("0");
        // Twenty steps of about 0.3 % stay far below a level, so the progress never restarts
        // during the loop.
        for (var i = 0; i < 20; i++) game.Main.DoAction(1);

        var bar = job.Panel.Image;
        Assert.Equal(FillMethod.Horizontal, bar.FillMethod);
        // A step redraws the bar before it adds its own experience, so the bar shows the progress of the step before.
        Assert.Equal(0.05706f, bar.FillAmount, 5); // nineteen steps of 0.3003 %
        // Strictly between the ends: a bar that is stuck empty or full would not show progress.
        Assert.True(bar.FillAmount is > 0f and < 1f);
    }

    [Fact]
    public void Mastery_skill_adds_experience_per_step()
    {
        var job = TestCatalogue.Job(time: 1);
        var game = TestCatalogue.Game(job);
        var mastery = game.Main.prerk[6];
        // The skill is raised before the step because its bonus is applied to the experience which
        // that step adds.
        mastery.level = 2;
        game.Main.SetAction("0");
        game.Main.DoAction(1);
        Assert.Equal(0.6006f, job.levelProgress, 4); // mastery 2 × 50 % makes the step's 1 / 3.33 2 / 3.33
    }

    [Fact]
    public void First_job_level_shows_hint_seven_later_levels_their_message_unless_immortal()
    {
        var job = TestCatalogue.Job(name: "Мойка", time: 1);
        var game = TestCatalogue.Game(job);
        var main = game.Main;
        // False marks hint 7 as not yet shown, so the first job level gives the hint instead of
        // the ordinary message.
        main.notyTutorial[7] = false;
        main.SetAction("0");
        game.ClearNotifications();

        // Starting at 99.9 makes a single step enough at each of the levels used here, since even
        // at level 2 it adds about 0.155.
        job.levelProgress = 99.9f;
        main.DoAction(1);
        Assert.Equal(["Вы получили первый уровень занятия! С каждым уровнем время занятия увеличивается на одну минуту, а прибыль растёт!",
            game.Credit(AchievementIds.FirstJobLevel)], game.SmallMessages());

        // The earlier messages are cleared so that the list holds only what the next step adds.
        game.ClearNotifications();
        job.levelProgress = 99.9f;
        main.DoAction(1);
        Assert.Equal(["Мойка — новый уровень!"], game.SmallMessages());

        game.ClearNotifications();
        job.levelProgress = 99.9f;
        // Immortality silences the message only; the level still rises from 2 to 3.
        main.immortalAds = true;
        main.DoAction(1);
        Assert.Equal(3, job.level);
        Assert.Empty(game.SmallMessages());
    }

    [Fact]
    public void Level_up_reprices_the_job()
    {
        var job = TestCatalogue.Job(hourPrice: 60, time: 60);
        var game = TestCatalogue.Game(job);
        game.Main.SetAction("0");
        job.levelProgress = 99.9f;
        game.Main.DoAction(1);
        // 60 × 1.03 = 61.8 an hour, and 61 / 60 of that is 62.83.
        Assert.Equal(62.83f, job.moneyReward, 3); // level 1: 60 an hour and 3 % for the 61 minutes of the step
        Assert.Equal("+62.83p", job.Panel.Price.Text);
    }

    /// <summary>
    /// The sign chooses the form: a negative price is written without decimals, zero becomes a
    /// word, and a positive one gets a plus, two decimals and spaces between thousands.
    /// </summary>
    [Theory]
    [InlineData(-50, "-50p")]
    [InlineData(0, "Бесплатно")]
    [InlineData(5, "+5.00p")]
    [InlineData(999.5, "+999.50p")]
    [InlineData(1000, "+1 000.00p")]
    [InlineData(1234.5, "+1 234.50p")]
    [InlineData(999999, "+999 999.00p")]
    [InlineData(1000000, "+1 000 000.00p")]
    [InlineData(123456789, "+123 456 800.00p")] // a float price is written with the seven digits it holds
    public void Job_price_label_follows_its_ranges(float price, string expected)
    {
        var game = TestCatalogue.Game(TestCatalogue.Job());
        game.Main.action[0].PriceUpdate(price);
        Assert.Equal(expected, game.Main.action[0].Panel.Price.Text);
    }

    [Fact]
    public void Panel_shows_hours_badges_and_step_minutes()
    {
        // Three jobs, one of each category, because the badges differ by category: 0 shows Clear,
        // 1 shows Dirty and 2 shows neither.
        var neat = TestCatalogue.Job(name: "Курьер", category: 0, minTime: 480, maxTime: 1200, time: 45);
        neat.level = 3;
        var dirty = TestCatalogue.Job(category: 1);
        var other = TestCatalogue.Job(category: 2);
        var game = TestCatalogue.Game(neat, dirty, other);

        var panel = neat.Panel;
        Assert.Equal("Курьер", panel.ActionName.Text);
        Assert.Equal("Уровень 3", panel.DayCount.Text);
        // The 45 minutes of the job plus one for each of its three levels.
        Assert.Equal("48м", panel.Time.Text);
        Assert.Equal("С 8:00 до 20:00", panel.TimeLimit.Text);
        Assert.True(panel.Clear.ActiveSelf);
        Assert.False(panel.Dirty.ActiveSelf);
        Assert.Equal("Круглосуточно", dirty.Panel.TimeLimit.Text);
        Assert.True(dirty.Panel.Dirty.ActiveSelf);
        Assert.False(other.Panel.Dirty.ActiveSelf || other.Panel.Clear.ActiveSelf);
    }

    /// <summary>
    /// Start-up replaces hp for the jobs after index 0, so a value given to them in the catalogue
    /// would not last; the first job keeps its own -7. The order of the three jobs is therefore
    /// part of the test.
    /// </summary>
    [Fact]
    public void Start_up_derives_health_cost_of_every_job_but_the_first()
    {
        var first = TestCatalogue.Job(hourPrice: 46, hp: -7);
        var plain = TestCatalogue.Job(hourPrice: 46);
        var fight = TestCatalogue.Job(hourPrice: 46, battle: true);
        TestCatalogue.Game(first, plain, fight);
        Assert.Equal(-7, first.hp);
        Assert.Equal(-4, plain.hp, 4);
        Assert.Equal(-3.5f, fight.hp, 4); // a fight costs 0.7 of the plain job's 5
    }

    [Fact]
    public void Locks_follow_earlier_job_levels_and_block_the_choose_button()
    {
        var first = TestCatalogue.Job(name: "Бутылки");
        // actionId 0 points at the first job by its index, and actionLevel is the level it must
        // reach.
        var second = TestCatalogue.Job(actionId: 0, actionLevel: 2);
        var game = TestCatalogue.Game(first, second);
        game.Press("Screen/WorkPanel/Choose");
        game.FinishSlides();

        Assert.True(second.Panel.Hidden.ActiveSelf);
        Assert.Equal("Необходимо:\nЗанятие - Бутылки (ур. 2)", second.Panel.HiddenText.Text);
        // A job with no conditions still has the heading in its lock text, though nothing is
        // listed under it.
        Assert.Equal("Необходимо:", first.Panel.HiddenText.Text);
        // Press answers false for a control that cannot be pressed, and the active id stays at 99,
        // which stands for no chosen job.
        Assert.False(game.Press("ScrollMenu/Menus/0/List/Content/1/Button"));
        Assert.Equal(99, game.Main.activeActionId);

        first.level = 2;
        // The list is closed and opened again after the level changes, and the lock is read only
        // then.
        game.CloseMenu();
        game.Press("Screen/WorkPanel/Choose");
        Assert.False(second.Panel.Hidden.ActiveSelf);
        Assert.True(game.Press("ScrollMenu/Menus/0/List/Content/1/Button"));
        Assert.Equal(1, game.Main.activeActionId);
    }

    [Fact]
    public void Choosing_and_dropping_a_job_moves_the_street_and_the_ring()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(name: "Бой", location: 8), TestCatalogue.Job(location: 3));
        var main = game.Main;

        // Location 8 is the ring: its light comes on, and the character's buttons and the day and
        // night objects are hidden.
        main.SetAction("0");
        Assert.True(main.ringLight.ActiveSelf);
        Assert.True(main.locations[8].ActiveSelf);
        Assert.False(main.persButtons.ActiveSelf);
        Assert.False(main.dayNight.Light.Owner.ActiveSelf || main.dayNight.NightDo.Owner.ActiveSelf || main.dayNight.Fon.ActiveSelf);
        Assert.Equal("Бой", main.actionNameText.Text);

        main.SetAction("1");
        Assert.False(main.ringLight.ActiveSelf);
        Assert.True(main.locBack.ActiveSelf);
        // Exactly one street is active, so leaving the ring must also switch location 8 off.
        Assert.Equal([false, false, false, true, false, false, false, false, false], main.locations.Select(l => l.ActiveSelf));

        // Dropping the job returns to location 0, brings back the character's buttons and resets
        // the panel's four texts.
        main.RemoveAction();
        Assert.Equal(99, main.activeActionId);
        Assert.True(main.locations[0].ActiveSelf && main.lavLok.ActiveSelf && main.persButtons.ActiveSelf);
        Assert.False(main.locBack.ActiveSelf);
        Assert.Equal(("Не выбрано", "Выбрать", "0p", "0%"), (main.actionNameText.Text, main.actionDoText.Text, main.actionTimeText.Text, main.actionCountText.Text));
    }

    [Fact]
    public void Close_control_with_a_menu_open_only_closes_the_menu()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job());
        game.Main.SetAction("0");
        game.OpenMenu(Main.SkillsMenu);
        // With a menu open this call closes it and goes no further: menuActive becomes 99, meaning
        // no menu, while job 0 stays chosen.
        game.Main.RemoveAction();
        game.FinishSlides();
        Assert.Equal(99, game.Main.menuActive);
        Assert.Equal(0, game.Main.activeActionId);
    }

    [Fact]
    public void Work_without_a_job_does_nothing()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job());
        var (time, money) = (game.Main.time, game.Money);
        // With no chosen job the step ends without moving the clock or the money.
        game.Main.DoAction(1);
        Assert.Equal((time, money), (game.Main.time, game.Money));
    }

    [Fact]
    public void Favoured_job_is_paid_what_its_panel_shows()
    {
        // The two jobs differ only in buff: 100 raises the 60 to 90 and 101 leaves it at 60. The
        // raised price must be both shown and paid.
        var game = TestCatalogue.Game(TestCatalogue.Job(hourPrice: 60, time: 60, buff: 100), TestCatalogue.Job(hourPrice: 60, time: 60, buff: 101));
        var main = game.Main;
        Assert.Equal("+90.00p", main.action[0].Panel.Price.Text);
        Assert.Equal("+60.00p", main.action[1].Panel.Price.Text);
        main.SetAction("0");
        var before = game.Money;
        main.DoAction(1);
        Assert.Equal(90, game.Money - before, 3);
    }

    [Theory]
    [InlineData("Screen/WorkPanel/Choose")]
    [InlineData("Screen/MenuLayer/MenuBar/0")] // the jobs list opened from the menu bar moves the hint on as well
    public void Tutorial_advances_through_choose_job_and_first_step(string jobsList)
    {
        // The game is built without skipping the intro, so difficulty, character and tutorial have
        // to be started by hand, in this order.
        var game = new TestGame(TestCatalogue.WithJobs(TestCatalogue.Job()));
        var main = game.Main;
        main.DifChange(0);
        main.CharacterChoice(0);
        main.StartTutorial(1);
        Assert.True(main.tutorial1.ActiveSelf);

        // Each hint gives way to the next only through the action it asks for: opening the list,
        // choosing the job, then working one step.
        Assert.True(game.Press(jobsList));
        Assert.False(main.tutorial1.ActiveSelf);
        Assert.True(main.tutorial2.ActiveSelf);

        game.Press("ScrollMenu/Menus/0/List/Content/0/Button");
        Assert.False(main.tutorial2.ActiveSelf);
        Assert.True(main.tutorial4.ActiveSelf);

        game.Press(SceneBuilder.WorkButtonPath);
        Assert.False(main.tutorial4.ActiveSelf);
        // The flag turns true with the first step, after the last of these hints has gone.
        Assert.True(main.tutorial);
    }

    [Fact]
    public void Twenty_steps_of_the_first_shipped_job_move_money_clock_vitals_and_job_progress()
    {
        // Uses the shipped catalogue and presses the controls by their scene paths, so it also
        // fails when a button is moved or no longer wired to its action.
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        var start = (Money: main.moneyText.Text, Clock: main.dayText.Text, Food: game.Param.fdText.Text, Sleep: game.Param.slText.Text);

        Assert.True(game.Press("Screen/WorkPanel/Choose"));
        game.FinishSlides();
        Assert.True(game.Press("ScrollMenu/Menus/0/List/Content/0/Button"));
        game.FinishSlides();
        Assert.Equal("Сбор бутылок", main.actionNameText.Text);
        for (var step = 0; step < 20; step++)
        {
            Assert.True(game.Press(SceneBuilder.WorkButtonPath));
            // A frame runs after each press, so the game is updated between steps as it would be
            // in play.
            game.Host.Frame(TestGame.FrameTime);
        }

        var job = main.action[0];
        // 480 + 20 × 30 = 1080; the job stays at level 0, so no step grows longer.
        Assert.Equal(1080, main.time); // twenty steps of 30 minutes from 8:00
        Assert.Equal("18:00", main.dayText.Text);
        Assert.True(game.Money > 80); // cycles of four steps; the factor falls once hunger sets in after eight hours
        // The plain F2 form matches the label only while the amount stays below 1000, where no
        // thousands are separated.
        Assert.Equal(game.Money.ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + "p", main.moneyText.Text);
        Assert.True(game.Param.food < 100 && game.Param.sleep < 100 && game.Param.hp < 100);
        Assert.Equal(6.006f, job.levelProgress, 3); // 20 steps of 1 / 3.33
        Assert.Equal(3f, main.levelProgress, 3); // 20 steps of 0.15
        // The tuple differs if a single label has changed; the checks above cover the values one
        // by one.
        Assert.NotEqual(start, (main.moneyText.Text, main.dayText.Text, game.Param.fdText.Text, game.Param.slText.Text));
        Assert.Equal(0, game.Log.ErrorCount);
    }
}
