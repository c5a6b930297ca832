using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The real window keeps its size, place and full-screen state between runs on one data folder: moved and resized
/// by the desktop, closed, opened again where it was; switched to full screen with F11, closed, opened full screen,
/// and F11 brings back the rectangle it had before.
/// </summary>
public sealed class RememberedWindowTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void The_window_opens_where_and_as_the_last_run_left_it()
    {
        var data = _temp.File("data");
        var x = new Xdotool(display.Name);

        using (var first = DesktopProcess.Start(output, display.Name, "--data-dir", data))
        {
            var window = x.WindowOf(first);
            // A screen tall enough for the whole canvas gets it at its own size, centred.
            WaitForGeometry(x, window, ((PrivateDisplay.ScreenWidth - 540) / 2, (PrivateDisplay.ScreenHeight - 960) / 2, 540, 960), "the first window, centred", first);
            WaitForFirstFrame(data, 1, first);
            x.Run("windowmove", window, "100", "30");
            x.Run("windowsize", window, "480", "800");
            WaitForGeometry(x, window, (100, 30, 480, 800), "the window to move and take its new size", first);
            Stop(first);
        }
        // What the first run kept: the rectangle it had when it was stopped, however soon after the resize.
        Assert.Equal(new WindowPlacement(100, 30, 480, 800, FullScreen: false), new RememberedWindow(data, TextWriter.Null).Load());

        using (var second = DesktopProcess.Start(output, display.Name, "--data-dir", data))
        {
            var window = x.WindowOf(second);
            WaitForGeometry(x, window, (100, 30, 480, 800), "the window where the last run left it", second);
            WaitForFirstFrame(data, 2, second);
            PressF11(x, window);
            WaitForGeometry(x, window, (0, 0, PrivateDisplay.ScreenWidth, PrivateDisplay.ScreenHeight), "full screen", second);
            Stop(second);
        }

        using var third = DesktopProcess.Start(output, display.Name, "--data-dir", data);
        var shown = x.WindowOf(third);
        WaitForGeometry(x, shown, (0, 0, PrivateDisplay.ScreenWidth, PrivateDisplay.ScreenHeight), "the window full screen again", third);
        WaitForFirstFrame(data, 3, third);
        PressF11(x, shown);
        WaitForGeometry(x, shown, (100, 30, 480, 800), "the windowed rectangle back after F11", third);
        Assert.Equal("", third.Stderr.Split('\n').Where(l => !l.Contains(" INFO ", StringComparison.Ordinal) && l.Length > 0).FirstOrDefault() ?? "");
        Stop(third);
    }

    /// <summary>
    /// The window is placed as it opens, before its first frame; keys are seen, and a stop is a clean close, only once
    /// frames run. Each run's first frame adds a line to the debug log of the data folder.
    /// </summary>
    private static void WaitForFirstFrame(string data, int run, DesktopProcess program)
    {
        var log = Path.Combine(data, "debug.log");
        WaitFor(() => File.Exists(log) && ReadShared(log).Split("First frame").Length - 1 >= run, $"the first frame of run {run}", program);
    }

    /// <summary>Waits for the window's geometry; the failure gives the last geometry seen.</summary>
    private static void WaitForGeometry(Xdotool x, string window, (int X, int Y, int Width, int Height) expected, string what, DesktopProcess program)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        (int X, int Y, int Width, int Height) seen;
        while ((seen = Geometry(x, window)) != expected)
        {
            if (DateTime.UtcNow > deadline) Assert.Fail($"timed out waiting for {what} at {expected}; the window stood at {seen}. {program.Printed}");
            Thread.Sleep(50);
        }
    }

    private static void PressF11(Xdotool x, string window)
    {
        // Keys go to the window under the pointer: there is no window manager to give it the focus.
        x.Run("mousemove", "--window", window, "40", "40");
        x.HoldKey("F11");
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static void Stop(DesktopProcess program)
    {
        Assert.Equal(0, Signals.Send(program.Id, Signals.Term));
        Assert.Equal(DesktopExit.Ok, program.WaitForExit());
    }

    private static (int X, int Y, int Width, int Height) Geometry(Xdotool x, string window)
    {
        int px = -1, py = -1, w = -1, h = -1;
        foreach (var line in x.Run("getwindowgeometry", window).Split('\n'))
        {
            var t = line.Trim();
            if (t.StartsWith("Position:", StringComparison.Ordinal))
            {
                var xy = t["Position:".Length..].Trim().Split(' ')[0].Split(',');
                (px, py) = (int.Parse(xy[0]), int.Parse(xy[1]));
            }
            if (t.StartsWith("Geometry:", StringComparison.Ordinal))
            {
                var wh = t["Geometry:".Length..].Trim().Split('x');
                (w, h) = (int.Parse(wh[0]), int.Parse(wh[1]));
            }
        }
        return (px, py, w, h);
    }
}
