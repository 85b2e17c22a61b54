using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

/// Draws a mesh at its object's transform, tinted by Colour.
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh;
    public Colour Colour = Colour.White;
    public Shading Shading = Shading.Lit;
    /// Draw order among transparent meshes (higher later).
    public int SortOrder;
    /// May be drawn in one go with the other opaque renderers of the same mesh and shading, in
    /// any order among them: repeated props (stones, food, a worm's segments) that never lie
    /// flush on one another, where drawing order could show.
    public bool AllowInstancing;
    /// An opaque backdrop that fills the whole view wherever the camera looks (a painted sky
    /// that follows it): while it is shown the renderer leaves out the sky gradient it hides.
    public bool CoversView;
}
