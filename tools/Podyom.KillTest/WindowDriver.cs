using System.Diagnostics;
using System.Globalization;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.KillTest;

/// <summary>
/// Plays the running window with xdotool until told to stop or the program is gone: once its window is up and its
/// frames run (the journal's first write of the run, by the autosave), chooses the first job (the choose button,
/// then the job's own), then works with F8's hundred steps of the developer mode and, between them, Space, each
/// followed by Esc, which declines a random event that a step offers.
/// </summary>
/// <remarks>
/// A window just mapped is not yet where it will stay (it is centred on the screen after it opens), so a click sent
/// at once can land beside it; the first write says the game has run its frames, and the window has long settled.
/// </remarks>
public sealed class WindowDriver : IDisposable
{
    private const int StepsBetweenHundreds = 4;
    private const int LongestWaitForFramesMs = 3000;

    private readonly RunningProgram _program;
    private readonly string _display;
    private readonly string _journal;
    private readonly Points _points;
    private readonly Thread _thread;
    private volatile bool _stop;

    public WindowDriver(RunningProgram program, string display, string journal, Points points)
    {
        _program = program;
        _display = display;
        _journal = journal;
        _points = points;
        _thread = new Thread(Drive) { IsBackground = true, Name = "window driver" };
        _thread.Start();
    }

    /// <summary>Where the driver clicks, in canvas coordinates.</summary>
    public sealed record Points((int X, int Y) Choose, (int X, int Y) FirstJob)
    {
        /// <summary>The points, from the game's scene laid out headless as the window lays it out.</summary>
        public static Points Of(Catalogue catalogue)
        {
            var layout = GameHost.Create(new GameHostOptions { Catalogue = catalogue });
            layout.Frames(2);
            return new Points(
                Middle(layout.Scene.Require("Screen/WorkPanel/Choose")),
                Middle(layout.Main.action[0].ActionPanel!.Require("Button")));
        }

        private static (int, int) Middle(SceneObject obj)
        {
            var box = HitTester.PlacementOf(obj, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
            return ((int)(box.X + box.Width / 2), (int)(box.Y + box.Height / 2));
        }
    }

    /// <summary>True once the program's window was seen.</summary>
    public bool WindowShown { get; private set; }

    /// <summary>Keys of work sent so far (Space and F8).</summary>
    public int WorkKeys { get; private set; }

    public void Dispose()
    {
        _stop = true;
        _thread.Join();
    }

    private bool Going => !_stop && !_program.HasExited;

    private void Drive()
    {
        var journalLength = new FileInfo(_journal).Length;
        var window = "";
        while (Going && window.Length == 0)
        {
            window = Xdotool("search", "--onlyvisible", "--pid", _program.Id.ToString()).Split('\n')[0];
            if (window.Length == 0) Thread.Sleep(100);
        }
        if (!Going) return;
        WindowShown = true;
        var settled = _program.Clock.ElapsedMilliseconds + LongestWaitForFramesMs;
        while (Going && new FileInfo(_journal).Length == journalLength && _program.Clock.ElapsedMilliseconds < settled) Thread.Sleep(20);
        Click(window, _points.Choose);
        Pause(600);
        Click(window, _points.FirstJob);
        Pause(600);
        for (var step = 0; Going; step++)
        {
            Key(step % StepsBetweenHundreds == 0 ? "F8" : "space");
            WorkKeys++;
            Key("Escape");
        }
    }

    private void Click(string window, (int X, int Y) at)
    {
        var (x, y) = OnTheWindow(window, at);
        Xdotool("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Pause(100);
        // Held across frames: a press within one frame is never seen.
        Xdotool("mousedown", "1");
        Pause(200);
        Xdotool("mouseup", "1");
    }

    /// <summary>
    /// A canvas point where the window shows it: the canvas is scaled into the window and centred with bars, and a
    /// first window is smaller than the canvas on a screen less than a tenth taller than it.
    /// </summary>
    private (int X, int Y) OnTheWindow(string window, (int X, int Y) at)
    {
        var size = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && pair[0] is "WIDTH" or "HEIGHT")
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        if (!size.TryGetValue("WIDTH", out var width) || !size.TryGetValue("HEIGHT", out var height)) return at;
        var scale = MathF.Min(width / (float)SceneBuilder.CanvasWidth, height / (float)SceneBuilder.CanvasHeight);
        var left = (width - SceneBuilder.CanvasWidth * scale) / 2;
        var top = (height - SceneBuilder.CanvasHeight * scale) / 2;
        return ((int)(left + at.X * scale), (int)(top + at.Y * scale));
    }

    private void Key(string key)
    {
        Xdotool("keydown", key);
        Pause(100);
        Xdotool("keyup", key);
        Pause(40);
    }

    private void Pause(int ms)
    {
        if (Going) Thread.Sleep(ms);
    }

    private string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool", args) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        return output.Trim();
    }
}
