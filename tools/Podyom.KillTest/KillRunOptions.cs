namespace Podyom.KillTest;

/// <summary>What a kill run does: which program, on which display and data folder, how many kills, when.</summary>
public sealed record KillRunOptions
{
    /// <summary>The window's Podyom.dll (the Release build, as players get it).</summary>
    public required string Executable { get; init; }

    /// <summary>The X display the window opens on.</summary>
    public required string Display { get; init; }

    /// <summary>The data folder, made and given a first saved game when it has no store yet.</summary>
    public required string DataDir { get; init; }

    public int Kills { get; init; } = 20;

    public int Seed { get; init; } = 20261224;

    /// <summary>The earliest and latest moment of a kill after the program's start, in milliseconds.</summary>
    public int EarliestKillMs { get; init; } = 300;

    public int LatestKillMs { get; init; } = 4000;

    /// <summary>The window's save interval: short, so that kills often come while a write is under way.</summary>
    public float AutosaveSeconds { get; init; } = 0.2f;

    /// <summary>Ends the run at the first kill that finds a fault.</summary>
    public bool StopAtFirstFailure { get; init; }

    /// <summary>Told one line per kill as it is found.</summary>
    public Action<string> Log { get; init; } = static _ => { };

    /// <summary>The write journal, kept beside the data folder.</summary>
    public string JournalPath => Path.GetFullPath(DataDir).TrimEnd(Path.DirectorySeparatorChar) + ".writes";
}
