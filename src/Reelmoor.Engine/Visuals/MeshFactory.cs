using System.Collections.Concurrent;
using System.Numerics;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// Low-poly meshes made by code, flat-shaded with per-vertex colours. Each is a pure function of
/// its parameters and built once per parameter set (the cache holds finished, shared meshes, never
/// game state). Y is up, +Z is forward; shapes are centred on the origin unless noted.
public static class MeshFactory
{
    private static readonly ConcurrentDictionary<object, Mesh> cache = new();

    /// One mesh per key for the whole process: meshes are never changed once built.
    public static Mesh Cached(object key, Func<Mesh> build) => cache.GetOrAdd(key, _ => build());

    /// A box of the given full size.
    public static Mesh Box(Vector3 size, Colour colour) => Cached(("box", size, colour), () =>
    {
        var b = new MeshBuilder();
        AddBox(b, Vector3.Zero, size * 0.5f, colour);
        return b.Build("box");
    });

    public static Mesh Box(float size, Colour colour) => Box(new Vector3(size), colour);

    /// A low-poly sphere (segments around, rings from pole to pole).
    public static Mesh Sphere(float radius, Colour colour, int segments = 10, int rings = 6) =>
        Cached(("sphere", radius, colour, segments, rings), () =>
        {
            rings = Math.Max(2, rings);
            var profile = new List<Vector2>();
            for (int i = 0; i <= rings; i++)
            {
                float phi = MathF.PI * i / rings;
                profile.Add(new Vector2(radius * MathF.Sin(phi), -radius * MathF.Cos(phi)));
            }
            return Revolve("sphere", profile, segments, _ => colour);
        });

    /// A cylinder standing on Y, centred.
    public static Mesh Cylinder(float radius, float height, Colour colour, int segments = 10) =>
        Cached(("cylinder", radius, height, colour, segments), () =>
            Revolve("cylinder", new List<Vector2> { new(0, -height / 2), new(radius, -height / 2), new(radius, height / 2), new(0, height / 2) },
                segments, _ => colour));

    /// A cone with its base on y = 0 and its tip at y = height.
    public static Mesh Cone(float radius, float height, Colour colour, int segments = 10) =>
        Cached(("cone", radius, height, colour, segments), () =>
            Revolve("cone", new List<Vector2> { new(0, 0), new(radius, 0), new(0, height) }, segments, _ => colour));

    /// A capsule along Y of total height (at least 2 × radius), centred.
    public static Mesh Capsule(float radius, float height, Colour colour, int segments = 10) =>
        Cached(("capsule", radius, height, colour, segments), () =>
        {
            float half = MathF.Max(0f, height / 2 - radius);
            var profile = new List<Vector2>();
            const int cap = 3;
            for (int i = 0; i <= cap; i++)
            {
                float phi = MathF.PI / 2 * i / cap;
                profile.Add(new Vector2(radius * MathF.Sin(phi), -half - radius * MathF.Cos(phi)));
            }
            for (int i = 0; i <= cap; i++)
            {
                float phi = MathF.PI / 2 + MathF.PI / 2 * i / cap;
                profile.Add(new Vector2(radius * MathF.Sin(phi), half - radius * MathF.Cos(phi)));
            }
            return Revolve("capsule", profile, segments, _ => colour);
        });

    /// A flat grid in XZ facing up, with shared vertices so a water shader can move them smoothly.
    public static Mesh PlaneGrid(float width, float depth, int subdivisions, Colour colour) =>
        Cached(("plane", width, depth, subdivisions, colour), () => Grid("plane", width, depth, subdivisions, (_, _) => colour));

    /// A flat grid in XZ facing up with shared vertices, each coloured by colourAt(x, z) (not
    /// cached: the colours are the caller's).
    public static Mesh Grid(string name, float width, float depth, int subdivisions, Func<float, float, Colour> colourAt)
    {
        int n = Math.Clamp(subdivisions, 1, 512);
        int side = n + 1;
        var pos = new Vector3[side * side];
        var nor = new Vector3[pos.Length];
        var col = new Colour[pos.Length];
        for (int z = 0; z < side; z++)
            for (int x = 0; x < side; x++)
            {
                int i = z * side + x;
                pos[i] = new Vector3(-width / 2 + width * x / n, 0, -depth / 2 + depth * z / n);
                nor[i] = Vector3.UnitY;
                col[i] = colourAt(pos[i].X, pos[i].Z);
            }
        var idx = new int[n * n * 6];
        int k = 0;
        for (int z = 0; z < n; z++)
            for (int x = 0; x < n; x++)
            {
                int a = z * side + x, b = a + 1, d = a + side, c = d + 1;
                idx[k++] = a; idx[k++] = d; idx[k++] = c;
                idx[k++] = a; idx[k++] = c; idx[k++] = b;
            }
        return new Mesh(name, pos, nor, col, idx);
    }

    /// A doughnut lying in XZ.
    public static Mesh Torus(float majorRadius, float minorRadius, Colour colour, int segments = 16, int sides = 6) =>
        Cached(("torus", majorRadius, minorRadius, colour, segments, sides), () =>
        {
            var b = new MeshBuilder();
            Vector3 P(int i, int j)
            {
                float u = MathF.Tau * i / segments, v = MathF.Tau * j / sides;
                float r = majorRadius + minorRadius * MathF.Cos(v);
                return new Vector3(r * MathF.Cos(u), minorRadius * MathF.Sin(v), -r * MathF.Sin(u));
            }
            for (int i = 0; i < segments; i++)
                for (int j = 0; j < sides; j++)
                {
                    float um = MathF.Tau * (i + 0.5f) / segments;
                    var ring = new Vector3(majorRadius * MathF.Cos(um), 0, -majorRadius * MathF.Sin(um));
                    var a = P(i, j);
                    var c = P(i + 1, j + 1);
                    b.Quad(a, P(i + 1, j), c, P(i, j + 1), colour, (a + c) * 0.5f - ring);
                }
            return b.Build("torus");
        });

    /// A flat ring (annulus) lying in XZ, facing up.
    public static Mesh Ring(float innerRadius, float outerRadius, Colour colour, int segments = 24) =>
        Cached(("ring", innerRadius, outerRadius, colour, segments), () =>
        {
            var b = new MeshBuilder();
            for (int i = 0; i < segments; i++)
            {
                float u0 = MathF.Tau * i / segments, u1 = MathF.Tau * (i + 1) / segments;
                var d0 = new Vector3(MathF.Cos(u0), 0, -MathF.Sin(u0));
                var d1 = new Vector3(MathF.Cos(u1), 0, -MathF.Sin(u1));
                b.Quad(d0 * innerRadius, d0 * outerRadius, d1 * outerRadius, d1 * innerRadius, colour, Vector3.UnitY);
            }
            return b.Build("ring");
        });

    // ---- Shared pieces ---------------------------------------------------------------------

    public static void AddBox(MeshBuilder b, Vector3 c, Vector3 h, Colour colour)
    {
        Vector3 P(float x, float y, float z) => c + new Vector3(x * h.X, y * h.Y, z * h.Z);
        b.Quad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), colour, Vector3.UnitX);
        b.Quad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), colour, -Vector3.UnitX);
        b.Quad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), colour, Vector3.UnitY);
        b.Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), colour, -Vector3.UnitY);
        b.Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), colour, Vector3.UnitZ);
        b.Quad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), colour, -Vector3.UnitZ);
    }

    /// Turns a profile (radius, y), bottom to top, around Y; band i gets bandColour(i).
    public static Mesh Revolve(string name, List<Vector2> profile, int segments, Func<int, Colour> bandColour)
    {
        var b = new MeshBuilder();
        AddRevolved(b, profile, segments, bandColour);
        return b.Build(name);
    }

    public static void AddRevolved(MeshBuilder b, List<Vector2> profile, int segments, Func<int, Colour> bandColour)
    {
        segments = Math.Max(3, segments);
        static Vector3 P(Vector2 rp, float u) => new(rp.X * MathF.Cos(u), rp.Y, -rp.X * MathF.Sin(u));
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            var lo = profile[i];
            var hi = profile[i + 1];
            var colour = bandColour(i);
            for (int k = 0; k < segments; k++)
            {
                float u0 = MathF.Tau * k / segments, u1 = MathF.Tau * (k + 1) / segments, um = (u0 + u1) / 2;
                // Outward is across the profile edge, turned away from the axis.
                var edge = hi - lo;
                var outward2 = new Vector2(edge.Y, -edge.X);
                var facing = new Vector3(outward2.X * MathF.Cos(um), outward2.Y, -outward2.X * MathF.Sin(um));
                b.Quad(P(lo, u0), P(lo, u1), P(hi, u1), P(hi, u0), colour, facing);
            }
        }
    }
}
