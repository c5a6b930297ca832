namespace Podyom.Engine;

/// <summary>
/// Something a routine can yield to wait on. The routine is resumed on the first frame on which
/// <see cref="KeepWaiting"/> answers false. Yielding null waits exactly one frame.
/// </summary>
public interface IWait
{
    bool KeepWaiting(float dt);

    /// <summary>Frame time that surely passes before this wait can end; 0 when it must be asked on every frame.</summary>
    float SecondsLeft => 0;
}
