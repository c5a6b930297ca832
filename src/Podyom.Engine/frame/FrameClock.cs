namespace Podyom.Engine;

/// <summary>The host's frame clock: the host sets the frame's duration before it runs the frame.</summary>
public sealed class FrameClock : IFrameClock
{
    public float DeltaTime { get; set; }

    /// <summary>Real seconds summed over all frames of this host.</summary>
    public double Elapsed { get; private set; }

    public void BeginFrame(float dt)
    {
        DeltaTime = dt;
        Elapsed += dt;
    }
}
