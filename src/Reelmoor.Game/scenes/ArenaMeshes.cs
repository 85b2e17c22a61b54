using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.scenes;

/// Low-poly shapes for the snake arena, the level scenes and the cast-line screen, made once.
public static class ArenaMeshes
{
    private static Mesh? sphere, rock, quad, box, ring;

    public static Mesh Sphere => sphere ??= MakeSphere("arena-sphere", 16, 12, 0.5f, 0f);
    public static Mesh Rock => rock ??= MakeSphere("arena-rock", 7, 5, 0.5f, 0.18f);
    public static Mesh Quad => quad ??= MakeQuad();
    public static Mesh Box => box ??= MakeBox();
    public static Mesh Ring => ring ??= MakeRing(24, 0.5f, 0.08f);

    private static Mesh MakeSphere(string name, int slices, int stacks, float radius, float jitter)
    {
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        var idx = new List<int>();
        for (int i = 0; i <= stacks; i++)
        {
            float v = MathF.PI * i / stacks;
            for (int j = 0; j <= slices; j++)
            {
                float u = MathF.Tau * j / slices;
                var n = new Vector3(MathF.Sin(v) * MathF.Cos(u), MathF.Cos(v), MathF.Sin(v) * MathF.Sin(u));
                // A fixed bumpy pattern (no randomness) makes rocks look hewn.
                float r = radius * (1f + jitter * MathF.Sin(3 * u + 2 * v) * MathF.Cos(2 * u - v));
                pos.Add(n * r);
                nrm.Add(n);
            }
        }
        for (int i = 0; i < stacks; i++)
            for (int j = 0; j < slices; j++)
            {
                int a = i * (slices + 1) + j, b = a + slices + 1;
                idx.AddRange(new[] { a, b, a + 1, a + 1, b, b + 1 });
            }
        return new Mesh(name, pos.ToArray(), nrm.ToArray(), Enumerable.Repeat(Colour.White, pos.Count).ToArray(), idx.ToArray());
    }

    /// A unit square in the XY plane facing -Z (towards a camera looking down +Z).
    private static Mesh MakeQuad()
    {
        var p = new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0) };
        var n = Enumerable.Repeat(-Vector3.UnitZ, 4).ToArray();
        return new Mesh("arena-quad", p, n, Enumerable.Repeat(Colour.White, 4).ToArray(), new[] { 0, 2, 1, 0, 3, 2 });
    }

    private static Mesh MakeBox()
    {
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        var idx = new List<int>();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var a = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var b = Vector3.Cross(n, a);
            int s = pos.Count;
            foreach (var (x, y) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                pos.Add((n + a * x + b * y) * 0.5f);
                nrm.Add(n);
            }
            idx.AddRange(new[] { s, s + 1, s + 2, s, s + 2, s + 3 });
        }
        return new Mesh("arena-box", pos.ToArray(), nrm.ToArray(), Enumerable.Repeat(Colour.White, pos.Count).ToArray(), idx.ToArray());
    }

    /// A flat ring in the XY plane.
    private static Mesh MakeRing(int segments, float radius, float width)
    {
        var pos = new List<Vector3>();
        var idx = new List<int>();
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            pos.Add(d * (radius - width));
            pos.Add(d * (radius + width));
        }
        for (int i = 0; i < segments; i++)
        {
            int s = i * 2;
            idx.AddRange(new[] { s, s + 3, s + 1, s, s + 2, s + 3 });
        }
        var nrm = Enumerable.Repeat(-Vector3.UnitZ, pos.Count).ToArray();
        return new Mesh("arena-ring", pos.ToArray(), nrm, Enumerable.Repeat(Colour.White, pos.Count).ToArray(), idx.ToArray());
    }
}
