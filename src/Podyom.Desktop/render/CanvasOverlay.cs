using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// Moved subtrees shown over the canvas, from their pictures, when the window shows it, instead of drawn into it: a
/// menu sliding then costs its picture drawn over a canvas that stays as it was, not the strips of the screen it
/// uncovers every frame. A subtree is shown so only where that gives exactly what drawing it into the canvas would:
/// the region it shows in is trimmed by the opaque cards of everything drawn after it, and the few later objects that
/// still reach into that region are drawn again over it. That is exact over the picture's opaque middle, and anywhere
/// for an opaque plain card, which paints every pixel it reaches whole (a bar beside the screens that shares a pixel
/// column with the picture's edge at a scale other than 1); elsewhere the canvas beneath already holds those objects,
/// and where the picture lets it show through they would count twice. While a subtree is overlaid the canvas holds
/// everything but it; once it is not (it stands still, its picture changed, or later objects that do not paint
/// their pixels whole reach into it where it is not opaque, or too many objects do) it is drawn into the canvas
/// again.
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

    // The subtree being looked at: where it would show and where of that it is opaque, whether later objects are
    // gathered (else trimmed away), where its own in the drawn-over list begin, and whether it cannot be overlaid.
    private RectBox _shown;
    private RectBox _opaque;
    private int _first;
    private bool _gathering;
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
    /// reach in; false when one of them reaches in where the subtree is not opaque and does not paint its pixels whole
    /// (<see cref="OpaqueCover.PaintsWhole"/>), or when they are too many.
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
        _opaque = entry.Opaque.Intersect(_shown);
        _gathering = true;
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
            // A later overlaid subtree is drawn over this one, and its opaque middle hides it. Its own picture holds
            // everything in it; what is drawn again after it reaches into it only where it is opaque.
            if (!TryChosen(node, out var later)) _refused = true;
            else if (!_gathering) _shown = OpaqueCover.Trim(_shown, later.Opaque.Intersect(later.Shown));
            return;
        }
        if (!_gathering)
        {
            if (!Boxes.Overlaps(node.Bounds, _shown)) return;
            var band = InnerPixels(OpaqueCover.Band(node).Intersect(node.Clip));
            if (!Boxes.IsEmpty(band)) _shown = OpaqueCover.Trim(_shown, band);
        }
        else
        {
            if (!Boxes.Overlaps(Reach(node.Bounds, CanvasRenderer.EdgeMargin), _shown)) return;
            var touched = node.Image != null || node.Label != null ? Touched(node).Intersect(_shown) : Boxes.Empty;
            if (!Boxes.IsEmpty(touched))
            {
                if ((!Within(touched, _opaque) && !OpaqueCover.PaintsWhole(node)) || _over.Count - _first == MaxDrawnOver)
                {
                    _refused = true;
                    return;
                }
                _over.Add(node);
            }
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

    /// <summary>
    /// The pixels an object's own drawing may change. A plain card, and its shadow, are drawn without antialiasing, so
    /// they change exactly the pixels whose centres they cover (an edge a quarter pixel into a column leaves that
    /// column alone); text, pictures and rings may reach <see cref="CanvasRenderer.EdgeMargin"/> beyond their area.
    /// </summary>
    private static RectBox Touched(LayoutNode node)
    {
        if (node.Label == null && node.Image is { Sprite: null } image && image.FillMethod != FillMethod.Radial)
        {
            // The shadow's layers are plain rounded cards too, and reach no further than its area.
            var box = image.Shadow ? CardShadow.Area(node.Box, node.Placement.Scale) : node.Box;
            var centres = FromEdges(MathF.Ceiling(box.X - 0.5f), MathF.Ceiling(box.Y - 0.5f), MathF.Floor(box.Right - 0.5f) + 1, MathF.Floor(box.Bottom - 0.5f) + 1);
            // Clipped as the canvas clips it: by its masks' scissor, which takes every pixel they reach into.
            return centres.Intersect(Reach(node.Clip, 0));
        }
        return Reach(node.Area, CanvasRenderer.EdgeMargin);
    }

    /// <summary>The whole pixels a box reaches into, grown by a margin; unbounded by any target.</summary>
    private static RectBox Reach(in RectBox box, float margin) => Boxes.ToPixels(box, margin, int.MaxValue, int.MaxValue);

    private static bool Within(in RectBox inner, in RectBox outer) =>
        !Boxes.IsEmpty(outer) && inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>The whole pixels that lie wholly inside a box.</summary>
    private static RectBox InnerPixels(in RectBox box) => Boxes.IsEmpty(box) ? Boxes.Empty :
        FromEdges(MathF.Ceiling(box.X), MathF.Ceiling(box.Y), MathF.Floor(box.Right), MathF.Floor(box.Bottom));

    private static RectBox FromEdges(float x, float y, float right, float bottom) =>
        right <= x || bottom <= y ? Boxes.Empty : new RectBox(x, y, right - x, bottom - y);
}
