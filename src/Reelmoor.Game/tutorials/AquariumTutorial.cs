using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.tutorials;

/// After the very first catch (sold rather than kept), points the player at the menu's
/// aquarium button; pressing it ends the pointer and the aquarium tutorial.
public sealed class AquariumTutorial : Component
{
    public SceneObject? MainMenuButtonForAquarium;
    public SceneObject?[] circleImages = [];

    protected override void OnEnable()
    {
        if (Runtime.Prefs.GetInt("TotalFishCaught", 0) == 1 && complete.isAquariumTutorial)
            MainMenuButtonForAquarium?.SetActive(true);
    }

    public void DeactivateEarthEffect()
    {
        foreach (var c in circleImages)
        {
            var image = c?.Get<Image>();
            if (image != null) image.Enabled = false;
        }
    }

    public void DisableAquariumTutorial() => complete.isAquariumTutorial = false;
}
