/*
 * Stands in for an interstitial, rewarded or banner advert with methods that do nothing, so a
 * headless run needs no network or screen.
 */
using Podyom.Engine;

namespace Podyom.Balance;

/// <summary>One unit of <see cref="SilentAdClient"/>: loads never finish, so none of its events is raised.</summary>
public sealed class SilentAd(string unitId) : IInterstitialAd, IRewardedAd, IBannerAd
{
    public string UnitId { get; } = unitId;
    /// <summary>
    /// Stays false even after Load, so code that checks it before showing finds no advert ready.
    /// </summary>
    public bool IsLoaded => false;
    public BannerPosition Position => BannerPosition.Bottom;
    public float Height => 0;

#pragma warning disable CS0067 // a unit that never fills raises none of its events
    public event Action<IAd>? Loaded;
    public event Action<IAd, string>? FailedToLoad;
    public event Action<IAd>? Closed;
    public event Action<IAd, AdReward>? RewardEarned;
#pragma warning restore CS0067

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
