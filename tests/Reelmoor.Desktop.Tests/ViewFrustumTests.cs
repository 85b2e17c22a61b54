using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Tests;

/// Meshes wholly outside the view are left out; anything that could put a pixel on screen is kept.
public sealed class ViewFrustumTests
{
    // Made as the 3D pass makes its view: Raylib's matrices, x mirrored, then turned into the
    // System.Numerics convention. A camera at the origin looking down +z (the engine's "ahead").
    private static ViewFrustum View(Matrix4x4 projection) => new(Matrix4x4.Transpose(Raymath.MatrixMultiply(
        Raymath.MatrixLookAt(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY), Raymath.MatrixMultiply(projection, Raymath.MatrixScale(-1f, 1f, 1f)))));

    // 60 degrees high, 16:9.
    private static ViewFrustum Perspective() => View(Raymath.MatrixPerspective(MathF.PI / 3f, 16f / 9f, 0.3f, 100f));

    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]       // straight ahead
    [InlineData(0f, 0f, -5f, 1f, false)]        // behind the camera
    [InlineData(0f, 0f, -0.5f, 1f, true)]       // behind, but reaching past the near plane
    [InlineData(40f, 0f, 10f, 1f, false)]       // far off to the side
    [InlineData(10.5f, 0f, 10f, 1f, true)]      // over the right edge by less than its radius
    [InlineData(0f, 8f, 10f, 1f, false)]        // above the top edge
    [InlineData(0f, 0f, 150f, 10f, false)]      // beyond the far plane
    [InlineData(0f, 0f, 105f, 10f, true)]       // straddling the far plane
    public void A_sphere_may_show_unless_it_lies_wholly_outside_one_plane(float x, float y, float z, float radius, bool shows) =>
        Assert.Equal(shows, Perspective().MayShow(new Vector3(x, y, z), radius));

    [Fact]
    public void An_orthographic_view_keeps_only_its_box()
    {
        var f = View(Raymath.MatrixOrtho(-10f, 10f, -5f, 5f, 0.1f, 50f));
        Assert.True(f.MayShow(new Vector3(9.5f, 4.5f, 10f), 0.1f));
        Assert.True(f.MayShow(new Vector3(10.5f, 0f, 10f), 0.6f));
        Assert.False(f.MayShow(new Vector3(10.5f, 0f, 10f), 0.4f));
        Assert.False(f.MayShow(new Vector3(0f, 0f, -1f), 0.5f));
    }

    [Fact]
    public void The_bounds_hold_every_vertex_turned_stretched_and_moved()
    {
        var mesh = MeshFactory.Capsule(0.4f, 2.5f, Colour.White);
        var world = Matrix4x4.CreateScale(0.5f, 3f, 1.2f)
            * Matrix4x4.CreateFromYawPitchRoll(0.7f, -1.1f, 0.3f)
            * Matrix4x4.CreateTranslation(4f, -2f, 9f);
        var (centre, radius) = ViewFrustum.Bounds(mesh, world, Shading.Lit);
        foreach (var p in mesh.Positions)
            Assert.True(Vector3.Distance(Vector3.Transform(p, world), centre) <= radius + 1e-4f, $"vertex {p} lies outside the bounds");
        // The water's swell is added in the shader, on top of the mesh.
        Assert.True(ViewFrustum.Bounds(mesh, world, Shading.Water).radius >= radius + 0.25f);
    }
}
