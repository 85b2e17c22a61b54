using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Audio;

/// What is sounding: the sources that play and the one-shots fired this frame, and the volume of
/// the music and effects. The desktop host drains the events and plays them through the sound
/// device; the mixer can also make the mixed samples itself, frame by frame from the game's real
/// time, and write them to a WAV file (headless runs too), so what a run sounds like is the same
/// every time it is played.
public sealed class AudioMixer : IDisposable
{
    public enum EventKind { Start, OneShot, Stop }
    public readonly record struct AudioEvent(EventKind Kind, AudioSource Source, AudioClip? Clip, float VolumeScale, bool Looped);

    /// One-shots ringing at once; the oldest is cut for a new one beyond this.
    public const int MaxOneShots = 24;

    private readonly Runtime runtime;
    private readonly List<AudioEvent> events = new();
    private readonly List<AudioSource> playing = new();
    private readonly List<OneShotVoice> oneShots = new();
    private readonly MixLimiter limiter = new();
    private float[] mixBuffer = [];
    private double sampleDebt;

    private sealed class OneShotVoice
    {
        public required AudioSource Source;
        public required AudioClip Clip;
        public float Scale;
        public double Position;   // in samples of the clip
    }

    /// The rate the mix is made at (and recorded at); clips at another rate are resampled.
    public const int SampleRate = 44100;

    public float MasterVolume = 1f;
    /// The music slider (0..1): every source on the music bus.
    public float MusicVolume = 1f;
    /// The effects slider (0..1): every other source.
    public float EffectsVolume = 1f;
    public int OneShotCount { get; private set; }
    /// Sounds by name, as the game registers them.
    public ClipLibrary Clips { get; } = new();
    /// Sources playing a clip right now.
    public int PlayingCount => playing.Count;
    /// The recording in progress, if any.
    public AudioCapture? Capture { get; private set; }

    public AudioMixer(Runtime runtime) => this.runtime = runtime;

    /// What the listener hears of a source: its volume under its bus and the master, 0 when muted.
    public float GainOf(AudioSource source, float scale = 1f)
    {
        if (source.Mute) return 0f;
        float bus = source.Bus == AudioBus.Music ? MusicVolume : EffectsVolume;
        return Math.Clamp(source.Volume * scale, 0f, 1f) * Math.Clamp(bus, 0f, 1f) * Math.Clamp(MasterVolume, 0f, 1f);
    }

    internal void Started(AudioSource s, AudioClip? clip, bool looped)
    {
        if (!playing.Contains(s)) playing.Add(s);
        Add(new(EventKind.Start, s, clip, 1f, looped));
    }

    /// Once per frame: the samples of this stretch of real time are mixed (when recording), then
    /// playing sources move on; non-looping ones end with their clip.
    internal void Tick(float realSeconds)
    {
        if (Capture != null) RenderFrame(realSeconds);
        else AdvanceOneShots(realSeconds);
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
        if (clip == null || clip.SampleCount == 0 || s.Mute) return;
        if (oneShots.Count >= MaxOneShots) oneShots.RemoveAt(0);
        oneShots.Add(new OneShotVoice { Source = s, Clip = clip, Scale = volume });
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

    // ---- Recording ------------------------------------------------------------------------

    /// Starts writing the mixed output to a WAV file (16-bit mono); a recording in progress ends first.
    public void StartCapture(string path)
    {
        StopCapture();
        Capture = AudioCapture.Create(path, SampleRate);
        sampleDebt = 0;
        runtime.Log.Info($"Recording the sound to {Capture.Path}");
    }

    /// Finishes the file (header and rename); returns its path, or null when nothing was recording.
    public string? StopCapture()
    {
        var c = Capture;
        if (c == null) return null;
        Capture = null;
        try
        {
            c.Dispose();
            runtime.Log.Info($"Sound recorded: {c.Path} ({c.Seconds:0.0} s, peak {c.PeakDbfs:0.0} dBFS)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"The sound recording could not be finished at {c.Path}: {e.Message}");
        }
        return c.Path;
    }

    public void Dispose() => StopCapture();

    private void RenderFrame(float realSeconds)
    {
        sampleDebt += realSeconds * (double)SampleRate;
        int n = (int)sampleDebt;
        sampleDebt -= n;
        if (n <= 0) return;
        if (mixBuffer.Length < n) mixBuffer = new float[n];
        var mix = mixBuffer.AsSpan(0, n);
        mix.Clear();
        if (!runtime.IsAppPaused)
        {
            foreach (var s in playing) MixSource(s, mix);
            MixOneShots(mix);
        }
        else AdvanceOneShots(realSeconds);
        limiter.Process(mix);
        try { Capture!.Write(mix); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"The sound recording stopped: {e.Message}");
            var c = Capture;
            Capture = null;
            try { c?.Dispose(); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }   // already reported
        }
    }

    // A playing source from its playhead on (the playhead itself moves on in Tick).
    private void MixSource(AudioSource s, Span<float> mix)
    {
        var clip = s.Clip;
        if (clip == null || clip.SampleCount == 0 || !s.IsAlive || !s.IsPlaying || s.IsPaused || !s.IsActiveAndEnabled) return;
        float gain = GainOf(s);
        if (gain <= 0f) return;
        double step = Math.Max(0.01f, s.Pitch) * clip.SampleRate / SampleRate;
        double pos = s.PlaybackSeconds * clip.SampleRate;
        Read(clip, pos, step, s.Loop, gain, mix);
    }

    private void MixOneShots(Span<float> mix)
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var v = oneShots[i];
            double step = Math.Max(0.01f, v.Source.Pitch) * v.Clip.SampleRate / SampleRate;
            // A one-shot rings on after its source is hidden, but not after it is destroyed.
            if (v.Source.IsAlive) Read(v.Clip, v.Position, step, false, GainOf(v.Source, v.Scale), mix);
            v.Position += step * mix.Length;
            if (!v.Source.IsAlive || v.Position >= v.Clip.SampleCount) oneShots.RemoveAt(i);
        }
    }

    private void AdvanceOneShots(float realSeconds)
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var v = oneShots[i];
            v.Position += Math.Max(0.01f, v.Source.Pitch) * v.Clip.SampleRate * (double)realSeconds;
            if (!v.Source.IsAlive || v.Position >= v.Clip.SampleCount) oneShots.RemoveAt(i);
        }
    }

    // Adds the clip from pos (in clip samples, stepping by step) into mix, linearly interpolated.
    private static void Read(AudioClip clip, double pos, double step, bool loop, float gain, Span<float> mix)
    {
        var src = clip.Samples;
        int len = src.Length;
        for (int i = 0; i < mix.Length; i++, pos += step)
        {
            if (pos >= len)
            {
                if (!loop) return;
                pos %= len;
            }
            int a = (int)pos;
            float t = (float)(pos - a);
            int b = a + 1 < len ? a + 1 : (loop ? 0 : a);
            mix[i] += (src[a] + (src[b] - src[a]) * t) * gain;
        }
    }
}
