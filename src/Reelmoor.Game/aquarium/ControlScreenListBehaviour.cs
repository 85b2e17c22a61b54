using Reelmoor.Engine.Core;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.aquarium;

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
