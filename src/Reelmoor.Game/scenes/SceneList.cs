using Reelmoor.Engine.Scenes;

namespace Reelmoor.Game.scenes;

/// The build list: scene names, their build indices (the order here) and their builders.
public static class SceneList
{
    public static BuildList Create() => new BuildList()
        .Add("Loader", LoaderScene.Build)          // 0
        .Add("Consent", ConsentScene.Build)        // 1
        .Add("Splash", SplashScene.Build)          // 2
        .Add("MainMenu", MainMenuScene.Build)     // 3
        .Add("GamePlay", GamePlayScene.Build)      // 4
        .Add("GamePlayFTUE", GamePlayScene.Build)  // 5
        .Add("Aquarium", AquariumScene.Build)     // 6
        .Add("MainMenuManager", MainMenuManagerScene.Build) // 7
        .Add("VantorKite", VantorKiteScene.Build)   // 8
        // Snake arena, level framework and the cast-line screen
        .Add("WormholdLoading", SnakeLoadingScene.Build)
        .Add("Menu", SnakeMenuScene.Build)
        .Add("Wormhold", WormholdScene.Build)
        .Add("LevelMenu", LevelMenuScene.Build)
        .Add("gameplay", ChallengeLevelScene.Build)
        .Add("FTUE", FtueScene.Build)
        .Add("ComboSelection", ComboSelectionScene.Build)
        .Add("CastLine", CastLineScene.Build)
        // end of snake arena, level framework and cast-line
        ;
}
