using System.Numerics;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// Collects flat-shaded triangles (each with its own three vertices and face normal) and
/// turns them into a Mesh. Parts can be placed with a matrix, so scenery is built from pieces.
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Colour> colours = new();
    private readonly List<int> indices = new();

    /// Applied to every point added (the placement of the part being built).
    public Matrix4x4 Placement = Matrix4x4.Identity;

    public int VertexCount => positions.Count;

    /// A triangle wound counter-clockwise as seen from its front.
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Colour colour)
    {
        a = Vector3.Transform(a, Placement);
        b = Vector3.Transform(b, Placement);
        c = Vector3.Transform(c, Placement);
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-20f) return;   // degenerate: nothing to see
        n = Vector3.Normalize(n);
        int i = positions.Count;
        positions.Add(a); positions.Add(b); positions.Add(c);
        normals.Add(n); normals.Add(n); normals.Add(n);
        colours.Add(colour); colours.Add(colour); colours.Add(colour);
        indices.Add(i); indices.Add(i + 1); indices.Add(i + 2);
    }

    /// A quad a-b-c-d, counter-clockwise from its front.
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour)
    {
        Triangle(a, b, c, colour);
        Triangle(a, c, d, colour);
    }

    /// A triangle turned so its front faces along the given direction (winding chosen for you).
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Colour colour, Vector3 facing)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) < 0f) (b, c) = (c, b);
        Triangle(a, b, c, colour);
    }

    /// A quad turned so its front faces along the given direction.
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour, Vector3 facing)
    {
        Triangle(a, b, c, colour, facing);
        Triangle(a, c, d, colour, facing);
    }

    /// A triangle seen from both sides (fins, sails, leaves).
    public void DoubleSided(Vector3 a, Vector3 b, Vector3 c, Colour colour)
    {
        Triangle(a, b, c, colour);
        Triangle(a, c, b, colour);
    }

    /// A flat patch a-b-c-d with a colour per corner (a gradient), seen from both sides and lit
    /// as facing `normal` (painted skies, hills, skylines).
    public void ColouredPatch(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour ca, Colour cb, Colour cc, Colour cd, Vector3 normal)
    {
        int i = positions.Count;
        foreach (var p in new[] { a, b, c, d }) positions.Add(Vector3.Transform(p, Placement));
        var n = Vector3.Normalize(Vector3.TransformNormal(normal, Placement));
        for (int k = 0; k < 4; k++) normals.Add(n);
        colours.Add(ca); colours.Add(cb); colours.Add(cc); colours.Add(cd);
        indices.AddRange([i, i + 1, i + 2, i, i + 2, i + 3, i, i + 2, i + 1, i, i + 3, i + 2]);
    }

    /// Adds another mesh's triangles under the current placement.
    public void Append(Mesh mesh)
    {
        for (int t = 0; t + 2 < mesh.Indices.Length; t += 3)
            Triangle(mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]],
                mesh.Colours[mesh.Indices[t]]);
    }

    public Mesh Build(string name) =>
        new(name, positions.ToArray(), normals.ToArray(), colours.ToArray(), indices.ToArray());
}
