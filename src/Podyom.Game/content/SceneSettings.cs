namespace Podyom.Game;

/// <summary>
/// The scene's stored settings (scene.json): price factors, weekday names, season pictures, the connectivity probes
/// and the starting values of the state fields whose start is the scene's. Each field is named as the field of Main
/// or Param it feeds. Money and faith coins are given as amounts; the controller adds its offsets.
/// </summary>
public sealed class SceneSettings
{
    public string[] dayName = [];
    public string[] season = [];

    /// <summary>Calendar month 1–12; 0 takes the computer's month at start-up.</summary>
    public int month;

    /// <summary>The season shown before the first calendar refresh; -1 takes the season of the month.</summary>
    public int yearTimeID = -1;

    public int time = 480;
    public int day = 1;
    public int dayCount;
    public double money;
    public int faithCoin;
    public int level;
    public float levelProgress;
    public int perkPoint;
    public int activeActionId = CatalogueCheck.None;
    public int activeClothID;
    public int activeEventId = CatalogueCheck.None;
    public int characterId;
    public int characterProgress;
    public int dif;
    public bool tutorial;
    public bool[] notyTutorial = new bool[8];
    public float clear = 100;
    public float hairStyle = 11;
    public float beardStyle = 11;
    public float foodModificator = 1;
    public float MedModificator = 1;
    public float HealModificator = 1;

    /// <summary>Chance in percent that a step of work offers the job's random event.</summary>
    public float eventActionChance;

    public bool immortalAds;
    public bool immortalStart;
    public float immortalTimer = 10;
    public bool menuClosing = true;
    public byte menuOpenId = CatalogueCheck.None;
    public byte menuActive = CatalogueCheck.None;

    // Param's starting values.
    public int paramPoint;
    public int health = 1;
    public int intellect = 1;
    public int charism = 1;
    public int luck = 1;

    /// <summary>The first and the fallback address of the connectivity check.</summary>
    public string[] connectivityProbes = [];

    /// <summary>The advert unit identifiers, in the order of the twelve settings (interstitials, banner, rewarded).</summary>
    public string[] adUnits = [];

    /// <summary>The most faith coins, skill points and stat points the game may start with: far from the top of an int.</summary>
    public const int LargestStartingPoints = 1_000_000;

    /// <summary>The highest a stat may start at.</summary>
    public const int LargestStartingStat = 1000;

    /// <summary>The last character that can be opened; the progress counts the characters opened so far.</summary>
    private const int LastCharacter = 2;

    /// <summary>Checks every setting, and that each one naming a catalogue entry names one <paramref name="catalogue"/> holds.</summary>
    public void Validate(Catalogue catalogue, string file)
    {
        // A list given as null in the file is refused before any of its checks reads it.
        Present(file, nameof(dayName), dayName);
        Present(file, nameof(season), season);
        Present(file, nameof(notyTutorial), notyTutorial);
        Present(file, nameof(connectivityProbes), connectivityProbes);
        Present(file, nameof(adUnits), adUnits);
        if (dayName.Length != 7) Fail(file, nameof(dayName), $"needs 7 weekday names, has {dayName.Length}");
        for (var i = 0; i < dayName.Length; i++)
            if (string.IsNullOrWhiteSpace(dayName[i])) Fail(file, $"{nameof(dayName)}[{i}]", "must name a weekday, not be empty");
        if (season.Length > 4) Fail(file, nameof(season), $"has {season.Length} pictures, at most 4 seasons");
        for (var i = 0; i < season.Length; i++)
            if (season[i] == null) Fail(file, $"{nameof(season)}[{i}]", "is missing (null); an empty text leaves the season without a picture");
        if (month is < 0 or > 12) Fail(file, nameof(month), $"is {month}, must be 1–12 or 0 for the computer's month");
        if (yearTimeID is < -1 or > 3) Fail(file, nameof(yearTimeID), $"is {yearTimeID}, must be 0–3 or -1 for the season of the month");
        if (time is < 0 or > 1439) Fail(file, nameof(time), $"is {time}, must be a minute of the day 0–1439");
        if (day is < 1 or > Main.LastDay) Fail(file, nameof(day), $"is {day}, days count from 1 to {Main.LastDay}");
        if (dayCount is < 0 or > 6) Fail(file, nameof(dayCount), $"is {dayCount}, must be a weekday 0–6");
        if (money is < 0 or > CatalogueCheck.LargestAmount) Fail(file, nameof(money), $"is {money}, must be 0–{CatalogueCheck.LargestAmount}");
        Points(file, nameof(faithCoin), faithCoin);
        Points(file, nameof(perkPoint), perkPoint);
        Points(file, nameof(paramPoint), paramPoint);
        Stat(file, nameof(health), health);
        Stat(file, nameof(intellect), intellect);
        Stat(file, nameof(charism), charism);
        Stat(file, nameof(luck), luck);
        if (level is < 0 or > 100) Fail(file, nameof(level), $"is {level}, must be 0–100");
        if (levelProgress is < 0 or > 100) Fail(file, nameof(levelProgress), $"is {levelProgress}, must be 0–100");
        if (characterId is < 0 or > LastCharacter) Fail(file, nameof(characterId), $"is {characterId}, must be a character 0–{LastCharacter}");
        if (characterProgress is < 0 or > LastCharacter)
            Fail(file, nameof(characterProgress), $"is {characterProgress}, must be 0–{LastCharacter} (the characters open so far)");
        if (activeClothID != 0) Fail(file, nameof(activeClothID), $"is {activeClothID}, must be 0: the character starts in garment 0");
        Reference(file, nameof(activeActionId), activeActionId, Catalogue.ActionFile, catalogue.action.Count);
        Reference(file, nameof(activeEventId), activeEventId, Catalogue.EventRandomFile, catalogue.eventRandom.Count);
        Reference(file, nameof(menuOpenId), menuOpenId, Catalogue.MenuFile, catalogue.menu.Count);
        Reference(file, nameof(menuActive), menuActive, Catalogue.MenuFile, catalogue.menu.Count);
        if (dif is < 0 or > 1) Fail(file, nameof(dif), $"is {dif}, must be 0 or 1");
        if (notyTutorial.Length < 8) Fail(file, nameof(notyTutorial), $"needs at least 8 hint flags, has {notyTutorial.Length}");
        if (eventActionChance is < 0 or > 100) Fail(file, nameof(eventActionChance), $"is {eventActionChance}, must be a percentage 0–100");
        if (connectivityProbes.Length != 2) Fail(file, nameof(connectivityProbes), $"needs a first and a fallback address, has {connectivityProbes.Length}");
        for (var i = 0; i < connectivityProbes.Length; i++)
        {
            if (!IsWebAddress(connectivityProbes[i]))
                Fail(file, $"{nameof(connectivityProbes)}[{i}]", $"is '{connectivityProbes[i]}', not a web address (http:// or https:// and a host)");
        }
        if (adUnits.Length != 12) Fail(file, nameof(adUnits), $"needs 12 advert unit identifiers, has {adUnits.Length}");
        for (var i = 0; i < adUnits.Length; i++)
            if (string.IsNullOrWhiteSpace(adUnits[i])) Fail(file, $"{nameof(adUnits)}[{i}]", "must name an advert unit, not be empty");
    }

    /// <summary>An absolute http or https address with a host: what the connectivity check can send a request to.</summary>
    private static bool IsWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;

    private static void Points(string file, string field, int value)
    {
        if (value is < 0 or > LargestStartingPoints) Fail(file, field, $"is {value}, must be 0–{LargestStartingPoints}");
    }

    private static void Stat(string file, string field, int value)
    {
        if (value is < 1 or > LargestStartingStat) Fail(file, field, $"is {value}, must be 1–{LargestStartingStat}");
    }

    /// <summary>A setting naming an entry of another list: in range, or 99 for none.</summary>
    private static void Reference(string file, string field, int index, string targetFile, int targetCount)
    {
        if (index != CatalogueCheck.None && (index < 0 || index >= targetCount))
            Fail(file, field, $"refers to entry {index} of {targetFile}, which has {targetCount} entries (99 means none)");
    }

    private static void Present(string file, string field, Array? list)
    {
        if (list == null) Fail(file, field, "is missing (null)");
    }

    private static void Fail(string file, string field, string problem) => throw new CatalogueException(file, null, field, problem);
}
