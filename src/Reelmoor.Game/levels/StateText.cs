using Reelmoor.Engine.Core;

namespace Reelmoor.Game.levels;

/// One caption of a cut-scene state.
public sealed class StateText
{
    /// How long the typed caption stays.
    public float TimeToShow;
    /// Delay before typing starts.
    public float TimeBeforeShow;
    public string sText = "";
}
