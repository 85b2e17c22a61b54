namespace Reelmoor.Engine.Audio;

/// Keeps the mix below full scale: the gain drops at once on a peak that would go over the
/// ceiling and recovers over about a fifth of a second, so stacked sounds get quieter rather
/// than crackle.
internal sealed class MixLimiter
{
    /// -1 dBFS: room for the 16-bit rounding.
    public const float Ceiling = 0.891f;
    private const float Release = 0.0002f;   // per sample, towards full gain
    private float gain = 1f;

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            if (float.IsNaN(x)) x = 0f;
            float a = MathF.Abs(x);
            float target = a * gain > Ceiling ? Ceiling / a : 1f;
            gain = target < gain ? target : gain + (1f - gain) * Release;
            if (gain > 1f) gain = 1f;
            samples[i] = x * gain;
        }
    }
}
