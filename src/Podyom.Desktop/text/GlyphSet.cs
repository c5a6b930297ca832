namespace Podyom.Desktop;

/// <summary>
/// The characters the window can draw: Latin, Latin-1 (« » ° ×), Cyrillic U+0400–U+045F and the punctuation and
/// signs the game's texts use (— … № ₽ and the like). A font atlas is built with exactly these, in this order;
/// anything else is shown as "?".
/// </summary>
public sealed class GlyphSet
{
    public const int Fallback = '?';

    private static readonly int[] _extra =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2030, 0x2039, 0x203A,
        0x20AC, 0x20BD, 0x2116, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x221E, 0x2605, 0x2665, 0x2713,
    ];

    /// <summary>One more than each code point's position in <see cref="Codepoints"/>, so that 0 means absent.</summary>
    private readonly int[] _positionPlusOne;

    public GlyphSet()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        for (var c = 0x400; c <= 0x45F; c++) list.Add(c);
        list.AddRange(_extra);
        Codepoints = list.ToArray();
        var highest = 0;
        foreach (var c in Codepoints) highest = Math.Max(highest, c);
        _positionPlusOne = new int[highest + 1];
        for (var i = 0; i < Codepoints.Length; i++) _positionPlusOne[Codepoints[i]] = i + 1;
    }

    /// <summary>Every code point of the set, in atlas order.</summary>
    public int[] Codepoints { get; }

    /// <summary>The position of a code point in <see cref="Codepoints"/>, or -1 when the set lacks it.</summary>
    public int IndexOf(int codepoint) => codepoint >= 0 && codepoint < _positionPlusOne.Length ? _positionPlusOne[codepoint] - 1 : -1;

    /// <summary>The code point to draw for a character of a text: itself when the set has it, else "?".</summary>
    public int Drawable(int codepoint) => IndexOf(codepoint) >= 0 || codepoint == '\n' ? codepoint : Fallback;
}
