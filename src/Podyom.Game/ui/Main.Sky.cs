namespace Podyom.Game;

// The sky over the street follows the clock; the fight ring is indoors and keeps its fixed night.
public sealed partial class Main
{
    /// <summary>
    /// Tints the sky for the time of day, or shows the ring's fixed sky at the fight ring. The clock's 0:00 is the
    /// sky's minute 1440 (the sky counts 1 to 1440 and leaves minute 0 as it was, which left a game loaded or rolled
    /// over at midnight under the scene's unset layers until the next step).
    /// </summary>
    private void SkyByTime() => dayNight.SkyChange(locationId == RingLocation ? DayNight.NoSky : time == 0 ? MinutesPerDay : time);
}
