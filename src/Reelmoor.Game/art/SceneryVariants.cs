using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.levels;
using Reelmoor.Game.scenery;
using Reelmoor.Game.scenes.gameplay;

namespace Reelmoor.Game.art;

/// The three places the fishing scene can be: a reedy moor lake in the morning, a bright reef
/// sea, and a pine lake at dusk. Each has its water plane, its under-water camera and look-at
/// point, its sky, shore and lake bed, and its look from under the water.
internal static class SceneryVariants
{
    /// <summary>
    /// UnderCam is used twice: as the camera's position, and by UnderWaterLook.Build to leave out
    /// light shafts within 5 units of it. It has to lie between the water at y 0 and the bed at y
    /// -6.
    /// </summary>
    private sealed record Look(string Name, Colour SkyTop, Colour SkyBottom, Colour Fog, Colour Ambient, Colour Sun, Vector3 SunDir,
        Colour Water, Colour Bed, Colour Land, Colour Leaves, Colour Rock, Vector3 UnderCam, UnderWaterLook.Deep Deep);

    public static SceneObject Lake(Scene scene, SceneObject parent) => Variant(scene, parent, new Look("Moor Lake",
        Colour.Hex(0x5FB8F0), Colour.Hex(0xDDF1FB), Colour.Hex(0xCFE8F3), Colour.Hex(0x9AB4C8), Colour.Hex(0xFFF2D8),
        new Vector3(-0.4f, -1f, -0.3f), Colour.Hex(0x2A6F97, 0.78f), Colour.Hex(0x6B7F4E), Colour.Hex(0x6FA55A),
        Colour.Hex(0x2F6B3F), Colour.Hex(0x8D8A80), new Vector3(6, -2.6f, 11), UnderWaterLook.Moor), seed: 1);

    public static SceneObject Sea(Scene scene, SceneObject parent) => Variant(scene, parent, new Look("Reef Sea",
        Colour.Hex(0x3AA7E8), Colour.Hex(0xC8F0FF), Colour.Hex(0xBFEAF7), Colour.Hex(0xA8C8D8), Colour.Hex(0xFFF8E6),
        new Vector3(0.3f, -1f, -0.5f), Colour.Hex(0x1FA3B5, 0.72f), Colour.Hex(0xE9D7A8), Colour.Hex(0xF2D9A6),
        Colour.Hex(0x3E9E55), Colour.Hex(0xB8A58A), new Vector3(-6, -2.8f, 12), UnderWaterLook.Reef), seed: 2);

    /// <summary>
    /// The sun direction is flatter than in the other two: a drop of 0.5 over about 0.85 sideways
    /// puts the sun some 30 degrees up, against about 63 for Lake.
    /// </summary>
    public static SceneObject Dusk(Scene scene, SceneObject parent) => Variant(scene, parent, new Look("Dusk Lake",
        Colour.Hex(0x3B3F78), Colour.Hex(0xF4A36B), Colour.Hex(0xD98E6A), Colour.Hex(0x7A6E8C), Colour.Hex(0xFFC48A),
        new Vector3(-0.8f, -0.5f, 0.3f), Colour.Hex(0x2F6C98, 0.64f), Colour.Hex(0x3E4A3A), Colour.Hex(0x3F5E45),
        Colour.Hex(0x1F3B2C), Colour.Hex(0x6A6470), new Vector3(5, -2.4f, 21), UnderWaterLook.Dusk), seed: 3);

    private static SceneObject Variant(Scene scene, SceneObject parent, Look look, int seed)
    {
        var root = scene.Create(look.Name, parent);
        var env = root.Add<SceneEnvironment>();
        env.SkyTop = look.SkyTop;
        env.SkyBottom = look.SkyBottom;
        env.FogColour = look.Fog;
        env.Ambient = look.Ambient;
        env.SunColour = look.Sun;
        env.SunDirection = Vector3.Normalize(look.SunDir);
        env.FogStart = 45f;
        env.FogEnd = 150f;

        var water = scene.Create(Levels.WaterPlaneName, root);
        water.Transform.Position = new Vector3(0, 0, 30);
        var w = water.Add<MeshRenderer>();
        w.Mesh = MeshFactory.PlaneGrid(220, 220, 64, look.Water);
        w.Shading = Shading.Water;
        w.SortOrder = 10;

        // The bed is tinted towards the deep colour so it reads as lying under water, not as a beach.
        var bedColour = Colour.Lerp(look.Bed, look.Deep.Fog, look.Deep.BedTint);
        var bed = scene.Create("LakeBed", root);
        bed.Transform.Position = new Vector3(0, -6f, 30);
        bed.Add<MeshRenderer>().Mesh = MeshFactory.PlaneGrid(220, 220, 8, bedColour);

        var under = scene.Create("UnderCam", root);
        under.Transform.Position = look.UnderCam;
        var rig = under.Add<CameraRig>();
        rig.Priority = 10;
        rig.FieldOfView = 48f;
        var lookAt = scene.Create("LookAt", under);
        lookAt.Transform.Position = GamePlayWorld.Spot;
        rig.LookAt = lookAt;
        rig.Enabled = false;
        root.Add<Levels>(l => { l.underCamPos = rig; l.lookAtPos = lookAt.Transform; });

        // The shore, the weeds and the look from below (most of a variant's meshes) are made
        // only for the variant the level shows: the other two would be held, never drawn.
        root.Add<SceneryOnDemand>(d => d.build = () =>
        {
            var shore = Shore(scene, root, look, seed);
            Weeds(scene, root, look, bedColour, seed);
            UnderWaterLook.Build(scene, root, look.Deep, env, rig, look.UnderCam, shore, look.Rock, seed);
        });
        root.SetActive(false);
        return root;
    }

    // A ring of land beyond the fishing water: hills, trees and boulders, thinned in front so the
    // view down the lake stays open.
    private static SceneObject Shore(Scene scene, SceneObject root, Look look, int seed)
    {
        var rng = new Random(seed * 7919);
        // All the land hangs from this one object, which Build passes to UnderWaterView as
        // aboveOnly. Anything that belongs only to the view above water goes under it.
        var shore = scene.Create("Shore", root);
        for (int i = 0; i < 14; i++)
        {
            // The angle runs from 9 degrees at i = 0 to 171 at i = 13, so the hills form an arc
            // across the far side and none stands behind z 15. The 13 is the hill count less one;
            // change both together.
            float a = MathF.PI * (0.05f + 0.9f * i / 13f);
            float r = 70f + (float)rng.NextDouble() * 25f;
            var hill = scene.Create("Hill " + i, shore);
            hill.Transform.Position = new Vector3(MathF.Cos(a) * r, -1f, 15 + MathF.Sin(a) * r);
            // Only the height is squashed: the cone's 30 units become 10.5 to 22.5.
            hill.Transform.LocalScale = new Vector3(1f, 0.35f + (float)rng.NextDouble() * 0.4f, 1f);
            hill.Add<MeshRenderer>().Mesh = MeshFactory.Cone(18f + (float)rng.NextDouble() * 10f, 30f, Colour.Lerp(look.Land, look.Leaves, 0.45f), 9);
        }
        for (int i = 0; i < 46; i++)
        {
            // Even numbers go left and odd ones right, 23 trees a side, and x starts at 24 so the
            // middle stays open.
            float side = i % 2 == 0 ? -1 : 1;
            float x = side * (24f + (float)rng.NextDouble() * 30f);
            float z = 5f + (float)rng.NextDouble() * 70f;
            var tree = scene.Create("Tree " + i, shore);
            tree.Transform.Position = new Vector3(x, 0.1f, z);
            tree.Add<MeshRenderer>().Mesh = GameMeshes.Tree(4f + (float)rng.NextDouble() * 4f, Colour.Hex(0x5B3A22), look.Leaves);
        }
        for (int i = 0; i < 18; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            var rock = scene.Create("Rock " + i, shore);
            rock.Transform.Position = new Vector3(side * (17f + (float)rng.NextDouble() * 12f), -0.6f, 4f + (float)rng.NextDouble() * 50f);
            // Each rock gets its own shape seed, 100 to 117 for Lake and 200 to 217 for Sea. The
            // ranges stay apart as long as there are fewer than 100 rocks.
            rock.Add<MeshRenderer>().Mesh = GameMeshes.Rock(1.2f + (float)rng.NextDouble() * 2.2f, look.Rock, seed * 100 + i);
        }
        var land = scene.Create("Banks", shore);
        foreach (float side in new[] { -1f, 1f })
        {
            var bank = scene.Create(side < 0 ? "LeftBank" : "RightBank", land);
            bank.Transform.Position = new Vector3(side * 48f, -0.4f, 35f);
            bank.Add<MeshRenderer>().Mesh = MeshFactory.Box(new Vector3(50f, 1.2f, 110f), look.Land);
        }
        var far = scene.Create("FarBank", land);
        far.Transform.Position = new Vector3(0, -0.4f, 100f);
        far.Add<MeshRenderer>().Mesh = MeshFactory.Box(new Vector3(160f, 1.2f, 30f), look.Land);
        return shore;
    }

    // Swaying clumps of blades and rounded stones, mostly to the sides so the bait's spot stays clear.
    private static void Weeds(Scene scene, SceneObject root, Look look, Colour bedColour, int seed)
    {
        var rng = new Random(seed * 104729);
        // Each call advances the shared generator, so adding, removing or reordering calls shifts
        // everything placed after it.
        float F() => (float)rng.NextDouble();
        var weeds = scene.Create("Weeds", root);
        var dark = Colour.Lerp(look.Leaves, look.Deep.Fog, 0.25f);
        var light = Colour.Lerp(look.Leaves, look.Deep.Ceiling, 0.25f);
        for (int i = 0; i < 20; i++)
        {
            var weed = scene.Create("Weed " + i, weeds);
            float side = i % 2 == 0 ? -1f : 1f;
            weed.Transform.Position = new Vector3(side * (3.5f + F() * 11f), -6f, 12f + F() * 22f);
            for (int b = 0; b < 3; b++)
            {
                // The clump turns about the vertical, so each leaning blade sways.
                var pivot = scene.Create("Sway " + b, weed);
                pivot.Transform.LocalEulerDegrees = new Vector3(0, b * 120f + F() * 40f, 0);
                // The random phase and speed keep the blades from swaying in step.
                pivot.Add<Wiggle>(w => { w.degrees = 14f + F() * 10f; w.perSecond = 0.25f + F() * 0.2f; w.phase = F() * 6f; });
                var blade = scene.Create("Blade", pivot);
                // The blade stands off the pivot's axis, so turning the pivot swings it round
                // instead of spinning it in place.
                blade.Transform.LocalPosition = new Vector3(0.15f, 0, 0);
                blade.Transform.LocalEulerDegrees = new Vector3(0, 0, -8f - F() * 12f);
                blade.Add<MeshRenderer>().Mesh = MeshFactory.Cone(0.1f + F() * 0.06f, 1.2f + F() * 1.8f, b == 1 ? light : dark, 5);
            }
        }
        var stoneColour = Colour.Lerp(look.Rock, look.Deep.Fog, 0.25f);
        for (int i = 0; i < 10; i++)
        {
            var stone = scene.Create("BedStone " + i, weeds);
            stone.Transform.Position = new Vector3(-10f + F() * 20f, -6f, 8f + F() * 20f);
            stone.Add<MeshRenderer>().Mesh = GameMeshes.Rock(0.6f + F(), stoneColour, seed * 300 + i);
        }
        // Low mounds give the bed some rise and fall; they stay out of the middle of the view.
        for (int i = 0; i < 9; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            var mound = scene.Create("Mound " + i, weeds);
            mound.Transform.Position = new Vector3(side * (10f + F() * 14f), -6.2f, 10f + F() * 40f);
            // Flattens the sphere into a mound: at most 9 * 0.22 = 1.98 high from a centre at
            // -6.2, so it rises about 1.8 above the bed.
            mound.Transform.LocalScale = new Vector3(1f, 0.14f + F() * 0.08f, 1f + F() * 0.5f);
            mound.Add<MeshRenderer>().Mesh = MeshFactory.Sphere(5f + F() * 4f, Colour.Lerp(bedColour, look.Deep.Fog, 0.1f + F() * 0.2f), 10, 6);
        }
    }
}
