/*
 * Holds the two background tunes as note tables, each with a Render that turns beats into seconds
 * and adds its layers to a SynthBuffer. The caller sizes the buffer from Seconds and should make
 * it a wrapping one, because notes near the end ring past it and must carry on under the opening.
 */
namespace Reelmoor.Engine.Audio;

/// The calm menu tune: four bars of soft pads under a pentatonic bell melody, 90 bpm.
internal static class MenuMusic
{
    private const double Beat = 60.0 / 90.0;
    /// <summary>
    /// Four bars of four beats, about 10.67 s; adding a bar means changing this, the chords and the
    /// loops in Render.
    /// </summary>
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
                b.Tone(bar * 4 * Beat, 4 * Beat + 0.9, ClipSynth.Midi(n), 0.16f, ClipSynth.Warm, 0.6f, 0.35f);
        // The 0.8 s tail lets notes overlap. The last starts at 10.33 s and ends at about 11.47 s,
        // so its final 0.8 s wraps onto the start.
        foreach (var (at, note, len) in melody)
            b.Tone(at * Beat, len * Beat + 0.8, ClipSynth.Midi(note), 0.22f, ClipSynth.Bell, 0.004f, 2.2f);
        // A low root on each bar keeps it grounded.
        for (int bar = 0; bar < 4; bar++)
            b.Tone(bar * 4 * Beat, 3.5 * Beat, ClipSynth.Midi(chords[bar][0] - 12), 0.2f, ClipSynth.Sine, 0.05f, 0.8f);
    }
}

/// The lake tune: eight bars at 120 bpm with bass, a soft kick, hats and plucked arpeggios.
internal static class GameMusic
{
    private const double Beat = 0.5;
    /// <summary>
    /// 32 beats are the eight chord rows times four, 16 s; a row added without more beats would
    /// wrap over the first bar.
    /// </summary>
    public const double Seconds = Beat * 32;

    private static readonly int[][] chords =
    {
        new[] { 53, 57, 60 }, new[] { 55, 59, 62 }, new[] { 57, 60, 64 }, new[] { 48, 52, 55 },
        new[] { 53, 57, 60 }, new[] { 55, 59, 62 }, new[] { 52, 55, 59 }, new[] { 57, 60, 64 },
    };

    private static readonly int[] arp = { 0, 1, 2, 1, 0, 2, 1, 2 };

    public static void Render(SynthBuffer b)
    {
        for (int bar = 0; bar < chords.Length; bar++)
        {
            double t0 = bar * 4 * Beat;
            var chord = chords[bar];
            for (int beat = 0; beat < 4; beat++)
            {
                double t = t0 + beat * Beat;
                if (beat % 2 == 0)
                {
                    b.Tone(t, 0.22, 110, 0.35f, ClipSynth.Sine, 0.002f, 16f, 0.45f);          // kick
                    // Two octaves below the chord's root, held for 0.9 s of the 1 s between bass
                    // notes.
                    b.Tone(t, Beat * 1.8, ClipSynth.Midi(chord[0] - 24), 0.3f, ClipSynth.Warm, 0.01f, 2.5f);
                }
                b.NoiseBand(t + Beat / 2, 0.05, 9000, 7000, 0.08f, 0.001f, 70f, 2f);            // hat
            }
            for (int e = 0; e < 8; e++)
            {
                // In the last bar e = 7 picks 64, so the note is 64 + 12 + 2 = 78, leading back to
                // the first bar.
                int note = chord[arp[e]] + 12 + (bar % 4 == 3 && e >= 6 ? 2 : 0);
                b.Tone(t0 + e * Beat / 2, 0.5, ClipSynth.Midi(note), 0.16f, ClipSynth.Pluck, 0.003f, 6f);
            }
            if (bar >= 4)
                b.Tone(t0, 4 * Beat, ClipSynth.Midi(chord[2] + 12), 0.1f, ClipSynth.Bell, 0.01f, 1.2f);
        }
    }
}
