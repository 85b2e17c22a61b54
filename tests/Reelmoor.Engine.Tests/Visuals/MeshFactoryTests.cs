/*
 * Checks the geometry that MeshFactory makes. Make turns a shape name into a mesh with fixed
 * sizes, so the theories can pass plain names. All the listed shapes are checked for sound arrays,
 * and a few closed ones also for triangles that face away from their middle.
 */
using System.Numerics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Engine.Tests.Visuals;

public class MeshFactoryTests
{
    private static readonly Colour Tan = Colour.Hex(0xC8A060);

    public static TheoryData<string> Shapes => new() { "box", "sphere", "cylinder", "cone", "capsule", "plane", "torus", "ring" };

    /// <summary>
    /// "ring" has no arm of its own and falls through to the last one, as would an unknown name. A
    /// new shape needs an arm here as well as an entry in Shapes, or the ring is tested in its
    /// place.
    /// </summary>
    private static Mesh Make(string shape) => shape switch
    {
        "box" => MeshFactory.Box(new Vector3(1, 2, 3), Tan),
        "sphere" => MeshFactory.Sphere(1, Tan),
        "cylinder" => MeshFactory.Cylinder(0.5f, 2, Tan),
        "cone" => MeshFactory.Cone(0.5f, 2, Tan),
        "capsule" => MeshFactory.Capsule(0.5f, 2, Tan),
        "plane" => MeshFactory.PlaneGrid(10, 10, 8, Tan),
        "torus" => MeshFactory.Torus(1, 0.2f, Tan),
        _ => MeshFactory.Ring(0.5f, 1, Tan),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Meshes_have_whole_triangles_valid_indices_and_unit_normals(string shape)
    {
        AssertWellFormed(Make(shape));
        // Equal arguments must give the same instance, so callers share one mesh, and changing its
        // arrays would change it for all of them.
        Assert.Same(Make(shape), Make(shape));
    }

    /// Whole triangles, indices in range, one normal and colour per vertex, unit normals.
    private static void AssertWellFormed(Mesh mesh)
    {
        Assert.NotEmpty(mesh.Indices);
        Assert.Equal(0, mesh.Indices.Length % 3);
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.Positions.Length - 1));
        Assert.Equal(mesh.Positions.Length, mesh.Normals.Length);
        Assert.Equal(mesh.Positions.Length, mesh.Colours.Length);
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("capsule")]
    public void Closed_shapes_face_outwards(string shape) => AssertFacesOutwards(Make(shape), shape);

    /// Every triangle of a closed mesh winds and faces away from its centre.
    private static void AssertFacesOutwards(Mesh mesh, string shape)
    {
        // The mean of the vertices stands for the centre. This suits shapes that bulge outwards
        // all round; a torus would fail, since the triangles around its hole rightly face the
        // middle.
        var centre = mesh.Positions.Aggregate(Vector3.Zero, (a, p) => a + p) / mesh.Positions.Length;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var b = mesh.Positions[mesh.Indices[t + 1]];
            var c = mesh.Positions[mesh.Indices[t + 2]];
            var winding = Vector3.Cross(b - a, c - a);
            // The comparison is strict, so a triangle with no area, whose cross product is zero,
            // fails as well.
            Assert.True(Vector3.Dot(winding, (a + b + c) / 3 - centre) > 0f, $"{shape} triangle {t / 3} faces inwards");
            // The stored normal of the first corner must point to the same side as the winding.
            Assert.True(Vector3.Dot(winding, mesh.Normals[mesh.Indices[t]]) > 0f);
        }
    }
}
