using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using EngineMesh = Reelmoor.Engine.Visuals.Mesh;
using Colour = Reelmoor.Engine.UI.Colour;

namespace Reelmoor.Desktop.Tests;

/// An uploaded mesh draws whole: a square of two indexed triangles fills its square on screen
/// (drawn without its indices it showed as one triangle and a gap, the painted hills as strips).
[Collection("Display")]
public sealed class MeshCacheTests(Display display)
{
    [SkippableFact]
    public void An_indexed_square_fills_its_square()
    {
        display.OpenHiddenWindow(64, 64, "mesh");
        try
        {
            var square = new EngineMesh("square",
                [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
                [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
                [Colour.White, Colour.White, Colour.White, Colour.White],
                [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
            using var cache = new MeshCache();
            Assert.True(cache.TryGet(square, out var gpu));
            var target = Raylib.LoadRenderTexture(64, 64);
            var material = Raylib.LoadMaterialDefault();
            var camera = new Camera3D(new Vector3(0, 0, 5), Vector3.Zero, Vector3.UnitY, 2.4f, CameraProjection.Orthographic);
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            Raylib.DrawMesh(gpu, material, Matrix4x4.Transpose(Matrix4x4.Identity));
            Raylib.EndMode3D();
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // The square spans about 53 of 64 pixels: sample inside each of its four corners.
                foreach (var (x, y) in new[] { (12, 12), (51, 12), (12, 51), (51, 51), (32, 32) })
                    Assert.True(Raylib.GetImageColor(image, x, y).R > 200, $"pixel ({x}, {y}) of the square is not drawn");
            }
            finally
            {
                Raylib.UnloadImage(image);
                Raylib.UnloadMaterial(material);
                Raylib.UnloadRenderTexture(target);
            }
        }
        finally { Raylib.CloseWindow(); }
    }
}
