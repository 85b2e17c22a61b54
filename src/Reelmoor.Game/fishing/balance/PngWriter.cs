/*
 * Builds a PNG in memory from packed RGB rows, top row first. Encode writes the signature and then
 * the header, data and end chunks in the order the format demands; Chunk frames each with its
 * length and checksum, using a table computed once.
 */
using System.IO.Compression;
using System.Text;

namespace Reelmoor.Game.fishing.balance;

/// Encodes an RGB picture as a PNG file (8-bit colour, no filter, zlib-deflated).
public static class PngWriter
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(int width, int height, byte[] rgb)
    {
        if (rgb.Length != width * height * 3) throw new ArgumentException("the picture needs three bytes per pixel", nameof(rgb));
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        header[8] = 8;     // bit depth
        header[9] = 2;     // colour type: RGB
        Chunk(png, "IHDR", header);
        using (var raw = new MemoryStream())
        {
            // This stream must be disposed before raw is read, as that writes the last compressed
            // data and the checksum; leaveOpen keeps raw usable.
            using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
                for (int y = 0; y < height; y++)
                {
                    // Each row starts with its filter type, 0 for none.
                    z.WriteByte(0);
                    z.Write(rgb, y * width * 3, width * 3);
                }
            Chunk(png, "IDAT", raw.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// The length counts the body alone, while the CRC covers type and body.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] body)
    {
        var head = new byte[4];
        BigEndian(head, 0, (uint)body.Length);
        s.Write(head);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(body);
        uint crc = 0xFFFFFFFFu;
        foreach (var b in typeBytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        foreach (var b in body) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        BigEndian(head, 0, crc ^ 0xFFFFFFFFu);
        s.Write(head);
    }

    /// <summary>
    /// PNG stores integers high byte first: 1280 becomes 0, 0, 5, 0.
    /// </summary>
    private static void BigEndian(byte[] b, int at, uint v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    private static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Works out the CRC-32 of each byte value bit by bit, lowest bit first, so Chunk needs
            // one lookup per byte.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
