/*
 * Builds the effects by layering tones and noise bands, timed in seconds from the clip's start.
 * GameClips passes the methods that take a buffer to SynthClip.Render along with a length, loop
 * flag, seed and peak, so their timings have to fit the length given there. Wind takes no buffer:
 * it computes its own samples and sets its own length, level and loop flag.
 */
using Reelmoor.Engine.Audio;

namespace Reelmoor.Game.audio;

/// How each of the game's sound effects is made (the table of names is GameClips).
internal static class SoundRecipes
{
    private const int SampleRate = AudioMixer.SampleRate;

    public static void Cast(SynthBuffer b)
    {
        b.NoiseBand(0, 0.55, 350, 2600, 1f, 0.16f, 6f, 2f);
        b.NoiseBand(0.05, 0.45, 1200, 5000, 0.35f, 0.12f, 7f, 3f);
    }

    public static void Splash(SynthBuffer b)
    {
        b.NoiseBand(0, 0.8, 2600, 350, 1f, 0.004f, 5.5f, 0.8f);
        b.NoiseBand(0, 0.4, 500, 180, 0.9f, 0.003f, 8f, 1f);
        double[] drops = { 0.12, 0.2, 0.31, 0.44 };
        // Four droplets over the wash, each 180 Hz above the one before: 700, 880, 1060 and 1240.
        for (int i = 0; i < drops.Length; i++)
            b.Tone(drops[i], 0.07, 700 + 180 * i, 0.18f, Timbres.Sine, 0.003f, 30f, 1.8f);
    }

    public static void Reel(SynthBuffer b)
    {
        const int clicks = 8;
        for (int i = 0; i < clicks; i++)
        {
            // Spacing comes from the buffer's length, so the gap across the loop point equals the
            // others: at 0.48 s the clicks are 0.06 s apart and the last starts at 0.42.
            double t = i * b.Seconds / clicks;
            b.NoiseBand(t, 0.025, 3400, 2200, 0.9f, 0.001f, 160f, 2.5f);
            b.Tone(t, 0.02, 1900, 0.25f, Timbres.Sine, 0.001f, 220f);
        }
    }

    public static void Hit(SynthBuffer b)
    {
        b.Tone(0, 0.3, 170, 1f, new[] { 1f, 0.35f }, 0.002f, 14f, 0.45f);
        b.NoiseBand(0, 0.09, 1400, 300, 0.7f, 0.001f, 35f);
    }

    public static void Crit(SynthBuffer b)
    {
        // A critical hit is the plain hit with two bell notes on top, so a change to Hit is heard
        // here too.
        Hit(b);
        b.Tone(0.03, 0.55, SynthBuffer.Midi(88), 0.35f, Timbres.Bell, 0.002f, 6f);
        b.Tone(0.06, 0.5, SynthBuffer.Midi(95), 0.25f, Timbres.Bell, 0.002f, 7f);
    }

    public static void Snap(SynthBuffer b)
    {
        b.NoiseBand(0, 0.06, 5200, 2800, 1f, 0.0005f, 60f, 2f);
        b.Tone(0.005, 0.42, 900, 0.45f, Timbres.Pluck, 0.001f, 9f, 0.4f);
    }

    public static void Catch(SynthBuffer b)
    {
        int[] notes = { 84, 88, 91, 96 };
        for (int i = 0; i < notes.Length; i++)
            b.Tone(i * 0.09, 0.75, SynthBuffer.Midi(notes[i]), 0.5f, Timbres.Bell, 0.003f, 4.5f);
        // Starts with the fourth bell note (3 × 0.09 s) and ends at 1.07 s, just inside the 1.1 s
        // clip.
        b.Tone(0.27, 0.8, SynthBuffer.Midi(100), 0.15f, Timbres.Sine, 0.01f, 5f);
    }

    public static void Click(SynthBuffer b)
    {
        b.Tone(0, 0.04, 2100, 0.8f, Timbres.Sine, 0.001f, 120f);
        b.NoiseBand(0, 0.015, 4000, 3000, 0.3f, 0.0005f, 200f);
    }

    public static void Coin(SynthBuffer b)
    {
        b.Tone(0, 0.09, SynthBuffer.Midi(83), 0.6f, Timbres.Square, 0.002f, 6f);
        b.Tone(0.075, 0.42, SynthBuffer.Midi(88), 0.6f, Timbres.Square, 0.002f, 7f);
    }

    public static void Fail(SynthBuffer b)
    {
        int[] notes = { 67, 66, 65 };
        for (int i = 0; i < notes.Length; i++)
            b.Tone(i * 0.24, 0.3, SynthBuffer.Midi(notes[i]), 0.5f, Timbres.Warm, 0.01f, 3f);
        // The fourth semitone step down falls on the same 0.24 s grid, held longer; it ends at 1.3
        // s, exactly the clip's length.
        b.Tone(0.72, 0.58, SynthBuffer.Midi(64), 0.55f, Timbres.Warm, 0.01f, 2.5f, 0.97f, 0.012f);
    }

    public static void Win(SynthBuffer b)
    {
        int[] run = { 72, 76, 79 };
        for (int i = 0; i < run.Length; i++)
            b.Tone(i * 0.12, 0.3, SynthBuffer.Midi(run[i]), 0.5f, Timbres.Pluck, 0.003f, 5f);
        // The run's next step, 3 × 0.12 s, where the high bell and the chord below land together.
        b.Tone(0.36, 1.5, SynthBuffer.Midi(84), 0.55f, Timbres.Bell, 0.004f, 1.8f);
        foreach (int n in new[] { 60, 64, 67 })
            b.Tone(0.36, 1.5, SynthBuffer.Midi(n), 0.22f, Timbres.Warm, 0.05f, 1.5f);
    }

    // The line under strain: a reedy whine that throbs eight times a second, over a faint creak.
    // Whole cycles of both fit the half-second loop, so it repeats without a seam.
    public static void Tension(SynthBuffer b)
    {
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)b.Rate;
            // Swings between 0.2 and 1, so the whine never drops out; half a second holds 4 throbs
            // and 260 cycles of the 520 Hz tone.
            float throb = 0.6f + 0.4f * MathF.Sin(MathF.Tau * 8f * t);
            float v = MathF.Sin(MathF.Tau * 520f * t) + 0.45f * MathF.Sin(MathF.Tau * 1040f * t) + 0.2f * MathF.Sin(MathF.Tau * 1560f * t);
            b.Add(i, v * throb * 0.8f + b.Noise() * 0.06f * throb);
        }
    }

    public static void Bubble(SynthBuffer b) => b.Tone(0, 0.14, 480, 0.8f, Timbres.Sine, 0.004f, 18f, 2.3f);

    // Soft gusts: low-passed noise whose brightness and loudness swell on cycles that divide
    // the loop, with the loop's seam cross-faded.
    public static AudioClip Wind()
    {
        const double seconds = 6;
        int n = (int)(seconds * SampleRate), fadeLen = SampleRate / 2;
        var raw = new float[n + fadeLen];
        // Used only as a seeded noise source, so its tiny length doesn't matter; the samples go
        // into raw.
        var b = new SynthBuffer(0.01, SampleRate, false, 25);
        float l1 = 0f, l2 = 0f;
        for (int i = 0; i < raw.Length; i++)
        {
            float t = i / (float)SampleRate;
            // Periods of 6 s and 2 s both divide the loop, so the swell at raw[n + i] matches that
            // at raw[i]. It stays within 0.1 to 1.
            float swell = 0.55f + 0.3f * MathF.Sin(MathF.Tau * t / 6f) + 0.15f * MathF.Sin(MathF.Tau * t / 2f + 1f);
            float f = 0.01f + 0.03f * swell;
            l1 += f * (b.Noise() - l1);
            l2 += f * (l1 - l2);
            raw[i] = l2 * swell;
        }
        var s = new float[n];
        Array.Copy(raw, s, n);
        for (int i = 0; i < fadeLen; i++)
        {
            float g = i / (float)fadeLen;
            // The half second rendered past the end fades out over the start: s[0] is raw[n], the
            // sample that follows s[n - 1], so the loop point has no jump. By the end of the fade
            // the start's own samples have taken over.
            s[i] = raw[i] * g + raw[n + i] * (1f - g);
        }
        float max = s.Max(MathF.Abs);
        // Scales the loudest sample to 0.5 after the cross-fade, which can alter the peak;
        // near-silence is left alone to avoid dividing by zero.
        if (max > 1e-9f) for (int i = 0; i < n; i++) s[i] = s[i] / max * 0.5f;
        return new AudioClip("wind", s, SampleRate) { Loops = true };
    }
}
