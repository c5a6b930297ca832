namespace Podyom.Engine;

/// <summary>The frame services of one host that a platform client needs to deliver its events and show its screens.</summary>
public sealed record PlatformContext(SceneObject Scene, MainThread MainThread, Routines Routines, IFrameClock Clock, IDebugLog Log);

/// <summary>A platform client that lives inside a host: the host attaches it before the game starts.</summary>
public interface IHostedClient
{
    void Attach(PlatformContext context);
}
