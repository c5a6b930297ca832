using System.Globalization;

namespace Podyom.Desktop;

/// <summary>
/// Where the window stands on the desktop — its top-left corner and size in screen coordinates — and whether it is
/// full screen; for full screen the rectangle is the window's size and place to come back to. Pure values: what the
/// window reads and remembers is <see cref="RememberedWindow"/>.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>The share of the screen's height a first window takes at most, leaving room for panels and a title bar.</summary>
    public const float FirstHeightShare = 0.9f;

    public const int MinWidth = 270;
    public const int MinHeight = 480;

    /// <summary>
    /// The first window on <paramref name="screen"/>: the canvas at its own size, or smaller, keeping its shape, where
    /// that would pass 90 % of the screen's height (a 768-pixel screen gets 691, so the whole canvas shows); centred.
    /// </summary>
    public static WindowPlacement First(ScreenArea screen, int canvasWidth, int canvasHeight)
    {
        var height = canvasHeight;
        if (screen.Height > 0) height = Math.Clamp((int)(screen.Height * FirstHeightShare), Math.Min(MinHeight, canvasHeight), canvasHeight);
        // Rounded, so a window kept at the canvas's shape does not lose a pixel of width to truncation.
        var width = (int)MathF.Round(height * (float)canvasWidth / canvasHeight);
        return Centred(screen, width, height, fullScreen: false);
    }

    /// <summary>
    /// This placement made safe for the screens there are now: no smaller than the window's least size and no larger
    /// than its screen, and wholly on the screen that holds its centre. A window whose centre is on no screen (one
    /// that was unplugged) is centred on <paramref name="fallback"/> at its remembered size, as far as it fits.
    /// </summary>
    public WindowPlacement OnScreens(IReadOnlyList<ScreenArea> screens, ScreenArea fallback)
    {
        ArgumentNullException.ThrowIfNull(screens);
        var screen = fallback;
        var found = false;
        for (var i = 0; i < screens.Count && !found; i++)
        {
            if (!screens[i].Contains(X + Width / 2, Y + Height / 2)) continue;
            screen = screens[i];
            found = true;
        }
        var width = Fit(Width, MinWidth, screen.Width);
        var height = Fit(Height, MinHeight, screen.Height);
        if (!found || width > screen.Width || height > screen.Height) return Centred(screen, width, height, FullScreen);
        var x = Math.Clamp(X, screen.X, screen.X + screen.Width - width);
        var y = Math.Clamp(Y, screen.Y, screen.Y + screen.Height - height);
        return new WindowPlacement(x, y, width, height, FullScreen);
    }

    /// <summary>The placement as one line of text: "X Y WIDTH HEIGHT windowed|full-screen".</summary>
    public string ToText() => string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height} {(FullScreen ? FullScreenWord : WindowedWord)}");

    /// <summary>Reads <see cref="ToText"/>'s line; anything else (missing fields, sizes of 0 or less, other words) is false.</summary>
    public static bool TryParse(string? text, out WindowPlacement placement)
    {
        placement = default;
        var parts = (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 5) return false;
        if (!Whole(parts[0], out var x) || !Whole(parts[1], out var y) || !Whole(parts[2], out var w) || !Whole(parts[3], out var h)) return false;
        if (w <= 0 || h <= 0) return false;
        bool full;
        if (parts[4] == FullScreenWord) full = true;
        else if (parts[4] == WindowedWord) full = false;
        else return false;
        placement = new WindowPlacement(x, y, w, h, full);
        return true;
    }

    private const string WindowedWord = "windowed";
    private const string FullScreenWord = "full-screen";

    /// <summary>A size between the least and the screen's (a screen smaller than the least size gets the least size).</summary>
    private static int Fit(int size, int least, int screen) => screen > 0 ? Math.Max(least, Math.Min(size, screen)) : Math.Max(least, size);

    private static WindowPlacement Centred(ScreenArea screen, int width, int height, bool fullScreen) =>
        new(screen.X + (screen.Width - width) / 2, screen.Y + (screen.Height - height) / 2, width, height, fullScreen);

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && Math.Abs((long)value) <= 1_000_000;
}
