/*
 * Carries an action as a tween step: IsCall marks it, Capture and Apply do nothing, and Fire
 * invokes the action.
 */
using System.Numerics;

namespace Reelmoor.Engine.Tweens;

/// Runs an action when play reaches it.
internal sealed class CallStep : TweenStep
{
    private readonly Action action;
    public CallStep(Action action) => this.action = action;
    public override bool IsCall => true;
    public override void Capture() { }
    public override void Apply(float easedProgress) { }
    public override void Fire() => action();
}
