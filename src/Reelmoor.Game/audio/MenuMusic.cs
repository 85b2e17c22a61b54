using Reelmoor.Engine.Audio;

namespace Reelmoor.Game.audio;

/// The calm menu tune: four bars of soft pads under a pentatonic bell melody, 90 bpm.
internal static class MenuMusic
{
    private const double Beat = 60.0 / 90.0;
    public const double Seconds = Beat * 16;

    private static readonly int[][] chords = { new[] { 48, 52, 55 }, new[] { 45, 48, 52 }, new[] { 41, 45, 48 }, new[] { 43, 47, 50 } };

    // (beat, note, beats long)
    private static readonly (double at, int note, double len)[] melody =
    {
        (0, 72, 1), (1, 76, 1), (2, 79, 1.5), (3.5, 76, 0.5),
        (4, 72, 1), (5, 69, 1), (6, 72, 2),
        (8, 77, 1), (9, 76, 1), (10, 72, 1), (11, 69, 1),
        (12, 71, 1), (13, 74, 1), (14, 79, 1.5), (15.5, 74, 0.5),
    };

    public static void Render(SynthBuffer b)
    {
        for (int bar = 0; bar < 4; bar++)
            foreach (int n in chords[bar])
                b.Tone(bar * 4 * Beat, 4 * Beat + 0.9, SynthBuffer.Midi(n), 0.16f, Timbres.Warm, 0.6f, 0.35f);
        foreach (var (at, note, len) in melody)
            b.Tone(at * Beat, len * Beat + 0.8, SynthBuffer.Midi(note), 0.22f, Timbres.Bell, 0.004f, 2.2f);
        // A low root on each bar keeps it grounded.
        for (int bar = 0; bar < 4; bar++)
            b.Tone(bar * 4 * Beat, 3.5 * Beat, SynthBuffer.Midi(chords[bar][0] - 12), 0.2f, Timbres.Sine, 0.05f, 0.8f);
    }
}
