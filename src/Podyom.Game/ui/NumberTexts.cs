using System.Globalization;

namespace Podyom.Game;

/// <summary>
/// The short labels that a step of work rewrites (levels, minutes, percentages, vitals), made once so that writing
/// them allocates nothing. Values outside the prepared ranges are formatted on the spot.
/// </summary>
public static class NumberTexts
{
    private static readonly string[] _levels = Prepare(101, static i => "Уровень " + i);
    private static readonly string[] _minutes = Prepare(721, static i => i + "м");
    private static readonly string[] _percents = Prepare(1001, static i => i + "%");
    private static readonly string[] _ofHundred = Prepare(101, static i => i + "/100");

    /// <summary>"Уровень " and the level.</summary>
    public static string Level(int level) => Pick(_levels, level) ?? "Уровень " + level;

    /// <summary>Minutes followed by "м".</summary>
    public static string Minutes(int minutes) => Pick(_minutes, minutes) ?? minutes + "м";

    /// <summary>A whole percentage followed by "%".</summary>
    public static string Percent(int percent) => Pick(_percents, percent) ?? percent + "%";

    /// <summary>A vital as "value/max", e.g. 57/100.</summary>
    public static string OfMax(int value, int max) =>
        (max == 100 ? Pick(_ofHundred, value) : null) ?? value.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);

    private static string? Pick(string[] table, int i) => (uint)i < (uint)table.Length ? table[i] : null;

    private static string[] Prepare(int count, Func<int, string> make)
    {
        var table = new string[count];
        for (var i = 0; i < count; i++) table[i] = make(i);
        return table;
    }
}
