using System.Collections;

namespace Podyom.Engine;

/// <summary>
/// A simulated advert network for the desktop and the tests. Each unit fills after the settings' load delay with its
/// fill rate; interstitials and rewarded videos show a full-window overlay in the host's scene, banners a strip. Every
/// event arrives through the host's main-thread queue and every delay runs on the host's frames, so a test that steps
/// frames sees the same thing each time.
/// </summary>
public sealed class LocalAdClient : IAdClient, IHostedClient
{
    /// <summary>Name of the full-window advert screen under the scene's root; its close button is "AdOverlay/Close".</summary>
    public const string OverlayObjectName = "AdOverlay";

    /// <summary>Name of the banner strip under the scene's root.</summary>
    public const string BannerObjectName = "AdBanner";

    private PlatformContext? _context;
    private int _nextTip = -1;
    private IReadOnlyList<string>? _turnTips;
    // The interstitial this network filled that has not been shown yet, the gap running since the last one showed, and
    // the loads waiting for a fill, in the order they came.
    private IAd? _interstitialWaiting;
    private Routine? _interstitialGap;
    private readonly List<IAd> _interstitialQueue = [];

    /// <param name="settings">Delays, fill rates and lengths of the simulated network.</param>
    /// <param name="random">Draws whether a load fills; a clock-seeded source when null.</param>
    public LocalAdClient(LocalAdSettings settings, IRandom? random = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        Settings = settings;
        Random = random ?? new SeededRandom();
    }

    public LocalAdSettings Settings { get; }

    /// <summary>
    /// Set by a host that knows its player: while it answers true (a new player's first minutes), no interstitial
    /// fills. A load asked for meanwhile stays unanswered and is drawn once the hold ends, as a slow network would
    /// answer, so the game's next menu after that can show an advert again.
    /// </summary>
    public Func<bool>? HoldInterstitials { get; set; }

    /// <summary>
    /// Set by a host that knows its player: the tips that suit the player now, drawn in place of the settings' tips.
    /// The same list while the player's stage stays; a new list starts the turn again at a drawn tip.
    /// </summary>
    public Func<IReadOnlyList<string>>? CurrentTips { get; set; }

    public IRandom Random { get; }

    internal PlatformContext Context =>
        _context ?? throw new InvalidOperationException("The advert client is used before a host attached it to its scene and frames.");

    public void Attach(PlatformContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        _context = context;
    }

    /// <summary>Nothing to set up locally; the completion arrives through the main-thread queue like any other answer.</summary>
    public void Initialize(Action? onComplete = null)
    {
        if (onComplete != null) Context.MainThread.Post(onComplete);
    }

    public IInterstitialAd CreateInterstitial(string unitId) => new LocalInterstitialAd(this, unitId);

    public IRewardedAd CreateRewarded(string unitId) => new LocalRewardedAd(this, unitId);

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new LocalBannerAd(this, unitId, position);

    /// <summary>
    /// Whether an interstitial's load is answered later rather than now: during the host's hold, and with a gap set
    /// while a filled one waits to be shown, while the gap after the last one shown runs, or while a load asked
    /// before this one still waits: the loads are answered in the order they came to wait.
    /// </summary>
    internal bool InterstitialMustWait(IAd ad)
    {
        if (HoldInterstitials?.Invoke() == true) return true;
        if (!(Settings.InterstitialGapSeconds > 0)) return false;
        var first = _interstitialQueue.Count == 0 || ReferenceEquals(_interstitialQueue[0], ad);
        if (_interstitialWaiting == null && _interstitialGap == null && first) return false;
        if (!_interstitialQueue.Contains(ad)) _interstitialQueue.Add(ad);
        return true;
    }

    /// <summary>An interstitial filled: the network fills no other until it has shown and the gap after it is over.</summary>
    internal void InterstitialFilled(IAd ad)
    {
        _interstitialQueue.Remove(ad);
        _interstitialWaiting = ad;
    }

    /// <summary>An interstitial is on the screen: the gap to the next fill starts.</summary>
    internal void InterstitialShown(IAd ad)
    {
        InterstitialGone(ad);
        if (!(Settings.InterstitialGapSeconds > 0)) return;
        if (_interstitialGap != null) Context.Routines.Stop(_interstitialGap);
        _interstitialGap = Context.Routines.Start(InterstitialGap());
    }

    /// <summary>An interstitial was shown, did not fill or was destroyed: it no longer waits, filled or in line.</summary>
    internal void InterstitialGone(IAd ad)
    {
        _interstitialQueue.Remove(ad);
        if (ReferenceEquals(_interstitialWaiting, ad)) _interstitialWaiting = null;
    }

    private IEnumerator InterstitialGap()
    {
        yield return Wait.Seconds(Settings.InterstitialGapSeconds);
        _interstitialGap = null;
    }

    /// <summary>
    /// The text of the next advert card: the current tips (the host's, or the settings') in turn, starting at a drawn
    /// one, so a session does not always open with the same tip and no tip comes back before the others have shown;
    /// null when there are none.
    /// </summary>
    internal string? NextTip()
    {
        var tips = CurrentTips?.Invoke() ?? Settings.Tips;
        if (tips.Count == 0) return null;
        if (!ReferenceEquals(tips, _turnTips)) _nextTip = -1;
        _turnTips = tips;
        _nextTip = _nextTip < 0 ? Random.Range(0, tips.Count) : (_nextTip + 1) % tips.Count;
        return tips[_nextTip];
    }

    /// <summary>Whether the cards have more than one tip to turn through, now or later.</summary>
    internal bool TipsTurn => CurrentTips != null || Settings.Tips.Count > 1;

    /// <summary>Draws whether a load of the unit fills: never at rate 0, always at rate 1.</summary>
    internal bool Fills(string unitId)
    {
        var rate = Settings.FillRateFor(unitId);
        if (rate >= 1) return true;
        if (!(rate > 0)) return false;
        return Random.Range(0f, 1f) < rate;
    }
}
