namespace Podyom.Desktop;

/// <summary>Whether a graphical session is there to open a window in, asked before anything tries.</summary>
public static class DisplayCheck
{
    public static bool HasDisplay(Func<string, string?> environment)
    {
        // Windows and macOS always have a desktop to draw on; elsewhere an X or Wayland display must be named.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }
}
