namespace Podyom.Engine;

/// <summary>
/// A simulated rewarded video: it pays (the reward-earned event) only when it has run its whole length; it can be
/// closed at any time, and closing it early pays nothing.
/// </summary>
internal sealed class LocalRewardedAd(LocalAdClient client, string unitId) : LocalFullScreenAd(client, unitId), IRewardedAd
{
    public static readonly AdReward Reward = new("Reward", 1);

    public event Action<IAd, AdReward>? RewardEarned;

    protected override float Duration => Client.Settings.VideoSeconds;
    protected override bool ClosableEarly => true;
    protected override string Headline => "Досмотрите видео до конца, чтобы получить награду";
    protected override string FinishedText => "Награда получена";

    protected override string CountdownText(int secondsLeft) => $"Награда через {secondsLeft} с";

    protected override void OnFinished() => Post(() => RewardEarned?.Invoke(this, Reward));
}
