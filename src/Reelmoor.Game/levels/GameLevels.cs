using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// Holds the levels of a level scene and shows the one for the current level number.
public sealed class GameLevels : Component
{
    public int CurrentLevel;
    public Level[] Missions = Array.Empty<Level>();
    /// Plays CurrentLevel instead of the chosen one (for trying a level out with --scene).
    public bool TestMode;
    public Level? currentLevel;

    protected override void OnCreate()
    {
        foreach (var m in Missions) m.Owner.SetActive(false);
        if (TestMode) GameConstants.LEVELNO = CurrentLevel;
        if (Missions.Length == 0) return;
        // A level number past the last level plays the last one rather than none.
        int index = Math.Clamp(GameConstants.LEVELNO, 0, Missions.Length - 1);
        currentLevel = Missions[index];
        currentLevel.Owner.SetActive(true);
    }

    public void PlayerDead(SceneObject player)
    {
        Runtime.Log.Info("Player Death");
        currentLevel?.LevelFailCallBack.Raise();
    }
}
