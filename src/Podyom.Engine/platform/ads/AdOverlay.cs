namespace Podyom.Engine;

/// <summary>
/// The full-window screen of a simulated interstitial or rewarded video: a dark backdrop, the title "Реклама", the
/// advert's card with a progress bar, a countdown label and a close button. A card with a tip shows it large under
/// the caption "Совет", with the advert's own line small beneath it; a card without one shows only that line.
/// </summary>
internal sealed class AdOverlay
{
    private AdOverlay(SceneObject screen, Label countdown, Image progress, Button close)
    {
        Screen = screen;
        Countdown = countdown;
        Progress = progress;
        Close = close;
    }

    public SceneObject Screen { get; }
    public Label Countdown { get; }
    public Image Progress { get; }
    public Button Close { get; }

    public static AdOverlay Create(SceneObject root, string headline, string? tip, Action onClose)
    {
        var w = PlatformScreens.Width(root);
        var screen = PlatformScreens.FullScreen(root, LocalAdClient.OverlayObjectName, PlatformScreens.Backdrop);
        PlatformScreens.Text(screen, "Title", "Реклама", 0, 48, w, 48, 28, PlatformScreens.Light);
        var card = PlatformScreens.Panel(screen, "Card", 40, 180, w - 80, 420, PlatformScreens.Card, 18).Owner;
        if (tip == null)
        {
            PlatformScreens.Text(card, "Headline", headline, 24, 60, w - 128, 200, 28, PlatformScreens.Ink);
        }
        else
        {
            PlatformScreens.Text(card, "Caption", "Совет", 24, 24, w - 128, 28, 18, PlatformScreens.Lamp);
            PlatformScreens.Text(card, "Tip", tip, 24, 64, w - 128, 196, 26, PlatformScreens.Ink);
            PlatformScreens.Text(card, "Headline", headline, 24, 270, w - 128, 56, 18, PlatformScreens.Muted);
        }
        var progress = PlatformScreens.Bar(card, "Progress", 24, 340, w - 128, 16, PlatformScreens.Muted, PlatformScreens.Lamp);
        var countdown = PlatformScreens.Text(screen, "Countdown", "", 0, 640, w, 40, 20, PlatformScreens.Light);
        var close = PlatformScreens.TextButton(screen, Button.CloseName, "Закрыть", w / 2 - 110, 710, 220, 64, onClose);
        return new AdOverlay(screen, countdown, progress, close);
    }
}
