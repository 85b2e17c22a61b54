/*
 * Collects the actions that put static state back to its starting values. RegisterAll appends them
 * to the caller's list and runs none of them itself, so nothing changes until that list is
 * invoked. Static fields live as long as the process, so a second run in the same process would
 * otherwise start with the objects and flags of the run before.
 */
namespace Reelmoor.Game;

/// One line per subsystem that keeps class-level fields: what to reset when a run starts.
internal static class StaticResets
{
    public static void RegisterAll(List<Action> resets)
    {
        resets.Add(data.PlayerPrefs.Reset);
        resets.Add(data.GameConstants.Reset);
        resets.Add(data.ProductLinks.Reset);
        resets.Add(flow.audioManager.ResetStatics);
        resets.Add(flow.MiniGame_Manager.ResetStatics);
        resets.Add(hub.MainMenuManager.ResetStatics);
        resets.Add(kite.SnakeMovement.ResetStatics);
        resets.Add(kite.pecha.ResetStatics);
        resets.Add(kite.PlayerMove.ResetStatics);
        resets.Add(kite.RobotAction.ResetStatics);
        resets.Add(tutorials.TUTManager.Reset);
        resets.Add(fishing.castline.GameManagerFishGame.Reset);
        resets.Add(flow.UserConsentManager.Reset);
        // A lambda stands where one field is cleared directly instead of through a reset method.
        resets.Add(() => flow.SceneManagerScript.MarkAdShown = null);
        resets.Add(() => data.DataManager.Instance = null);
        resets.Add(data.DataLoadSaveManager.ResetSharedData);
        resets.Add(data.DataHandler.Reset);
        resets.Add(data.CoinsManager.ResetInstance);
        // Drops the manager and its event's subscribers, so a new run does not call buttons of an
        // old one.
        resets.Add(aquarium.AquariumManager.Reset);
        resets.Add(aquarium.GlobalFlock.Reset);
        resets.Add(aquarium.AquariumSaves.Reset);
        resets.Add(aquarium.AquariumTime.Reset);
        resets.Add(aquarium.AquariumPanelSwitches.Reset);
        resets.Add(services.ServiceStatics.Reset);
        resets.Add(menus.AngelrsManager.ResetStatics);
        resets.Add(tutorials.MainMenuFTUE.Reset);
        resets.Add(tutorials.MainMenuTutorialManager.Reset);
        resets.Add(() => fishing.GameManager.instance = null);
        resets.Add(() => fishing.complete.isAquariumTutorial = false);
        resets.Add(() => tutorials.GamePlayFTUE.isGamePlayFTUE = false);
        resets.Add(() => menus.rods.mItemSelector.instance = null);
        resets.Add(() => menus.rods.mRodsListContainer.instance = null);
        resets.Add(() => menus.rods.mExitReward.instance = null);
        resets.Add(() => menus.rods.RewardedFishUnlocked.rewardedValue = 0);
    }
}
