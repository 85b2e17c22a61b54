using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

/// What a ray met: the volume, the point on its surface, how far along the ray, the surface normal.
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance, Vector3 Normal)
{
    public SceneObject Object => Collider.Owner;
}
