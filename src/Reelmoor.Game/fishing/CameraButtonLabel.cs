using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// The camera button names the view it leads to ("Under Water" from the surface, "Surface" from below) and its key.
public sealed class CameraButtonLabel : Component
{
    public Label? label;

    protected override void OnUpdate()
    {
        if (label == null) return;
        var surface = GameManager.instance?.mainVCam;
        var text = PromptText.CameraLabel(Runtime, toSurface: surface != null && !surface.Enabled);
        if (label.Text != text) label.Text = text;
    }
}
