using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>A bare scene tree without a game: its frame only advances the animations. For the test scene and the frame harness.</summary>
public sealed class SceneOnly(SceneObject root, string? workButtonPath = null) : IWindowScene
{
    public SceneObject Root { get; } = root;
    public IDebugLog Log { get; } = new MemoryDebugLog();

    /// <summary>The button at <paramref name="workButtonPath"/>, which Space presses; none without a path.</summary>
    public Button? WorkButton { get; } = workButtonPath == null ? null : root.Require(workButtonPath).Get<Button>();

    /// <summary>Runs each frame after the animations, for scenes that change something every frame.</summary>
    public Action<float>? OnFrame { get; set; }

    public void Frame(float dt)
    {
        Animations.Advance(Root, dt);
        OnFrame?.Invoke(dt);
    }

    public void Pause(bool paused)
    {
    }

    public void Quit()
    {
    }
}
