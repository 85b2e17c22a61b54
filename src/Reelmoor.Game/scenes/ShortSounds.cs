/*
 * Synthesises short effects and caches them by name under a lock, so that concurrent callers share
 * one clip. An unknown name gets a plain 600 Hz tone, cached under that name too.
 */
using Reelmoor.Engine.Audio;

namespace Reelmoor.Game.scenes;

/// Short synthesised effects by name ("click", "coin", "win", "fail", "bubble"), made once each.
public static class ShortSounds
{
    private static readonly Dictionary<string, AudioClip> made = new();
    private static readonly object gate = new();

    public static AudioClip Named(string name)
    {
        lock (gate)
        {
            if (!made.TryGetValue(name, out var clip)) made[name] = clip = Make(name);
            return clip;
        }
    }

    private static AudioClip Make(string name)
    {
        const int rate = 22050;
        // (start pitch, end pitch, seconds) of a soft sine chirp.
        var (f0, f1, len) = name switch
        {
            "click" => (900f, 700f, 0.05f),
            "coin" => (988f, 1319f, 0.18f),
            "win" => (523f, 1047f, 0.5f),
            "fail" => (392f, 196f, 0.5f),
            "bubble" => (300f, 900f, 0.12f),
            _ => (600f, 600f, 0.1f),
        };
        int n = (int)(rate * len);
        var s = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            // Phase is summed sample by sample because the pitch slides; computing it from the
            // current pitch times elapsed time would bend the sweep.
            phase += 2 * Math.PI * (f0 + (f1 - f0) * t) / rate;
            // A 5 ms rise and a linear fall to near zero avoid clicks at both ends.
            float env = MathF.Min(1f, i / (rate * 0.005f)) * (1f - t);
            s[i] = 0.35f * env * (float)Math.Sin(phase);
        }
        return new AudioClip(name, s, rate);
    }
}
