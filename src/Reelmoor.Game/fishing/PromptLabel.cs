using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing;

/// Keeps a label's text to a prompt, so a rebound key shows at once.
public sealed class PromptLabel : Component
{
    public Label? label;
    public Func<Runtime, string>? text;

    protected override void OnEnable() => Refresh();
    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (label == null || text == null) return;
        var t = text(Runtime);
        if (label.Text != t) label.Text = t;
    }
}
