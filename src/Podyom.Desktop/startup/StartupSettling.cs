using System.Diagnostics;

namespace Podyom.Desktop;

/// <summary>
/// Frames of no length run before the window shows its first frame, while the scene still shows its loading screen.
/// The game's start-up check moves on only at a frame, one step per answer, and its answers usually come while the
/// window opens or just after: so the first frame shown is already the main screen, and no loading frame is drawn
/// only to be replaced a frame later. No time passes for the game in these frames; an answer still missing after them
/// is taken on a later frame, as without them.
/// </summary>
public static class StartupSettling
{
    /// <summary>
    /// How long the first frame waits at most for answers on their way. Failing and local answers take a few
    /// milliseconds; a slow network's would not come in time, and its loading screen shows this much later.
    /// </summary>
    public static readonly TimeSpan MaxWait = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// The first frame of no length, run as soon as the scene is made and before anything else sees it, so the
    /// check's first request is on its way while the window opens; its answer is taken by <see cref="Settle"/>.
    /// </summary>
    public static void Begin(IWindowScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (scene.Loading) scene.Frame(0);
    }

    /// <summary>
    /// Runs frames of no length, a millisecond apart, until the start-up check has its answer (the main screen, or
    /// the notice that the game is offline) or <paramref name="wait"/> (<see cref="MaxWait"/> when not given) has
    /// passed; true when the scene has left its loading screen (or never had one).
    /// </summary>
    public static bool Settle(IWindowScene scene, TimeSpan? wait = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var until = Stopwatch.GetTimestamp() + (long)((wait ?? MaxWait).TotalSeconds * Stopwatch.Frequency);
        while (scene.AwaitsStartupCheck)
        {
            scene.Frame(0);
            if (!scene.AwaitsStartupCheck || Stopwatch.GetTimestamp() >= until) break;
            Thread.Sleep(1);
        }
        return !scene.Loading;
    }
}
