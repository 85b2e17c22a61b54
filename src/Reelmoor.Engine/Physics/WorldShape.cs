using System.Numerics;

namespace Reelmoor.Engine.Physics;

/// A volume in world space for one step. Spheres and circles are capsules with A == B; 2D
/// volumes are flattened to z = 0 and 2D boxes are very deep in z, so the same tests serve both.
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 A, B;
    public float Radius;
    public Vector3 Center, AxisX, AxisY, AxisZ, Half;
    public Vector3[]? Points;
    public Vector3 Min, Max;
    public bool Is2D;

    public readonly int PieceCount => Kind == ShapeKind.Chain ? Math.Max(1, Points!.Length - 1) : 1;

    public readonly void Segment(int piece, out Vector3 a, out Vector3 b)
    {
        if (Kind == ShapeKind.Chain)
        {
            a = Points![piece];
            b = Points[Math.Min(piece + 1, Points.Length - 1)];
        }
        else { a = A; b = B; }
    }

    public void ComputeBounds()
    {
        switch (Kind)
        {
            case ShapeKind.Capsule:
                Min = Vector3.Min(A, B) - new Vector3(Radius);
                Max = Vector3.Max(A, B) + new Vector3(Radius);
                break;
            case ShapeKind.Box:
                var e = Vector3.Abs(AxisX * Half.X) + Vector3.Abs(AxisY * Half.Y) + Vector3.Abs(AxisZ * Half.Z);
                Min = Center - e;
                Max = Center + e;
                break;
            default:
                Min = new Vector3(float.MaxValue);
                Max = new Vector3(float.MinValue);
                foreach (var p in Points!) { Min = Vector3.Min(Min, p); Max = Vector3.Max(Max, p); }
                Min -= new Vector3(Radius);
                Max += new Vector3(Radius);
                break;
        }
        if (Is2D) { Min.Z = 0f; Max.Z = 0f; }
    }
}
