using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>
/// Shows a start that cannot go on in a window of its own (<see cref="StartNoticeBuilder"/>), where there is a
/// display, until the player closes it (or for --frames N frames): a game started from the desktop has no terminal,
/// and the line on standard error alone would leave it vanishing without a word. The window writes nothing to the
/// data folder. A window that cannot open either (no display after all, no usable font, the graphics failing) leaves
/// the line on standard error to tell it.
/// </summary>
public static class StartNoticeWindow
{
    /// <summary>The notice for a start stopped with exit code <paramref name="exitCode"/>, or null when a window could not help.</summary>
    public static (string Title, string Text)? For(int exitCode) => exitCode switch
    {
        DesktopExit.DataFolder => ("Нет доступа к сохранениям",
            "Игра не может открыть папку, где хранит сохранения и журнал. Проверьте, что папка есть и в неё можно писать, или запустите игру с другой папкой (--data-dir)."),
        DesktopExit.Content => ("Файлы игры повреждены",
            "Игра не может прочитать свои файлы с содержимым. Установите игру заново: сохранения лежат отдельно и не пропадут."),
        DesktopExit.Failure => ("Игра остановилась из-за ошибки",
            "Запустите игру снова. Если ошибка повторится, её подробности записаны в журнал игры (debug.log в папке сохранений)."),
        _ => null,
    };

    /// <summary>
    /// Shows the notice for a start stopped with <paramref name="exitCode"/> and the program's own line
    /// <paramref name="details"/>; nothing for a code no window could help with, or where there is no display.
    /// </summary>
    public static void ShowProblem(DesktopOptions options, int exitCode, string details)
    {
        if (For(exitCode) is not { } notice) return;
        var shown = ProgramName.WithoutName(details);
        Show(options, () => new SceneOnly(StartNoticeBuilder.Problem(notice.Title, notice.Text, shown), closeButtonPath: StartNoticeBuilder.ClosePath));
    }

    /// <summary>Shows that the data folder is held by a game already open.</summary>
    public static void ShowAlreadyOpen(DesktopOptions options) =>
        Show(options, static () => new SceneOnly(StartNoticeBuilder.AlreadyOpen(), closeButtonPath: StartNoticeBuilder.ClosePath));

    private static void Show(DesktopOptions options, Func<IWindowScene> scene)
    {
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) != null) return;
        try
        {
            var font = options.FontPath == null ? null : FontLocator.Resolve(options.FontPath);
            using var window = new GameWindow(new WindowSettings { FontPath = font, Audio = false, FramesOnDemand = options.Frames == null }, scene);
            Program.Show(window, options);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The line on standard error, written before, tells what stopped the start.
        }
    }
}
