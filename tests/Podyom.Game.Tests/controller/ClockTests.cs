/*
 * Moves the game's clock through TimeUpdate, MounthUpdate and SkyChange and checks what the
 * minutes do to the day, the look, hunger, sleep, health, season and sky. Tests put the state they
 * need into Main and Param first, then advance and compare. Expected values are worked out by hand
 * as rate × minutes × modifiers, so a changed rate or starting modifier means reworking them.
 * Fractions are compared to three or four decimals, as float sums are not exact.
 */
namespace Podyom.Game.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// Built anew for each test case, so levels, flags and times set in one test do not reach
    /// another.
    /// </summary>
    private readonly TestGame _game = TestCatalogue.Game(TestCatalogue.Job());
    private Main Main => _game.Main;
    private Param Param => _game.Param;

    /// <summary>
    /// Hours do not wrap at 24: 3005 minutes are 50 × 60 + 5, written 50:05. A negative count is
    /// written as 0:00.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(-5, "0:00")]
    [InlineData(5, "0:05")]
    [InlineData(65, "1:05")]
    [InlineData(600, "10:00")]
    [InlineData(1439, "23:59")]
    [InlineData(1440, "24:00")]
    [InlineData(1500, "25:00")]
    [InlineData(3005, "50:05")]
    public void IntToTime_writes_hours_and_minutes(int minutes, string expected)
    {
        Assert.Equal(expected, Main.IntToTime(minutes));
        // The job has its own IntToTime, which must give the same text as the one in Main.
        Assert.Equal(expected, Main.action[0].IntToTime(minutes));
    }

    [Fact]
    public void Day_rolls_over_once_per_call_with_its_analytics_around_the_document_day()
    {
        Main.time = 1000;
        Main.day = 3;
        // Creating the game may already have recorded events, so only those after this count are
        // compared.
        var before = _game.Analytics.Events.Count;

        // 1000 + 3000 = 4000 minutes, from which one call takes a single day of 1440 and leaves
        // 2560.
        Main.TimeUpdate(3000); // two days' worth of minutes
        Assert.Equal(2560, Main.time);
        Assert.Equal(4, Main.day);
        Assert.Equal(["progression Complete Day 3", "progression Start Day 4"], _game.Analytics.Events.Skip(before));

        // The surplus stays in time and rolls over at the next call, however short: 2560 + 1 -
        // 1440 = 1121.
        Main.TimeUpdate(1);
        Assert.Equal(1121, Main.time);
        Assert.Equal(5, Main.day);
    }

    [Fact]
    public void Minutes_add_look_changes_and_drains_with_starting_modifiers()
    {
        Main.clear = 50;
        Main.hairStyle = 20;
        Main.beardStyle = 30;
        Param.food = 80;
        Param.sleep = 80;

        Main.TimeUpdate(100);

        // A hundred minutes: cleanliness falls 0.021 a minute at the starting 0.65 (1.365), hair and beard grow
        // 0.0032 a minute (0.32), satiety falls 0.2 a minute (20) and alertness 0.105 (10.5).
        Assert.Equal(48.635f, Main.clear, 4);
        Assert.Equal(20.32f, Main.hairStyle, 4);
        Assert.Equal(30.32f, Main.beardStyle, 4);
        Assert.Equal(60f, Param.food, 4);
        Assert.Equal(69.5f, Param.sleep, 4);
    }

    [Fact]
    public void Sleep_drains_only_satiety_at_half_rate_and_is_used_up()
    {
        Param.food = 80;
        Param.sleep = 40;
        // The flag covers one call only, as TimeUpdate clears it, so another sleep has to set it
        // again.
        Main.isSleep = true;
        Main.TimeUpdate(480);
        Assert.Equal(32f, Param.food, 3); // 480 minutes at half of 0.2 a minute: 48 less
        Assert.Equal(40, Param.sleep);
        Assert.False(Main.isSleep);
    }

    [Fact]
    public void Skills_scale_dirt_growth_and_drain_character_two_gets_hungrier()
    {
        // Skills are found by position: 3 spares dirt, 4 speeds hair growth, 0 spares alertness
        // and 5 spares satiety. Reordering the list would give these levels to other effects.
        var tidy = Main.prerk[3];
        var growth = Main.prerk[4];
        var rest = Main.prerk[0];
        var appetite = Main.prerk[5];
        tidy.level = 2;
        growth.level = 3;
        rest.level = 1;
        appetite.level = 4;
        Main.characterId = 2;
        Main.clear = 50;
        Main.hairStyle = 20;
        Param.food = 90;
        Param.sleep = 90;

        Main.TimeUpdate(100);

        // Tidiness 2 × 15 % spares 30 % of the 1.365 of dirt (0.9555); growth 3 × 30 % makes the 0.32 of hair 0.608;
        // endurance 1 × 15 % spares 1.575 of the 10.5 of alertness (8.925); character two's hunger is half again as
        // large (30), and appetite 4 × 15 % spares 60 % of it (12).
        Assert.Equal(49.0445f, Main.clear, 4);
        Assert.Equal(20.608f, Main.hairStyle, 4);
        Assert.Equal(81.075f, Param.sleep, 3);
        // The character's factor and the skill multiply: 20 × 1.5 × 0.4 = 12, and 90 - 12 = 78.
        Assert.Equal(78f, Param.food, 3);
    }

    [Fact]
    public void Boost_skips_look_hunger_and_medicines_but_not_the_day()
    {
        Main.immortalAds = true; // bought, not running: time still spares the look, but the drain applies
        Main.clear = 50;
        Main.hairStyle = 20;
        // Chosen so that the 100 minutes cross midnight: 1400 + 100 - 1440 = 60, on day 2.
        Main.time = 1400;
        Param.food = 0;
        Param.hp = 60;

        Main.TimeUpdate(100);

        Assert.Equal(50, Main.clear);
        Assert.Equal(20, Main.hairStyle);
        Assert.Equal(60, Param.hp); // no starving
        Assert.Equal(2, Main.day);
        Assert.Equal(60, Main.time);
    }

    [Fact]
    public void Starving_costs_ten_health_a_day_however_the_minutes_are_split()
    {
        Param.food = 0;
        Param.hp = 80;
        // 24 calls of 60 minutes make one day of 1440. Each call costs only about 0.417 health, so
        // rounding to whole points per call would break the total of ten.
        for (var i = 0; i < 24; i++) Main.TimeUpdate(60);
        Assert.Equal(70, Param.hp, 3);
    }

    [Fact]
    public void Cleanliness_steps_below_zero_once_then_is_set_to_zero()
    {
        Main.clear = 0.5f;
        // 0.5 - 1.365 gives -0.865, which stays until the next call, so code reading clear in
        // between can meet a negative value.
        Main.TimeUpdate(100);
        Assert.True(Main.clear < 0);
        Main.TimeUpdate(100);
        Assert.Equal(0, Main.clear);
    }

    [Fact]
    public void Zero_minutes_only_refreshes()
    {
        Main.clear = 50;
        Param.food = 70;
        Param.sleep = 70;
        Main.isSleep = true;
        var (time, day) = (Main.time, Main.day);
        // A call with 0 minutes moves no value, yet it still ends the sleep.
        Main.TimeUpdate(0);
        Assert.Equal((time, day, 50f, 70f, 70f), (Main.time, Main.day, Main.clear, Param.food, Param.sleep));
        Assert.False(Main.isSleep);
    }

    [Theory]
    [InlineData(1, "Понедельник", false)]
    [InlineData(5, "Пятница", false)]
    [InlineData(6, "Суббота", true)]
    [InlineData(7, "Воскресенье", true)]
    [InlineData(8, "Понедельник", false)]
    [InlineData(20, "Суббота", true)]
    public void Weekday_comes_from_the_day_and_weekend_is_red(int day, string name, bool red)
    {
        Main.day = day;
        Main.MounthUpdate();
        // dayCount is the zero-based weekday with Monday as 0: day 20 gives 19 % 7 = 5, a
        // Saturday.
        Assert.Equal((day - 1) % 7, Main.dayCount);
        Assert.Equal(name, Main.dayNameText.Text);
        Assert.Equal(red ? new Engine.Rgba(234f / 255f, 0, 0) : Engine.Rgba.Black, Main.dayNameText.Color);
    }

    /// <summary>
    /// The notice needs both the first month of a season and a season that really changes. December
    /// coming from season 3 shows it, December already in season 0 does not, and January coming
    /// from season 3 changes the season silently.
    /// </summary>
    [Theory]
    // month, season before, season after, notice shown
    [InlineData(12, 3, 0, true)]
    [InlineData(12, 0, 0, false)]
    [InlineData(1, 3, 0, false)]
    [InlineData(3, 0, 1, true)]
    [InlineData(5, 0, 1, false)]
    [InlineData(6, 1, 2, true)]
    [InlineData(9, 2, 3, true)]
    [InlineData(11, 2, 3, false)]
    public void Season_follows_the_month_with_a_notice_at_its_first_month(int month, int before, int after, bool notice)
    {
        // Drops earlier messages, so that only what MounthUpdate sends is compared.
        _game.ClearNotifications();
        Main.month = month;
        Main.yearTimeID = before;
        Main.MounthUpdate();
        Assert.Equal(after, Main.yearTimeID);
        Assert.Equal("season/" + after, Main.seasonSprite.Sprite!.Name);
        Assert.Equal(notice ? ["Начался новый сезон! Пора сменить одежду!"] : [], _game.SmallMessages());
    }

    [Fact]
    public void Month_outside_the_calendar_leaves_clock_and_season_but_refreshes_the_weekday()
    {
        Main.month = 13;
        Main.yearTimeID = 2;
        // A marker text that would be overwritten if the month were accepted.
        Main.dayText.Text = "stale";
        Main.day = 6;
        Main.MounthUpdate();
        Assert.Equal("stale", Main.dayText.Text);
        Assert.Equal(2, Main.yearTimeID);
        Assert.Equal("Суббота", Main.dayNameText.Text);
    }

    [Theory]
    [InlineData(0, false, false, false, false)] // midnight exactly leaves the sky as it was
    [InlineData(180, true, true, false, true)]
    [InlineData(240, false, false, true, false)]
    [InlineData(720, false, true, false, false)]
    [InlineData(1000, false, false, true, false)]
    [InlineData(1400, true, true, false, true)]
    public void Sky_layers_follow_the_minute(int minute, bool fon, bool light, bool nightDo, bool nightPosle)
    {
        var sky = Main.dayNight;
        // Starts from a known sky with the layers off. The minute 0 row depends on this: it
        // changes nothing, so it must still find all four off.
        sky.SkyChange(DayNight.NoSky);
        sky.SkyChange(minute);
        Assert.Equal((fon, light, nightDo, nightPosle), (sky.Fon.ActiveSelf, sky.Light.Owner.ActiveSelf, sky.NightDo.Owner.ActiveSelf, sky.NightPosle.Owner.ActiveSelf));
    }
}
