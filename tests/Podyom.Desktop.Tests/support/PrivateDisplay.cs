using System.Diagnostics;

namespace Podyom.Desktop.Tests;

/// <summary>
/// An X screen of the test's own, so that test classes running side by side (or two test runs) never click into
/// each other's windows: a fresh Xvfb on the first free display number. Where Xvfb is not installed the display the
/// run was given is shared instead.
/// </summary>
public sealed class PrivateDisplay : IDisposable
{
    public const int ScreenWidth = 1280;
    public const int ScreenHeight = 1024;

    private readonly Process? _xvfb;

    public PrivateDisplay()
    {
        Name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (Name.Length == 0) return;
        for (var n = 150 + Environment.ProcessId % 200; n < 1000; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var xvfb = TryStart(n);
            if (xvfb == null) return;
            if (WaitForSocket(xvfb, n))
            {
                _xvfb = xvfb;
                Name = $":{n}";
                return;
            }
            // Someone else took the number between the look and the start: try the next.
            xvfb.Dispose();
        }
    }

    /// <summary>The DISPLAY value to run windows on.</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (_xvfb == null) return;
        try
        {
            if (!_xvfb.HasExited) _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
        _xvfb.Dispose();
    }

    private static Process? TryStart(int n)
    {
        try
        {
            var start = new ProcessStartInfo("Xvfb", [$":{n}", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24", "-nolisten", "tcp"])
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            var process = Process.Start(start);
            process?.BeginErrorReadLine();
            process?.BeginOutputReadLine();
            return process;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static bool WaitForSocket(Process xvfb, int n)
    {
        for (var i = 0; i < 100; i++)
        {
            if (xvfb.HasExited) return false;
            if (File.Exists($"/tmp/.X11-unix/X{n}")) return true;
            Thread.Sleep(50);
        }
        return false;
    }
}
