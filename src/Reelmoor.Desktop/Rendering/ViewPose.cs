using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// Where the 3D view looks from this frame: the live camera rig (else the deepest shown
/// camera), plus the shaker's offsets and the desktop's vibration wobble.
internal readonly record struct ViewPose(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfView,
    float Near, float Far, bool Orthographic, float OrthographicSize)
{
    public static ViewPose? Choose(SceneSnapshot s, Runtime runtime)
    {
        Camera? camera = null;
        foreach (var c in s.Cameras) if (camera == null || c.Depth >= camera.Depth) camera = c;
        CameraRig? rig = null;
        // Highest priority wins; among equals the later one (the one switched on last, in
        // hierarchy order as the closest we see from here).
        foreach (var r in s.Rigs) if (rig == null || r.Priority >= rig.Priority) rig = r;
        if (rig == null && camera == null) return null;

        var t = rig != null ? rig.Owner.Transform : camera!.Owner.Transform;
        var position = t.Position;
        var forward = t.Forward;
        var up = t.Up;
        var target = rig?.LookAt != null && !rig.LookAt.IsDestroyed ? rig.LookAt.Transform.Position : position + forward;
        if ((target - position).LengthSquared() < 1e-8f) target = position + Vector3.UnitZ;
        forward = Vector3.Normalize(target - position);
        float fov = rig?.FieldOfView ?? camera!.FieldOfView;

        var shaker = s.Shaker;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        if (float.IsNaN(right.X)) right = Vector3.UnitX;
        var trueUp = Vector3.Cross(forward, right);
        if (shaker != null)
        {
            var p = shaker.PositionOffset;
            var offset = right * p.X + trueUp * p.Y + forward * p.Z;
            position += offset;
            target += offset;
            var r = shaker.RotationOffsetDegrees * Maths.Deg2Rad;
            float distance = (target - position).Length();
            target += right * MathF.Tan(r.Y) * distance - trueUp * MathF.Tan(r.X) * distance;
            trueUp = Vector3.Normalize(trueUp * MathF.Cos(r.Z) + right * MathF.Sin(r.Z));
        }
        double vibrateLeft = runtime.Platform.VibrateUntilRealSeconds - runtime.Clock.RealSeconds;
        if (vibrateLeft > 0)
        {
            float k = (float)Math.Min(1.0, vibrateLeft / 0.25) * 0.06f;
            float ph = (float)runtime.Clock.RealSeconds * 90f;
            var wobble = right * MathF.Sin(ph) * k + trueUp * MathF.Cos(ph * 1.3f) * k;
            position += wobble;
            target += wobble;
        }
        float near = camera?.Near ?? 0.1f, far = camera?.Far ?? 500f;
        return new ViewPose(position, target, trueUp, Math.Clamp(fov, 5f, 150f), MathF.Max(0.01f, near), MathF.Max(near + 1f, far),
            camera?.Orthographic ?? false, camera?.OrthographicSize ?? 5f);
    }
}
