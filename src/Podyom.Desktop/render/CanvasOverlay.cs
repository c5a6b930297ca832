using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// Moved subtrees shown over the canvas, from their pictures, when the window shows it, instead of drawn into it: a
/// menu sliding then costs its picture drawn over a canvas that stays as it was, not the strips of the screen it
/// uncovers every frame. A subtree is shown so only where that gives exactly what drawing it into the canvas would:
/// the region it shows in is trimmed by the opaque cards of everything drawn after it, and the few later objects that
/// still reach into that region (the antialiased edge of a bar beside it) are drawn again over it. While a subtree is
/// overlaid the canvas holds everything but it; once it is not (it stands still, its picture changed, or later
/// objects reach into it too much) it is drawn into the canvas again.
/// </summary>
public sealed class CanvasOverlay
{
    /// <summary>Later objects that may be drawn again over one overlaid subtree; with more, it is drawn into the canvas.</summary>
    public const int MaxDrawnOver = 8;

    /// <summary>Rounds of trimming by later cards: one card's trim can let another's take off a side.</summary>
    private const int TrimRounds = 4;

    /// <summary>A subtree offered, or chosen, to be shown over the canvas.</summary>
    public struct Entry
    {
        public LayoutNode Node;
        public BakedPictures.Picture Picture;

        /// <summary>Whole pixels the picture moves by from where it was drawn.</summary>
        public float OffsetX;
        public float OffsetY;

        /// <summary>Canvas pixels where the picture is drawn, its opaque middle moved with it.</summary>
        public RectBox Shown;
        public RectBox Opaque;

        /// <summary>The later objects drawn again over it: <see cref="DrawnOver"/> from <see cref="FirstOver"/>, this many.</summary>
        public int FirstOver;
        public int OverCount;
    }

    private readonly List<Entry> _offered = new(BakedPictures.Capacity);
    private readonly List<Entry> _chosen = new(BakedPictures.Capacity);
    private readonly List<LayoutNode> _over = new(BakedPictures.Capacity * (MaxDrawnOver + 1));
    private readonly List<LayoutNode> _last = new(BakedPictures.Capacity);

    // The subtree being looked at: where it would show, whether later objects are gathered (else trimmed away), where
    // its own in the drawn-over list begin, the overlaid later subtrees passed so far, and whether it cannot be overlaid.
    private RectBox _shown;
    private int _first;
    private bool _gathering;
    private RectBox _laterShown;
    private bool _refused;

    /// <summary>The subtrees chosen by the last <see cref="Choose"/>, in drawing order.</summary>
    public int Count => _chosen.Count;

    public Entry this[int i] => _chosen[i];

    public LayoutNode DrawnOver(int i) => _over[i];

    /// <summary>Offers a moved subtree with a current picture; offer them in drawing order, then <see cref="Choose"/>.</summary>
    public void Offer(LayoutNode node, BakedPictures.Picture picture, float offsetX, float offsetY, in RectBox shown, in RectBox opaque) =>
        _offered.Add(new Entry { Node = node, Picture = picture, OffsetX = offsetX, OffsetY = offsetY, Shown = shown, Opaque = opaque });

    /// <summary>
    /// Chooses which offered subtrees are overlaid in this pass, and marks them (<see cref="LayoutNode.Overlaid"/>).
    /// Those overlaid in the last pass and not now are damaged where they stand, with what their move held back.
    /// </summary>
    public void Choose(SceneLayout layout)
    {
        _last.Clear();
        for (var i = 0; i < _chosen.Count; i++)
        {
            _last.Add(_chosen[i].Node);
            _chosen[i].Node.Overlaid = false;
        }
        _chosen.Clear();
        _over.Clear();
        // From the last drawn to the first, so that each knows which of the later ones are overlaid.
        for (var i = _offered.Count - 1; i >= 0; i--)
        {
            var entry = _offered[i];
            if (!Fits(layout, ref entry)) continue;
            entry.Node.Overlaid = true;
            _chosen.Add(entry);
        }
        _chosen.Reverse();
        _offered.Clear();
        for (var i = 0; i < _last.Count; i++)
        {
            var node = _last[i];
            if (node.Overlaid) continue;
            var held = node.HeldPass == layout.Pass ? node.HeldDamage : Boxes.Empty;
            layout.Redraw(Boxes.Union(held, node.Bounds));
        }
    }

    /// <summary>Forgets every choice; the next pass draws the subtrees into the canvas again.</summary>
    public void Clear()
    {
        for (var i = 0; i < _chosen.Count; i++) _chosen[i].Node.Overlaid = false;
        _chosen.Clear();
        _over.Clear();
        _offered.Clear();
    }

    /// <summary>
    /// Trims where the subtree shows by the opaque cards drawn after it, then gathers the later objects that still
    /// reach in; false when they are too many, or when one of them must also lie over a later overlaid subtree.
    /// </summary>
    private bool Fits(SceneLayout layout, ref Entry entry)
    {
        _shown = entry.Shown;
        _refused = false;
        _gathering = false;
        for (var round = 0; round < TrimRounds && !Boxes.IsEmpty(_shown); round++)
        {
            var before = _shown;
            VisitLater(layout, entry.Node.Object);
            if (_shown == before) break;
        }
        entry.Shown = _shown;
        entry.FirstOver = _first = _over.Count;
        if (Boxes.IsEmpty(_shown)) return true;
        _gathering = true;
        _laterShown = Boxes.Empty;
        VisitLater(layout, entry.Node.Object);
        entry.OverCount = _over.Count - entry.FirstOver;
        if (!_refused) return true;
        _over.RemoveRange(entry.FirstOver, entry.OverCount);
        return false;
    }

    /// <summary>Visits everything drawn after a subtree: its later siblings, then those of each of its ancestors.</summary>
    private void VisitLater(SceneLayout layout, SceneObject obj)
    {
        for (var at = obj; at.Parent is { } parent && !_refused; at = parent)
        {
            var siblings = parent.Children;
            var k = 0;
            while (k < siblings.Count && siblings[k] != at) k++;
            for (k++; k < siblings.Count && !_refused; k++) Visit(layout, siblings[k]);
        }
    }

    private void Visit(SceneLayout layout, SceneObject obj)
    {
        if (!obj.ActiveSelf || layout.NodeOf(obj) is not { } node) return;
        if (node.Overlaid)
        {
            // A later overlaid subtree is drawn over this one: its opaque middle hides it, and what is drawn again
            // after it must not reach into it, wherever it lies.
            if (!TryChosen(node, out var later)) _refused = true;
            else if (_gathering) _laterShown = Boxes.Union(_laterShown, later.Shown);
            else _shown = OpaqueCover.Trim(_shown, later.Opaque.Intersect(later.Shown));
            return;
        }
        if (!Boxes.Overlaps(node.Bounds, _shown)) return;
        if (!_gathering)
        {
            var band = InnerPixels(OpaqueCover.Band(node).Intersect(node.Clip));
            if (!Boxes.IsEmpty(band)) _shown = OpaqueCover.Trim(_shown, band);
        }
        else if ((node.Image != null || node.Label != null) && Boxes.Overlaps(node.Area, _shown))
        {
            if (Boxes.Overlaps(node.Area, _laterShown) || _over.Count - _first == MaxDrawnOver)
            {
                _refused = true;
                return;
            }
            _over.Add(node);
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count && !_refused; i++) Visit(layout, children[i]);
    }

    private bool TryChosen(LayoutNode node, out Entry entry)
    {
        for (var i = 0; i < _chosen.Count; i++)
        {
            entry = _chosen[i];
            if (entry.Node == node) return true;
        }
        entry = default;
        return false;
    }

    /// <summary>The whole pixels that lie wholly inside a box.</summary>
    private static RectBox InnerPixels(in RectBox box)
    {
        if (Boxes.IsEmpty(box)) return Boxes.Empty;
        var x = MathF.Ceiling(box.X);
        var y = MathF.Ceiling(box.Y);
        var right = MathF.Floor(box.Right);
        var bottom = MathF.Floor(box.Bottom);
        return right <= x || bottom <= y ? Boxes.Empty : new RectBox(x, y, right - x, bottom - y);
    }
}
