namespace Podyom.Game;

// The sky over the street follows the clock; the fight ring is indoors and keeps its fixed night.
public sealed partial class Main
{
    /// <summary>Tints the sky for the time of day, or shows the ring's fixed sky at the fight ring.</summary>
    private void SkyByTime() => dayNight.SkyChange(locationId == RingLocation ? DayNight.NoSky : time);
}
