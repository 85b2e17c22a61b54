using Reelmoor.Engine.Core;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.minigames;

/// The one place the mini-games change scene: behind the loader's fade when the loader runs,
/// directly otherwise (a scene started on its own, tests).
public static class KiteSceneChange
{
    public static void Load(Runtime runtime, string sceneName)
    {
        var loader = runtime.FindObjectOfType<SceneManagerScript>();
        if (loader != null && runtime.Scenes.BuildIndexOf(sceneName) >= 0) loader.FadeAndLoadScene(sceneName);
        else runtime.Scenes.Load(sceneName);   // an unknown scene is refused and logged here
    }
}
