using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>
/// A bare scene tree without a game: its frame only advances the animations. For the test scene, the frame harness
/// and the notice of a start refused because the game is already open.
/// </summary>
public sealed class SceneOnly : IWindowScene
{
    private readonly Button? _workButton;
    private bool _closed;

    /// <param name="root">The tree shown.</param>
    /// <param name="workButtonPath">The button Space presses; none without a path.</param>
    /// <param name="closeButtonPath">The button that ends the scene, closing the window; Esc presses it too. None without a path.</param>
    public SceneOnly(SceneObject root, string? workButtonPath = null, string? closeButtonPath = null)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = root;
        _workButton = workButtonPath == null ? null : root.Require(workButtonPath).Get<Button>();
        CloseButton = closeButtonPath == null ? null : root.Require(closeButtonPath).Get<Button>();
        CloseButton?.AddListener(() => _closed = true);
    }

    public SceneObject Root { get; }
    public IDebugLog Log { get; } = new MemoryDebugLog();
    public Button? CloseButton { get; }

    public bool Finished => _closed;

    /// <summary>Runs each frame after the animations, for scenes that change something every frame.</summary>
    public Action<float>? OnFrame { get; set; }

    public void Frame(float dt)
    {
        Animations.Advance(Root, dt);
        OnFrame?.Invoke(dt);
    }

    /// <summary>The work button when a click at its middle would reach it.</summary>
    public Button? WorkKeyButton() =>
        _workButton is { } work && HitTester.Reachable(Root, work, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight) ? work : null;

    public Button? BackButton() => CloseButton;

    public void Pause(bool paused)
    {
    }

    public void Quit()
    {
    }
}
