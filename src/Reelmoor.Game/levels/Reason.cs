namespace Reelmoor.Game.levels;

/// What completes a check-point.
public enum Reason { Kill = 0, Capture = 1, Kill_Capture = 2, CheckPointCompleted = 3, Objective = 4 }
