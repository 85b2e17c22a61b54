/*
 * Turns colliders into world-space shapes and answers the exact geometric questions PhysicsWorld
 * asks about them. TryBuild comes first: it fills a WorldShape and its bounds, which the sweep
 * uses to discard distant pairs. Overlap then splits both shapes into pieces and sends each pair
 * of pieces to a segment-segment, segment-box or box-box test, while Ray and ContainsPoint serve
 * the queries. Nothing is kept between calls, so results depend on the arguments alone. Box axes
 * must be orthonormal and ray directions unit length, since the projections are used directly as
 * distances.
 */
using System.Numerics;

namespace Reelmoor.Engine.Physics;

internal static class ShapeTests
{
    /// <summary>
    /// Half depth of 2D boxes along z. BoxBox and the inside case of SegmentBox push out along the
    /// axis of least overlap, so z must lose to x and y; that holds while in-plane sizes stay well
    /// below this.
    /// </summary>
    private const float Deep2D = 1e4f;

    /// <summary>
    /// Returns false for a chain without points or a collider type not listed here; callers then
    /// skip the volume. A new collider type needs a case here before it can touch anything.
    /// </summary>
    public static bool TryBuild(Collider c, out WorldShape s)
    {
        s = default;
        var t = c.Transform;
        var m = t.WorldMatrix;
        // Mirrored objects have negative scale; without Abs their radii and half sizes would turn
        // negative, and Math.Clamp in ClosestOnBox throws when its minimum exceeds its maximum.
        var scale = Vector3.Abs(t.LossyScale);
        var rot = t.Rotation;
        var center = Vector3.Transform(c.Center, m);
        switch (c)
        {
            case SphereCollider sp:
                s.Kind = ShapeKind.Capsule;
                s.A = s.B = center;
                s.Radius = sp.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
                break;
            case CapsuleCollider cap:
            {
                s.Kind = ShapeKind.Capsule;
                s.Radius = cap.Radius * MathF.Max(scale.X, scale.Z);
                // Height includes the round ends, so the radius is taken off each half. Height 2
                // and radius 0.5 at scale 1 give 0.5; height 0.8 would give -0.1, which is held at
                // 0 and leaves a sphere.
                float half = MathF.Max(0f, cap.Height * scale.Y * 0.5f - s.Radius);
                var up = Vector3.Transform(Vector3.UnitY, rot);
                s.A = center - up * half;
                s.B = center + up * half;
                break;
            }
            case BoxCollider box:
                s.Kind = ShapeKind.Box;
                s.Center = center;
                s.AxisX = Vector3.Transform(Vector3.UnitX, rot);
                s.AxisY = Vector3.Transform(Vector3.UnitY, rot);
                s.AxisZ = Vector3.Transform(Vector3.UnitZ, rot);
                s.Half = box.Size * 0.5f * scale;
                break;
            case CircleCollider2D circle:
                s.Kind = ShapeKind.Capsule;
                s.A = s.B = Flat(center);
                s.Radius = circle.Radius * MathF.Max(scale.X, scale.Y);
                s.Is2D = true;
                break;
            case BoxCollider2D box2:
            {
                s.Kind = ShapeKind.Box;
                s.Center = Flat(center);
                var x = Flat(Vector3.Transform(Vector3.UnitX, rot));
                // An x axis turned to point along z flattens to nothing and cannot be normalized,
                // so world x stands in for it.
                x = x.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(x);
                s.AxisX = x;
                // The flattened x axis turned a quarter turn within the plane, which keeps the
                // axes orthonormal whatever the tilt of the object.
                s.AxisY = new Vector3(-x.Y, x.X, 0f);
                s.AxisZ = Vector3.UnitZ;
                s.Half = new Vector3(box2.Size.X * 0.5f * scale.X, box2.Size.Y * 0.5f * scale.Y, Deep2D);
                s.Is2D = true;
                break;
            }
            case EdgeCollider2D edge:
            {
                if (edge.Points.Count == 0) return false;
                s.Kind = ShapeKind.Chain;
                s.Points = new Vector3[edge.Points.Count];
                for (int i = 0; i < s.Points.Length; i++)
                    s.Points[i] = Flat(Vector3.Transform(new Vector3(edge.Points[i], 0f), m));
                s.Radius = edge.EdgeRadius * MathF.Max(scale.X, scale.Y);
                s.Is2D = true;
                break;
            }
            default:
                return false;
        }
        // Must follow the switch, because the bounds are computed from the fields it fills.
        s.ComputeBounds();
        return true;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0f);

    /// The deepest overlap between two volumes, if they overlap.
    public static bool Overlap(in WorldShape a, in WorldShape b, out ShapeHit hit)
    {
        hit = default;
        bool any = false;
        int na = a.PieceCount, nb = b.PieceCount;
        // A chain has one piece per segment, other shapes just one. The strict comparison keeps
        // the first of equally deep hits. Bounds are not read here, so a probe built by hand, as
        // in OverlapSphere, works without them.
        for (int i = 0; i < na; i++)
            for (int j = 0; j < nb; j++)
                if (Piece(a, i, b, j, out var h) && (!any || h.Depth > hit.Depth)) { hit = h; any = true; }
        return any;
    }

    private static bool Piece(in WorldShape a, int i, in WorldShape b, int j, out ShapeHit hit)
    {
        bool aBox = a.Kind == ShapeKind.Box, bBox = b.Kind == ShapeKind.Box;
        if (aBox && bBox) return BoxBox(a, b, out hit);
        if (aBox)
        {
            // SegmentBox wants the segment first and reports a normal from box to segment. Here
            // the box is the first volume, so the normal is flipped to point from second to first
            // again.
            b.Segment(j, out var b0, out var b1);
            bool r = SegmentBox(b0, b1, b.Radius, a, out hit);
            hit.Normal = -hit.Normal;
            return r;
        }
        a.Segment(i, out var a0, out var a1);
        if (bBox) return SegmentBox(a0, a1, a.Radius, b, out hit);
        b.Segment(j, out var q0, out var q1);
        return SegmentSegment(a0, a1, a.Radius, q0, q1, b.Radius, out hit);
    }

    /// <summary>
    /// Two thick segments overlap when their closest points are nearer than the sum of the radii;
    /// exact touching does not count. The normal points from q's segment to p's.
    /// </summary>
    public static bool SegmentSegment(Vector3 p0, Vector3 p1, float ra, Vector3 q0, Vector3 q1, float rb, out ShapeHit hit)
    {
        hit = default;
        ClosestPoints(p0, p1, q0, q1, out var p, out var q);
        var d = p - q;
        float r = ra + rb;
        float len2 = d.LengthSquared();
        if (len2 >= r * r) return false;
        float len = MathF.Sqrt(len2);
        // Dividing by a length near zero would give a useless direction, so coinciding points get
        // a substitute normal.
        var n = len > 1e-6f ? d / len : Fallback(p1 - p0, q1 - q0);
        hit.Normal = n;
        hit.Depth = r - len;
        // Middle of the overlapping zone. With both radii 0.5 and centres 0.8 apart, depth is 0.2
        // and the point lies 0.4 from q.
        hit.Point = q + n * (rb - hit.Depth * 0.5f);
        return true;
    }

    // Centres on top of each other: push apart across the segments, or upwards.
    private static Vector3 Fallback(Vector3 da, Vector3 db)
    {
        var c = Vector3.Cross(da, db);
        // The cross product vanishes for parallel segments and for spheres, whose segments have no
        // length.
        if (c.LengthSquared() > 1e-10f) return Vector3.Normalize(c);
        return Vector3.UnitY;
    }

    /// Segment (with radius) against an oriented box; Normal points from the box to the segment.
    public static bool SegmentBox(Vector3 s0, Vector3 s1, float radius, in WorldShape box, out ShapeHit hit)
    {
        hit = default;
        // Projects back and forth between segment and box, starting near the box centre. Both are
        // convex, so no round increases the distance; the fixed number of rounds makes the result
        // an approximation.
        var s = ClosestOnSegment(s0, s1, box.Center);
        var b = ClosestOnBox(box, s);
        for (int k = 0; k < 4; k++)
        {
            s = ClosestOnSegment(s0, s1, b);
            b = ClosestOnBox(box, s);
        }
        var d = s - b;
        float len2 = d.LengthSquared();
        if (len2 > 1e-12f)
        {
            if (len2 >= radius * radius) return false;
            float len = MathF.Sqrt(len2);
            hit.Normal = d / len;
            hit.Depth = radius - len;
            hit.Point = b;
            return true;
        }
        // The segment reaches inside: leave through the nearest face.
        var local = s - box.Center;
        float best = float.MaxValue;
        Vector3 normal = Vector3.UnitY;
        Span<Vector3> axes = stackalloc Vector3[] { box.AxisX, box.AxisY, box.AxisZ };
        Span<float> half = stackalloc float[] { box.Half.X, box.Half.Y, box.Half.Z };
        for (int i = 0; i < 3; i++)
        {
            float c = Vector3.Dot(local, axes[i]);
            float pen = half[i] - MathF.Abs(c);
            // Keeps the face with the least way out, on the side where the point lies. With half
            // sizes of 1, local x 0.8 and radius 0.5, the way out is 0.2 and the final depth 0.7
            // along AxisX.
            if (pen < best) { best = pen; normal = c >= 0 ? axes[i] : -axes[i]; }
        }
        hit.Normal = normal;
        hit.Depth = best + radius;
        hit.Point = s;
        return true;
    }

    /// <summary>
    /// Separating axis test: two boxes are apart exactly when their shadows are apart on a face
    /// normal of either box or on a cross product of two edges. The axis with the least overlap
    /// becomes the normal.
    /// </summary>
    public static bool BoxBox(in WorldShape a, in WorldShape b, out ShapeHit hit)
    {
        hit = default;
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.AxisX; axes[1] = a.AxisY; axes[2] = a.AxisZ;
        axes[3] = b.AxisX; axes[4] = b.AxisY; axes[5] = b.AxisZ;
        int n = 6;
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                axes[n++] = Vector3.Cross(axes[i], axes[3 + j]);
        var between = a.Center - b.Center;
        float best = float.MaxValue;
        var bestAxis = Vector3.UnitY;
        for (int k = 0; k < n; k++)
        {
            var l = axes[k];
            float len2 = l.LengthSquared();
            // Parallel edges give a cross product near zero, which has no direction to test; the
            // face normals cover that case.
            if (len2 < 1e-8f) continue;
            // Unit length makes overlaps on different axes comparable as distances.
            l /= MathF.Sqrt(len2);
            // Half sizes 0.5 and centres 0.9 apart along x give 0.5 + 0.5 - 0.9 = 0.1. Zero or
            // less on one axis is enough to prove a gap.
            float overlap = Project(a, l) + Project(b, l) - MathF.Abs(Vector3.Dot(between, l));
            if (overlap <= 0f) return false;
            // The sign is chosen so that the normal points from b towards a.
            if (overlap < best) { best = overlap; bestAxis = Vector3.Dot(between, l) >= 0 ? l : -l; }
        }
        hit.Normal = bestAxis;
        hit.Depth = best;
        hit.Point = ClosestOnBox(b, a.Center);
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on a unit axis.
    /// </summary>
    private static float Project(in WorldShape box, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(box.AxisX, axis)) * box.Half.X
        + MathF.Abs(Vector3.Dot(box.AxisY, axis)) * box.Half.Y
        + MathF.Abs(Vector3.Dot(box.AxisZ, axis)) * box.Half.Z;

    /// <summary>
    /// Clamps the point's coordinates along the box axes to the half sizes, so a point inside comes
    /// back unchanged apart from rounding.
    /// </summary>
    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 p)
    {
        var d = p - box.Center;
        return box.Center
               + box.AxisX * Math.Clamp(Vector3.Dot(d, box.AxisX), -box.Half.X, box.Half.X)
               + box.AxisY * Math.Clamp(Vector3.Dot(d, box.AxisY), -box.Half.Y, box.Half.Y)
               + box.AxisZ * Math.Clamp(Vector3.Dot(d, box.AxisZ), -box.Half.Z, box.Half.Z);
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A sphere's segment has no length, and dividing by it would give NaN.
        if (len2 < 1e-12f) return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
    }

    /// Closest points between segments p0-p1 and q0-q1 (the classic clamped solution).
    public static void ClosestPoints(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1, out Vector3 p, out Vector3 q)
    {
        var d1 = p1 - p0;
        var d2 = q1 - q0;
        var r = p0 - q0;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) { p = p0; q = q0; return; }
        if (a < 1e-12f) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments have no single closest pair, so s starts at 0 and the steps
                // below correct it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the point on q, so s is solved again for that end. For p from
                // (0,0) to (2,0) and q from (3,1) to (5,1), t = -1.5 becomes 0 and s becomes 1,
                // giving (2,0) and (3,1).
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        p = p0 + d1 * s;
        q = q0 + d2 * t;
    }

    public static bool ContainsPoint(in WorldShape s, Vector3 p)
    {
        // A point inside is its own closest point; the small tolerance absorbs rounding.
        if (s.Kind == ShapeKind.Box) return (ClosestOnBox(s, p) - p).LengthSquared() < 1e-10f;
        for (int i = 0; i < s.PieceCount; i++)
        {
            s.Segment(i, out var a, out var b);
            if ((ClosestOnSegment(a, b, p) - p).LengthSquared() <= s.Radius * s.Radius) return true;
        }
        return false;
    }

    /// Distance along a unit ray to the volume's surface (3D), or -1 when missed or starting inside.
    public static float Ray(in WorldShape s, Vector3 o, Vector3 d, out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (s.Kind == ShapeKind.Box) return RayBox(s, o, d, out normal);
        // Chains are 2D only and are reported as missed. The normal has meaning only when the
        // result is not negative.
        if (s.Kind != ShapeKind.Capsule) return -1f;
        float t = RayCapsule(o, d, s.A, s.B, s.Radius);
        if (t >= 0f)
        {
            var p = o + d * t;
            var n = p - ClosestOnSegment(s.A, s.B, p);
            normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -d;
        }
        return t;
    }

    /// <summary>
    /// Solves for the nearer crossing of a unit ray with the sphere. From 3 away, heading for the
    /// centre of a sphere of radius 1, b = -3, cc = 8 and h = 1, so t = 2.
    /// </summary>
    private static float RaySphere(Vector3 o, Vector3 d, Vector3 c, float r)
    {
        var oc = o - c;
        float b = Vector3.Dot(oc, d);
        float cc = oc.LengthSquared() - r * r;
        if (cc <= 0f) return -1f;
        float h = b * b - cc;
        if (h < 0f) return -1f;
        float t = -b - MathF.Sqrt(h);
        return t >= 0f ? t : -1f;
    }

    private static float RayCapsule(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float r)
    {
        // Checked for the whole capsule first: a ray starting in its middle is outside both end
        // spheres and would otherwise hit one of them from within.
        if ((ClosestOnSegment(a, b, o) - o).LengthSquared() <= r * r) return -1f;
        var ba = b - a;
        float baba = ba.LengthSquared();
        float best = -1f;
        if (baba > 1e-12f)
        {
            var oa = o - a;
            float bard = Vector3.Dot(ba, d), baoa = Vector3.Dot(ba, oa), rdoa = Vector3.Dot(d, oa), oaoa = oa.LengthSquared();
            // Near zero when the ray runs along the capsule's axis; it can then enter only through
            // an end sphere.
            float qa = baba - bard * bard;
            if (qa > 1e-9f)
            {
                float qb = baba * rdoa - baoa * bard;
                float qc = baba * oaoa - baoa * baoa - r * r * baba;
                float h = qb * qb - qa * qc;
                if (h >= 0f)
                {
                    float t = (-qb - MathF.Sqrt(h)) / qa;
                    float y = baoa + t * bard;
                    // y is the position along the axis scaled by baba, so this accepts side hits
                    // strictly between the ends. Others are left to the end spheres.
                    if (t >= 0f && y > 0f && y < baba) return t;
                }
            }
        }
        foreach (var c in new[] { a, b })
        {
            float t = RaySphere(o, d, c, r);
            if (t >= 0f && (best < 0f || t < best)) best = t;
        }
        return best;
    }

    /// <summary>
    /// Clips the ray against the three pairs of parallel faces. tMin is the latest entry and tMax
    /// the earliest exit; the ray misses once entry comes after exit. The normal belongs to the
    /// face entered last.
    /// </summary>
    private static float RayBox(in WorldShape box, Vector3 o, Vector3 d, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var rel = o - box.Center;
        float tMin = float.MinValue, tMax = float.MaxValue;
        Span<Vector3> axes = stackalloc Vector3[] { box.AxisX, box.AxisY, box.AxisZ };
        Span<float> half = stackalloc float[] { box.Half.X, box.Half.Y, box.Half.Z };
        for (int i = 0; i < 3; i++)
        {
            float e = Vector3.Dot(rel, axes[i]);
            float f = Vector3.Dot(d, axes[i]);
            if (MathF.Abs(f) < 1e-9f)
            {
                // A ray parallel to these faces never crosses them, so it either misses outright
                // or is not limited by them.
                if (MathF.Abs(e) > half[i]) return -1f;
                continue;
            }
            float t1 = (-half[i] - e) / f, t2 = (half[i] - e) / f;
            var n = -axes[i];
            // Travelling against the axis, the ray enters through the positive face. With half
            // size 1, rel.x = -3 and direction +x, no swap occurs: entry is 2, exit 4 and the
            // normal -x.
            if (t1 > t2) { (t1, t2) = (t2, t1); n = axes[i]; }
            if (t1 > tMin) { tMin = t1; normal = n; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return -1f;
        }
        // A negative entry means that the ray starts inside or the box lies behind it.
        return tMin >= 0f ? tMin : -1f;
    }
}
