using System.Globalization;

namespace Podyom.KillTest;

/// <summary>What one kill left: when it came (at a random moment, or at the start of a write after one), what the run had done, and what the store held after it.</summary>
public sealed record KillFinding(int Number, int AfterMs, bool AtAWrite, bool WindowShown, int WorkKeys, int WritesThisRun, StoreState Store, string? ProgramOutput)
{
    public bool Failed => Store.Problem != null;

    /// <summary>One line: "kill 3 at a write after 1840 ms (window up, 9 work keys, 6 writes): the store holds the last write".</summary>
    public override string ToString()
    {
        var what = Store.Problem ?? Store.Held switch
        {
            Held.BeforeLast => "the last write was cut before its rename; the store holds the one before it",
            _ => WritesThisRun == 0 ? "no write yet this run; the store holds the last one" : "the store holds the last write",
        };
        var cut = Store.Leftovers > 0 ? ", its temporary file left" : "";
        var line = string.Create(CultureInfo.InvariantCulture,
            $"kill {Number} {(AtAWrite ? "at a write " : "")}after {AfterMs} ms ({(WindowShown ? "window up" : "before the window")}, {WorkKeys} work keys, {WritesThisRun} writes){cut}: {what}");
        return Failed && ProgramOutput is { Length: > 0 } ? line + Environment.NewLine + "  the program printed: " + ProgramOutput.Trim() : line;
    }
}

/// <summary>A kill run's findings and its totals.</summary>
/// <param name="Kills">What each kill left, in order.</param>
/// <param name="LoggedErrors">The errors the program's debug log held after the run.</param>
/// <param name="GameMinutes">The game time the window's work passed over the whole run.</param>
public sealed record KillReport(IReadOnlyList<KillFinding> Kills, IReadOnlyList<string> LoggedErrors, long GameMinutes)
{
    public int Writes => Kills.Sum(k => k.WritesThisRun);

    public IEnumerable<KillFinding> Failures => Kills.Where(k => k.Failed);

    public bool Passed => !Failures.Any() && LoggedErrors.Count == 0;

    /// <summary>"20 kills, 412 writes, 5400 minutes of game time worked: 15 held the last write, 2 the one before it (a write cut), 3 came before any write; 0 failed".</summary>
    public string Summary()
    {
        var before = Kills.Count(k => !k.Failed && k.Store.Held == Held.BeforeLast);
        var idle = Kills.Count(k => !k.Failed && k.Store.Held == Held.Last && k.WritesThisRun == 0);
        var last = Kills.Count(k => !k.Failed && k.Store.Held == Held.Last) - idle;
        var leftovers = Kills.Count(k => k.Store.Leftovers > 0);
        var errors = LoggedErrors.Count == 0 ? "" : $"; {LoggedErrors.Count} errors in the debug log";
        return string.Create(CultureInfo.InvariantCulture,
            $"{Kills.Count} kills, {Writes} writes, {GameMinutes} minutes of game time worked: {last} held the last write, {before} the one before it (a write cut), {idle} came before this run's first write; {leftovers} left a temporary file; {Failures.Count()} failed{errors}");
    }
}
