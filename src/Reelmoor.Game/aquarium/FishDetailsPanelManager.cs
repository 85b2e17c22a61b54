using Reelmoor.Engine.Core;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.aquarium;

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
