using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>
/// The one place where the window's game gets its platform services. The file-backed store, analytics, debug log,
/// advert client and game services plug in here as they are written; until then the in-memory ones stand in, so the
/// game runs but keeps nothing between runs.
/// </summary>
public static class DesktopServices
{
    public static GameHostOptions Create(string dataDir)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDir);
        return new GameHostOptions
        {
            Store = new MemoryKeyValueStore(),
            Log = new MemoryDebugLog(),
            Random = new SeededRandom(),
            Ads = new LocalAdClient(new LocalAdSettings()),
            GameServices = new LocalGameServices(dataFolder: dataDir),
        };
    }
}
