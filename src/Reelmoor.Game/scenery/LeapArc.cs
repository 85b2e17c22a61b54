using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.scenery;

/// Plays the leap of the jumping fish when its animator's "jump" trigger is set: out of the water
/// above the hooked fish, a twist at the top, and back in with a splash.
public sealed class LeapArc : Component
{
    public Transform? follow;
    public float seconds = 2.3f;
    public float height = 4.5f;
    public SceneObject? model;
    public ParticleEmitter? splash;

    private Animator? anim;

    protected override void OnCreate()
    {
        anim = Get<Animator>();
        model?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (anim != null && anim.ConsumeTrigger(AnimatorParams.Jump)) StartRoutine(Leap(), "Leap");
    }

    private IEnumerator<Wait> Leap()
    {
        var basePos = follow != null ? follow.Position : Transform.Position;
        basePos.Y = -0.5f;
        model?.SetActive(true);
        Splash(basePos);
        float t = 0;
        while (t < seconds)
        {
            t += Clock.DeltaSeconds;
            float k = MathF.Min(t / seconds, 1f);
            var p = basePos + new Vector3(1.6f * (k - 0.5f), height * 4f * k * (1f - k), 0);
            Transform.Position = p;
            // Nose up on the way out, nose down on the way back, with a wriggle.
            Transform.LocalEulerDegrees = new Vector3(-70f + 140f * k, 90f, 12f * MathF.Sin(k * 18f));
            yield return Wait.NextFrame;
        }
        Splash(basePos);
        model?.SetActive(false);
    }

    private void Splash(Vector3 at)
    {
        if (splash == null) return;
        splash.Transform.Position = new Vector3(at.X, 0.05f, at.Z);
        splash.Emit(40);
    }
}
