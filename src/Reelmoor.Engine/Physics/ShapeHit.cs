using System.Numerics;

namespace Reelmoor.Engine.Physics;

/// Result of an overlap test: Normal points from the second volume towards the first.
internal struct ShapeHit
{
    public Vector3 Normal;
    public Vector3 Point;
    public float Depth;
}
