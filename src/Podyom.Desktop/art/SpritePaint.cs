using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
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

    /// <param name="width">The picture's width in pixels.</param>
    /// <param name="height">Its height.</param>
    /// <param name="capacity">Bytes of <see cref="Pixels"/>, at least the picture's; what follows it is left to the caller.</param>
    internal SpritePaint(int width, int height, int capacity = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[Math.Max(capacity, width * height * 4)];
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The picture at the front: rows from the top, four bytes a pixel (red, green, blue, alpha), colour premultiplied.</summary>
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
        // A row reaches across the box shrunk by the radius, and a radius further where its corners round off.
        var cx = left + width / 2;
        var cy = top + height / 2;
        var halfW = width / 2 - radius;
        var halfH = height / 2 - radius;
        var (y0, y1) = Span(top, top + height, Height);
        for (var py = y0; py < y1; py++)
        {
            var dy = MathF.Max(MathF.Abs(py + 0.5f - cy) - halfH, 0);
            if (dy > radius) continue;
            var reach = halfW + MathF.Sqrt(radius * radius - dy * dy);
            Row(py, cx - reach, cx + reach, c);
        }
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
        var (y0, y1) = Span(upper, upper + height, Height);
        for (var py = y0; py < y1; py++)
            Row(py, left, left + width, Mix(top, bottom, (py + 0.5f - upper) / height));
    }

    public void Circle(float x, float y, float r, Color c) => FillEllipse(x * Width, y * Height, r * Side, r * Side, c);

    public void Ellipse(float x, float y, float rx, float ry, Color c) =>
        // The centre falls on a whole pixel, as the card's ellipse call takes it.
        FillEllipse((int)(x * Width), (int)(y * Height), rx * Width, ry * Height, c);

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
        Span<Vector2> corners = [At(x1, y1), At(x2, y2), At(x3, y3)];
        Convex(corners, c);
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
        var across = new Vector2(-along.Y, along.X) / length * half;
        Span<Vector2> corners = [a + across, b + across, b - across, a - across];
        Convex(corners, c);
    }

    /// <summary>A band between two radii from <paramref name="startDeg"/> to <paramref name="endDeg"/>, angles clockwise from the right.</summary>
    public void Ring(float x, float y, float inner, float outer, float startDeg, float endDeg, Color c) =>
        Annulus(x * Width, y * Height, inner * Side, outer * Side, startDeg, endDeg, c);

    public void Sector(float x, float y, float r, float startDeg, float endDeg, Color c) =>
        Annulus(x * Width, y * Height, 0, r * Side, startDeg, endDeg, c);

    private void FillEllipse(float cx, float cy, float ax, float ay, Color c)
    {
        if (ax <= 0 || ay <= 0) return;
        var (y0, y1) = Span(cy - ay, cy + ay, Height);
        for (var py = y0; py < y1; py++)
        {
            var t = (py + 0.5f - cy) / ay;
            if (t * t > 1) continue;
            var reach = ax * MathF.Sqrt(1 - t * t);
            Row(py, cx - reach, cx + reach, c);
        }
    }

    /// <summary>
    /// Fills a convex outline: each row from where it enters the outline to where it leaves. Points in either winding.
    /// </summary>
    private void Convex(ReadOnlySpan<Vector2> corners, Color c)
    {
        var top = float.MaxValue;
        var bottom = float.MinValue;
        foreach (var p in corners)
        {
            top = MathF.Min(top, p.Y);
            bottom = MathF.Max(bottom, p.Y);
        }
        var (y0, y1) = Span(top, bottom, Height);
        for (var py = y0; py < y1; py++)
        {
            var y = py + 0.5f;
            var from = float.MaxValue;
            var to = float.MinValue;
            for (var i = 0; i < corners.Length; i++)
            {
                var a = corners[i];
                var b = corners[(i + 1) % corners.Length];
                if (y < MathF.Min(a.Y, b.Y) || y > MathF.Max(a.Y, b.Y) || a.Y == b.Y) continue;
                var x = a.X + (y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
                from = MathF.Min(from, x);
                to = MathF.Max(to, x);
            }
            if (from <= to) Row(py, from, to, c);
        }
    }

    private void Annulus(float cx, float cy, float inner, float outer, float startDeg, float endDeg, Color c)
    {
        if (outer < inner) (inner, outer) = (outer, inner);
        if (endDeg < startDeg) (startDeg, endDeg) = (endDeg, startDeg);
        if (outer <= 0 || endDeg == startDeg || c.A == 0) return;
        var full = endDeg - startDeg >= 360;
        var (y0, y1) = Span(cy - outer, cy + outer, Height);
        for (var py = y0; py < y1; py++)
        {
            var dy = py + 0.5f - cy;
            if (dy * dy > outer * outer) continue;
            var outerReach = MathF.Sqrt(outer * outer - dy * dy);
            var innerReach = dy * dy < inner * inner ? MathF.Sqrt(inner * inner - dy * dy) : -1;
            var (x0, x1) = Span(cx - outerReach, cx + outerReach, Width);
            for (var px = x0; px < x1; px++)
            {
                var dx = px + 0.5f - cx;
                if (MathF.Abs(dx) < innerReach) continue;
                if (!full && !WithinTurn(MathF.Atan2(dy, dx) * (180 / MathF.PI), startDeg, endDeg)) continue;
                Blend(RowStart(py) + px * 4, c);
            }
        }
    }

    /// <summary>Whether an angle, taken in the turn that begins at <paramref name="startDeg"/>, comes before <paramref name="endDeg"/>.</summary>
    private static bool WithinTurn(float angle, float startDeg, float endDeg) =>
        startDeg + (((angle - startDeg) % 360) + 360) % 360 <= endDeg;

    private void FillBox(float left, float top, float width, float height, Color c)
    {
        if (width <= 0 || height <= 0) return;
        var (y0, y1) = Span(top, top + height, Height);
        for (var py = y0; py < y1; py++) Row(py, left, left + width, c);
    }

    /// <summary>Blends <paramref name="c"/> into the pixels of row <paramref name="py"/> whose centres lie between <paramref name="from"/> and <paramref name="to"/>.</summary>
    private void Row(int py, float from, float to, Color c)
    {
        if (c.A == 0) return;
        var (x0, x1) = Span(from, to, Width);
        if (x1 <= x0) return;
        var at = RowStart(py) + x0 * 4;
        if (c.A == 255)
        {
            // An opaque colour simply replaces what is there, four bytes at a time.
            var pixel = c.R | (uint)c.G << 8 | (uint)c.B << 16 | 0xFF000000u;
            MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan(at, (x1 - x0) * 4)).Fill(BitConverter.IsLittleEndian ? pixel : BinaryPrimitives.ReverseEndianness(pixel));
            return;
        }
        for (var px = x0; px < x1; px++, at += 4) Blend(at, c);
    }

    private int RowStart(int py) => py * (int)Width * 4;

    /// <summary>The pixels whose centres lie in [from, to), kept on the picture: the first, and one past the last.</summary>
    private static (int From, int To) Span(float from, float to, float size)
    {
        var first = (int)MathF.Max(0, MathF.Ceiling(from - 0.5f));
        var last = (int)MathF.Min(size, MathF.Ceiling(to - 0.5f));
        return (first, last);
    }

    /// <summary>Colour by the source's alpha over what is there; alpha accumulates. The picture stays premultiplied.</summary>
    private void Blend(int i, Color c)
    {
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
}
