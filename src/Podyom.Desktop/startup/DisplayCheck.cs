using System.Runtime.InteropServices;

namespace Podyom.Desktop;

/// <summary>
/// Whether a graphical session is there to open a window in, asked before Raylib tries: Raylib crashes when its
/// window library cannot reach the display, instead of failing politely.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>Null when a window can be opened, else the one line that says why not.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        // Windows and macOS always have a desktop to draw on.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        var x = environment("DISPLAY");
        if (string.IsNullOrEmpty(x))
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "Подъём: no display: the window needs a graphical session (DISPLAY is not set)"
                : "Подъём: no X display: the window runs on X11 (or XWayland); DISPLAY is not set";
        return CanOpenX(x) ? null : $"Подъём: cannot open the X display '{x}' (is an X server running there?)";
    }

    private static bool CanOpenX(string display)
    {
        try
        {
            var handle = XOpenDisplay(display);
            if (handle == IntPtr.Zero) return false;
            XCloseDisplay(handle);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without libX11 GLFW cannot open a window either.
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
