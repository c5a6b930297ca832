using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>Where the game keeps its saved state, analytics, debug log and achievement progress.</summary>
public static class DataFolder
{
    /// <summary>The platform's usual place: $XDG_DATA_HOME/podyom (else ~/.local/share/podyom), %APPDATA%\Podyom, ~/Library/Application Support/Podyom.</summary>
    public static string Default() => Default(
        OperatingSystem.IsWindows() ? DataPlatform.Windows : OperatingSystem.IsMacOS() ? DataPlatform.MacOS : DataPlatform.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Default(DataPlatform platform, Func<string, string?> environment, string home)
    {
        ArgumentNullException.ThrowIfNull(environment);
        switch (platform)
        {
            case DataPlatform.Windows:
                var appData = environment("APPDATA");
                return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, "Podyom");
            case DataPlatform.MacOS:
                return Path.Combine(home, "Library", "Application Support", "Podyom");
            default:
                // The XDG rules say a relative XDG_DATA_HOME is to be ignored.
                var xdg = environment("XDG_DATA_HOME");
                return string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg)
                    ? Path.Combine(home, ".local", "share", "podyom")
                    : Path.Combine(xdg, "podyom");
        }
    }

    /// <summary>
    /// Creates the folder when absent, takes its lock (see <see cref="DataFolderLock"/>, kept until disposed) and checks
    /// that files can be written there; null when another program holds the folder, which is then left untouched.
    /// </summary>
    public static DataFolderLock? Prepare(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Outside Windows a path arrives as bytes, and .NET reads bytes that are not UTF-8 as U+FFFD: the folder named
        // so is another folder than the one given, and a new game would start there.
        if (!OperatingSystem.IsWindows() && path.Contains('\uFFFD', StringComparison.Ordinal))
            throw new DesktopStartException(DesktopExit.DataFolder,
                $"Подъём: cannot use the data folder '{path}': its name is not valid UTF-8 (what cannot be read shows as \uFFFD), so the game would keep its data in another folder; rename the folder or give another");
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(full);
            // The lock comes before anything else is written, so a start refused writes nothing at all.
            if (DataFolderLock.TryTake(full) is not { } held) return null;
            try
            {
                var probe = Path.Combine(full, ".write-check");
                File.WriteAllBytes(probe, []);
                File.Delete(probe);
            }
            catch
            {
                held.Dispose();
                throw;
            }
            return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new DesktopStartException(DesktopExit.DataFolder, $"Подъём: cannot use the data folder '{path}': {e.Message}");
        }
    }
}
