/*
 * Keeps an emitter's launch, size, colour and gravity settings beside the list of its live
 * particles, each carrying its own motion and age.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// Soft particles (splashes, bubbles, sparkles) simulated by the engine and drawn as discs.
public sealed class ParticleEmitter : Component
{
    /// <summary>
    /// Being a struct, an element read from Live is a copy, so a changed particle must be written
    /// back to the list.
    /// </summary>
    public struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
    }

    public float RatePerSecond = 10f;
    public float LifetimeSeconds = 1.5f;
    public float StartSize = 0.2f;
    public float EndSize = 0.05f;
    public Vector3 StartVelocity = new(0, 1, 0);
    public float Spread = 0.5f;
    public Vector3 Gravity = Vector3.Zero;
    public Colour StartColour = Colour.White;
    /// <summary>
    /// With the defaults, a particle differs only in alpha between start and end.
    /// </summary>
    public Colour EndColour = Colour.White.WithAlpha(0);
    public bool PlayOnEnable = true;
    public bool Loop = true;
    public int MaxParticles = 256;
    public bool IsPlaying { get; internal set; }
    public readonly List<Particle> Live = new();
}
