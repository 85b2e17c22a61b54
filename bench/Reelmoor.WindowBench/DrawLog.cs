using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using EngineMesh = Reelmoor.Engine.Visuals.Mesh;

namespace Reelmoor.WindowBench;

/// The 3D pass of the game frame just drawn: its view and every mesh draw in order. One frame
/// is kept and its list reused, so recording adds no allocation to the measured frame.
internal sealed class DrawLog : IDrawRecorder
{
    public readonly record struct Draw(EngineMesh Mesh, Matrix4x4 Transform, Color Colour, int ShadingMode, bool DepthWrite);

    public Matrix4x4 Projection, ViewMatrix;
    public Vector3 ViewPosition;
    public readonly List<Draw> Draws = new(1024);

    public void View(Matrix4x4 projection, Matrix4x4 view, Vector3 viewPosition)
    {
        (Projection, ViewMatrix, ViewPosition) = (projection, view, viewPosition);
        Draws.Clear();
    }

    public void Mesh(EngineMesh mesh, Matrix4x4 transform, Color colour, int shadingMode, bool depthWrite) =>
        Draws.Add(new Draw(mesh, transform, colour, shadingMode, depthWrite));
}
