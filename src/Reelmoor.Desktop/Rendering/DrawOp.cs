using System.Numerics;
using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// One recorded draw: its kind and arguments (meaning by kind, see DrawCalls and WorldRenderer).
internal struct DrawOp
{
    public DrawKind Kind;
    public Vector4 A, B;
    public Color Colour, Colour2;
    public int N;
    public uint Texture;
    public Matrix4x4 M;
    public object? Payload;
}
