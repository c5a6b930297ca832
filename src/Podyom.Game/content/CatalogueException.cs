namespace Podyom.Game;

/// <summary>A fault in a shipped catalogue file, named by file, entry and field.</summary>
public sealed class CatalogueException : Exception
{
    public CatalogueException(string file, int? entry, string? field, string problem, Exception? inner = null)
        : base(Describe(file, entry, field, problem), inner)
    {
        File = file;
        Entry = entry;
        Field = field;
        Problem = problem;
    }

    public string File { get; }
    public int? Entry { get; }
    public string? Field { get; }
    public string Problem { get; }

    /// <summary>The longest problem text the message carries; the whole text stays in <see cref="Problem"/>.</summary>
    public const int LongestProblem = 240;

    private static string Describe(string file, int? entry, string? field, string problem)
    {
        var where = file;
        if (entry is { } e) where += $", entry {e}";
        if (field != null) where += $", field '{field}'";
        // A problem may quote the value or the reader's stretch of the file, which can run on for a megabyte; the
        // message is one line that names the fault, so the quote is cut short.
        var line = problem.ReplaceLineEndings(" ");
        return $"{where}: {(line.Length <= LongestProblem ? line : line[..LongestProblem] + "…")}";
    }
}
