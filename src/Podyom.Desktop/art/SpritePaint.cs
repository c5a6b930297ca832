using System.Numerics;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The pen a sprite painter draws with: coordinates are fractions of the sprite's width (x) and height (y), so one
/// drawing serves any native size; lengths given as "r" are fractions of the smaller side.
/// </summary>
/// <remarks>
/// It paints on the processor into <see cref="Pixels"/>, not through the graphics card, so sprites can be painted on
/// worker threads while the window is still opening. A pixel is covered when its centre lies inside the shape, as
/// the card fills triangles; plain colours are blended over the picture so far, the result kept premultiplied.
/// </remarks>
public sealed class SpritePaint
{
    private const int CurveSteps = 40;

    internal SpritePaint(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The picture: rows from the top, four bytes a pixel (red, green, blue, alpha), colour premultiplied.</summary>
    public byte[] Pixels { get; }

    private float Side => MathF.Min(Width, Height);

    public Vector2 At(float x, float y) => new(x * Width, y * Height);

    public void Rect(float x, float y, float w, float h, Color c) => FillBox(x * Width, y * Height, w * Width, h * Height, c);

    public void Round(float x, float y, float w, float h, float r, Color c)
    {
        var left = x * Width;
        var top = y * Height;
        var width = w * Width;
        var height = h * Height;
        var radius = MathF.Min(r * Side, MathF.Min(width, height) / 2);
        if (radius <= 0)
        {
            FillBox(left, top, width, height, c);
            return;
        }
        // Inside when the centre is within the box shrunk by the radius, give or take the radius.
        var cx = left + width / 2;
        var cy = top + height / 2;
        var halfW = width / 2 - radius;
        var halfH = height / 2 - radius;
        var r2 = radius * radius;
        Fill(left, top, left + width, top + height, c, (px, py) =>
        {
            var dx = MathF.Max(MathF.Abs(px - cx) - halfW, 0);
            var dy = MathF.Max(MathF.Abs(py - cy) - halfH, 0);
            return dx * dx + dy * dy <= r2;
        });
    }

    /// <summary>A box whose colour runs from <paramref name="top"/> at its upper edge to <paramref name="bottom"/> at its lower one.</summary>
    public void Gradient(float x, float y, float w, float h, Color top, Color bottom)
    {
        // Whole pixels, as the card's gradient call takes them.
        var left = (int)(x * Width);
        var upper = (int)(y * Height);
        var width = (int)MathF.Ceiling(w * Width);
        var height = (int)MathF.Ceiling(h * Height);
        if (width <= 0 || height <= 0) return;
        var (x0, x1) = Span(left, left + width, Width);
        var (y0, y1) = Span(upper, upper + height, Height);
        for (var py = y0; py < y1; py++)
        {
            var t = (py + 0.5f - upper) / height;
            var c = Mix(top, bottom, t);
            for (var px = x0; px < x1; px++) Blend(px, py, c);
        }
    }

    public void Circle(float x, float y, float r, Color c)
    {
        var cx = x * Width;
        var cy = y * Height;
        var radius = r * Side;
        var r2 = radius * radius;
        Fill(cx - radius, cy - radius, cx + radius, cy + radius, c, (px, py) => Square(px - cx) + Square(py - cy) <= r2);
    }

    public void Ellipse(float x, float y, float rx, float ry, Color c)
    {
        // The centre falls on a whole pixel, as the card's ellipse call takes it.
        float cx = (int)(x * Width);
        float cy = (int)(y * Height);
        var ax = rx * Width;
        var ay = ry * Height;
        if (ax <= 0 || ay <= 0) return;
        Fill(cx - ax, cy - ay, cx + ax, cy + ay, c, (px, py) => Square((px - cx) / ax) + Square((py - cy) / ay) <= 1);
    }

    /// <summary>The part of an ellipse above the line y = <paramref name="cutY"/>: a cap, such as hair on a skull.</summary>
    public void EllipseTop(float x, float y, float rx, float ry, float cutY, Color c)
    {
        var dy = Math.Clamp((cutY - y) / ry, -1f, 1f);
        // The chord meets the ellipse at the angle whose sine is dy (angles measured with y down).
        var start = MathF.PI - MathF.Asin(dy);
        var end = 2 * MathF.PI + MathF.Asin(dy);
        var hubX = x;
        var hubY = (cutY + y - ry) / 2;
        var prevX = x + MathF.Cos(start) * rx;
        var prevY = y + MathF.Sin(start) * ry;
        for (var i = 1; i <= CurveSteps; i++)
        {
            var a = start + (end - start) * i / CurveSteps;
            var nextX = x + MathF.Cos(a) * rx;
            var nextY = y + MathF.Sin(a) * ry;
            Triangle(hubX, hubY, prevX, prevY, nextX, nextY, c);
            (prevX, prevY) = (nextX, nextY);
        }
        Triangle(hubX, hubY, prevX, prevY, x + MathF.Cos(start) * rx, y + MathF.Sin(start) * ry, c);
    }

    /// <summary>A triangle; the points may come in either winding.</summary>
    public void Triangle(float x1, float y1, float x2, float y2, float x3, float y3, Color c)
    {
        var a = At(x1, y1);
        var b = At(x2, y2);
        var d = At(x3, y3);
        var area = Edge(a, b, d);
        if (area == 0) return;
        // Each edge test is taken on the side the triangle lies, whichever way its points turn.
        var sign = MathF.Sign(area);
        Fill(Min3(a.X, b.X, d.X), Min3(a.Y, b.Y, d.Y), Max3(a.X, b.X, d.X), Max3(a.Y, b.Y, d.Y), c, (px, py) =>
        {
            var p = new Vector2(px, py);
            return Edge(a, b, p) * sign >= 0 && Edge(b, d, p) * sign >= 0 && Edge(d, a, p) * sign >= 0;
        });
    }

    public void Quad(float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4, Color c)
    {
        Triangle(x1, y1, x2, y2, x3, y3, c);
        Triangle(x1, y1, x3, y3, x4, y4, c);
    }

    /// <summary>A straight stroke <paramref name="thick"/> wide (a fraction of the smaller side), with square-cut ends.</summary>
    public void Line(float x1, float y1, float x2, float y2, float thick, Color c)
    {
        var a = At(x1, y1);
        var b = At(x2, y2);
        var along = b - a;
        var length = along.Length();
        var half = thick * Side / 2;
        if (length <= 0 || half <= 0) return;
        var dir = along / length;
        Fill(MathF.Min(a.X, b.X) - half, MathF.Min(a.Y, b.Y) - half, MathF.Max(a.X, b.X) + half, MathF.Max(a.Y, b.Y) + half, c, (px, py) =>
        {
            var rel = new Vector2(px, py) - a;
            var t = Vector2.Dot(rel, dir);
            var across = rel.X * dir.Y - rel.Y * dir.X;
            return t >= 0 && t <= length && MathF.Abs(across) <= half;
        });
    }

    /// <summary>A band between two radii from <paramref name="startDeg"/> to <paramref name="endDeg"/>, angles clockwise from the right.</summary>
    public void Ring(float x, float y, float inner, float outer, float startDeg, float endDeg, Color c) =>
        Annulus(x * Width, y * Height, inner * Side, outer * Side, startDeg, endDeg, c);

    public void Sector(float x, float y, float r, float startDeg, float endDeg, Color c) =>
        Annulus(x * Width, y * Height, 0, r * Side, startDeg, endDeg, c);

    private void Annulus(float cx, float cy, float inner, float outer, float startDeg, float endDeg, Color c)
    {
        if (outer < inner) (inner, outer) = (outer, inner);
        if (endDeg < startDeg) (startDeg, endDeg) = (endDeg, startDeg);
        if (outer <= 0 || endDeg == startDeg) return;
        var full = endDeg - startDeg >= 360;
        var inner2 = inner * inner;
        var outer2 = outer * outer;
        Fill(cx - outer, cy - outer, cx + outer, cy + outer, c, (px, py) =>
        {
            var d2 = Square(px - cx) + Square(py - cy);
            if (d2 < inner2 || d2 > outer2) return false;
            if (full) return true;
            var angle = MathF.Atan2(py - cy, px - cx) * (180 / MathF.PI);
            // Brought into the turn that begins at the start angle.
            angle = startDeg + (((angle - startDeg) % 360) + 360) % 360;
            return angle <= endDeg;
        });
    }

    private void FillBox(float left, float top, float width, float height, Color c)
    {
        if (width <= 0 || height <= 0) return;
        var (x0, x1) = Span(left, left + width, Width);
        var (y0, y1) = Span(top, top + height, Height);
        for (var py = y0; py < y1; py++)
        for (var px = x0; px < x1; px++)
            Blend(px, py, c);
    }

    /// <summary>Blends <paramref name="c"/> into every pixel of the box whose centre <paramref name="inside"/> accepts.</summary>
    private void Fill(float left, float top, float right, float bottom, Color c, Func<float, float, bool> inside)
    {
        if (c.A == 0) return;
        var (x0, x1) = Span(left, right + 1, Width);
        var (y0, y1) = Span(top, bottom + 1, Height);
        for (var py = y0; py < y1; py++)
        for (var px = x0; px < x1; px++)
            if (inside(px + 0.5f, py + 0.5f)) Blend(px, py, c);
    }

    /// <summary>The pixels whose centres lie in [from, to), kept on the picture.</summary>
    private static (int From, int To) Span(float from, float to, float size)
    {
        var first = (int)MathF.Max(0, MathF.Ceiling(from - 0.5f));
        var last = (int)MathF.Min(size, MathF.Ceiling(to - 0.5f));
        return (first, last);
    }

    /// <summary>Colour by the source's alpha over what is there; alpha accumulates. The picture stays premultiplied.</summary>
    private void Blend(int px, int py, Color c)
    {
        var i = (py * (int)Width + px) * 4;
        var a = c.A;
        var keep = 255 - a;
        var pixels = Pixels;
        pixels[i] = (byte)((c.R * a + pixels[i] * keep + 127) / 255);
        pixels[i + 1] = (byte)((c.G * a + pixels[i + 1] * keep + 127) / 255);
        pixels[i + 2] = (byte)((c.B * a + pixels[i + 2] * keep + 127) / 255);
        pixels[i + 3] = (byte)((a * 255 + pixels[i + 3] * keep + 127) / 255);
    }

    private static Color Mix(Color from, Color to, float t) => new(
        (byte)MathF.Round(from.R + (to.R - from.R) * t),
        (byte)MathF.Round(from.G + (to.G - from.G) * t),
        (byte)MathF.Round(from.B + (to.B - from.B) * t),
        (byte)MathF.Round(from.A + (to.A - from.A) * t));

    private static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private static float Square(float v) => v * v;

    private static float Min3(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    private static float Max3(float a, float b, float c) => MathF.Max(a, MathF.Max(b, c));
}
