using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// A panel that counts five seconds down before an advert with a reward, and can be declined.
public abstract class CountdownPanel : Engine.Core.Component
{
    public Label? msg;
    /// Seconds left.
    public int i = 5;
    /// The reward handed over by the facade.
    public Action? Reward;

    private RoutineHandle? countdown;

    protected abstract void RequestAdvert(AdsManagerWrapper ads, Action reward);

    protected override void OnEnable() => countdown = StartRoutine(Countdown(), "Countdown");

    private IEnumerator<Wait> Countdown()
    {
        while (i > 0)
        {
            if (msg != null) msg.Text = "Ads Starting in " + i + " sec";
            yield return Wait.RealSeconds(1);
            i--;
        }
        var ads = AdsManagerWrapper.Instance;
        var reward = Reward;
        if (ads != null && reward != null) RequestAdvert(ads, reward);
        i = 5;
        Owner.SetActive(false);
    }

    /// The decline button: no advert, and the reward is dropped.
    public virtual void Nothanks()
    {
        countdown?.Stop();
        i = 5;
        Reward = null;
        Owner.SetActive(false);
    }
}
