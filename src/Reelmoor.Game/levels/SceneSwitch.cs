using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// The one way the level screens, the snake arena and the cast-line screen change scene, so the
/// fading loader can take over in one place.
public static class SceneSwitch
{
    public static void To(Runtime runtime, string sceneName) => runtime.Scenes.Load(sceneName);
}
