/*
 * Pins down the byte layout that SaveStream.Wrap gives a UTF-8 text and checks that Unwrap
 * reverses it. A wrapped text is a 17-byte header, a record byte, a four-byte object id, the
 * length prefix, the text and a closing 0x0B. The damaged cases each break one part of this and
 * must end in a FormatException.
 */
using System.Text;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.data;

public class SaveStreamTests
{
    [Fact]
    public void A_short_text_is_wrapped_in_the_exact_stream_layout()
    {
        var bytes = SaveStream.Wrap(Encoding.UTF8.GetBytes("{}"));

        byte[] expected =
        [
            0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, // header
            0x06, 1, 0, 0, 0,                                                   // string record, object id 1
            2, (byte)'{', (byte)'}',                                            // length, text
            0x0B,                                                               // end of message
        ];
        Assert.Equal(expected, bytes);
    }

    [Theory]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(300, new byte[] { 0xAC, 0x02 })]
    [InlineData(16383, new byte[] { 0xFF, 0x7F })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void The_length_prefix_takes_seven_bits_per_byte_lowest_first(int length, byte[] prefix)
    {
        // 'a' is one byte in UTF-8, so the byte count equals the length under test.
        var text = Encoding.UTF8.GetBytes(new string('a', length));

        var bytes = SaveStream.Wrap(text);

        // The prefix starts at 22: 17 header bytes, 1 record byte, 4 id bytes. For 300 the low
        // seven bits are 0x2C, sent as 0xAC with the continue bit, and the remaining 2 follows.
        Assert.Equal(prefix, bytes[22..(22 + prefix.Length)]);
        Assert.Equal(22 + prefix.Length + length + 1, bytes.Length);
        Assert.Equal(0x0B, bytes[^1]);
        Assert.Equal(text, SaveStream.Unwrap(bytes).ToArray());
    }

    [Fact]
    public void The_length_counts_utf8_bytes_not_characters()
    {
        // 70 two-byte characters: 140 bytes, so a two-byte prefix although there are only 70 characters.
        var text = Encoding.UTF8.GetBytes(new string('é', 70));

        var bytes = SaveStream.Wrap(text);

        // 140 is 128 + 12, so 0x0C with the continue bit gives 0x8C, then 0x01.
        Assert.Equal(new byte[] { 0x8C, 0x01 }, bytes[22..24]);
    }

    // Named cases: byte arrays alone show as the same few leading bytes in the test list.
    public static TheoryData<string, byte[]> Damaged() => new()
    {
        { "empty", Array.Empty<byte>() },
        { "plain JSON, no stream", Encoding.UTF8.GetBytes("{\"gold\":5}") },
        { "cut short", SaveStream.Wrap(Encoding.UTF8.GetBytes("{\"gold\":5}"))[..^3] },
        { "padded", SaveStream.Wrap(Encoding.UTF8.GetBytes("{}")).Append((byte)0).ToArray() },
        { "not a string record", Replace(SaveStream.Wrap(Encoding.UTF8.GetBytes("{}")), 17, 0x07) },
        { "header id changed", Replace(SaveStream.Wrap(Encoding.UTF8.GetBytes("{}")), 5, 0x00) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Bytes_that_are_not_the_stream_are_refused(string damage, byte[] bytes)
    {
        Assert.Throws<FormatException>(() => SaveStream.Unwrap(bytes));
    }

    /// <summary>
    /// Changes the array in place and returns the same one, so each case passes a freshly wrapped
    /// array.
    /// </summary>
    private static byte[] Replace(byte[] b, int at, byte value)
    {
        b[at] = value;
        return b;
    }
}
