/*
 * Tells whether a checkpoint is done; the default value, 0, means InCompleted.
 */
namespace Reelmoor.Game.levels;

public enum CheckPointStatus { InCompleted = 0, Completed = 1 }
