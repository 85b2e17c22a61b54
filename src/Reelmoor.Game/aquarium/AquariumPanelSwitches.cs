/*
 * Puts two static panel switches, kept by other classes, back to true when run.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.aquarium;

internal static class AquariumPanelSwitches
{
    public static void Reset()
    {
        TurnOnAndOffAquariumTank.isAquariumPanel = true;
        ControlScreenListBehaviour.isScreenListActive = true;
    }
}
