/*
 * Measures in rounds: Run reads the options, then for each run prepares a data folder, starts both
 * programs through IdleCpu, waits, compares their memory and ends them. The folder is deleted only
 * after both processes have exited. Run returns 0 when finished and 2 for unusable options or a
 * missing display.
 */
using System.Globalization;

namespace Podyom.Startup;

/// <summary>
/// The game's resident memory beside an empty 60 fps Raylib window's, both started at once: each one's VmRSS some
/// seconds after the start, and their ratio, with the machine's load. With <c>--minutes</c> the game then stays open
/// (at rest on its main screen, or on the first run's choice with <c>--fresh</c>) and its VmRSS is read every minute,
/// to see whether it grows. Linux only.
/// </summary>
public static class Memory
{
    public const string Command = "memory";

    private const string Usage = "usage: Podyom.Startup memory --game DIR [--runs N] [--after S] [--minutes M] [--fresh]  (DIR: a published game; needs DISPLAY)";

    public static int Run(string[] args)
    {
        string? game = null;
        // With --minutes every run stays open that long: three runs of 60 minutes take over three
        // hours.
        int runs = 3, after = 10, minutes = 0;
        var fresh = false;
        // Starts at 1 because the first argument is the command's name.
        for (var i = 1; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            if (args[i] == "--fresh")
            {
                fresh = true;
                continue;
            }
            // NumberStyles.None takes digits only, so a sign is refused and minutes cannot be
            // negative. A missing value is null and fails too.
            var ok = args[i] switch
            {
                "--game" => (game = value) != null,
                "--runs" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out runs) && runs > 0,
                "--after" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out after) && after > 0,
                "--minutes" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out minutes),
                _ => false,
            };
            if (!ok)
            {
                Console.Error.WriteLine($"memory: cannot use '{args[i]}'. {Usage}");
                return 2;
            }
            // Steps over the value just used; --fresh has none and continues before this.
            i++;
        }
        if (game == null || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("memory: " + Usage);
            return 2;
        }
        var gameProgram = Path.Combine(game, "Podyom");
        // The empty window is this same program, started again with another command.
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("no path of this program");
        for (var run = 1; run <= runs; run++)
        {
            var data = Directory.CreateTempSubdirectory("podyom-memory-");
            try
            {
                // Must come before the game starts, since the game opens on what the folder holds;
                // left empty, it gives a first run.
                if (!fresh) IdleCpu.MainScreenSave(data.FullName);
                using var empty = IdleCpu.Start(self, [IdleCpu.EmptyLoopCommand]);
                using var played = IdleCpu.Start(gameProgram, ["--data-dir", data.FullName]);
                Thread.Sleep(TimeSpan.FromSeconds(after));
                var (g, e) = (ResidentMiB(played.Id), ResidentMiB(empty.Id));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"run {run}: {after} s after the start the game holds {g:F0} MiB, the empty window {e:F0} MiB: {g / e:F2}x (load average {Load.Now()})"));
                // The comparison is done, so only the game stays open for the minute readings.
                empty.Kill(entireProcessTree: true);
                for (var minute = 1; minute <= minutes; minute++)
                {
                    Thread.Sleep(TimeSpan.FromMinutes(1));
                    var now = ResidentMiB(played.Id);
                    // Growth is counted from the first reading, not from the minute before. A
                    // negative number brings its own sign, so only the others get a plus.
                    var growth = (now - g).ToString("F1", CultureInfo.InvariantCulture);
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"  minute {minute}: {now:F1} MiB ({(growth.StartsWith('-') ? "" : "+")}{growth} MiB since the first reading, load average {Load.Now()})"));
                }
                played.Kill(entireProcessTree: true);
                // Kill does not wait for the exit, and the folder should not be deleted under a
                // running game.
                played.WaitForExit();
                empty.WaitForExit();
            }
            finally
            {
                data.Delete(recursive: true);
            }
        }
        return 0;
    }

    /// <summary>A process' resident memory (VmRSS of /proc/PID/status) in MiB.</summary>
    private static double ResidentMiB(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
            // The kernel writes the figure in kB units of 1024 bytes: "VmRSS: 123456 kB" leaves
            // 123456, which is 120.6 MiB.
            var kib = long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
            return kib / 1024.0;
        }
        // A process that has ended but not been cleared away has no such line, so the run stops
        // instead of printing a false figure.
        throw new InvalidOperationException($"no VmRSS for process {pid}");
    }
}
