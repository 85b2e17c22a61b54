using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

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
