/*
 * Serves interstitial, rewarded and banner units alike with constant answers and empty methods, so
 * one class backs each Create call of the client.
 */
namespace Podyom.Engine;

/// <summary>One unit of <see cref="OfflineAdClient"/>: its loads never finish, so it is never shown.</summary>
public sealed class OfflineAd(string unitId) : IInterstitialAd, IRewardedAd, IBannerAd
{
    public string UnitId { get; } = unitId;
    public bool IsLoaded => false;
    /// <summary>
    /// The position passed to CreateBanner is dropped, so this does not reflect it.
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
    /// Raises neither Loaded nor FailedToLoad, so callers must not wait for either.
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
