using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Physics;

/// Simple physics: velocity, gravity, mass, kinematic moves, turning towards a target.
/// A kinematic body ignores gravity, forces and pushes but still drifts by its Velocity and
/// follows MovePosition/MoveRotation; a 2D body stays in the XY plane and turns only about Z.
public sealed class Body : Component
{
    public Vector3 Velocity;
    public Vector3 AngularVelocityDegrees;
    public float Mass = 1f;
    public float Drag;
    public bool UseGravity = true;
    public bool IsKinematic;
    public bool Is2D;
    public float GravityScale = 1f;

    private Vector3 force;
    private Vector3? pendingPosition;
    private Quaternion? pendingRotation;

    internal int WorldSlot = -1;

    /// Moves to a world position at the next physics step.
    public void MovePosition(Vector3 position) => pendingPosition = position;

    /// Turns to a world rotation at the next physics step.
    public void MoveRotation(Quaternion rotation) => pendingRotation = rotation;

    /// A steady force (applied over the next step) or, with impulse, an instant change of momentum.
    public void AddForce(Vector3 f, bool impulse = false)
    {
        if (IsKinematic) return;
        if (impulse) Velocity += f / SafeMass;
        else force += f;
    }

    /// Turns towards a world rotation by at most maxDegreesPerSecond times the current delta.
    public void RotateTowards(Quaternion target, float maxDegreesPerSecond)
    {
        float step = MathF.Max(0f, maxDegreesPerSecond) * Clock.DeltaSeconds;
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, target, step);
    }

    public bool IsDynamic => !IsKinematic && IsActiveAndEnabled;

    private float SafeMass => Mass > 1e-6f ? Mass : 1e-6f;

    protected override void OnEnable() => Runtime.Physics.Add(this);
    protected override void OnDisable() => Runtime.Physics.Remove(this);

    internal void Integrate(Vector3 gravity, float dt)
    {
        var t = Transform;
        if (!IsKinematic)
        {
            var a = force / SafeMass;
            if (UseGravity) a += gravity * GravityScale;
            Velocity += a * dt;
            if (Drag > 0f) Velocity *= 1f / (1f + Drag * dt);
        }
        force = Vector3.Zero;
        if (Is2D)
        {
            Velocity.Z = 0f;
            AngularVelocityDegrees.X = AngularVelocityDegrees.Y = 0f;
        }

        if (pendingPosition is { } p) { t.Position = p; pendingPosition = null; }
        else if (Velocity != Vector3.Zero) t.Position += Velocity * dt;

        if (pendingRotation is { } r) { t.Rotation = r; pendingRotation = null; }
        else if (AngularVelocityDegrees != Vector3.Zero)
            t.Rotation = Quaternion.Normalize(Maths.FromEulerDegrees(AngularVelocityDegrees * dt) * t.Rotation);
    }
}
