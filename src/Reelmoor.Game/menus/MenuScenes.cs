using Reelmoor.Engine.Core;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.menus;

/// Scene changes from the menus: behind the loader's fade when the loader runs, else directly.
internal static class MenuScenes
{
    public static void Load(Runtime runtime, string sceneName)
    {
        var loader = runtime.FindObjectOfType<SceneManagerScript>(includeHidden: true);
        if (loader != null) loader.FadeAndLoadScene(sceneName);
        else runtime.Scenes.Load(sceneName);
    }
}
