/*
 * Builds the 3D scene shown behind the level screens and returns its camera object. Build sets the
 * fog, then the main camera, then places tinted primitives through Part, which forwards to
 * Props.Mesh. Nothing is stored in this class; the created objects go into the scene passed in.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.art;

/// A small harbour in 3D behind the level screens: water, a jetty, buoys and the camera.
public static class HarbourBackdrop
{
    public static SceneObject Build(Scene scene)
    {
        var env = scene.Create("Environment").Add<SceneEnvironment>();
        env.FogStart = 25f;
        env.FogEnd = 90f;
        var cam = scene.Create("Main Camera");
        cam.Tag = Tags.MainCamera;
        cam.Transform.Position = new Vector3(0, 6, -14);
        cam.Transform.LookAt(new Vector3(0, 0, 4));
        cam.Add<Camera>().ClearColour = Palette.Shallow;

        Part(scene, "Water", ArenaMeshes.Box, new Vector3(0, -0.1f, 20), new Vector3(120, 0.2f, 80), Palette.Lake, Shading.Water);
        Part(scene, "Jetty", ArenaMeshes.Box, new Vector3(-7, 0.4f, 2), new Vector3(3, 0.3f, 14), Colour.Hex(0x9C6B43), Shading.Lit);
        // i % 2 picks the side and the whole-number i / 2 the end: x is -8.3 or -5.7 and z is -3
        // or 7, so the posts stand near the corners of the jetty, which is 3 wide around x = -7.
        for (int i = 0; i < 4; i++)
            Part(scene, "Post", ArenaMeshes.Box, new Vector3(-8.3f + (i % 2) * 2.6f, 0, -3 + (i / 2) * 10), new Vector3(0.3f, 2, 0.3f), Colour.Hex(0x6E4A2E), Shading.Lit);
        var buoyColours = new[] { Palette.Coral, Palette.Sun, Palette.Foam };
        for (int i = 0; i < 5; i++)
        {
            var b = Part(scene, "Buoy", ArenaMeshes.Sphere, new Vector3(-4 + i * 3.5f, 0.2f, 8 + (i % 2) * 5), new Vector3(0.8f), buoyColours[i % 3], Shading.Glass);
            var bob = b.Add<fishing.castline.FloatingUpDown>();
            bob.amplitude = 0.12f;
            // Speeds run from 1.5 to 2.3, so the five buoys drift out of step.
            bob.speed = 1.5f + i * 0.2f;
        }
        Part(scene, "FarShore", ArenaMeshes.Rock, new Vector3(10, 0, 45), new Vector3(40, 8, 10), Palette.Leaf, Shading.Lit);
        return cam;
    }

    public static SceneObject Part(Scene scene, string name, Mesh mesh, Vector3 position, Vector3 scale, Colour colour, Shading shading, SceneObject? parent = null) =>
        Props.Mesh(scene, name, mesh, position, scale, colour, shading, parent);
}
