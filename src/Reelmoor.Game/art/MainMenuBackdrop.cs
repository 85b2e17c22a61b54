/*
 * Fills a scene with the menu's background: Build sets sky, fog and camera, then adds the lake,
 * islets, boat and float through the private Mesh helper. That helper sets a local position, so
 * whatever is given a parent follows it, as an islet's rocks and trees and the boat's rod do. No
 * state is held here; the moving parts carry their own MenuBob.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.menus;
using Reelmoor.Game.data;

namespace Reelmoor.Game.art;

/// The menu's lake at dawn: still water, reedy islets with trees, a moored boat and a float.
public static class MainMenuBackdrop
{
    public static void Build(Scene scene)
    {
        var env = scene.Create("Environment").Add<SceneEnvironment>();
        env.SkyTop = Colour.Hex(0x3E7CB1);
        env.SkyBottom = Colour.Hex(0xFFD9A8);
        env.FogColour = Colour.Hex(0xF4CFA0);
        // From the camera at z -10 the islets' centres are about 39, 47 and 70 units away, inside
        // the fog's range, while the boat and float are nearer than its start.
        env.FogStart = 30;
        env.FogEnd = 120;
        env.SunColour = Colour.Hex(0xFFE3B8);

        var cam = scene.Create("MainCamera");
        cam.Tag = Tags.MainCamera;
        var camera = cam.Add<Camera>();
        camera.FieldOfView = 55;
        camera.ClearColour = Colour.Hex(0xFFD9A8);
        cam.Transform.Position = new Vector3(0, 3.2f, -10);
        cam.Transform.LookAt(new Vector3(0, 1.2f, 12));

        Mesh(scene, "Lake", MeshFactory.PlaneGrid(220, 220, 48, Palette.Lake), Vector3.Zero, Shading.Water);

        // Islets in the distance, each a few rocks with trees.
        Islet(scene, "Islet West", new Vector3(-14, 0, 26), 1);
        Islet(scene, "Islet East", new Vector3(16, 0, 34), 2);
        Islet(scene, "Islet Far", new Vector3(2, 0, 60), 3);

        var boat = Mesh(scene, "Boat", GameMeshes.BoatHull(3.2f, 1.2f, 0.6f, Colour.Hex(0x8B5A3C), Colour.Hex(0xD9B48F)), new Vector3(3.2f, 0.1f, 4), Shading.Lit);
        boat.Transform.LocalEulerDegrees = new Vector3(0, -30, 0);
        boat.Add<MenuBob>();
        // Parented to the boat, so its position and angles are in the boat's space and it turns
        // and bobs with the hull.
        var rod = Mesh(scene, "Boat Rod", GameMeshes.RodSegment(3.2f, 0.05f, 0.015f, Colour.Hex(0x3A2E1C)), new Vector3(0.3f, 0.5f, 0), Shading.Lit, boat);
        rod.Transform.LocalEulerDegrees = new Vector3(-55, 20, 0);
        var bobber = Mesh(scene, "Float", MeshFactory.Sphere(0.12f, Palette.Coral), new Vector3(-1.5f, 0.05f, 8), Shading.Lit);
        bobber.Add<MenuBob>(b => { b.Height = 0.05f; b.PeriodSeconds = 1.8f; b.Roll = 8; });
    }

    /// <summary>
    /// The second rock takes seed + 10, so seeds 1, 2 and 3 give 1/11, 2/12 and 3/13 and no two
    /// rocks share one. Seeds ten apart would collide.
    /// </summary>
    private static void Islet(Scene scene, string name, Vector3 at, int seed)
    {
        var root = scene.Create(name);
        root.Transform.Position = at;
        Mesh(scene, name + " Rock", GameMeshes.Rock(4.5f, Colour.Hex(0x6B7B5A), seed), new Vector3(0, -0.6f, 0), Shading.Lit, root);
        Mesh(scene, name + " Rock 2", GameMeshes.Rock(2.6f, Colour.Hex(0x7E8B66), seed + 10), new Vector3(2.6f, -0.4f, 1), Shading.Lit, root);
        // The three islets grow the same three trees: drawn together, one draw a tree.
        for (int i = 0; i < 3; i++)
            Mesh(scene, $"{name} Tree {i + 1}", GameMeshes.Tree(3f + i * 0.7f, Colour.Hex(0x5A4030), Colour.Hex(0x3F7D4E)),
                new Vector3(-1.2f + i * 1.3f, 0.6f, 0.4f * i), Shading.Lit, root).Get<MeshRenderer>()!.AllowInstancing = true;
    }

    private static SceneObject Mesh(Scene scene, string name, Mesh mesh, Vector3 position, Shading shading, SceneObject? parent = null)
    {
        var o = scene.Create(name, parent);
        o.Transform.LocalPosition = position;
        var r = o.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.Shading = shading;
        return o;
    }
}
