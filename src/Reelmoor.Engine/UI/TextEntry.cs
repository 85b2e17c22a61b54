using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// The focused text field and what is typed into it.
internal sealed class TextEntry
{
    private readonly Runtime runtime;

    public TextEntry(Runtime runtime) => this.runtime = runtime;

    public InputField? Focused { get; private set; }

    /// A focused field that went away (hidden, disabled, destroyed) loses the focus quietly.
    public void DropIfGone()
    {
        if (Focused != null && !Focused.IsActiveAndEnabled) { Focused.IsFocused = false; Focused = null; }
    }

    public void Focus(InputField f)
    {
        if (Focused == f) return;
        EndEdit();
        Focused = f;
        f.IsFocused = true;
    }

    public void EndEdit()
    {
        if (Focused == null) return;
        var f = Focused;
        Focused = null;
        f.IsFocused = false;
        f.OnEndEdit.Raise(f.Text);
    }

    /// Printable characters go in up to the limit; the host reports Backspace, Enter and Escape
    /// as keys (control characters among the typed ones are ignored).
    public void Typing()
    {
        if (Focused == null) return;
        var input = runtime.Input;
        var f = Focused;
        string text = f.Text ?? "";
        string before = text;
        foreach (var c in input.TypedCharacters)
        {
            if (char.IsControl(c)) continue;
            if (f.CharacterLimit > 0 && text.Length >= f.CharacterLimit) break;
            text += c;
        }
        if (input.WasKeyPressed(Input.Key.Backspace) && text.Length > 0)
        {
            int cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
            text = text[..^cut];
        }
        if (text != before)
        {
            f.Text = text;
            f.OnValueChanged.Raise(text);
        }
        if (input.WasKeyPressed(Input.Key.Enter) || input.WasKeyPressed(Input.Key.Escape)) EndEdit();
    }
}
