using System.Numerics;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.Visuals;
using Colour = Reelmoor.Engine.UI.Colour;

namespace Reelmoor.Desktop.Tests;

/// Two shortcuts of the 3D pass that must not change the picture: meshes wholly nearer than where
/// the fog starts draw with the program without fog (a mesh that reaches the fog, or a group of
/// copies with one copy in it, keeps it), and opaque meshes whose every colour is fully opaque
/// draw with blending off (a see-through colour anywhere keeps it on).
[Collection("Display")]
public sealed class MeshShortcutTests(Display display)
{
    private static void Build(Scene scene)
    {
        var env = scene.Create("Environment").Add<SceneEnvironment>();
        env.SunDirection = new Vector3(-0.4f, -1f, 0.6f);
        env.FogStart = 30f;
        env.FogEnd = 90f;
        var cam = scene.Create("Camera");
        cam.Add<Camera>();
        cam.Transform.LocalPosition = new Vector3(0, 4, -12);
        cam.Transform.LookAt(new Vector3(0, 0, 6));
        Add(scene, "NearLit", MeshFactory.Sphere(0.8f, Colour.Hex(0xFF7F51), 14, 9), new Vector3(-3, 0, 0), Shading.Lit);
        Add(scene, "NearUnlit", MeshFactory.Box(1.2f, Colour.Hex(0x49C6E5)), new Vector3(0, 0, 0), Shading.Unlit);
        Add(scene, "NearWater", MeshFactory.PlaneGrid(6f, 4f, 8, Colour.Hex(0x2E86AB)), new Vector3(3, -1, 2), Shading.Water);
        Add(scene, "NearGlass", MeshFactory.Sphere(0.9f, Colour.White, 14, 9), new Vector3(2, 1, -2), Shading.Glass);
        Add(scene, "Hill", MeshFactory.Box(new Vector3(40f, 4f, 4f), Colour.Hex(0x7FB069)), new Vector3(0, -2, 30), Shading.Lit);
        // Copies of one ball: near ones, and one far in the fog.
        var ball = MeshFactory.Sphere(0.5f, Colour.White, 12, 8);
        for (int i = 0; i < 4; i++) Add(scene, "Copy" + i, ball, new Vector3(-4 + i * 2.5f, 2.5f, 4), Shading.Lit).AllowInstancing = true;
        // Opaque as a renderer, but its vertex colours are not all solid.
        var faded = new MeshBuilder();
        faded.Triangle(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), new Vector3(0, 1.5f, 0), new Colour(1f, 0.4f, 0.6f, 0.5f));
        Add(scene, "Faded", faded.Build("faded"), new Vector3(-1, 1.5f, -3), Shading.Unlit);
        var lone = MeshFactory.Sphere(0.4f, Colour.Hex(0xFFC94A), 10, 6);
        for (int i = 0; i < 3; i++) Add(scene, "FarCopy" + i, lone, new Vector3(-6 + i * 6f, 3f, i == 2 ? 60 : 5), Shading.Lit).AllowInstancing = true;
    }

    private static MeshRenderer Add(Scene scene, string name, Mesh mesh, Vector3 at, Shading shading)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = at;
        var r = o.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.Shading = shading;
        if (shading == Shading.Glass) r.Colour = new Colour(1f, 1f, 1f, 0.6f);
        return r;
    }

    private FrameRecording Draw(bool noShortcuts)
    {
        using var dir = new TempFolder();
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = dir.Path, BuildList = new BuildList().Add("Fog", Build), Seed = 3, Headless = false });
        runtime.Scenes.Load("Fog");
        WorldRenderer.NoShortcuts = noShortcuts;
        try
        {
            return FrameRecording.ThirdFrame(display, runtime, 480, 270, "fog", capture: true);
        }
        finally
        {
            WorldRenderer.NoShortcuts = false;
            runtime.Dispose();
        }
    }

    [SkippableFact]
    public void Meshes_drawn_without_fog_or_blending_where_neither_shows_look_the_same()
    {
        var plain = Draw(noShortcuts: false);
        var fogged = Draw(noShortcuts: true);

        static bool Fog(DrawOp op) => Shaders.HasFog(op.N);
        var meshes = plain.Ops.Where(o => o.Kind == DrawKind.Mesh).ToList();
        // Lit, unlit, water and glass near the camera: no fog. The long hill reaches into it.
        Assert.Equal(5, meshes.Count(o => !Fog(o)));
        Assert.Equal(20f, ((Mesh)Assert.Single(meshes, Fog).Payload!).Extents.X);
        var groups = plain.Ops.Where(o => o.Kind == DrawKind.MeshInstanced).ToList();
        Assert.Equal(2, groups.Count);
        Assert.Single(groups, o => !Fog(o));   // the near copies
        Assert.Single(groups, Fog);           // one copy of three is in the fog
        Assert.All(fogged.Ops.Where(o => o.Kind is DrawKind.Mesh or DrawKind.MeshInstanced), o => Assert.True(Fog(o)));
        Assert.DoesNotContain(fogged.Ops, o => o.Kind == DrawKind.Blend);

        // Blending is off for each solid opaque mesh and group, back on for the faded one and after the opaque meshes.
        bool blending = true;
        foreach (var op in plain.Ops)
        {
            if (op.Kind == DrawKind.Blend) blending = op.N != 0;
            if (op.Kind == DrawKind.Mesh && ((Mesh)op.Payload!).Name == "faded") Assert.True(blending, "the faded mesh drew unblended");
            else if (op.Kind is DrawKind.Mesh or DrawKind.MeshInstanced && op.Colour.A == 255 && Shaders.ModeOfVariant(op.N) <= Shaders.Unlit)
                Assert.False(blending, $"{op.Kind} {op.N} drew blended");
            if (op.Kind == DrawKind.End3D) Assert.True(blending);
        }

        Assert.True(plain.Pixels.Chunk(3).Select(p => (p[0], p[1], p[2])).Distinct().Count() > 20, "nothing on screen");
        Assert.Equal(fogged.Pixels.Length, plain.Pixels.Length);
        int differ = 0;
        for (int i = 0; i < plain.Pixels.Length; i++) if (plain.Pixels[i] != fogged.Pixels[i]) differ++;
        Assert.Equal(0, differ);
    }
}
