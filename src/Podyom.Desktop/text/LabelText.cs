using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// A label's text ready to draw: its code points (characters the font lacks replaced by "?") and its lines at one
/// pixel size and width. Worked out again only when the text, the size or the width changes, never per frame.
/// </summary>
public sealed class LabelText
{
    private int[] _codepoints = new int[32];
    private TextLine[] _lines = new TextLine[4];
    private int _textVersion = -1;
    private int _pixelSize;
    private float _width;
    private bool _wrap;

    public int LineCount { get; private set; }
    public int PixelSize => _pixelSize;
    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, LineCount);

    /// <summary>The code points of the whole text; lines are slices of it.</summary>
    public int[] Codepoints => _codepoints;

    /// <summary>The widest line, in pixels at <see cref="PixelSize"/>.</summary>
    public float Width { get; private set; }

    public float Height => TextLayout.BlockHeight(LineCount, _pixelSize);

    /// <summary>The frame of the last new layout; set by the renderer, which bakes texts that keep still.</summary>
    public long ChangedAt { get; set; }

    /// <summary>Counts the layouts made; a texture of the text is current while it was made from this version.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Lays the text out again if anything it depends on changed; returns whether it did. <paramref name="textVersion"/>
    /// tells a new text from the one laid out before (a label's <see cref="Label.TextVersion"/>).
    /// </summary>
    public bool Update(ReadOnlySpan<char> text, int textVersion, IGlyphMetrics metrics, GlyphSet glyphs, float width, bool wrap)
    {
        if (textVersion == _textVersion && metrics.PixelSize == _pixelSize && width == _width && wrap == _wrap) return false;
        if (textVersion != _textVersion) Encode(text, glyphs);
        _textVersion = textVersion;
        _pixelSize = metrics.PixelSize;
        _width = width;
        _wrap = wrap;
        LineCount = TextLayout.Lay(_codepoints.AsSpan(0, Count), metrics, width, wrap, ref _lines);
        var widest = 0f;
        for (var i = 0; i < LineCount; i++) widest = MathF.Max(widest, _lines[i].Width);
        Width = widest;
        Version++;
        return true;
    }

    public int Count { get; private set; }

    /// <summary>Where the text block lands in a box for an alignment, scaled by <paramref name="scale"/> (pixels at PixelSize to target pixels).</summary>
    public RectBox Block(TextAlign align, in RectBox box, float scale)
    {
        var w = Width * scale;
        var h = Height * scale;
        return new RectBox(TextLayout.LineX(align, box, w), TextLayout.BlockY(align, box, h), w, h);
    }

    /// <summary>Pixels around the block that glyphs may still reach: overhangs, accents, descenders.</summary>
    public int Padding => 2 + _pixelSize / 8;

    /// <summary>The block grown by <see cref="Padding"/>: everything the text's pixels can touch.</summary>
    public RectBox Ink(TextAlign align, in RectBox box, float scale)
    {
        var block = Block(align, box, scale);
        var pad = Padding * scale;
        return new RectBox(block.X - pad, block.Y - pad, block.Width + 2 * pad, block.Height + 2 * pad);
    }

    private void Encode(ReadOnlySpan<char> text, GlyphSet glyphs)
    {
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\r') continue;
            if (count == _codepoints.Length) Array.Resize(ref _codepoints, _codepoints.Length * 2);
            _codepoints[count++] = rune.Value == '\t' ? ' ' : glyphs.Drawable(rune.Value);
        }
        Count = count;
    }
}
