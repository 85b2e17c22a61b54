using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Visuals;

/// A camera shake addressed by the object name "Shaker". Each shake fades in, then out, and
/// moves along smooth noise; the sum of the live shakes gives the offsets the renderer adds.
/// It runs on real time, so a shake still plays out while the game is slowed or paused.
public sealed class CameraShaker : Component
{
    public const string ObjectName = "Shaker";

    private sealed class Shake
    {
        public float Magnitude, Roughness, FadeIn, FadeOut;
        public float Fade;          // 0..1
        public bool FadingOut;
        public bool Sustain;
        public float Tick;
        public Vector3 Seed;
    }

    private readonly List<Shake> shakes = new();

    public Vector3 PositionInfluence = new(0.15f, 0.15f, 0.15f);
    public Vector3 RotationInfluence = new(1f, 1f, 1f);
    /// Offsets the renderer adds to the live camera this frame.
    public Vector3 PositionOffset { get; internal set; }
    public Vector3 RotationOffsetDegrees { get; internal set; }

    public int ActiveShakes => shakes.Count;

    /// The shaker of the running game (the shown object named "Shaker"), if any.
    public static CameraShaker? Find(Runtime runtime) => runtime.Find(ObjectName)?.Get<CameraShaker>();

    /// One shake: rises over fadeInSeconds, then dies away over fadeOutSeconds.
    public void ShakeOnce(float magnitude, float roughness, float fadeInSeconds, float fadeOutSeconds) =>
        Add(magnitude, roughness, fadeInSeconds, fadeOutSeconds, sustain: false);

    /// A shake that holds until StopShakes.
    public void StartShake(float magnitude, float roughness, float fadeInSeconds) =>
        Add(magnitude, roughness, fadeInSeconds, 0.5f, sustain: true);

    /// Lets every shake fade out (over fadeOutSeconds when given).
    public void StopShakes(float? fadeOutSeconds = null)
    {
        foreach (var s in shakes)
        {
            s.Sustain = false;
            s.FadingOut = true;
            if (fadeOutSeconds is { } f) s.FadeOut = f;
        }
    }

    private void Add(float magnitude, float roughness, float fadeIn, float fadeOut, bool sustain)
    {
        if (!(magnitude > 0f)) return;
        var r = Runtime.Random;
        shakes.Add(new Shake
        {
            Magnitude = magnitude,
            Roughness = MathF.Max(0f, roughness),
            FadeIn = MathF.Max(0f, fadeIn),
            FadeOut = MathF.Max(0f, fadeOut),
            Fade = fadeIn <= 0f ? 1f : 0f,
            Sustain = sustain,
            Tick = r.Range(0f, 1000f),
            Seed = new Vector3(r.Range(0f, 100f), r.Range(100f, 200f), r.Range(200f, 300f)),
        });
    }

    protected override void OnUpdate() => Advance(Clock.RealDeltaSeconds);

    internal void Advance(float dt)
    {
        var pos = Vector3.Zero;
        var rot = Vector3.Zero;
        for (int i = shakes.Count - 1; i >= 0; i--)
        {
            var s = shakes[i];
            if (!s.FadingOut)
            {
                s.Fade = s.FadeIn <= 0f ? 1f : MathF.Min(1f, s.Fade + dt / s.FadeIn);
                if (s.Fade >= 1f && !s.Sustain) s.FadingOut = true;
            }
            else
            {
                s.Fade = s.FadeOut <= 0f ? 0f : MathF.Max(0f, s.Fade - dt / s.FadeOut);
                if (s.Fade <= 0f) { shakes.RemoveAt(i); continue; }
            }
            s.Tick += dt * s.Roughness * s.Fade;
            var n = new Vector3(Noise(s.Tick + s.Seed.X), Noise(s.Tick + s.Seed.Y), Noise(s.Tick + s.Seed.Z)) * (s.Magnitude * s.Fade);
            pos += n * PositionInfluence;
            rot += n * RotationInfluence;
        }
        PositionOffset = pos;
        RotationOffsetDegrees = rot;
    }

    protected override void OnEnable() => CameraRegistry.Add(Runtime.CameraRegistry.Shakers, this);

    protected override void OnDisable()
    {
        Runtime.CameraRegistry.Shakers.Remove(this);
        shakes.Clear();
        PositionOffset = Vector3.Zero;
        RotationOffsetDegrees = Vector3.Zero;
    }

    // Smooth value noise in -1..1.
    private static float Noise(float x)
    {
        float i = MathF.Floor(x);
        float f = x - i;
        float u = f * f * (3f - 2f * f);
        return Lerp(Hash((int)i), Hash((int)i + 1), u);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Hash(int n)
    {
        unchecked
        {
            uint h = (uint)n * 2654435761u;
            h ^= h >> 15;
            h *= 2246822519u;
            h ^= h >> 13;
            return (h & 0xFFFF) / 32767.5f - 1f;
        }
    }
}
