using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The one measure by which the player's screens make room for the advert banner: the canvas above the room,
/// everything in it drawn smaller by the same factor toward the top centre of the canvas, so a point designed at
/// (x, y) lands at (270 + (x − 270)·k, y·k). The main screen, the scroll menu, the bin game and the notices all
/// take it, and keep their places relative to each other.
/// </summary>
internal static class ScreenFit
{
    /// <summary>The factor for a room of <paramref name="room"/> canvas units kept at the foot of the canvas.</summary>
    public static float ScaleFor(float room) => (SceneBuilder.CanvasHeight - room) / SceneBuilder.CanvasHeight;

    /// <summary>
    /// Where an object designed at <paramref name="design"/> (its rectangle in the root's units) must stand, relative
    /// to its designed position, so that its scale of <paramref name="scale"/> (taken about its own centre) lands it
    /// where the measure above puts it.
    /// </summary>
    public static (float X, float Y) Shift(in RectBox design, float scale) =>
        ((SceneBuilder.CanvasWidth / 2 - design.X - design.Width / 2) * (1 - scale), -(design.Y + design.Height / 2) * (1 - scale));

    /// <summary>
    /// Fits an object under the root: its scale, and its local position moved from <paramref name="x"/>,
    /// <paramref name="y"/> (where it stands at full size) by the shift of its rectangle as it now resolves.
    /// A scale of 1 puts it back where it was designed.
    /// </summary>
    public static void Apply(SceneObject layer, float x, float y, float scale)
    {
        var rect = layer.Rect;
        var now = rect.Resolve(new RectBox(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
        var design = new RectBox(now.X - rect.X + x, now.Y - rect.Y + y, now.Width, now.Height);
        var (dx, dy) = Shift(design, scale);
        layer.Scale = scale;
        rect.SetPosition(x + dx, y + dy);
    }

    /// <summary>A position of a fixed rectangle of size <paramref name="width"/> × <paramref name="height"/> under the root, fitted.</summary>
    public static (float X, float Y) Position(float x, float y, float width, float height, float scale)
    {
        var (dx, dy) = Shift(new RectBox(x, y, width, height), scale);
        return (x + dx, y + dy);
    }
}
