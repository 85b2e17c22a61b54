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
        resets.Add(minigames.MainMenuManager.ResetStatics);
        resets.Add(minigames.SnakeMovement.ResetStatics);
        resets.Add(minigames.pecha.ResetStatics);
        resets.Add(minigames.PlayerMove.ResetStatics);
        resets.Add(minigames.RobotAction.ResetStatics);
        resets.Add(tutorials.TUTManager.Reset);
        resets.Add(fishing.castline.GameManagerFishGame.Reset);
        resets.Add(flow.UserConsentManager.Reset);
        resets.Add(() => flow.SceneManagerScript.MarkAdShown = null);
        resets.Add(() => data.DataManager.Instance = null);
        resets.Add(data.DataLoadSaveManager.ResetSharedData);
        resets.Add(data.DataHandler.Reset);
        resets.Add(data.CoinsManager.ResetInstance);
        resets.Add(aquarium.AquariumManager.Reset);
        resets.Add(aquarium.GlobalFlock.Reset);
        resets.Add(aquarium.AquariumSaves.Reset);
        resets.Add(aquarium.AquariumTime.Reset);
        resets.Add(aquarium.AquariumPanelSwitches.Reset);
        resets.Add(services.ServiceStatics.Reset);
        resets.Add(menus.AngelrsManager.ResetStatics);
        resets.Add(tutorials.MainMenuFTUE.Reset);
        resets.Add(tutorials.MainMenuTutorialManager.Reset);
        resets.Add(() => levels.GameManager.instance = null);
        resets.Add(() => fishing.complete.isAquariumTutorial = false);
        resets.Add(() => tutorials.GamePlayFTUE.isGamePlayFTUE = false);
        resets.Add(() => menus.mItemSelector.instance = null);
        resets.Add(() => menus.mRodsListContainer.instance = null);
        resets.Add(() => menus.mExitReward.instance = null);
        resets.Add(() => menus.RewardedFishUnlocked.rewardedValue = 0);
    }
}
