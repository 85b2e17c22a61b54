namespace Reelmoor.Engine.Audio;

/// A sound made by our own synthesiser: mono float samples. A long clip (music) is rendered on a
/// worker thread once something first asks for it (a player starting it, a recording reading it):
/// its length is known at once, its samples when IsReady. A game with no sound device never
/// makes the tunes it cannot play.
public sealed class AudioClip
{
    private float[]? samples;
    private readonly Func<float[]>? render;
    private Task<float[]>? rendering;

    private static int nextId;

    public int Id { get; } = Interlocked.Increment(ref nextId);
    public string Name { get; }
    /// The samples; waits for the rendering when asked before it has finished.
    public float[] Samples => samples ??= Rendering().GetAwaiter().GetResult();
    public int SampleCount { get; }
    public int SampleRate { get; }
    public double LengthSeconds => SampleCount / (double)SampleRate;
    /// Asking starts the rendering of a clip not yet made.
    public bool IsReady => samples != null || Rendering().IsCompletedSuccessfully;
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
        this.render = () =>
        {
            var made = render();
            if (made.Length != sampleCount) throw new InvalidOperationException($"The clip \"{name}\" came out {made.Length} samples long, not {sampleCount}");
            return made;
        };
    }

    private Task<float[]> Rendering()
    {
        var started = Volatile.Read(ref rendering);
        if (started != null) return started;
        var task = new Task<float[]>(render!);
        if (Interlocked.CompareExchange(ref rendering, task, null) != null) return rendering!;
        task.Start(TaskScheduler.Default);
        return task;
    }
}
