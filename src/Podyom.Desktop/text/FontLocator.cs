using System.Diagnostics;

namespace Podyom.Desktop;

/// <summary>
/// Finds the font the window draws with: the one given with --font, else a system font with Cyrillic glyphs —
/// through fontconfig on Linux, from the usual font folders on Windows and macOS.
/// </summary>
public static class FontLocator
{
    private static readonly string[] _linuxCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
    ];

    private static readonly string[] _macCandidates =
    [
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        "/System/Library/Fonts/Supplemental/Verdana.ttf",
        "/System/Library/Fonts/Helvetica.ttc",
    ];

    private static readonly string[] _windowsFonts = ["segoeui.ttf", "arial.ttf", "tahoma.ttf", "verdana.ttf"];

    /// <summary>The path of a usable font; a <see cref="DesktopStartException"/> with the reason when there is none.</summary>
    public static string Resolve(string? requested)
    {
        if (requested != null)
        {
            var problem = FontFileCheck.Problem(requested);
            return problem == null ? requested : throw NoFont(problem);
        }
        foreach (var candidate in SystemCandidates())
            if (File.Exists(candidate) && FontFileCheck.Problem(candidate) == null) return candidate;
        var system = OperatingSystem.IsWindows() ? DataPlatform.Windows : OperatingSystem.IsMacOS() ? DataPlatform.MacOS : DataPlatform.Linux;
        throw NoFont(NotFound(system, WindowsFontsFolder()));
    }

    /// <summary>
    /// Why the search found nothing, with what helps on that system: the folder and the files looked for there, the
    /// package that brings a font on Linux, and --font everywhere.
    /// </summary>
    public static string NotFound(DataPlatform system, string windowsFonts) => system switch
    {
        DataPlatform.Windows => $"no font with Cyrillic glyphs was found in '{windowsFonts}' (the game looks there for {Either(_windowsFonts)}: install one of these fonts, or pass --font PATH)",
        DataPlatform.MacOS => $"no font with Cyrillic glyphs was found (the game looks for {Either(_macCandidates)}: restore Arial or Verdana with Font Book, or pass --font PATH)",
        _ => "no font with Cyrillic glyphs was found through fontconfig or in /usr/share/fonts (install fonts-dejavu-core, or pass --font PATH)",
    };

    private static string Either(string[] names) => string.Join(", ", names[..^1]) + " or " + names[^1];

    private static string WindowsFontsFolder() => Environment.GetFolderPath(Environment.SpecialFolder.Fonts);

    private static DesktopStartException NoFont(string reason) => new(DesktopExit.NoFont, "Подъём: " + reason);

    private static IEnumerable<string> SystemCandidates()
    {
        if (OperatingSystem.IsWindows())
        {
            var fonts = WindowsFontsFolder();
            foreach (var name in _windowsFonts) yield return Path.Combine(fonts, name);
            yield break;
        }
        if (OperatingSystem.IsMacOS())
        {
            foreach (var path in _macCandidates) yield return path;
            yield break;
        }
        var matched = FontconfigMatch("sans:lang=ru");
        if (matched != null) yield return matched;
        foreach (var path in _linuxCandidates) yield return path;
    }

    /// <summary>The file fontconfig picks for a pattern, or null when fc-match is absent or fails.</summary>
    private static string? FontconfigMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000)) return null;
            return process.ExitCode == 0 && output.Length > 0 ? output.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
