using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.castline;

/// Grows a length linearly from its minimum to its maximum over maxtime seconds.
public sealed class Testing : Component
{
    public float minLength;
    public float maxLength = 1f;
    public float maxtime = 1f;
    private float currentLength;
    private float currentTime;

    public float CurrentTime
    {
        get => currentTime;
        set => currentTime = Math.Clamp(value, 0f, maxtime);
    }

    /// Always follows the time; a value set here is recomputed from it.
    public float CurrentLength
    {
        get => currentLength;
        set => currentLength = LengthAt(currentTime);
    }

    protected override void OnUpdate()
    {
        currentTime = Math.Clamp(currentTime + Clock.FrameDeltaSeconds, 0f, maxtime);
        currentLength = LengthAt(currentTime);
    }

    // A zero maxtime means "grown at once", not a division by zero.
    private float LengthAt(float t) => maxtime <= 0f ? maxLength : minLength + (maxLength - minLength) * t / maxtime;

    public static float MapValue(float a0, float a1, float b0, float b1, float a) =>
        a1 == a0 ? b0 : (b1 - b0) * ((a - a0) / (a1 - a0)) + b0;
}
