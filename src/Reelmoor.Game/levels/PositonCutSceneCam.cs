using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// Places the cut-scene camera at the current level's viewpoint.
public sealed class PositonCutSceneCam : Component
{
    public Transform[] TargetPoints = Array.Empty<Transform>();

    protected override void OnCreate()
    {
        int n = GameConstants.LEVELNO;
        // A level without its own viewpoint keeps the camera where the scene put it.
        if (n >= 0 && n < TargetPoints.Length) SetPosition(TargetPoints[n]);
    }

    public void SetPosition(Transform t)
    {
        Transform.Position = t.Position;
        Transform.Rotation = t.Rotation;
    }
}
