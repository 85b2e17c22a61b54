using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// The camera that draws the 3D view, from its object's transform (or the live rig's).
public sealed class Camera : Component
{
    public float FieldOfView = 60f;
    public float Near = 0.1f;
    public float Far = 500f;
    public bool Orthographic;
    public float OrthographicSize = 5f;
    public Colour ClearColour = Colour.Hex(0x7EC8EE);
    /// Normalised viewport: x, y, width, height (0..1 of the window); the rest is letterboxed.
    public Vector4 Viewport = new(0, 0, 1, 1);
    /// Drawn by the renderer when several cameras are shown: the highest depth wins.
    public int Depth;

    protected override void OnEnable() => CameraRegistry.Add(Runtime.CameraRegistry.Cameras, this);
    protected override void OnDisable() => Runtime.CameraRegistry.Cameras.Remove(this);
}
