using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;

namespace Reelmoor.Game.tutorials;

/// A designer's highlight animation: a gentle pulse of the object's scale, once or without end.
public sealed class PulseAnimation : Component
{
    public float Scale = 1.12f;
    public float Seconds = 0.6f;
    public bool Endless = true;

    private Sequence? pulse;

    public bool IsLoopingForever => pulse is { IsDone: false } && Endless;
    public bool IsPlaying => pulse is { IsDone: false, IsPlaying: true };

    protected override void OnEnable() => Play();
    protected override void OnDisable() => Stop();

    /// Loops back and forth without end.
    public void LoopForever()
    {
        Endless = true;
        Play();
    }

    /// Stops and plays once from now on.
    public void StopAndPlayOnce()
    {
        Stop();
        Endless = false;
    }

    private void Play()
    {
        Stop();
        if (!Owner.ActiveInHierarchy || !Endless) return;
        pulse = Transform.ScaleTo(new Vector3(Scale, Scale, 1f), Seconds).SetEase(Ease.InOutSine).Loop(-1, LoopMode.BackAndForth);
    }

    private void Stop()
    {
        pulse?.Kill();
        pulse = null;
        if (Owner.IsDestroyed) return;
        Transform.LocalScale = Vector3.One;
    }
}
