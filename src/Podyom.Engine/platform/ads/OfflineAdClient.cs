namespace Podyom.Engine;

/// <summary>
/// An advertising client with no advert network behind it: every unit stays unloaded and raises none of its events.
/// For hosts that must play without adverts at all, such as the balance bots and the benchmarks.
/// </summary>
public sealed class OfflineAdClient : IAdClient
{
    public void Initialize(Action? onComplete = null) => onComplete?.Invoke();

    public IInterstitialAd CreateInterstitial(string unitId) => new OfflineAd(unitId);

    public IRewardedAd CreateRewarded(string unitId) => new OfflineAd(unitId);

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new OfflineAd(unitId);
}
