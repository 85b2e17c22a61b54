namespace Reelmoor.Engine.Audio;

/// A mono sample buffer the synthesiser writes into. Looping buffers wrap notes that ring past
/// the end back to the start, so the loop point is seamless.
public sealed class SynthBuffer
{
    public readonly float[] Samples;
    public readonly int Rate;
    public readonly bool Wrap;
    private uint noiseState;

    public SynthBuffer(double seconds, int rate, bool wrap, uint seed)
    {
        Rate = rate;
        Wrap = wrap;
        Samples = new float[LengthOf(seconds, rate)];
        noiseState = seed == 0 ? 0x9E3779B9u : seed;
    }

    public static int LengthOf(double seconds, int rate) => Math.Max(1, (int)(seconds * rate));

    /// The frequency of a MIDI note number (69 is A, 440 Hz).
    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public int Length => Samples.Length;
    public double Seconds => Samples.Length / (double)Rate;

    public void Add(int i, float v)
    {
        if (Wrap) i = ((i % Samples.Length) + Samples.Length) % Samples.Length;
        else if (i < 0 || i >= Samples.Length) return;
        Samples[i] += v;
    }

    /// White noise in -1..1 (xorshift, the same for every run).
    public float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / 2147483648f - 1f;
    }

    /// A tone with a short attack and an exponential decay to silence at the end.
    /// partials: amplitude of harmonics 1, 2, 3...; glide: frequency multiplier reached at the end.
    public void Tone(double start, double duration, float freq, float amp, float[] partials, float attack = 0.005f,
                     float decay = 4f, float glide = 1f, float vibrato = 0f)
    {
        int s0 = (int)(start * Rate);
        int n = (int)(duration * Rate);
        double phase = 0;
        for (int k = 0; k < n; k++)
        {
            float t = k / (float)Rate;
            float x = k / (float)n;
            float env = Envelope(t, (float)duration, attack, decay);
            float f = freq * (1f + (glide - 1f) * x) * (1f + vibrato * MathF.Sin(MathF.Tau * 5f * t));
            phase += f / Rate;
            float v = 0f;
            for (int h = 0; h < partials.Length; h++)
                v += partials[h] * MathF.Sin((float)(MathF.Tau * (phase * (h + 1) % 1.0)));
            Add(s0 + k, v * amp * env);
        }
    }

    /// Filtered noise: a band-pass whose centre moves from fromHz to toHz.
    public void NoiseBand(double start, double duration, float fromHz, float toHz, float amp, float attack, float decay, float q = 1.2f)
    {
        int s0 = (int)(start * Rate);
        int n = (int)(duration * Rate);
        float low = 0f, band = 0f;
        for (int k = 0; k < n; k++)
        {
            float t = k / (float)Rate;
            float x = k / (float)n;
            float cutoff = fromHz * MathF.Pow(toHz / fromHz, x);
            float f = 2f * MathF.Sin(MathF.PI * MathF.Min(cutoff, Rate / 6f) / Rate);
            float high = Noise() - low - band / q;
            band += f * high;
            low += f * band;
            Add(s0 + k, band * amp * Envelope(t, (float)duration, attack, decay));
        }
    }

    // Rises over attack, falls exponentially, and always reaches zero at the very end (no clicks).
    public static float Envelope(float t, float duration, float attack, float decay)
    {
        float a = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        float d = MathF.Exp(-decay * MathF.Max(0f, t - attack));
        float tail = MathF.Min(1f, MathF.Max(0f, (duration - t) / 0.01f));
        return a * d * tail;
    }

    /// Scales to the given peak and softens both ends (non-looping clips).
    public float[] Finish(float peak)
    {
        float max = 0f;
        foreach (var v in Samples) max = MathF.Max(max, MathF.Abs(v));
        if (max > 1e-9f)
            for (int i = 0; i < Samples.Length; i++) Samples[i] = Samples[i] / max * peak;
        if (!Wrap)
        {
            int fade = Math.Min(Samples.Length / 4, Rate / 200);
            for (int i = 0; i < fade; i++)
            {
                float g = i / (float)fade;
                Samples[i] *= g;
                Samples[^(i + 1)] *= g;
            }
        }
        return Samples;
    }
}
