using System.Numerics;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The pen a sprite painter draws with: coordinates are fractions of the sprite's width (x) and height (y), so one
/// drawing serves any native size; lengths given as "r" are fractions of the smaller side.
/// </summary>
public sealed class SpritePaint
{
    internal SpritePaint(float width, float height)
    {
        Width = width;
        Height = height;
    }

    public float Width { get; }
    public float Height { get; }
    private float Side => MathF.Min(Width, Height);

    public Vector2 At(float x, float y) => new(x * Width, y * Height);

    public void Rect(float x, float y, float w, float h, Color c) =>
        Raylib.DrawRectangleRec(new Rectangle(x * Width, y * Height, w * Width, h * Height), c);

    public void Round(float x, float y, float w, float h, float r, Color c)
    {
        var rect = new Rectangle(x * Width, y * Height, w * Width, h * Height);
        var roundness = MathF.Min(1f, 2 * r * Side / MathF.Max(1, MathF.Min(rect.Width, rect.Height)));
        Raylib.DrawRectangleRounded(rect, roundness, 0, c);
    }

    public void Gradient(float x, float y, float w, float h, Color top, Color bottom) =>
        Raylib.DrawRectangleGradientV((int)(x * Width), (int)(y * Height), (int)MathF.Ceiling(w * Width), (int)MathF.Ceiling(h * Height), top, bottom);

    public void Circle(float x, float y, float r, Color c) => Raylib.DrawCircleV(At(x, y), r * Side, c);

    public void Ellipse(float x, float y, float rx, float ry, Color c) =>
        Raylib.DrawEllipse((int)(x * Width), (int)(y * Height), rx * Width, ry * Height, c);

    /// <summary>The part of an ellipse above the line y = <paramref name="cutY"/>: a cap, such as hair on a skull.</summary>
    public void EllipseTop(float x, float y, float rx, float ry, float cutY, Color c)
    {
        const int steps = 40;
        var dy = Math.Clamp((cutY - y) / ry, -1f, 1f);
        // The chord meets the ellipse at the angle whose sine is dy (angles measured with y down).
        var start = MathF.PI - MathF.Asin(dy);
        var end = 2 * MathF.PI + MathF.Asin(dy);
        var hub = (x, (cutY + y - ry) / 2);
        var prev = (x + MathF.Cos(start) * rx, y + MathF.Sin(start) * ry);
        for (var i = 1; i <= steps; i++)
        {
            var a = start + (end - start) * i / steps;
            var next = (x + MathF.Cos(a) * rx, y + MathF.Sin(a) * ry);
            Triangle(hub.Item1, hub.Item2, prev.Item1, prev.Item2, next.Item1, next.Item2, c);
            prev = next;
        }
        Triangle(hub.Item1, hub.Item2, prev.Item1, prev.Item2, x + MathF.Cos(start) * rx, y + MathF.Sin(start) * ry, c);
    }

    /// <summary>A triangle; the points may come in either winding.</summary>
    public void Triangle(float x1, float y1, float x2, float y2, float x3, float y3, Color c)
    {
        var a = At(x1, y1);
        var b = At(x2, y2);
        var d = At(x3, y3);
        // Raylib fills only counter-clockwise triangles (as seen with y down, clockwise on screen is skipped).
        var cross = (b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, d, b, c);
        else Raylib.DrawTriangle(a, b, d, c);
    }

    public void Quad(float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4, Color c)
    {
        Triangle(x1, y1, x2, y2, x3, y3, c);
        Triangle(x1, y1, x3, y3, x4, y4, c);
    }

    public void Line(float x1, float y1, float x2, float y2, float thick, Color c) =>
        Raylib.DrawLineEx(At(x1, y1), At(x2, y2), thick * Side, c);

    public void Ring(float x, float y, float inner, float outer, float startDeg, float endDeg, Color c) =>
        Raylib.DrawRing(At(x, y), inner * Side, outer * Side, startDeg, endDeg, 0, c);

    public void Sector(float x, float y, float r, float startDeg, float endDeg, Color c) =>
        Raylib.DrawCircleSector(At(x, y), r * Side, startDeg, endDeg, 0, c);
}
