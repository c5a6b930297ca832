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
    public const int ScreenHeight = 1080;

    private readonly Process? _xvfb;

    public PrivateDisplay()
    {
        Name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (Name.Length == 0) return;
        // Xvfb picks a free display number itself, under its own lock, and writes it to standard output: two test
        // classes starting side by side can never end up on one screen (a check of the lock files before starting
        // can, when both see the same number free).
        var xvfb = TryStart();
        if (xvfb == null) return;
        var number = xvfb.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(number.Result, out var n) || !WaitForSocket(xvfb, n))
        {
            Stop(xvfb);
            return;
        }
        _xvfb = xvfb;
        Name = $":{n}";
    }

    /// <summary>The DISPLAY value to run windows on.</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (_xvfb != null) Stop(_xvfb);
    }

    private static void Stop(Process xvfb)
    {
        try
        {
            if (!xvfb.HasExited) xvfb.Kill();
            xvfb.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
        xvfb.Dispose();
    }

    private static Process? TryStart()
    {
        try
        {
            // -noreset: by default the server resets whenever its last client leaves, and refuses the connections
            // that come in while it does, so a program started as the one before it ends (or an xdotool call made
            // then) could not open the display: the window test failed with "exited before its window appeared".
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24", "-nolisten", "tcp", "-noreset"])
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            var process = Process.Start(start);
            process?.BeginErrorReadLine();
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
