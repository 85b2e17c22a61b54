using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// The level controller of the harbour challenge scene: starts the level, ends it once (won,
/// failed, or failed when the clock runs out) and leaves to the next level or the level menu.
public sealed class ChallengeController : Component, ILevelController
{
    public GameLevels? levels;
    public SceneObject? CompletePanel;
    public SceneObject? FailPanel;
    public AudioSource? Sounds;
    public AudioClip? WinClip, FailClip;
    public string MenuScene = SceneNames.LevelMenu;

    protected override void OnStart()
    {
        GameConstants.isGameOver = false;
        GameConstants.isGameStarted = true;
        Clock.TimeScale = 1f;
        CompletePanel?.SetActive(false);
        FailPanel?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The timer only stops at zero; running out of time is a lost level here.
        if (!GameConstants.isGameOver && levels?.currentLevel is { TimeUp: true }) LevelFailed();
    }

    public void LevelCompleted()
    {
        if (GameConstants.isGameOver) return;
        GameConstants.isGameOver = true;
        int n = GameConstants.LEVELNO;
        if (n <= 8 && n >= Runtime.Prefs.GetInt(GameConstants.LevelNoPref, 0)) Runtime.Prefs.SetInt(GameConstants.LevelNoPref, n + 1);
        CompletePanel?.SetActive(true);
        Sounds?.PlayOneShot(WinClip);
    }

    public void LevelFailed()
    {
        if (GameConstants.isGameOver) return;
        GameConstants.isGameOver = true;
        FailPanel?.SetActive(true);
        Sounds?.PlayOneShot(FailClip);
    }

    public void Next()
    {
        GameConstants.LEVELNO = Math.Min(GameConstants.LEVELNO + 1, GameConstants.MAX_MISSIONS);
        SceneSwitch.To(Runtime, SceneNames.ChallengeLevel);
    }

    public void Retry() => SceneSwitch.To(Runtime, SceneNames.ChallengeLevel);
    public void Menu() => SceneSwitch.To(Runtime, MenuScene);
}
