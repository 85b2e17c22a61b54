/*
 * Holds a number that the Value setter clamps, optionally rounds and announces through
 * OnValueChanged; SetValueSilently stores without the event.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// A slider between Min and Max; the value is always clamped.
public sealed class Slider : Component
{
    private float value;

    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;
    public bool Interactable = true;
    public Colour FillColour = Colour.Hex(0x49C6E5);
    public Colour BackColour = Colour.Hex(0x1B2A41, 0.8f);
    public bool ShowHandle = true;
    public GameEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            // NaN becomes Min, and ordering the bounds keeps Math.Clamp from throwing when Min
            // exceeds Max.
            float v = Math.Clamp(float.IsNaN(value) ? Min : value, Math.Min(Min, Max), Math.Max(Min, Max));
            if (WholeNumbers) v = MathF.Round(v);
            // Compared after rounding, so with WholeNumbers going from 2.6 to 3.2 stays at 3 and
            // raises nothing.
            if (v == this.value) return;
            this.value = v;
            OnValueChanged.Raise(v);
        }
    }

    /// Sets the value without raising the change event.
    public void SetValueSilently(float v)
    {
        this.value = Math.Clamp(v, Math.Min(Min, Max), Math.Max(Min, Max));
        if (WholeNumbers) this.value = MathF.Round(this.value);
    }

    /// <summary>
    /// Equal bounds give 0 instead of dividing by zero; 5 between 0 and 20 gives 0.25.
    /// </summary>
    public float Normalized => Max == Min ? 0f : (value - Min) / (Max - Min);
}
