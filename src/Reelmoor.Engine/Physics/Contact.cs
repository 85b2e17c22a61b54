using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

/// One touch between two solid volumes. Normal points from Other towards Collider (the way
/// Collider would be pushed out); RelativeVelocity is Collider's body velocity minus Other's.
public readonly record struct Contact(Collider Collider, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Owner;
    public string OtherTag => Other.Owner.Tag;
}
