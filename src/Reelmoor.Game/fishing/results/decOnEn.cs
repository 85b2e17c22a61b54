using Reelmoor.Engine.Core;

namespace Reelmoor.Game.fishing.results;

/// Once armed, hides its object the next time it is enabled.
public sealed class decOnEn : Component
{
    public bool actv;

    public void ACTIVATEEEE() => actv = true;

    protected override void OnEnable()
    {
        if (actv) Owner.SetActive(false);
    }
}
