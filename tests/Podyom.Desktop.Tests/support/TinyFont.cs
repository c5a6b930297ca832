using System.Buffers.Binary;

namespace Podyom.Desktop.Tests;

/// <summary>A font file cut down to its character map, for checking how fonts without Cyrillic are refused.</summary>
public static class TinyFont
{
    /// <summary>An sfnt with one cmap (Windows Unicode, format 4) that maps only printable ASCII.</summary>
    public static byte[] LatinOnly() => WithRange(0x20, 0x7E);

    /// <summary>An sfnt whose cmap maps the one range given.</summary>
    public static byte[] WithRange(int first, int last)
    {
        var data = new byte[28 + 12 + 32];
        var span = data.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(span, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(span[4..], 1);
        "cmap"u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteUInt32BigEndian(span[20..], 28);
        BinaryPrimitives.WriteUInt32BigEndian(span[24..], 44);
        var cmap = span[28..];
        BinaryPrimitives.WriteUInt16BigEndian(cmap[2..], 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap[4..], 3);
        BinaryPrimitives.WriteUInt16BigEndian(cmap[6..], 1);
        BinaryPrimitives.WriteUInt32BigEndian(cmap[8..], 12);
        var table = cmap[12..];
        BinaryPrimitives.WriteUInt16BigEndian(table, 4);
        BinaryPrimitives.WriteUInt16BigEndian(table[2..], 32);
        BinaryPrimitives.WriteUInt16BigEndian(table[6..], 4);
        // Two segments: the range, then the closing 0xFFFF one.
        BinaryPrimitives.WriteUInt16BigEndian(table[14..], (ushort)last);
        BinaryPrimitives.WriteUInt16BigEndian(table[16..], 0xFFFF);
        BinaryPrimitives.WriteUInt16BigEndian(table[20..], (ushort)first);
        BinaryPrimitives.WriteUInt16BigEndian(table[22..], 0xFFFF);
        BinaryPrimitives.WriteUInt16BigEndian(table[24..], (ushort)((1 - first) & 0xFFFF));
        BinaryPrimitives.WriteUInt16BigEndian(table[26..], 1);
        return data;
    }
}
