namespace Podyom.Engine;

/// <summary>
/// Something a routine can yield to wait on. The routine is resumed on the first frame on which
/// <see cref="KeepWaiting"/> answers false. Yielding null waits exactly one frame.
/// </summary>
public interface IWait
{
    bool KeepWaiting(float dt);
}
