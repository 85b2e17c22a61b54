using Reelmoor.Engine.Core;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.aquarium;

/// A toggle for the tank panel, driven by the mark above.
public sealed class ControlTankPanelBehaviour : Component
{
    public SceneObject? fishTankPanel, screenListPane;

    public void SwitchPanelStatus()
    {
        if (!TurnOnAndOffAquariumTank.isAquariumPanel) { fishTankPanel?.SetActive(false); return; }
        fishTankPanel?.SetActive(true);
        TurnOnAndOffAquariumTank.isAquariumPanel = false;
    }
}
