using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game.scenes;
using Reelmoor.Game.data;

namespace Reelmoor.Game;

/// Starts the game: the build list, the class-level fields reset for a fresh run, the runtime.
public static class ReelmoorGame
{
    /// The scene the loader starts when no --scene is given.
    public const string DefaultStartScene = SceneNames.Consent;

    /// A runtime with the game's scenes, its loader scene "Loader" requested for the first frame.
    public static Runtime Start(RuntimeOptions options)
    {
        GameStatics.ResetAll();
        var runtime = new Runtime(WithBuildList(options));
        data.PlayerPrefs.Attach(runtime);
        data.ProductLinks.Load(runtime);
        data.DataHandler.Attach(runtime);
        art.GameSprites.Register(runtime);
        audio.GameClips.Register(runtime);
        flow.ControlActions.Load(runtime);
        flow.DisplaySettings.Apply(runtime);
        runtime.Audio.MusicVolume = Math.Clamp(runtime.Prefs.GetFloat(flow.audioManager.MusicPref, 1f), 0f, 1f);
        runtime.Scenes.Load(SceneNames.Loader);
        return runtime;
    }

    private static RuntimeOptions WithBuildList(RuntimeOptions o) => new()
    {
        DataDirectory = o.DataDirectory,
        ContentDirectory = o.ContentDirectory,
        Seed = o.Seed,
        BuildList = SceneList.Create(),
        Headless = o.Headless,
        Verbose = o.Verbose,
        StartSceneOverride = o.StartSceneOverride,
        RethrowHookErrors = o.RethrowHookErrors,
        CanvasWidth = o.CanvasWidth,
        CanvasHeight = o.CanvasHeight,
    };
}
