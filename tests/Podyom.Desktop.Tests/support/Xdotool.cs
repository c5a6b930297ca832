using System.Diagnostics;

namespace Podyom.Desktop.Tests;

/// <summary>Real pointer and keyboard input into a window on a given X display, through xdotool.</summary>
public sealed class Xdotool(string display)
{
    public string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The window of a process, waited for until it is mapped.</summary>
    public string WindowOf(DesktopProcess program, int seconds = 30)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            program.AssertRunning("before its window appeared");
            var ids = Run("search", "--onlyvisible", "--pid", program.Id.ToString());
            if (ids.Length > 0) return ids.Split('\n')[0];
            Thread.Sleep(100);
        }
        Assert.Fail($"no window of Podyom appeared within {seconds} s. {program.Printed}");
        return "";
    }

    /// <summary>A press held across several frames (a click within one frame is never seen), at a point inside the window.</summary>
    public void Click(string window, int x, int y)
    {
        Run("mousemove", "--window", window, x.ToString(), y.ToString());
        Thread.Sleep(150);
        Run("mousedown", "1");
        // Long enough to span frames even on a loaded machine: Raylib sees a press only across a frame.
        Thread.Sleep(300);
        Run("mouseup", "1");
    }

    public void HoldKey(string key)
    {
        Run("keydown", key);
        Thread.Sleep(300);
        Run("keyup", key);
    }

    public (int Width, int Height) Size(string window)
    {
        // "Geometry: 540x960" is the line we need.
        foreach (var line in Run("getwindowgeometry", window).Split('\n'))
        {
            var t = line.Trim();
            if (!t.StartsWith("Geometry:", StringComparison.Ordinal)) continue;
            var parts = t["Geometry:".Length..].Trim().Split('x');
            return (int.Parse(parts[0]), int.Parse(parts[1]));
        }
        return (0, 0);
    }
}
