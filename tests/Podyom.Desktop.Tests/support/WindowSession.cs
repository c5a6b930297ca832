using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The real executable kept running with --screenshot FILE --screenshot-trigger PATH in its own window at the
/// canvas's own size (540 × 960, so window and canvas coordinates are the same): real clicks and keys into it,
/// and screenshots on demand.
/// </summary>
public sealed class WindowSession : IDisposable
{
    private readonly string _shot;
    private readonly string _trigger;

    private WindowSession(DesktopProcess program, string display, string shot, string trigger)
    {
        Program = program;
        _shot = shot;
        _trigger = trigger;
        X = new Xdotool(display);
        Window = X.WindowOf(program);
        Assert.Equal((540, 960), X.Size(Window));
    }

    /// <summary>Where the window tests keep their screenshots to be looked at: the test output's screenshots folder.</summary>
    public static readonly string ShotFolder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;

    public DesktopProcess Program { get; }
    public Xdotool X { get; }
    public string Window { get; }

    public static WindowSession Start(ITestOutputHelper output, string display, TempFolder temp, params string[] args) =>
        StartProgram(output, DesktopProcess.ExecutablePath, display, temp, args);

    /// <summary>The same, of the program <paramref name="dll"/> (a copy of the game's folder changed for a case).</summary>
    public static WindowSession StartProgram(ITestOutputHelper output, string dll, string display, TempFolder temp, params string[] args)
    {
        var shot = temp.File("session-shot.png");
        var trigger = temp.File("session-trigger");
        var program = DesktopProcess.StartProgram(output, dll, display, [.. args, "--screenshot", shot, "--screenshot-trigger", trigger]);
        return new WindowSession(program, display, shot, trigger);
    }

    /// <summary>Ends the program with <paramref name="signal"/> and waits for it; a stop by SIGTERM must close it cleanly.</summary>
    public void Stop(int signal)
    {
        Assert.Equal(0, Signals.Send(Program.Id, signal));
        var code = Program.WaitForExit();
        if (signal == Signals.Term) Assert.Equal(DesktopExit.Ok, code);
    }

    /// <summary>A screenshot of the canvas now; with <paramref name="keepAs"/> the PNG is also copied there.</summary>
    public Png Screenshot(string? keepAs = null)
    {
        File.WriteAllBytes(_trigger, []);
        WaitFor(() => !File.Exists(_trigger) || Program.HasExited, "the screenshot", Program);
        Program.AssertRunning("instead of taking the screenshot");
        if (keepAs != null) File.Copy(_shot, keepAs, overwrite: true);
        return Png.Load(_shot);
    }

    /// <summary>A real click at the middle of a box of the canvas, then a moment for the frame that handles it.</summary>
    public void Click(RectBox box, int settleMs = 250)
    {
        X.Click(Window, (int)(box.X + box.Width / 2), (int)(box.Y + box.Height / 2));
        Thread.Sleep(settleMs);
    }

    /// <summary>A key held across frames, with the pointer parked over the window (keys go to the window under it).</summary>
    public void Key(string key, int settleMs = 150)
    {
        X.Run("mousemove", "--window", Window, "270", "30");
        X.HoldKey(key);
        Thread.Sleep(settleMs);
    }

    /// <summary>
    /// Steps of work with Space. A step may offer a random event, whose notice would take the next presses, so each
    /// step is followed by Esc, which declines an offer (and closes a small notice) and does nothing else here.
    /// </summary>
    public void Work(int steps, int settleMs = 120)
    {
        for (var step = 0; step < steps; step++)
        {
            Key("space", settleMs);
            Key("Escape", 60);
        }
    }

    /// <summary>Wheel notches down (scrolling a list towards its end) with the pointer over a box.</summary>
    public void WheelDown(RectBox box, int notches)
    {
        X.Run("mousemove", "--window", Window, ((int)(box.X + box.Width / 2)).ToString(), ((int)(box.Y + box.Height / 2)).ToString());
        Thread.Sleep(100);
        // One notch per frame or more apart: the window reads the wheel once a frame.
        X.Run("click", "--repeat", notches.ToString(), "--delay", "60", "5");
        Thread.Sleep(300);
    }

    public void Dispose() => Program.Dispose();

    private static double Luma(Raylib_cs.Color p) => 0.299 * p.R + 0.587 * p.G + 0.114 * p.B;

    /// <summary>Waits for a condition; the failure after <paramref name="seconds"/> quotes what <paramref name="program"/> printed.</summary>
    public static void WaitFor(Func<bool> condition, string what, DesktopProcess? program = null, int seconds = 30)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) Assert.Fail($"timed out waiting for {what}. {program?.Printed}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Pixels of a box that differ at all between two screenshots.</summary>
    public static int Changed(Png a, Png b, RectBox box, int tolerance = 0)
    {
        var count = 0;
        for (var py = (int)box.Y; py < (int)box.Bottom; py++)
            for (var px = (int)box.X; px < (int)box.Right; px++)
            {
                var p = a[px, py];
                var q = b[px, py];
                if (Math.Abs(p.R - q.R) > tolerance || Math.Abs(p.G - q.G) > tolerance || Math.Abs(p.B - q.B) > tolerance) count++;
            }
        return count;
    }

    /// <summary>Pixels of a box that are more than <paramref name="by"/> levels darker in <paramref name="b"/> than in <paramref name="a"/>; negative <paramref name="by"/> counts those lighter instead.</summary>
    public static int Darkened(Png a, Png b, RectBox box, double by)
    {
        var count = 0;
        for (var py = (int)box.Y; py < (int)box.Bottom; py++)
            for (var px = (int)box.X; px < (int)box.Right; px++)
            {
                var change = Luma(a[px, py]) - Luma(b[px, py]);
                if (by >= 0 ? change > by : change < by) count++;
            }
        return count;
    }

    /// <summary>The mean brightness (0–255) of a box.</summary>
    public static double Brightness(Png png, RectBox box)
    {
        double sum = 0;
        var n = 0;
        for (var py = (int)box.Y; py < (int)box.Bottom; py++)
            for (var px = (int)box.X; px < (int)box.Right; px++)
            {
                sum += Luma(png[px, py]);
                n++;
            }
        return sum / n;
    }
}
