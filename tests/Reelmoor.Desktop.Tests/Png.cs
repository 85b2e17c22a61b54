/*
 * Decodes a PNG file into its size and the set of colours found in every third pixel of each row.
 * Read walks the chunks, joins the image data, inflates it and then undoes the row filters from
 * top to bottom, since a row can depend on the one above.
 */
using System.IO.Compression;

namespace Reelmoor.Desktop.Tests;

/// Just enough PNG reading to count a screenshot's colours (8-bit RGB or RGBA, any filter).
public static class Png
{
    public static (int width, int height, HashSet<int> colours) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.Length > 8 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G', "not a PNG file");
        int pos = 8, width = 0, height = 0, channels = 0;
        // The IDAT chunks are pieces of one zlib stream and may be cut anywhere, so they are
        // joined before inflating.
        using var idat = new MemoryStream();
        while (pos + 8 <= bytes.Length)
        {
            int len = (bytes[pos] << 24) | (bytes[pos + 1] << 16) | (bytes[pos + 2] << 8) | bytes[pos + 3];
            string type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            if (type == "IHDR")
            {
                width = BigEndian(bytes, pos + 8);
                height = BigEndian(bytes, pos + 12);
                Assert.Equal(8, bytes[pos + 16]);
                channels = bytes[pos + 17] switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException("colour type") };
            }
            else if (type == "IDAT") idat.Write(bytes, pos + 8, len);
            else if (type == "IEND") break;
            // Length, type and checksum take 4 bytes each around the data: a 13-byte IHDR at 8
            // puts the next chunk at 33.
            pos += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        int stride = width * channels;
        // Starts as zeros, which is what the format prescribes for the row above the first.
        var prev = new byte[stride];
        var line = new byte[stride];
        var colours = new HashSet<int>();
        for (int y = 0; y < height; y++)
        {
            // One filter byte precedes each row: with a stride of 6, row 1 starts at 7.
            int o = y * (stride + 1);
            byte filter = data[o];
            for (int x = 0; x < stride; x++)
            {
                // Left, above and upper left, each the same channel of its pixel and 0 beyond the
                // left edge. The left value is already decoded, so x must run upwards.
                int a = x >= channels ? line[x - channels] : 0, b = prev[x], c = x >= channels ? prev[x - channels] : 0;
                int v = data[o + 1 + x];
                // The cast keeps the low 8 bits, as the filters count modulo 256: 250 + 10 gives
                // 4.
                line[x] = (byte)(filter switch
                {
                    0 => v,
                    1 => v + a,
                    2 => v + b,
                    3 => v + (a + b) / 2,
                    4 => v + Paeth(a, b, c),
                    _ => throw new NotSupportedException("filter"),
                });
            }
            for (int x = 0; x < width; x += 3)
                colours.Add((line[x * channels] << 16) | (line[x * channels + 1] << 8) | line[x * channels + 2]);
            (prev, line) = (line, prev);
        }
        return (width, height, colours);
    }

    private static int BigEndian(byte[] b, int i) => (b[i] << 24) | (b[i + 1] << 16) | (b[i + 2] << 8) | b[i + 3];

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
