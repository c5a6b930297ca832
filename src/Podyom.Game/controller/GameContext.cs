using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The services of one host that the game's components reach: platform clients, the catalogue, the store and the frame services.</summary>
public sealed class GameContext
{
    public required Catalogue Catalogue { get; init; }
    public required IKeyValueStore Store { get; init; }
    public required IRandom Random { get; init; }
    public required IAdClient Ads { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IGameServices GameServices { get; init; }
    public required IHttpProbe Http { get; init; }
    public required INetworkStatus Network { get; init; }
    public required IDebugLog Log { get; init; }
    public required IFrameClock Clock { get; init; }
    public required Routines Routines { get; init; }
}
