using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// Paths of the command line that name the wrong kind of thing — a file where a folder is wanted, or the other way
/// round, or a device or a named pipe where a screenshot is to be written — are told in a line of their own before
/// anything opens, rather than as whatever the file system says (or does) later.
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
        if (options.ScreenshotPath is { } shot && ScreenshotTargetProblem(shot) is { } problem)
            throw Wrong(DesktopExit.Screenshot, $"--screenshot '{shot}' {problem}");
    }

    /// <summary>
    /// Why a screenshot may not be written at <paramref name="path"/>, or null when nothing is there or a regular file
    /// is (which the screenshot replaces). A device, a named pipe or a folder there is never replaced: the picture
    /// would take the place of the device node itself (/dev/full, say, when run as root).
    /// </summary>
    public static string? ScreenshotTargetProblem(string path)
    {
        var entry = FileKinds.Of(path);
        return entry.Kind switch
        {
            FileKind.Missing or FileKind.Regular => null,
            FileKind.Folder => "is a folder, not a file name: give the PNG file to write",
            _ => $"is {entry.What}, not a regular file: give the name of a PNG file to write (a new one, or a picture to replace)",
        };
    }

    private static DesktopStartException Wrong(int exitCode, string message) => new(exitCode, ProgramName.Line(message));
}
