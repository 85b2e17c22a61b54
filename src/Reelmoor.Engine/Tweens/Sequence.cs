using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Tweens;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, OutBack, InOutSine, OutBounce }

public enum LoopMode { Restart, BackAndForth }

/// A tween or a chain of tweens. Steps added without Then() play together with the step before;
/// Then() makes the next step start after everything added so far. Sequence extension methods
/// (ScaleTo, FadeTo...) act on the sequence's Target.
/// (Interface fixed; the engine's tween helper owns the implementation.)
public sealed class Sequence : IWaitable
{
    internal Sequence(TweenRunner runner, object? target, SceneObject? owner)
    {
        Runner = runner;
        Target = target;
        OwnerObject = owner;
    }

    internal TweenRunner Runner { get; }
    /// What the sequence's own steps act on (a Transform, PanelGroup, Image, Slider...).
    public object? Target { get; internal set; }
    /// The object whose destruction kills the sequence.
    public SceneObject? OwnerObject { get; }
    public string? Id { get; private set; }
    public bool IsDone { get; internal set; }
    public bool IsPlaying { get; internal set; } = true;

    public Sequence Then() => this;
    public Sequence Delay(float seconds) => this;
    public Sequence Call(Action action) { action(); return this; }
    public Sequence SetEase(Ease ease) => this;
    /// count -1: endless.
    public Sequence Loop(int count = -1, LoopMode mode = LoopMode.Restart) => this;
    public Sequence SetId(string id) { Id = id; return this; }
    /// Advance with real time (menus while the game is paused).
    public Sequence RealTime() => this;
    public Sequence OnComplete(Action action) { action(); return this; }
    public Sequence OnUpdate(Action action) => this;

    public void Kill(bool complete = false) { IsDone = true; IsPlaying = false; }
    public void Pause() => IsPlaying = false;
    public void Play() => IsPlaying = true;
    public void Restart() { }
    public void PlayForwards() { }
    public void PlayBackwards() { }
}
