using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// A picture: a generated sprite (by name) or a plain rounded panel in a colour, optionally
/// partly filled (bars, radial timers).
public sealed class Image : Component
{
    /// Name of a generated sprite ("panel", "circle", "fish:3", "icon:gem"...); null: a plain panel.
    public string? Sprite;
    public Colour Colour = Colour.White;
    public float CornerRadius = 12;
    public FillMethod Fill = FillMethod.None;
    /// 0..1 of the picture shown when Fill is set.
    public float FillAmount = 1f;
    /// Hit by the pointer (blocks touches to what is behind it).
    public bool RaycastTarget = true;
}
