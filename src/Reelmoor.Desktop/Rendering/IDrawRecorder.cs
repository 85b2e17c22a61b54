using System.Numerics;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// Listens to the 3D pass: the view it set up and each mesh it drew, in order (Raylib matrix
/// layout). The window benchmark records a game frame with it and replays it in a bare loop.
internal interface IDrawRecorder
{
    void View(Matrix4x4 projection, Matrix4x4 view, Vector3 viewPosition);
    void Mesh(Mesh mesh, Matrix4x4 transform, Raylib_cs.Color colour, int shadingMode, bool depthWrite);
}
