using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// What a later layer of the root hides of the damaged area: the band of an opaque card, as it is drawn, between its
/// rounded corners, when it hides most of the damage. Layers drawn before it need not be drawn there.
/// </summary>
public static class OpaqueCover
{
    /// <summary>The band that a layer after <paramref name="index"/> hides for sure; empty when none does.</summary>
    public static RectBox Above(SceneLayout layout, IReadOnlyList<SceneObject> layers, int index, in RectBox damage)
    {
        for (var j = index + 1; j < layers.Count; j++)
        {
            var band = LayerBand(layout, layers[j]);
            if (HidesMost(band, damage)) return band;
        }
        return Boxes.Empty;
    }

    /// <summary>
    /// What the layers after each layer hide for sure, for every layer at once, into <paramref name="covers"/> (at least
    /// as long as the layers), in one pass from the top layer down: a root with hundreds of layers costs as many looks,
    /// not their square. Two sheets that together make one rectangle (the screen above, a menu out below it) hide it
    /// together; otherwise the one that hides more of the damage stands for both.
    /// </summary>
    public static void ForEveryLayer(SceneLayout layout, IReadOnlyList<SceneObject> layers, in RectBox damage, RectBox[] covers)
    {
        var nearest = Boxes.Empty;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            covers[i] = nearest;
            var band = LayerBand(layout, layers[i]);
            if (Hidden(band, damage) <= 0) continue;
            var joined = Joined(nearest, band);
            if (!Boxes.IsEmpty(joined)) nearest = joined;
            else if (HidesMost(band, damage) && Hidden(band, damage) > Hidden(nearest, damage)) nearest = band;
        }
    }

    /// <summary>The union of two rectangles when it is one rectangle that they fill (same columns and touching rows, or the other way); empty otherwise.</summary>
    public static RectBox Joined(in RectBox a, in RectBox b)
    {
        if (Boxes.IsEmpty(a) || Boxes.IsEmpty(b)) return Boxes.Empty;
        var columns = a.X == b.X && a.Width == b.Width && a.Y <= b.Bottom && b.Y <= a.Bottom;
        var rows = a.Y == b.Y && a.Height == b.Height && a.X <= b.Right && b.X <= a.Right;
        return columns || rows ? Boxes.Union(a, b) : Boxes.Empty;
    }

    private static float Hidden(in RectBox band, in RectBox damage)
    {
        var hidden = band.Intersect(damage);
        return hidden.Width * hidden.Height;
    }

    /// <summary>
    /// The band of a layer's own card (<see cref="Band"/>); empty for a hidden layer, one not laid out, and one shown
    /// over the canvas, which the canvas does not hold.
    /// </summary>
    private static RectBox LayerBand(SceneLayout layout, SceneObject layer) =>
        layer.ActiveSelf && layout.NodeOf(layer) is { Overlaid: false } node ? Band(node) : Boxes.Empty;

    /// <summary>
    /// Whether a band hides at least half of the damage: a card drawn smaller than the canvas leaves strips beside
    /// it, which are drawn on their own, and one hiding less is not worth them.
    /// </summary>
    private static bool HidesMost(in RectBox band, in RectBox damage)
    {
        var hidden = Hidden(band, damage);
        return hidden > 0 && 2 * hidden >= damage.Width * damage.Height;
    }

    /// <summary>
    /// The parts of <paramref name="area"/> that <paramref name="cover"/> leaves, into <paramref name="strips"/> (room
    /// for four): the rows above and below it across the whole area, then the columns left and right of it in the rows
    /// between. They do not overlap, and with the cover they fill the area exactly. Returns how many there are.
    /// </summary>
    public static int Outside(in RectBox area, in RectBox cover, Span<RectBox> strips)
    {
        if (Boxes.IsEmpty(area)) return 0;
        var count = 0;
        var top = MathF.Min(MathF.Max(cover.Y, area.Y), area.Bottom);
        var bottom = MathF.Max(MathF.Min(cover.Bottom, area.Bottom), top);
        if (Boxes.IsEmpty(cover)) top = bottom = area.Bottom;
        var left = MathF.Min(MathF.Max(cover.X, area.X), area.Right);
        var right = MathF.Max(MathF.Min(cover.Right, area.Right), left);
        Keep(new RectBox(area.X, area.Y, area.Width, top - area.Y), strips, ref count);
        Keep(new RectBox(area.X, bottom, area.Width, area.Bottom - bottom), strips, ref count);
        Keep(new RectBox(area.X, top, left - area.X, bottom - top), strips, ref count);
        Keep(new RectBox(right, top, area.Right - right, bottom - top), strips, ref count);
        return count;
    }

    /// <summary>
    /// <paramref name="box"/> less the part <paramref name="cover"/> hides, where what is left is one rectangle: the
    /// cover spans the box across and takes its top or its foot, or spans it down and takes a side, or hides it all.
    /// Otherwise the box as it is.
    /// </summary>
    public static RectBox Trim(in RectBox box, in RectBox cover)
    {
        if (!Boxes.Overlaps(box, cover)) return box;
        var across = cover.X <= box.X && cover.Right >= box.Right;
        var down = cover.Y <= box.Y && cover.Bottom >= box.Bottom;
        if (across && down) return Boxes.Empty;
        if (across && cover.Y <= box.Y) return new RectBox(box.X, cover.Bottom, box.Width, box.Bottom - cover.Bottom);
        if (across && cover.Bottom >= box.Bottom) return box with { Height = cover.Y - box.Y };
        if (down && cover.X <= box.X) return new RectBox(cover.Right, box.Y, box.Right - cover.Right, box.Height);
        if (down && cover.Right >= box.Right) return box with { Width = cover.X - box.X };
        return box;
    }

    /// <summary>
    /// Whether a node's own drawing paints each pixel it changes whole, in its own colour: an opaque plain card (or bar)
    /// without a shadow or text, as cards are drawn without antialiasing. Drawn again over anything, it leaves the
    /// same pixels.
    /// </summary>
    public static bool PaintsWhole(LayoutNode node) =>
        node.Label == null && node.Image is { Sprite: null, Shadow: false } image && image.FillMethod != FillMethod.Radial &&
        image.Color.A * node.Placement.Alpha >= 0.999f;

    private static void Keep(in RectBox strip, Span<RectBox> strips, ref int count)
    {
        if (!Boxes.IsEmpty(strip)) strips[count++] = strip;
    }

    /// <summary>
    /// The band of a node's own card that is opaque once drawn, between its rounded corners, in the box it is drawn in
    /// this frame; empty when the node is no opaque plain card (a picture, a fill, a button, a card fading).
    /// </summary>
    public static RectBox Band(LayoutNode node)
    {
        if (node.Image is not { Sprite: null, FillMethod: FillMethod.None } image || node.Button != null) return Boxes.Empty;
        var placement = node.Placement;
        // A card fading is not known to cover anything; a card drawn smaller (fitted above the banner, or popping in)
        // covers the box it is drawn in this frame.
        if (image.Color.A * placement.Alpha < 0.999f) return Boxes.Empty;
        var box = node.Box;
        var radius = MathF.Min(image.CornerRadius * placement.Scale, MathF.Min(box.Width, box.Height) / 2);
        var top = MathF.Ceiling(box.Y + radius);
        var bottom = MathF.Floor(box.Bottom - radius);
        return bottom <= top ? Boxes.Empty : new RectBox(MathF.Ceiling(box.X), top, MathF.Floor(box.Right) - MathF.Ceiling(box.X), bottom - top);
    }
}
