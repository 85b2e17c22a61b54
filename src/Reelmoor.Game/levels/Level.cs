/*
 * Runs one mission from start to result: it places the player, counts kills and arrests, walks the
 * check-points in array order and keeps an optional countdown. OnCreate moves the player to the
 * spawn point, then OnStart resets the clock and shows the first check-point. After that, calls to
 * IncKillCount and IncArrestCount drive progress, while a finished Level_CheckPoint reaches
 * OnCheckPointComplete by a message sent up the hierarchy. Win and loss leave only through
 * LevelCompleteCallBack and LevelFailCallBack, so what follows is up to their listeners.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.levels;

/// One level: a mission type (kills, captures, both, or a chain of check-points), an optional
/// countdown and the callbacks the scene wires to its level controller.
public sealed class Level : Component
{
    public LevelMissionType MissionType;
    public TimerType LevelTimerType;
    public Transform? PlayerSpawnPoint;
    public Transform? Player;
    /// The timer's box; its first child carries the label that shows the time.
    public SceneObject? TimerTxt;
    public SceneObject[] LevelCheckPoint = Array.Empty<SceneObject>();
    public int MaxKills;
    public int MaxArrests;
    public float LevelTime;
    public RewardValues Reward = new();
    public GameEvent LevelCompleteCallBack { get; } = new();
    public GameEvent LevelFailCallBack { get; } = new();
    public GameEvent onLevelStart { get; } = new();

    public int currentTask;
    public int currentKills;
    public int currentArrests;
    public float currentTime;
    public bool TimeUp;
    public Label? TimerValText;
    /// <summary>
    /// Starts true so that only a CheckPointBased mission, which clears it in OnStart, has to wait
    /// for its last check-point.
    /// </summary>
    public bool ObjectiveComplete = true;
    public int min, seconds, remainingTime;

    protected override void OnCreate()
    {
        if (Player == null) return;
        Player.Owner.SetActive(true);
        if (PlayerSpawnPoint != null)
        {
            Player.Position = PlayerSpawnPoint.Position;
            Player.Rotation = PlayerSpawnPoint.Rotation;
        }
    }

    protected override void OnStart()
    {
        onLevelStart.Raise();
        GameConstants.LevelReward = Reward.LevelAttemptReward;
        TimerTxt?.SetActive(false);
        currentTime = 0;
        TimeUp = false;
        currentTask = 0;
        // Hides them all first, whatever the scene left active, so that the level starts with just
        // the first one running.
        foreach (var cp in LevelCheckPoint) cp.SetActive(false);
        if (LevelCheckPoint.Length > 0 && !LevelCheckPoint[currentTask].ActiveSelf) LevelCheckPoint[currentTask].SetActive(true);
        if (MissionType == LevelMissionType.CheckPointBased) ObjectiveComplete = false;
        if (LevelTimerType == TimerType.TimeBased && TimerTxt != null)
        {
            TimerValText = TimerTxt.Children.Count > 0 ? TimerTxt.Children[0].Get<Label>() : null;
            TimerTxt.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (TimeUp || LevelTimerType != TimerType.TimeBased || !GameConstants.isGameStarted || GameConstants.isGameOver) return;
        currentTime += Clock.FrameDeltaSeconds;
        // Rounds up, so a part of a second still shows as a whole one: LevelTime 90 with 14.5
        // played leaves 75.5, which becomes 76 and reads 1 : 16.
        int remaining = (int)MathF.Ceiling(LevelTime - currentTime);
        seconds = remaining % 60;
        min = remaining / 60;
        remainingTime = remaining;
        if (TimerValText != null) TimerValText.Text = min + " : " + seconds;
        if (currentTime > LevelTime) TimeUp = true;
    }

    public void IncKillCount()
    {
        currentKills++;
        // Kills alone can't finish a Capture mission. The test is >=, so with MaxKills 3 the third
        // kill raises the callback and a fourth raises it again.
        bool done = MissionType switch
        {
            LevelMissionType.Kill => currentKills >= MaxKills,
            LevelMissionType.Capture => false,
            _ => BothTargetsMet(),
        };
        if (done) LevelCompleteCallBack.Raise();
    }

    public void IncArrestCount()
    {
        currentArrests++;
        bool done = MissionType switch
        {
            LevelMissionType.Kill => false,
            LevelMissionType.Capture => currentArrests >= MaxArrests,
            _ => BothTargetsMet(),
        };
        if (done) LevelCompleteCallBack.Raise();
    }

    /// <summary>
    /// Used by both counters for the mixed missions, so the order of kills and arrests doesn't
    /// matter; a maximum of 0 counts as met from the start.
    /// </summary>
    private bool BothTargetsMet() =>
        currentKills >= MaxKills && currentArrests >= MaxArrests
        && (MissionType != LevelMissionType.CheckPointBased || ObjectiveComplete);

    /// The active check-point is done: on to the next one, or the objective is met.
    public void OnCheckPointComplete()
    {
        if (LevelCheckPoint.Length == 0) return;
        var active = LevelCheckPoint[currentTask];
        if (active.ActiveSelf) active.SetActive(false);
        // With three check-points currentTask goes 0, 1, 2; finishing the last leaves it at 2, a
        // valid index.
        if (currentTask < LevelCheckPoint.Length - 1)
        {
            currentTask++;
            LevelCheckPoint[currentTask].SetActive(true);
        }
        else if (MissionType == LevelMissionType.CheckPointBased) ObjectiveComplete = true;
        // Covers targets reached before this check-point; later kills and arrests make their own
        // test.
        if (ObjectiveComplete && currentKills >= MaxKills && currentArrests >= MaxArrests) LevelCompleteCallBack.Raise();
    }

    public void OnLevelComplete() => LevelCompleteCallBack.Raise();
    public void OnLevelFailed() => LevelFailCallBack.Raise();
    public void OnTaskFailed() => LevelFailCallBack.Raise();
    public void OnDeath() => LevelFailCallBack.Raise();
    public void OnTimeUp() => TimeUp = true;
}
