using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// How many veils lie over a group, and the opacity it is to have when the last lifts. While
/// veiled it holds the group out of sight after every frame: a fade still running on the group
/// (a page opened a moment before the one over it) would otherwise bring it back under the veil;
/// the fade's latest value is kept as the opacity to return to.
public sealed class Veils : Component
{
    public int Count;
    public float AlphaBefore = 1f;

    private PanelGroup? group;

    protected override void OnCreate() => group = Get<PanelGroup>();

    protected override void OnLateUpdate()
    {
        if (Count <= 0 || group == null || group.Alpha <= 0f) return;
        AlphaBefore = group.Alpha;
        group.Alpha = 0f;
    }
}
