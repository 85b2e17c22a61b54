/*
 * Holds the text, settings, focus state and events of a text entry, with no editing logic of its
 * own.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// A one-line text entry.
public sealed class InputField : Component
{
    /// <summary>
    /// A plain field, so assigning it does not itself raise OnValueChanged.
    /// </summary>
    public string Text = "";
    public string Placeholder = "";
    public int CharacterLimit = 24;
    public bool Interactable = true;
    public bool IsFocused { get; internal set; }
    public GameEvent<string> OnValueChanged { get; } = new();
    public GameEvent<string> OnEndEdit { get; } = new();
}
