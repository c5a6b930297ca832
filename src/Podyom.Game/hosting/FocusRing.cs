using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The ring drawn around the control the keys have chosen: four street-lamp bars a little outside its rectangle, on
/// a layer of their own over the game's screens and notices (under only the frame around the advert banner's room,
/// which holds no control). It takes no press, so a click goes to what lies under it.
/// </summary>
public static class FocusRing
{
    public const string LayerName = "Focus";

    /// <summary>The width of the ring's bars, and the room between the ring and the control, in canvas units.</summary>
    public const float Thickness = 4, Gap = 3;

    private static readonly string[] _edges = ["Top", "Bottom", "Left", "Right"];

    /// <summary>Adds the ring, hidden, as a layer under the root; the host moves it and shows it.</summary>
    public static SceneObject Build(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var ring = root.AddChild(LayerName);
        for (var i = 0; i < _edges.Length; i++) Ui.Panel(ring, _edges[i], 0, 0, 0, 0, Palette.Lamp, 0);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>
    /// Puts the ring around <paramref name="box"/> (canvas units) and shows it. Under a parent that is itself placed
    /// (a screen of the platform over the game's layers) the box is taken into the parent's own units first.
    /// </summary>
    public static void Place(SceneObject ring, in RectBox box)
    {
        var parent = ring.Parent == null ? Placement.Canvas(SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight, 1)
            : HitTester.PlacementOf(ring.Parent, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        var scale = parent.Scale > 0 ? parent.Scale : 1;
        var outside = Gap + Thickness;
        var x = (box.X - parent.OriginX) / scale - parent.Layout.X - outside;
        var y = (box.Y - parent.OriginY) / scale - parent.Layout.Y - outside;
        var w = box.Width / scale + 2 * outside;
        var h = box.Height / scale + 2 * outside;
        ring.Rect.Set(x, y, w, h);
        var edges = ring.Children;
        edges[0].Rect.Set(0, 0, w, Thickness);
        edges[1].Rect.Set(0, h - Thickness, w, Thickness);
        edges[2].Rect.Set(0, Thickness, Thickness, h - 2 * Thickness);
        edges[3].Rect.Set(w - Thickness, Thickness, Thickness, h - 2 * Thickness);
        ring.SetActive(true);
    }
}
