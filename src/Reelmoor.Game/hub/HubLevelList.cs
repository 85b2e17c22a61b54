/*
 * Paints the level entries from the hub's stored unlocked level in passes that build on each
 * other: lock the whole list, open the reached part, then correct the newest level.
 */
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.hub;

/// The hub's level page: levels up to the furthest unlocked open, the rest locked, stars lit.
internal sealed class HubLevelList
{
    private static readonly Colour StarBlack = new(0, 0, 0, 1);
    private static readonly Colour StarWhite = new(1, 1, 1, 1);

    private readonly MainMenuManager hub;

    public HubLevelList(MainMenuManager hub) => this.hub = hub;

    public void ShowLocks()
    {
        int u = hub.UnlockedLevel;
        var all = hub.All_Level;
        foreach (var entry in all) SetEntry(entry, open: false, StarBlack);
        for (int i = 0; i <= u && i < all.Length; i++)
            SetEntry(all[i], open: true, u != 0 ? StarWhite : StarBlack);
        // The newest open level keeps dark stars: with u = 3, levels 0 to 3 open and 0 to 2 stay
        // lit. A u past the end leaves the whole list lit.
        if (u >= 0 && u < all.Length)
            foreach (var s in all[u].stars) s.Colour = StarBlack;
    }

    private static void SetEntry(LevelSelectionUI entry, bool open, Colour stars)
    {
        if (entry.levelButton != null) entry.levelButton.Interactable = open;
        MainMenuManager.Show(entry.lockImage, !open);
        MainMenuManager.Show(entry.numberText, open);
        foreach (var s in entry.stars) s.Colour = stars;
    }
}
