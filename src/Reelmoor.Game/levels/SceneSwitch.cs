using Reelmoor.Engine.Core;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.levels;

/// The one way the level screens, the snake arena and the cast-line screen change scene: through
/// the fading loader when it is there (a normal run), straight away otherwise (--scene tests).
public static class SceneSwitch
{
    public static void To(Runtime runtime, string sceneName)
    {
        var loader = runtime.FindObjectOfType<SceneManagerScript>();
        if (loader != null) loader.FadeAndLoadScene(sceneName);
        else runtime.Scenes.Load(sceneName);
    }

    /// True while the loader is fading; a switch asked for now would be dropped.
    public static bool IsBusy(Runtime runtime) => runtime.FindObjectOfType<SceneManagerScript>()?.IsFading ?? false;
}
