/*
 * Turns the camera that CameraBrain resolves for this frame into a ready-to-use pose, or null when
 * there is none. The axes come from rotating the unit vectors, with z ahead, and the target sits
 * one unit in front of the position. A running vibration then moves both by the same offset.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// Where the 3D view looks from this frame: the engine's choice of camera, live rig and shaker
/// offsets, plus the desktop's vibration wobble.
internal readonly record struct ViewPose(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfView,
    float Near, float Far, bool Orthographic, float OrthographicSize)
{
    public static ViewPose? Choose(Runtime runtime)
    {
        if (CameraBrain.Resolve(runtime) is not { } v) return null;
        var camera = v.Camera;
        var position = v.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, v.Rotation);
        var trueUp = Vector3.Transform(Vector3.UnitY, v.Rotation);
        var right = Vector3.Transform(Vector3.UnitX, v.Rotation);
        var target = position + forward;
        float fov = v.FieldOfView;
        double vibrateLeft = runtime.Platform.VibrateUntilRealSeconds - runtime.Clock.RealSeconds;
        if (vibrateLeft > 0)
        {
            // The wobble reaches 0.06 units and fades over its last 0.25 seconds: with 0.125 left,
            // k is 0.5 * 0.06 = 0.03.
            float k = (float)Math.Min(1.0, vibrateLeft / 0.25) * 0.06f;
            float ph = (float)runtime.Clock.RealSeconds * 90f;
            var wobble = right * MathF.Sin(ph) * k + trueUp * MathF.Cos(ph * 1.3f) * k;
            position += wobble;
            target += wobble;
        }
        return new ViewPose(position, target, trueUp, Math.Clamp(fov, 5f, 150f), MathF.Max(0.01f, camera.Near),
            MathF.Max(camera.Near + 1f, camera.Far), camera.Orthographic, camera.OrthographicSize);
    }
}
