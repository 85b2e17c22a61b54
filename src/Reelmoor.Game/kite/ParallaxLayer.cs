using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.kite;

/// A layer of scenery that follows the camera by a share of its movement: far layers (share
/// near 1) seem to drift slowly, near layers (share near 0) pass quickly.
public sealed class ParallaxLayer : Component
{
    public Transform? CameraTransform;
    public float FollowX = 0.8f;
    public float FollowY = 0.9f;
    public Vector3 Origin;

    protected override void OnCreate() => Origin = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (CameraTransform == null) return;
        var c = CameraTransform.Position;
        Transform.LocalPosition = Origin + new Vector3(c.X * FollowX, c.Y * FollowY, 0);
    }
}
