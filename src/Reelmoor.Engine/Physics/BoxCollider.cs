/*
 * Box volume for 3D; Collider registers it with physics when enabled.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;
    public override bool Is2D => false;
}
