/*
 * Records the fish choice in a static field before moving from the shop to the mode page, and
 * takes the locks off skins whose saved flag is 1.
 */
namespace Reelmoor.Game.hub;

/// The hub's skin store: choosing a fish skin and showing the ones unlocked.
internal sealed class HubSkinStore
{
    private readonly MainMenuManager hub;

    public HubSkinStore(MainMenuManager hub) => this.hub = hub;

    public void SelectFish(int fish)
    {
        MainMenuManager.SelectedFish = fish;
        MainMenuManager.Show(hub.ShopPanel, false);
        MainMenuManager.Show(hub.Mode_Selection, true);
        hub.LogEvent("Select_Fish" + fish);
    }

    public void ShowUnlockedFish()
    {
        // Counts from 1, the range UnlockFishFun saves; locks are hidden here, not put back.
        for (int k = 1; k <= 5; k++)
            if (hub.Prefs.GetInt(MainMenuManager.StoreFishKey + k, 0) == 1) MainMenuManager.Show(MainMenuManager.At(hub.LockFishes, k), false);
    }
}
