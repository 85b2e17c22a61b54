using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// Tells a shown tip that the player has done what it asks, as soon as the condition holds
/// (checked every frame, so a reel already held when the tip appears counts too).
public sealed class TipCompletion : Component
{
    public ftueTip? tip;
    public Func<bool>? done;

    protected override void OnUpdate()
    {
        if (tip is { started: true, completed: false } && done?.Invoke() == true) tip.COMPLETED(0f);
    }
}
