using System.Globalization;

namespace Podyom.Game;

/// <summary>
/// Whether the saved game was written by a newer version of the game than the one running, and the notice that
/// says so. An older version may not know what the newer one saved, and its first save would drop it for good.
/// </summary>
public static class NewerSave
{
    /// <summary>
    /// The notice's text when <paramref name="writerVersion"/> (as the store recorded it) is newer than
    /// <paramref name="running"/>; null when it is not, or unknown, or not a version number.
    /// </summary>
    public static string? Notice(string? writerVersion, Version running)
    {
        ArgumentNullException.ThrowIfNull(running);
        if (!Version.TryParse(writerVersion?.Trim(), out var writer)) return null;
        if (Release(writer).CompareTo(Release(running)) <= 0) return null;
        return string.Format(CultureInfo.InvariantCulture,
            "Сохранение записано более новой версией игры ({0}), а сейчас запущена версия {1}. Эта версия может не понять " +
            "часть сохранения, и после первой же записи эта часть пропадёт.\n\nЗакройте игру и обновите её — сохранение " +
            "останется нетронутым. Или играйте дальше на свой страх и риск.",
            Text(writer), Text(running));
    }

    /// <summary>Major, minor and patch, a missing part read as 0: "0.7" and "0.7.0.0" are the same release.</summary>
    private static Version Release(Version v) => new(v.Major, v.Minor, Math.Max(v.Build, 0));

    private static string Text(Version v) => Release(v).ToString(3);
}
