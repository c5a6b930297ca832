using System.Numerics;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>What a rest between frames needs of the window: its clock, a sleep, a poll of its events, and whether the last poll brought input.</summary>
public interface IWindowEvents
{
    /// <summary>Seconds on the window's clock (Raylib's time).</summary>
    double Now { get; }

    void Sleep(int milliseconds);

    /// <summary>Takes in the events that came since the last poll (the window's input state then shows them).</summary>
    void Poll();

    /// <summary>The last poll brought something the next frame must answer.</summary>
    bool InputArrived();
}

/// <summary>The real window's events, through Raylib: input found by a poll stays in Raylib's state for the next frame.</summary>
public sealed class RaylibWindowEvents : IWindowEvents
{
    private static readonly KeyboardKey[] _keys = Array.FindAll(Enum.GetValues<KeyboardKey>(), static k => k != KeyboardKey.Null);
    private static readonly MouseButton[] _buttons = Enum.GetValues<MouseButton>();

    private (bool Minimised, bool Hidden, bool Focused, bool CursorOnScreen) _window;

    public double Now => Raylib.GetTime();

    public void Sleep(int milliseconds) => Thread.Sleep(milliseconds);

    public void Poll() => Raylib.PollInputEvents();

    /// <summary>Takes in the window's state as the frame saw it, so that a change of it counts as input.</summary>
    public void Seen(bool minimised, bool hidden, bool focused) => _window = (minimised, hidden, focused, Raylib.IsCursorOnScreen());

    /// <summary>
    /// A key or button went down or up, the pointer or the wheel moved, the window was resized, asked to close,
    /// minimised, hidden, focused or left by the pointer.
    /// </summary>
    public bool InputArrived()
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
