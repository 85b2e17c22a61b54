using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

/// A volume that reports contacts (solid) or overlaps (trigger) with other volumes. 2D volumes
/// live in the XY plane and meet only 2D volumes.
public abstract class Collider : Component
{
    public bool IsTrigger;
    public Vector3 Center;
    public abstract bool Is2D { get; }
    /// The body this volume moves with (on its object or an ancestor), if any.
    public Body? AttachedBody => Owner.GetInParent<Body>();

    // Set by the physics world while the volume takes part (shown and enabled).
    internal int PhysicsId;
    internal int WorldSlot = -1;

    protected override void OnEnable() => Runtime.Physics.Add(this);
    protected override void OnDisable() => Runtime.Physics.Remove(this);
}
