/*
 * Flat box volume; Collider's enable and disable hooks handle its registration.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

public sealed class BoxCollider2D : Collider
{
    public Vector2 Size = Vector2.One;
    public override bool Is2D => true;
}
