/*
 * Checks how TextLayout breaks text into lines and places a block in a box, using glyphs of one
 * fixed width so that the expected numbers can be worked out by hand.
 */
using Podyom.Engine;

namespace Podyom.Desktop.Tests;

public sealed class TextLayoutTests
{
    /// <summary>Every character 10 pixels wide, so widths are counts of characters.</summary>
    private sealed class Monospace : IGlyphMetrics
    {
        public int PixelSize => 20;

        public float Advance(int codepoint) => 10;
    }

    /// <summary>
    /// At ten pixels a character, width 80 is an exact fit for the eight of "один два", and width
    /// 40 cuts the eleven of "переносится" into 4, 4 and 3.
    /// </summary>
    [Theory]
    [InlineData("один два три", 1000, true, new[] { "один два три" })]
    [InlineData("один два три", 80, true, new[] { "один два", "три" })]
    [InlineData("один два три", 40, true, new[] { "один", "два", "три" })]
    [InlineData("один два три", 40, false, new[] { "один два три" })]
    [InlineData("переносится", 40, true, new[] { "пере", "носи", "тся" })]
    [InlineData("а\nб в", 1000, true, new[] { "а", "б в" })]
    [InlineData("а\n\nб", 1000, false, new[] { "а", "", "б" })]
    [InlineData("", 100, true, new[] { "" })]
    public void Lines_break_at_spaces_and_line_feeds(string text, float width, bool wrap, string[] expected)
    {
        var codepoints = text.Select(c => (int)c).ToArray();
        var lines = Array.Empty<TextLine>();
        // The array starts empty and is replaced through ref; the returned count says how many of
        // its entries are lines.
        var count = TextLayout.Lay(codepoints, new Monospace(), width, wrap, ref lines);
        var got = lines.Take(count).Select(l => new string(text.AsSpan(l.Start, l.Length)).TrimEnd()).ToArray();
        Assert.Equal(expected, got);
        // The text in got is trimmed, so Width must leave out a space at the break: "один два"
        // measures 80, not 90.
        for (var i = 0; i < count; i++) Assert.Equal(got[i].Length * 10, lines[i].Width);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 0)]
    [InlineData(TextAlign.Top, 30, 0)]
    [InlineData(TextAlign.TopRight, 60, 0)]
    [InlineData(TextAlign.Left, 0, 40)]
    [InlineData(TextAlign.Center, 30, 40)]
    [InlineData(TextAlign.Right, 60, 40)]
    [InlineData(TextAlign.BottomLeft, 0, 80)]
    [InlineData(TextAlign.Bottom, 30, 80)]
    [InlineData(TextAlign.BottomRight, 60, 80)]
    public void The_nine_alignments_place_the_block(TextAlign align, float x, float y)
    {
        var box = new RectBox(100, 200, 100, 100);
        // The room left is 100 - 40 = 60 across and 100 - 20 = 80 down; centring takes half of it,
        // 30 and 40.
        Assert.Equal(100 + x, TextLayout.LineX(align, box, 40));
        Assert.Equal(200 + y, TextLayout.BlockY(align, box, 20));
    }
}
