using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.scenery;

namespace Reelmoor.Game.art;

/// What a scenery variant looks like from its under-water camera: a blue-green gradient and close
/// fog instead of sky and shore, the surface as a bright rippling ceiling, light shafts, soft
/// caustic patches on the bed and drifting specks and bubbles.
internal static class UnderWaterLook
{
    /// Top and Bottom are the gradient behind, whose blend also tints the ceiling at grazing angles;
    /// BedTint is how far the lake bed's own colour leans towards the fog.
    public sealed record Deep(Colour Top, Colour Bottom, Colour Fog, Colour Ambient, Colour Sun, Colour Ceiling, float FogEnd, float BedTint);

    public static readonly Deep Moor = new(Colour.Hex(0x7FD2C6), Colour.Hex(0x1E6B6A), Colour.Hex(0x1E6B6A),
        Colour.Hex(0x9AD2C8), Colour.Hex(0x8FB4A8), Colour.Hex(0xB8F4EA), 30f, 0.45f);

    public static readonly Deep Reef = new(Colour.Hex(0x86E2F2), Colour.Hex(0x1C82A6), Colour.Hex(0x1C82A6),
        Colour.Hex(0x86C4D6), Colour.Hex(0x7096A6), Colour.Hex(0xC8F8FC), 34f, 0.72f);

    public static readonly Deep Dusk = new(Colour.Hex(0x6FA6C4), Colour.Hex(0x1A4560), Colour.Hex(0x1A4560),
        Colour.Hex(0x8CB2C6), Colour.Hex(0xA8907A), Colour.Hex(0xA8D4E8), 27f, 0.45f);

    public static void Build(Scene scene, SceneObject root, Deep deep, SceneEnvironment env, CameraRig rig, Vector3 camera, SceneObject shore,
        Colour rock, int seed)
    {
        var below = scene.Create("UnderWater", root);
        var rng = new Random(seed * 6007);
        float F() => (float)rng.NextDouble();

        // The surface seen from below: its own plane just under the real one, with the same swell,
        // so it ripples and hides the world above.
        var ceiling = scene.Create("WaterCeiling", below);
        ceiling.Transform.Position = new Vector3(0, -0.32f, 18);
        var c = ceiling.Add<MeshRenderer>();
        c.Mesh = CeilingMesh(deep.Ceiling, 96f, 96);
        c.Shading = Shading.Water;
        c.SortOrder = 11;

        // Past the fog everything is the fog colour: a dome keeps the sky's gradient from peeping
        // through the thin gap where the bed and the ceiling meet at the horizon.
        var dome = scene.Create("FogDome", below);
        dome.Transform.Position = new Vector3(0, -3f, 17);
        var d = dome.Add<MeshRenderer>();
        d.Mesh = MeshFactory.Sphere(70f, deep.Fog, 12, 8);
        d.Shading = Shading.Unlit;

        // Shafts of light slanting down from the surface, widening as they go and slowly swaying.
        var shafts = scene.Create("LightShafts", below);
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector3(-12f + i * 3f + F() * 1.5f, -6.2f, 13f + F() * 16f);
            // None right on top of the camera, where it would wash over the whole view.
            if (Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(camera.X, camera.Z)) < 5f) continue;
            var shaft = scene.Create("Shaft " + i, shafts);
            shaft.Transform.Position = at;
            shaft.Transform.LocalEulerDegrees = new Vector3(F() * 8f - 4f, 0, 10f + F() * 8f);
            // Nested faint cones: the overlap makes a bright core that fades towards the edges.
            float radius = 0.9f + F() * 1.1f, alpha = 0.025f + F() * 0.02f;
            for (int layer = 0; layer < 3; layer++)
            {
                var part = scene.Create("Layer " + layer, shaft);
                var m = part.Add<MeshRenderer>();
                m.Mesh = MeshFactory.Cone(radius * (1f - layer * 0.28f), 6f, Colour.White, 12);
                m.Shading = Shading.Unlit;
                m.Colour = deep.Ceiling.WithAlpha(alpha);
                m.SortOrder = 2;
            }
            shaft.Add<SlowDrift>(d => { d.reach = new Vector3(0.5f, 0, 0.3f); d.perSecond = 0.05f + F() * 0.04f; d.phase = F() * 6f; d.breathe = 0.18f; });
        }

        // Caustic-like patches: soft pale blobs gliding over the bed around the bait's spot.
        var caustics = scene.Create("Caustics", below);
        for (int i = 0; i < 14; i++)
        {
            var patch = scene.Create("Patch " + i, caustics);
            patch.Transform.Position = new Vector3(-9f + F() * 18f, -5.95f, 9f + F() * 20f);
            patch.Transform.LocalScale = new Vector3(1f, 0.02f, 0.6f + F() * 0.6f);
            patch.Transform.LocalEulerDegrees = new Vector3(0, F() * 180f, 0);
            float radius = 0.8f + F() * 1.2f, alpha = 0.05f + F() * 0.03f;
            for (int layer = 0; layer < 3; layer++)
            {
                var part = scene.Create("Layer " + layer, patch);
                var m = part.Add<MeshRenderer>();
                m.Mesh = MeshFactory.Sphere(radius * (1f - layer * 0.3f), Colour.White, 12, 4);
                m.Shading = Shading.Unlit;
                m.Colour = Colour.Lerp(deep.Ceiling, Colour.White, 0.3f).WithAlpha(alpha);
                m.SortOrder = 1;
            }
            patch.Add<SlowDrift>(d => { d.reach = new Vector3(0.8f, 0, 0.6f); d.perSecond = 0.06f + F() * 0.06f; d.phase = F() * 6f; d.breathe = 0.25f; });
        }

        // A few larger boulders half in the fog give the bed some depth.
        var boulders = scene.Create("Boulders", below);
        var stone = Colour.Lerp(rock, deep.Fog, 0.3f);
        for (int i = 0; i < 6; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            var b = scene.Create("Boulder " + i, boulders);
            b.Transform.Position = new Vector3(side * (6f + F() * 8f), -6.3f, 20f + F() * 14f);
            b.Add<MeshRenderer>().Mesh = GameMeshes.Rock(1.6f + F() * 1.6f, stone, seed * 500 + i);
        }

        var specks = Specks(scene, below, deep);
        Bubbles(scene, below, deep, rng);

        root.Add<UnderWaterView>(v =>
        {
            v.underRig = rig;
            v.environment = env;
            v.belowOnly = below;
            v.aboveOnly = shore;
            v.skyTop = deep.Top;
            v.skyBottom = deep.Bottom;
            v.fog = deep.Fog;
            v.ambient = deep.Ambient;
            v.sun = deep.Sun;
            v.fogStart = 3f;
            v.fogEnd = deep.FogEnd;
            v.prewarm = specks;
        });
    }

    // A grid like the water's, its vertex colours laid out in bright criss-crossing veins, so the
    // swell moving it reads as sunlight rippling on the surface.
    private static Mesh CeilingMesh(Colour tint, float size, int n)
    {
        var dim = Colour.Lerp(tint, Colour.Black, 0.15f);
        return MeshFactory.Grid("underwater-ceiling", size, size, n, (px, pz) =>
        {
            float a = MathF.Sin(px * 0.9f + MathF.Sin(pz * 0.7f) * 1.4f);
            float b = MathF.Sin(pz * 0.8f + MathF.Sin(px * 0.55f) * 1.3f);
            float vein = 1f - MathF.Min(1f, MathF.Abs(a + b) * 0.8f);
            return Colour.Lerp(dim, Colour.White, vein * vein * 0.75f);
        });
    }

    // Drifting motes all through the water around the spot.
    private static ParticleEmitter Specks(Scene scene, SceneObject below, Deep deep)
    {
        var o = scene.Create("Specks", below);
        o.Transform.Position = new Vector3(0, -3.2f, 16f);
        var p = o.Add<ParticleEmitter>();
        p.StartColour = Colour.Lerp(deep.Ceiling, Colour.White, 0.5f).WithAlpha(0.55f);
        p.EndColour = p.StartColour.WithAlpha(0);
        p.StartVelocity = new Vector3(0.05f, 0.06f, 0);
        p.Spread = 0.12f;
        p.EmitRadius = 7f;
        p.LifetimeSeconds = 8f;
        p.LifetimeJitter = 0.4f;
        p.StartSize = 0.07f;
        p.EndSize = 0.04f;
        p.RatePerSecond = 14f;
        p.Loop = true;
        p.PlayOnEnable = true;
        return p;
    }

    // Thin columns of bubbles rising from the bed, as from weed and vents.
    private static void Bubbles(Scene scene, SceneObject below, Deep deep, Random rng)
    {
        for (int i = 0; i < 4; i++)
        {
            var o = scene.Create("Bubbles " + i, below);
            float side = i % 2 == 0 ? -1f : 1f;
            o.Transform.Position = new Vector3(side * (2.5f + (float)rng.NextDouble() * 6f), -5.8f, 13f + (float)rng.NextDouble() * 10f);
            var p = o.Add<ParticleEmitter>();
            p.StartColour = Colour.Lerp(deep.Ceiling, Colour.White, 0.7f).WithAlpha(0.7f);
            p.EndColour = p.StartColour.WithAlpha(0.1f);
            p.StartVelocity = new Vector3(0, 0.9f, 0);
            p.Spread = 0.12f;
            p.EmitRadius = 0.25f;
            p.Gravity = new Vector3(0, 0.15f, 0);
            p.LifetimeSeconds = 4.2f;
            p.StartSize = 0.08f;
            p.EndSize = 0.14f;
            p.RatePerSecond = 3f;
            p.Loop = true;
            p.PlayOnEnable = true;
        }
    }
}
