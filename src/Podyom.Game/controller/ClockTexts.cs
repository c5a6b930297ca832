using System.Globalization;

namespace Podyom.Game;

/// <summary>Minutes written as hours and minutes (H:MM), the one rule of every clock and duration label.</summary>
public static class ClockTexts
{
    // Every minute of a day is made once, so the clock label costs nothing after a step.
    private static readonly string[] _day = MakeDay();

    /// <summary>"0:00" for 0 or less; otherwise hours (not wrapped at 24, not padded), then ":" or ":0", then minutes.</summary>
    public static string IntToTime(int i)
    {
        if ((uint)i < (uint)_day.Length) return _day[i];
        return Format(i);
    }

    private static string Format(int i)
    {
        if (i <= 0) return "0:00";
        var hours = i / 60;
        var minutes = i % 60;
        return hours.ToString(CultureInfo.InvariantCulture) + (minutes > 9 ? ":" : ":0") + minutes.ToString(CultureInfo.InvariantCulture);
    }

    private static string[] MakeDay()
    {
        var day = new string[1440];
        for (var i = 0; i < day.Length; i++) day[i] = Format(i);
        return day;
    }
}
