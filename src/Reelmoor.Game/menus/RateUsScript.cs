/*
 * A star tap lights the row, stores the count and requests a review, whose callback launches the
 * flow or logs the error. The closing routine starts without waiting for that answer. CloseRateUs
 * and NoThanksFun close the panel without a request.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Game.menus;

/// The rate-us panel: a tapped star lights the stars up to it and asks for the review flow; the
/// panel then thanks the player and closes.
public sealed class RateUsScript : Component
{
    public SceneObject? rateUs;
    public SceneObject? CompletaPanel;
    public SceneObject?[] star = [];

    private int lastStars;

    public void FillStar(int no)
    {
        Clock.TimeScale = 1f;
        LightStars(no);
        // Star indices start at 0, so a tap on index 3 stores 4; the request reads this field, so
        // it must be set first.
        lastStars = no + 1;
        RateUsNativePanel();
    }

    public void RateUsNativePanel()
    {
        var review = new ReviewManager(Runtime);
        review.RequestReviewFlow(lastStars, (info, error) =>
        {
            if (error == null && info != null) review.LaunchReviewFlow(info);
            else Runtime.Log.Error("Review request failed: " + error);
        });
        StartRoutine(Closing(), "Closing");
    }

    public void CloseRateUs(int stars)
    {
        Clock.TimeScale = 1f;
        LightStars(stars);
        StartRoutine(Closing(), "Closing");
    }

    public void NoThanksFun() => StartRoutine(Closing(), "Closing");

    private void LightStars(int upTo)
    {
        for (int i = 0; i <= upTo && i < star.Length; i++) star[i]?.SetActive(true);
    }

    private IEnumerator<Wait> Closing()
    {
        yield return Wait.RealSeconds(0.2);
        // Opened before the rating panel starts closing, so the two overlap briefly.
        PanelTween.Open(CompletaPanel);
        yield return Wait.RealSeconds(0.001);
        PanelTween.CloseOn(rateUs);
    }
}
