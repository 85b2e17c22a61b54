namespace Reelmoor.Desktop.Rendering;

/// What a recorded draw is (see DrawCalls and WorldRenderer for the arguments of each).
internal enum DrawKind : byte
{
    Clear, Rectangle, RoundedRectangle, RoundedOutline, GradientV, Line, Circle, Sector, Ring, Triangle, TriangleStrip, Ellipse,
    Text, Texture, BeginScissor, EndScissor, BeginMode2D, EndMode2D,
    // The 3D pass (WorldRenderer).
    Begin3D, End3D, Mesh, MeshInstanced, DepthMask, Cylinder, Line3D, Billboard, Quad3D,
    // Blending on (N 1) or off (N 0) for the opaque meshes that follow.
    Blend,
}
