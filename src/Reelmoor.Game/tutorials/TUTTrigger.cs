using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Game.data;

namespace Reelmoor.Game.tutorials;

/// A trigger volume under a visible marker: when the player's body reaches it, the current
/// tutorial step may continue and the marker goes away.
public sealed class TUTTrigger : Component
{
    public bool Done;

    protected override void OnTriggerStay(Collider other)
    {
        if (Done || other.Owner.Tag != Tags.Player) return;
        var step = TUTManager.instance?.CurrentElement;
        if (step == null) return;   // no step running yet: keep the marker for later
        Done = true;
        step.AutoContinue = true;
        Owner.Parent?.SetActive(false);
    }
}
