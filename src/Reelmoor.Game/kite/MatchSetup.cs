/*
 * Prepares a match in two steps on the shared SnakeMovement. TakeChoices copies the hub's static
 * selections into the match, and Begin then reads those copies to dress the scene, set the kill
 * target and start the timed calls, so it must run second. ShowEnvironment is also used by
 * MatchScreens when a pause ends.
 */
using Reelmoor.Engine.Time;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// The kite match set up from the hub's choices: environment, mode, kite, reel and level, the
/// objective banner, the kill target and the health bar.
internal sealed class MatchSetup
{
    private readonly SnakeMovement match;

    public MatchSetup(SnakeMovement match) => this.match = match;

    /// What the hub chose, read when the match comes alive.
    public void TakeChoices()
    {
        match.Current_Env = MiniGame_Manager.Current_Environment;
        match.Current_Mode = MiniGame_Manager.KiteCurrent_Mode;
        match.Current_Kite = MainMenuManager.Selected_kite;
        match.Current_Reel = MainMenuManager.Selected_Reel;
        match.Current_Level = MainMenuManager.Selected_Level;
        match.LevelUnlock = MainMenuManager.Unlocklevel;
        // Each level gets its own clock; open world reads past the level table (its long clock).
        match.Runtime.Prefs.SetInt(SnakeMovement.CurrentLevelKey, match.IsOpenWorld ? SnakeMovement.OpenWorldEntry : match.Current_Level);
        // Scheduled by name on the match, so the method has to stay on SnakeMovement; it first
        // runs after 1 s and then every 10 s.
        match.InvokeRepeating(nameof(SnakeMovement.OtherPlayerNameChnage), 1, 10);
    }

    /// The first frame: the scene dressed for the chosen kite, reel, mode and level.
    public void Begin()
    {
        var m = match;
        m.playerOriginalScale = m.Transform.LocalScale;
        foreach (var t in m.robotGenerateTarget_RightSide.Concat(m.robotGenerateTarget_LeftSide))
            t.Transform.LocalScale = new System.Numerics.Vector3(2f);
        ShowEnvironment(m.Current_Env);

        var banner = m.IsOpenWorld ? m.OW_ObjectivePanel : m.ObjectivePanel;
        var bannerText = m.IsOpenWorld ? m.OW_objectiveText : m.objectiveText;
        banner?.SetActive(true);
        if (bannerText != null) bannerText.Text = SnakeMovement.Entry(m.objectiveText_Detail, m.IsOpenWorld ? SnakeMovement.OpenWorldEntry : m.Current_Level) ?? "";
        m.StartRoutine(ObjectiveBanner(banner), "Objective");

        var kite = SnakeMovement.Entry(m.Players, m.Current_Kite);
        // The search includes hidden objects because the kite may still be inactive here; it is
        // switched on in the next step.
        m.playerAnimator = kite?.Get<Engine.Visuals.Animator>() ?? kite?.GetInChildren<Engine.Visuals.Animator>(includeHidden: true);
        kite?.SetActive(true);
        // With no kite for the choice, head stays null and EnemySpawner.Spawn then adds no
        // enemies.
        m.head = kite;
        if (m.Charkhi_Img != null) m.Charkhi_Img.Sprite = SnakeMovement.Entry(m.Current_Charkhi, m.Current_Reel) ?? m.Charkhi_Img.Sprite;
        // A reel index outside the colour table leaves the line's colour as the scene set it.
        if (m.Door_Line != null && m.Current_Reel >= 0 && m.Current_Reel < m.Current_Door.Length) m.Door_Line.Colour = m.Current_Door[m.Current_Reel];

        if (m.IsOpenWorld)
        {
            m.levelNo?.Owner.Parent?.SetActive(false);
            m.levelNo?.Owner.SetActive(false);
            // Open world has a kill target too, which MatchCompletion.Kill compares against, but
            // its total is hidden from the player.
            m.totalkillcount = m.KillTarget(SnakeMovement.OpenWorldEntry);
            m.TotalKillText?.Owner.SetActive(false);
            var parent = m.TotalKillText?.Owner.Parent;
            if (parent != null && parent.Children.Count > 1) parent.Children[1].SetActive(false);
        }
        else
        {
            // The level is stored from 0 and shown from 1, so Current_Level 4 reads "5", while
            // KillTarget below takes the stored 4.
            if (m.levelNo != null) m.levelNo.Text = (m.Current_Level + 1).ToString();
            m.totalkillcount = m.KillTarget(m.Current_Level);
            if (m.TotalKillText != null) m.TotalKillText.Text = m.totalkillcount.ToString();
        }
        if (m.CountValue != null) m.CountValue.Text = m.count.ToString();
        m.LogEvent("Level_" + (m.Current_Level + 1) + "_started");

        if (m.Charkhi != null) m.Charkhi.Enabled = false;
        m.Clock.TimeScale = 1f;
        // Runs at 2 s, 10 s, 18 s and so on, so the first call comes a second before the objective
        // banner goes away.
        m.InvokeRepeating(nameof(SnakeMovement.GenerateRobotBeforeBegin), 2, 8);
        m.Maxhealth = m.Player_Health;
        if (m.PlayerPower_value != null)
        {
            // The floor of 1 keeps the bar's range from collapsing when health starts at 0. Max is
            // set before Value so that the value meets its final range.
            m.PlayerPower_value.Max = Math.Max(1f, m.Maxhealth);
            m.PlayerPower_value.Value = m.Player_Health;
        }
        m.HealthFun();
        ServicesBridge.ShowBottomBanner();
        m.moveWay = m.Runtime.Prefs.GetInt("moveWayID", 1);
        m.skinID = m.Runtime.Prefs.GetInt("skinID", 1);
        m.nickName = m.Runtime.Prefs.GetString("nickname", "");
    }

    private IEnumerator<Wait> ObjectiveBanner(Engine.Core.SceneObject? banner)
    {
        yield return Wait.Seconds(3);
        banner?.SetActive(false);
        // The countdown advert waits until the banner is gone; in level mode the same call
        // switches it off.
        match.SetCountdownAd(match.IsOpenWorld);
    }

    /// Only the chosen environment's backdrop and its parts are shown.
    public void ShowEnvironment(int env)
    {
        // Everything is hidden first, so switching environments leaves no old backdrop behind; if
        // Entry gives null for the index, none is shown.
        foreach (var b in match.Background.Concat(match.Bg_Code)) b.SetActive(false);
        SnakeMovement.Entry(match.Background, env)?.SetActive(true);
        SnakeMovement.Entry(match.Bg_Code, env)?.SetActive(true);
    }
}
