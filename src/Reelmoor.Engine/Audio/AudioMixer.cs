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
    private readonly List<AudioSource> playing = new();

    public float MasterVolume = 1f;
    public int OneShotCount { get; private set; }
    /// Sounds by name (the synthesiser's, plus any the game registers).
    public ClipLibrary Clips { get; } = new();
    /// Sources playing a clip right now.
    public int PlayingCount => playing.Count;

    public AudioMixer(Runtime runtime) => this.runtime = runtime;

    internal void Started(AudioSource s, AudioClip? clip, bool looped)
    {
        if (!playing.Contains(s)) playing.Add(s);
        Add(new(EventKind.Start, s, clip, 1f, looped));
    }

    /// Once per frame: playing sources move on by real time; non-looping ones end with their clip.
    internal void Tick(float realSeconds)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var s = playing[i];
            if (!s.IsAlive || !s.IsPlaying) { playing.RemoveAt(i); continue; }
            if (s.IsPaused || !s.Advance(realSeconds)) continue;
            playing.RemoveAt(i);
        }
    }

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

    internal void Stopped(AudioSource s)
    {
        playing.Remove(s);
        Add(new(EventKind.Stop, s, null, 1f, false));
    }

    /// The events since the last drain, oldest first.
    public List<AudioEvent> Drain()
    {
        var copy = new List<AudioEvent>(events);
        events.Clear();
        return copy;
    }
}
