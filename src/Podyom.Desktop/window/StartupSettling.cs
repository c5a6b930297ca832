namespace Podyom.Desktop;

/// <summary>
/// Frames of no length run before the window shows its first frame, while the scene still shows its loading screen.
/// The game's start-up check moves on only at a frame, one step per answer, and its answers have usually come while
/// the window opened: so the first frame shown is already the main screen. No time passes for the game in these
/// frames; an answer still missing after them is taken on a later frame, as without them.
/// </summary>
public static class StartupSettling
{
    /// <summary>Most frames run: the check takes one frame to begin and one for each of its two requests.</summary>
    public const int MaxFrames = 4;

    /// <summary>
    /// The first frame of no length, run as soon as the scene is made and before anything else sees it, so the
    /// check's first request is on its way while the window opens; its answer is taken by <see cref="Settle"/>.
    /// </summary>
    public static void Begin(IWindowScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (StartupReport.IsLoading(scene)) scene.Frame(0);
    }

    /// <summary>Runs the frames; true when the scene has left its loading screen (or never had one).</summary>
    public static bool Settle(IWindowScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        for (var i = 0; i < MaxFrames && StartupReport.IsLoading(scene); i++) scene.Frame(0);
        return !StartupReport.IsLoading(scene);
    }
}
