using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Audio;

/// Plays a clip: play, one-shot, stop, pause, mute, volume. The host's audio device plays what
/// the mixer reports; headless runs keep the same state without sound.
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;
    /// Music follows the music volume, everything else the effects volume.
    public AudioBus Bus = AudioBus.Effects;

    public bool IsPlaying { get; internal set; }
    public bool IsPaused { get; internal set; }
    public int PlayCount { get; internal set; }
    /// Seconds into the clip (real time).
    public double PlaybackSeconds { get; internal set; }

    public void Play()
    {
        if (!IsAlive) return;
        PlayCount++;
        IsPlaying = true;
        IsPaused = false;
        PlaybackSeconds = 0;
        Runtime.Audio.Started(this, Clip, looped: Loop);
    }

    public void PlayOneShot(AudioClip? clip = null, float volumeScale = 1f)
    {
        if (!IsAlive) return;
        PlayCount++;
        Runtime.Audio.OneShot(this, clip ?? Clip, volumeScale);
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        PlaybackSeconds = 0;
        if (IsAlive) Runtime.Audio.Stopped(this);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
    }

    public void UnPause() => IsPaused = false;

    /// Plays the named sound from the mixer's library as a one-shot (silent when unknown).
    public void PlayNamedOneShot(string clipName, float volumeScale = 1f)
    {
        if (!IsAlive) return;
        var clip = Runtime.Audio.Clips.Get(clipName);
        if (clip != null) PlayOneShot(clip, volumeScale);
    }

    /// The source's own level: 0 when muted.
    public float EffectiveVolume => Mute ? 0f : Math.Clamp(Volume, 0f, 1f);

    /// What the listener hears from this source, after the music or effects volume and the master.
    public float HeardVolume => IsAlive ? Runtime.Audio.GainOf(this) : 0f;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    // A hidden or destroyed source falls silent, as players expect.
    protected override void OnDisable()
    {
        if (IsPlaying) Stop();
    }

    /// Moves the playhead on; true when a non-looping clip has just ended.
    internal bool Advance(float realSeconds)
    {
        if (Clip == null) return false;   // nothing to run out: plays until stopped
        double length = Clip.LengthSeconds;
        PlaybackSeconds += realSeconds * Math.Max(0.01f, Pitch);
        if (PlaybackSeconds < length) return false;
        if (Loop && length > 0) { PlaybackSeconds %= length; return false; }
        IsPlaying = false;
        IsPaused = false;
        PlaybackSeconds = 0;
        return true;
    }
}
