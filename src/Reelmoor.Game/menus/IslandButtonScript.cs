using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// One island button: interactable while the island is unlocked, highlighted when it is the
/// island of the last mission played.
public sealed class IslandButtonScript : data.DataLoadSaveManager
{
    public int islandIndex;
    public SceneObject?[] highlightObjects = [];
    /// Shown on a locked island only.
    public SceneObject? lockIcon;

    protected override void OnEnable() => CheckAndSetButtonState();

    public void CheckAndSetButtonState()
    {
        var islands = data?.islands;
        if (islands == null || islandIndex < 0 || islandIndex >= islands.Count) return;
        bool unlocked = islands[islandIndex].isIslandUnlocked;
        var button = Owner.GetInParent<Button>();
        if (button != null) button.Interactable = unlocked;
        lockIcon?.SetActive(!unlocked);
        // Only the island last played carries the highlight, even after another was chosen; none
        // before the first run.
        bool highlight = unlocked && islandIndex == Runtime.Prefs.GetInt(MainMenuScript.LastPlayedIslandKey, -1);
        foreach (var h in highlightObjects) h?.SetActive(highlight);
    }
}
