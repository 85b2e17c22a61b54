using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

/// Moves bodies and reports contacts and trigger overlaps after each fixed step.
public sealed class PhysicsWorld
{
    private readonly Runtime runtime;

    public Vector3 Gravity = new(0, -9.81f, 0);

    public PhysicsWorld(Runtime runtime) => this.runtime = runtime;

    internal void Step(float stepSeconds) { }

    internal void Forget(Component c) { }
}
