using Reelmoor.Engine.Core;

namespace Reelmoor.Game.menus.rods;

/// Put on a panel: while the panel is open the listed objects are hidden, and they come back
/// when it closes (the fishing run's offer button behind the result and failure panels and the hints).
public sealed class HideWhileOpen : Component
{
    public List<SceneObject> targets = new();
    // Only what this panel hid comes back: an object that was not shown yet stays so.
    private readonly List<SceneObject> hidden = new();

    protected override void OnEnable()
    {
        hidden.Clear();
        foreach (var t in targets)
            if (!t.IsDestroyed && t.ActiveSelf)
            {
                t.SetActive(false);
                hidden.Add(t);
            }
    }

    protected override void OnDisable()
    {
        foreach (var t in hidden)
            if (!t.IsDestroyed) t.SetActive(true);
        hidden.Clear();
    }
}
