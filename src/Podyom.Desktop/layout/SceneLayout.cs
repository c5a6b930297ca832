using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// Keeps, for every object of a scene, where it was last drawn, and works out each frame which part of the target
/// must be drawn again. A subtree whose <see cref="SceneObject.TreeRevision"/> did not move is not even visited; an
/// object whose own <see cref="SceneObject.Revision"/> (or button look) moved damages what it covered before and what
/// it covers now, its whole subtree included. When nothing moved at all the frame costs one comparison.
/// </summary>
public sealed class SceneLayout
{
    /// <summary>Scale of a pressed button and its contents.</summary>
    public const float PressedScale = 0.96f;

    /// <summary>Opacity of a button that cannot be pressed, and of its contents.</summary>
    public const float InactiveAlpha = 0.5f;

    private const int PurgeEvery = 240;

    /// <summary>
    /// Separate damaged regions kept per frame. Changes far apart (a countdown in the work panel, a number floating
    /// in the top bar) are drawn as regions of their own instead of as one rectangle spanning the screen between them.
    /// </summary>
    public const int MaxRegions = 4;

    /// <summary>Opaque cards kept, per pass, as hiding what the layers beneath them change.</summary>
    private const int MaxOccluders = 16;

    private readonly RectBox[] _regions = new RectBox[MaxRegions];

    private readonly Dictionary<SceneObject, LayoutNode> _nodes = [];
    private readonly List<SceneObject> _gone = [];
    private readonly PointerState _pointer;
    private readonly IDrawnArea _drawnArea;
    private readonly float _canvasWidth;
    private readonly float _canvasHeight;
    private SceneObject? _root;
    private int _rootTreeRevision = -1;
    private float _pixelsPerUnit;
    private int _targetWidth;
    private int _targetHeight;
    private int _passesSincePurge;
    private bool _redrawAll;

    // The opaque cards of the root's layers as the last pass left them, with the layer each lies in, and the layer
    // that the object being brought up to date lies in (-1: the root itself).
    private readonly (int Layer, RectBox Band)[] _occluders = new (int, RectBox)[MaxOccluders];
    private int _occluderCount;
    private int _layer;

    // Above zero while an overlaid subtree that moved is brought up to date: what it damages is held back.
    private int _holding;

    public SceneLayout(PointerState pointer, IDrawnArea drawnArea, float canvasWidth, float canvasHeight)
    {
        _pointer = pointer;
        _drawnArea = drawnArea;
        _canvasWidth = canvasWidth;
        _canvasHeight = canvasHeight;
    }

    /// <summary>The target area, in pixels, that the last <see cref="Update"/> found changed: all of its regions together.</summary>
    public RectBox Damage { get; private set; }

    /// <summary>How many separate regions <see cref="Damage"/> is made of; they may overlap, never by much.</summary>
    public int RegionCount { get; private set; }

    /// <summary>Damaged region <paramref name="i"/> (0 to <see cref="RegionCount"/> − 1), in pixels.</summary>
    public RectBox Region(int i) => (uint)i < (uint)RegionCount ? _regions[i] : throw new ArgumentOutOfRangeException(nameof(i));

    /// <summary>The audio sources seen in the tree so far (some may since have left it).</summary>
    public List<AudioSource> AudioSources { get; } = [];

    public int NodeCount => _nodes.Count;

    /// <summary>Counts the calls of <see cref="Update"/>.</summary>
    public long Pass { get; private set; }

    /// <summary>
    /// The objects that the last pass found moved with their pictures unchanged (a menu sliding, a list scrolled),
    /// outermost only: a moved child changes its parent's picture, so none of them lies inside another.
    /// </summary>
    public List<LayoutNode> Shifted { get; } = [];

    /// <summary>Brings the layout up to date; returns whether any part of the target must be drawn again.</summary>
    public bool Update(SceneObject root, float pixelsPerUnit, int targetWidth, int targetHeight)
    {
        var force = root != _root || pixelsPerUnit != _pixelsPerUnit || targetWidth != _targetWidth || targetHeight != _targetHeight;
        Damage = Boxes.Empty;
        RegionCount = 0;
        Shifted.Clear();
        Pass++;
        if (!force && root.TreeRevision == _rootTreeRevision) return false;
        _redrawAll = force;
        _root = root;
        _pixelsPerUnit = pixelsPerUnit;
        _targetWidth = targetWidth;
        _targetHeight = targetHeight;
        var target = new RectBox(0, 0, targetWidth, targetHeight);
        FindOccluders(root, force);
        Sync(root, Placement.Canvas(_canvasWidth, _canvasHeight, pixelsPerUnit), target, force, out _);
        _rootTreeRevision = root.TreeRevision;
        if (force)
        {
            RegionCount = 0;
            AddDamage(target);
        }
        if (++_passesSincePurge >= PurgeEvery) Purge(root);
        return !Boxes.IsEmpty(Damage);
    }

    public LayoutNode? NodeOf(SceneObject obj) => _nodes.GetValueOrDefault(obj);

    /// <summary>Adds an area, in pixels, to the damage of the last pass: the window's own reason to draw it again.</summary>
    public void Redraw(in RectBox box) => AddDamage(box);

    /// <summary>
    /// Brings an object's node and its subtree up to date and returns what the subtree covers. <paramref name="reshaped"/>
    /// tells the parent that its own picture changed through this child: the child's picture changed, or it moved.
    /// </summary>
    private RectBox Sync(SceneObject obj, in Placement parent, in RectBox clip, bool force, out bool reshaped)
    {
        if (!_nodes.TryGetValue(obj, out var node))
        {
            node = new LayoutNode { Object = obj };
            _nodes.Add(obj, node);
        }
        var fresh = node.Revision < 0;
        var revised = obj.Revision != node.Revision;
        var moved = obj.Moves != node.Moves;
        var filled = obj.Fills != node.Fills;
        // Shown or hidden: its own picture holds, but the picture of what holds it does not.
        var activated = obj.Activations != node.Activations;
        // Something other than the position, the fill and being shown changed: what the object draws, its size, its
        // components.
        var restyled = obj.Revision - node.Revision
            != (obj.Moves - node.Moves) + (obj.Fills - node.Fills) + (obj.Activations - node.Activations);
        if (revised) Refresh(obj, node);
        var look = node.Button != null ? _pointer.LookOf(node.Button) : ButtonLook.Normal;
        // A bar whose edge stays short of the next pixel draws what it drew: nothing to do for it.
        if (filled && !restyled && !moved && !activated && !force && !fresh && look == node.Look && SameFillPixels(node))
        {
            node.Revision = obj.Revision;
            node.Fills = obj.Fills;
            revised = false;
            filled = false;
        }
        var changed = force || revised || look != node.Look;
        if (!changed && obj.TreeRevision == node.TreeRevision)
        {
            reshaped = false;
            return node.Bounds;
        }

        var picture = fresh || _redrawAll || restyled || filled || look != node.Look;
        var before = node.Bounds;
        // An overlaid subtree that only moves changes nothing in the canvas, which does not hold it.
        var holding = node.Overlaid && moved && !force && obj.ActiveSelf;
        if (holding) _holding++;
        var bounds = Boxes.Empty;
        if (obj.ActiveSelf)
        {
            var placement = parent.Child(obj, look == ButtonLook.Pressed ? PressedScale : 1f, look == ButtonLook.Inactive ? InactiveAlpha : 1f);
            picture |= !SameFraming(placement, node.Placement);
            node.Placement = placement;
            node.Box = placement.Box;
            node.Clip = clip;
            if (changed) node.Area = _drawnArea.Of(node, _pixelsPerUnit).Intersect(clip);
            bounds = node.Area;
            var childClip = node.ClipsChildren ? node.Box.Intersect(clip) : clip;
            var children = obj.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (obj == _root) _layer = i;
                bounds = Boxes.Union(bounds, Sync(children[i], placement, childClip, changed, out var childReshaped));
                picture |= childReshaped;
            }
            if (obj == _root) _layer = -1;
        }
        node.Look = look;
        node.Bounds = bounds;
        node.Revision = obj.Revision;
        node.TreeRevision = obj.TreeRevision;
        node.Moves = obj.Moves;
        node.Fills = obj.Fills;
        node.Activations = obj.Activations;
        if (changed && node.Image != null) node.DrawnFill = node.Image.FillAmount;
        if (picture) node.PictureStamp++;
        else if (moved && obj.ActiveSelf)
        {
            node.ShiftedPass = Pass;
            Shifted.Add(node);
        }
        if (holding) Hold(node, picture, Unhidden(Boxes.Union(before, bounds)));
        else if (changed) AddDamage(Unhidden(Boxes.Union(before, bounds)));
        reshaped = picture || moved || activated;
        return bounds;
    }

    /// <summary>
    /// Ends holding back an overlaid subtree's damage: kept aside on the node when it only moved, and damaged now when
    /// its picture changed too, as the subtree then goes back into the canvas. <paramref name="damage"/> holds all that
    /// the subtree's objects would have damaged.
    /// </summary>
    private void Hold(LayoutNode node, bool picture, in RectBox damage)
    {
        _holding--;
        if (picture)
        {
            AddDamage(damage);
            return;
        }
        node.HeldDamage = damage;
        node.HeldPass = Pass;
    }

    /// <summary>
    /// Keeps the opaque cards that the root's layers, and their direct children, showed after the last pass (the
    /// advert room at the foot and the bars beside the screens, say), for <see cref="Unhidden"/>. A card that changes
    /// in this pass damages where it stood itself, so what lies under it then is drawn there anyway.
    /// </summary>
    private void FindOccluders(SceneObject root, bool force)
    {
        _occluderCount = 0;
        _layer = -1;
        if (force) return;
        var layers = root.Children;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (!layer.ActiveSelf) continue;
            KeepOccluder(i, layer);
            var children = layer.Children;
            for (var k = 0; k < children.Count; k++)
                if (children[k].ActiveSelf) KeepOccluder(i, children[k]);
        }
    }

    private void KeepOccluder(int layer, SceneObject obj)
    {
        // An overlaid card is not in the canvas, and what lies under it there must stay whole.
        if (_occluderCount == MaxOccluders || NodeOf(obj) is not { Overlaid: false } node || Boxes.IsEmpty(node.Bounds)) return;
        var band = OpaqueCover.Band(node).Intersect(node.Clip);
        if (!Boxes.IsEmpty(band)) _occluders[_occluderCount++] = (layer, band);
    }

    /// <summary>
    /// What of a box changed in the current layer can be seen: the box less the opaque cards of later layers that
    /// cover it across a whole side, so that what changes under the advert room is not drawn only to be covered.
    /// </summary>
    private RectBox Unhidden(RectBox box)
    {
        for (var trimmed = true; trimmed && !Boxes.IsEmpty(box);)
        {
            trimmed = false;
            for (var i = 0; i < _occluderCount; i++)
            {
                if (_occluders[i].Layer <= _layer) continue;
                var rest = OpaqueCover.Trim(box, _occluders[i].Band);
                trimmed |= rest != box;
                box = rest;
            }
        }
        return box;
    }

    /// <summary>
    /// Whether a plain panel cut by a horizontal or vertical fill ends on the same whole pixel now as when it was
    /// last drawn (<see cref="Boxes.FillEdge"/>), and so draws the same pixels. Pictures and radial fills are sampled
    /// or built from the amount itself, and always change.
    /// </summary>
    private static bool SameFillPixels(LayoutNode node)
    {
        if (node.Image is not { Sprite: null } image || node.DrawnFill < 0) return false;
        var box = node.Box;
        return image.FillMethod switch
        {
            FillMethod.Horizontal => Boxes.FillEdge(box.X, box.Width, node.DrawnFill) == Boxes.FillEdge(box.X, box.Width, image.FillAmount),
            FillMethod.Vertical => Boxes.FillEdge(-box.Bottom, box.Height, node.DrawnFill) == Boxes.FillEdge(-box.Bottom, box.Height, image.FillAmount),
            _ => false,
        };
    }

    /// <summary>Whether two placements draw a subtree alike, wherever they put it: same size, scale and opacity.</summary>
    private static bool SameFraming(in Placement a, in Placement b) =>
        a.Scale == b.Scale && a.Alpha == b.Alpha && a.Layout.Width == b.Layout.Width && a.Layout.Height == b.Layout.Height;

    /// <summary>
    /// Adds a damaged box: into a region it overlaps (merging the regions that this then overlaps), as a region of
    /// its own while there is room, or else into the region it grows least.
    /// </summary>
    private void AddDamage(RectBox box)
    {
        if (Boxes.IsEmpty(box) || _holding > 0) return;
        Damage = Boxes.Union(Damage, box);
        var into = -1;
        for (var i = 0; i < RegionCount && into < 0; i++)
            if (Boxes.Overlaps(_regions[i], box)) into = i;
        if (into < 0 && RegionCount < MaxRegions)
        {
            _regions[RegionCount++] = box;
            return;
        }
        if (into < 0) into = LeastGrown(box);
        _regions[into] = Boxes.Union(_regions[into], box);
        // The grown region may now overlap others: fold them in until none does.
        for (var i = 0; i < RegionCount; i++)
        {
            if (i == into || !Boxes.Overlaps(_regions[i], _regions[into])) continue;
            _regions[into] = Boxes.Union(_regions[into], _regions[i]);
            _regions[i] = _regions[--RegionCount];
            if (into == RegionCount) into = i;
            i = -1;
        }
    }

    private int LeastGrown(in RectBox box)
    {
        var best = 0;
        var bestGrowth = float.MaxValue;
        for (var i = 0; i < RegionCount; i++)
        {
            var union = Boxes.Union(_regions[i], box);
            var growth = union.Width * union.Height - _regions[i].Width * _regions[i].Height;
            if (growth < bestGrowth) (best, bestGrowth) = (i, growth);
        }
        return best;
    }

    private void Refresh(SceneObject obj, LayoutNode node)
    {
        node.Image = obj.TryGet<Image>();
        node.Label = obj.TryGet<Label>();
        node.Button = obj.TryGet<Button>();
        node.ClipsChildren = HitTester.Clips(obj);
        var audio = obj.TryGet<AudioSource>();
        if (audio != null && !AudioSources.Contains(audio)) AudioSources.Add(audio);
    }

    /// <summary>Drops what is kept for objects that have left the tree, now and then.</summary>
    private void Purge(SceneObject root)
    {
        _passesSincePurge = 0;
        _gone.Clear();
        foreach (var pair in _nodes)
            if (pair.Key.Root != root) _gone.Add(pair.Key);
        for (var i = 0; i < _gone.Count; i++) _nodes.Remove(_gone[i]);
        _gone.Clear();
        for (var i = AudioSources.Count - 1; i >= 0; i--)
            if (AudioSources[i].Owner.Root != root) AudioSources.RemoveAt(i);
    }
}
