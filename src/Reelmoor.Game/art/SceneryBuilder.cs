/*
 * Builds the geometry for rocks, trees and boat hulls, each from a fresh MeshBuilder. The methods
 * keep no state, and Hash stands in for a random source, so equal arguments give equal meshes,
 * which suits the caching by argument in GameMeshes. Faces are passed with a direction that tells
 * which way they should look.
 */
using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.art;

/// Rocks, trees and boats for the lake scenery.
internal static class SceneryBuilder
{
    public static Mesh Rock(float size, Colour colour, int seed)
    {
        const int segments = 7, rings = 4;
        float r = size / 2;
        var lattice = new Vector3[rings + 1, segments];
        for (int i = 0; i <= rings; i++)
            for (int k = 0; k < segments; k++)
            {
                // phi runs from the bottom pole (i = 0) to the top one, and u goes once around.
                float phi = MathF.PI * i / rings, u = MathF.Tau * k / segments;
                float jitter = 0.75f + 0.45f * Hash(seed, i, k);
                // Poles share one point so the surface stays closed.
                if (i == 0 || i == rings) jitter = 0.8f + 0.2f * Hash(seed, i, 0);
                var p = new Vector3(MathF.Sin(phi) * MathF.Cos(u), -MathF.Cos(phi), -MathF.Sin(phi) * MathF.Sin(u)) * r * jitter;
                // Heights shrink to 75%, are cut off at -0.35r and then raised by 0.35r, so no
                // point falls below y = 0. A bottom pole at -0.8r becomes -0.6r, is cut to -0.35r
                // and ends at 0.
                p.Y = MathF.Max(p.Y * 0.75f, -r * 0.35f) + r * 0.35f;   // squat, flat-bottomed
                lattice[i, k] = p;
            }
        var b = new MeshBuilder();
        var centre = new Vector3(0, r * 0.35f, 0);
        for (int i = 0; i < rings; i++)
            for (int k = 0; k < segments; k++)
            {
                // Wraps the last column back to the first, which closes the surface.
                int k1 = (k + 1) % segments;
                // Brightness varies from 0.85 to 1.05 per cell, hence the cap at 1 below. The
                // shifted seed keeps shade from following the jitter of the same cell.
                float shade = 0.85f + 0.2f * Hash(seed + 7, i, k);
                var c = new Colour(Math.Min(1, colour.R * shade), Math.Min(1, colour.G * shade), Math.Min(1, colour.B * shade), colour.A);
                var a = lattice[i, k];
                var bb = lattice[i, k1];
                var cc = lattice[i + 1, k1];
                var d = lattice[i + 1, k];
                // In the bottom row a and bb are the same pole point, so this triangle has no area
                // and the second one fills the cell; in the top row it is the other way round.
                b.Triangle(a, bb, cc, c, (a + bb + cc) / 3 - centre);
                b.Triangle(a, cc, d, c, (a + cc + d) / 3 - centre);
            }
        return b.Build("rock");
    }

    public static Mesh Tree(float height, Colour trunk, Colour leaves)
    {
        var b = new MeshBuilder();
        float trunkH = height * 0.35f, trunkR = height * 0.05f;
        MeshFactory.AddRevolved(b, new List<Vector2> { new(0, 0), new(trunkR, 0), new(trunkR * 0.8f, trunkH), new(0, trunkH) }, 6, _ => trunk);
        // The lowest cone starts at 70% of the trunk's height, so the foliage covers the trunk's
        // top.
        float baseY = trunkH * 0.7f;
        // The third cone starts 1.2 layers above baseY and is one layer tall, so dividing by 2.2
        // puts its tip exactly at height.
        float layer = (height - baseY) / 2.2f;
        for (int i = 0; i < 3; i++)
        {
            float y = baseY + i * layer * 0.6f;
            float radius = height * (0.28f - i * 0.06f);
            var shade = Colour.Lerp(leaves, Colour.White, i * 0.06f).WithAlpha(leaves.A);
            MeshFactory.AddRevolved(b, new List<Vector2> { new(0, y), new(radius, y), new(0, y + layer) }, 7, _ => shade);
        }
        return b.Build("tree");
    }

    public static Mesh BoatHull(float length, float width, float height, Colour hull, Colour inside)
    {
        var b = new MeshBuilder();
        float hl = length / 2, hw = width / 2;
        // Gunwale (top edge) and keel line, stern to bow.
        var top = new[]
        {
            new Vector3(-hw * 0.8f, height, -hl), new Vector3(-hw, height, -hl * 0.3f), new Vector3(-hw * 0.8f, height, hl * 0.45f),
            new Vector3(0, height * 1.1f, hl),
            new Vector3(hw * 0.8f, height, hl * 0.45f), new Vector3(hw, height, -hl * 0.3f), new Vector3(hw * 0.8f, height, -hl),
        };
        // Points pair up by index with top: along the -X side to the bow at index 3, then back
        // along the +X side. Both arrays must keep the same length and order.
        var keel = new[]
        {
            new Vector3(-hw * 0.45f, 0, -hl * 0.95f), new Vector3(-hw * 0.5f, 0, -hl * 0.3f), new Vector3(-hw * 0.3f, 0, hl * 0.4f),
            new Vector3(0, height * 0.35f, hl * 0.95f),
            new Vector3(hw * 0.3f, 0, hl * 0.4f), new Vector3(hw * 0.5f, 0, -hl * 0.3f), new Vector3(hw * 0.45f, 0, -hl * 0.95f),
        };
        var mid = new Vector3(0, height * 0.5f, 0);
        for (int i = 0; i + 1 < top.Length; i++)
        {
            // Points sideways from the hull's middle; dropping Y keeps the slope of the planks out
            // of it.
            var outward = (top[i] + top[i + 1] + keel[i] + keel[i + 1]) / 4 - mid;
            outward.Y = 0;
            b.Quad(keel[i], keel[i + 1], top[i + 1], top[i], hull, outward);
            // The same four corners facing inward, so the open boat shows its inner colour.
            b.Quad(keel[i], keel[i + 1], top[i + 1], top[i], inside, -outward);
        }
        // Transom at the stern, both sides.
        b.Quad(keel[0], keel[^1], top[^1], top[0], hull, -Vector3.UnitZ);
        b.Quad(keel[0], keel[^1], top[^1], top[0], inside, Vector3.UnitZ);
        // Bottom outside and the floor boards inside.
        b.Quad(keel[0], keel[1], keel[5], keel[6], hull, -Vector3.UnitY);
        b.Quad(keel[1], keel[2], keel[4], keel[5], hull, -Vector3.UnitY);
        // Index i faces 6 - i across the keel, and the bow point has no partner, so the bottom
        // ends in a triangle.
        b.Triangle(keel[2], keel[3], keel[4], hull, -Vector3.UnitY);
        // Raises the floor by 8% of the height so it doesn't lie in the same plane as the bottom
        // and flicker.
        var lift = new Vector3(0, height * 0.08f, 0);
        b.Quad(keel[0] + lift, keel[1] + lift, keel[5] + lift, keel[6] + lift, inside, Vector3.UnitY);
        b.Quad(keel[1] + lift, keel[2] + lift, keel[4] + lift, keel[5] + lift, inside, Vector3.UnitY);
        // A bench across the middle.
        MeshFactory.AddBox(b, new Vector3(0, height * 0.7f, -hl * 0.1f), new Vector3(hw * 0.85f, height * 0.05f, length * 0.06f), inside);
        return b.Build("boat");
    }

    // 0..1, fixed for (seed, i, k).
    private static float Hash(int seed, int i, int k)
    {
        // The multiplications are meant to wrap around, so this must hold even in a build that
        // checks for overflow. Masking to 24 bits and dividing by the largest such value includes
        // both 0 and 1.
        unchecked
        {
            uint h = (uint)seed * 374761393u + (uint)i * 668265263u + (uint)k * 2246822519u;
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
