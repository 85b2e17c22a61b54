/*
 * Drives the main menu and level selection, from the play button to the loading of a scene.
 * Progress is one stored number, LevelNoPref, the highest open level; Unlock turns it into visible
 * locks each time the screen is enabled or a reward arrives. The chosen level travels in
 * GameConstants.LEVELNO and the scene name in toPlay, so PressLevel must run before
 * GotoObjectiveScreen, and PlayString before StartGameplay. Scene changes go through SceneSwitch.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.levels;

/// The level-selection screen: ten levels with locks, an objective screen per level, a rewarded
/// unlock of the next level, and the first play through the tutorial scene.
public sealed class LevelSelectionScript : Component
{
    /// <summary>
    /// FtueDirector.Finish stores 1 under this key; while it reads 0, the play button leads to the
    /// tutorial scene instead of the next panel.
    /// </summary>
    public const string FtueKey = "ftue";

    /// <summary>
    /// Indexed by level number: lock i covers level i.
    /// </summary>
    public SceneObject[] lvl_locks = Array.Empty<SceneObject>();
    public SceneObject? tapPanel, MM, levelSelection, Loading, exitPanel, objectivePanel;
    public SceneObject? forwardButton, backwardButton, rewardedVideoButton, notAvalible;
    /// Shown when the credits movie is not there (the desktop ships no movies).
    public SceneObject? creditsPanel;
    public Label? objectiveText;

    public int HighestStoryToBeUnlocked;
    public int currentPairOnScreen;
    public string toPlay = "";

    private static readonly string LootText =
        "Get $20000 worth of loot for 1 Star. \n Get $40000 worth of loot for 2 Star. \n Get $70000 worth of loot for 3 Star. \n Escape Before Time Rusn out \n";

    /// The objective of each level number.
    public static readonly string[] ObjectiveTexts =
    {
        LootText, LootText, LootText, LootText,
        "Snipe out all enemies trying barring the trench entrance",
        "Kill all enemy soldiers in the trench",
        "Destroy the enemy armories",
        "Kill all remaining enemy soldiers in the trench",
        "Destroy all enemy bunkers",
        "Clear way for your naval troops by destroying the fortress bunker on the cliff",
    };

    protected override void OnStart()
    {
        // 9 is the last index of the ten levels, so there is nothing left for an advert to unlock.
        if (Runtime.Prefs.GetInt(GameConstants.LevelNoPref, 0) == 9) rewardedVideoButton?.SetActive(false);
    }

    protected override void OnEnable()
    {
        foreach (var l in lvl_locks) l.SetActive(false);
        Loading?.SetActive(false);
        Unlock();
    }

    /// <summary>
    /// Only shows locks and never hides one, so callers must hide them all first. With 3 stored and
    /// ten locks, 4 to 9 are shown and 0 to 3 stay open.
    /// </summary>
    private void Unlock()
    {
        HighestStoryToBeUnlocked = Runtime.Prefs.GetInt(GameConstants.LevelNoPref, 0);
        Runtime.Prefs.SetInt(GameConstants.LevelNoPref, HighestStoryToBeUnlocked);
        // A stored value below -1 would start the loop at a negative index, which the test inside
        // skips.
        for (int i = HighestStoryToBeUnlocked + 1; i < lvl_locks.Length; i++)
            if (i >= 0) lvl_locks[i].SetActive(true);
    }

    protected override void OnUpdate()
    {
        // Escape opens the exit panel only while the main menu is showing and the panel isn't
        // already open.
        if (Runtime.Input.WasKeyPressed(Key.Escape) && MM != null && MM.ActiveSelf && exitPanel != null && !exitPanel.ActiveSelf)
            ExitPanelActive();
    }

    /// <summary>
    /// The number is kept outside this screen because GameLevels and PositonCutSceneCam read it
    /// when the level scene is created.
    /// </summary>
    public void PressLevel(int levelNo) => GameConstants.LEVELNO = levelNo;

    public void GotoObjectiveScreen()
    {
        int n = GameConstants.LEVELNO;
        // A level number without a text leaves the label as it was; the panel opens all the same.
        if (objectiveText != null && n >= 0 && n < ObjectiveTexts.Length) objectiveText.Text = ObjectiveTexts[n];
        objectivePanel?.SetActive(true);
        levelSelection?.SetActive(false);
    }

    public void PlayString(string s) => toPlay = s;

    public void StartGameplay()
    {
        if (string.IsNullOrEmpty(toPlay)) return;   // nothing chosen: no loading screen that never ends
        Loading?.SetActive(true);
        SceneSwitch.To(Runtime, toPlay);
    }

    public void MainMenuPlayPress(SceneObject nextPoint)
    {
        if (Runtime.Prefs.GetInt(FtueKey, 0) == 0)
        {
            Loading?.SetActive(true);
            StartRoutine(LoadFtue());
        }
        else nextPoint.SetActive(true);
    }

    private IEnumerator<Wait> LoadFtue()
    {
        // Leaves the loading panel on screen for half a second before the switch is asked for.
        yield return Wait.Seconds(0.5);
        SceneSwitch.To(Runtime, SceneNames.FTUE);
    }

    /// <summary>
    /// Runs as the callback of the rewarded advert and opens one more level. The limit of 8 keeps
    /// the stored number within the ten levels: 8 becomes 9, and 9 stays 9.
    /// </summary>
    public void CompleteReward()
    {
        int max = Runtime.Prefs.GetInt(GameConstants.LevelNoPref, 0);
        if (max <= 8)
        {
            Runtime.Prefs.SetInt(GameConstants.LevelNoPref, max + 1);
            Runtime.Prefs.Save();
        }
        // Clears the old locks so that Unlock can draw them again from the number just stored.
        foreach (var l in lvl_locks) l.SetActive(false);
        notAvalible?.SetActive(false);
        Loading?.SetActive(false);
        Unlock();
    }

    /// The unlock button: the next level opens as the reward of a rewarded advert; without one
    /// loaded the player is told so.
    public void UnlockWithAdvert()
    {
        var ads = services.ads.AdsManagerWrapper.Instance;
        if (ads != null && ads.IsRewardedVideoAvailable())
        {
            notAvalible?.SetActive(false);
            // The method is handed over, not called: nothing is unlocked until the adverts wrapper
            // invokes it.
            ads.ShowRewardedVideo(CompleteReward);
        }
        else notAvalible?.SetActive(true);
    }

    public void ForwardButtonPress()
    {
        if (currentPairOnScreen <= 0) forwardButton?.SetActive(true);
        backwardButton?.SetActive(true);
    }

    public void BackwardButtonPress()
    {
        if (currentPairOnScreen > 1) backwardButton?.SetActive(true);
        forwardButton?.SetActive(true);
    }

    public void ExitPanelActive()
    {
        exitPanel?.SetActive(true);
        MM?.SetActive(true);
    }

    public void BackToMM() => MM?.SetActive(true);
    public void QuitYesPress() => Runtime.Platform.Quit();
    public void RateUs() => Runtime.Platform.OpenLink(ProductLinks.Current.StorePage);
    public void MoreAppButtonPress() => Runtime.Platform.OpenLink(ProductLinks.Current.DeveloperPage);
    public void ShowCredits()
    {
        if (!Runtime.Platform.Movies.Play("credits.mp4")) creditsPanel?.SetActive(true);
    }
    public void SelectLevel(int level) { }
    public void ShowRewaredVideo() { }
}
