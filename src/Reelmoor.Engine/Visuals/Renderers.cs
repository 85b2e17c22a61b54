using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

public enum Shading { Lit, Unlit, Water, Glass }

/// Draws a mesh at its object's transform, tinted by Colour.
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh;
    public Colour Colour = Colour.White;
    public Shading Shading = Shading.Lit;
    /// Draw order among transparent meshes (higher later).
    public int SortOrder;
}

/// A flat picture in the world, facing the camera or lying in the XY plane (2D scenes).
public sealed class SpriteRenderer : Component
{
    public string? Sprite;
    public Colour Colour = Colour.White;
    public Vector2 Size = Vector2.One;
    public int SortOrder;
    public bool FlipX;
    public bool Billboard;
}

/// World-space text (names over kites, floating damage numbers).
public sealed class WorldLabel : Component
{
    public string Text = "";
    public float FontSize = 22;
    public Colour Colour = Colour.White;
}

/// Light, sky and fog of a scene.
public sealed class SceneEnvironment : Component
{
    public Colour SkyTop = Colour.Hex(0x5FB8F0);
    public Colour SkyBottom = Colour.Hex(0xCDEBFA);
    public Colour Ambient = Colour.Hex(0x9AB4C8);
    public Colour SunColour = Colour.Hex(0xFFF2D8);
    public Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    public Colour FogColour = Colour.Hex(0xBFE3F5);
    public float FogStart = 40f;
    public float FogEnd = 160f;
}
