namespace Podyom.Engine;

/// <summary>
/// Finds what the pointer is over, in reverse draw order (children over their parent, later siblings over earlier
/// ones), looking only at objects active in the hierarchy and only inside the clipping of masks and scroll views.
/// The topmost button takes the pointer: when it cannot be pressed the press goes nowhere, as on the phone.
/// </summary>
public static class HitTester
{
    /// <summary>The topmost button under the point (canvas units), pressable or not; null when none.</summary>
    public static Button? TopButton(SceneObject root, float x, float y, float canvasWidth, float canvasHeight) =>
        Top<Button>(root, x, y, canvasWidth, canvasHeight);

    /// <summary>
    /// The scroll view the wheel or a drag at the point (canvas units) moves: the topmost scroll view under it, or the
    /// one that holds the topmost button there (an entry's button scrolls its list). A button that no list holds, such
    /// as a notice's shade, takes the pointer for itself, so a list beneath it does not move. Null when none.
    /// </summary>
    public static ScrollView? TopScrollView(SceneObject root, float x, float y, float canvasWidth, float canvasHeight)
    {
        var canvas = Placement.Canvas(canvasWidth, canvasHeight, 1f);
        for (var hit = FindPointerTaker(root, canvas, x, y); hit != null; hit = hit.Parent)
        {
            if (!hit.ActiveInHierarchy) return null;
            if (hit.TryGet<ScrollView>() is { } list) return list;
        }
        return null;
    }

    /// <summary>Where an object lands on the canvas (canvas units), worked out through all its parents as the window draws it.</summary>
    public static Placement PlacementOf(SceneObject obj, float canvasWidth, float canvasHeight)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var parent = obj.Parent == null ? Placement.Canvas(canvasWidth, canvasHeight, 1f) : PlacementOf(obj.Parent, canvasWidth, canvasHeight);
        return parent.Child(obj);
    }

    /// <summary>
    /// Whether a click at the middle of the button would reach it: it is shown, and no other button (a notice's
    /// shade, an open menu) lies over that point. A key that stands for the button presses it only then.
    /// </summary>
    public static bool Reachable(SceneObject root, Button button, float canvasWidth, float canvasHeight)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (!button.Owner.ActiveInHierarchy) return false;
        var box = PlacementOf(button.Owner, canvasWidth, canvasHeight).Box;
        return TopButton(root, box.X + box.Width / 2, box.Y + box.Height / 2, canvasWidth, canvasHeight) == button;
    }

    private static T? Top<T>(SceneObject root, float x, float y, float canvasWidth, float canvasHeight) where T : Component
    {
        var canvas = Placement.Canvas(canvasWidth, canvasHeight, 1f);
        return Find<T>(root, canvas, x, y);
    }

    private static T? Find<T>(SceneObject obj, in Placement parent, float x, float y) where T : Component
    {
        if (!obj.ActiveSelf) return null;
        var placement = parent.Child(obj);
        var box = placement.Box;
        var inside = box.Contains(x, y);
        // Clipped children can only be hit inside the clipping rectangle.
        if (inside || !Clips(obj))
        {
            var children = obj.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var found = Find<T>(children[i], placement, x, y);
                if (found != null) return found;
            }
        }
        return inside ? obj.TryGet<T>() : null;
    }

    /// <summary>The topmost object under the point that takes the pointer: one with a button or a scroll view.</summary>
    private static SceneObject? FindPointerTaker(SceneObject obj, in Placement parent, float x, float y)
    {
        if (!obj.ActiveSelf) return null;
        var placement = parent.Child(obj);
        var inside = placement.Box.Contains(x, y);
        if (inside || !Clips(obj))
        {
            var children = obj.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var found = FindPointerTaker(children[i], placement, x, y);
                if (found != null) return found;
            }
        }
        return inside && (obj.TryGet<Button>() != null || obj.TryGet<ScrollView>() != null) ? obj : null;
    }

    /// <summary>Whether an object clips its children: an enabled mask, or a scroll view.</summary>
    public static bool Clips(SceneObject obj)
    {
        var mask = obj.TryGet<Mask>();
        return mask is { Enabled: true } || obj.TryGet<ScrollView>() != null;
    }
}
