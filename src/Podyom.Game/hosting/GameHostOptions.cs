using Podyom.Engine;

namespace Podyom.Game;

/// <summary>What a host is built from. Every property has a default fit for tests: nothing touches the disk or the network.</summary>
public sealed class GameHostOptions
{
    private readonly Lazy<Catalogue> _shipped;
    private readonly Catalogue? _catalogue;

    public GameHostOptions() : this(Catalogue.LoadDefault)
    {
    }

    /// <param name="shipped">Reads the shipped catalogue; tests pass one that counts its calls.</param>
    internal GameHostOptions(Func<Catalogue> shipped)
    {
        _shipped = new Lazy<Catalogue>(shipped);
    }

    public IKeyValueStore Store { get; init; } = new MemoryKeyValueStore();
    public IRandom Random { get; init; } = new SeededRandom(20261222);

    /// <summary>
    /// The catalogue; the shipped one when none is given. The shipped files are read only when no catalogue was
    /// given, and then once: a host made with its own catalogue never pays for reading the default.
    /// </summary>
    public Catalogue Catalogue
    {
        get => _catalogue ?? _shipped.Value;
        init => _catalogue = value ?? throw new ArgumentNullException(nameof(value));
    }

    public IAdClient Ads { get; init; } = new LocalAdClient(LocalAdSettings.Instant);

    /// <summary>
    /// When <see cref="Ads"/> is our own simulated network, whether it fills no interstitial in a new player's first
    /// minutes (<see cref="Main.NewPlayersFirstMinutes"/>). The window sets it; tests and tools see every fill.
    /// </summary>
    public bool SpareNewPlayersInterstitials { get; init; }

    /// <summary>
    /// When <see cref="Ads"/> is our own simulated network, the tips its cards draw from: only those of the player's
    /// stage (<see cref="Podyom.Game.AdTips.ForJobPay"/>). Without them the cards show the network's settings' tips.
    /// </summary>
    public AdTips? AdTips { get; init; }
    public IAnalytics Analytics { get; init; } = new MemoryAnalytics();
    public IGameServices GameServices { get; init; } = new LocalGameServices(dataFolder: null);
    public IHttpProbe Http { get; init; } = new FixedHttpProbe(online: true);
    public INetworkStatus Network { get; init; } = new FixedNetworkStatus(reachable: true);
    public IDebugLog Log { get; init; } = new MemoryDebugLog();

    /// <summary>
    /// Whether the stats panel offers its «+» buttons and the free points. A player gets stat points only from the
    /// developers' key, and they are not saved, so the window shows them only with its developers' switch; tests and
    /// tools keep them.
    /// </summary>
    public bool StatPointControls { get; init; } = true;

    /// <summary>Seconds of play between saves of the running game (see <see cref="Autosave"/>); 0, the default, for none.</summary>
    public float AutosaveSeconds { get; init; }
}
