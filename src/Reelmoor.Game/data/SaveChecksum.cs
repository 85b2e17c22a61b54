using System.Security.Cryptography;
using System.Text;

namespace Reelmoor.Game.data;

/// A checksum of the saved game's JSON, kept as its last member ("saveChecksum"), so a file that
/// was silently damaged on disk is caught even when it still parses. It lives inside the one file
/// (no second file to fall out of step with it after a kill), the stream around the text keeps its
/// layout, and readers of the format skip members they do not know. The sum covers the text as it
/// would be without the member; a file without one (written by an older game) is still read.
public static class SaveChecksum
{
    public const string MemberName = "saveChecksum";
    private const int HexDigits = 16;
    private static readonly byte[] Opening = Encoding.UTF8.GetBytes(",\"" + MemberName + "\":\"");
    private static readonly byte[] MemberBytes = Encoding.UTF8.GetBytes("\"" + MemberName + "\"");
    /// Bytes the member adds to the text.
    public static readonly int SuffixLength = Opening.Length + HexDigits + 2;

    /// Writes the JSON (a record, ending in '}') with the member added into target; returns the length.
    public static int AppendTo(ReadOnlySpan<byte> json, Span<byte> target)
    {
        if (json.Length < 2 || json[^1] != (byte)'}') throw new ArgumentException("not a JSON record", nameof(json));
        var body = json[..^1];
        body.CopyTo(target);
        int at = body.Length;
        Opening.CopyTo(target[at..]);
        at += Opening.Length;
        WriteHex(Sum(body), target.Slice(at, HexDigits));
        at += HexDigits;
        target[at++] = (byte)'"';
        target[at++] = (byte)'}';
        return at;
    }

    /// Checks the sum without copying; true when the text had one (false: an older game's file).
    /// Readers can then parse the text as it is, since they skip the member. A saved game's last
    /// member without the sum is the island list, so the text ends in "]}"; a text ending in a
    /// string ("...\"}") is ours, and then its last member must be this exact member with this exact
    /// sum: a damaged name cannot turn the check off.
    public static bool Verify(ReadOnlySpan<byte> span)
    {
        int suffixAt = span.Length - SuffixLength;
        bool endsInText = span.Length >= 2 && span[^2] == (byte)'"' && span[^1] == (byte)'}';
        if (endsInText)
        {
            if (suffixAt <= 0 || !span.Slice(suffixAt, Opening.Length).SequenceEqual(Opening))
                throw new FormatException("the saved game's checksum is damaged");
            Span<byte> expected = stackalloc byte[HexDigits];
            WriteHex(Sum(span[..suffixAt]), expected);
            if (!expected.SequenceEqual(span.Slice(suffixAt + Opening.Length, HexDigits)))
                throw new FormatException("the saved game does not match its checksum (damaged on disk)");
            return true;
        }
        if (span.IndexOf(MemberBytes) >= 0) throw new FormatException("the saved game's checksum is damaged");
        return false;
    }

    /// The JSON with the member removed; throws FormatException when the sum does not match or the
    /// member is damaged. A text without the member is returned as it is.
    public static ReadOnlyMemory<byte> Strip(ReadOnlyMemory<byte> text, out bool hadChecksum)
    {
        hadChecksum = Verify(text.Span);
        if (!hadChecksum) return text;
        var stripped = new byte[text.Length - SuffixLength + 1];
        text.Span[..(text.Length - SuffixLength)].CopyTo(stripped);
        stripped[^1] = (byte)'}';
        return stripped;
    }

    // The text as written without the member, that is the body followed by the closing brace.
    private static ulong Sum(ReadOnlySpan<byte> body)
    {
        using var h = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        h.AppendData(body);
        h.AppendData("}"u8);
        Span<byte> digest = stackalloc byte[32];
        h.GetHashAndReset(digest);
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(digest);
    }

    private static void WriteHex(ulong value, Span<byte> target)
    {
        const string digits = "0123456789abcdef";
        for (int i = HexDigits - 1; i >= 0; i--, value >>= 4) target[i] = (byte)digits[(int)(value & 0xF)];
    }
}
