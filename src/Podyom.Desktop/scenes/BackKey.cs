using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// What Esc presses in the game's scene: the close button of the topmost notice that has one, else the close button
/// of the open menu. Layers later in the tree are drawn over earlier ones, so the search runs from the last child
/// back; the notices' layer is searched notice by notice, the topmost first. Notices without a close button (the
/// choices of a new game, the loading screen, the hints) are passed over. The death notice's only button starts a
/// new game, which is no way back, so Esc leaves it alone. The question before a new game has «Нет» as its close
/// button, so Esc answers it «no». While the scroll menu slides Esc presses nothing below the notices.
/// </summary>
public static class BackKey
{
    public const string CloseName = "Close";
    public const string NoticesName = "Notices";
    public const string DeathNoticeName = "Dead";
    private const string CardClose = "Card/" + CloseName;

    /// <summary>The button Esc presses; null when nothing is open that Esc can close.</summary>
    public static Button? Find(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var layers = root.Children;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.ActiveSelf) continue;
            // A layer that is sliding (the scroll menu on its way in or out) takes no Esc until it has settled: its
            // close would be ignored while it opens, or would start the close slide over again.
            if (layer.TryGet<Animator>() is { IsPlaying: true }) return null;
            var close = layer.Name == NoticesName ? TopmostNoticeClose(layer) : CloseOf(layer);
            if (close != null) return close;
        }
        return null;
    }

    private static Button? TopmostNoticeClose(SceneObject layer)
    {
        var notices = layer.Children;
        for (var i = notices.Count - 1; i >= 0; i--)
        {
            var close = CloseOf(notices[i]);
            if (close != null) return close;
        }
        return null;
    }

    /// <summary>The shown close button of a panel: its own child "Close", or that of its card.</summary>
    private static Button? CloseOf(SceneObject panel)
    {
        if (!panel.ActiveInHierarchy || panel.Name == DeathNoticeName) return null;
        var close = panel.Find(CloseName) ?? panel.Find(CardClose);
        return close is { ActiveSelf: true } ? close.TryGet<Button>() : null;
    }
}
