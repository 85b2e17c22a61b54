using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// The camera button names the view it leads to ("Under Water" from the surface, "Surface" from below) and its key.
public sealed class CameraButtonLabel : Component
{
    public Label? label;

    // The text is made again only when the view, a binding or the device used last changes.
    private bool? wasToSurface;
    private int bindings = -1;
    private InputDevice device;
    private string text = "";

    protected override void OnUpdate()
    {
        if (label == null) return;
        var surface = GameManager.instance?.mainVCam;
        bool toSurface = surface != null && !surface.Enabled;
        var input = Runtime.Input;
        if (wasToSurface != toSurface || bindings != input.Actions.Version || device != input.LastDevice)
        {
            (wasToSurface, bindings, device) = (toSurface, input.Actions.Version, input.LastDevice);
            text = PromptText.CameraLabel(Runtime, toSurface);
        }
        if (label.Text != text) label.Text = text;
    }
}
