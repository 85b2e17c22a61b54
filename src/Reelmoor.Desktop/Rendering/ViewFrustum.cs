using System.Numerics;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// The six planes of a view (from its view-projection, System.Numerics convention), for
/// leaving out meshes wholly outside it: they would draw no pixel, but each still costs a
/// draw and its vertices' shading.
internal readonly struct ViewFrustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public ViewFrustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Normalised(w + x); right = Normalised(w - x);
        bottom = Normalised(w + y); top = Normalised(w - y);
        near = Normalised(w + z); far = Normalised(w - z);
    }

    private static Vector4 Normalised(Vector4 p)
    {
        float length = new Vector3(p.X, p.Y, p.Z).Length();
        return length > 0 ? p / length : p;
    }

    /// False only when the whole sphere lies outside one of the planes.
    public bool MayShow(Vector3 centre, float radius) =>
        Ahead(left, centre, radius) && Ahead(right, centre, radius) && Ahead(bottom, centre, radius)
        && Ahead(top, centre, radius) && Ahead(near, centre, radius) && Ahead(far, centre, radius);

    private static bool Ahead(Vector4 p, Vector3 c, float radius) => p.X * c.X + p.Y * c.Y + p.Z * c.Z + p.W >= -radius;

    /// A sphere round everything the renderer can draw for this mesh at this world matrix: the
    /// mesh's box around its origin, stretched by the largest axis scale, and the water's
    /// swell, which the shader adds on top.
    public static (Vector3 centre, float radius) Bounds(Mesh mesh, in Matrix4x4 world, Shading shading)
    {
        float scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        float radius = mesh.Extents.Length() * scale;
        if (shading == Shading.Water) radius += 0.5f;
        return (new Vector3(world.M41, world.M42, world.M43), radius);
    }
}
