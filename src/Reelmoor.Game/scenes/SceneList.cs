using Reelmoor.Engine.Scenes;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes.gameplay;

namespace Reelmoor.Game.scenes;

/// The build list: scene names, their build indices (the order here) and their builders.
public static class SceneList
{
    public static BuildList Create() => new BuildList()
        .Add(SceneNames.Loader, LoaderScene.Build)          // 0
        .Add(SceneNames.Consent, ConsentScene.Build)        // 1
        .Add(SceneNames.Splash, SplashScene.Build)          // 2
        .Add(SceneNames.MainMenu, MainMenuScene.Build)     // 3
        .Add(SceneNames.GamePlay, GamePlayScene.Build)      // 4
        .Add(SceneNames.GamePlayFTUE, GamePlayScene.Build)  // 5
        .Add(SceneNames.Aquarium, AquariumScene.Build)     // 6
        .Add(SceneNames.MainMenuManager, MainMenuManagerScene.Build) // 7
        .Add(SceneNames.VantorKite, VantorKiteScene.Build)   // 8
        // Snake arena, level framework and the cast-line screen
        .Add(SceneNames.WormholdLoading, SnakeLoadingScene.Build)
        .Add(SceneNames.SnakeMenu, SnakeMenuScene.Build)
        .Add(SceneNames.Wormhold, WormholdScene.Build)
        .Add(SceneNames.LevelMenu, LevelMenuScene.Build)
        .Add(SceneNames.ChallengeLevel, ChallengeLevelScene.Build)
        .Add(SceneNames.FTUE, FtueScene.Build)
        .Add(SceneNames.ComboSelection, ComboSelectionScene.Build)
        .Add(SceneNames.CastLine, CastLineScene.Build)
        // end of snake arena, level framework and cast-line
        ;
}
