using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// What the level framework needs of the scene's level controller: a win and a loss.
public interface ILevelController
{
    void LevelCompleted();
    void LevelFailed();
}
