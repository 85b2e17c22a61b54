using Raylib_cs;
using EngineMesh = Reelmoor.Engine.Visuals.Mesh;

namespace Reelmoor.Desktop.Rendering;

/// Meshes uploaded to the GPU once per Mesh.Id; those not drawn for a while are freed (scenes
/// come and go, each making its own meshes).
internal sealed unsafe class MeshCache : IDisposable
{
    private const long EvictAfterFrames = 600;

    private sealed class Entry
    {
        public Mesh Gpu;
        public long LastUsed;
        public long Bytes;
        public bool Solid;
    }

    private readonly Dictionary<int, Entry> meshes = new();
    private readonly List<int> stale = new();
    private long frame;

    public void NextFrame()
    {
        frame++;
        if (frame % EvictAfterFrames != 0) return;
        stale.Clear();
        foreach (var (id, e) in meshes) if (frame - e.LastUsed > EvictAfterFrames) stale.Add(id);
        foreach (var id in stale)
        {
            Raylib.UnloadMesh(meshes[id].Gpu);
            meshes.Remove(id);
        }
    }

    public bool TryGet(EngineMesh mesh, out Mesh gpu) => TryGet(mesh, out gpu, out _);

    /// The mesh on the GPU, and whether every vertex colour is fully opaque.
    public bool TryGet(EngineMesh mesh, out Mesh gpu, out bool solid)
    {
        if (meshes.TryGetValue(mesh.Id, out var e))
        {
            e.LastUsed = frame;
            gpu = e.Gpu;
            solid = e.Solid;
            return true;
        }
        solid = false;
        if (!TryUpload(mesh, out gpu, out long bytes)) return false;
        solid = true;
        foreach (var c in mesh.Colours) if (ToByte(c.A) != 255) { solid = false; break; }
        meshes[mesh.Id] = new Entry { Gpu = gpu, LastUsed = frame, Bytes = bytes, Solid = solid };
        return true;
    }

    /// Meshes held on the GPU and their vertex and index bytes.
    public (int count, long bytes) Holdings()
    {
        long bytes = 0;
        foreach (var e in meshes.Values) bytes += e.Bytes;
        return (meshes.Count, bytes);
    }

    /// Indexed when the vertices fit 16-bit indices, else unrolled into plain triangles.
    private static bool TryUpload(EngineMesh mesh, out Mesh gpu, out long bytes)
    {
        gpu = default;
        bytes = 0;
        var positions = mesh.Positions;
        var indices = mesh.Indices;
        if (positions.Length == 0) return false;
        bool indexed = indices.Length > 0 && positions.Length <= ushort.MaxValue;
        int vertexCount = indexed || indices.Length == 0 ? positions.Length : indices.Length;
        int triangleCount = indices.Length > 0 ? indices.Length / 3 : positions.Length / 3;
        if (triangleCount == 0) return false;
        foreach (var i in indices) if ((uint)i >= (uint)positions.Length) return false;

        var m = new Mesh { VertexCount = vertexCount, TriangleCount = triangleCount };
        m.Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float)));
        m.Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float)));
        m.Colors = (byte*)Raylib.MemAlloc((uint)(vertexCount * 4));
        for (int v = 0; v < vertexCount; v++)
        {
            int src = indexed || indices.Length == 0 ? v : indices[v];
            var p = positions[src];
            m.Vertices[v * 3] = p.X; m.Vertices[v * 3 + 1] = p.Y; m.Vertices[v * 3 + 2] = p.Z;
            var n = src < mesh.Normals.Length ? mesh.Normals[src] : System.Numerics.Vector3.UnitY;
            m.Normals[v * 3] = n.X; m.Normals[v * 3 + 1] = n.Y; m.Normals[v * 3 + 2] = n.Z;
            var c = src < mesh.Colours.Length ? mesh.Colours[src] : Reelmoor.Engine.UI.Colour.White;
            m.Colors[v * 4] = ToByte(c.R); m.Colors[v * 4 + 1] = ToByte(c.G);
            m.Colors[v * 4 + 2] = ToByte(c.B); m.Colors[v * 4 + 3] = ToByte(c.A);
        }
        if (indexed)
        {
            m.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Length * sizeof(ushort)));
            for (int i = 0; i < indices.Length; i++) m.Indices[i] = (ushort)indices[i];
        }
        Raylib.UploadMesh(ref m, false);
        // The GPU has its copy of the vertices; Raylib would keep this one for the life of the mesh.
        // The indices stay: Raylib draws a mesh without them as unindexed triangles.
        Raylib.MemFree(m.Vertices); m.Vertices = null;
        Raylib.MemFree(m.Normals); m.Normals = null;
        Raylib.MemFree(m.Colors); m.Colors = null;
        bytes = vertexCount * 28L + (indexed ? indices.Length * 2L : 0);
        gpu = m;
        return true;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    public void Dispose()
    {
        foreach (var e in meshes.Values) Raylib.UnloadMesh(e.Gpu);
        meshes.Clear();
    }
}
