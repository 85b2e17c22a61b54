using Reelmoor.Engine.Core;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.aquarium;

/// Marks the tank panel as open while it is shown.
public sealed class TurnOnAndOffAquariumTank : Component
{
    public static bool isAquariumPanel = true;

    protected override void OnEnable() => isAquariumPanel = true;
    protected override void OnDisable() => isAquariumPanel = false;
}
