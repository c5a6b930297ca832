namespace Podyom.Engine;

/// <summary>The platform's report whether any network is reachable.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
