namespace Podyom.Engine;

/// <summary>
/// Where an object lands on the target: its layout rectangle in its parent's layout space, and the uniform scale and
/// offset that every scale of it and its ancestors (each about its own rectangle's centre) add up to. Alpha is the
/// product of the object's and its ancestors' alphas.
/// </summary>
public readonly record struct Placement(float OriginX, float OriginY, float Scale, RectBox Layout, float Alpha)
{
    /// <summary>The rectangle on the target.</summary>
    public RectBox Box => new(OriginX + Layout.X * Scale, OriginY + Layout.Y * Scale, Layout.Width * Scale, Layout.Height * Scale);

    /// <summary>The frame a root object is laid out in: the whole canvas, <paramref name="pixelsPerUnit"/> target pixels per canvas unit.</summary>
    public static Placement Canvas(float width, float height, float pixelsPerUnit) => new(0, 0, pixelsPerUnit, new RectBox(0, 0, width, height), 1f);

    /// <summary>The placement of a child object; <paramref name="extraScale"/> and <paramref name="extraAlpha"/> are the window's own looks (a pressed button shrinks).</summary>
    public Placement Child(SceneObject child, float extraScale = 1f, float extraAlpha = 1f)
    {
        var layout = child.Rect.Resolve(Layout);
        var s = child.Scale * extraScale;
        var cx = layout.X + layout.Width / 2;
        var cy = layout.Y + layout.Height / 2;
        return new Placement(OriginX + Scale * cx * (1 - s), OriginY + Scale * cy * (1 - s), Scale * s, layout, Alpha * child.Alpha * extraAlpha);
    }
}
