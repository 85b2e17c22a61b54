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
}
