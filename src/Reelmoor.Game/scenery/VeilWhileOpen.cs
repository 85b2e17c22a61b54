using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// While the object it sits on is shown (a pause menu, a page opened over a screen), the target
/// group is not drawn and takes no touches; what runs under it (hints and their routines) carries
/// on and shows again after. Several veils may cover one target: it shows again when the last lifts.
public sealed class VeilWhileOpen : Component
{
    public PanelGroup? target;

    private bool veiled;

    protected override void OnEnable()
    {
        if (target == null || veiled) return;
        veiled = true;
        var state = target.Owner.Get<Veils>() ?? target.Owner.Add<Veils>();
        if (state.Count++ == 0) state.AlphaBefore = target.Alpha;
        target.Alpha = 0f;
    }

    protected override void OnDisable()
    {
        if (target == null || !veiled) return;
        veiled = false;
        var state = target.Owner.Get<Veils>();
        if (state == null || --state.Count > 0) return;
        // A group hidden under the veil was set to its resting look by whatever hid it.
        if (target.Owner.ActiveInHierarchy || target.Alpha <= 0f) target.Alpha = state.AlphaBefore;
    }
}
