using System.Net.NetworkInformation;

namespace Podyom.Engine;

/// <summary>The system's report whether any network is reachable: some interface other than loopback or a tunnel is up.</summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    public bool IsReachable
    {
        get
        {
            try
            {
                foreach (var network in NetworkInterface.GetAllNetworkInterfaces())
                {
                    if (network.OperationalStatus != OperationalStatus.Up) continue;
                    if (network.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                    return true;
                }
                return false;
            }
            catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException)
            {
                return false;
            }
        }
    }
}
