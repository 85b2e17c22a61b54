using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Visuals;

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
