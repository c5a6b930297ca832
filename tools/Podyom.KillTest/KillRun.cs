using Podyom.Engine;
using Podyom.Game;

namespace Podyom.KillTest;

/// <summary>
/// Starts the window's executable on one data folder again and again, keeps it writing (its autosave at a short
/// interval, Space and F8 of the developer mode), and kills it with SIGKILL at a random moment of each run. After
/// every kill the folder is checked (<see cref="StoreCheck"/>) before the next start loads it; at the end the debug
/// log must hold no error.
/// </summary>
public static class KillRun
{
    public static KillReport Run(KillRunOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Directory.CreateDirectory(options.DataDir);
        var catalogue = Catalogue.LoadDefault();
        var journal = options.JournalPath;
        if (!File.Exists(Path.Combine(options.DataDir, FileKeyValueStore.DefaultFileName)))
        {
            File.Delete(journal);
            FirstSave.Write(options.DataDir, journal, catalogue);
        }
        else if (!File.Exists(journal))
        {
            throw new InvalidOperationException($"{options.DataDir} has a store but no write journal {journal}: give a new data folder");
        }
        var startClock = GameClock(options.DataDir);
        var points = WindowDriver.Points.Of(catalogue);
        var random = new Random(options.Seed);
        var findings = new List<KillFinding>();
        for (var n = 1; n <= options.Kills; n++)
        {
            var moment = new Moment(random.Next(options.EarliestKillMs, options.LatestKillMs + 1), AtAWrite: random.Next(2) == 0);
            var finding = KillOnce(n, moment, options, points, catalogue);
            findings.Add(finding);
            options.Log(finding.ToString());
            if (finding.Failed && options.StopAtFirstFailure) break;
        }
        return new KillReport(findings, LoggedErrors(options.DataDir), GameClock(options.DataDir) - startClock);
    }

    /// <summary>The saved game's clock in minutes since its first day began: how far the window's work took it.</summary>
    private static long GameClock(string dataDir)
    {
        var store = new FileKeyValueStore(dataDir, new MemoryDebugLog());
        using var saved = System.Text.Json.JsonDocument.Parse(store.GetString(Main.SaveKey, "{}"));
        var root = saved.RootElement;
        return root.TryGetProperty("day", out var day) && root.TryGetProperty("time", out var time)
            ? (day.GetInt64() - 1) * Main.MinutesPerDay + time.GetInt64()
            : 0;
    }

    /// <summary>
    /// When a kill comes: <paramref name="AfterMs"/> after the start, or, with <paramref name="AtAWrite"/>, at the first
    /// write that begins after that moment (seen as the journal's next line, which comes just before the write), so
    /// that kills inside a write are common rather than rare.
    /// </summary>
    private readonly record struct Moment(int AfterMs, bool AtAWrite);

    /// <summary>How long a kill that waits for a write waits at most before it comes anyway.</summary>
    private const int LongestWaitForAWriteMs = 3000;

    private static KillFinding KillOnce(int number, Moment moment, KillRunOptions options, WindowDriver.Points points, Catalogue catalogue)
    {
        var writesBefore = WriteJournal.Read(options.JournalPath).Count;
        var startDigest = StoreCheck.Digest(options.DataDir);
        int Writes() => WriteJournal.Read(options.JournalPath).Count;
        StoreState Inspect() => StoreCheck.Inspect(options.DataDir, startDigest, WriteJournal.Read(options.JournalPath)[writesBefore..], catalogue);
        string[] args = ["--data-dir", options.DataDir, "--dev", "--autosave-seconds", options.AutosaveSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        using var program = new RunningProgram(options.Executable, options.Display, options.JournalPath, args);
        bool shown;
        int keys;
        int killedAt;
        using (var driver = new WindowDriver(program, options.Display, options.JournalPath, points))
        {
            var left = moment.AfterMs - (int)program.Clock.ElapsedMilliseconds;
            var endedEarly = left > 0 && program.WaitForExit(TimeSpan.FromMilliseconds(left));
            if (!endedEarly && moment.AtAWrite) endedEarly = !WaitForAWrite(program, options.JournalPath);
            if (endedEarly)
            {
                // It ended by itself before its kill: that is a fault of its own.
                var ended = Inspect() with { Problem = $"the program ended by itself with code {program.ExitCode}" };
                return new KillFinding(number, (int)program.Clock.ElapsedMilliseconds, moment.AtAWrite, driver.WindowShown, driver.WorkKeys, Writes() - writesBefore, ended, program.Output);
            }
            program.Kill();
            killedAt = (int)program.Clock.ElapsedMilliseconds;
            shown = driver.WindowShown;
            keys = driver.WorkKeys;
        }
        return new KillFinding(number, killedAt, moment.AtAWrite, shown, keys, Writes() - writesBefore, Inspect(), program.Output);
    }

    /// <summary>Waits for the journal to grow, polling as fast as a millisecond allows; false when the program ended first.</summary>
    private static bool WaitForAWrite(RunningProgram program, string journal)
    {
        var length = new FileInfo(journal).Length;
        var deadline = program.Clock.ElapsedMilliseconds + LongestWaitForAWriteMs;
        while (program.Clock.ElapsedMilliseconds < deadline)
        {
            if (program.HasExited) return false;
            if (new FileInfo(journal).Length != length) return true;
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>The error lines of the data folder's debug log and its older part.</summary>
    private static List<string> LoggedErrors(string dataDir)
    {
        var errors = new List<string>();
        foreach (var name in new[] { FileDebugLog.FileName + ".1", FileDebugLog.FileName })
        {
            var path = Path.Combine(dataDir, name);
            if (File.Exists(path)) errors.AddRange(File.ReadLines(path).Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)));
        }
        return errors;
    }
}
