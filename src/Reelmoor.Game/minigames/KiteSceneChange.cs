using Reelmoor.Engine.Core;

namespace Reelmoor.Game.minigames;

/// The one place the mini-games change scene, so the fading loader can take over in one line.
public static class KiteSceneChange
{
    public static void Load(Runtime runtime, string sceneName) => runtime.Scenes.Load(sceneName);
}
