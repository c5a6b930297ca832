/*
 * Supplies advert units that hold an id and nothing else: they stay unloaded, ignore load, show
 * and destroy, and drop their event subscribers.
 */
using Podyom.Engine;

namespace Podyom.Benchmarks;

/// <summary>An advertising client whose units never fill: benchmarks measure the game, not an advert network.</summary>
public sealed class SilentAdClient : IAdClient
{
    /// <summary>
    /// The callback, if given, runs inside this call, so start-up code waiting for it continues at
    /// once.
    /// </summary>
    public void Initialize(Action? onComplete = null) => onComplete?.Invoke();

    public IInterstitialAd CreateInterstitial(string unitId) => new SilentAd(unitId);

    public IRewardedAd CreateRewarded(string unitId) => new SilentAd(unitId);

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new SilentAd(unitId);

    private sealed class SilentAd(string unitId) : IInterstitialAd, IRewardedAd, IBannerAd
    {
        public string UnitId { get; } = unitId;
        public bool IsLoaded => false;
        public BannerPosition Position => BannerPosition.Bottom;
        public float Height => 0;

        /// <summary>
        /// Empty accessors store no delegate, so the unit does not keep a subscriber alive, and
        /// with no backing field there is no unused-event warning to suppress.
        /// </summary>
        public event Action<IAd>? Loaded { add { } remove { } }
        public event Action<IAd, string>? FailedToLoad { add { } remove { } }
        public event Action<IAd>? Closed { add { } remove { } }
        public event Action<IAd, AdReward>? RewardEarned { add { } remove { } }

        public void Load()
        {
        }

        public void Show()
        {
        }

        public void Destroy()
        {
        }
    }
}
