using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// Reserves a screen edge while its object is shown (a banner strip), so the game's interface
/// lays out clear of it.
public sealed class EdgeReservation : Component
{
    public float Top;
    public float Bottom;

    protected override void OnEnable() => Runtime.Ui.ReserveEdges(this, Top, Bottom);
    protected override void OnDisable() => Runtime.Ui.ReleaseEdges(this);
}
