using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Game.art;

/// Builders' shorthand for a piece of scenery: a mesh placed, scaled and tinted.
public static class Props
{
    public static SceneObject Mesh(Scene scene, string name, Mesh mesh, Vector3 position, Vector3 scale, Colour colour,
        Shading shading = Shading.Lit, SceneObject? parent = null)
    {
        var o = scene.Create(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        var r = o.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.Colour = colour;
        r.Shading = shading;
        return o;
    }
}
