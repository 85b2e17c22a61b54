using System.Numerics;
using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// Many copies of one uploaded mesh in one GL draw: each copy's transform, normal matrix and
/// colour go in a per-instance buffer, laid out as the instanced mesh shader reads them. The
/// values are the ones Raylib's DrawMesh would hand the plain shader for that copy, so the
/// pixels are the same.
internal static unsafe class MeshInstancing
{
    /// Floats per copy: the model matrix and the normal matrix (GL column order), then the colour.
    public const int FloatsPerInstance = 16 + 16 + 4;
    private const int Stride = FloatsPerInstance * sizeof(float);
    private const int GlFloat = 0x1406;

    /// Writes one copy: a Raylib-layout model matrix (as given to DrawMesh) and its tint.
    public static void Write(Span<float> to, Matrix4x4 model, Color colour)
    {
        Columns(to, model);
        // What DrawMesh sets as the normal matrix.
        Columns(to[16..], Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
        to[32] = colour.R / 255f;
        to[33] = colour.G / 255f;
        to[34] = colour.B / 255f;
        to[35] = colour.A / 255f;
    }

    // Raylib's matrix as GL reads a uniform: m0, m1, m2... (the fields M11, M21, M31, M41, M12...).
    private static void Columns(Span<float> to, Matrix4x4 m)
    {
        to[0] = m.M11; to[1] = m.M21; to[2] = m.M31; to[3] = m.M41;
        to[4] = m.M12; to[5] = m.M22; to[6] = m.M32; to[7] = m.M42;
        to[8] = m.M13; to[9] = m.M23; to[10] = m.M33; to[11] = m.M43;
        to[12] = m.M14; to[13] = m.M24; to[14] = m.M34; to[15] = m.M44;
    }

    /// Draws count copies of the mesh with the instanced shader (lighting already set on it).
    public static void Draw(MeshShader shader, Mesh gpu, ReadOnlySpan<float> instances, int count)
    {
        if (count <= 0 || !shader.IsValid) return;
        Rlgl.EnableShader(shader.Shader.Id);
        if (!Rlgl.EnableVertexArray(gpu.VaoId)) { Rlgl.DisableShader(); return; }
        uint buffer;
        fixed (float* data = instances) buffer = Rlgl.LoadVertexBuffer(data, count * Stride, false);
        Attribute(shader.InstanceTransform, 4, 0);
        Attribute(shader.InstanceNormal, 4, 16);
        Attribute(shader.InstanceColour, 1, 32);
        if (gpu.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, gpu.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, gpu.VertexCount, count);
        // The mesh's vertex array is shared with plain draws: leave it as it was.
        Release(shader.InstanceTransform, 4);
        Release(shader.InstanceNormal, 4);
        Release(shader.InstanceColour, 1);
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexArray();
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.DisableShader();
    }

    private static void Attribute(int location, int columns, int firstFloat)
    {
        if (location < 0) return;   // not read by this program
        for (int i = 0; i < columns; i++)
        {
            uint at = (uint)(location + i);
            Rlgl.EnableVertexAttribute(at);
            Rlgl.SetVertexAttribute(at, 4, GlFloat, false, Stride, (firstFloat + i * 4) * sizeof(float));
            Rlgl.SetVertexAttributeDivisor(at, 1);
        }
    }

    private static void Release(int location, int columns)
    {
        if (location < 0) return;
        for (int i = 0; i < columns; i++)
        {
            uint at = (uint)(location + i);
            Rlgl.SetVertexAttributeDivisor(at, 0);
            Rlgl.DisableVertexAttribute(at);
        }
    }
}
