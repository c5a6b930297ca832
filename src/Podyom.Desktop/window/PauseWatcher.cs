namespace Podyom.Desktop;

/// <summary>
/// Maps the window going to the background (minimised, hidden, or losing the focus it had) to the scene's pause
/// hook, once per change, and coming back to the hook with false.
/// </summary>
public sealed class PauseWatcher(IWindowScene scene)
{
    private bool _hadFocus;

    public bool Paused { get; private set; }

    public void Update(bool minimised, bool hidden, bool focused)
    {
        // Without a window manager (Xvfb) a window may never get the focus; that is not going to the background.
        if (focused) _hadFocus = true;
        var background = minimised || hidden || (_hadFocus && !focused);
        if (background == Paused) return;
        Paused = background;
        scene.Pause(background);
    }
}
