using Reelmoor.Engine.Core;

namespace Reelmoor.Game.scenery;

/// Scenery made when it is first needed: a scene holds several places and shows one. The level
/// makes it while the place is still hidden, so showing it then runs every hook in the order a
/// scene built whole would.
public sealed class SceneryOnDemand : Component
{
    public Action? build;

    public bool IsBuilt { get; private set; }

    public void Build()
    {
        if (IsBuilt || build == null) return;
        IsBuilt = true;
        build();
        build = null;   // the recipe's captures go with it
    }
}
