using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Opacity and touch handling for an object and everything under it.
public sealed class PanelGroup : Component
{
    public float Alpha = 1f;
    public bool Interactable = true;
    public bool BlocksTouches = true;
}
