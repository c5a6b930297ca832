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

    private static string Describe(string file, int? entry, string? field, string problem)
    {
        var where = file;
        if (entry is { } e) where += $", entry {e}";
        if (field != null) where += $", field '{field}'";
        return $"{where}: {problem}";
    }
}
