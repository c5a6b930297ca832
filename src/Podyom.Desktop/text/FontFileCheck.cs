/*
 * Problem loads the whole file, lets CharacterMap.Read walk from the font header through the table
 * directory to a Unicode subtable of cmap, then asks Has for each letter. A CharacterMap holds
 * only the file's bytes, the subtable's offset and its format, and each lookup reads the bytes
 * afresh. The readers at the end take big-endian values and throw when an offset lies outside the
 * data; Problem turns that into its answer for an unreadable font.
 */
using System.Buffers.Binary;

namespace Podyom.Desktop;

/// <summary>
/// Checks before any window opens that a font file can draw the game's texts: that it is a TrueType or OpenType
/// font (or the first of a collection) whose character map has the Russian alphabet. Reads the file's cmap table
/// itself, so a wrong file is a clear message instead of a window full of question marks.
/// </summary>
public static class FontFileCheck
{
    /// <summary>Null when the font will do, else the reason it will not.</summary>
    public static string? Problem(string path)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Kept apart from the parsing below, so that a missing or locked file is reported with
            // the system's own reason.
            return $"cannot read the font file '{path}': {e.Message}";
        }
        try
        {
            var missing = 0;
            var map = CharacterMap.Read(data);
            // Null covers a file that is too short, an unknown signature, no cmap table, and a
            // cmap without a subtable this class can read.
            if (map == null) return $"'{path}' is not a TrueType or OpenType font";
            for (var c = 0x410; c <= 0x44F; c++)
                if (!map.Has(c)) missing++;
            return missing == 0 ? null : $"the font '{path}' lacks {missing} of the 64 Russian letters";
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return $"'{path}' is not a readable TrueType or OpenType font";
        }
    }

    /// <summary>The part of a font's cmap table that maps Unicode characters to glyphs.</summary>
    private sealed class CharacterMap
    {
        private readonly byte[] _data;
        private readonly int _table;
        private readonly int _format;

        private CharacterMap(byte[] data, int table, int format)
        {
            _data = data;
            _table = table;
            _format = format;
        }

        public static CharacterMap? Read(byte[] data)
        {
            // The header before the table records takes 12 bytes.
            if (data.Length < 12) return null;
            var font = 0;
            // A collection begins with its own 12-byte header, followed by the offset of its first
            // font.
            if (Tag(data, 0) == "ttcf") font = (int)U32(data, 12);
            var version = U32(data, font);
            if (version != 0x00010000 && Tag(data, font) != "OTTO" && Tag(data, font) != "true") return null;
            var tables = U16(data, font + 4);
            for (var i = 0; i < tables; i++)
            {
                // Records of 16 bytes follow the 12-byte header, so the third one of a plain font
                // is at 12 + 32 = 44.
                var record = font + 12 + 16 * i;
                if (Tag(data, record) != "cmap") continue;
                // Table offsets count from the start of the file, even in a collection, so the
                // font's own offset is not added.
                return Subtable(data, (int)U32(data, record + 8));
            }
            return null;
        }

        public bool Has(int c) => _format == 12 ? HasInGroups(c) : HasInSegments(c);

        private static CharacterMap? Subtable(byte[] data, int cmap)
        {
            var count = U16(data, cmap + 2);
            CharacterMap? best = null;
            for (var i = 0; i < count; i++)
            {
                var platform = U16(data, cmap + 4 + 8 * i);
                var encoding = U16(data, cmap + 6 + 8 * i);
                var offset = cmap + (int)U32(data, cmap + 8 + 8 * i);
                var format = U16(data, offset);
                // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 is the basic
                // plane and 10 the full range.
                var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
                if (!unicode || (format != 4 && format != 12)) continue;
                // Format 12 reaches beyond 0xFFFF and wins at once, even after a format 4 was
                // found; otherwise the first format 4 is kept.
                if (format == 12) return new CharacterMap(data, offset, 12);
                best ??= new CharacterMap(data, offset, 4);
            }
            return best;
        }

        private bool HasInSegments(int c)
        {
            if (c > 0xFFFF) return false;
            // The file stores twice the segment count. With 3 segments the parallel arrays start
            // at 14, 22, 28 and 34 from the table; the extra 2 before the starts skips a padding
            // word.
            var segments = U16(_data, _table + 6) / 2;
            var ends = _table + 14;
            var starts = ends + 2 * segments + 2;
            var deltas = starts + 2 * segments;
            var rangeOffsets = deltas + 2 * segments;
            for (var i = 0; i < segments; i++)
            {
                // Segments are sorted by their end, so the first that ends at or after the
                // character is the only one that can hold it; if it starts later, the character
                // falls in a gap.
                if (U16(_data, ends + 2 * i) < c) continue;
                var start = U16(_data, starts + 2 * i);
                if (start > c) return false;
                var delta = U16(_data, deltas + 2 * i);
                var rangeOffset = U16(_data, rangeOffsets + 2 * i);
                // The sum wraps at 16 bits, so a delta read as unsigned still works as a negative
                // one: 0x410 with 0xFC00 gives glyph 16. Glyph 0 means the character is missing.
                if (rangeOffset == 0) return ((c + delta) & 0xFFFF) != 0;
                // The range offset is in bytes and counts from its own entry in the array, hence
                // the entry's position in the sum.
                var glyph = U16(_data, rangeOffsets + 2 * i + rangeOffset + 2 * (c - start));
                return glyph != 0;
            }
            return false;
        }

        private bool HasInGroups(int c)
        {
            var groups = U32(_data, _table + 12);
            for (var i = 0; i < groups; i++)
            {
                // Groups of 12 bytes follow a 16-byte header, each opening with its first and last
                // character, both inclusive.
                var group = _table + 16 + 12 * i;
                if (c >= U32(_data, group) && c <= U32(_data, group + 4)) return true;
            }
            return false;
        }
    }

    private static string Tag(byte[] data, int at) => System.Text.Encoding.ASCII.GetString(data, at, 4);

    private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
