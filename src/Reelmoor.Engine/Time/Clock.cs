namespace Reelmoor.Engine.Time;

/// The game's clock. Game time is real time multiplied by the time scale; real time is not scaled.
/// Owned by one Runtime and advanced only by it, so a test decides exactly how much time passes.
public sealed class Clock
{
    private float timeScale = 1f;

    /// 0 freezes game time and physics; small values (0.001) slow everything down; 1 is normal.
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// Game seconds of the current frame (the fixed step while a physics step runs).
    public float DeltaSeconds => InPhysicsStep ? FixedStepSeconds : FrameDeltaSeconds;

    /// Game seconds of the current frame, also during a physics step.
    public float FrameDeltaSeconds { get; private set; }

    /// Real seconds of the current frame, whatever the time scale.
    public float RealDeltaSeconds { get; private set; }

    /// Whole ticks of time per second. Every common frame rate (24, 25, 30, 50, 60, 75, 90, 100,
    /// 120, 144, 165 and 240 a second) is a whole number of ticks, so frames add up exactly:
    /// 1800 frames of 1/60 s are 30 s, not 30.0000016 s as float seconds summed would be.
    public const long TicksPerSecond = 39_600_000;

    /// Game time since the runtime started, in ticks.
    public long GameTicks { get; private set; }

    /// Real time since the runtime started, in ticks.
    public long RealTicks { get; private set; }

    /// Game seconds since the runtime started, exact for whole frames.
    public double GameSeconds => GameTicks / (double)TicksPerSecond;

    /// Real seconds since the runtime started, exact for whole frames.
    public double RealSeconds => RealTicks / (double)TicksPerSecond;

    /// Length of one physics step in game seconds.
    public float FixedStepSeconds { get; set; } = 0.02f;

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    internal void Advance(float realDeltaSeconds)
    {
        if (realDeltaSeconds < 0f || !float.IsFinite(realDeltaSeconds)) realDeltaSeconds = 0f;
        // A frame's length is taken to the nearest tick (a float 1/60 is 1/60 s and a hair).
        long realTicks = (long)Math.Round((double)realDeltaSeconds * TicksPerSecond);
        long gameTicks = (long)Math.Round(realTicks * (double)timeScale);
        RealDeltaSeconds = (float)(realTicks / (double)TicksPerSecond);
        FrameDeltaSeconds = (float)(gameTicks / (double)TicksPerSecond);
        RealTicks += realTicks;
        GameTicks += gameTicks;
        FrameCount++;
    }

    /// Tolerance for "has this moment come": keeps waits exact despite float frame times.
    internal const double Epsilon = 1e-6;
}
