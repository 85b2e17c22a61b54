using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;

namespace Reelmoor.Game.fishing;

/// The outer zone of the fight: a hooked fish that leaves it has got away.
public sealed class failTrigger : Component
{
    public GameEvent onEscapeCalls = new();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == DamageTrigger.EnemyTag) onEscapeCalls.Raise();
    }
}
