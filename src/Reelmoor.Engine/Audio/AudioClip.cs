namespace Reelmoor.Engine.Audio;

/// A sound made by our own synthesiser: mono float samples. A long clip (music) may still be
/// rendering on a worker thread: its length is known at once, its samples when IsReady.
public sealed class AudioClip
{
    private float[]? samples;
    private readonly Task<float[]>? rendering;

    private static int nextId;

    public int Id { get; } = Interlocked.Increment(ref nextId);
    public string Name { get; }
    /// The samples; waits for the rendering when asked before it has finished.
    public float[] Samples => samples ??= rendering!.GetAwaiter().GetResult();
    public int SampleCount { get; }
    public int SampleRate { get; }
    public double LengthSeconds => SampleCount / (double)SampleRate;
    public bool IsReady => samples != null || rendering!.IsCompletedSuccessfully;
    /// Made to repeat seamlessly (music, ambience, the reel's ratchet).
    public bool Loops { get; init; }

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        this.samples = samples;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// A clip of sampleCount samples that render makes on a worker thread.
    public AudioClip(string name, int sampleCount, Func<float[]> render, int sampleRate = 44100)
    {
        Name = name;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        rendering = Task.Run(() =>
        {
            var made = render();
            if (made.Length != sampleCount) throw new InvalidOperationException($"The clip \"{name}\" came out {made.Length} samples long, not {sampleCount}");
            return made;
        });
    }
}
