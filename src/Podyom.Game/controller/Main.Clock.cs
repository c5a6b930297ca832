using Podyom.Engine;

namespace Podyom.Game;

// The game clock. Game time moves only here: every command that takes minutes calls TimeUpdate, which rolls the
// day over, lets the look and the clothes change, lets diseases and hunger act, runs the medicines, tints the sky,
// drains satiety and alertness, and refreshes the calendar.
public sealed partial class Main
{
    public const int MinutesPerDay = 1440;

    private static readonly Rgba _weekendRed = new(234f / 255f, 0f, 0f, 1f);

    /// <summary>Advances game time by <paramref name="i"/> minutes (0 is a pure refresh).</summary>
    public void TimeUpdate(int i)
    {
        time += i;
        try
        {
            var m = (float)i;
            if (i >= 1)
            {
                var newDay = false;
                if (time >= MinutesPerDay)
                {
                    Context.Analytics.Progression(ProgressionStatus.Complete, "Day", day);
                    time -= MinutesPerDay;
                    day++;
                    AchivMoneyCheck(1);
                    DocDayCheck();
                    Context.Analytics.Progression(ProgressionStatus.Start, "Day", day);
                    newDay = true;
                }
                if (!immortalAds && !immortalStart)
                {
                    var tidiness = prerk[3];
                    if (clear > 0)
                    {
                        var dirt = m * -0.021f * clearMod;
                        if (tidiness.level >= 1) dirt *= 1f - tidiness.percent * tidiness.level;
                        clear += dirt;
                    }
                    else
                    {
                        clear = 0;
                    }

                    var growthSkill = prerk[4];
                    var growthFactor = growthSkill.level >= 1 ? growthSkill.level * growthSkill.percent + 1f : 1f;
                    if (beardStyle >= 0) beardStyle += m * 0.0032f * beardMod * growthFactor;
                    else beardStyle = 0;
                    if (hairStyle >= 0) hairStyle += m * 0.0032f * hairMod * growthFactor;
                    else hairStyle = 0;

                    var wear = m * -0.012f * clothMod;
                    if (tidiness.level >= 1) wear *= 1f - tidiness.percent * tidiness.level;
                    WearWornClothByTime(wear);

                    DiseaseCheck(i);
                    if (param.food <= 0)
                    {
                        param.HpChange(m * -10f / 1440f);
                        DiseaseAction(4, m * 200f / 1440f);
                        DiseaseAction(5, m * 30f / 1440f);
                        DiseaseAction(6, m * 10f / 1440f);
                    }
                    MedUpdate(newDay);
                    BeardAndHairCheck();
                }
            }

            dayNight.SkyChange(locationId == RingLocation ? DayNight.NoSky : time);

            if (isSleep)
            {
                param.FoodChange(m * -0.1f);
                isSleep = false;
            }
            else
            {
                param.SleepChange(m * -0.105f);
                param.FoodChange(m * -0.2f);
            }

            MounthUpdate();
        }
        catch (Exception e)
        {
            Context.Log.Error("TimeUpdate failed", e);
            SmallNotification(e.Message);
        }
    }

    /// <summary>Recomputes the weekday and the season and refreshes the clock, weekday and season displays.</summary>
    public void MounthUpdate()
    {
        dayCount = day < 8 ? day - 1 : (day - 1) % 7;
        var clock = IntToTime(time);
        if (month is >= 1 and <= 12)
        {
            var newSeason = SeasonOfMonth(month);
            var seasonStarts = month % 3 == 0;
            if (seasonStarts && yearTimeID != newSeason) SmallNotification("Начался новый сезон! Пора сменить одежду!");
            yearTimeID = newSeason;
            dayText.Text = clock;
        }
        dayNameText.Text = dayName[dayCount];
        dayNameText.Color = dayCount is 5 or 6 ? _weekendRed : Rgba.Black;
        seasonSprite.Sprite = season[yearTimeID];
    }

    /// <summary>Minutes as hours and minutes: "0:00" for 0 or less, hours not wrapped at 24.</summary>
    public string IntToTime(int i) => ClockTexts.IntToTime(i);

    /// <summary>The season of a calendar month: 0 winter (12, 1, 2), 1 spring, 2 summer, 3 autumn.</summary>
    public static int SeasonOfMonth(int month) => month switch
    {
        12 or 1 or 2 => 0,
        3 or 4 or 5 => 1,
        6 or 7 or 8 => 2,
        _ => 3,
    };
}
