using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The window's size, place and full-screen state, kept between runs in window.json in the data folder. The file is
/// the engine's key-value store, so every write is atomic and a damaged file is set aside; a placement that cannot
/// be read is said in one line on standard error and the window opens as a first window does. A remembered
/// placement is fitted to the screens there are now (<see cref="WindowPlacement.OnScreens"/>).
/// </summary>
public sealed class RememberedWindow
{
    public const string FileName = "window.json";

    private const string Key = "placement";

    private readonly Task<FileKeyValueStore> _opening;
    private readonly Lazy<TextWriter> _messages;

    /// <summary>The windowed rectangle to keep while full screen hides it.</summary>
    private WindowPlacement? _windowed;

    /// <param name="dataFolder">The data folder, which keeps the placement in its window file.</param>
    /// <param name="messages">Where a placement that cannot be read, or written, is said (standard error).</param>
    public RememberedWindow(string dataFolder, TextWriter messages) : this(dataFolder, Given(messages))
    {
    }

    /// <param name="dataFolder">The data folder, which keeps the placement in its window file.</param>
    /// <param name="messages">
    /// Gives the writer where a placement that cannot be read, or written, is said; asked for on the thread pool,
    /// since standard error's first use alone takes milliseconds that the window's opening need not wait for.
    /// </param>
    public RememberedWindow(string dataFolder, Func<TextWriter> messages)
    {
        ArgumentNullException.ThrowIfNull(messages);
        _messages = new Lazy<TextWriter>(messages);
        // Opened on the thread pool: the window is only placed once it is open, and the file's reading need not
        // hold up the window's opening meanwhile. Its failure comes out of the first use.
        _opening = Task.Run(() => new FileKeyValueStore(dataFolder, new MessageLog(_messages.Value), FileName));
    }

    public string FilePath => Store.FilePath;

    /// <summary>The placement the last run left, or null (none yet, or one that does not read: said on the messages).</summary>
    public WindowPlacement? Load()
    {
        if (!Store.HasKey(Key)) return null;
        var text = Store.GetString(Key);
        if (WindowPlacement.TryParse(text, out var placement)) return placement;
        _messages.Value.WriteLine(ProgramName.Line($"the window's placement in {FilePath} does not read ('{Shortened(text)}'); the window opens at its first size"));
        return null;
    }

    /// <summary>
    /// The size the window had when the last run left it windowed, when that reads; quiet about one that does not,
    /// which <see cref="Load"/> reports when the window is placed.
    /// </summary>
    public (int Width, int Height)? LastWindowedSize() =>
        Store.HasKey(Key) && WindowPlacement.TryParse(Store.GetString(Key), out var placement) && !placement.FullScreen
            ? (placement.Width, placement.Height)
            : null;

    /// <summary>Keeps the placement for the next run; a failed write is said once on the messages and loses nothing else.</summary>
    public void Save(WindowPlacement placement) => Store.SetString(Key, placement.ToText());

    /// <summary>Places the window just opened: where the last run left it, fitted to today's screens, else as a first window.</summary>
    public void Apply(int canvasWidth, int canvasHeight)
    {
        var screens = Screens();
        var current = Raylib.GetCurrentMonitor();
        if (screens.Length == 0 || screens[Math.Clamp(current, 0, screens.Length - 1)].Height <= 0) return;
        var home = screens[Math.Clamp(current, 0, screens.Length - 1)];
        var placement = Load() is { } saved ? saved.OnScreens(screens, home) : WindowPlacement.First(home, canvasWidth, canvasHeight);
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        _windowed = placement with { FullScreen = false };
        if (placement.FullScreen && !FullScreenNow()) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Called just before full screen is switched: on the way in, the windowed rectangle is kept.</summary>
    public void BeforeFullScreenToggle()
    {
        if (!FullScreenNow() && !Raylib.IsWindowMinimized()) _windowed = Windowed();
    }

    /// <summary>Keeps the window's state at the end of the run; a minimised window keeps the rectangle it had before.</summary>
    public void Remember()
    {
        var full = FullScreenNow();
        if (!full && !Raylib.IsWindowMinimized()) _windowed = Windowed();
        if (_windowed is { } windowed) Save(windowed with { FullScreen = full });
    }

    private static bool FullScreenNow() => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    private static WindowPlacement Windowed()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), FullScreen: false);
    }

    private static ScreenArea[] Screens()
    {
        var count = Raylib.GetMonitorCount();
        var screens = new ScreenArea[Math.Max(count, 0)];
        for (var i = 0; i < screens.Length; i++)
        {
            var position = Raylib.GetMonitorPosition(i);
            screens[i] = new ScreenArea((int)position.X, (int)position.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
        return screens;
    }

    private static Func<TextWriter> Given(TextWriter messages)
    {
        ArgumentNullException.ThrowIfNull(messages);
        return () => messages;
    }

    private FileKeyValueStore Store => _opening.GetAwaiter().GetResult();

    private static string Shortened(string text) => text.Length <= 60 ? text : text[..60] + "…";

    /// <summary>The store's own reports (a damaged file set aside, a failed write), as lines of the program.</summary>
    private sealed class MessageLog(TextWriter messages) : IDebugLog
    {
        public void Info(string message) => messages.WriteLine(ProgramName.Line("window placement: " + message));

        public void Error(string message, Exception? exception = null) =>
            messages.WriteLine(ProgramName.Line("window placement: " + message + (exception == null ? "" : ": " + exception.Message)));
    }
}
