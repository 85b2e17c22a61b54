using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Audio;

/// What is sounding: the sources that play and the one-shots fired this frame. The desktop host
/// drains the events and plays them through the sound device.
public sealed class AudioMixer
{
    public enum EventKind { Start, OneShot, Stop }
    public readonly record struct AudioEvent(EventKind Kind, AudioSource Source, AudioClip? Clip, float VolumeScale, bool Looped);

    private readonly Runtime runtime;
    private readonly List<AudioEvent> events = new();

    public float MasterVolume = 1f;
    public int OneShotCount { get; private set; }

    public AudioMixer(Runtime runtime) => this.runtime = runtime;

    internal void Started(AudioSource s, AudioClip? clip, bool looped) => Add(new(EventKind.Start, s, clip, 1f, looped));

    // Headless runs never drain: keep only the newest events.
    private void Add(AudioEvent e)
    {
        if (events.Count >= 512) events.RemoveRange(0, 256);
        events.Add(e);
    }

    internal void OneShot(AudioSource s, AudioClip? clip, float volume)
    {
        OneShotCount++;
        Add(new(EventKind.OneShot, s, clip, volume, false));
    }

    internal void Stopped(AudioSource s) => Add(new(EventKind.Stop, s, null, 1f, false));

    /// The events since the last drain, oldest first.
    public List<AudioEvent> Drain()
    {
        var copy = new List<AudioEvent>(events);
        events.Clear();
        return copy;
    }
}
