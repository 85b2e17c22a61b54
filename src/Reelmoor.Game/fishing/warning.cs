using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.fishing;

/// A zone near the edge of the fight: shows a warning while the hooked fish is in it, and once
/// armed, starts a one-time tip the first time the fish comes in.
public sealed class warning : Component
{
    public SceneObject? w, x, y;
    private bool shown;
    private bool act;

    public void ACTIVVV() => act = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != DamageTrigger.EnemyTag) return;
        w?.SetActive(true);
        if (act && !shown)
        {
            shown = true;
            x?.SetActive(true);
            y?.Get<ftueTip>()?.STARTED(0f);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == DamageTrigger.EnemyTag) w?.SetActive(false);
    }
}
