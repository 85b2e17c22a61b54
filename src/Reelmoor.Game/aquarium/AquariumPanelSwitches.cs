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

/// Marks the screen list as open while it is shown, and toggles it.
public sealed class ControlScreenListBehaviour : Component
{
    public static bool isScreenListActive = true;

    public SceneObject? screenListPane;

    protected override void OnEnable() => isScreenListActive = true;
    protected override void OnDisable() => isScreenListActive = false;

    public void SwitchScreenListPanelStatus()
    {
        if (!isScreenListActive) { screenListPane?.SetActive(false); return; }
        screenListPane?.SetActive(true);
        isScreenListActive = false;
    }
}

/// During the aquarium tutorial (the very first catch) the details panel offers only the
/// tutorial's buttons.
public sealed class FishDetailsPanelManager : Component
{
    public SceneObject?[] Buttons = [];
    public SceneObject? TutorialButtons;

    protected override void OnEnable()
    {
        if (Runtime.Prefs.GetInt("TotalFishCaught", 0) != 1 || !complete.isAquariumTutorial) return;
        foreach (var b in Buttons) b?.SetActive(false);
        TutorialButtons?.SetActive(true);
    }
}

internal static class AquariumPanelSwitches
{
    public static void Reset()
    {
        TurnOnAndOffAquariumTank.isAquariumPanel = true;
        ControlScreenListBehaviour.isScreenListActive = true;
    }
}
