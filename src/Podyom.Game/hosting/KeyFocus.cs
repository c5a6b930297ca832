using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The control the keys have chosen, and the ring drawn around it. The arrows choose among what a click could reach
/// in the panel on top (<see cref="KeyTargets.KeyPanel"/>): in a panel with a list of pressable entries shown (an
/// open menu) every arrow goes from entry to entry and scroll the list to keep the chosen one whole in view; elsewhere (a notice, the main
/// screen) every arrow goes on to the next or back to the previous button, in the order they were built, round and
/// round. Enter presses the chosen button, or the chosen entry's button, only while a click would; Tab and Shift+Tab
/// press the open menu's next or previous tab. A click chooses what it pressed, so the keys go on from there. A
/// choice that a click could no longer reach (a notice came over it, its menu closed, it scrolled away) is
/// forgotten and its ring hidden. Nothing here allocates once its scratch list has grown.
/// </summary>
internal sealed class KeyFocus
{
    private readonly KeyTargets _targets;
    private readonly Main _main;
    private readonly SceneObject _ring;
    private readonly List<Button> _candidates = new(32);
    private SceneObject? _chosen;
    private Button? _chosenButton;
    private ScrollView? _chosenList;
    private int _shownRevision = -1;

    public KeyFocus(KeyTargets targets, Main main, SceneObject ring)
    {
        _targets = targets;
        _main = main;
        _ring = ring;
    }

    /// <summary>What the ring is around: a button, or an entry of a list; null when nothing is chosen.</summary>
    public SceneObject? Chosen => _chosen;

    /// <summary>
    /// Does what a key of choosing asks and returns the button the window should press for it (Enter, Tab), or
    /// null when the key only moves the choice or has nothing to press.
    /// </summary>
    public Button? Key(FocusKey key)
    {
        switch (key)
        {
            case FocusKey.Enter: return Reachable() ? PressedBy() : null;
            case FocusKey.NextTab: return Tab(1);
            case FocusKey.PreviousTab: return Tab(-1);
            case FocusKey.Down:
            case FocusKey.Right:
                Move(1);
                return null;
            case FocusKey.Up:
            case FocusKey.Left:
                Move(-1);
                return null;
            default: return null;
        }
    }

    /// <summary>A click pressed <paramref name="button"/>: it, or the list entry it sits on, becomes the choice.</summary>
    public void Clicked(Button button)
    {
        var (entry, list) = EntryOf(button.Owner);
        if (entry != null) Choose(entry, null, list);
        else Choose(button.Owner, button, null);
    }

    /// <summary>Once a frame: the ring follows the choice, or hides with it; only when the tree has changed.</summary>
    public void Frame()
    {
        var root = _targets.Root;
        if (root.TreeRevision == _shownRevision) return;
        if (_chosen != null && !Reachable()) Choose(null, null, null);
        if (_chosen == null) _ring.SetActive(false);
        else
        {
            KeepRingOver(_chosen);
            FocusRing.Place(_ring, HitTester.PlacementOf(_chosen, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box);
        }
        _shownRevision = root.TreeRevision;
    }

    private void Choose(SceneObject? chosen, Button? button, ScrollView? list)
    {
        _chosen = chosen;
        _chosenButton = button;
        _chosenList = list;
        _shownRevision = -1;
    }

    /// <summary>Whether a click could still reach the choice: its button, or its entry whole in its list's view with nothing over it.</summary>
    private bool Reachable()
    {
        if (_chosenButton != null) return _targets.Reaches(_chosenButton);
        if (_chosen == null || _chosenList == null || !_chosen.ActiveInHierarchy) return false;
        var box = HitTester.PlacementOf(_chosen, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
        var view = HitTester.PlacementOf(_chosenList.Owner, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
        const float slack = 0.5f;
        if (box.Y < view.Y - slack || box.Bottom > view.Bottom + slack) return false;
        return HitTester.TopScrollView(_targets.Root, box.X + box.Width / 2, box.Y + box.Height / 2,
            SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight) == _chosenList;
    }

    /// <summary>The button Enter presses: the chosen one, or the first on the chosen entry that a click would press.</summary>
    private Button? PressedBy()
    {
        if (_chosenButton != null) return _chosenButton;
        _candidates.Clear();
        Collect(_chosen!, _candidates);
        return _candidates.Count > 0 ? _candidates[0] : null;
    }

    private void Move(int step)
    {
        if (_targets.KeyPanel() is not { } top) return;
        var panel = top;
        // A small notice arriving over the street does not take the arrows from a choice still in reach beneath it.
        if (_chosen != null && Reachable() && _targets.LetsClicksPast(top)) panel = _targets.PanelOf(_chosen) ?? top;
        if (_chosen != null && _targets.PanelOf(_chosen) != panel) Choose(null, null, null);
        if (ShownList(panel) is { } list && HasCommands(list.Content)) MoveInList(list, step);
        else MoveAmongButtons(panel, step);
    }

    private void MoveAmongButtons(SceneObject panel, int step)
    {
        _candidates.Clear();
        Collect(panel, _candidates);
        if (_candidates.Count == 0) return;
        var at = _chosenButton == null ? -1 : _candidates.IndexOf(_chosenButton);
        var next = at < 0 ? (step > 0 ? 0 : _candidates.Count - 1) : (at + step + _candidates.Count) % _candidates.Count;
        var button = _candidates[next];
        Choose(button.Owner, button, null);
    }

    /// <summary>The next shown entry after (or before) the chosen one, or the first; the list scrolls to show it whole.</summary>
    private void MoveInList(ScrollView list, int step)
    {
        var entries = list.Content.Children;
        var at = _chosenList == list && _chosen != null ? IndexOf(entries, _chosen) : -1;
        var next = -1;
        if (at < 0)
        {
            for (var i = 0; i < entries.Count && next < 0; i++)
                if (entries[i].ActiveSelf) next = i;
        }
        else
        {
            for (var i = at + step; i >= 0 && i < entries.Count && next < 0; i += step)
                if (entries[i].ActiveSelf) next = i;
            // At either end the choice stays where it is, and is shown whole again.
            if (next < 0) next = at;
        }
        if (next < 0) return;
        var entry = entries[next];
        ScrollIntoView(list, entry);
        Choose(entry, null, list);
    }

    private static void ScrollIntoView(ScrollView list, SceneObject entry)
    {
        var top = entry.Rect.Y;
        var bottom = top + entry.Rect.Height;
        var view = list.Owner.Rect.Height;
        if (top < list.Offset) list.ScrollTo(top);
        else if (bottom > list.Offset + view) list.ScrollTo(bottom - view);
    }

    /// <summary>The open menu's next or previous tab that a click would press, round the row; null in a menu without tabs.</summary>
    private Button? Tab(int step)
    {
        if (_main.menuActive == CatalogueCheck.None) return null;
        var tabs = _main.menu[_main.menuActive].button;
        var at = -1;
        for (var i = 0; i < tabs.Length; i++)
            if (tabs[i].Selected) at = i;
        for (var k = 1; k < tabs.Length; k++)
        {
            var tab = tabs[((at < 0 ? 0 : at) + step * k + tabs.Length * k) % tabs.Length];
            if (_targets.Reaches(tab))
            {
                // The new tab shows another list: its entries are chosen afresh with the arrows.
                Choose(null, null, null);
                return tab;
            }
        }
        return null;
    }

    /// <summary>The list a panel shows, the first found in the order it was built; null when none shows.</summary>
    private static ScrollView? ShownList(SceneObject obj)
    {
        if (!obj.ActiveSelf) return null;
        if (obj.TryGet<ScrollView>() is { } list) return list;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (ShownList(children[i]) is { } found) return found;
        return null;
    }

    /// <summary>Whether a button with commands is shown below the object; a list of entries without any (the achievements earned) is only read.</summary>
    private static bool HasCommands(SceneObject obj)
    {
        if (!obj.ActiveSelf) return false;
        if (obj.TryGet<Button>() is { ListenerCount: > 0 }) return true;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (HasCommands(children[i])) return true;
        return false;
    }

    /// <summary>
    /// The buttons below <paramref name="obj"/> that a click would press, in the order they were built. A button
    /// without commands (the shade of a notice, the overlay over a locked entry) only stops clicks, and is left out.
    /// </summary>
    private void Collect(SceneObject obj, List<Button> into)
    {
        if (!obj.ActiveSelf) return;
        if (obj.TryGet<Button>() is { ListenerCount: > 0 } button && _targets.Reaches(button)) into.Add(button);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], into);
    }

    /// <summary>The entry of a list that holds an object (the child of a scroll view's content it sits in), with its list.</summary>
    private static (SceneObject? Entry, ScrollView? List) EntryOf(SceneObject obj)
    {
        for (var o = obj; o.Parent?.Parent != null; o = o.Parent)
            if (o.Parent.Name == ScrollView.ContentName && o.Parent.Parent.TryGet<ScrollView>() is { } list) return (o, list);
        return (null, null);
    }

    private static int IndexOf(IReadOnlyList<SceneObject> items, SceneObject item)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i] == item) return i;
        return -1;
    }

    /// <summary>
    /// The ring lies over every layer of the game; a screen of the platform put into the scene after it (the
    /// achievements, an advert) takes the ring inside itself while its control is chosen, so the ring shows over it.
    /// </summary>
    private void KeepRingOver(SceneObject chosen)
    {
        var root = _targets.Root;
        var layer = chosen;
        while (layer.Parent != null && layer.Parent != root) layer = layer.Parent;
        if (layer.Parent != root) return;
        if (_ring.Parent == root)
        {
            if (IndexOf(root.Children, layer) > IndexOf(root.Children, _ring)) MoveRing(layer);
        }
        else if (_ring.Parent != layer) MoveRing(root);
    }

    private void MoveRing(SceneObject parent)
    {
        _ring.SetParent(null);
        _ring.SetParent(parent);
    }
}
