namespace Podyom.Game;

/// <summary>
/// The scene's stored settings (scene.json): price factors, weekday names, season pictures and the starting values
/// of the state fields whose start is the scene's. Each field is named as the field of Main or Param it feeds.
/// </summary>
public sealed class SceneSettings
{
    public string[] dayName = [];
    public string[] season = [];

    /// <summary>Calendar month 1–12; 0 takes the computer's month at start-up.</summary>
    public int month;

    public void Validate(string file)
    {
        if (dayName.Length != 7) throw new CatalogueException(file, null, nameof(dayName), $"needs 7 weekday names, has {dayName.Length}");
        if (month is < 0 or > 12) throw new CatalogueException(file, null, nameof(month), $"is {month}, must be 1–12 or 0 for the computer's month");
    }
}
