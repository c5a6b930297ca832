using System.Diagnostics;
using System.Runtime.InteropServices;
using Podyom.Desktop;

namespace Podyom.Startup;

/// <summary>
/// Starts a program and times it from just before its process is made to the moment its marker line arrives on its
/// standard error; then asks it to stop (SIGTERM, a kill after a few seconds) and waits for it.
/// </summary>
public static partial class TimedStart
{
    private const int SigTerm = 15;

    /// <summary>Milliseconds to the marker line; an exception with what the program printed when it never came.</summary>
    public static double Measure(string program, IReadOnlyList<string> arguments, string display, TimeSpan limit)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        var printed = new System.Text.StringBuilder();
        using var marked = new ManualResetEventSlim();
        long markedAt = 0;
        using var process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (printed) printed.AppendLine(e.Data);
            if (!marked.IsSet && e.Data.Contains(StartupReport.Marker, StringComparison.Ordinal))
            {
                markedAt = Stopwatch.GetTimestamp();
                marked.Set();
            }
        };
        process.OutputDataReceived += (_, _) => { };
        var startedAt = Stopwatch.GetTimestamp();
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var seen = marked.Wait(limit);
        Stop(process);
        if (!seen)
        {
            lock (printed) throw new InvalidOperationException($"{Path.GetFileName(program)} showed no first frame within {limit.TotalSeconds:F0} s (exit code {(process.HasExited ? process.ExitCode : -1)}). It printed:\n{printed}");
        }
        return Stopwatch.GetElapsedTime(startedAt, markedAt).TotalMilliseconds;
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited) _ = Kill(process.Id, SigTerm);
        if (!process.WaitForExit(5000)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
