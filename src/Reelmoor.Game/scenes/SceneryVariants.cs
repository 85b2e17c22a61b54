/*
 * Builds one of three outdoor settings as a tree of scene objects under a single root. Lake, Sea
 * and Dusk supply only a Look and a seed; Variant turns these into light, fog, a water plane, a
 * bed and an underwater camera, then passes the same root to Shore and Weeds for the props.
 * Scatter comes from generators seeded by the variant's number, so a variant gets the same layout
 * each time it is built. The root is returned inactive, and the caller has to activate it before
 * it shows.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.scenes;

/// The three places the fishing scene can be: a reedy moor lake in the morning, a bright reef
/// sea, and a pine lake at dusk. Each has its water plane, its under-water camera and look-at
/// point, its sky, shore and lake bed.
internal static class SceneryVariants
{
    /// <summary>
    /// The values that set one variant apart from another. The arguments are positional and eight
    /// colours stand in two runs, so swapping two of them still compiles and only shows on screen.
    /// UnderCam has a y between the water at 0 and the bed at -6.
    /// </summary>
    private sealed record Look(string Name, Colour SkyTop, Colour SkyBottom, Colour Fog, Colour Ambient, Colour Sun, Vector3 SunDir,
        Colour Water, Colour Bed, Colour Land, Colour Leaves, Colour Rock, Vector3 UnderCam);

    public static SceneObject Lake(Scene scene, SceneObject parent) => Variant(scene, parent, new Look("Moor Lake",
        Colour.Hex(0x5FB8F0), Colour.Hex(0xDDF1FB), Colour.Hex(0xCFE8F3), Colour.Hex(0x9AB4C8), Colour.Hex(0xFFF2D8),
        new Vector3(-0.4f, -1f, -0.3f), Colour.Hex(0x2A6F97, 0.78f), Colour.Hex(0x6B7F4E), Colour.Hex(0x6FA55A),
        Colour.Hex(0x2F6B3F), Colour.Hex(0x8D8A80), new Vector3(6, -2.6f, 11)), seed: 1);

    public static SceneObject Sea(Scene scene, SceneObject parent) => Variant(scene, parent, new Look("Reef Sea",
        Colour.Hex(0x3AA7E8), Colour.Hex(0xC8F0FF), Colour.Hex(0xBFEAF7), Colour.Hex(0xA8C8D8), Colour.Hex(0xFFF8E6),
        new Vector3(0.3f, -1f, -0.5f), Colour.Hex(0x1FA3B5, 0.72f), Colour.Hex(0xE9D7A8), Colour.Hex(0xF2D9A6),
        Colour.Hex(0x3E9E55), Colour.Hex(0xB8A58A), new Vector3(-6, -2.8f, 12)), seed: 2);

    public static SceneObject Dusk(Scene scene, SceneObject parent) => Variant(scene, parent, new Look("Dusk Lake",
        Colour.Hex(0x3B3F78), Colour.Hex(0xF4A36B), Colour.Hex(0xD98E6A), Colour.Hex(0x7A6E8C), Colour.Hex(0xFFC48A),
        new Vector3(-0.8f, -0.5f, 0.3f), Colour.Hex(0x274E72, 0.8f), Colour.Hex(0x3E4A3A), Colour.Hex(0x3F5E45),
        Colour.Hex(0x1F3B2C), Colour.Hex(0x6A6470), new Vector3(5, -2.4f, 21)), seed: 3);

    /// <summary>
    /// Creates the parts shared by the variants and hides the root last, once Shore and Weeds have
    /// added their children. The seed changes the scatter of props only; colours, sun and camera
    /// position come from the look.
    /// </summary>
    private static SceneObject Variant(Scene scene, SceneObject parent, Look look, int seed)
    {
        var root = scene.Create(look.Name, parent);
        var env = root.Add<SceneEnvironment>();
        env.SkyTop = look.SkyTop;
        env.SkyBottom = look.SkyBottom;
        env.FogColour = look.Fog;
        env.Ambient = look.Ambient;
        env.SunColour = look.Sun;
        // The looks give the sun direction at any length, for example (-0.4, -1, -0.3) is about
        // 1.12 long, so it is brought to length 1 here.
        env.SunDirection = Vector3.Normalize(look.SunDir);
        env.FogStart = 45f;
        env.FogEnd = 150f;

        // The name comes from the Levels constant rather than a literal, so a rename there carries
        // over to this object.
        var water = scene.Create(Levels.WaterPlaneName, root);
        water.Transform.Position = new Vector3(0, 0, 30);
        var w = water.Add<MeshRenderer>();
        w.Mesh = MeshFactory.PlaneGrid(220, 220, 64, look.Water);
        w.Shading = Shading.Water;
        w.SortOrder = 10;

        var bed = scene.Create("LakeBed", root);
        bed.Transform.Position = new Vector3(0, -6f, 30);
        bed.Add<MeshRenderer>().Mesh = MeshFactory.PlaneGrid(220, 220, 8, look.Bed);

        // The rig is set up but left disabled; Levels receives it together with its look-at point,
        // so switching it on is left to other code.
        var under = scene.Create("UnderCam", root);
        under.Transform.Position = look.UnderCam;
        var rig = under.Add<CameraRig>();
        rig.Priority = 10;
        rig.FieldOfView = 55f;
        var lookAt = scene.Create("LookAt", under);
        lookAt.Transform.Position = GamePlayWorld.Spot;
        rig.LookAt = lookAt;
        rig.Enabled = false;
        root.Add<Levels>(l => { l.underCamPos = rig; l.lookAtPos = lookAt.Transform; });

        Shore(scene, root, look, seed);
        Weeds(scene, root, look, seed);
        root.SetActive(false);
        return root;
    }

    // A ring of land beyond the fishing water: hills, trees and boulders, thinned in front so the
    // view down the lake stays open.
    private static void Shore(Scene scene, SceneObject root, Look look, int seed)
    {
        // Each draw advances this one generator, so an added, removed or reordered NextDouble call
        // moves everything placed after it.
        var rng = new Random(seed * 7919);
        var shore = scene.Create("Shore", root);
        for (int i = 0; i < 14; i++)
        {
            // The angle runs from 0.05 pi (9 degrees) at i = 0 to 0.95 pi (171 degrees) at i = 13.
            // The sine stays positive over that range, so the hills form an arc on the far side
            // only, 70 to 95 units from the point z = 15.
            float a = MathF.PI * (0.05f + 0.9f * i / 13f);
            float r = 70f + (float)rng.NextDouble() * 25f;
            var hill = scene.Create("Hill " + i, shore);
            hill.Transform.Position = new Vector3(MathF.Cos(a) * r, -1f, 15 + MathF.Sin(a) * r);
            // Only the height is scaled, to between 0.35 and 0.75, which flattens the cones into
            // hills without narrowing their base.
            hill.Transform.LocalScale = new Vector3(1f, 0.35f + (float)rng.NextDouble() * 0.4f, 1f);
            hill.Add<MeshRenderer>().Mesh = MeshFactory.Cone(18f + (float)rng.NextDouble() * 10f, 30f, Colour.Lerp(look.Land, look.Leaves, 0.45f), 9);
        }
        for (int i = 0; i < 46; i++)
        {
            // Even trees go left and odd ones right, with x from 24 to 54 on either side, so the
            // strip between -24 and 24 stays free of trunks.
            float side = i % 2 == 0 ? -1 : 1;
            float x = side * (24f + (float)rng.NextDouble() * 30f);
            float z = 5f + (float)rng.NextDouble() * 70f;
            var tree = scene.Create("Tree " + i, shore);
            tree.Transform.Position = new Vector3(x, 0.1f, z);
            tree.Add<MeshRenderer>().Mesh = MeshFactory.Tree(4f + (float)rng.NextDouble() * 4f, Colour.Hex(0x5B3A22), look.Leaves);
        }
        for (int i = 0; i < 18; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            var rock = scene.Create("Rock " + i, shore);
            rock.Transform.Position = new Vector3(side * (17f + (float)rng.NextDouble() * 12f), -0.6f, 4f + (float)rng.NextDouble() * 50f);
            // Each rock gets its own shape seed, such as 100 to 117 for variant 1, independent of
            // the generator that places it.
            rock.Add<MeshRenderer>().Mesh = MeshFactory.Rock(1.2f + (float)rng.NextDouble() * 2.2f, look.Rock, seed * 100 + i);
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
    }

    private static void Weeds(Scene scene, SceneObject root, Look look, int seed)
    {
        // A multiplier other than Shore's gives the weeds their own sequence, so changes to the
        // shore leave the lake bed as it was.
        var rng = new Random(seed * 104729);
        var weeds = scene.Create("Weeds", root);
        for (int i = 0; i < 14; i++)
        {
            var weed = scene.Create("Weed " + i, weeds);
            float side = i % 2 == 0 ? -1f : 1f;
            // Weeds stand at y = -6, the height of the bed, and 6 to 16 units to either side; if
            // the bed is moved, this height and that of the stones must follow.
            weed.Transform.Position = new Vector3(side * (6f + (float)rng.NextDouble() * 10f), -6f, 12f + (float)rng.NextDouble() * 20f);
            weed.Add<MeshRenderer>().Mesh = MeshFactory.Cone(0.35f, 0.8f + (float)rng.NextDouble() * 1.2f, look.Leaves, 5);
        }
        for (int i = 0; i < 10; i++)
        {
            var stone = scene.Create("BedStone " + i, weeds);
            stone.Transform.Position = new Vector3(-10f + (float)rng.NextDouble() * 20f, -6f, 8f + (float)rng.NextDouble() * 20f);
            stone.Add<MeshRenderer>().Mesh = MeshFactory.Rock(0.6f + (float)rng.NextDouble(), look.Rock, seed * 300 + i);
        }
    }
}
