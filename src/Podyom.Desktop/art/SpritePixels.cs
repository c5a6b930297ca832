namespace Podyom.Desktop;

/// <summary>
/// A painted sprite ready to go to the graphics card: the picture and its smaller copies, each half the size of the one
/// before down to one pixel, one after another in <see cref="Data"/> (the layout the card's upload of a mipmapped
/// texture reads). Made on any thread.
/// </summary>
public sealed class SpritePixels
{
    private SpritePixels(int width, int height, int levels, byte[] data, bool placeholder)
    {
        Width = width;
        Height = height;
        Levels = levels;
        Data = data;
        Placeholder = placeholder;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>How many sizes <see cref="Data"/> holds, the full size first.</summary>
    public int Levels { get; }

    /// <summary>Four bytes a pixel (red, green, blue, alpha, colour premultiplied), rows from the top, level after level.</summary>
    public byte[] Data { get; }

    /// <summary>No painter knew the name, so the neutral placeholder was painted.</summary>
    public bool Placeholder { get; }

    /// <summary>Paints <paramref name="painter"/> on a picture of the given size and adds its smaller copies.</summary>
    public static SpritePixels Paint(SpritePainter painter, int width, int height, bool placeholder = false)
    {
        // Painted into the front of the buffer that then takes the smaller copies after it: one buffer a sprite.
        var levels = LevelCount(width, height);
        var paint = new SpritePaint(width, height, TotalBytes(width, height, levels));
        painter(paint);
        AddSmallerCopies(paint.Pixels, width, height, levels);
        return new SpritePixels(width, height, levels, paint.Pixels, placeholder);
    }

    /// <summary>The size of a level: each halves the one before (rounding down), never below one pixel.</summary>
    public static (int Width, int Height) LevelSize(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>Levels down to a single pixel on the longer side.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    private static int TotalBytes(int width, int height, int levels)
    {
        var total = 0;
        for (var level = 0; level < levels; level++)
        {
            var (w, h) = LevelSize(width, height, level);
            total += w * h * 4;
        }
        return total;
    }

    /// <summary>Fills the levels after the full-size picture at the front of <paramref name="data"/>.</summary>
    private static void AddSmallerCopies(byte[] data, int width, int height, int levels)
    {
        var from = 0;
        var to = width * height * 4;
        for (var level = 1; level < levels; level++)
        {
            var (sw, sh) = LevelSize(width, height, level - 1);
            var (w, h) = LevelSize(width, height, level);
            Halve(data, from, sw, sh, to, w, h);
            from = to;
            to += w * h * 4;
        }
    }

    /// <summary>
    /// Each pixel of the smaller copy is the mean of the two by two it covers (a side of one pixel takes its one
    /// row or column twice). Averaging premultiplied colour keeps edges free of dark fringes.
    /// </summary>
    private static void Halve(byte[] data, int source, int sw, int sh, int target, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            var y0 = Math.Min(2 * y, sh - 1);
            var y1 = Math.Min(2 * y + 1, sh - 1);
            for (var x = 0; x < w; x++)
            {
                var x0 = Math.Min(2 * x, sw - 1);
                var x1 = Math.Min(2 * x + 1, sw - 1);
                var a = source + (y0 * sw + x0) * 4;
                var b = source + (y0 * sw + x1) * 4;
                var c = source + (y1 * sw + x0) * 4;
                var d = source + (y1 * sw + x1) * 4;
                var o = target + (y * w + x) * 4;
                data[o] = Mean(data[a], data[b], data[c], data[d]);
                data[o + 1] = Mean(data[a + 1], data[b + 1], data[c + 1], data[d + 1]);
                data[o + 2] = Mean(data[a + 2], data[b + 2], data[c + 2], data[d + 2]);
                data[o + 3] = Mean(data[a + 3], data[b + 3], data[c + 3], data[d + 3]);
            }
        }
    }

    private static byte Mean(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) >> 2);
}
