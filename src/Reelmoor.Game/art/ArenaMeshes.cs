using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.art;

/// Shapes for the snake arena, the level scenes and the cast-line screen, in white so that each
/// renderer tints them: the engine's low-poly shapes, plus a square and a ring in the XY plane
/// (the arena's floor faces a camera looking down +Z).
public static class ArenaMeshes
{
    private static Mesh? quad, ring;

    public static Mesh Sphere => MeshFactory.Sphere(0.5f, Colour.White, 16, 10);
    public static Mesh Rock => GameMeshes.Rock(1f, Colour.White, 3);
    public static Mesh Box => MeshFactory.Box(1f, Colour.White);
    public static Mesh Quad => quad ??= MakeQuad();
    public static Mesh Ring => ring ??= MakeRing(24, 0.5f, 0.08f);

    private static Mesh? arenaFloor;

    /// The snake arena's floor: 250 units square, checked in two greens, made once.
    public static Mesh ArenaFloor => arenaFloor ??= Checker(250, 2.5f, Colour.Hex(0x1E5B4F), Colour.Hex(0x236A5C));

    /// A square floor in the XY plane facing -Z, checked in two colours.
    private static Mesh Checker(float size, float tile, Colour a, Colour b)
    {
        var m = new MeshBuilder();
        int n = (int)(size / tile);
        float o = -size / 2f;
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                float x = o + i * tile, y = o + j * tile;
                m.Quad(new Vector3(x, y, 0), new Vector3(x + tile, y, 0), new Vector3(x + tile, y + tile, 0), new Vector3(x, y + tile, 0),
                    (i + j) % 2 == 0 ? a : b, -Vector3.UnitZ);
            }
        return m.Build("arena-checker");
    }

    /// A unit square in the XY plane facing -Z (towards a camera looking down +Z).
    private static Mesh MakeQuad()
    {
        var b = new MeshBuilder();
        b.Quad(new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0),
            Colour.White, -Vector3.UnitZ);
        return b.Build("arena-quad");
    }

    /// A flat ring in the XY plane facing -Z.
    private static Mesh MakeRing(int segments, float radius, float width)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            var d0 = new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0);
            var d1 = new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0);
            b.Quad(d0 * (radius - width), d0 * (radius + width), d1 * (radius + width), d1 * (radius - width), Colour.White, -Vector3.UnitZ);
        }
        return b.Build("arena-ring");
    }
}
