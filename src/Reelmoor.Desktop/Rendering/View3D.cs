using System.Numerics;
using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// What the 3D pass set up: viewport, Raylib-layout matrices and the mesh shader's lighting.
internal readonly record struct View3D(int ViewportX, int ViewportY, int ViewportW, int ViewportH, Matrix4x4 Projection, Matrix4x4 View,
    Vector3 Position, float Time, Vector3 SunDirection, Vector3 SunColour, Vector3 Ambient, Vector3 Fog, Vector2 FogRange, Vector3 Sky, Camera3D Camera);
