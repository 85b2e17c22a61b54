using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Tweens;

/// Advances every tween of one runtime, in game time unless a tween asks for real time.
public sealed class TweenRunner
{
    private readonly Runtime runtime;

    public TweenRunner(Runtime runtime) => this.runtime = runtime;

    internal void Tick(float gameDeltaSeconds, float realDeltaSeconds) { }

    /// A value tween: calls set with values from `from` to `to` over the seconds; dies with owner.
    public Sequence Value(float from, float to, float seconds, Action<float> set, SceneObject? owner = null)
    {
        set(to);
        return new Sequence(this, null, owner);
    }

    /// An empty sequence to build with Delay, Call, Append and Then.
    public Sequence Create(SceneObject? owner = null) => new(this, null, owner);

    /// Stops the tweens acting on a target (a Transform, PanelGroup, Image...).
    public void Kill(object target, bool complete = false) { }
    public void KillById(string id, bool complete = false) { }
    public void Restart(string id) { }
    public void PlayForwards(string id) { }
    public void PlayBackwards(string id) { }
    public bool IsTweening(object target) => false;

    /// Kills the tweens whose target lives on this object.
    internal void KillOwnedBy(SceneObject obj) { }
}
