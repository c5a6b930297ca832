using Podyom.Game;

namespace Podyom.Balance;

/// <summary>
/// The new things a run gains, in order, with the second of play each came: a job that opens, a possession, a home,
/// a garment bought, a document received. What the character has at the start does not count. The longest wait
/// between two of them (or from the start to the first) is how long a player goes without anything new.
/// </summary>
public sealed class Unlocks
{
    private readonly bool[] _jobs;
    private readonly bool[] _items;
    private readonly bool[] _homes;
    private readonly bool[] _clothes;
    private readonly bool[] _documents;

    public Unlocks(Main main)
    {
        _jobs = new bool[main.action.Count];
        _items = new bool[main.item.Count];
        _homes = new bool[main.house.Count];
        _clothes = new bool[main.cloth.Count];
        _documents = new bool[main.ach.Count];
        Scan(main, -1);
    }

    /// <summary>Seconds of play at which each unlock came, in order.</summary>
    public List<double> Times { get; } = [];

    /// <summary>What each unlock was, at the same position as <see cref="Times"/>.</summary>
    public List<string> Names { get; } = [];

    /// <summary>The game day of each unlock, at the same position as <see cref="Times"/>.</summary>
    public List<int> Days { get; } = [];

    /// <summary>What kind of thing each unlock was, at the same position as <see cref="Times"/>.</summary>
    public List<UnlockKind> Kinds { get; } = [];

    /// <summary>Notes what is new since the last look; true when a job opened that needed a possession or a document.</summary>
    public bool Observe(Main main, double playSeconds) => Scan(main, playSeconds);

    /// <summary>
    /// The longest wait without an unlock from the start up to <paramref name="end"/> seconds of play, and the unlock
    /// that ended it (null when the wait ran to the end).
    /// </summary>
    public (double Seconds, string? EndedBy) LongestWait(double end)
    {
        var (_, seconds, endedBy) = LongestWaitFrom(end);
        return (seconds, endedBy);
    }

    /// <summary>As <see cref="LongestWait"/>, with the second of play at which the wait began.</summary>
    public (double Start, double Seconds, string? EndedBy) LongestWaitFrom(double end)
    {
        var longest = (Start: 0.0, Seconds: 0.0, EndedBy: (string?)null);
        var previous = 0.0;
        for (var i = 0; i < Times.Count && Times[i] <= end; i++)
        {
            if (Times[i] - previous > longest.Seconds) longest = (previous, Times[i] - previous, Names[i]);
            previous = Times[i];
        }
        if (end - previous > longest.Seconds) longest = (previous, end - previous, null);
        return longest;
    }

    private bool Scan(Main main, double playSeconds)
    {
        var jobBought = false;
        for (var j = 0; j < _jobs.Length; j++)
        {
            var job = main.action[j];
            if (Note(main, _jobs, j, !_jobs[j] && JobOpen(main, j), UnlockKind.Job, job.name, playSeconds))
                jobBought |= job.itemNeedId != 99 || job.achNeedId != 99;
        }
        for (var i = 0; i < _items.Length; i++) Note(main, _items, i, main.item[i].active, UnlockKind.Possession, main.item[i].name, playSeconds);
        for (var h = 0; h < _homes.Length; h++) Note(main, _homes, h, main.house[h].active, UnlockKind.Home, main.house[h].name, playSeconds);
        for (var c = 0; c < _clothes.Length; c++) Note(main, _clothes, c, main.cloth[c].buying, UnlockKind.Garment, main.cloth[c].name, playSeconds);
        for (var d = 0; d < _documents.Length; d++) Note(main, _documents, d, main.ach[d].active, UnlockKind.Document, main.ach[d].name, playSeconds);
        return jobBought;
    }

    /// <summary>Marks entry <paramref name="i"/> as had once it is owned; true when it is new and play has begun.</summary>
    private bool Note(Main main, bool[] seen, int i, bool owned, UnlockKind kind, string name, double playSeconds)
    {
        if (seen[i] || !owned) return false;
        seen[i] = true;
        if (playSeconds < 0) return false;
        Times.Add(playSeconds);
        Names.Add(kind.ToString().ToLowerInvariant() + " " + name);
        Days.Add(main.day);
        Kinds.Add(kind);
        return true;
    }

    /// <summary>The job's possession, document and earlier job level are there: the jobs list shows it unlocked.</summary>
    public static bool JobOpen(Main main, int j)
    {
        var job = main.action[j];
        return (job.itemNeedId == 99 || main.item[job.itemNeedId].active)
            && (job.achNeedId == 99 || main.ach[job.achNeedId].active)
            && (job.actionId == 99 || main.action[job.actionId].level >= job.actionLevel);
    }
}
