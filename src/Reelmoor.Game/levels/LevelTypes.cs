namespace Reelmoor.Game.levels;

public enum LevelMissionType { Kill = 0, Capture = 1, Kill_Capture = 2, CheckPointBased = 3 }

public enum TimerType { NoTime = 0, TimeBased = 1 }

public enum CheckPointStatus { InCompleted = 0, Completed = 1 }

/// What completes a check-point.
public enum Reason { Kill = 0, Capture = 1, Kill_Capture = 2, CheckPointCompleted = 3, Objective = 4 }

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
