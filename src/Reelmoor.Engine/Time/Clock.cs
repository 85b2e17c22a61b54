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

    /// Game seconds since the runtime started (double, so long runs keep their precision).
    public double GameSeconds { get; private set; }

    /// Real seconds since the runtime started.
    public double RealSeconds { get; private set; }

    /// Length of one physics step in game seconds.
    public float FixedStepSeconds { get; set; } = 0.02f;

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    internal void Advance(float realDeltaSeconds)
    {
        if (realDeltaSeconds < 0f || float.IsNaN(realDeltaSeconds)) realDeltaSeconds = 0f;
        RealDeltaSeconds = realDeltaSeconds;
        FrameDeltaSeconds = realDeltaSeconds * timeScale;
        GameSeconds += FrameDeltaSeconds;
        RealSeconds += realDeltaSeconds;
        FrameCount++;
    }

    /// Tolerance for "has this moment come": keeps waits exact despite float frame times.
    internal const double Epsilon = 1e-6;
}
