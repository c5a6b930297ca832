using System.Globalization;

namespace Podyom.Game;

/// <summary>
/// The work panel's line before the cycle's pay, "Через 3 шага": made once for cycles of up to 200 steps, so
/// that a step of work rewrites it without allocating. Longer cycles are written on the spot.
/// </summary>
public static class PayoutTexts
{
    private static readonly string[] _inSteps = Prepare(201);

    /// <summary>"Через" and the number of steps, with the noun in the form the number asks for.</summary>
    public static string InSteps(int steps) =>
        (uint)steps < (uint)_inSteps.Length ? _inSteps[steps] : Make(steps);

    /// <summary>The form of «шаг» after a number: 1, 21 шаг; 2–4, 22 шага; 5–20, 11–14 шагов.</summary>
    public static string Steps(int n)
    {
        var lastTwo = Math.Abs(n % 100);
        var last = lastTwo % 10;
        if (lastTwo is >= 11 and <= 14) return "шагов";
        return last switch
        {
            1 => "шаг",
            >= 2 and <= 4 => "шага",
            _ => "шагов",
        };
    }

    private static string Make(int steps) => "Через " + steps.ToString(CultureInfo.InvariantCulture) + " " + Steps(steps);

    private static string[] Prepare(int count)
    {
        var table = new string[count];
        for (var i = 0; i < count; i++) table[i] = Make(i);
        return table;
    }
}
