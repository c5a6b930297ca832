using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// Breaks a text into lines: at each line feed, and, when wrapping, at the last space before the text would run past
/// the width (a word longer than the whole width is cut where it overflows). Also places lines for the nine alignments.
/// </summary>
public static class TextLayout
{
    /// <summary>Line height as a multiple of the pixel size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>Lays out the code points of <paramref name="text"/> into <paramref name="lines"/> (grown when short); returns the number of lines.</summary>
    public static int Lay(ReadOnlySpan<int> text, IGlyphMetrics metrics, float maxWidth, bool wrap, ref TextLine[] lines)
    {
        var lineCount = 0;
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                Add(ref lines, ref lineCount, text, start, i, metrics);
                start = i + 1;
                width = 0;
                lastSpace = -1;
                i++;
                continue;
            }
            var advance = metrics.Advance(c);
            if (wrap && width + advance > maxWidth && i > start && c != ' ')
            {
                var breakAt = lastSpace > start ? lastSpace : i;
                Add(ref lines, ref lineCount, text, start, breakAt, metrics);
                start = breakAt == lastSpace ? breakAt + 1 : breakAt;
                width = Measure(text[start..i], metrics);
                lastSpace = -1;
                continue;
            }
            if (c == ' ') lastSpace = i;
            width += advance;
            i++;
        }
        Add(ref lines, ref lineCount, text, start, text.Length, metrics);
        return lineCount;
    }

    public static float LineHeight(int pixelSize) => MathF.Ceiling(pixelSize * LineSpacing);

    /// <summary>Height of a block of lines: full line steps between them, one pixel size for the last.</summary>
    public static float BlockHeight(int lineCount, int pixelSize) =>
        lineCount <= 0 ? 0 : (lineCount - 1) * LineHeight(pixelSize) + pixelSize;

    /// <summary>Left edge of a line of <paramref name="lineWidth"/> inside a box for the alignment.</summary>
    public static float LineX(TextAlign align, in RectBox box, float lineWidth) => align switch
    {
        TextAlign.Top or TextAlign.Center or TextAlign.Bottom => box.X + (box.Width - lineWidth) / 2,
        TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => box.Right - lineWidth,
        _ => box.X,
    };

    /// <summary>Top edge of a block of <paramref name="blockHeight"/> inside a box for the alignment.</summary>
    public static float BlockY(TextAlign align, in RectBox box, float blockHeight) => align switch
    {
        TextAlign.Left or TextAlign.Center or TextAlign.Right => box.Y + (box.Height - blockHeight) / 2,
        TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => box.Bottom - blockHeight,
        _ => box.Y,
    };

    private static void Add(ref TextLine[] lines, ref int count, ReadOnlySpan<int> text, int start, int end, IGlyphMetrics metrics)
    {
        // Spaces where a line was broken take no room at its end.
        var trimmed = end;
        while (trimmed > start && text[trimmed - 1] == ' ') trimmed--;
        if (count == lines.Length) Array.Resize(ref lines, Math.Max(4, lines.Length * 2));
        lines[count++] = new TextLine(start, end - start, Measure(text[start..trimmed], metrics));
    }

    private static float Measure(ReadOnlySpan<int> text, IGlyphMetrics metrics)
    {
        var w = 0f;
        for (var i = 0; i < text.Length; i++) w += metrics.Advance(text[i]);
        return w;
    }
}
