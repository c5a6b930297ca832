namespace Podyom.Engine;

/// <summary>How the simulated advert network behaves: how long a unit takes to fill, how often it fills, how long a video runs.</summary>
public sealed record LocalAdSettings
{
    /// <summary>Seconds from a load to its answer.</summary>
    public float LoadDelay { get; init; } = 1.5f;

    /// <summary>Chance 0–1 that a load fills, for units not named in <see cref="FillRateByUnit"/>.</summary>
    public float FillRate { get; init; } = 0.9f;

    public IReadOnlyDictionary<string, float> FillRateByUnit { get; init; } = new Dictionary<string, float>();

    /// <summary>Seconds a rewarded video must run before it pays.</summary>
    public float VideoSeconds { get; init; } = 5f;

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public float InterstitialSeconds { get; init; } = 3f;

    /// <summary>
    /// Seconds after an interstitial is shown before the network fills the next one; 0 fills every load as drawn.
    /// With a gap, the network also fills none while one it filled is still waiting to be shown, so the player
    /// sees at most one interstitial per gap whatever the game asks for. A load asked meanwhile is answered once the
    /// gap is over, as a slow network would answer.
    /// </summary>
    public float InterstitialGapSeconds { get; init; }

    /// <summary>Seconds after which a banner that did not fill asks again by itself, as a network's banners do.</summary>
    public float BannerRetrySeconds { get; init; } = 30f;

    /// <summary>Seconds a banner shows one tip before the next one takes its place.</summary>
    public float BannerTipSeconds { get; init; } = 30f;

    /// <summary>Height of a banner strip in canvas units.</summary>
    public float BannerHeight { get; init; } = 150f;

    /// <summary>
    /// Short texts the simulated adverts show on their cards, one per advert, in turn. The host that knows the game
    /// passes them in; with none, a card shows the network's own placeholder.
    /// </summary>
    public IReadOnlyList<string> Tips { get; init; } = [];

    /// <summary>Every unit fills on the next frame and videos are short: the default of headless hosts.</summary>
    public static LocalAdSettings Instant { get; } = new() { LoadDelay = 0f, FillRate = 1f, VideoSeconds = 1f, InterstitialSeconds = 0f };

    public float FillRateFor(string unitId) => FillRateByUnit.TryGetValue(unitId, out var rate) ? rate : FillRate;
}
