using Reelmoor.Engine.Core;

namespace Reelmoor.Game.flow;

/// The one way the game changes scene: behind the fading loader when it runs (a normal run),
/// straight away otherwise (a scene started on its own, tests). A scene not in the build list is
/// refused and logged by the scene manager, without a fade to nowhere.
public static class SceneSwitch
{
    public static void To(Runtime runtime, string sceneName)
    {
        var loader = runtime.FindObjectOfType<SceneManagerScript>(includeHidden: true);
        if (loader != null && runtime.Scenes.BuildIndexOf(sceneName) >= 0) loader.FadeAndLoadScene(sceneName);
        else runtime.Scenes.Load(sceneName);
    }

    /// True while the loader is fading; a switch asked for now would be dropped.
    public static bool IsBusy(Runtime runtime) => runtime.FindObjectOfType<SceneManagerScript>()?.IsFading ?? false;
}
