using System.Diagnostics;
using System.Globalization;
using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Startup;

/// <summary>
/// The game left open at rest on its main screen, beside an empty 60 fps Raylib window of the same size, both running
/// at once: the processor time (user and system, every thread) each takes over the same seconds, read from
/// /proc/PID/stat once both have settled, and their ratio, with the machine's load average. Linux only.
/// </summary>
public static class IdleCpu
{
    public const string Command = "idle-cpu";

    /// <summary>The yardstick: an empty window cleared and shown at 60 frames a second until it is ended.</summary>
    public const string EmptyLoopCommand = "empty-loop";

    private const string Usage = "usage: Podyom.Startup idle-cpu --game DIR [--runs N] [--seconds S] [--settle S]  (DIR: a published game; needs DISPLAY)";

    public static int EmptyLoop()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "empty window");
        if (!Raylib.IsWindowReady()) return 3;
        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkGray);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return 0;
    }

    public static int Run(string[] args)
    {
        string? game = null;
        int runs = 3, seconds = 15, settle = 8;
        for (var i = 1; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            var ok = args[i] switch
            {
                "--game" => (game = value) != null,
                "--runs" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out runs) && runs > 0,
                "--seconds" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out seconds) && seconds > 0,
                "--settle" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out settle),
                _ => false,
            };
            if (!ok)
            {
                Console.Error.WriteLine($"idle-cpu: cannot use '{args[i]}'. {Usage}");
                return 2;
            }
            i++;
        }
        if (game == null || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("idle-cpu: " + Usage);
            return 2;
        }
        var gameProgram = Path.Combine(game, "Podyom");
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("no path of this program");
        var ratios = new List<double>();
        for (var run = 1; run <= runs; run++)
        {
            var data = Directory.CreateTempSubdirectory("podyom-idle-");
            try
            {
                MainScreenSave(data.FullName);
                using var empty = Start(self, [EmptyLoopCommand]);
                using var played = Start(gameProgram, ["--data-dir", data.FullName]);
                Thread.Sleep(TimeSpan.FromSeconds(settle));
                var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                var (game0, empty0) = (CpuTicks(played.Id), CpuTicks(empty.Id));
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                var (game1, empty1) = (CpuTicks(played.Id), CpuTicks(empty.Id));
                var loadAfter = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                var ratio = (double)(game1 - game0) / Math.Max(1, empty1 - empty0);
                ratios.Add(ratio);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"run {run}: over {seconds} s the game at rest took {(game1 - game0) * 10} ms of CPU, the empty window {(empty1 - empty0) * 10} ms: {ratio:F2}x (load average {load} -> {loadAfter} on {Environment.ProcessorCount} cores)"));
                played.Kill(entireProcessTree: true);
                empty.Kill(entireProcessTree: true);
                played.WaitForExit();
                empty.WaitForExit();
            }
            finally
            {
                data.Delete(recursive: true);
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratios: {string.Join(", ", ratios.Select(r => r.ToString("F2", CultureInfo.InvariantCulture)))}"));
        return 0;
    }

    /// <summary>A hard game of the first character on its first job, tutorial skipped: the window opens on the main screen.</summary>
    internal static void MainScreenSave(string data)
    {
        var host = GameHost.Create(new GameHostOptions { Store = new FileKeyValueStore(data, new MemoryDebugLog()) });
        host.Frames(2);
        host.Main.DifChange(1);
        host.Main.CharacterChoice(0);
        host.Main.StartTutorial(0);
        host.Main.SetAction("0");
        host.Quit();
    }

    internal static Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} could not be started");
        process.ErrorDataReceived += static (_, _) => { };
        process.OutputDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }

    /// <summary>User and system time of a process, every thread, in clock ticks (hundredths of a second).</summary>
    private static long CpuTicks(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // The command's name, in brackets, may hold spaces: fields are counted after its closing bracket.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }
}
