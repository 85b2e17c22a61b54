using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The failure panel: the fish that got away.
// Minimal for now: the catch results fill this in.
public sealed class LefelFailed : DataLoadSaveManager
{
    public fishingManager? fishManager;
    public Image? fishImage;
}
