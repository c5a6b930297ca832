namespace Podyom.Engine;

/// <summary>The seconds since the last frame.</summary>
public interface IFrameClock
{
    float DeltaTime { get; }
}
