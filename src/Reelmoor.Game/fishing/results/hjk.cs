/*
 * Hides up to two scene objects whenever it is enabled, skipping unset ones.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.results;

/// Hides two objects when enabled.
public sealed class hjk : Component
{
    public SceneObject? o, p;

    protected override void OnEnable()
    {
        o?.SetActive(false);
        p?.SetActive(false);
    }
}
