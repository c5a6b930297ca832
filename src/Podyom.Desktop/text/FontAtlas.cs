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

    private readonly Dictionary<int, SizedFont> _sizes = [];
    private readonly string _path;

    public FontAtlas(string path, GlyphSet glyphs)
    {
        _path = path;
        Glyphs = glyphs;
    }

    public GlyphSet Glyphs { get; }

    /// <summary>The font at a pixel size (clamped to a sane range); needs an open window.</summary>
    public SizedFont At(int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, MinPixelSize, MaxPixelSize);
        if (_sizes.TryGetValue(pixelSize, out var sized)) return sized;
        var font = Raylib.LoadFontEx(_path, pixelSize, Glyphs.Codepoints, Glyphs.Codepoints.Length);
        // Raylib answers a failed load with its built-in font, which has no Cyrillic.
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.GlyphCount != Glyphs.Codepoints.Length)
            throw new DesktopStartException(DesktopExit.NoFont, $"Подъём: the font '{_path}' could not be loaded");
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        sized = new SizedFont(font, pixelSize, Glyphs);
        _sizes.Add(pixelSize, sized);
        return sized;
    }

    public void Dispose()
    {
        foreach (var sized in _sizes.Values) Raylib.UnloadFont(sized.Font);
        _sizes.Clear();
    }
}
