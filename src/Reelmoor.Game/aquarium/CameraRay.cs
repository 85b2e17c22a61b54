using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.aquarium;

/// Turns a pointer position on the design canvas into a point of the 3D view.
public static class CameraRay
{
    /// The world point under the canvas point at that depth in front of the view (perspective).
    public static Vector3 ScreenToWorld(Runtime runtime, Vector2 canvasPoint, float depth)
    {
        var view = CameraBrain.Resolve(runtime);
        if (view == null) return Vector3.Zero;
        var v = view.Value;
        float w = runtime.Options.CanvasWidth, h = runtime.Options.CanvasHeight;
        float nx = canvasPoint.X / w * 2f - 1f, ny = 1f - canvasPoint.Y / h * 2f;
        var forward = Vector3.Transform(Vector3.UnitZ, v.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, v.Rotation);
        // Right-handed view: screen right is forward × up.
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        float halfH = depth * MathF.Tan(v.FieldOfView * Maths.Deg2Rad / 2f);
        float halfW = halfH * (w / h);
        return v.Position + forward * depth + right * nx * halfW + up * ny * halfH;
    }

    /// Depth of a world point in front of the view.
    public static float DepthOf(Runtime runtime, Vector3 point)
    {
        var view = CameraBrain.Resolve(runtime);
        if (view == null) return 0f;
        var forward = Vector3.Transform(Vector3.UnitZ, view.Value.Rotation);
        return Vector3.Dot(point - view.Value.Position, forward);
    }
}
