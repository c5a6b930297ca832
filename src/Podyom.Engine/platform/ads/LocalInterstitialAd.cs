namespace Podyom.Engine;

/// <summary>
/// A simulated interstitial: closable once it has shown for the settings' interstitial seconds. The client decides
/// when its load may fill (the host's hold, the gap between interstitials).
/// </summary>
internal sealed class LocalInterstitialAd(LocalAdClient client, string unitId) : LocalFullScreenAd(client, unitId), IInterstitialAd
{
    protected override float Duration => Client.Settings.InterstitialSeconds;
    protected override bool Held => Client.InterstitialMustWait(this);
    protected override bool ClosableEarly => false;
    protected override string Headline => "Здесь могла быть ваша реклама";
    protected override string FinishedText => "";

    protected override void OnLoaded() => Client.InterstitialFilled(this);

    protected override void OnFailedToLoad() => Client.InterstitialGone(this);

    protected override void OnShown() => Client.InterstitialShown(this);

    protected override void OnDestroy()
    {
        Client.InterstitialGone(this);
        base.OnDestroy();
    }

    protected override string CountdownText(int secondsLeft) => $"Закрыть можно через {secondsLeft} с";
}
