using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Tweens;

/// Advances every tween of one runtime, in game time unless a tween asks for real time.
public sealed class TweenRunner
{
    private readonly Runtime runtime;

    public TweenRunner(Runtime runtime) => this.runtime = runtime;

    internal void Tick(float gameDeltaSeconds, float realDeltaSeconds) { }

    /// Kills the tweens whose target lives on this object.
    internal void KillOwnedBy(SceneObject obj) { }
}
