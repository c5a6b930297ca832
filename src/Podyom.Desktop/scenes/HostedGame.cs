using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>The game itself in the window: a <see cref="GameHost"/> and its scene.</summary>
public sealed class HostedGame(GameHost host) : IWindowScene
{
    public GameHost Host { get; } = host;
    public SceneObject Root => Host.Scene;
    public IDebugLog Log => Host.Log;

    public void Frame(float dt) => Host.Frame(dt);

    public void Pause(bool paused) => Host.Pause(paused);

    public void Quit() => Host.Quit();
}
