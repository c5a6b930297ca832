namespace Podyom.Engine;

/// <summary>A network status that says what it is told.</summary>
public sealed class FixedNetworkStatus(bool reachable) : INetworkStatus
{
    public bool IsReachable { get; set; } = reachable;
}
