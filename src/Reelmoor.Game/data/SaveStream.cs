using System.Buffers.Binary;

namespace Reelmoor.Game.data;

/// The save file's bytes: a binary serialization stream holding a single string, the JSON of
/// the saved game. Header record, string record (object id 1, 7-bit length prefix, UTF-8 text),
/// end-of-message record.
public static class SaveStream
{
    private const byte HeaderRecord = 0x00;
    private const byte StringRecord = 0x06;
    private const byte EndRecord = 0x0B;
    private const int HeaderSize = 17;
    private const int PrefixOffset = 22;
    private const int MaxPrefixBytes = 5;

    /// The stream holding that UTF-8 text.
    public static byte[] Wrap(ReadOnlySpan<byte> utf8Text)
    {
        var bytes = new byte[StreamLength(utf8Text.Length)];
        Write(utf8Text, bytes);
        return bytes;
    }

    /// Bytes of the stream holding a text of that many UTF-8 bytes.
    public static int StreamLength(int textLength) => PrefixOffset + PrefixLength(textLength) + textLength + 1;

    /// Writes the stream into the start of target (at least StreamLength long); returns its length.
    public static int Write(ReadOnlySpan<byte> utf8Text, Span<byte> target)
    {
        int prefix = PrefixLength(utf8Text.Length);
        var span = target[..StreamLength(utf8Text.Length)];
        span[0] = HeaderRecord;
        BinaryPrimitives.WriteInt32LittleEndian(span[1..], 1);    // root object id
        BinaryPrimitives.WriteInt32LittleEndian(span[5..], -1);   // no headers
        BinaryPrimitives.WriteInt32LittleEndian(span[9..], 1);    // major version
        BinaryPrimitives.WriteInt32LittleEndian(span[13..], 0);   // minor version
        span[HeaderSize] = StringRecord;
        BinaryPrimitives.WriteInt32LittleEndian(span[18..], 1);   // object id
        WritePrefix(span[PrefixOffset..], utf8Text.Length);
        utf8Text.CopyTo(span[(PrefixOffset + prefix)..]);
        span[^1] = EndRecord;
        return span.Length;
    }

    /// The UTF-8 text inside a stream; throws FormatException for anything else.
    public static ReadOnlyMemory<byte> Unwrap(byte[] stream) => Unwrap(stream.AsMemory());

    public static ReadOnlyMemory<byte> Unwrap(ReadOnlyMemory<byte> stream)
    {
        var span = stream.Span;
        if (span.Length < PrefixOffset + 2) throw new FormatException("the save file is too short");
        if (span[0] != HeaderRecord
            || BinaryPrimitives.ReadInt32LittleEndian(span[1..]) != 1
            || BinaryPrimitives.ReadInt32LittleEndian(span[5..]) != -1
            || BinaryPrimitives.ReadInt32LittleEndian(span[9..]) != 1
            || BinaryPrimitives.ReadInt32LittleEndian(span[13..]) != 0)
            throw new FormatException("the save file has no valid header");
        if (span[HeaderSize] != StringRecord || BinaryPrimitives.ReadInt32LittleEndian(span[18..]) != 1)
            throw new FormatException("the save file holds no text record");

        long length = 0;
        int k = 0;
        while (true)
        {
            if (k == MaxPrefixBytes || PrefixOffset + k >= span.Length) throw new FormatException("the save file's text length is damaged");
            byte b = span[PrefixOffset + k];
            length |= (long)(b & 0x7F) << (7 * k);
            k++;
            if ((b & 0x80) == 0) break;
        }
        long start = PrefixOffset + k;
        if (start + length + 1 != span.Length)
            throw new FormatException($"the save file is cut short or padded (text of {length} bytes, file of {span.Length})");
        if (span[^1] != EndRecord) throw new FormatException("the save file has no end record");
        return stream.Slice((int)start, (int)length);
    }

    /// Bytes taken by the 7-bit length prefix of a text of that many bytes (1 to 5).
    public static int PrefixLength(int length)
    {
        int n = 1;
        for (uint v = (uint)length; v >= 0x80; v >>= 7) n++;
        return n;
    }

    private static void WritePrefix(Span<byte> target, int length)
    {
        uint v = (uint)length;
        int i = 0;
        while (v >= 0x80)
        {
            target[i++] = (byte)(v | 0x80);
            v >>= 7;
        }
        target[i] = (byte)v;
    }
}
