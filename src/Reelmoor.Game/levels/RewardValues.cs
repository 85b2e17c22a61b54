namespace Reelmoor.Game.levels;

/// Rewards of one level; only the attempt reward is used, copied into LevelReward at the start.
public sealed class RewardValues
{
    public int ObjectiveReward;
    public int LevelCompleteReward;
    public int LevelAttemptReward;
    public int KillReward;
    public int CivilianDeathPenalty;
    public int RemainingTimeReward;
}
