namespace Reelmoor.Engine.Audio;

/// A sound made by our own synthesiser: mono float samples.
public sealed class AudioClip
{
    private static int nextId;

    public int Id { get; } = Interlocked.Increment(ref nextId);
    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public double LengthSeconds => Samples.Length / (double)SampleRate;
    /// Made to repeat seamlessly (music, ambience, the reel's ratchet).
    public bool Loops { get; init; }

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }
}
