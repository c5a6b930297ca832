namespace Podyom.Engine;

// Placeholder until the simulated advert network lands in this file.
public sealed class LocalAdClient(LocalAdSettings settings) : IAdClient, IHostedClient
{
    public LocalAdSettings Settings { get; } = settings;

    public void Attach(PlatformContext context)
    {
    }

    public void Initialize(Action? onComplete = null) => onComplete?.Invoke();

    public IInterstitialAd CreateInterstitial(string unitId) => throw new NotImplementedException();

    public IRewardedAd CreateRewarded(string unitId) => throw new NotImplementedException();

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => throw new NotImplementedException();
}
