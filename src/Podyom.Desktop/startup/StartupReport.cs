using System.Diagnostics;
using System.Globalization;

namespace Podyom.Desktop;

/// <summary>
/// Tells the debug log, once, how long the program took from its process' start to the first frame of its main
/// screen: the first frame after the game's loading screen has gone (for a scene without one, the first frame).
/// The start-up measuring tool waits for this line.
/// </summary>
public sealed class StartupReport(IWindowScene scene)
{
    /// <summary>The start of the line, which the measuring tool looks for.</summary>
    public const string Marker = "First frame of the main screen";

    private bool _told;

    /// <summary>Call after every frame shown; writes the line after the first one that shows the main screen.</summary>
    public void AfterFrame(int frames)
    {
        if (_told || scene.Loading) return;
        _told = true;
        var since = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        scene.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{Marker}: frame {frames}, {since:F0} ms after the process started."));
        StartupTimeline.Mark("main screen shown");
        StartupTimeline.Write();
    }
}
