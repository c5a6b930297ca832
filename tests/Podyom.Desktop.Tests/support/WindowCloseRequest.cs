using System.Runtime.InteropServices;

namespace Podyom.Desktop.Tests;

/// <summary>
/// Asks a window to close as a window manager does when its close button is pressed: the WM_DELETE_WINDOW message of
/// the window-manager protocol, sent through Xlib (xdotool can only destroy a window, which is no request to close).
/// </summary>
public static partial class WindowCloseRequest
{
    private const int ClientMessage = 33;

    /// <summary>Sends the request to <paramref name="window"/> (an id as xdotool prints it) on <paramref name="display"/>.</summary>
    public static void Send(string display, string window)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != IntPtr.Zero, $"could not open the X display {display}");
        try
        {
            var id = nuint.Parse(window, System.Globalization.CultureInfo.InvariantCulture);
            // An XClientMessageEvent in the 192 bytes of an XEvent, as laid out on a 64-bit system.
            var message = new byte[192];
            BitConverter.TryWriteBytes(message.AsSpan(0), ClientMessage);
            BitConverter.TryWriteBytes(message.AsSpan(32), (ulong)id);
            BitConverter.TryWriteBytes(message.AsSpan(40), (ulong)XInternAtom(connection, "WM_PROTOCOLS", false));
            BitConverter.TryWriteBytes(message.AsSpan(48), 32);
            BitConverter.TryWriteBytes(message.AsSpan(56), (ulong)XInternAtom(connection, "WM_DELETE_WINDOW", false));
            Assert.NotEqual(0, XSendEvent(connection, id, false, 0, message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, nuint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, byte[] message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
