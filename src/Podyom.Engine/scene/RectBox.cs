namespace Podyom.Engine;

/// <summary>An axis-aligned rectangle in canvas units, y growing downwards.</summary>
public readonly record struct RectBox(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public bool Contains(float px, float py) => px >= X && py >= Y && px < Right && py < Bottom;

    /// <summary>Whether the two share some area; rectangles that only touch at an edge, or an empty one, do not.</summary>
    public bool Overlaps(RectBox other) =>
        Width > 0 && Height > 0 && other.Width > 0 && other.Height > 0
        && X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public RectBox Intersect(RectBox other)
    {
        var x = MathF.Max(X, other.X);
        var y = MathF.Max(Y, other.Y);
        var r = MathF.Min(Right, other.Right);
        var b = MathF.Min(Bottom, other.Bottom);
        return new RectBox(x, y, MathF.Max(0, r - x), MathF.Max(0, b - y));
    }
}
