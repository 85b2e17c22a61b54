using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;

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
    /// What the result panels say about the round, and the complete panel's three stars.
    public Label? CompleteDetail, FailDetail;
    public Image[] Stars = Array.Empty<Image>();
    public Colour StarOn = Colour.Hex(0xFFC94A), StarOff = Colour.Hex(0x3A4A63);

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
        if (levels?.currentLevel is { } lv)
        {
            // Stars by the share of the clock left.
            float left = lv.LevelTime <= 0f ? 0f : Math.Clamp(1f - lv.currentTime / lv.LevelTime, 0f, 1f);
            int stars = left >= 0.5f ? 3 : left >= 0.25f ? 2 : 1;
            for (int i = 0; i < Stars.Length; i++) Stars[i].Colour = i < stars ? StarOn : StarOff;
            if (CompleteDetail != null)
                CompleteDetail.Text = $"{lv.MaxKills} crates in {MathF.Round(lv.currentTime):0} s";
        }
        CompletePanel?.SetActive(true);
        Sounds?.PlayOneShot(WinClip);
    }

    public void LevelFailed()
    {
        if (GameConstants.isGameOver) return;
        GameConstants.isGameOver = true;
        if (FailDetail != null && levels?.currentLevel is { } lv)
            FailDetail.Text = $"{Math.Min(lv.currentKills, lv.MaxKills)} of {lv.MaxKills} crates hauled in";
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
