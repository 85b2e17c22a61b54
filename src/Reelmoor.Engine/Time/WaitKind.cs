/*
 * Serves both as what a wait is for and as the phase the scheduler resumes.
 */
namespace Reelmoor.Engine.Time;

public enum WaitKind { NextFrame, GameSeconds, RealSeconds, EndOfFrame, PhysicsStep, Until, While, For, Routine }
