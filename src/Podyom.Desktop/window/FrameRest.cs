using System.Numerics;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Frames on demand: while nothing moves, the window draws no frames and waits, looking for input every few
/// milliseconds, until input arrives or the scene's next change is due. Raylib's own event waiting has no timeout
/// (it would sleep through a countdown), so the wait is a short sleep and a poll of the window's events, over and
/// over; input found by a poll stays in Raylib's state for the frame that follows at once.
/// </summary>
public sealed class FrameRest
{
    /// <summary>
    /// Longest rest between two frames, in seconds: below the cap on a frame's time, so a rest never costs the timers
    /// time, and short, so what the scene cannot foresee (an answer from a worker thread, a window uncovered) shows soon.
    /// </summary>
    public const double LongestSeconds = 0.25;

    /// <summary>How long a rest sleeps between two looks for input: a click waits at most this long for its frame.</summary>
    public const int PollMilliseconds = 4;

    private static readonly KeyboardKey[] _keys = Array.FindAll(Enum.GetValues<KeyboardKey>(), static k => k != KeyboardKey.Null);
    private static readonly MouseButton[] _buttons = Enum.GetValues<MouseButton>();

    private (bool Minimised, bool Hidden, bool Focused, bool CursorOnScreen) _window;

    /// <summary>Rests taken so far, each in place of the frames it saved.</summary>
    public long Rests { get; private set; }

    /// <summary>
    /// Waits while the scene may rest: from <paramref name="lastFrame"/> (Raylib's time of the last scene frame) until
    /// <paramref name="scene"/> says its next change is due, or input arrives, whichever comes first. Returns at once
    /// when <paramref name="drawing"/> (the last frame drew something, or something is shown moving) or input is
    /// already waiting.
    /// </summary>
    public void Wait(IWindowScene scene, double lastFrame, bool drawing)
    {
        if (drawing || InputArrived()) return;
        var due = scene.SecondsUntilDue((float)LongestSeconds);
        if (!(due > 0)) return;
        var until = lastFrame + Math.Min(due, LongestSeconds);
        if (Raylib.GetTime() >= until) return;
        Rests++;
        do
        {
            Thread.Sleep(PollMilliseconds);
            Raylib.PollInputEvents();
            if (InputArrived()) return;
        }
        while (Raylib.GetTime() < until);
    }

    /// <summary>Takes in the window's state as the frame saw it, so that a change of it counts as input.</summary>
    public void Seen(bool minimised, bool hidden, bool focused) => _window = (minimised, hidden, focused, Raylib.IsCursorOnScreen());

    /// <summary>
    /// The last poll of events brought something the next frame must answer: a key or button going down or up, the
    /// pointer or the wheel moving, the window resized, closed, minimised, hidden, focused or left by the pointer.
    /// </summary>
    private bool InputArrived()
    {
        if (Raylib.WindowShouldClose() || Raylib.IsWindowResized()) return true;
        if (Raylib.GetMouseDelta() != Vector2.Zero || Raylib.GetMouseWheelMoveV() != Vector2.Zero) return true;
        foreach (var button in _buttons)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button)) return true;
        foreach (var key in _keys)
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyReleased(key)) return true;
        return _window != (Raylib.IsWindowMinimized(), Raylib.IsWindowHidden(), Raylib.IsWindowFocused(), Raylib.IsCursorOnScreen());
    }
}
