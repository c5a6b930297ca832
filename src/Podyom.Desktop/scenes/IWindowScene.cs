using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>What the window shows and drives: a scene tree, its frame, pause and quit steps, and what its keys press.</summary>
public interface IWindowScene
{
    SceneObject Root { get; }

    void Frame(float dt);

    /// <summary>
    /// Seconds the scene can go without a frame when no input comes, at most <paramref name="longest"/>: 0 while
    /// something moves or when it cannot tell (the window then draws every frame).
    /// </summary>
    float SecondsUntilDue(float longest) => 0;

    void Pause(bool paused);

    /// <summary>
    /// The player closes the window: true when it may go; false when the scene keeps it open to say why (the game
    /// could not be saved) and ends by itself (<see cref="Finished"/>) once the player has chosen.
    /// </summary>
    bool Close()
    {
        Quit();
        return true;
    }

    /// <summary>The close that cannot wait: a stop signal, the end of a run of frames, or after <see cref="Close"/>.</summary>
    void Quit();

    /// <summary>Why the scene closed with play not saved; null when it was saved (or keeps nothing).</summary>
    Exception? ClosedUnsaved => null;

    /// <summary>The scene has ended by itself (the game was closed from inside it): the window closes.</summary>
    bool Finished => false;

    /// <summary>The debug log, where the window reports what it could not draw.</summary>
    IDebugLog Log { get; }

    /// <summary>The button Space presses now; null when Space does nothing (nothing to press, or a click could not reach it).</summary>
    Button? WorkKeyButton() => null;

    /// <summary>Told every frame whether Space, or the pointer on the work button, is held down; the scene decides what a hold does.</summary>
    void HoldWork(bool held)
    {
    }

    /// <summary>The scene still shows its loading screen (the game waits for its start-up check behind it).</summary>
    bool Loading => false;

    /// <summary>
    /// The start-up check still waits for answers: the loading screen shows without the notice that the game is
    /// offline, which waits for the player instead.
    /// </summary>
    bool AwaitsStartupCheck => false;

    /// <summary>The button Esc presses now: the back or close button of what is open on top; null when nothing.</summary>
    Button? BackButton() => null;

    /// <summary>The button a digit presses now (<paramref name="slot"/> 0 for the key 1, …, 9 for the key 0); null when it presses nothing.</summary>
    Button? MenuKeyButton(int slot) => null;

    /// <summary>
    /// An arrow, Tab, Shift+Tab or Enter: the scene moves its keys' choice and gives the button to press for the key,
    /// null when there is none.
    /// </summary>
    Button? FocusKey(FocusKey key) => null;

    /// <summary>The window is about to press <paramref name="button"/> for a click, so the keys' choice can follow the pointer.</summary>
    void Clicked(Button button)
    {
    }

    /// <summary>A key of the developers' switch; false when the scene has no control on it.</summary>
    bool DeveloperKey(KeyboardKey key) => false;
}
