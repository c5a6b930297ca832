using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// What the window's keys press in the game's scene. Every rule asks what a click could reach, so a key never does
/// what the pointer could not: Space and the developers' hundred steps press the work button only where a click at
/// its middle would reach it, Esc presses the close button of what is open on top, never through a notice that takes
/// every click, the digits press the menu bar's buttons only where a click would, and the arrows and Enter work in
/// the panel on top (<see cref="KeyPanel"/>) among the buttons a click could reach there (<see cref="Reaches"/>).
/// </summary>
internal sealed class KeyTargets
{
    private const string CardClose = "Card/" + Button.CloseName;

    private readonly SceneObject _root;
    private readonly SceneObject _notices;
    private readonly SceneObject _deathNotice;
    private readonly Button _work;
    private readonly SceneObject _menuBar;

    public KeyTargets(SceneObject root, SceneObject notices, SceneObject deathNotice, Button work, SceneObject menuBar)
    {
        _root = root;
        _notices = notices;
        _deathNotice = deathNotice;
        _work = work;
        _menuBar = menuBar;
    }

    /// <summary>The scene's root, over which every reach is tested.</summary>
    public SceneObject Root => _root;

    /// <summary>The work button when a click at its middle would reach it (no notice or menu over it); null otherwise.</summary>
    public Button? Work() => Reaches(_work) ? _work : null;

    /// <summary>Whether a click at the middle of the button would press it: it is shown, pressable, and nothing lies over it.</summary>
    public bool Reaches(Button button) =>
        button.CanPress && HitTester.Reachable(_root, button, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);

    /// <summary>
    /// The button of the menu bar in place <paramref name="slot"/> (0 the first, as the digit 1 stands for it) when a
    /// click would press it; null for a place the bar does not have, or under a notice that takes every click.
    /// </summary>
    public Button? MenuBar(int slot)
    {
        var buttons = _menuBar.Children;
        if ((uint)slot >= (uint)buttons.Count) return null;
        return buttons[slot].TryGet<Button>() is { } button && Reaches(button) ? button : null;
    }

    /// <summary>
    /// The panel the arrows and Enter work in: the topmost shown panel that holds a button, searched as Esc searches,
    /// from the last layer back and the notices' layer notice by notice. What holds no button (a tutorial hint, the
    /// phone notice, the sky) is passed over; a notice that takes every click is the panel even when none of its own
    /// buttons can be pressed (the loading screen), so the keys never reach beneath it. Null while a layer slides.
    /// </summary>
    public SceneObject? KeyPanel()
    {
        var layers = _root.Children;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.ActiveSelf) continue;
            if (layer.TryGet<Animator>() is { IsPlaying: true }) return null;
            if (layer != _notices)
            {
                if (HoldsButton(layer)) return layer;
                continue;
            }
            var notices = _notices.Children;
            for (var j = notices.Count - 1; j >= 0; j--)
                if (notices[j].ActiveSelf && HoldsButton(notices[j])) return notices[j];
        }
        return null;
    }

    /// <summary>
    /// The panel in the sense of <see cref="KeyPanel"/> that holds an object: its notice, or its layer under the
    /// root; null for an object outside the scene.
    /// </summary>
    public SceneObject? PanelOf(SceneObject obj)
    {
        for (var o = obj; o.Parent != null; o = o.Parent)
            if (o.Parent == _root || o.Parent == _notices) return o;
        return null;
    }

    /// <summary>
    /// A notice that lets clicks past it to the screen (a small or the big notification slot), whose arrival does not
    /// take the arrows from a control still chosen beneath it; Esc and a click close it.
    /// </summary>
    public bool LetsClicksPast(SceneObject panel) => panel.Parent == _notices && panel.TryGet<Button>() == null;

    private static bool HoldsButton(SceneObject obj)
    {
        if (!obj.ActiveSelf) return false;
        if (obj.TryGet<Button>() != null) return true;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (HoldsButton(children[i])) return true;
        return false;
    }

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
