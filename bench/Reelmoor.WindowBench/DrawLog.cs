using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using EngineMesh = Reelmoor.Engine.Visuals.Mesh;

namespace Reelmoor.WindowBench;

/// The 3D pass of each recorded game frame: its view and every mesh draw in order.
internal sealed class DrawLog : IDrawRecorder
{
    public readonly record struct Draw(EngineMesh Mesh, Matrix4x4 Transform, Color Colour, int ShadingMode, bool DepthWrite);

    public sealed class Frame
    {
        public Matrix4x4 Projection, View;
        public Vector3 ViewPosition;
        public readonly List<Draw> Draws = new();
    }

    public readonly List<Frame> Frames = new();
    public bool Recording;
    private Frame? current;

    public void View(Matrix4x4 projection, Matrix4x4 view, Vector3 viewPosition)
    {
        if (!Recording) return;
        current = new Frame { Projection = projection, View = view, ViewPosition = viewPosition };
        Frames.Add(current);
    }

    public void Mesh(EngineMesh mesh, Matrix4x4 transform, Color colour, int shadingMode, bool depthWrite)
    {
        if (Recording) current?.Draws.Add(new Draw(mesh, transform, colour, shadingMode, depthWrite));
    }
}
