using Podyom.Engine;

namespace Podyom.Game;

/// <summary>What a host is built from. Every property has a default fit for tests: nothing touches the disk or the network.</summary>
public sealed class GameHostOptions
{
    public IKeyValueStore Store { get; init; } = new MemoryKeyValueStore();
    public IRandom Random { get; init; } = new SeededRandom(20261222);
    public Catalogue Catalogue { get; init; } = Catalogue.LoadDefault();
    public IAdClient Ads { get; init; } = new LocalAdClient(LocalAdSettings.Instant);
    public IAnalytics Analytics { get; init; } = new MemoryAnalytics();
    public IGameServices GameServices { get; init; } = new LocalGameServices(dataFolder: null);
    public IHttpProbe Http { get; init; } = new FixedHttpProbe(online: true);
    public INetworkStatus Network { get; init; } = new FixedNetworkStatus(reachable: true);
    public IDebugLog Log { get; init; } = new MemoryDebugLog();
}
