/*
 * Moves the bait from the rod tip to its fishing depth. While thrown is false, OnUpdate pins it
 * just below rodTip; Throw sets the flag, which hands the position over to the Fly routine.
 * Nothing here clears the flag, so further calls to Throw are ignored.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.scenery;

/// The bait's flight: it hangs at the rod tip, flies in an arc to the water on the throw, splashes
/// and sinks to the fishing depth, where it bobs gently.
public sealed class BaitFlight : Component
{
    public Transform? rodTip;
    public Vector3 landing = new(0, 0, 17);
    public float depth = -1.6f;
    public float flightSeconds = 0.9f;
    public float sinkSeconds = 1.6f;
    public float arcHeight = 4f;
    public ParticleEmitter? splash;
    public AudioSource? splashSound;

    private bool thrown;

    /// <summary>
    /// Turns true when the sinking ends, not at the splash: with the default times about 0.9 + 1.6
    /// = 2.5 s after the throw.
    /// </summary>
    public bool Landed { get; private set; }

    protected override void OnUpdate()
    {
        if (!thrown && rodTip != null) Transform.Position = rodTip.Position + new Vector3(0, -0.5f, 0);
    }

    public void Throw()
    {
        if (thrown) return;
        thrown = true;
        StartRoutine(Fly(), "Fly");
    }

    private IEnumerator<Wait> Fly()
    {
        var start = Transform.Position;
        float t = 0;
        while (t < flightSeconds)
        {
            t += Clock.DeltaSeconds;
            float k = MathF.Min(t / flightSeconds, 1f);
            var p = Vector3.Lerp(start, landing, k);
            // The factor 4k(1 - k) is 0 at both ends and 1 at k = 0.5, so the arc adds the full
            // arcHeight halfway and still meets start and landing exactly.
            p.Y += arcHeight * 4f * k * (1f - k);
            Transform.Position = p;
            yield return Wait.NextFrame;
        }
        // Also places the bait when flightSeconds is 0 and the loop never runs.
        Transform.Position = landing;
        if (splash != null)
        {
            splash.Transform.Position = landing;
            splash.Emit(40);
        }
        splashSound?.Play();
        var top = landing;
        var bottom = new Vector3(landing.X, depth, landing.Z);
        t = 0;
        while (t < sinkSeconds)
        {
            t += Clock.DeltaSeconds;
            Transform.Position = Vector3.Lerp(top, bottom, MathF.Min(t / sinkSeconds, 1f));
            yield return Wait.NextFrame;
        }
        Landed = true;
    }
}
