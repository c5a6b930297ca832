namespace Podyom.Engine;

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>What a rewarded video pays when watched to its end.</summary>
public readonly record struct AdReward(string Type, double Amount);

/// <summary>One advert unit: created for an identifier, loaded, shown, and reporting its events on the main thread.</summary>
public interface IAd
{
    string UnitId { get; }

    bool IsLoaded { get; }

    event Action<IAd>? Loaded;
    event Action<IAd, string>? FailedToLoad;
    event Action<IAd>? Closed;

    void Load();

    void Show();

    void Destroy();
}

public interface IInterstitialAd : IAd;

public interface IRewardedAd : IAd
{
    event Action<IAd, AdReward>? RewardEarned;
}

public interface IBannerAd : IAd
{
    BannerPosition Position { get; }

    /// <summary>Height of the banner in canvas units once shown.</summary>
    float Height { get; }
}

/// <summary>The mobile advertising client: banner, interstitial and rewarded-video units.</summary>
public interface IAdClient
{
    void Initialize(Action? onComplete = null);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);

    IBannerAd CreateBanner(string unitId, BannerPosition position);
}
