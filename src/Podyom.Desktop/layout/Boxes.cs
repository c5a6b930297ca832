using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>Rectangle arithmetic for damage tracking, where an empty rectangle is "nothing".</summary>
public static class Boxes
{
    public static readonly RectBox Empty = new(0, 0, 0, 0);

    public static bool IsEmpty(in RectBox box) => box.Width <= 0 || box.Height <= 0;

    public static RectBox Union(in RectBox a, in RectBox b)
    {
        if (IsEmpty(a)) return b;
        if (IsEmpty(b)) return a;
        var x = MathF.Min(a.X, b.X);
        var y = MathF.Min(a.Y, b.Y);
        return new RectBox(x, y, MathF.Max(a.Right, b.Right) - x, MathF.Max(a.Bottom, b.Bottom) - y);
    }

    public static bool Overlaps(in RectBox a, in RectBox b) =>
        !IsEmpty(a) && !IsEmpty(b) && a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Where a horizontal or vertical fill of a plain panel ends: <paramref name="start"/> plus the filled share of
    /// <paramref name="length"/>, put on the nearest whole pixel while the fill is partial, so that a bar growing by
    /// less than half a pixel draws exactly what it drew. An empty or full fill ends where the panel does.
    /// </summary>
    public static float FillEdge(float start, float length, float fill) =>
        fill is <= 0 or >= 1 ? start + length * Math.Clamp(fill, 0, 1) : MathF.Floor(start + length * fill + 0.5f);

    /// <summary>The smallest whole-pixel rectangle covering a box, grown by a margin for antialiased edges and kept inside the target.</summary>
    public static RectBox ToPixels(in RectBox box, float margin, int width, int height)
    {
        if (IsEmpty(box)) return Empty;
        var x = Math.Max(0, MathF.Floor(box.X - margin));
        var y = Math.Max(0, MathF.Floor(box.Y - margin));
        var r = Math.Min(width, MathF.Ceiling(box.Right + margin));
        var b = Math.Min(height, MathF.Ceiling(box.Bottom + margin));
        return r <= x || b <= y ? Empty : new RectBox(x, y, r - x, b - y);
    }
}
