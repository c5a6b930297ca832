using System.Globalization;

namespace Podyom.Game;

/// <summary>
/// The two countdown labels that the frame loop rewrites: the double-income bonus ("x2 (N c)", by whole seconds)
/// and the immortality boost (seconds with two decimals). Each text is made once and kept, and a table grows to a
/// new longest countdown all at once, so a running countdown allocates nothing frame after frame. The bonus's texts
/// for its first thousand seconds (some stacked videos' worth) are made once, with the game, not in play.
/// </summary>
public sealed class TimerTexts
{
    /// <summary>Bonus seconds whose texts are made with the game.</summary>
    public const int BonusMadeAhead = 1000;

    private static readonly string[] _bonusAhead = Grow([], BonusMadeAhead - 1, static s => Format(s));

    private string[] _bonus = _bonusAhead;
    private string[] _boost = [];

    /// <summary>"x2 (" + whole seconds + "c)".</summary>
    public string Bonus(int seconds)
    {
        if (seconds < 0) return Format(seconds);
        if (seconds >= _bonus.Length) _bonus = Grow(_bonus, seconds, static s => Format(s));
        return _bonus[seconds];
    }

    /// <summary>Seconds with two decimals followed by "c", exactly as "F2" writes them (a half hundredth goes to the even one).</summary>
    public string Boost(float seconds)
    {
        // A float times 100 is exact in a double, so this is the rounding that "F2" does on the float itself.
        var hundredths = (int)Math.Round(seconds * 100.0, MidpointRounding.ToEven);
        if (hundredths < 0 || hundredths > 100_000) return seconds.ToString("F2", CultureInfo.InvariantCulture) + "c";
        if (hundredths >= _boost.Length) _boost = Grow(_boost, hundredths, static h => (h / 100.0).ToString("F2", CultureInfo.InvariantCulture) + "c");
        return _boost[hundredths];
    }

    private static string Format(int seconds) => "x2 (" + seconds.ToString(CultureInfo.InvariantCulture) + "c)";

    private static string[] Grow(string[] table, int index, Func<int, string> make)
    {
        var grown = new string[index + 1];
        Array.Copy(table, grown, table.Length);
        for (var i = table.Length; i < grown.Length; i++) grown[i] = make(i);
        return grown;
    }
}
