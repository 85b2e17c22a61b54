using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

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
