/*
 * A two-way switch whose zero member, NoTime, is what an unset field holds.
 */
namespace Reelmoor.Game.levels;

public enum TimerType { NoTime = 0, TimeBased = 1 }
