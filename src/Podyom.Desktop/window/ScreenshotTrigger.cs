namespace Podyom.Desktop;

/// <summary>
/// Screenshots on request while the window keeps running: whenever the trigger file appears, the canvas is written
/// to the screenshot file and then the trigger is deleted, so whoever asked knows the picture is ready.
/// </summary>
public sealed class ScreenshotTrigger(string path)
{
    /// <summary>Frames between looks at the disk.</summary>
    private const int CheckEvery = 3;

    private readonly string _path = Path.GetFullPath(path);

    public bool Due(int frame) => frame % CheckEvery == 0 && File.Exists(_path);

    public void Take(GameWindow window, string screenshot)
    {
        window.SaveScreenshot(screenshot);
        File.Delete(_path);
    }
}
