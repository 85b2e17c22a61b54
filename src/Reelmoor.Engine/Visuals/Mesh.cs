using System.Numerics;

namespace Reelmoor.Engine.Visuals;

/// A triangle mesh made by our own code: positions, normals, per-vertex colours, indices.
/// The renderer uploads it once (by Id) and draws it many times.
public sealed class Mesh
{
    private static int nextId;

    public int Id { get; } = Interlocked.Increment(ref nextId);
    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public UI.Colour[] Colours { get; }
    public int[] Indices { get; }
    /// Half extents of the bounding box around the origin (culling, picking).
    public Vector3 Extents { get; }

    public Mesh(string name, Vector3[] positions, Vector3[] normals, UI.Colour[] colours, int[] indices)
    {
        Name = name;
        Positions = positions;
        Normals = normals;
        Colours = colours;
        Indices = indices;
        var max = Vector3.Zero;
        foreach (var p in positions) max = Vector3.Max(max, Vector3.Abs(p));
        Extents = max;
    }
}
