using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The window's one font, rasterised on first use at each pixel size text is drawn at, so that glyphs are drawn
/// one texel to one pixel and stay crisp at every window size.
/// </summary>
public sealed class FontAtlas : IDisposable
{
    public const int MinPixelSize = 6;
    public const int MaxPixelSize = 200;

    /// <summary>Sizes kept at once; resizing the window through many sizes would otherwise keep them all.</summary>
    public const int MaxSizesKept = 16;

    private readonly Dictionary<int, SizedFont> _sizes = [];
    private readonly string _path;

    public FontAtlas(string path, GlyphSet glyphs)
    {
        _path = path;
        Glyphs = glyphs;
    }

    public GlyphSet Glyphs { get; }

    /// <summary>Sizes being rasterised on worker threads, taken from there when first asked for.</summary>
    public FontsAhead? Ahead { get; init; }

    /// <summary>The font at a pixel size (clamped to a sane range); needs an open window.</summary>
    public SizedFont At(int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, MinPixelSize, MaxPixelSize);
        if (_sizes.TryGetValue(pixelSize, out var sized)) return sized;
        // A size rasterised ahead, while the window opened, only needs its atlas sent to the graphics card.
        if (Ahead?.Take(pixelSize) is not { } font)
        {
            font = Raylib.LoadFontEx(_path, pixelSize, Glyphs.Codepoints, Glyphs.Codepoints.Length);
            // Raylib answers a failed load with its built-in font, which has no Cyrillic.
            if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.GlyphCount != Glyphs.Codepoints.Length)
                throw new DesktopStartException(DesktopExit.NoFont, $"Подъём: the font '{_path}' could not be loaded");
            font.Texture = Premultiplied(font.Texture);
        }
        sized = new SizedFont(font, pixelSize, Glyphs);
        _sizes.Add(pixelSize, sized);
        return sized;
    }

    /// <summary>
    /// The glyph atlas with premultiplied alpha (Raylib makes it white with coverage in alpha), so text blends like
    /// everything else the canvas draws.
    /// </summary>
    private static Texture2D Premultiplied(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        var premultiplied = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadTexture(texture);
        Raylib.SetTextureFilter(premultiplied, TextureFilter.Bilinear);
        return premultiplied;
    }

    /// <summary>Lets go of every size when too many are kept; they load again when next drawn. Call only between frames.</summary>
    public void Trim()
    {
        if (_sizes.Count <= MaxSizesKept) return;
        Dispose();
    }

    public void Dispose()
    {
        foreach (var sized in _sizes.Values) Raylib.UnloadFont(sized.Font);
        _sizes.Clear();
    }
}
