using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Monkey;

/// <summary>
/// A headless game on the shipped catalogue for the tools: seeded randomness (the game's and the advert network's),
/// the simulated adverts with their usual delays and fill rate, a connection that is always there, and a log that
/// keeps the failures the host's guard catches.
/// </summary>
public static class ToolHost
{
    public static GameHost Create(int seed, IKeyValueStore store, FailureLog log, Catalogue? catalogue = null, AdTips? tips = null)
    {
        tips ??= AdTips.LoadDefault();
        return GameHost.Create(new GameHostOptions
        {
            Catalogue = catalogue ?? Catalogue.LoadDefault(),
            Store = store,
            Log = log,
            Random = new SeededRandom(seed),
            Ads = new LocalAdClient(new LocalAdSettings { Tips = tips.All }, new SeededRandom(unchecked(seed * 31 + 7))),
            AdTips = tips,
            Http = new FixedHttpProbe(online: true),
            Network = new FixedNetworkStatus(reachable: true),
        });
    }
}
