/*
 * Decodes a PNG through Raylib and copies its pixels into a managed array, which the indexer reads
 * and Ink compares with a colour, so nothing native outlives Load.
 */
using Raylib_cs;

namespace Podyom.Desktop.Tests;

/// <summary>A decoded PNG as rows of RGBA pixels (decoded by Raylib's image loader, which needs no window).</summary>
public sealed unsafe class Png
{
    private readonly Color[] _pixels;

    private Png(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Rows lie end to end, so x must stay below Width: x equal to Width lands on the next row's
    /// first pixel.
    /// </summary>
    public Color this[int x, int y] => _pixels[y * Width + x];

    public static Png Load(string path)
    {
        Assert.True(File.Exists(path), $"no PNG at {path}");
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var image = Raylib.LoadImage(path);
        // Raylib reports a failed load as an empty image, not an exception.
        Assert.True(image.Width > 0, $"{path} is not a readable PNG");
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var pixels = new Color[image.Width * image.Height];
            for (var i = 0; i < pixels.Length; i++) pixels[i] = colors[i];
            Raylib.UnloadImageColors(colors);
            return new Png(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Which pixels of a rectangle are within <paramref name="tolerance"/> of a colour in every channel.</summary>
    public bool[] Ink(int x0, int y0, int w, int h, Color color, int tolerance = 40)
    {
        var mask = new bool[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Positions outside the picture repeat its nearest edge pixel: with x0 = -2,
                // columns 0 to 2 all read x = 0.
                var p = this[Math.Clamp(x0 + x, 0, Width - 1), Math.Clamp(y0 + y, 0, Height - 1)];
                // The limit is inclusive: at tolerance 40, a channel of 200 accepts 160 to 240.
                mask[y * w + x] = Math.Abs(p.R - color.R) <= tolerance && Math.Abs(p.G - color.G) <= tolerance && Math.Abs(p.B - color.B) <= tolerance;
            }
        return mask;
    }
}
