using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.levels;

/// One scenery variant of the fishing scene: its under-water camera and the point it looks at.
public sealed class Levels : Component
{
    public const string WaterPlaneName = "Vasklo Waterplane";

    public CameraRig? underCamPos;
    public Transform? lookAtPos;

    protected override void OnStart()
    {
        var first = underCamPos?.Owner.Children.FirstOrDefault();
        if (first != null) lookAtPos = first.Transform;
    }
}
