/*
 * Draws the program's icon through CoinIcon and writes it to the given folder as one PNG and as an
 * ICO with several sizes. Png builds a PNG by hand from RGBA bytes, and Ico uses it for sizes from
 * 256 px up while packing smaller ones as bitmaps. Both expect size * size * 4 bytes, rows top to
 * bottom. The exit code is 2 for a wrong number of arguments and 0 on success.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using ZozaOffice.Host;

// usage: IconTool FOLDER  ->  FOLDER/zozaoffice.png (256 px) and FOLDER/zozaoffice.ico (every size)
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: IconTool FOLDER");
    return 2;
}
Directory.CreateDirectory(args[0]);
// The last entry is taken as the largest, so CoinIcon.Sizes must keep its biggest size at the end.
int largest = CoinIcon.Sizes[^1];
File.WriteAllBytes(Path.Combine(args[0], "zozaoffice.png"), Png.Encode(CoinIcon.Rgba(largest), largest));
File.WriteAllBytes(Path.Combine(args[0], "zozaoffice.ico"), Ico.Encode(CoinIcon.Sizes));
return 0;

static class Png
{
    static readonly uint[] CrcTable = MakeTable();

    public static byte[] Encode(byte[] rgba, int size)
    {
        // Each row gets one byte more than its pixels: a size of 2 needs 2 * 9 = 18 bytes.
        var raw = new byte[size * (size * 4 + 1)];
        for (int y = 0; y < size; y++)
            // filter byte 0 (none) before each row
            Buffer.BlockCopy(rgba, y * size * 4, raw, y * (size * 4 + 1) + 1, size * 4);
        var packed = new MemoryStream();
        // Disposing the ZLibStream writes the end of the compressed data, so packed is complete
        // only after this statement.
        using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true)) z.Write(raw);

        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay 0: standard compression, standard filtering and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// The length counts the data alone while the CRC covers type and data, which is why the two
    /// are joined first. An empty IEND still has a CRC, over its four letters.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        data.CopyTo(typed, 4);
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc(typed));
        s.Write(four);
    }

    /// <summary>
    /// The CRC-32 that PNG prescribes, starting from all ones and inverted at the end; the table
    /// handles a byte per step.
    /// </summary>
    static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (var b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    static uint[] MakeTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One step per bit, lowest first. For n = 128 seven shifts bring the bit down to 1 and
            // the eighth gives 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}

static class Ico
{
    /// <summary>An icon file with one image per size: PNG for 256 px, as Windows expects, and
    /// 32-bit bitmaps below, which every version of Windows reads.</summary>
    public static byte[] Encode(int[] sizes)
    {
        // All images are built before anything is written, because the directory in front of them
        // needs their lengths.
        var images = sizes.Select(s => s >= 256 ? Png.Encode(CoinIcon.Rgba(s), s) : Bitmap(CoinIcon.Rgba(s), s)).ToArray();
        var ico = new MemoryStream();
        var w = new BinaryWriter(ico);
        w.Write((ushort)0);
        w.Write((ushort)1);  // icon, not cursor
        w.Write((ushort)sizes.Length);
        // Images start after the 6-byte header and one 16-byte entry per size, so at 54 for three
        // sizes. Each entry then moves the offset on by its image's length, and the images must
        // follow in the same order.
        int offset = 6 + 16 * sizes.Length;
        for (int i = 0; i < sizes.Length; i++)
        {
            byte side = (byte)(sizes[i] >= 256 ? 0 : sizes[i]);  // 0 stands for 256
            w.Write(side);
            w.Write(side);
            w.Write((byte)0);   // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // planes
            w.Write((ushort)32);
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) w.Write(image);
        w.Flush();
        return ico.ToArray();
    }

    /// <summary>A BITMAPINFOHEADER image: BGRA rows bottom to top, then the 1-bit transparency mask.</summary>
    static byte[] Bitmap(byte[] rgba, int size)
    {
        // Mask rows are padded to whole groups of 32 bits: 16 px take 4 bytes and 48 px take 8.
        int maskRow = (size + 31) / 32 * 4;
        var bmp = new MemoryStream();
        var w = new BinaryWriter(bmp);
        w.Write(40);
        w.Write(size);
        w.Write(size * 2);  // colour and mask stacked
        w.Write((ushort)1);
        w.Write((ushort)32);
        w.Write(0);         // uncompressed
        w.Write(size * size * 4 + maskRow * size);
        // Four unused fields fill the header up to the 40 bytes announced at its start.
        w.Write(0); w.Write(0); w.Write(0); w.Write(0);
        for (int y = size - 1; y >= 0; y--)
            for (int x = 0; x < size; x++)
            {
                int i = (y * size + x) * 4;
                w.Write(rgba[i + 2]); w.Write(rgba[i + 1]); w.Write(rgba[i]); w.Write(rgba[i + 3]);
            }
        var row = new byte[maskRow];
        for (int y = size - 1; y >= 0; y--)
        {
            // The buffer is reused, so bits of the previous row must go first. A set bit marks a
            // fully transparent pixel, leftmost in the highest bit: x = 10 sets 0x20 in byte 1.
            Array.Clear(row);
            for (int x = 0; x < size; x++)
                if (rgba[(y * size + x) * 4 + 3] == 0) row[x / 8] |= (byte)(0x80 >> (x % 8));
            w.Write(row);
        }
        w.Flush();
        return bmp.ToArray();
    }
}
