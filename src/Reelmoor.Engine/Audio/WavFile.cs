/*
 * Builds a 44-byte WAV header for a known number of samples, and reads a file back by walking its
 * chunks until the sound data. The two sides share only the format: Header returns bytes for the
 * caller to write, while Read loads the whole file and throws InvalidDataException when it finds
 * no 16-bit data.
 */
using System.Buffers.Binary;

namespace Reelmoor.Engine.Audio;

/// 16-bit PCM WAV files: the header the recorder writes, and a reader for tests and tools.
public static class WavFile
{
    public static byte[] Header(long sampleCount, int sampleRate, int channels = 1)
    {
        // sampleCount is per channel: 44100 mono samples make 88200 bytes.
        long dataBytes = sampleCount * 2 * channels;
        var h = new byte[44];
        var s = h.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The size leaves out the first 8 bytes, hence 44 - 8 = 36. A total too big for 32 bits is
        // pinned to the maximum instead of wrapping to a small number.
        BinaryPrimitives.WriteUInt32LittleEndian(s[4..], (uint)Math.Min(uint.MaxValue, 36 + dataBytes));
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], 1);                    // PCM
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(s[24..], (uint)sampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(s[28..], (uint)(sampleRate * 2 * channels));
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(2 * channels));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[40..], (uint)Math.Min(uint.MaxValue, dataBytes));
        return h;
    }

    /// The samples (-1..1) and rate of a 16-bit PCM mono file; channels past the first are skipped.
    public static (float[] samples, int sampleRate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var s = bytes.AsSpan();
        if (s.Length < 12 || !s[..4].SequenceEqual("RIFF"u8) || !s[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{path} is not a WAV file");
        // bits starts at 0, so a data chunk that comes before the format chunk is refused.
        int rate = 0, channels = 1, bits = 0;
        int at = 12;
        while (at + 8 <= s.Length)
        {
            var id = s.Slice(at, 4);
            int size = (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32LittleEndian(s[(at + 4)..]));
            int body = at + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(s[(body + 2)..]);
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(s[(body + 4)..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(s[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (bits != 16 || channels < 1) throw new InvalidDataException($"{path} is not 16-bit PCM");
                // A declared size beyond the file's end is cut to the bytes present, and a partial
                // last frame is dropped: 10 stereo bytes give 10 / 4 = 2 frames.
                int frames = Math.Min(size, s.Length - body) / (2 * channels);
                var samples = new float[frames];
                for (int i = 0; i < frames; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(s[(body + i * 2 * channels)..]) / 32768f;
                return (samples, rate);
            }
            // Chunks are padded to an even length, so a size of 5 moves on by 6.
            at = body + size + (size & 1);
        }
        throw new InvalidDataException($"{path} has no sound data");
    }
}
