/*
 * Selects whether a looping Sequence rewinds between passes or alternates direction.
 */
namespace Reelmoor.Engine.Tweens;

public enum LoopMode { Restart, BackAndForth }
