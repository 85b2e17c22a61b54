using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.UI;

/// Root of an interface: everything under it is drawn on top of the 3D view, in SortOrder.
public sealed class Canvas : Component
{
    public int SortOrder;
    /// Lays out over the whole screen, also where a banner has reserved an edge (adverts, faders).
    public bool IgnoreSafeArea;

    protected override void OnEnable() => Runtime.Ui.Register(this);
    protected override void OnDisable() => Runtime.Ui.Unregister(this);
}
