/*
 * Hands out inert advert units: a unit keeps only its id, reports itself unloaded with zero height
 * throughout, and does nothing when loaded, shown or destroyed.
 */
using Podyom.Engine;

namespace Podyom.Benchmarks;

/// <summary>An advertising client whose units never fill, so that a benchmark measures the game and not the advert network.</summary>
public sealed class NoFillAdClient : IAdClient
{
    /// <summary>
    /// Completes synchronously, so the caller's callback has already run when this returns; a null
    /// callback is skipped.
    /// </summary>
    public void Initialize(Action? onComplete = null) => onComplete?.Invoke();

    public IInterstitialAd CreateInterstitial(string unitId) => new NoFillAd(unitId);

    public IRewardedAd CreateRewarded(string unitId) => new NoFillAd(unitId);

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new NoFillAd(unitId);

    private sealed class NoFillAd(string unitId) : IInterstitialAd, IRewardedAd, IBannerAd
    {
        public string UnitId { get; } = unitId;
        public bool IsLoaded => false;
        /// <summary>
        /// Constant, because CreateBanner does not pass its position argument on to the unit.
        /// </summary>
        public BannerPosition Position => BannerPosition.Bottom;
        public float Height => 0;

#pragma warning disable CS0067 // a unit that never fills raises none of its events
        public event Action<IAd>? Loaded;
        public event Action<IAd, string>? FailedToLoad;
        public event Action<IAd>? Closed;
        public event Action<IAd, AdReward>? RewardEarned;
#pragma warning restore CS0067

        /// <summary>
        /// Raises neither Loaded nor FailedToLoad, so code waiting for either event hears nothing.
        /// </summary>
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
