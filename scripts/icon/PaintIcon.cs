// Paints the game's icon by code and writes it in the forms the release needs: PNGs (the Linux desktop entry and
// the README), an ICO (the Windows executable) and an ICNS (the macOS bundle). Run by scripts/release.sh:
//     dotnet run scripts/icon/PaintIcon.cs -- OUTPUT_FOLDER
// The picture: three lamp-orange steps climbing to the right on a rounded asphalt square, and a green arrow rising
// from the top step, in the game's own palette. Edges are smoothed by sampling every pixel 4 × 4 times.
using System.Buffers.Binary;
using System.IO.Compression;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run scripts/icon/PaintIcon.cs -- OUTPUT_FOLDER");
    return 2;
}
var folder = Directory.CreateDirectory(args[0]).FullName;
var png = new Dictionary<int, byte[]>();
foreach (var size in new[] { 16, 32, 48, 64, 128, 256, 512 }) png[size] = Icon.Png(size, Icon.Paint(size));
File.WriteAllBytes(Path.Combine(folder, "podyom.png"), png[256]);
File.WriteAllBytes(Path.Combine(folder, "podyom-512.png"), png[512]);
File.WriteAllBytes(Path.Combine(folder, "podyom.ico"), Icon.Ico([png[16], png[32], png[48], png[256]], [16, 32, 48, 256]));
File.WriteAllBytes(Path.Combine(folder, "podyom.icns"), Icon.Icns([("ic07", png[128]), ("ic08", png[256]), ("ic09", png[512])]));
Console.WriteLine($"icon: podyom.png, podyom-512.png, podyom.ico, podyom.icns in {folder}");
return 0;

internal static class Icon
{
    private const int Samples = 4;

    private static readonly (byte R, byte G, byte B) _asphalt = (46, 49, 54);
    private static readonly (byte R, byte G, byte B) _asphaltLight = (72, 76, 84);
    private static readonly (byte R, byte G, byte B) _lamp = (243, 158, 54);
    private static readonly (byte R, byte G, byte B) _lampDark = (196, 116, 30);
    private static readonly (byte R, byte G, byte B) _gain = (76, 175, 80);

    /// <summary>RGBA pixels, row by row, of the icon at <paramref name="size"/> × <paramref name="size"/>.</summary>
    public static byte[] Paint(int size)
    {
        var pixels = new byte[size * size * 4];
        for (var py = 0; py < size; py++)
            for (var px = 0; px < size; px++)
            {
                double r = 0, g = 0, b = 0, a = 0;
                for (var sy = 0; sy < Samples; sy++)
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var x = (px + (sx + 0.5) / Samples) / size;
                        var y = (py + (sy + 0.5) / Samples) / size;
                        if (Colour(x, y) is not { } c) continue;
                        r += c.R;
                        g += c.G;
                        b += c.B;
                        a += 1;
                    }
                var i = (py * size + px) * 4;
                if (a == 0) continue;
                // Colour averaged over the covered samples only, coverage as alpha: smooth edges without dark fringes.
                pixels[i] = (byte)(r / a);
                pixels[i + 1] = (byte)(g / a);
                pixels[i + 2] = (byte)(b / a);
                pixels[i + 3] = (byte)Math.Round(255 * a / (Samples * Samples));
            }
        return pixels;
    }

    /// <summary>The colour at a point of the unit square, or null outside the icon's rounded square.</summary>
    private static (byte R, byte G, byte B)? Colour(double x, double y)
    {
        if (!InRoundedSquare(x, y, 0.04, 0.2)) return null;
        // The arrow over the top step, then the steps with a darker riser, then the lit asphalt.
        if (InArrow(x, y)) return _gain;
        for (var step = 0; step < 3; step++)
        {
            var left = 0.16 + 0.23 * step;
            var top = 0.64 - 0.15 * step;
            if (x >= left && x < left + 0.23 && y >= top && y < 0.82) return y < top + 0.045 ? _lamp : _lampDark;
        }
        return y > 0.82 ? _asphaltLight : _asphalt;
    }

    private static bool InArrow(double x, double y)
    {
        // A shaft rising from the top step and a head above it.
        const double centre = 0.735, shaftHalf = 0.045, headHalf = 0.13, headBase = 0.3, tip = 0.12;
        if (y >= headBase && y < 0.44 && Math.Abs(x - centre) <= shaftHalf) return true;
        if (y < tip || y >= headBase) return false;
        var half = headHalf * (y - tip) / (headBase - tip);
        return Math.Abs(x - centre) <= half;
    }

    private static bool InRoundedSquare(double x, double y, double margin, double radius)
    {
        double lo = margin, hi = 1 - margin;
        if (x < lo || x > hi || y < lo || y > hi) return false;
        var cx = Math.Clamp(x, lo + radius, hi - radius);
        var cy = Math.Clamp(y, lo + radius, hi - radius);
        return (x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius;
    }

    /// <summary>A PNG file of RGBA pixels: signature, header, one compressed data chunk, end.</summary>
    public static byte[] Png(int size, byte[] rgba)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (var y = 0; y < size; y++)
            {
                zlib.WriteByte(0); // no filter
                zlib.Write(rgba, y * size * 4, size * 4);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>An ICO file holding PNG images (read by Windows since Vista).</summary>
    public static byte[] Ico(byte[][] images, int[] sizes)
    {
        using var file = new MemoryStream();
        var head = new byte[6 + 16 * images.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(4), (ushort)images.Length);
        var offset = head.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var entry = head.AsSpan(6 + 16 * i);
            entry[0] = (byte)(sizes[i] >= 256 ? 0 : sizes[i]); // 0 stands for 256
            entry[1] = entry[0];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += images[i].Length;
        }
        file.Write(head);
        foreach (var image in images) file.Write(image);
        return file.ToArray();
    }

    /// <summary>An ICNS file: its type and length, then each image as a typed, sized element of PNG data.</summary>
    public static byte[] Icns((string Type, byte[] Png)[] images)
    {
        using var file = new MemoryStream();
        var length = 8 + images.Sum(i => 8 + i.Png.Length);
        file.Write("icns"u8);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, length);
        file.Write(number);
        foreach (var (type, data) in images)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(number, 8 + data.Length);
            file.Write(number);
            file.Write(data);
        }
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        file.Write(number);
    }

    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
