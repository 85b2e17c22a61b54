/*
 * Renders sounds from code the first time a name is asked for and hands out the same clip
 * afterwards. Get finds the recipe by name and lets a cached Lazy run it. Short sounds are
 * rendered on the spot by Make, the two tunes go through a deferred delegate, and wind builds its
 * own sample array. The sound methods only add tones and noise to a SynthBuffer, whose Finish then
 * scales the sum to the recipe's peak, so their amplitudes matter relative to one another.
 */
using System.Collections.Concurrent;

namespace Reelmoor.Engine.Audio;

/// The game's sounds, made by our own synthesiser. Each clip is a pure function of its name and
/// is rendered once (the cache holds finished clips, never game state). Unknown names give null.
public static class ClipSynth
{
    public const int SampleRate = 44100;

    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> cache = new();

    /// <summary>
    /// The loop flag appears twice for a sound: IsLooping reads the one in the tuple, while the
    /// clip carries the one set by its maker, so keep them equal. The lambdas put off the work, so
    /// building this table renders nothing. The number after the inner flag seeds the noise, and
    /// changing it changes any noise in the sound.
    /// </summary>
    private static readonly Dictionary<string, (bool loops, Func<AudioClip> make)> recipes = new()
    {
        ["cast"] = (false, () => Make("cast", 0.55, false, 11, Cast, 0.7f)),
        ["splash"] = (false, () => Make("splash", 0.8, false, 12, Splash, 0.8f)),
        ["reel"] = (true, () => Make("reel", 0.48, true, 13, Reel, 0.6f)),
        ["hit"] = (false, () => Make("hit", 0.3, false, 14, Hit, 0.85f)),
        ["crit"] = (false, () => Make("crit", 0.6, false, 15, Crit, 0.85f)),
        ["snap"] = (false, () => Make("snap", 0.45, false, 16, Snap, 0.8f)),
        ["catch"] = (false, () => Make("catch", 1.1, false, 17, Catch, 0.75f)),
        ["click"] = (false, () => Make("click", 0.05, false, 18, Click, 0.5f)),
        ["coin"] = (false, () => Make("coin", 0.5, false, 19, Coin, 0.6f)),
        ["fail"] = (false, () => Make("fail", 1.3, false, 20, Fail, 0.7f)),
        ["win"] = (false, () => Make("win", 1.9, false, 21, Win, 0.75f)),
        ["bubble"] = (false, () => Make("bubble", 0.14, false, 22, Bubble, 0.5f)),
        ["wind"] = (true, () => Wind()),
        ["tension"] = (true, () => Make("tension", 0.5, true, 26, Tension, 0.6f)),
        ["music-menu"] = (true, () => MakeInBackground("music-menu", MenuMusic.Seconds, true, 23, MenuMusic.Render, 0.55f)),
        ["music-game"] = (true, () => MakeInBackground("music-game", GameMusic.Seconds, true, 24, GameMusic.Render, 0.55f)),
    };

    public static IReadOnlyCollection<string> Names => recipes.Keys;

    public static bool Has(string name) => recipes.ContainsKey(name);

    /// <summary>
    /// Answers from the table without rendering the clip; an unknown name gives false.
    /// </summary>
    public static bool IsLooping(string name) => recipes.TryGetValue(name, out var r) && r.loops;

    public static AudioClip? Get(string name)
    {
        if (!recipes.TryGetValue(name, out var recipe)) return null;
        // GetOrAdd may run its factory on two threads at once, but only one Lazy is stored and
        // both callers receive it, so the recipe runs once and the other caller waits. An
        // exception from a recipe is kept as well and thrown again on later calls.
        return cache.GetOrAdd(name, _ => new Lazy<AudioClip>(recipe.make)).Value;
    }

    private static AudioClip Make(string name, double seconds, bool loops, uint seed, Action<SynthBuffer> render, float peak)
    {
        var b = new SynthBuffer(seconds, SampleRate, loops, seed);
        render(b);
        return new AudioClip(name, b.Finish(peak), SampleRate) { Loops = loops };
    }

    /// Music takes a few hundred milliseconds to render: a worker thread does it while the scene
    /// that asked for it loads and fades in, so no frame waits for it.
    private static AudioClip MakeInBackground(string name, double seconds, bool loops, uint seed, Action<SynthBuffer> render, float peak) =>
        new(name, SynthBuffer.LengthOf(seconds, SampleRate), () =>
        {
            // The clip is given its length by the same LengthOf that sizes this buffer, so the two
            // agree before any sample exists.
            var b = new SynthBuffer(seconds, SampleRate, loops, seed);
            render(b);
            return b.Finish(peak);
        }, SampleRate) { Loops = loops };

    /// <summary>
    /// Note 69 is 440 Hz and twelve steps double the pitch: 57 gives 220 Hz, 81 gives 880 Hz.
    /// </summary>
    internal static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>
    /// In these tables entry h is the strength of harmonic h + 1, as Tone reads it, so a zero
    /// leaves that harmonic out.
    /// </summary>
    internal static readonly float[] Sine = { 1f };
    internal static readonly float[] Warm = { 1f, 0.3f, 0.1f };
    internal static readonly float[] Bell = { 1f, 0.15f, 0.25f, 0f, 0.08f };
    internal static readonly float[] Pluck = { 1f, 0.5f, 0.25f, 0.12f };
    internal static readonly float[] Square = { 1f, 0f, 0.33f, 0f, 0.2f, 0f, 0.14f };

    private static void Cast(SynthBuffer b)
    {
        b.NoiseBand(0, 0.55, 350, 2600, 1f, 0.16f, 6f, 2f);
        b.NoiseBand(0.05, 0.45, 1200, 5000, 0.35f, 0.12f, 7f, 3f);
    }

    private static void Splash(SynthBuffer b)
    {
        b.NoiseBand(0, 0.8, 2600, 350, 1f, 0.004f, 5.5f, 0.8f);
        b.NoiseBand(0, 0.4, 500, 180, 0.9f, 0.003f, 8f, 1f);
        // The drops start at 700, 880, 1060 and 1240 Hz, and each glides up to 1.8 times its
        // start, the first to 1260 Hz.
        double[] drops = { 0.12, 0.2, 0.31, 0.44 };
        for (int i = 0; i < drops.Length; i++)
            b.Tone(drops[i], 0.07, 700 + 180 * i, 0.18f, Sine, 0.003f, 30f, 1.8f);
    }

    private static void Reel(SynthBuffer b)
    {
        const int clicks = 8;
        for (int i = 0; i < clicks; i++)
        {
            // Spacing comes from the buffer's own length, so the gap from the last click round to
            // the first matches the rest: 0.48 / 8 = 0.06 s, with the last click at 0.42 s.
            double t = i * b.Seconds / clicks;
            b.NoiseBand(t, 0.025, 3400, 2200, 0.9f, 0.001f, 160f, 2.5f);
            b.Tone(t, 0.02, 1900, 0.25f, Sine, 0.001f, 220f);
        }
    }

    private static void Hit(SynthBuffer b)
    {
        // The glide drops the thump from 170 Hz to 170 * 0.45 = 76.5 Hz.
        b.Tone(0, 0.3, 170, 1f, new[] { 1f, 0.35f }, 0.002f, 14f, 0.45f);
        b.NoiseBand(0, 0.09, 1400, 300, 0.7f, 0.001f, 35f);
    }

    private static void Crit(SynthBuffer b)
    {
        // Hit draws into this same buffer, so a change to it alters this sound too.
        Hit(b);
        b.Tone(0.03, 0.55, Midi(88), 0.35f, Bell, 0.002f, 6f);
        b.Tone(0.06, 0.5, Midi(95), 0.25f, Bell, 0.002f, 7f);
    }

    private static void Snap(SynthBuffer b)
    {
        b.NoiseBand(0, 0.06, 5200, 2800, 1f, 0.0005f, 60f, 2f);
        b.Tone(0.005, 0.42, 900, 0.45f, Pluck, 0.001f, 9f, 0.4f);
    }

    private static void Catch(SynthBuffer b)
    {
        // Notes start 0.09 s apart and ring for 0.75 s, so they overlap; the last ends at 1.02 s,
        // inside the 1.1 s clip. A non-looping buffer drops whatever runs past its end.
        int[] notes = { 84, 88, 91, 96 };
        for (int i = 0; i < notes.Length; i++)
            b.Tone(i * 0.09, 0.75, Midi(notes[i]), 0.5f, Bell, 0.003f, 4.5f);
        b.Tone(0.27, 0.8, Midi(100), 0.15f, Sine, 0.01f, 5f);
    }

    private static void Click(SynthBuffer b)
    {
        b.Tone(0, 0.04, 2100, 0.8f, Sine, 0.001f, 120f);
        b.NoiseBand(0, 0.015, 4000, 3000, 0.3f, 0.0005f, 200f);
    }

    private static void Coin(SynthBuffer b)
    {
        b.Tone(0, 0.09, Midi(83), 0.6f, Square, 0.002f, 6f);
        b.Tone(0.075, 0.42, Midi(88), 0.6f, Square, 0.002f, 7f);
    }

    private static void Fail(SynthBuffer b)
    {
        int[] notes = { 67, 66, 65 };
        for (int i = 0; i < notes.Length; i++)
            b.Tone(i * 0.24, 0.3, Midi(notes[i]), 0.5f, Warm, 0.01f, 3f);
        // The closing note ends at 0.72 + 0.58 = 1.3 s, the full clip, so lengthening it means
        // lengthening the recipe.
        b.Tone(0.72, 0.58, Midi(64), 0.55f, Warm, 0.01f, 2.5f, 0.97f, 0.012f);
    }

    private static void Win(SynthBuffer b)
    {
        int[] run = { 72, 76, 79 };
        for (int i = 0; i < run.Length; i++)
            b.Tone(i * 0.12, 0.3, Midi(run[i]), 0.5f, Pluck, 0.003f, 5f);
        b.Tone(0.36, 1.5, Midi(84), 0.55f, Bell, 0.004f, 1.8f);
        foreach (int n in new[] { 60, 64, 67 })
            b.Tone(0.36, 1.5, Midi(n), 0.22f, Warm, 0.05f, 1.5f);
    }

    // The line under strain: a reedy whine that throbs eight times a second, over a faint creak.
    // Whole cycles of both fit the half-second loop, so it repeats without a seam.
    private static void Tension(SynthBuffer b)
    {
        // Samples are added directly because Tone's attack and decay would make the whine fade
        // within each loop. In 0.5 s the throb completes 4 cycles and the partials 260, 520 and
        // 780.
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)b.Rate;
            float throb = 0.6f + 0.4f * MathF.Sin(MathF.Tau * 8f * t);
            float v = MathF.Sin(MathF.Tau * 520f * t) + 0.45f * MathF.Sin(MathF.Tau * 1040f * t) + 0.2f * MathF.Sin(MathF.Tau * 1560f * t);
            b.Add(i, v * throb * 0.8f + b.Noise() * 0.06f * throb);
        }
    }

    private static void Bubble(SynthBuffer b) => b.Tone(0, 0.14, 480, 0.8f, Sine, 0.004f, 18f, 2.3f);

    // Soft gusts: low-passed noise whose brightness and loudness swell on cycles that divide
    // the loop, with the loop's seam cross-faded.
    private static AudioClip Wind()
    {
        const double seconds = 6;
        int n = (int)(seconds * SampleRate), fadeLen = SampleRate / 2;
        // The extra half second past the loop's end is material for the cross-fade below.
        var raw = new float[n + fadeLen];
        var b = new SynthBuffer(0.01, SampleRate, false, 25);
        float l1 = 0f, l2 = 0f;
        for (int i = 0; i < raw.Length; i++)
        {
            float t = i / (float)SampleRate;
            float swell = 0.55f + 0.3f * MathF.Sin(MathF.Tau * t / 6f) + 0.15f * MathF.Sin(MathF.Tau * t / 2f + 1f);
            // swell stays within 0.1 to 1, so f runs from 0.013 to 0.04; a larger f tracks the
            // noise faster and sounds brighter.
            float f = 0.01f + 0.03f * swell;
            l1 += f * (b.Noise() - l1);
            l2 += f * (l1 - l2);
            raw[i] = l2 * swell;
        }
        var s = new float[n];
        Array.Copy(raw, s, n);
        for (int i = 0; i < fadeLen; i++)
        {
            float g = i / (float)fadeLen;
            // At i = 0 this is raw[n], the natural successor of the loop's last sample raw[n - 1];
            // by the end of the fade it has become raw[i]. The swell repeats every n samples, so
            // both sides are equally loud.
            s[i] = raw[i] * g + raw[n + i] * (1f - g);
        }
        float max = s.Max(MathF.Abs);
        if (max > 1e-9f) for (int i = 0; i < n; i++) s[i] = s[i] / max * 0.5f;
        return new AudioClip("wind", s, SampleRate) { Loops = true };
    }
}
