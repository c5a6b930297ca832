using System.Diagnostics;
using Podyom.Desktop;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// Measures the real window's frame: opens it uncapped (no vsync, no frame-rate target) with a scene, runs warm-up
/// frames, then times a fixed number of frames and counts the managed bytes they allocate; then, in the same window,
/// times as many frames of an empty Raylib loop (clear and present). Any scene can be measured: pass a builder of a
/// bare scene tree or of a whole game host. At the end the canvas is checked against the same tree drawn whole from
/// nothing (<see cref="CanvasCheck"/>), once a scene that keeps moving has come to rest (<see cref="IComesToRest"/>).
/// Measure one scene per process: Raylib under Mesa now and then crashes when a window is opened after another was
/// closed.
/// </summary>
public sealed record FrameHarness(string FontPath)
{
    public int WarmupFrames { get; init; } = 240;
    public int MeasuredFrames { get; init; } = 2000;

    /// <summary>The window's size; the canvas is scaled to fit it, so a size other than 540 × 960 measures another scale.</summary>
    public int WindowWidth { get; init; } = (int)SceneBuilder.CanvasWidth;
    public int WindowHeight { get; init; } = (int)SceneBuilder.CanvasHeight;

    /// <summary>
    /// When set, the canvas of each run is written there as NAME.png after measuring, to see what was measured, and
    /// the same tree drawn whole as NAME-drawn-whole.png.
    /// </summary>
    public string? ScreenshotFolder { get; init; }

    /// <summary>Frames a stopped scene may take to come to rest before its canvas is checked (a slide lasts about 100).</summary>
    public int RestFrames { get; init; } = 600;

    /// <summary>Checks of the overlay, a few frames apart, after measuring.</summary>
    public int OverlayChecks { get; init; } = 8;

    /// <summary>Frames of each kind run back to back before switching to the other.</summary>
    public int Block { get; init; } = 50;

    private WindowSettings Settings => new()
    {
        FontPath = FontPath,
        TargetFps = 0,
        VSync = false,
        Audio = false,
        Title = "Подъём — frame harness",
        Width = WindowWidth,
        Height = WindowHeight,
    };

    public FrameReport Measure(string name, Func<GameHost> host) => Measure(name, () => new HostedGame(host()));

    public FrameReport Measure(string name, Func<IWindowScene> scene)
    {
        using var window = new GameWindow(Settings, scene());
        for (var i = 0; i < WarmupFrames || window.Scene is IWarmsUp { WarmedUp: false }; i++) window.RunFrame();

        // Scene and empty frames alternate in blocks, so that a machine getting busier or quieter during the run
        // weighs on both alike.
        var damaged = 0.0;
        var overlaid = 0.0;
        var bytes = 0L;
        var sceneTicks = 0L;
        var emptyTicks = 0L;
        for (var i = 0; i < WarmupFrames; i++) EmptyFrame();
        for (var done = 0; done < MeasuredFrames; done += Block)
        {
            var count = Math.Min(Block, MeasuredFrames - done);
            var start = Stopwatch.GetTimestamp();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                window.RunFrame();
                damaged += window.Renderer.LastDamagedArea;
                overlaid += window.Renderer.LastOverlaidArea;
            }
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            sceneTicks += Stopwatch.GetTimestamp() - start;
            start = Stopwatch.GetTimestamp();
            for (var i = 0; i < count; i++) EmptyFrame();
            emptyTicks += Stopwatch.GetTimestamp() - start;
        }
        var sceneMs = sceneTicks * 1000.0 / Stopwatch.Frequency / MeasuredFrames;
        var emptyMs = emptyTicks * 1000.0 / Stopwatch.Frequency / MeasuredFrames;
        var shot = ScreenshotFolder == null ? null : Path.Combine(ScreenshotFolder, name.Replace(' ', '-'));
        var overlay = CheckOverlay(window);
        if (window.Scene is IComesToRest moving) ComeToRest(window, moving);
        if (shot != null) window.SaveScreenshot(shot + ".png");
        var check = CanvasCheck.AgainstWholeDrawing(window, FontPath, shot == null ? null : shot + "-drawn-whole.png");
        return new FrameReport(name, window.Renderer.Width, window.Renderer.Height, MeasuredFrames, sceneMs, emptyMs, bytes / (double)MeasuredFrames, damaged / MeasuredFrames,
            overlaid / MeasuredFrames, check, overlay);
    }

    /// <summary>
    /// Runs a scene without measuring and writes what the window shows as NAME-NN.png into <paramref name="folder"/>
    /// every <paramref name="every"/> frames, <paramref name="count"/> times, after <paramref name="first"/> frames: for
    /// comparing two builds' pictures of a scene that moves by a fixed step a frame (<see cref="FixedStep"/>).
    /// </summary>
    public void Snapshots(string name, Func<IWindowScene> scene, string folder, int first = 60, int every = 3, int count = 24)
    {
        using var window = new GameWindow(Settings, scene());
        for (var i = 0; i < first; i++) window.RunFrame();
        for (var shot = 0; shot < count; shot++)
        {
            for (var i = 0; i < every; i++) window.RunFrame();
            window.SaveScreenshot(Path.Combine(folder, $"{name}-{shot:D2}.png"));
        }
    }

    /// <summary>
    /// While subtrees are shown over the canvas, checks a few frames apart that the window's picture is what drawing
    /// them into the canvas gives (<see cref="CanvasCheck.OverlayAgainstCanvas"/>): the most pixels any check found
    /// differing; null when nothing was shown over the canvas.
    /// </summary>
    private CanvasCheck.Difference? CheckOverlay(GameWindow window)
    {
        CanvasCheck.Difference? worst = null;
        for (var check = 0; check < OverlayChecks; check++)
        {
            for (var i = 0; i < 7 || (!window.Renderer.HasOverlay && i < 200); i++) window.RunFrame();
            if (CanvasCheck.OverlayAgainstCanvas(window) is not { } difference) continue;
            if (worst is not { } w || difference.Pixels > w.Pixels) worst = difference;
        }
        return worst;
    }

    /// <summary>Stops the scene and runs frames until a few in a row draw nothing.</summary>
    private void ComeToRest(GameWindow window, IComesToRest moving)
    {
        moving.Stop();
        var still = 0;
        for (var i = 0; i < RestFrames && still < 10; i++)
        {
            window.RunFrame();
            still = window.Renderer.LastDamagedArea == 0 && !window.Renderer.HasOverlay ? still + 1 : 0;
        }
    }

    private static void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Podyom.Desktop.ArtColours.Letterbox);
        Raylib.EndDrawing();
    }
}
