using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// While the object it sits on is shown (a pause menu), the target group is not drawn and takes no
/// touches; what runs under it (hints and their routines) carries on and shows again after.
public sealed class VeilWhileOpen : Component
{
    public PanelGroup? target;

    private float before = 1f;
    private bool veiled;

    protected override void OnEnable()
    {
        if (target == null || veiled) return;
        before = target.Alpha;
        target.Alpha = 0f;
        veiled = true;
    }

    protected override void OnDisable()
    {
        if (target == null || !veiled) return;
        target.Alpha = before;
        veiled = false;
    }
}
