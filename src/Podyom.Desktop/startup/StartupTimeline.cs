using System.Diagnostics;
using System.Globalization;

namespace Podyom.Desktop;

/// <summary>
/// Marks of the program's start, for whoever makes it faster. With <see cref="EnvironmentVariable"/> set, each mark
/// keeps the time since the process started and the thread it ran on, and <see cref="Write"/> (when the main screen
/// is first shown) writes them to standard error, one line each: kept in memory until then, so that writing them
/// does not slow what they measure. Without the variable a mark costs one check of a flag.
/// </summary>
public static class StartupTimeline
{
    /// <summary>Set to any value to have the marks written.</summary>
    public const string EnvironmentVariable = "PODYOM_STARTUP_TIMELINE";

    private static readonly bool _enabled = Environment.GetEnvironmentVariable(EnvironmentVariable) is { Length: > 0 };
    private static readonly List<(long At, int Thread, string What, int Jitted, double JitMs)> _marks = [];
    private static bool _written;

    public static bool Enabled => _enabled;

    /// <summary>Keeps the mark <paramref name="what"/>, when marks are asked for; any thread.</summary>
    public static void Mark(string what)
    {
        if (!_enabled) return;
        var at = Stopwatch.GetTimestamp();
        // What the JIT compiled so far, in all threads: the methods that ReadyToRun code did not cover.
        var jitted = (int)System.Runtime.JitInfo.GetCompiledMethodCount();
        var jitMs = System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds;
        lock (_marks) _marks.Add((at, Environment.CurrentManagedThreadId, what, jitted, jitMs));
    }

    /// <summary>Writes the marks kept so far, once; later calls write nothing.</summary>
    public static void Write()
    {
        if (!_enabled) return;
        List<(long At, int Thread, string What, int Jitted, double JitMs)> marks;
        lock (_marks)
        {
            if (_written) return;
            _written = true;
            marks = [.. _marks];
        }
        // The process' start in the stopwatch's time, read once, here, where its cost no longer matters.
        var now = Stopwatch.GetTimestamp();
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        var start = now - (long)(sinceStart.TotalSeconds * Stopwatch.Frequency);
        foreach (var (at, thread, what, jitted, jitMs) in marks)
        {
            var ms = Stopwatch.GetElapsedTime(start, at).TotalMilliseconds;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"startup {ms,7:F1} ms  [thread {thread,2}] {what}  (jitted {jitted} methods in {jitMs:F1} ms)"));
        }
    }
}
