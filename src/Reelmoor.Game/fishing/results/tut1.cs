using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.results;

/// A first-runs hint: shown on the first two scene starts, hidden from the third on.
public sealed class tut1 : Component
{
    protected override void OnStart()
    {
        var prefs = Runtime.Prefs;
        switch (prefs.GetInt("tut1", 0))
        {
            case 0: prefs.SetInt("tut1", 1); break;
            case 1: prefs.SetInt("tut1", 2); break;
            default: Owner.SetActive(false); break;
        }
    }
}
