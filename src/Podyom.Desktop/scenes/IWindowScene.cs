using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>What the window shows and drives: a scene tree and its frame, pause and quit steps.</summary>
public interface IWindowScene
{
    SceneObject Root { get; }

    void Frame(float dt);

    void Pause(bool paused);

    void Quit();

    /// <summary>The debug log, where the window reports what it could not draw.</summary>
    IDebugLog Log { get; }
}
