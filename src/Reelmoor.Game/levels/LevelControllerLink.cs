using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// Finds the scene's level controller when there is one; the framework's callbacks go through here.
public static class LevelControllerLink
{
    public static ILevelController? Find(Runtime runtime) => runtime.FindObjectOfType<ILevelController>();

    public static void Completed(Runtime runtime) => Find(runtime)?.LevelCompleted();

    public static void Failed(Runtime runtime) => Find(runtime)?.LevelFailed();
}
