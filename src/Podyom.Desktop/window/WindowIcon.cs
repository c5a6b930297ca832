using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The window's icon: the release build ships the game's icon as podyom.png beside the executable (painted by
/// scripts/icon/PaintIcon.cs), and the window shows it in its title bar and the task bar. A build without the file
/// (a developer's) keeps the system's default icon.
/// </summary>
public static class WindowIcon
{
    public const string FileName = "podyom.png";

    public static void SetFromProgramFolder()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        if (!File.Exists(path)) return;
        var image = Raylib.LoadImage(path);
        if (image.Width <= 0) return;
        try
        {
            // The window system takes the icon as 8-bit RGBA.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Raylib.SetWindowIcon(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
