using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Visuals;

/// Picks the camera and the live rig the renderer uses.
public static class CameraBrain
{
    /// The shown, enabled rig with the highest priority; among equals, the one switched on last.
    public static CameraRig? LiveRig(Runtime runtime)
    {
        // Enabled serials are unique, so the registry's order cannot change the choice.
        CameraRig? best = null;
        foreach (var rig in runtime.CameraRegistry.Rigs)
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
        bool tied = false;
        foreach (var cam in runtime.CameraRegistry.Cameras)
        {
            if (!cam.IsActiveAndEnabled) continue;
            if (best == null || cam.Depth > best.Depth) { best = cam; tied = false; }
            else if (cam.Depth == best.Depth) tied = true;
        }
        return tied ? FirstInHierarchy(runtime, best!.Depth) : best;
    }

    // Equal depths go to the first camera in the scenes' order, which only a walk knows.
    private static Camera? FirstInHierarchy(Runtime runtime, int depth)
    {
        foreach (var cam in runtime.FindObjectsOfType<Camera>())
            if (cam.IsActiveAndEnabled && cam.Depth == depth) return cam;
        return null;
    }

    /// The shaker the view follows: the shown object named "Shaker" with an enabled shaker.
    private static CameraShaker? LiveShaker(Runtime runtime)
    {
        CameraShaker? found = null;
        int candidates = 0;
        foreach (var s in runtime.CameraRegistry.Shakers)
        {
            if (!s.IsActiveAndEnabled || s.Owner.Name != CameraShaker.ObjectName) continue;
            found = s;
            candidates++;
        }
        // Several objects of that name: the first in the scenes' order counts, as by name.
        return candidates > 1 ? CameraShaker.Find(runtime) : found;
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
        var shaker = LiveShaker(runtime);
        if (shaker != null && shaker.IsActiveAndEnabled)
        {
            position += Vector3.Transform(shaker.PositionOffset, rotation);
            rotation = Quaternion.Normalize(rotation * Maths.FromEulerDegrees(shaker.RotationOffsetDegrees));
        }
        return new CameraView(cam, rig, position, rotation, fov);
    }
}
