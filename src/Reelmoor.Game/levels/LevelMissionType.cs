/*
 * Level switches on these values to decide which counts complete a mission.
 */
namespace Reelmoor.Game.levels;

public enum LevelMissionType { Kill = 0, Capture = 1, Kill_Capture = 2, CheckPointBased = 3 }
