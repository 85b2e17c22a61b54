using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Pointer handling for the interface: hit testing, presses, clicks, slider drags, focus.
public sealed class UiSystem
{
    private readonly Runtime runtime;

    public UiSystem(Runtime runtime) => this.runtime = runtime;

    /// True when the pointer is over a shown interface element that takes touches.
    public bool IsPointerOverUi { get; internal set; }

    internal void Update() { }

    /// The top-most shown element under a design-canvas point that takes touches, or null.
    public SceneObject? HitTest(Vector2 point) => null;
}
