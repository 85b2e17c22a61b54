/*
 * Stores only the local position, rotation and scale, and works out world values on each read by
 * recursing up the parent chain. Nothing is cached, so a change to a parent shows at the next
 * read. World setters convert back to local values using the parent's pose at that moment, so pose
 * the parent before its children.
 */
using System.Numerics;

namespace Reelmoor.Engine.Core;

/// Position, rotation and scale of a scene object, local to its parent, with world views.
public sealed class Transform
{
    private readonly SceneObject owner;

    public Vector3 LocalPosition = Vector3.Zero;
    public Quaternion LocalRotation = Quaternion.Identity;
    public Vector3 LocalScale = Vector3.One;

    internal Transform(SceneObject owner) => this.owner = owner;

    public SceneObject Owner => owner;
    public Transform? Parent => owner.Parent?.Transform;

    /// Local-to-world matrix (scale, then rotation, then translation, then the parent's).
    public Matrix4x4 WorldMatrix
    {
        get
        {
            // System.Numerics transforms row vectors, so the leftmost matrix applies first.
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
                        * Matrix4x4.CreateTranslation(LocalPosition);
            var p = Parent;
            return p == null ? local : local * p.WorldMatrix;
        }
    }

    public Vector3 Position
    {
        get
        {
            var p = Parent;
            return p == null ? LocalPosition : Vector3.Transform(LocalPosition, p.WorldMatrix);
        }
        set
        {
            var p = Parent;
            if (p == null) { LocalPosition = value; return; }
            // The inverse brings the world point into the parent's space: under an unturned,
            // unscaled parent at X 10, world X 12 is stored as 2.
            Matrix4x4.Invert(p.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            var p = Parent;
            // Quaternion products apply the right operand first, the reverse of the matrices
            // above.
            return p == null ? LocalRotation : Quaternion.Normalize(p.Rotation * LocalRotation);
        }
        set
        {
            var p = Parent;
            LocalRotation = p == null ? value : Quaternion.Normalize(Quaternion.Inverse(p.Rotation) * value);
        }
    }

    public Vector3 LossyScale
    {
        get
        {
            var p = Parent;
            // Multiplies axis by axis and ignores rotation, so a turned, unevenly scaled parent
            // makes this differ from the matrix.
            return p == null ? LocalScale : LocalScale * p.LossyScale;
        }
    }

    /// Euler angles in degrees (pitch about X, yaw about Y, roll about Z), as designers write them.
    public Vector3 LocalEulerDegrees
    {
        get => Maths.ToEulerDegrees(LocalRotation);
        set => LocalRotation = Maths.FromEulerDegrees(value);
    }

    public Vector3 EulerDegrees
    {
        get => Maths.ToEulerDegrees(Rotation);
        set => Rotation = Maths.FromEulerDegrees(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>
    /// Multiplying on the right turns about the object's own axes.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Maths.FromEulerDegrees(eulerDegrees));

    /// Turns the forward axis towards a world point.
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var dir = target - Position;
        // Closer than 1e-6 units there is no usable direction, and normalizing zero would give
        // NaN, so the rotation stays.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Maths.LookRotation(Vector3.Normalize(dir), up ?? Vector3.UnitY);
    }
}
