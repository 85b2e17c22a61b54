using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;

namespace Reelmoor.Game.fishing;

/// The outer zone of the fight: a hooked fish that leaves it has got away.
public sealed class failTrigger : Component
{
    public GameEvent onEscapeCalls = new();

    /// The fight, when wired: a fish already landed or snapped off cannot get away any more
    /// (the landed fish is carried off through the zone's edge, which is no failure).
    public StringFish? fishi;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != DamageTrigger.EnemyTag) return;
        if (fishi != null && (fishi.IsDead || fishi.IsSnapped)) return;
        onEscapeCalls.Raise();
    }
}
