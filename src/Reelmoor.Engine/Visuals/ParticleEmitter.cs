using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// Soft particles (splashes, bubbles, sparkles) simulated by the engine and drawn as discs.
/// Particles live in world space (they stay behind when the emitter moves), run on game time
/// and draw their randomness from the runtime's generator, so a seeded run replays them.
public sealed class ParticleEmitter : Component
{
    public struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        /// The colour for this moment of its life (start to end colour).
        public Colour Colour;
        public readonly float LifeFraction => Lifetime <= 0f ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
    }

    public float RatePerSecond = 10f;
    public float LifetimeSeconds = 1.5f;
    /// Each particle's life varies by up to this fraction either way.
    public float LifetimeJitter = 0.2f;
    public float StartSize = 0.2f;
    public float EndSize = 0.05f;
    /// Launch velocity in the emitter's own axes.
    public Vector3 StartVelocity = new(0, 1, 0);
    /// Random extra speed in any direction.
    public float Spread = 0.5f;
    /// Random start offset from the emitter, in any direction.
    public float EmitRadius;
    public Vector3 Gravity = Vector3.Zero;
    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.White.WithAlpha(0);
    public bool PlayOnEnable = true;
    public bool Loop = true;
    /// How long a non-looping emitter keeps emitting after Play.
    public float DurationSeconds = 1f;
    public int MaxParticles = 256;
    public bool IsPlaying { get; internal set; }
    public readonly List<Particle> Live = new();

    private float owed;
    private float playedSeconds;

    public int ParticleCount => Live.Count;

    /// Starts (or restarts) emitting by rate.
    public void Play()
    {
        IsPlaying = true;
        playedSeconds = 0f;
        owed = 0f;
    }

    /// Stops emitting; live particles finish their lives (or vanish with clear).
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Live.Clear();
    }

    public void Clear() => Live.Clear();

    /// A burst of particles now, within MaxParticles.
    public void Emit(int count)
    {
        if (!IsAlive) return;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        var r = Runtime.Random;
        for (int i = 0; i < count && Live.Count < MaxParticles; i++)
        {
            float life = LifetimeSeconds * (1f + r.Range(-LifetimeJitter, LifetimeJitter));
            Live.Add(new Particle
            {
                Position = origin + (EmitRadius > 0f ? r.InsideUnitSphere * EmitRadius : Vector3.Zero),
                Velocity = Vector3.Transform(StartVelocity, rotation) + r.InsideUnitSphere * Spread,
                Lifetime = MathF.Max(0.01f, life),
                Size = StartSize,
                Colour = StartColour,
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnUpdate() => Simulate(Clock.DeltaSeconds);

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Live);
        int alive = 0;
        for (int i = 0; i < span.Length; i++)
        {
            var p = span[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            float t = p.LifeFraction;
            p.Size = StartSize + (EndSize - StartSize) * t;
            p.Colour = Colour.Lerp(StartColour, EndColour, t);
            span[alive++] = p;
        }
        Live.RemoveRange(alive, Live.Count - alive);

        if (!IsPlaying) return;
        playedSeconds += dt;
        owed += MathF.Max(0f, RatePerSecond) * dt;
        int due = (int)owed;
        owed -= due;
        if (Live.Count >= MaxParticles) owed = 0f;   // no backlog while full
        if (due > 0) Emit(due);
        if (!Loop && playedSeconds >= DurationSeconds) IsPlaying = false;
    }
}
