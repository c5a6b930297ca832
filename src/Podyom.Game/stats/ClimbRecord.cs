/*
 * Carries a climb between ClimbStats and its JSON text: ToRecord fills the fields, the serializer
 * writes and reads them, and Restore runs Check before it copies anything out. The field names are
 * the JSON keys, so renaming one cuts it off from text already stored. Check compares the array
 * lengths before the contents, because its loop indexes four arrays by one count.
 */
using System.Globalization;
using System.Numerics;

namespace Podyom.Game;

/// <summary>
/// The stored form of a <see cref="ClimbStats"/>: the series as four arrays of one length (day, money, level, marks),
/// the step between its points, and the figures. Every value is checked on the way in, since the store may hold
/// anything.
/// </summary>
internal sealed class ClimbRecord
{
    public int from;
    public int stride;
    /// <summary>
    /// Null when the text lacks the key, which Present turns into an exception; a missing number
    /// just reads as 0.
    /// </summary>
    public int[]? days;
    public double[]? money;
    public float[]? level;
    public int[]? marks;
    public double[]? spent;
    public int diseasesHad;
    public int diseasesCured;
    public int eventsTaken;
    public int eventsWon;
    public int coinsEarned;
    public int coinsSpent;
    public int goalDay;
    public int steps;
    public double earned;
    /// <summary>
    /// Needs no check, but reads as false when the text lacks it.
    /// </summary>
    public bool stepsFromStart;

    /// <summary>Throws <see cref="InvalidDataException"/> naming the first value that no climb of this game can have.</summary>
    public void Check()
    {
        Within(from, 1, Main.LastDay, nameof(from));
        // Thinning only ever doubles a stride that starts at 1, so 4 passes while 0 and 3 are
        // refused.
        if (stride is < 1 or > ClimbSeries.MaxStride || !BitOperations.IsPow2(stride)) throw Bad(nameof(stride), stride);
        var n = Present(days, nameof(days)).Length;
        if (n > ClimbSeries.Capacity) throw new InvalidDataException($"days holds {n} points, more than {ClimbSeries.Capacity}");
        SameLength(Present(money, nameof(money)).Length, n, nameof(money));
        SameLength(Present(level, nameof(level)).Length, n, nameof(level));
        SameLength(Present(marks, nameof(marks)).Length, n, nameof(marks));
        for (var i = 0; i < n; i++)
        {
            // Days must strictly rise, since Record compares a new day with the last point only:
            // after 5, another 5 fails against a minimum of 6.
            Within(days![i], i == 0 ? from : days[i - 1] + 1, Main.LastDay, nameof(days));
            if (!double.IsFinite(money![i]) || money[i] < 0) throw Bad(nameof(money), money[i]);
            // The level includes progress of up to one whole level, hence the extra 1.
            if (!float.IsFinite(level![i]) || level[i] < 0 || level[i] > Main.MaxPlayerLevel + 1) throw Bad(nameof(level), level[i]);
            // The four flags combine to 15, so 0 to 15 covers every mix.
            if (marks![i] is < 0 or > (int)(ClimbMarks.Job | ClimbMarks.Home | ClimbMarks.Document | ClimbMarks.Goal)) throw Bad(nameof(marks), marks[i]);
        }
        // Restore copies this into an array of exactly that size, indexed by kind.
        SameLength(Present(spent, nameof(spent)).Length, SpendingNames.Count, nameof(spent));
        foreach (var s in spent!)
            if (!double.IsFinite(s) || s < 0) throw Bad(nameof(spent), s);
        Within(diseasesHad, 0, int.MaxValue, nameof(diseasesHad));
        Within(diseasesCured, 0, int.MaxValue, nameof(diseasesCured));
        Within(eventsTaken, 0, int.MaxValue, nameof(eventsTaken));
        Within(eventsWon, 0, int.MaxValue, nameof(eventsWon));
        Within(coinsEarned, 0, int.MaxValue, nameof(coinsEarned));
        Within(coinsSpent, 0, int.MaxValue, nameof(coinsSpent));
        Within(goalDay, 0, Main.LastDay, nameof(goalDay));
        Within(steps, 0, int.MaxValue, nameof(steps));
        if (!double.IsFinite(earned) || earned < 0) throw Bad(nameof(earned), earned);
    }

    private static T[] Present<T>(T[]? array, string key) => array ?? throw new InvalidDataException(key + " is missing");

    private static void SameLength(int length, int expected, string key)
    {
        if (length != expected) throw new InvalidDataException($"{key} holds {length} values where {expected} belong");
    }

    private static void Within(int value, int min, int max, string key)
    {
        if (value < min || value > max) throw Bad(key, value);
    }

    /// <summary>
    /// A double holds every int and float exactly, so one overload reports them all.
    /// </summary>
    private static InvalidDataException Bad(string key, double value) =>
        new($"{key} holds {value.ToString(CultureInfo.InvariantCulture)}, which no climb can have");
}
