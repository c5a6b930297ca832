namespace Podyom.Startup;

/// <summary>The machine's load average over the last minute, as /proc/loadavg gives it (Linux).</summary>
public static class Load
{
    public static string Now() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";
}
