using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>
/// The one place where the window's game gets its platform services: the debug log, the key-value store (which
/// records the running version at every write), analytics
/// and achievement progress in the data folder, the simulated advert network, real web probes and the system's
/// network status, and the shipped catalogue and advert tips.
/// </summary>
public static class DesktopServices
{
    /// <summary>Seconds from one interstitial shown in the window to the next one the network fills.</summary>
    public const float InterstitialGapSeconds = 180;

    /// <summary>
    /// The services for a game whose data folder is <paramref name="dataDir"/> (already prepared by
    /// <see cref="DataFolder.Prepare"/>), saving every <paramref name="autosaveSeconds"/> of play, with the stat
    /// points' controls only for a <paramref name="developer"/>. The shipped catalogue is read first, so a broken one
    /// stops the start before any file of the data folder is opened.
    /// </summary>
    /// <exception cref="CatalogueException">A shipped catalogue file or the tips file is missing or broken.</exception>
    public static GameHostOptions Create(string dataDir, float autosaveSeconds = Autosave.DefaultSeconds, bool developer = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDir);
        var catalogue = Catalogue.LoadDefault();
        var tips = AdTips.LoadDefault();
        var log = new FileDebugLog(dataDir);
        return new GameHostOptions
        {
            Catalogue = catalogue,
            Log = log,
            Store = new FileKeyValueStore(dataDir, log, runningVersion: GameVersion.Text),
            Analytics = new FileAnalytics(dataDir, log),
            Random = new SeededRandom(),
            // The simulated adverts of a desktop game: their interstitial card closes at once (the tip on it is the
            // game's own, and a window is no phone to wait on), and after a new player's first minutes the network
            // fills at most one interstitial every three minutes, however often the menus ask.
            Ads = new LocalAdClient(new LocalAdSettings { Tips = tips.All, InterstitialSeconds = 0, InterstitialGapSeconds = InterstitialGapSeconds }),
            SpareNewPlayersInterstitials = true,
            AdTips = tips,
            GameServices = Leaderboards.LocalServices(dataDir, catalogue),
            Http = new HttpProbe(),
            Network = new SystemNetworkStatus(),
            AutosaveSeconds = autosaveSeconds,
            // Stat points come only from the developers' key (F6), so only its switch shows what spends them.
            StatPointControls = developer,
        };
    }
}
