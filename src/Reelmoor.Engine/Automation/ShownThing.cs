using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Engine.Automation;

/// "Is it shown?" as a script asks it: a shown object with that name, or a shown label (or world
/// label) with that text, ignoring case.
public static class ShownThing
{
    public static bool IsShown(Runtime runtime, string text)
    {
        text = text.Trim();
        foreach (var o in runtime.AllObjects())
        {
            if (string.Equals(o.Name, text, StringComparison.OrdinalIgnoreCase)) return true;
            var label = o.Get<Label>();
            if (label != null && label.IsActiveAndEnabled && string.Equals(label.Text.Trim(), text, StringComparison.OrdinalIgnoreCase))
                return true;
            var world = o.Get<WorldLabel>();
            if (world != null && world.IsActiveAndEnabled && string.Equals(world.Text.Trim(), text, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }
}
