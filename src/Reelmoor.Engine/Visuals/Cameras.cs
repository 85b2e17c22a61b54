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

/// A virtual camera: a placement that the shown camera takes while the rig is on. When several
/// are on, the one with the highest priority (then the one switched on last) is live.
public sealed class CameraRig : Component
{
    public int Priority = 10;
    public float FieldOfView = 60f;
    /// Optional point the rig looks at.
    public SceneObject? LookAt;
    /// When the rig was last switched on (ties between equal priorities go to the latest).
    public long EnabledSerial { get; internal set; }

    protected override void OnEnable()
    {
        EnabledSerial = Runtime.NextSerial();
        CameraRegistry.Add(Runtime.CameraRegistry.Rigs, this);
    }

    protected override void OnDisable() => Runtime.CameraRegistry.Rigs.Remove(this);
}
