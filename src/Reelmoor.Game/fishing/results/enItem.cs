using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.results;

/// Shows an object at the start and when a scene event asks.
public sealed class enItem : Component
{
    public SceneObject? obj;

    protected override void OnStart() => obj?.SetActive(true);

    public void eeeenable() => obj?.SetActive(true);
}
