#pragma warning disable CS8981 // the designers' own name for this component
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// On a button: asks for an interstitial when pressed.
public sealed class interdelay : Engine.Core.Component
{
    protected override void OnStart() => Get<Button>()?.OnClick.Add(Delay);

    public void Delay() => AdsManagerWrapper.Instance?.ShowInterstitial();
}
