namespace Podyom.Engine;

/// <summary>
/// A simulated banner: once it has loaded, a strip of <see cref="Height"/> canvas units across the bottom (or top)
/// of the window, drawn over the scene, until it is destroyed. It carries one of the client's tips, or a placeholder.
/// </summary>
internal sealed class LocalBannerAd(LocalAdClient client, string unitId, BannerPosition position) : LocalAd(client, unitId), IBannerAd
{
    private SceneObject? _strip;

    public BannerPosition Position { get; } = position;

    public float Height => Client.Settings.BannerHeight;

    /// <summary>A loaded banner shows at once; showing it again puts it back on top.</summary>
    public override void Show()
    {
        if (State != AdState.Loaded) return;
        if (_strip == null) _strip = CreateStrip();
        else PlatformScreens.KeepOnTop(_strip);
    }

    protected override void OnLoaded() => Show();

    protected override void OnDestroy()
    {
        PlatformScreens.Remove(_strip);
        _strip = null;
    }

    private SceneObject CreateStrip()
    {
        var root = Client.Context.Scene;
        var w = PlatformScreens.Width(root);
        var y = Position == BannerPosition.Bottom ? PlatformScreens.Height(root) - Height : 0;
        var strip = PlatformScreens.Panel(root, LocalAdClient.BannerObjectName, 0, y, w, Height, PlatformScreens.Asphalt).Owner;
        PlatformScreens.Text(strip, "Title", "Реклама", 12, 6, 120, 24, 16, PlatformScreens.Lamp, TextAlign.TopLeft);
        PlatformScreens.Text(strip, "Text", Client.NextTip() ?? "Здесь могла быть ваша реклама", 24, 30, w - 48, MathF.Max(0, Height - 36), 18, PlatformScreens.Light);
        return strip;
    }
}
