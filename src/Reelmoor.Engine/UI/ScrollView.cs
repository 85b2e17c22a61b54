using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// A scrolling area: Content moves inside the view; NormalizedPosition is 0..1 each way
/// (0,0 = top left).
public sealed class ScrollView : Component
{
    public SceneObject? Content;
    public bool Horizontal = true;
    public bool Vertical = true;
    public Vector2 NormalizedPosition;
}
