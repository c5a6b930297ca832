namespace Podyom.Engine;

/// <summary>A simulated interstitial: closable once it has shown for the settings' interstitial seconds.</summary>
internal sealed class LocalInterstitialAd(LocalAdClient client, string unitId) : LocalFullScreenAd(client, unitId), IInterstitialAd
{
    protected override float Duration => Client.Settings.InterstitialSeconds;
    protected override bool Held => Client.HoldInterstitials?.Invoke() == true;
    protected override bool ClosableEarly => false;
    protected override string Headline => "Здесь могла быть ваша реклама";
    protected override string FinishedText => "";

    protected override string CountdownText(int secondsLeft) => $"Закрыть можно через {secondsLeft} с";
}
