using Podyom.Engine;

namespace Podyom.Game;

// The game clock. Game time moves only here: every command that takes minutes calls TimeUpdate, which rolls the
// day over, lets the look and the clothes change, lets diseases and hunger act, runs the medicines, tints the sky,
// drains satiety and alertness, and refreshes the calendar.
public sealed partial class Main
{
    public const int MinutesPerDay = 1440;

    private static readonly Rgba _weekendRed = new(234f / 255f, 0f, 0f, 1f);

    /// <summary>
    /// Advances game time by <paramref name="i"/> minutes (0 is a pure refresh). The steps run in their fixed order;
    /// each belongs to the subsystem whose state it changes.
    /// </summary>
    public void TimeUpdate(int i)
    {
        time += i;
        try
        {
            var m = (float)i;
            if (i >= 1)
            {
                var newDay = RollOverDay();
                // An immortality boost, bought or running, holds the body, the clothes and the diseases as they are.
                if (!immortalAds && !immortalStart)
                {
                    DirtByTime(m);
                    GrowthByTime(m);
                    WearByTime(m);
                    DiseaseCheck(i);
                    HungerByTime(m);
                    MedUpdate(newDay);
                    BeardAndHairCheck();
                }
            }
            SkyByTime();
            DrainByTime(m);
            MounthUpdate();
        }
        catch (Exception e)
        {
            Context.Log.Error("TimeUpdate failed", e);
            SmallNotification(e.Message);
        }
    }

    /// <summary>
    /// Past midnight the day rolls over once per call: the day's analytics, the investments' pay and the documents'
    /// days. Returns whether a new day began.
    /// </summary>
    private bool RollOverDay()
    {
        if (time < MinutesPerDay) return false;
        Context.Analytics.Progression(ProgressionStatus.Complete, "Day", day);
        time -= MinutesPerDay;
        day++;
        RecordClimbDay();
        AchivMoneyCheck(1);
        DocDayCheck();
        Context.Analytics.Progression(ProgressionStatus.Start, "Day", day);
        return true;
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
