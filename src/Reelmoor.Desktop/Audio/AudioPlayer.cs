/*
 * Turns the audio mixer's events into Raylib sounds. Update is meant to run once per frame: it
 * drains the events, starts sources whose clips have since become ready, then brings volume,
 * pitch, pause and loops into line with the sources. Each clip is uploaded once as a base sound,
 * and what is heard are aliases that share its samples, so aliases have to be unloaded before
 * their base. Without a device, Update only drains the events.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using EngineClip = Reelmoor.Engine.Audio.AudioClip;

namespace Reelmoor.Desktop.Audio;

/// Plays what the engine's mixer reports through the sound device: each clip uploaded once (by
/// Id), a voice per playing source (looping ones restart), a small pool of one-shot voices.
/// Without a sound device the game runs silent.
internal sealed class AudioPlayer : IDisposable
{
    private const int MaxOneShots = 24;

    private readonly Runtime runtime;
    private readonly bool ready;
    /// <summary>
    /// Base sounds by clip Id. They own the samples and stay loaded until Dispose.
    /// </summary>
    private readonly Dictionary<int, Sound> clips = new();
    private readonly Dictionary<AudioSource, Voice> voices = new();
    private readonly List<Sound> oneShots = new();
    /// <summary>
    /// Scratch list reused each frame: sources are collected during the walk over voices and
    /// removed after it.
    /// </summary>
    private readonly List<AudioSource> gone = new();
    // Sources whose clip was still rendering when they started: they start once it is done.
    private readonly Dictionary<AudioSource, (EngineClip clip, bool looped)> waiting = new();
    private readonly List<AudioSource> started = new();

    private sealed class Voice
    {
        public Sound Sound;
        /// <summary>
        /// Tells Start whether the voice still matches the source's clip or must be replaced.
        /// </summary>
        public int ClipId;
        public bool Looped;
        public bool Paused;
    }

    public AudioPlayer(Runtime runtime)
    {
        this.runtime = runtime;
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        runtime.Log.Info(ready ? "Audio device opened" : "No audio device could be opened; the game runs silent");
    }

    public void Update()
    {
        // Drained before the ready check, so events do not pile up when there is no device.
        var events = runtime.Audio.Drain();
        if (!ready) return;
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case AudioMixer.EventKind.Start: Start(e.Source, e.Clip, e.Looped); break;
                case AudioMixer.EventKind.OneShot: OneShot(e.Source, e.Clip, e.VolumeScale); break;
                case AudioMixer.EventKind.Stop: Stop(e.Source); break;
            }
        }
        StartWaiting();
        // Runs last so that a source started in this same update is paused at once if the app or
        // the source is paused.
        KeepVoicesInStep();
    }

    private void StartWaiting()
    {
        if (waiting.Count == 0) return;
        started.Clear();
        foreach (var (source, (clip, looped)) in waiting)
        {
            // Also drops entries that no longer apply: the source died, stopped or changed its
            // clip while waiting. They join the list only to be removed below.
            if (!source.IsAlive || !source.IsPlaying || source.Clip != clip) { started.Add(source); continue; }
            if (!clip.IsReady) continue;
            started.Add(source);
            // The clip is ready by now, so Start does not write to waiting while it is being
            // walked.
            Start(source, clip, looped);
        }
        foreach (var s in started) waiting.Remove(s);
    }

    private void Start(AudioSource source, EngineClip? clip, bool looped)
    {
        // A second start before the clip is ready replaces the first, leaving one entry per
        // source.
        if (clip != null && !clip.IsReady) { waiting[source] = (clip, looped); return; }
        if (clip == null || !TryClip(clip, out var sound)) return;
        // The voice is kept when the same clip starts again; a different clip needs a new alias,
        // and the old one is released first.
        if (!voices.TryGetValue(source, out var v) || v.ClipId != clip.Id)
        {
            if (v != null) Release(v);
            v = new Voice { Sound = Raylib.LoadSoundAlias(sound), ClipId = clip.Id };
            voices[source] = v;
        }
        v.Looped = looped;
        v.Paused = false;
        ApplyVolume(v.Sound, source, 1f);
        // Stopping first makes a repeated start play from the beginning.
        Raylib.StopSound(v.Sound);
        Raylib.PlaySound(v.Sound);
    }

    private void OneShot(AudioSource source, EngineClip? clip, float scale)
    {
        // Unlike a normal start, a one-shot whose clip is not ready is dropped and not queued.
        if (clip == null || !clip.IsReady || !TryClip(clip, out var sound) || source.Mute) return;
        // Reuse a finished voice, else make one; the oldest is cut when too many ring at once.
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            // Walking from the end keeps RemoveAt from shifting entries that are still to be
            // checked.
            if (Raylib.IsSoundPlaying(oneShots[i])) continue;
            Raylib.UnloadSoundAlias(oneShots[i]);
            oneShots.RemoveAt(i);
        }
        // New voices are added at the end, so index 0 is the oldest. With 24 still ringing, that
        // one is cut to make room.
        if (oneShots.Count >= MaxOneShots)
        {
            Raylib.StopSound(oneShots[0]);
            Raylib.UnloadSoundAlias(oneShots[0]);
            oneShots.RemoveAt(0);
        }
        var alias = Raylib.LoadSoundAlias(sound);
        ApplyVolume(alias, source, scale);
        Raylib.PlaySound(alias);
        oneShots.Add(alias);
    }

    private void Stop(AudioSource source)
    {
        // Also cancels a pending start, which would otherwise sound after the stop. The voice
        // itself is kept for the next start.
        waiting.Remove(source);
        if (voices.TryGetValue(source, out var v)) Raylib.StopSound(v.Sound);
    }

    /// Volume, mute, pause and loops follow the sources every frame; sources that are gone stop.
    private void KeepVoicesInStep()
    {
        gone.Clear();
        bool appPaused = runtime.IsAppPaused;
        foreach (var (source, v) in voices)
        {
            if (!source.IsAlive) { gone.Add(source); continue; }
            bool shouldPause = source.IsPaused || appPaused || !source.IsActiveAndEnabled;
            // Acts only when the state changes, so pause and resume are called once per change and
            // not every frame.
            if (shouldPause != v.Paused)
            {
                v.Paused = shouldPause;
                if (shouldPause) Raylib.PauseSound(v.Sound); else Raylib.ResumeSound(v.Sound);
            }
            // Keeps a stopped loop from being started again by the restart below.
            if (!source.IsPlaying) continue;
            ApplyVolume(v.Sound, source, 1f);
            // A paused sound also reports that it is not playing, so Paused is checked to avoid
            // restarting it.
            if (v.Looped && !v.Paused && !Raylib.IsSoundPlaying(v.Sound)) Raylib.PlaySound(v.Sound);
        }
        foreach (var s in gone)
        {
            Release(voices[s]);
            voices.Remove(s);
        }
    }

    private void ApplyVolume(Sound sound, AudioSource source, float scale)
    {
        float v = runtime.Audio.GainOf(source, scale);
        Raylib.SetSoundVolume(sound, v);
        // Pitch is held between 0.1 and 4, so zero or a negative pitch plays at 0.1.
        Raylib.SetSoundPitch(sound, Math.Clamp(source.Pitch, 0.1f, 4f));
    }

    private unsafe bool TryClip(EngineClip clip, out Sound sound)
    {
        if (clips.TryGetValue(clip.Id, out sound)) return true;
        // An empty clip is not cached, so the next request looks at its samples again.
        if (clip.Samples.Length == 0) return false;
        int n = clip.Samples.Length;
        var data = (short*)NativeMemory.Alloc((nuint)n, sizeof(short));
        try
        {
            // Clamping keeps the cast in range: 0.5 becomes 16383, and 2.0 becomes 32767 where it
            // would otherwise overflow a short.
            for (int i = 0; i < n; i++) data[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
            var wave = new Wave
            {
                SampleCount = (uint)n,   // frames: one channel
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);   // copies the samples
        }
        finally
        {
            NativeMemory.Free(data);
        }
        clips[clip.Id] = sound;
        return true;
    }

    private static void Release(Voice v)
    {
        // Unloads only the alias; the clip's shared samples stay for other voices.
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public void Dispose()
    {
        if (!ready) return;
        // Voices and one-shots go first because they share the samples of the base sounds, and the
        // device closes last.
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        foreach (var s in oneShots) { Raylib.StopSound(s); Raylib.UnloadSoundAlias(s); }
        oneShots.Clear();
        foreach (var s in clips.Values) Raylib.UnloadSound(s);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
