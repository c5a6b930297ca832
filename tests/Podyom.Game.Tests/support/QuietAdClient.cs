/*
 * Stands in for the advertising service so that tests decide when an advert loads, fails, closes
 * or rewards. The client hands out one QuietAd type for interstitial, rewarded and banner units
 * and keeps them in Created in the order of creation. The game's Load and Show calls only raise
 * counters; a test then takes a unit from Created and calls Fill, Fail, Close or Reward to raise
 * the matching event.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>An advertising client whose units never fill unless a test says so; it counts what the game asks of it.</summary>
public sealed class QuietAdClient : IAdClient
{
    public List<QuietAd> Created { get; } = [];

    /// <summary>
    /// The callback runs before Initialize returns, so no frame has to pass.
    /// </summary>
    public void Initialize(Action? onComplete = null) => onComplete?.Invoke();

    public IInterstitialAd CreateInterstitial(string unitId) => Add(new QuietAd(unitId));

    public IRewardedAd CreateRewarded(string unitId) => Add(new QuietAd(unitId));

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => Add(new QuietAd(unitId));

    private QuietAd Add(QuietAd ad)
    {
        Created.Add(ad);
        return ad;
    }
}

/// <summary>One advert unit of <see cref="QuietAdClient"/>.</summary>
public sealed class QuietAd(string unitId) : IInterstitialAd, IRewardedAd, IBannerAd
{
    public string UnitId { get; } = unitId;
    public bool IsLoaded { get; set; }
    public int Loads { get; private set; }
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }
    public BannerPosition Position => BannerPosition.Bottom;
    public float Height => 0;

    public event Action<IAd>? Loaded;
    public event Action<IAd, string>? FailedToLoad;
    public event Action<IAd>? Closed;
    public event Action<IAd, AdReward>? RewardEarned;

    public void Load() => Loads++;

    public void Show() => Shows++;

    public void Destroy() => Destroyed = true;

    public void Fill()
    {
        // Set before the event is raised, so a Loaded handler that reads IsLoaded already sees
        // true.
        IsLoaded = true;
        Loaded?.Invoke(this);
    }

    public void Fail() => FailedToLoad?.Invoke(this, "no fill");

    public void Close() => Closed?.Invoke(this);

    public void Reward() => RewardEarned?.Invoke(this, new AdReward("coins", 1));
}
