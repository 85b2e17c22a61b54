using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Tests;

/// Which opaque meshes are drawn together: only renderers that allow it, of one mesh and one
/// shading; the group draws at the place of its first member, and a group of one on its own.
public sealed class InstanceGroupsTests
{
    private static readonly Mesh Ball = MeshFactory.Sphere(0.5f, Colour.White), Cube = MeshFactory.Box(1f, Colour.White);

    private static MeshRenderer R(Mesh mesh, bool allow, Shading shading = Shading.Lit) =>
        new() { Mesh = mesh, AllowInstancing = allow, Shading = shading };

    [Fact]
    public void Renderers_that_allow_it_group_by_mesh_and_shading()
    {
        var list = new[]
        {
            R(Ball, true), R(Cube, true), R(Ball, false), R(Ball, true), R(Ball, true, Shading.Unlit),
            R(Cube, true), R(Ball, true), R(Cube, true, Shading.Unlit),
        };
        var groups = new InstanceGroups();
        groups.Build(list);

        var drawn = new List<string>();
        for (int i = 0; i < list.Length; i++)
        {
            var g = groups.At(i, out bool here);
            if (g == null) drawn.Add(i.ToString());
            else if (here) drawn.Add("[" + string.Join(",", g.Members) + "]");
        }
        // Balls lit 0, 3, 6; cubes lit 1, 5; the one unlit ball, the one unlit cube and the ball
        // that does not allow it draw alone, each where it stands.
        Assert.Equal(new[] { "[0,3,6]", "[1,5]", "2", "4", "7" }, drawn);
    }

    [Fact]
    public void Clearing_lets_go_of_the_frame_and_the_next_frame_groups_afresh()
    {
        var groups = new InstanceGroups();
        groups.Build(new[] { R(Ball, true), R(Ball, true) });
        groups.Clear();
        Assert.Empty(groups.Groups);
        groups.Build(new[] { R(Cube, true), R(Ball, true), R(Cube, true) });
        Assert.Equal(2, groups.Groups.Count);
        Assert.Same(Cube, groups.Groups[0].Mesh);
        Assert.Equal(new[] { 0, 2 }, groups.Groups[0].Members);
        Assert.Single(groups.Groups[1].Members);
    }
}
