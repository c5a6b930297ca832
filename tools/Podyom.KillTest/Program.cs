/*
 * Reads the options, settles which program, display and data folder to use, hands them to KillRun
 * and turns its report into an exit code. Nothing is built or started until the options have
 * parsed and a display is known. The code is 0 for a passed run or --help, 1 when a kill failed or
 * the debug log held errors, 2 for bad options and 3 without a display.
 */
using System.Globalization;
using Podyom.KillTest;

// Kills the real window again and again while it saves, and checks what each kill left in the data folder.
const string Usage = "usage: Podyom.KillTest [--kills N] [--seed N] [--data-dir DIR] [--program PODYOM.DLL] [--stop-at-failure]";
var kills = 100;
var seed = Environment.TickCount;
string? dataDir = null;
string? program = null;
var stop = false;
for (var i = 0; i < args.Length; i++)
{
    // Moves i onto the value, so the loop's own i++ then steps past it; at the end of the
    // arguments i stays put and the message names the option.
    string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    try
    {
        switch (args[i])
        {
            case "--kills": kills = int.Parse(Value(), CultureInfo.InvariantCulture); break;
            case "--seed": seed = int.Parse(Value(), CultureInfo.InvariantCulture); break;
            case "--data-dir": dataDir = Value(); break;
            case "--program": program = Value(); break;
            case "--stop-at-failure": stop = true; break;
            case "--help": Console.WriteLine(Usage); return 0;
            default: throw new ArgumentException($"unknown option {args[i]}");
        }
    }
    catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
    {
        Console.Error.WriteLine($"Podyom.KillTest: {e.Message}. {Usage}");
        return 2;
    }
}
var display = Environment.GetEnvironmentVariable("DISPLAY");
if (string.IsNullOrEmpty(display))
{
    Console.Error.WriteLine("Podyom.KillTest: DISPLAY is not set; run it under xvfb-run -a -s '-screen 0 1280x1024x24 -noreset'");
    return 3;
}
// Building is the last resort, reached only when no program was named and no Release build is
// found.
program ??= DesktopBuild.Find("Release") ?? DesktopBuild.BuildRelease();
// The GUID gives a new folder without a store, so KillRun writes a first saved game there.
dataDir ??= Path.Combine(Path.GetTempPath(), "podyom-kills-" + Guid.NewGuid().ToString("N"));
// Printed because the same seed draws the same kill moments again.
Console.WriteLine($"Killing {program} {kills} times on {dataDir} (seed {seed})");
var report = KillRun.Run(new KillRunOptions
{
    Executable = program,
    Display = display,
    DataDir = dataDir,
    Kills = kills,
    Seed = seed,
    StopAtFirstFailure = stop,
    Log = Console.WriteLine,
});
foreach (var error in report.LoggedErrors) Console.WriteLine("debug log: " + error);
Console.WriteLine(report.Summary());
return report.Passed ? 0 : 1;
