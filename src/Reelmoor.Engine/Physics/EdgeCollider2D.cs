using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

/// A chain of segments (a kite string) in the XY plane, in local coordinates.
public sealed class EdgeCollider2D : Collider
{
    public List<Vector2> Points = new();
    public float EdgeRadius = 0.05f;
    public override bool Is2D => true;
}
