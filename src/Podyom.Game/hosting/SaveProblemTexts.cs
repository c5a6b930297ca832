namespace Podyom.Game;

/// <summary>What the player is told when the game could not be saved: the reason in words, and the notice's texts.</summary>
public static class SaveProblemTexts
{
    public const string RunningTitle = "Игра не сохраняется", ClosingTitle = "Игра не сохранена";

    public const string Recovered = "Игра снова сохраняется.";

    /// <summary>The reason a write failed, in words a player can act on.</summary>
    public static string Reason(Exception failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        // On Linux and macOS an I/O error carries the system's error number; on Windows, the HRESULT of its error code.
        switch (failure)
        {
            case DirectoryNotFoundException or FileNotFoundException:
                return "папка сохранения пропала";
            case UnauthorizedAccessException:
                return "нет прав на запись в папку сохранения";
            case IOException { HResult: 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) }:
                return "на диске не осталось места";
            case IOException { HResult: 1 or 13 or 30 }:
                return "нет прав на запись в папку сохранения";
            case IOException { HResult: 21 }:
                return "на месте файла сохранения лежит папка";
            case IOException when failure.Message.Contains("is a folder", StringComparison.Ordinal):
                return "на месте файла сохранения лежит папка";
            case ArgumentException or InvalidOperationException or OutOfMemoryException:
                return "сохранение слишком велико для записи";
            default:
                return "ошибка записи (" + failure.Message + ")";
        }
    }

    /// <summary>The notice while the game plays on.</summary>
    public static string Running(Exception failure) =>
        "Не удалось сохранить игру: " + Reason(failure) + ".\n\nИгра продолжается и попробует сохраниться снова при " +
        "следующем автосохранении и при выходе. Освободите место или дайте права на папку сохранения, чтобы не потерять " +
        "сыгранное.";

    /// <summary>The notice when the window is being closed with the game unsaved.</summary>
    public static string Closing(Exception failure) =>
        "Не удалось сохранить игру: " + Reason(failure) + ".\n\nЕсли выйти сейчас, всё сыгранное после последнего " +
        "удачного сохранения пропадёт. Исправьте причину и нажмите «Сохранить и выйти».";
}
