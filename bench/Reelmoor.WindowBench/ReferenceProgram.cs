/*
 * Draws a small fixed 3D and text load whose cost can be timed beside other frames. The
 * constructor uploads two meshes and picks positions and colours once; Draw then reads them,
 * taking its movement from the frame number alone, and Dispose unloads both models. All three
 * steps need the Raylib window to be open.
 */
using System.Numerics;
using Raylib_cs;

namespace Reelmoor.WindowBench;

/// The plain Raylib-cs program the scenes are held against: 200 lit spheres on a plane and 20
/// lines of text at the window's size, with nothing of the game loaded into its frame.
internal sealed class ReferenceProgram : IDisposable
{
    private readonly Model sphere, plane;
    private readonly Vector3[] positions = new Vector3[200];
    private readonly Color[] colours = new Color[200];
    private Camera3D camera = new(new Vector3(0, 9, -16), new Vector3(0, 0, 4), Vector3.UnitY, 50f, CameraProjection.Perspective);

    public ReferenceProgram()
    {
        sphere = Raylib.LoadModelFromMesh(Raylib.GenMeshSphere(0.35f, 12, 16));
        plane = Raylib.LoadModelFromMesh(Raylib.GenMeshPlane(40, 40, 1, 1));
        var random = new Random(3);
        for (int i = 0; i < positions.Length; i++)
        {
            // The fixed seed repeats this layout every run. The lowest centre, y = 0.4, lies above
            // the 0.35 radius, so no sphere cuts the plane at y = 0.
            positions[i] = new Vector3(random.NextSingle() * 16 - 8, 0.4f + random.NextSingle() * 3, random.NextSingle() * 14);
            colours[i] = new Color((byte)random.Next(60, 255), (byte)random.Next(60, 255), (byte)random.Next(60, 255), (byte)255);
        }
    }

    public void Draw(int frame)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(90, 160, 220, 255));
        Raylib.BeginMode3D(camera);
        Raylib.DrawModel(plane, Vector3.Zero, 1f, new Color(40, 110, 150, 255));
        float t = frame * 0.02f;
        for (int i = 0; i < positions.Length; i++)
            Raylib.DrawModel(sphere, positions[i] + new Vector3(MathF.Sin(t + i) * 0.3f, 0, 0), 1f, colours[i]);
        Raylib.EndMode3D();
        // Two columns of ten rows: i = 5 lands at x = 660, y = 20 + 2 * 34 = 88.
        for (int i = 0; i < 20; i++)
            Raylib.DrawText($"Reference line {i}: {frame}", 20 + (i % 2) * 640, 20 + i / 2 * 34, 24, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadModel(sphere);
        Raylib.UnloadModel(plane);
    }
}
