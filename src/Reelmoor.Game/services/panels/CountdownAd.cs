using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.panels;

/// Asks for an interstitial every 90 s of game time, with a visible 5-second count-down first.
/// The facade's own pacing decides whether one is shown.
public sealed class CountdownAd : Component
{
    public float timeRemaining = 90;
    public SceneObject? Timer_Panel;
    public Label? timeText;

    protected override void OnUpdate()
    {
        if (timeRemaining > 5)
        {
            timeRemaining -= Clock.DeltaSeconds;
            return;
        }
        if (timeRemaining > 0 && timeRemaining < 5)
        {
            timeRemaining -= Clock.DeltaSeconds;
            Timer_Panel?.SetActive(true);
            // The last frame can step below zero; the panel still reads "01" then, never "00".
            DisplayTime(Math.Max(timeRemaining, 0f));
            return;
        }
        Timer_Panel?.SetActive(false);
        AdsManagerWrapper.Instance?.ShowInterstitial();
        Clock.TimeScale = 1;
        timeRemaining = 90;
    }

    /// "05" down to "01" over the last five seconds.
    public void DisplayTime(float timeToDisplay)
    {
        if (timeText == null) return;
        timeText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}",
            (int)Math.Floor((timeToDisplay + 1) % 60));
    }
}
