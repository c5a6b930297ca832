using Podyom.Game;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The desktop window: opens a resizable window, draws the scene's canvas letterboxed into it, feeds it mouse and
/// keys, maps window events to the pause hook, plays its sounds. One frame is <see cref="RunFrame"/>: window events,
/// input, the scene's frame, sounds, the canvas brought up to date (only where it changed), and the canvas shown. With
/// <see cref="WindowSettings.FramesOnDemand"/> a frame first waits while nothing moves (see <see cref="FrameRest"/>).
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const float CanvasWidth = SceneBuilder.CanvasWidth;
    private const float CanvasHeight = SceneBuilder.CanvasHeight;

    /// <summary>The longest frame the scene is told about, so a stall does not jump its timers.</summary>
    private const float MaxFrameSeconds = 1f / 3f;

    /// <summary>The font size loaded while the window opens, which also proves the font usable.</summary>
    private const int FirstFontSize = 20;

    /// <summary>Longest the loading screen's frames run unpaced (see <see cref="Settle"/>), in seconds.</summary>
    private const double MaxUnpacedSeconds = 1;

    private readonly IWindowScene _scene = null!;
    private readonly PointerState _pointer = new();
    private readonly FontAtlas _fonts;
    private readonly SpriteTextures _sprites;
    private readonly CanvasRenderer _renderer;
    private readonly WindowInput _input;
    private readonly PauseWatcher _pause;
    private readonly SoundPlayer _sounds;
    private readonly FontsAhead _fontsAhead;
    private readonly RaylibWindowEvents _events = new();
    private readonly FrameRest _rest;
    private bool _open;
    private bool _drew = true;
    private double _lastFrame;
    private bool _trimmed;
    private bool _closeAsked;
    private double _unpacedUntil;

    /// <summary>The window started whole; one whose start failed leaves no placement behind.</summary>
    private bool _started;

    public GameWindow(WindowSettings settings, IWindowScene scene) : this(settings, Made(scene))
    {
    }

    /// <summary>
    /// Opens the window while <paramref name="makeScene"/> builds the scene on a worker thread, and the font is found
    /// and rasterised on others, since all take a while and need nothing of each other; the scene's sprites start
    /// painting as soon as it exists. The main thread does little more than open the window. What the scene's making
    /// throws (a broken catalogue, an unusable data folder), or the font search (no usable font), comes out of here
    /// once the window is closed again.
    /// </summary>
    public GameWindow(WindowSettings settings, Func<IWindowScene> makeScene)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(makeScene);
        Settings = settings;
        // The log is read only when a sprite is uploaded, by which time the scene is there; the painters are made
        // by the first sprite painted ahead, on a worker.
        _sprites = new SpriteTextures(SpriteRegistry.CreateDefault, message => _scene.Log.Info(message));
        var glyphs = new GlyphSet();
        _fontsAhead = new FontsAhead(settings.FontPath, glyphs);
        // The scale the window most likely opens at sets the size sprites are painted at and text is drawn at
        // while it opens.
        var expected = Task.Run(() => ExpectedScale(settings));
        var making = Task.Run(() =>
        {
            StartupTimeline.Mark("making the scene");
            // The size every window needs first, and then those the scene shows, once the window's scale is known.
            _fontsAhead.Start([FirstFontSize]);
            var made = makeScene();
            // On this thread, before anyone else sees the tree, so the walks never meet it changing.
            _sprites.PaintFor(expected.GetAwaiter().GetResult());
            _sprites.PaintAhead(made.Root);
            _fontsAhead.ShownSizes(FontsAhead.UnitSizesShown(made.Root));
            StartupTimeline.Mark("scene made; its sprites and font sizes started");
            // The scene's first frame, here, sends the start-up check's request while the window is still opening.
            StartupSettling.Begin(made);
            StartupTimeline.Mark("first frame run; the start-up check sent");
            return made;
        });
        try
        {
            StartupTimeline.Mark("opening the window");
            OpenWindow(settings);
            // The window's first size (a remembered one, or a share of the screen) sets the size text is drawn at.
            _fontsAhead.ShownScale(CanvasFit.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), CanvasWidth, CanvasHeight).Scale);
            StartupTimeline.Mark("window open");
            _fonts = new FontAtlas(_fontsAhead.FontFile, glyphs) { Ahead = _fontsAhead };
            _fonts.At(FirstFontSize);
            _renderer = new CanvasRenderer(_fonts, _sprites, _pointer, CanvasWidth, CanvasHeight);
            _sounds = new SoundPlayer(_renderer.Layout.AudioSources, settings.Audio);
            StartupTimeline.Mark("first font, renderer and sounds ready");
            _scene = making.GetAwaiter().GetResult();
            StartupTimeline.Mark("scene taken");
        }
        catch
        {
            // Nothing is left running behind a failed start: the scene's making ends before the failure is told.
            try
            {
                making.Wait();
            }
            catch (AggregateException)
            {
                // Its own failure, if the window's did not come first, is the one being thrown.
            }
            Dispose();
            throw;
        }
        _input = new WindowInput(_pointer, _scene, settings.Dev, CanvasWidth, CanvasHeight);
        _pause = new PauseWatcher(_scene);
        _rest = new FrameRest(_events);
        Settle();
        _lastFrame = Raylib.GetTime();
        _started = true;
    }

    public WindowSettings Settings { get; }
    public IWindowScene Scene => _scene;
    public CanvasRenderer Renderer => _renderer;

    /// <summary>
    /// True once the player asked to close the window. Raylib says so only until its next poll of events, so a request
    /// that a rest's poll found is kept: the frame after the rest polls again before the caller asks.
    /// </summary>
    public bool CloseRequested => _closeAsked || Raylib.WindowShouldClose();

    public bool SoundReady => _sounds.Ready;

    /// <summary>Rests taken in place of frames (none unless frames come on demand).</summary>
    public long Rests => _rest.Rests;

    public void RunFrame()
    {
        if (Settings.FramesOnDemand) Rest();
        if (_unpacedUntil > 0 && (!_scene.Loading || Raylib.GetTime() > _unpacedUntil))
        {
            Raylib.SetTargetFPS(Settings.TargetFps);
            _unpacedUntil = 0;
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Settings.Placement?.BeforeFullScreenToggle();
            Raylib.ToggleBorderlessWindowed();
        }
        var minimised = Raylib.IsWindowMinimized();
        var hidden = Raylib.IsWindowHidden();
        var focused = Raylib.IsWindowFocused();
        _pause.Update(minimised, hidden, focused);
        _events.Seen(minimised, hidden, focused);
        var fit = CanvasFit.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), CanvasWidth, CanvasHeight);
        // The scene's time is the real time since its last frame, whether the window drew or rested in between.
        var now = Raylib.GetTime();
        var dt = (float)Math.Min(now - _lastFrame, MaxFrameSeconds);
        _lastFrame = now;
        _drew = false;
        if (!minimised)
        {
            // A minimised game is in the background, as on the phone: no frames run.
            _input.Update(_scene.Root, fit);
            _scene.Frame(dt);
            _sounds.Update();
            _drew = _renderer.Render(_scene.Root, fit.ViewWidth, fit.ViewHeight, fit.Scale);
        }
        Raylib.BeginDrawing();
        // The canvas is drawn at the size it was drawn for, with a menu sliding or a list scrolling over it, and the
        // bars around it.
        _renderer.DrawShown(fit.ViewX, fit.ViewY, fit.WindowWidth, fit.WindowHeight);
        Raylib.EndDrawing();
    }

    /// <summary>Waits while nothing moves; the first rest a while after the start gives back what the start-up freed.</summary>
    private void Rest()
    {
        var rests = _rest.Rests;
        _rest.Wait(_scene, _lastFrame, _drew || _renderer.HasOverlay);
        _closeAsked |= Raylib.WindowShouldClose();
        if (_trimmed || _rest.Rests == rests || Raylib.GetTime() < NativeHeapTrim.AfterSeconds) return;
        _trimmed = true;
        NativeHeapTrim.Now();
    }

    /// <summary>
    /// Writes the canvas as the window shows it (with what moves drawn over it), at the size it has in the window, to a
    /// PNG file (atomically: a reader never sees half a file).
    /// </summary>
    public void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var temporary = full + ".part.png";
        // The path was checked with the options at the start; it is checked again here and once more just before the
        // move, since what stands there may have changed meanwhile: a device, a named pipe or a folder is never
        // replaced by the picture. The temporary name is written through, so it too may hold only a regular file.
        RefuseUnlessWritable(path, full);
        RefuseUnlessWritable(path, temporary);
        var image = _renderer.LoadShownImage();
        try
        {
            // The canvas is shown without blending, so its alpha is never seen; pictures of moving subtrees leave it
            // below 1 in places. The file keeps what the window shows: colour only.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            if (!Raylib.ExportImage(image, temporary))
                throw new DesktopStartException(DesktopExit.Screenshot, $"Подъём: cannot write the screenshot '{path}'");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        try
        {
            RefuseUnlessWritable(path, full);
            File.Move(temporary, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DesktopStartException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
            }
            throw e as DesktopStartException ?? new DesktopStartException(DesktopExit.Screenshot, $"Подъём: cannot write the screenshot '{path}': {e.Message}");
        }

        static void RefuseUnlessWritable(string given, string target)
        {
            if (OptionPaths.ScreenshotTargetProblem(target) is { } problem)
                throw new DesktopStartException(DesktopExit.Screenshot, ProgramName.Line($"--screenshot '{given}': {target} {problem}"));
        }
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        _sounds?.Dispose();
        _renderer?.Dispose();
        _sprites?.Dispose();
        _fonts?.Dispose();
        _fontsAhead?.Dispose();
        if (_started && Settings.Placement is { } placement)
        {
            // A move or resize the desktop made since the last frame is taken in first: a window closed (or stopped by
            // a signal) just after it was resized would otherwise keep the size it had before.
            Raylib.PollInputEvents();
            placement.Remember();
        }
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Lets the start-up check's answers that came while the window opened take effect before the first frame (see
    /// <see cref="StartupSettling"/>). When one is still missing, the loading screen's frames run without waiting for
    /// the frame rate (for a second at most), so that the main screen shows as soon as it comes, not up to a frame later.
    /// </summary>
    private void Settle()
    {
        var settled = StartupSettling.Settle(_scene);
        StartupTimeline.Mark(settled ? "settled: main screen" : "settled: still loading");
        if (settled) return;
        Raylib.SetTargetFPS(0);
        _unpacedUntil = Raylib.GetTime() + MaxUnpacedSeconds;
    }

    /// <summary>
    /// The canvas's scale in a window of the size the last run left, or of its first size, told to the fonts too. A
    /// first window shorter than the canvas (a small screen) opens at another scale, as does a placement that cannot
    /// be read; the font sizes that scale needs start once the window is open, and sprites painted too small for it
    /// are painted again for its first frame.
    /// </summary>
    private float ExpectedScale(WindowSettings settings)
    {
        (int Width, int Height)? last = null;
        try
        {
            last = settings.Placement?.LastWindowedSize();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A store that cannot be read is reported when the window is placed; the guess is the first size.
        }
        var (width, height) = last ?? (settings.Width, settings.Height);
        var scale = CanvasFit.For(width, height, CanvasWidth, CanvasHeight).Scale;
        _fontsAhead.ExpectScale(scale);
        return scale;
    }

    private static Func<IWindowScene> Made(IWindowScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return () => scene;
    }

    private void OpenWindow(WindowSettings settings)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var flags = ConfigFlags.ResizableWindow;
        if (settings.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Raylib.IsWindowReady())
            throw new DesktopStartException(DesktopExit.NoDisplay, "Подъём: cannot open a window: no usable display (is DISPLAY set to a running X server?)");
        _open = true;
        WindowIcon.SetFromProgramFolder();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.TargetFps);
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        if (settings.Placement is { } placement) placement.Apply(settings.Width, settings.Height);
        else FitToMonitor(settings);
    }

    /// <summary>Shrinks the window, keeping its shape, when the screen is too short for the canvas at full size.</summary>
    private static void FitToMonitor(WindowSettings settings)
    {
        var monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        if (monitorHeight <= 0 || settings.Height <= monitorHeight - 48) return;
        var height = Math.Max(480, monitorHeight - 96);
        Raylib.SetWindowSize(height * settings.Width / settings.Height, height);
    }
}
