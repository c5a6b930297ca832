/*
 * Copies every glyph's pen advance out of a loaded font once, so TextLayout measures lines by
 * array lookup.
 */
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>One font rasterised at one pixel size, with the pen advance of every glyph of the set.</summary>
public sealed unsafe class SizedFont : IGlyphMetrics
{
    private readonly GlyphSet _glyphs;
    /// <summary>
    /// Indexed by position in GlyphSet.Codepoints, so the font's glyphs must be in that order.
    /// </summary>
    private readonly float[] _advances;

    internal SizedFont(Font font, int pixelSize, GlyphSet glyphs)
    {
        Font = font;
        PixelSize = pixelSize;
        _glyphs = glyphs;
        _advances = new float[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
            _advances[i] = font.Glyphs[i].AdvanceX != 0 ? font.Glyphs[i].AdvanceX : font.Recs[i].Width;
    }

    public Font Font { get; }
    public int PixelSize { get; }

    public float Advance(int codepoint)
    {
        var index = _glyphs.IndexOf(codepoint);
        // Whatever has no advance here is measured as "?", position 31 (0x3F - 0x20), matching
        // what GlyphSet.Drawable substitutes.
        if (index < 0 || index >= _advances.Length) index = _glyphs.IndexOf(GlyphSet.Fallback);
        return _advances[index];
    }
}
