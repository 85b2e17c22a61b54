using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Who answers a press on an object, and whether the panels above it let it.
internal static class UiHandlers
{
    /// The button, slider or text field at or above an object (the first found going up).
    public static Component? NearestHandler(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            foreach (var c in o.Components)
                if (c is Button or Slider or InputField && c.Enabled && !c.Destroyed) return c;
            if (o.Get<Canvas>() != null) break;
        }
        return null;
    }

    public static ScrollView? NearestScrollView(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.Get<ScrollView>() is { Enabled: true } sv) return sv;
            if (o.Get<Canvas>() != null) break;
        }
        return null;
    }

    /// No PanelGroup on the object or above it turns interaction off.
    public static bool GroupsAllow(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is PanelGroup { Interactable: false } && c.Enabled && !c.Destroyed) return false;
        return true;
    }

    public static bool CanInteract(Button b) => b.Interactable && b.IsActiveAndEnabled && GroupsAllow(b.Owner);
}
