using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Visuals;

/// Where the 3D view is seen from this frame.
public readonly record struct CameraView(Camera Camera, CameraRig? Rig, Vector3 Position, Quaternion Rotation, float FieldOfView);

/// Picks the camera and the live rig the renderer uses.
public static class CameraBrain
{
    /// The shown, enabled rig with the highest priority; among equals, the one switched on last.
    public static CameraRig? LiveRig(Runtime runtime)
    {
        CameraRig? best = null;
        foreach (var rig in runtime.FindObjectsOfType<CameraRig>())
        {
            if (!rig.IsActiveAndEnabled) continue;
            if (best == null || rig.Priority > best.Priority || (rig.Priority == best.Priority && rig.EnabledSerial > best.EnabledSerial))
                best = rig;
        }
        return best;
    }

    /// The shown, enabled camera with the highest depth (the first one found among equals).
    public static Camera? ActiveCamera(Runtime runtime)
    {
        Camera? best = null;
        foreach (var cam in runtime.FindObjectsOfType<Camera>())
        {
            if (!cam.IsActiveAndEnabled) continue;
            if (best == null || cam.Depth > best.Depth) best = cam;
        }
        return best;
    }

    /// The placement to draw from: the live rig's (looking at its target if it has one) or the
    /// camera's own, plus the shaker's offsets; null when no camera is shown.
    public static CameraView? Resolve(Runtime runtime)
    {
        var cam = ActiveCamera(runtime);
        if (cam == null) return null;
        var rig = LiveRig(runtime);
        var position = rig?.Transform.Position ?? cam.Transform.Position;
        var rotation = rig?.Transform.Rotation ?? cam.Transform.Rotation;
        float fov = rig?.FieldOfView ?? cam.FieldOfView;
        if (rig?.LookAt is { IsDestroyed: false } target)
        {
            var dir = target.Transform.Position - position;
            if (dir.LengthSquared() > 1e-10f) rotation = Maths.LookRotation(dir, Vector3.UnitY);
        }
        var shaker = CameraShaker.Find(runtime);
        if (shaker != null && shaker.IsActiveAndEnabled)
        {
            position += Vector3.Transform(shaker.PositionOffset, rotation);
            rotation = Quaternion.Normalize(rotation * Maths.FromEulerDegrees(shaker.RotationOffsetDegrees));
        }
        return new CameraView(cam, rig, position, rotation, fov);
    }
}
