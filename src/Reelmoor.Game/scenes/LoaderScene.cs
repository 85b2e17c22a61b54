using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.scenes;

/// "Loader": the scene loader with its black fader and loading bar, and the long-lived services.
public static class LoaderScene
{
    public static void Build(Scene scene)
    {
        // The save file owner comes first: every screen after it reads the saved game.
        var record = NewGameRecord.Load(scene.Runtime);
        scene.Create("DataManager").Add<DataManager>(dm => dm.playerData = record);
        services.ServicesSetup.Build(scene);

        var fader = UiKit.Canvas(scene, "Fader", sortOrder: 1000);
        fader.Get<Canvas>()!.IgnoreSafeArea = true;
        var black = UiKit.Fill(fader, "FaderPanel", Palette.Night);
        var faderGroup = UiKit.GroupFader(black, 1f);
        var loading = LoadingBar.Build(fader, "Loading...");

        var loader = scene.Create("SceneManager").Add<SceneManagerScript>();
        loader.faderCanvasGroup = faderGroup;
        loader.fadeDuration = 0.6f;
        loader.startingSceneName = scene.Runtime.Options.StartSceneOverride ?? ReelmoorGame.DefaultStartScene;
        loader.loading = loading;
    }
}
