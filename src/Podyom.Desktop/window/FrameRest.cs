namespace Podyom.Desktop;

/// <summary>
/// Frames on demand: while nothing moves, the window draws no frames and waits, looking for input every few
/// milliseconds, until input arrives or the scene's next change is due. Raylib's own event waiting has no timeout
/// (it would sleep through a countdown), so the wait is a short sleep and a poll of the window's events, over and
/// over; the frame that follows at once answers what the poll found.
/// </summary>
public sealed class FrameRest(IWindowEvents events)
{
    /// <summary>
    /// Longest rest between two frames, in seconds: below the cap on a frame's time, so a rest never costs the timers
    /// time, and short, so what the scene cannot foresee (an answer from a worker thread, a window uncovered) shows soon.
    /// </summary>
    public const double LongestSeconds = 0.25;

    /// <summary>How long a rest sleeps between two looks for input: a click waits at most this long for its frame.</summary>
    public const int PollMilliseconds = 4;

    /// <summary>Rests taken so far, each in place of the frames it saved.</summary>
    public long Rests { get; private set; }

    /// <summary>
    /// Waits while the scene may rest: from <paramref name="lastFrame"/> (the window's time of the last scene frame)
    /// until <paramref name="scene"/> says its next change is due, or input arrives, whichever comes first. Returns at
    /// once when <paramref name="drawing"/> (the last frame drew something, or something is shown moving) or input
    /// already waits.
    /// </summary>
    public void Wait(IWindowScene scene, double lastFrame, bool drawing)
    {
        if (drawing || events.InputArrived()) return;
        var due = scene.SecondsUntilDue((float)LongestSeconds);
        if (!(due > 0)) return;
        var until = lastFrame + Math.Min(due, LongestSeconds);
        if (events.Now >= until) return;
        Rests++;
        do
        {
            events.Sleep(PollMilliseconds);
            events.Poll();
            if (events.InputArrived()) return;
        }
        while (events.Now < until);
    }
}
