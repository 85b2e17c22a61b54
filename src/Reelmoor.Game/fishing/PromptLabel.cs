using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing;

/// Keeps a label's text to a prompt, so a rebound key shows at once. A prompt names controls
/// and follows the settings (the assists): it is made again when it is shown and when a binding,
/// the device used last or a setting changes, not as a new string every frame.
public sealed class PromptLabel : Component
{
    public Label? label;
    public Func<Runtime, string>? text;

    private int bindings = -1;
    private InputDevice device;
    private long settings = -1;
    private string? shown;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        if (bindings == input.Actions.Version && device == input.LastDevice && settings == Runtime.Prefs.Version)
        {
            // Something else wrote the label: the prompt takes it back.
            if (label != null && shown != null && !ReferenceEquals(label.Text, shown)) label.Text = shown;
            return;
        }
        Refresh();
    }

    /// Makes the prompt again now (its words depend on more than the controls and settings).
    public void Refresh()
    {
        if (label == null || text == null) return;
        var input = Runtime.Input;
        (bindings, device, settings) = (input.Actions.Version, input.LastDevice, Runtime.Prefs.Version);
        var t = text(Runtime);
        if (label.Text != t) label.Text = t;
        shown = label.Text;
    }
}
