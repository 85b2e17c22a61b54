/*
 * Turns the pixels from AppIcon into PNG, ICO or ICNS bytes, built whole in memory before Write
 * puts them on disk. Png is the base: Ico and Icns call it for each of their sizes and wrap the
 * results in their own headers. Png in turn builds its file from Chunk, which adds the Crc32
 * checksum. Byte order differs: ICO is little-endian through BinaryWriter, while ICNS and PNG are
 * big-endian through BinaryPrimitives.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Reelmoor.Game.art;

namespace Reelmoor.Desktop.Branding;

/// The icon as files for a release: a PNG (the Linux desktop entry), an ICO (Windows shortcuts)
/// or an ICNS (the macOS app bundle), the last two holding PNG images at the sizes each asks for.
internal static class IconFiles
{
    private static readonly int[] IcoSizes = [16, 32, 48, 256];
    /// <summary>
    /// Each code stands for a fixed pixel size, so the pairs must stay matched, and it must be four
    /// ASCII characters to fit the 8-byte entry header.
    /// </summary>
    private static readonly (string type, int size)[] IcnsSizes = [("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512)];

    /// Writes a .ico or .icns when the path ends so, else a 256 px PNG.
    public static void Write(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // The extension is lower-cased first, so Game.ICO also gives an ICO.
        var bytes = Path.GetExtension(full).ToLowerInvariant() switch
        {
            ".ico" => Ico(),
            ".icns" => Icns(),
            _ => Png(256, AppIcon.Pixels(256)),
        };
        Reelmoor.Engine.Storage.DurableFile.ReplaceAtomically(full, bytes);
    }

    public static byte[] Ico()
    {
        var images = IcoSizes.Select(s => Png(s, AppIcon.Pixels(s))).ToArray();
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write((ushort)0);
        w.Write((ushort)1);   // icon
        w.Write((ushort)images.Length);
        // Images start after the 6-byte header and a 16-byte entry for each: with four images the
        // first is at 70, and if it takes 500 bytes the second is at 570.
        int offset = 6 + 16 * images.Length;
        for (int i = 0; i < images.Length; i++)
        {
            int s = IcoSizes[i];
            // A byte cannot hold 256, and the format reads 0 as that size.
            w.Write((byte)(s >= 256 ? 0 : s));
            w.Write((byte)(s >= 256 ? 0 : s));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }
        // Must keep the order of the entries above, whose offsets were added up in it.
        foreach (var img in images) w.Write(img);
        w.Flush();
        return ms.ToArray();
    }

    public static byte[] Icns()
    {
        var entries = IcnsSizes.Select(e => (e.type, png: Png(e.size, AppIcon.Pixels(e.size)))).ToArray();
        using var ms = new MemoryStream();
        var word = new byte[4];
        void Int(int v) { BinaryPrimitives.WriteInt32BigEndian(word, v); ms.Write(word); }
        ms.Write(Encoding.ASCII.GetBytes("icns"));
        // Lengths include their own 8-byte headers: five images of 100 bytes would give 8 + 5 *
        // 108 = 548.
        Int(8 + entries.Sum(e => 8 + e.png.Length));
        foreach (var (type, png) in entries)
        {
            ms.Write(Encoding.ASCII.GetBytes(type));
            Int(8 + png.Length);
            ms.Write(png);
        }
        return ms.ToArray();
    }

    /// <summary>
    /// Expects size * size * 4 bytes in rows from the top; a shorter array makes the row write
    /// throw.
    /// </summary>
    public static byte[] Png(int size, byte[] rgba)
    {
        using var raw = new MemoryStream();
        // The compressor is closed before raw is read, because it writes its last bytes on
        // closing.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            for (int y = 0; y < size; y++)
            {
                z.WriteByte(0);   // no filter
                z.Write(rgba, y * size * 4, size * 4);
            }
        // Bytes 10 to 12 stay zero: standard compression and filtering, no interlace.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8;   // bits per channel
        header[9] = 6;   // RGBA
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data. An empty chunk
    /// such as IEND still takes 12 bytes.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        s.Write(head);
        s.Write(data);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(head.AsSpan(4), data));
        s.Write(crc);
    }

    /// <summary>
    /// Entry n is the result of pushing byte n through eight shift steps: 128 shifts down to 1 in
    /// seven, and the eighth turns it into 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    /// <summary>
    /// Runs over both spans as if they were joined, which spares copying them into one array.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (var b in type) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        foreach (var b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
