using Raylib_cs;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The window's own font measured at one pixel size without a window: the pen advance of every glyph of the set, as
/// the font's rasteriser gives them, so a text is laid out to the width the window draws it at.
/// </summary>
public sealed unsafe class MeasuredFont : IGlyphMetrics
{
    private readonly GlyphSet _glyphs;
    private readonly float[] _advances;

    private MeasuredFont(GlyphSet glyphs, int pixelSize, float[] advances)
    {
        _glyphs = glyphs;
        PixelSize = pixelSize;
        _advances = advances;
    }

    public int PixelSize { get; }

    /// <summary>The font the window finds (fontconfig, the usual folders) at <paramref name="pixelSize"/>.</summary>
    public static MeasuredFont Load(GlyphSet glyphs, int pixelSize)
    {
        var file = File.ReadAllBytes(FontLocator.Resolve(null));
        var count = glyphs.Codepoints.Length;
        GlyphInfo* info;
        fixed (byte* data = file)
        fixed (int* codepoints = glyphs.Codepoints)
            info = Raylib.LoadFontData(data, file.Length, pixelSize, codepoints, count, FontType.Default);
        if (info == null) throw new InvalidOperationException("the font's glyphs could not be read");
        var advances = new float[count];
        for (var i = 0; i < count; i++) advances[i] = info[i].AdvanceX;
        Raylib.UnloadFontData(info, count);
        return new MeasuredFont(glyphs, pixelSize, advances);
    }

    public float Advance(int codepoint)
    {
        var index = _glyphs.IndexOf(codepoint);
        return _advances[index >= 0 ? index : _glyphs.IndexOf(GlyphSet.Fallback)];
    }
}
