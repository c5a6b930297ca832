using Podyom.Engine;

namespace Podyom.Balance;

/// <summary>Adverts that never fill: a bot plays without double-income bonuses or rewarded coins.</summary>
public sealed class SilentAdClient : IAdClient
{
    public void Initialize(Action? onComplete = null) => onComplete?.Invoke();

    public IInterstitialAd CreateInterstitial(string unitId) => new SilentAd(unitId);

    public IRewardedAd CreateRewarded(string unitId) => new SilentAd(unitId);

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new SilentAd(unitId);
}
