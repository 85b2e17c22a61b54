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
}
