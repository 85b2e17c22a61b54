/*
 * Takes the player out of the run by loading another scene, or the same one again. Each exit calls
 * Leave for the loading panel, the click and the normal time scale, does its own bookkeeping and
 * then asks for the scene. The exits that advance raise the shared LEVELNO before the load, so the
 * new scene finds the new number.
 */
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.fishing;

/// The fishing run's ways out of the scene: restart, home, the next level, the mini-games.
internal sealed class RunExits
{
    private readonly GameManager gm;

    public RunExits(GameManager gm) => this.gm = gm;

    private void Leave()
    {
        gm.Loading?.SetActive(true);
        gm.Click();
        // A pause or a leap may have changed the time scale, and the next scene should not start
        // with it.
        gm.Clock.TimeScale = 1f;
    }

    public void Restart()
    {
        Leave();
        if (GameConstants.DemoMissionPlaying)
        {
            // With this key set, RunPrompts.TypeObjective types the objective letter by letter
            // instead of showing it at once.
            PlayerPrefs.SetInt(GameConstants.DemoPref, 1);
            GameConstants.DemoMissionPlaying = false;
        }
        gm.Runtime.Scenes.Load(gm.Runtime.Scenes.ActiveScene?.Name ?? SceneNames.GamePlay);
    }

    public void Home()
    {
        Leave();
        var ads = AdsManagerWrapper.Instance;
        if (ads != null)
        {
            ads.HideRectBanner();
            ads.ShowInterstitial();
        }
        gm.Runtime.Scenes.Load(SceneNames.MainMenu);
    }

    public void ppHome()
    {
        Leave();
        levels.ServiceCalls.Transaction(gm.Runtime, "Interstatial");
        AdsManagerWrapper.Instance?.HideRectBanner();
        gm.Runtime.Scenes.Load(SceneNames.MainMenu);
    }

    public void Next()
    {
        Leave();
        // Capped, so after the last mission the number stays at MAX_MISSIONS.
        GameConstants.LEVELNO = Math.Min(GameConstants.LEVELNO + 1, GameConstants.MAX_MISSIONS);
        AdsManagerWrapper.Instance?.HideRectBanner();
        gm.Runtime.Scenes.Load(SceneNames.ChallengeLevel);
    }

    public void newNext()
    {
        Leave();
        GameConstants.LEVELNO = Math.Min(GameConstants.LEVELNO + 1, GameConstants.MAX_MISSIONS);
        AdsManagerWrapper.Instance?.HideRectBanner();
        gm.Runtime.Scenes.Load(gm.nextLevelName);
    }

    public void stringNext(string s)
    {
        GameConstants.LEVELNO = Math.Min(GameConstants.LEVELNO + 1, GameConstants.MAX_MISSIONS);
        Leave();
        gm.Runtime.Scenes.Load(s);
    }

    /// <summary>
    /// Nothing happens until this runs as a routine. The wait is in real seconds, so it does not
    /// depend on the time scale.
    /// </summary>
    public IEnumerator<Wait> ToMiniGame()
    {
        Leave();
        yield return Wait.RealSeconds(2);
        gm.Runtime.Scenes.Load(SceneNames.MainMenuManager);
    }
}
