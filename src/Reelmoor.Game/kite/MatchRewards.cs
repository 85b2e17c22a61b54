using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// The kite match's coins and progress: the result paid once, the advert's double, the next
/// level opened.
internal sealed class MatchRewards
{
    private readonly SnakeMovement match;

    public MatchRewards(SnakeMovement match) => this.match = match;

    /// Winning (or skipping) the newest open level opens the next one; level 10 is the last.
    public void RaiseProgress()
    {
        var prefs = match.Runtime.Prefs;
        int level = MainMenuManager.Selected_Level;
        if (level == prefs.GetInt(SnakeMovement.UnlockedLevelsKey, 0) && level <= 8)
        {
            // From the stored progress, so a match started without the hub never lowers it.
            MainMenuManager.Unlocklevel = level + 1;
            prefs.SetInt(SnakeMovement.UnlockedLevelsKey, MainMenuManager.Unlocklevel);
        }
    }

    public void PayResult()
    {
        match.Score = match.KillTarget(match.count) * 100;
        if (match.TotalScore != null) match.TotalScore.Text = match.Score.ToString();
        Pay(match.Score);
    }

    /// Adds to "Score" what of this match's result has not been paid yet.
    public void Pay(int matchTotal)
    {
        int due = matchTotal - match.PaidCoins;
        if (due <= 0) return;
        var prefs = match.Runtime.Prefs;
        prefs.SetInt(SnakeMovement.ScoreKey, prefs.GetInt(SnakeMovement.ScoreKey, 0) + due);
        match.PaidCoins = matchTotal;
    }

    public void OfferDouble()
    {
        if (!ServicesBridge.HasAds) return;
        if (!ServicesBridge.IsRewardedVideoAvailable())
        {
            match.AdNot_Avalible?.SetActive(true);
            return;
        }
        ServicesBridge.ShowRewardedVideo(match.Total2xScoreFun);
    }

    /// The advert's bonus: the match's coins once more (one bonus per match).
    public void Double()
    {
        if (match.doubled) return;
        match.doubled = true;
        if (match.TotalScore != null) match.TotalScore.Text = (2 * match.Score).ToString();
        var prefs = match.Runtime.Prefs;
        prefs.SetInt(SnakeMovement.ScoreKey, prefs.GetInt(SnakeMovement.ScoreKey, 0) + match.Score);
        match.DoubleCoins_Btn?.SetActive(false);
        match.Cherring_Sound?.PlayOneShot(KiteSounds.Clip("coin"));
    }

    public void UnlockAllFish()
    {
        for (int k = 1; k <= 5; k++) match.Runtime.Prefs.SetInt(MainMenuManager.StoreFishKey + k, 1);
    }
}
