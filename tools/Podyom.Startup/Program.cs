/*
 * Parses the options, gets two builds (published here or passed in), starts them in turn through
 * TimedStart and prints medians. The same executable is also the empty window being measured: Main
 * starts it again with EmptyWindow.Command, and that child leaves through the first dispatch line.
 * Published builds and data folders live under one temporary folder, which is removed when the
 * measuring ends. Helpers report failure by throwing InvalidOperationException, which Main turns
 * into a message and an exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Podyom.Startup;

/// <summary>
/// Measures the game's cold start: publishes the game and an empty Raylib window in Release (as players get them),
/// then starts each in turn, a fresh data folder for every start of the game, and reports the median time from
/// process start to the first frame of the main screen, against the empty window's first frame, and their ratio.
/// </summary>
public static class Program
{
    private const string Usage = "usage: Podyom.Startup [--runs N] [--game DIR --empty DIR]  (needs DISPLAY; DIRs are published builds to reuse); Podyom.Startup idle-cpu ...; Podyom.Startup memory ...";

    /// <summary>
    /// Exit codes: 0 after a report or from a failed-free run, 1 when publishing, finding or timing
    /// a program fails, 2 for unusable arguments, 3 without a display. Subcommands return their own
    /// codes.
    /// </summary>
    public static int Main(string[] args)
    {
        // Subcommands are matched before the option loop, which would reject their names as
        // unknown options.
        if (args.Length == 1 && args[0] == EmptyWindow.Command) return EmptyWindow.Run();
        if (args.Length == 1 && args[0] == IdleCpu.EmptyLoopCommand) return IdleCpu.EmptyLoop();
        if (args.Length > 0 && args[0] == IdleCpu.Command) return IdleCpu.Run(args);
        if (args.Length > 0 && args[0] == Memory.Command) return Memory.Run(args);
        var runs = 10;
        string? game = null, empty = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so a trailing "--runs" or "--game" fails its guard and
            // lands in the default case.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // The guards also store the values, and all three labels share the body that skips
                // the value. NumberStyles.None admits digits only, so "-5", "+5" and " 5" are
                // refused, and "0" fails the second test.
                case "--runs" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out runs) && runs > 0:
                case "--game" when (game = value) != null:
                case "--empty" when (empty = value) != null:
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"startup: cannot use '{args[i]}'. {Usage}");
                    return 2;
            }
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            Console.Error.WriteLine("startup: needs an X display, e.g. xvfb-run -a -s '-screen 0 1280x1024x24' dotnet run -c Release --project tools/Podyom.Startup");
            return 3;
        }
        // Created only once a display is known. Every later return passes through the finally
        // block that deletes it.
        var work = Directory.CreateTempSubdirectory("podyom-startup-");
        try
        {
            if ((game == null) != (empty == null))
            {
                Console.Error.WriteLine($"startup: give both --game and --empty, or neither. {Usage}");
                return 2;
            }
            // After the check above, both are null or neither is.
            if (game == null || empty == null)
            {
                var root = RepositoryRoot();
                game = Publish(Path.Combine(root, "src", "Podyom.Desktop", "Podyom.Desktop.csproj"), Path.Combine(work.FullName, "game"));
                empty = Publish(Path.Combine(root, "tools", "Podyom.Startup", "Podyom.Startup.csproj"), Path.Combine(work.FullName, "empty"));
            }
            var gameProgram = Executable(game, "Podyom");
            var emptyProgram = Executable(empty, "Podyom.Startup");
            var limit = TimeSpan.FromSeconds(30);
            var gameTimes = new List<double>();
            var emptyTimes = new List<double>();
            // One start of each first, unmeasured, so that neither pays alone for files not yet in the disk cache.
            for (var i = -1; i < runs; i++)
            {
                // The unmeasured pass has i = -1 and uses data-0; measured run 1 uses data-1.
                var data = Directory.CreateDirectory(Path.Combine(work.FullName, "data-" + (i + 1).ToString(CultureInfo.InvariantCulture))).FullName;
                // Game and window alternate within a pass, so a slow drift in machine load touches
                // both series.
                var g = TimedStart.Measure(gameProgram, ["--data-dir", data, "--frames", "3600"], display, limit);
                var e = TimedStart.Measure(emptyProgram, [EmptyWindow.Command], display, limit);
                if (i < 0) continue;
                gameTimes.Add(g);
                emptyTimes.Add(e);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  run {i + 1}: game {g:F0} ms, empty window {e:F0} ms, {g / e:F2}x (load average {Load.Now()})"));
            }
            var gameMedian = Median(gameTimes);
            var emptyMedian = Median(emptyTimes);
            Console.WriteLine($"Process start to first frame, median of {runs} (min-max), ms:");
            Console.WriteLine(Row("empty Raylib window", emptyTimes, emptyMedian));
            Console.WriteLine(Row("game, main screen", gameTimes, gameMedian));
            // Divides the medians rather than taking the median of the per-run ratios. Games of
            // 300, 400, 900 ms against windows of 100, 200, 300 ms give 400 / 200 = 2.00x, though
            // the run ratios 3, 2, 3 have median 3.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  ratio                 {gameMedian / emptyMedian:F2}x"));
            return 0;
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine("startup: " + e.Message);
            return 1;
        }
        finally
        {
            // Measure waits for its process to exit before it returns or reports a timeout, so
            // those programs no longer use these folders.
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Min and Max throw on an empty list; runs &gt; 0 ensures at least one time.
    /// </summary>
    private static string Row(string name, List<double> times, double median) =>
        string.Create(CultureInfo.InvariantCulture, $"  {name,-21} {median,5:F0} ({times.Min():F0}-{times.Max():F0})");

    /// <summary>
    /// Sorts a copy, leaving the run order intact, and needs at least one value. For 120, 100, 180,
    /// 140 the sorted middle pair is 120 and 140, giving 130.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Publishes a project in Release into <paramref name="output"/> and returns that folder.</summary>
    private static string Publish(string project, string output)
    {
        Console.WriteLine($"Publishing {Path.GetFileNameWithoutExtension(project)} (Release)...");
        var start = new ProcessStartInfo("dotnet", ["publish", project, "-c", "Release", "-o", output, "--nologo", "-v", "quiet"])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        // Standard output is drained in the background while standard error is read to its end.
        // Reading them one after the other could hang, with dotnet blocked on a full pipe.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"publishing {project} failed:\n{stdout.Result}{stderr}");
        return output;
    }

    /// <summary>
    /// Checks for the program before any timing, so a wrong --game or --empty folder gives a clear
    /// message.
    /// </summary>
    private static string Executable(string folder, string name)
    {
        var path = Path.Combine(folder, OperatingSystem.IsWindows() ? name + ".exe" : name);
        return File.Exists(path) ? path : throw new InvalidOperationException($"no {name} in {folder}");
    }

    /// <summary>The folder holding Podyom.sln, above the working folder or above this program.</summary>
    private static string RepositoryRoot()
    {
        // Climbs from the working folder to the drive root, where Parent is null, before trying
        // the program's own folder. The nearest Podyom.sln above the working folder therefore
        // wins.
        foreach (var from in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(from); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Podyom.sln"))) return dir.FullName;
        throw new InvalidOperationException("Podyom.sln was not found above the working folder; run this from the repository or pass --game and --empty");
    }
}
