/*
 * Runs the disease rules in a real game and checks levels, flags, messages and health after each
 * step. A case edits the catalogue in the callback of HealthGame.Start, before the game is built,
 * then sets an outbreak with BreakOut or feeds a level with DiseaseAction. TimeUpdate is one
 * advance: harm follows its minutes, while dayHeal and selfDestruct apply once per call, so
 * splitting the same time into more calls changes the level. Outbreaks begin and end in that
 * advance, not when a level is changed.
 */
namespace Podyom.Game.Tests;

/// <summary>Feeding, outbreak, harm, healing, end, diagnosis and the early stop at death of the per-advance disease check.</summary>
public sealed class DiseaseTests
{
    /// <summary>
    /// The base is 100 at the disease's factor 0.6, so 60. Character 1 makes it 60 * 1.4 = 84, and
    /// two immunity levels take 20 % off that: 84 * 0.8 = 67.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100f, 60f)]
    [InlineData(1, 0, 100f, 84f)]     // character 1: 1.4 times as fast
    [InlineData(2, 0, 100f, 36f)]     // character 2: 0.6 times as fast
    [InlineData(0, 2, 100f, 48f)]     // skill 1 at level 2 with 10 % per level
    [InlineData(1, 2, 100f, 67.2f)]
    [InlineData(1, 2, -10f, -10f)]    // lowering is never scaled
    [InlineData(2, 0, 0f, 0f)]
    public void Feeding_is_scaled_by_character_immunity_and_the_disease_factor_but_lowering_is_not(int character, int immunity, float amount, float expected)
    {
        // Fixed at 10 % a level so that the expected values don't depend on the shipped skill.
        var game = HealthGame.Start(c => c.prerk[1].percent = 0.1f);
        game.Main.characterId = character;
        game.Main.prerk[1].level = immunity;

        game.Main.DiseaseAction(3, amount);

        Assert.Equal(expected, game.Main.disease[3].diseaseCount, 3);
        Assert.False(game.Main.disease[3].diseaseActive);
        Assert.Empty(game.SmallMessages());
    }

    /// <summary>
    /// 99 is the id of a job that names no disease. The step must then finish without a log line
    /// and leave bronchitis at 0.
    /// </summary>
    [Theory]
    [InlineData(99, 0f)]
    [InlineData(8, 6f)] // the job's 10 at the disease's 0.6
    public void A_step_of_work_feeds_the_job_s_disease_and_a_job_naming_none_feeds_nothing(int diseaseId, float bronchitis)
    {
        var game = HealthGame.Start(c =>
        {
            c.action[0].diseaseIdAdd = diseaseId;
            c.action[0].diseaseCount = 10;
            // With no change of its own, the level after the step is just what the job fed: 10 *
            // 0.6 = 6.
            c.disease[8].selfDestruct = 0;
        }).SkipIntro();
        game.Main.SetAction("0");
        var progress = game.Main.levelProgress;

        game.Main.DoAction(1);

        Assert.Empty(game.Log.Lines);
        Assert.True(game.Main.levelProgress > progress); // the step ran to its end
        Assert.Equal(bronchitis, game.Main.disease[8].diseaseCount, 4);
    }

    [Fact]
    public void A_disease_fed_past_100_breaks_out_at_the_next_advance_with_its_message_and_then_changes_by_itself_once()
    {
        var game = HealthGame.Start(c => c.disease[0].selfDestruct = -0.3f);
        var cold = game.Main.disease[0];
        cold.diseaseCount = 99;

        // Dividing by 0.6 cancels the feeding factor, so the level rises by 2, from 99 to 101.
        // Crossing 100 here starts nothing yet; the next advance does.
        game.Main.DiseaseAction(0, 2 / 0.6f);
        Assert.False(cold.diseaseActive);
        Assert.Empty(game.SmallMessages());

        game.Main.TimeUpdate(10);

        Assert.True(cold.diseaseActive);
        Assert.Equal(99.7f, cold.diseaseCount, 4); // held at 100, then selfDestruct (-0.3) once (a fall is not scaled)
        Assert.Equal([cold.notification], game.SmallMessages());
        Assert.True(game.Param.hpAttention.ActiveSelf);
    }

    [Theory]
    // Health from 50 and satiety from 100 after the minutes: the outbreak's -24 and -12 a day, halved under medicine,
    // and satiety's 0.1 a minute of sleep (6 in an hour, 72 in twelve).
    [InlineData(false, 60, 49f, 93.5f)]
    [InlineData(false, 720, 38f, 22f)]
    [InlineData(true, 60, 49.5f, 93.75f)]
    [InlineData(true, 720, 44f, 25f)]
    public void An_outbreak_harms_in_proportion_to_the_minutes_and_a_medicine_course_halves_it(bool medicine, int minutes, float health, float satiety)
    {
        // In the untreated 720 minute row half a day passes: health 50 - 12 = 38, satiety 100 - 72
        // - 6 = 22. Medicine halves only the disease's share, giving 50 - 6 = 44 and 100 - 72 - 3
        // = 25.
        var game = HealthGame.Start(c => c.disease[2].Steady(hpInfluence: -24, foodInfluence: -12, dayHeal: 0.1f));
        game.Param.hp = 50;
        game.BreakOut(2).medicineActive = medicine;

        game.Main.isSleep = true; // satiety then drains by a tenth a minute, alertness not at all
        game.Main.TimeUpdate(minutes);

        Assert.Equal(health, game.Param.hp, 3);
        Assert.Equal(satiety, game.Param.food, 3);
    }

    [Fact]
    public void A_medicine_course_keeps_a_working_day_under_medicine_cheaper_than_one_without()
    {
        // The tiny dayHeal takes under half a point off the level in 48 advances, so both
        // outbreaks last the whole day.
        var treated = HealthGame.Start(c => c.disease[15].Steady(hpInfluence: -30, dayHeal: 0.01f));
        var untreated = HealthGame.Start(c => c.disease[15].Steady(hpInfluence: -30, dayHeal: 0.01f));
        treated.BreakOut(15).medicineActive = true;
        untreated.BreakOut(15);

        // 48 steps of 30 minutes make 1440, one day. The flag set above has to hold through every
        // step for the harm to come to 15 instead of 30.
        for (var step = 0; step < 48; step++)
        {
            treated.Param.food = untreated.Param.food = 100; // no hunger in between
            treated.Main.TimeUpdate(30);
            untreated.Main.TimeUpdate(30);
        }

        Assert.Equal(85f, treated.Param.hp, 2); // a day of -30, halved
        Assert.Equal(70f, untreated.Param.hp, 2);
    }

    [Theory]
    // from 50, 2 at each advance
    [InlineData(new[] { 30, 30 }, 46f)]
    [InlineData(new[] { 60 }, 48f)]
    [InlineData(new[] { 10, 10, 10, 10, 10, 10 }, 38f)]
    public void An_outbreak_heals_by_dayHeal_once_per_advance_whatever_its_length(int[] advances, float level)
    {
        // Steady sets selfDestruct to 0, which leaves dayHeal as the only change. The same hour
        // costs 2 in one advance but 12 in six, so 50 ends at 48 or 38.
        var game = HealthGame.Start(c => c.disease[2].Steady(dayHeal: 2));
        var flu = game.BreakOut(2, 50);

        foreach (var minutes in advances) game.Main.TimeUpdate(minutes);

        Assert.Equal(level, flu.diseaseCount, 4);
    }

    [Fact]
    public void Out_and_untreated_the_level_also_changes_by_three_times_selfDestruct_which_a_medicine_course_suspends()
    {
        var game = HealthGame.Start(c =>
        {
            c.disease[2].Steady(dayHeal: 2);
            // Must come after Steady, which resets selfDestruct to 0.
            c.disease[2].selfDestruct = -1;
            c.disease[5].Steady(dayHeal: 2);
            c.disease[5].selfDestruct = -1;
        });
        var untreated = game.BreakOut(2, 50);
        var treated = game.BreakOut(5, 50);
        treated.medicineActive = true;

        // One advance takes dayHeal 2 from both. The untreated one also loses 3 * 1, so 50 goes to
        // 45 against 48.
        game.Main.TimeUpdate(5);

        Assert.Equal(45f, untreated.diseaseCount, 4);
        Assert.Equal(48f, treated.diseaseCount, 4);
    }

    [Fact]
    public void A_level_that_falls_to_0_keeps_harming_until_the_next_advance_which_ends_it_with_its_heal_message()
    {
        // -72 a day is 1 health in 20 minutes, so one harmful advance takes 50 to 49 and a second
        // would show as 48.
        var game = HealthGame.Start(c => c.disease[9].Steady(hpInfluence: -72, dayHeal: 3));
        game.Param.hp = 50;
        var back = game.BreakOut(9, 2);

        game.Main.TimeUpdate(20);                    // harms, then heals below 0
        Assert.True(back.diseaseActive);
        Assert.Equal(-1f, back.diseaseCount, 4);
        Assert.Equal(49f, game.Param.hp, 3);
        Assert.Empty(game.SmallMessages());

        game.Main.TimeUpdate(20);                    // ends it: no harm, the heal message, not diagnosed
        Assert.False(back.diseaseActive);
        // BreakOut had set this, as the disease needs no diagnosis; the end of an outbreak clears
        // it all the same.
        Assert.False(back.diagnosed);
        Assert.Equal(49f, game.Param.hp, 3);
        // Order matters here: the heal message comes first, then the credit for the achievement.
        Assert.Equal([back.healNotification, game.Credit(AchievementIds.Cured)], game.SmallMessages());
        // The end puts the level back to 0 before dayHeal takes 3; without that, -1 would have
        // become -4.
        Assert.Equal(-3f, back.diseaseCount, 4);     // dayHeal still ran in the advance that ended it

        game.Main.TimeUpdate(10);                    // and the next test holds the level at 0
        Assert.Equal(0f, back.diseaseCount, 4);
    }

    [Fact]
    public void A_disease_that_needs_diagnosis_is_never_diagnosed_and_one_that_does_not_is_diagnosed_out_or_not()
    {
        var game = HealthGame.Start(c =>
        {
            c.disease[3].Steady(dayHeal: 0.01f, needToBeDiagnosed: true);
            c.disease[4].Steady(dayHeal: 0.01f);
        });
        // BreakOut leaves a disease that needs diagnosis undiagnosed, so the 30 advances must not
        // change that.
        var angina = game.BreakOut(3);
        var exhaustion = game.Main.disease[4];
        var cold = game.Main.disease[0];

        for (var step = 0; step < 30; step++)
        {
            // An empty stomach feeds disease 4, which has to stay in for this case.
            game.Param.food = 100;
            game.Main.TimeUpdate(60);
        }

        Assert.True(angina.diseaseActive);
        Assert.False(angina.diagnosed);
        Assert.False(exhaustion.diseaseActive);
        Assert.True(exhaustion.diagnosed);
        Assert.True(cold.diagnosed);
    }

    [Fact]
    public void The_outbreak_that_takes_the_last_health_stops_the_check_and_the_later_diseases_get_no_step()
    {
        var game = HealthGame.Start(c =>
        {
            // -100 a day is about 4.2 health in an hour, more than the 1 health left, so the first
            // outbreak alone is deadly.
            c.disease[1].Steady(hpInfluence: -100, dayHeal: 1);
            c.disease[2].Steady(hpInfluence: -100, dayHeal: 1);
            c.disease[6].selfDestruct = 0;
        });
        game.Param.hp = 1;
        var first = game.BreakOut(1, 50);
        var second = game.BreakOut(2, 50);
        // BreakOut set this to true and a check would set it again, so finding it still false
        // shows that the check never reached this disease.
        second.diagnosed = false;
        var later = game.Main.disease[6];
        later.diseaseCount = 120; // would break out, were it checked

        game.Main.TimeUpdate(60);

        Assert.Equal(0f, game.Param.hp);
        Assert.True(game.Main.deadNoty.ActiveSelf);
        Assert.Equal(50f, first.diseaseCount);  // its own healing came after the harm, so it did not run
        Assert.Equal(50f, second.diseaseCount);
        Assert.False(second.diagnosed);
        Assert.False(later.diseaseActive);
        // A check would have held the level at 100, as it does at an outbreak.
        Assert.Equal(120f, later.diseaseCount);
    }

    /// <summary>
    /// Each row adds up to 1440 minutes and must give the same levels: hunger feeds by time passed,
    /// unlike dayHeal, which counts advances.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1440 })]
    [InlineData(new[] { 720, 720 })]
    [InlineData(new[] { 360, 360, 360, 360 })]
    public void Starving_through_advances_that_add_up_to_a_day_feeds_the_hunger_diseases(int[] advances)
    {
        var game = HealthGame.Start(c =>
        {
            // Stops the three diseases from changing by themselves, so the totals come from hunger
            // alone.
            for (var i = 4; i <= 6; i++) c.disease[i].selfDestruct = 0;
        });
        game.Param.food = 0;

        foreach (var minutes in advances) game.Main.TimeUpdate(minutes);

        Assert.Equal(120f, game.Main.disease[4].diseaseCount, 2);
        Assert.Equal(18f, game.Main.disease[5].diseaseCount, 2);
        Assert.Equal(6f, game.Main.disease[6].diseaseCount, 2);
    }

    [Fact]
    public void Start_up_shows_the_cures_of_a_disease_restored_out_and_the_health_mark_without_messages()
    {
        var catalogue = Catalogue.LoadDefault();
        catalogue.disease[3].diseaseCount = 40; // as a saved game restores it
        catalogue.disease[3].diseaseActive = true;
        // Built directly, since HealthGame.Start clears the notifications and would hide an
        // outbreak message shown at start-up.
        var game = new TestGame(catalogue);
        var angina = game.Main.disease[3];

        Assert.Equal((true, 40f), (angina.diseaseActive, angina.diseaseCount));
        // Compared by its beginning, because the message of a disease that needs diagnosis goes on
        // with the advice where to get one.
        Assert.DoesNotContain(game.SmallMessages(), shown => shown.StartsWith(angina.notification, StringComparison.Ordinal));
        var cure = game.Main.treat.Find(t => t.diseaseId[0] == 3)!;
        Assert.True(cure.panelMark.ActiveSelf);
        Assert.True(game.Param.hpAttention.ActiveSelf);
    }

    [Fact]
    public void A_new_game_clears_every_disease()
    {
        var game = HealthGame.Start();
        // Every flag and the level are given a value other than the cleared one, so each part of
        // the result below proves a reset.
        var d = game.BreakOut(8, 70);
        d.medicineActive = true;
        d.hospitalActive = true;
        d.diagnosed = true;

        game.Main.NewGame();

        Assert.Equal((false, false, false, false, 0f), (d.diseaseActive, d.medicineActive, d.hospitalActive, d.diagnosed, d.diseaseCount));
        Assert.False(game.Param.hpAttention.ActiveSelf);
    }
}
