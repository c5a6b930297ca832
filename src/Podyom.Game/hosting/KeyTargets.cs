using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// What the window's keys press in the game's scene. Both rules ask what a click could reach, so a key never does
/// what the pointer could not: Space and the developers' hundred steps press the work button only where a click at
/// its middle would reach it, and Esc presses the close button of what is open on top, never through a notice that
/// takes every click.
/// </summary>
internal sealed class KeyTargets
{
    private const string CardClose = "Card/" + Button.CloseName;

    private readonly SceneObject _root;
    private readonly SceneObject _notices;
    private readonly SceneObject _deathNotice;
    private readonly Button _work;

    public KeyTargets(SceneObject root, SceneObject notices, SceneObject deathNotice, Button work)
    {
        _root = root;
        _notices = notices;
        _deathNotice = deathNotice;
        _work = work;
    }

    /// <summary>The work button when a click at its middle would reach it (no notice or menu over it); null otherwise.</summary>
    public Button? Work() =>
        HitTester.Reachable(_root, _work, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight) ? _work : null;

    /// <summary>
    /// The button Esc presses; null when nothing that Esc may close is on top. Layers later in the tree are drawn over
    /// earlier ones, so the search runs from the last back, and the notices' layer notice by notice. What shows a
    /// close button gives it. What has none and lets clicks through (a tutorial hint, the phone notice) is passed
    /// over. What has none and takes every click (a choice of a new game, the loading screen, the offline notice)
    /// stops the search, as does the death notice, whose way on is a new game or a resurrection, never a way back.
    /// The question before a new game has «Нет» as its close button, so Esc answers it «no». While the scroll menu
    /// slides nothing below the notices takes Esc.
    /// </summary>
    public Button? Back()
    {
        var layers = _root.Children;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.ActiveSelf) continue;
            // A layer on its way in or out takes no Esc until it has settled: its close would be ignored while it
            // opens, or would start the close slide over again.
            if (layer.TryGet<Animator>() is { IsPlaying: true }) return null;
            var (close, stop) = layer == _notices ? TopmostNotice() : Answer(layer);
            if (close != null || stop) return close;
        }
        return null;
    }

    private (Button? Close, bool Stop) TopmostNotice()
    {
        var notices = _notices.Children;
        for (var i = notices.Count - 1; i >= 0; i--)
        {
            var answer = Answer(notices[i]);
            if (answer.Close != null || answer.Stop) return answer;
        }
        return (null, false);
    }

    /// <summary>What a shown panel gives Esc: its close button; else whether it stops the search.</summary>
    private (Button? Close, bool Stop) Answer(SceneObject panel)
    {
        if (!panel.ActiveInHierarchy) return (null, false);
        if (panel == _deathNotice) return (null, true);
        var close = panel.Find(Button.CloseName) ?? panel.Find(CardClose);
        if (close is { ActiveSelf: true } && close.TryGet<Button>() is { } button) return (button, false);
        // A panel that is a button itself is a shade that swallows the clicks on everything beneath.
        return (null, panel.TryGet<Button>() != null);
    }
}
