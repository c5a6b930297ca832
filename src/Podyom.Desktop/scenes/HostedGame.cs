using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>The game itself in the window: a <see cref="GameHost"/> and its scene.</summary>
public sealed class HostedGame : IWindowScene
{
    private readonly DeveloperKeys _developerKeys;

    public HostedGame(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Host = host;
        _developerKeys = new DeveloperKeys(host);
    }

    public GameHost Host { get; }
    public SceneObject Root => Host.Scene;
    public IDebugLog Log => Host.Log;

    public void Frame(float dt) => Host.Frame(dt);

    public float SecondsUntilDue(float longest) => Host.SecondsUntilDue(longest);

    public void Pause(bool paused) => Host.Pause(paused);

    public bool Close() => Host.Close();

    public void Quit() => Host.Quit();

    public Exception? ClosedUnsaved => Host.ClosedUnsaved;

    public bool Finished => Host.Quitting;

    /// <summary>The game's own choice: the work button only where a click would reach it.</summary>
    public Button? WorkKeyButton() => Host.ReachableWorkButton();

    /// <summary>The game works on by itself, at its own cadence, while the work is held.</summary>
    public void HoldWork(bool held) => Host.HoldWork(held);

    public bool Loading => Host.Loading;

    public bool AwaitsStartupCheck => Host.AwaitsStartupCheck;

    /// <summary>The game's own choice of what Esc closes.</summary>
    public Button? BackButton() => Host.EscapeButton();

    /// <summary>The game's own choice: the menu bar's button in that place, where a click would reach it.</summary>
    public Button? MenuKeyButton(int slot) => Host.MenuBarButton(slot);

    /// <summary>The game moves its choice among what a click could reach, and says what Enter or Tab presses.</summary>
    public Button? FocusKey(FocusKey key) => Host.FocusKey(key);

    public void Clicked(Button button) => Host.Clicked(button);

    public bool DeveloperKey(KeyboardKey key) => _developerKeys.Press(key);
}
