/*
 * Holds a 3D sphere's unscaled radius; ShapeTests.TryBuild applies the largest axis scale.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;
    public override bool Is2D => false;
}
