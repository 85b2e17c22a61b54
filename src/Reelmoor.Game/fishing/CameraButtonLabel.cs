using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// The camera button names the view it leads to: "Under Water" from the surface, "Surface" from below.
public sealed class CameraButtonLabel : Component
{
    public Label? label;
    public string toUnderWater = "Under Water";
    public string toSurface = "Surface";

    protected override void OnUpdate()
    {
        if (label == null) return;
        var surface = GameManager.instance?.mainVCam;
        var text = surface != null && !surface.Enabled ? toSurface : toUnderWater;
        if (label.Text != text) label.Text = text;
    }
}
