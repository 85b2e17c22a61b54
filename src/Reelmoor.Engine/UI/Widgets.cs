using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Colours as designers write them: 0..1 per channel.
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public Colour WithAlpha(float a) => this with { A = a };
    public static Colour Hex(uint rgb, float a = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, a);
    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}

public enum TextAlign { Left, Center, Right }

/// A text label.
public sealed class Label : Component
{
    public string Text = "";
    public float FontSize = 28;
    public Colour Colour = Colour.White;
    public TextAlign Align = TextAlign.Center;
    public bool Bold;
    /// Drawn with a soft shadow for legibility over scenery.
    public bool Shadow = true;
}

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// A picture: a generated sprite (by name) or a plain rounded panel in a colour, optionally
/// partly filled (bars, radial timers).
public sealed class Image : Component
{
    /// Name of a generated sprite ("panel", "circle", "fish:3", "icon:gem"...); null: a plain panel.
    public string? Sprite;
    public Colour Colour = Colour.White;
    public float CornerRadius = 12;
    public FillMethod Fill = FillMethod.None;
    /// 0..1 of the picture shown when Fill is set.
    public float FillAmount = 1f;
    /// Hit by the pointer (blocks touches to what is behind it).
    public bool RaycastTarget = true;
}

/// A button: clicked when the pointer goes down and up on it while it is interactable.
public sealed class Button : Component
{
    public bool Interactable = true;
    public GameEvent OnClick { get; } = new();
    public GameEvent OnPress { get; } = new();
    public GameEvent OnRelease { get; } = new();
    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }
    public int ClickCount { get; internal set; }

    /// The text of the first label on the button or under it.
    public string LabelText => Owner.GetInChildren<Label>()?.Text ?? "";

    /// Presses and releases the button as a pointer would (scripts, keyboard shortcuts).
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        ClickCount++;
        OnClick.Raise();
    }

    internal void Press()
    {
        IsPressed = true;
        OnPress.Raise();
    }

    internal void Release()
    {
        IsPressed = false;
        OnRelease.Raise();
    }
}

/// Opacity and touch handling for an object and everything under it.
public sealed class PanelGroup : Component
{
    public float Alpha = 1f;
    public bool Interactable = true;
    public bool BlocksTouches = true;
}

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
            float v = Math.Clamp(float.IsNaN(value) ? Min : value, Math.Min(Min, Max), Math.Max(Min, Max));
            if (WholeNumbers) v = MathF.Round(v);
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

    public float Normalized => Max == Min ? 0f : (value - Min) / (Max - Min);
}

/// A one-line text entry.
public sealed class InputField : Component
{
    public string Text = "";
    public string Placeholder = "";
    public int CharacterLimit = 24;
    public bool Interactable = true;
    public bool IsFocused { get; internal set; }
    public GameEvent<string> OnValueChanged { get; } = new();
    public GameEvent<string> OnEndEdit { get; } = new();
}

/// A scrolling area: Content moves inside the view; NormalizedPosition is 0..1 each way
/// (0,0 = top left).
public sealed class ScrollView : Component
{
    public SceneObject? Content;
    public bool Horizontal = true;
    public bool Vertical = true;
    public Vector2 NormalizedPosition;
}
