using Reelmoor.Engine.Core;

namespace Reelmoor.Game.menus.rods;

/// Put on a panel: while the panel is open the listed objects are hidden, and they come back
/// when it closes (the fishing run's offer button behind the result and failure panels).
public sealed class HideWhileOpen : Component
{
    public List<SceneObject> targets = new();

    protected override void OnEnable()
    {
        foreach (var t in targets)
            if (!t.IsDestroyed) t.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var t in targets)
            if (!t.IsDestroyed) t.SetActive(true);
    }
}
