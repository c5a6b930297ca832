using System.Collections;

namespace Podyom.Engine;

/// <summary>
/// A simulated banner: once it has loaded, a strip of <see cref="Height"/> canvas units across the bottom (or top)
/// of the window, drawn over the scene, until it is destroyed. It carries one of the client's tips, or a placeholder.
/// A load that does not fill is tried again after the settings' retry seconds, so the room the game keeps for the
/// banner does not stay empty for the rest of the session.
/// </summary>
internal sealed class LocalBannerAd(LocalAdClient client, string unitId, BannerPosition position) : LocalAd(client, unitId), IBannerAd
{
    private SceneObject? _strip;
    private Routine? _retry;
    private Routine? _tips;
    private Label? _tip;

    public BannerPosition Position { get; } = position;

    public float Height => Client.Settings.BannerHeight;

    /// <summary>A loaded banner shows at once; showing it again puts it back on top.</summary>
    public override void Show()
    {
        if (State != AdState.Loaded) return;
        if (_strip == null) _strip = CreateStrip();
        else PlatformScreens.KeepOnTop(_strip);
    }

    protected override void OnLoaded()
    {
        Show();
        if (_tips == null && Client.TipsTurn) _tips = Client.Context.Routines.Start(ChangeTips());
    }

    protected override void OnFailedToLoad() => _retry = Client.Context.Routines.Start(RetryAfterPause());

    protected override void OnDestroy()
    {
        if (_retry != null) Client.Context.Routines.Stop(_retry);
        _retry = null;
        if (_tips != null) Client.Context.Routines.Stop(_tips);
        _tips = null;
        PlatformScreens.Remove(_strip);
        _strip = null;
        _tip = null;
    }

    private IEnumerator RetryAfterPause()
    {
        yield return Wait.Seconds(Client.Settings.BannerRetrySeconds);
        _retry = null;
        Load();
    }

    /// <summary>
    /// The strip shows the next tip every <see cref="LocalAdSettings.BannerTipSeconds"/>, so a long session does not
    /// read one tip for an hour. It waits for its seconds, rather than looking at every frame, so that a window at
    /// rest may sleep until the next turn.
    /// </summary>
    private IEnumerator ChangeTips()
    {
        var turn = new Wait.Repeated(Client.Settings.BannerTipSeconds);
        while (true)
        {
            yield return turn.Again();
            if (_tip != null) _tip.Text = Client.NextTip() ?? _tip.Text;
        }
    }

    /// <summary>The strip's child that holds its tip.</summary>
    public const string TipName = "Text";

    private SceneObject CreateStrip()
    {
        var root = Client.Context.Scene;
        var w = PlatformScreens.Width(root);
        var y = Position == BannerPosition.Bottom ? PlatformScreens.Height(root) - Height : 0;
        var strip = PlatformScreens.Panel(root, LocalAdClient.BannerObjectName, 0, y, w, Height, PlatformScreens.Asphalt).Owner;
        PlatformScreens.Text(strip, "Title", "Реклама", 12, 6, 120, 24, 16, PlatformScreens.Lamp, TextAlign.TopLeft);
        _tip = PlatformScreens.Text(strip, TipName, Client.NextTip() ?? "Здесь могла быть ваша реклама", 24, 30, w - 48, MathF.Max(0, Height - 36), 18, PlatformScreens.Light);
        return strip;
    }
}
