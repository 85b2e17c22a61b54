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

public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;
    public override bool Is2D => false;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;
    public override bool Is2D => false;
}

/// A capsule along the local Y axis.
public sealed class CapsuleCollider : Collider
{
    public float Radius = 0.5f;
    public float Height = 2f;
    public override bool Is2D => false;
}

public sealed class CircleCollider2D : Collider
{
    public float Radius = 0.5f;
    public override bool Is2D => true;
}

public sealed class BoxCollider2D : Collider
{
    public Vector2 Size = Vector2.One;
    public override bool Is2D => true;
}

/// A chain of segments (a kite string) in the XY plane, in local coordinates.
public sealed class EdgeCollider2D : Collider
{
    public List<Vector2> Points = new();
    public float EdgeRadius = 0.05f;
    public override bool Is2D => true;
}

/// One touch between two solid volumes. Normal points from Other towards Collider (the way
/// Collider would be pushed out); RelativeVelocity is Collider's body velocity minus Other's.
public readonly record struct Contact(Collider Collider, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Owner;
    public string OtherTag => Other.Owner.Tag;
}
