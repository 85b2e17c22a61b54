/*
 * Fills the buffer bar by bar, taking bass, arpeggio and bell from that bar's row of the chord
 * table. GameClips hands Render and Seconds to a worker-thread render of a looping clip, so table
 * and length must agree.
 */
using Reelmoor.Engine.Audio;

namespace Reelmoor.Game.audio;

/// The lake tune: eight bars at 120 bpm with bass, a soft kick, hats and plucked arpeggios.
internal static class GameMusic
{
    private const double Beat = 0.5;
    public const double Seconds = Beat * 32;

    /// <summary>
    /// MIDI note numbers, one row a bar: eight rows of four beats fill the 32 beats in Seconds, so
    /// a row more or less needs that changed too.
    /// </summary>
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
                    b.Tone(t, 0.22, 110, 0.35f, Timbres.Sine, 0.002f, 16f, 0.45f);          // kick
                    b.Tone(t, Beat * 1.8, SynthBuffer.Midi(chord[0] - 24), 0.3f, Timbres.Warm, 0.01f, 2.5f);
                }
                b.NoiseBand(t + Beat / 2, 0.05, 9000, 7000, 0.08f, 0.001f, 70f, 2f);            // hat
            }
            for (int e = 0; e < 8; e++)
            {
                // Bars 3 and 7, counted from zero, end two semitones higher: in bar 3 the last two
                // notes are 52 + 14 = 66 and 55 + 14 = 69.
                int note = chord[arp[e]] + 12 + (bar % 4 == 3 && e >= 6 ? 2 : 0);
                b.Tone(t0 + e * Beat / 2, 0.5, SynthBuffer.Midi(note), 0.16f, Timbres.Pluck, 0.003f, 6f);
            }
            if (bar >= 4)
                b.Tone(t0, 4 * Beat, SynthBuffer.Midi(chord[2] + 12), 0.1f, Timbres.Bell, 0.01f, 1.2f);
        }
    }
}
