using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.scenes;

/// Shapes for the snake arena, the level scenes and the cast-line screen, in white so that each
/// renderer tints them: the engine's low-poly shapes, plus a square and a ring in the XY plane
/// (the arena's floor faces a camera looking down +Z).
public static class ArenaMeshes
{
    private static Mesh? quad, ring;

    public static Mesh Sphere => MeshFactory.Sphere(0.5f, Colour.White, 16, 10);
    public static Mesh Rock => MeshFactory.Rock(1f, Colour.White, 3);
    public static Mesh Box => MeshFactory.Box(1f, Colour.White);
    public static Mesh Quad => quad ??= MakeQuad();
    public static Mesh Ring => ring ??= MakeRing(24, 0.5f, 0.08f);

    /// A unit square in the XY plane facing -Z (towards a camera looking down +Z).
    private static Mesh MakeQuad()
    {
        var p = new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0) };
        var n = Enumerable.Repeat(-Vector3.UnitZ, 4).ToArray();
        return new Mesh("arena-quad", p, n, Enumerable.Repeat(Colour.White, 4).ToArray(), new[] { 0, 2, 1, 0, 3, 2 });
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
