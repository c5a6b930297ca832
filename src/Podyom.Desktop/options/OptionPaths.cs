namespace Podyom.Desktop;

/// <summary>
/// Paths of the command line that name the wrong kind of thing — a file where a folder is wanted, or the other way
/// round — are told in a line of their own before anything opens, rather than as whatever the file system says later.
/// </summary>
public static class OptionPaths
{
    /// <summary>Throws a <see cref="DesktopStartException"/> with the exit code of the path's kind when one is wrong.</summary>
    public static void Check(DesktopOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.DataDir is { } dir && File.Exists(dir))
            throw Wrong(DesktopExit.DataFolder, $"--data-dir '{dir}' is a file, not a folder: the game keeps several files there, so give a folder (it is made when absent)");
        if (options.FontPath is { } font && Directory.Exists(font))
            throw Wrong(DesktopExit.NoFont, $"--font '{font}' is a folder, not a font file: give a .ttf or .otf file with Cyrillic glyphs");
        if (options.ScreenshotPath is { } shot && Directory.Exists(shot))
            throw Wrong(DesktopExit.Screenshot, $"--screenshot '{shot}' is a folder, not a file name: give the PNG file to write");
    }

    private static DesktopStartException Wrong(int exitCode, string message) => new(exitCode, ProgramName.Line(message));
}
