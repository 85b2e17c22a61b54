using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.fishing;

/// The quick-time events of a leap: the time scale while it runs and the four-mark countdown that
/// fails the level when the swipe does not come.
public sealed class QTEManager : Component
{
    public const string ControlsIntroKey = "PlayerControlsIntro";

    public SceneObject? cam;
    public SceneObject? asyc;
    public SceneObject?[] gold = new SceneObject?[4];
    public SceneObject? controlsTutorial;
    /// When wired, a missed countdown is answered here (the fight goes on) instead of failing the level.
    public GameEvent onMissed = new();

    private float myDeltaTime;
    private bool speedDown, speedUp;
    private RoutineHandle? countdown;

    public bool CountdownRunning => countdown is { IsRunning: true };

    protected override void OnStart()
    {
        myDeltaTime = Clock.DeltaSeconds;
        _ = asyc;
    }

    // A pause or a hint that holds the game at time scale 0 wins over the leap's time scale, and
    // the swipe's return to normal speed happens once rather than for the rest of the scene.
    protected override void OnUpdate()
    {
        if (Clock.TimeScale == 0f) return;
        // A scene loaded from a paused frame starts with no frame time; take the first real one,
        // else the leap would never slow down.
        if (myDeltaTime <= 0f) myDeltaTime = Clock.DeltaSeconds;
        if (speedDown) Clock.TimeScale = Maths.MoveTowards(Clock.TimeScale, 1.15f, myDeltaTime * 0.6f);
        if (speedUp)
        {
            Clock.TimeScale = 1f;
            speedUp = false;
        }
    }

    public void stopTime() => speedDown = true;

    public void resumeTime()
    {
        speedDown = false;
        speedUp = true;
        countdown?.Stop();
        countdown = null;
    }

    /// Shows the four marks and hides one a second (real time); the last one fails the level.
    public void QTEGameOver()
    {
        countdown?.Stop();
        countdown = StartRoutine(Countdown(), "QTEGameOver");
    }

    private IEnumerator<Wait> Countdown()
    {
        foreach (var mark in gold) mark?.SetActive(true);
        for (int i = 0; i < gold.Length; i++)
        {
            // Real seconds, but not while the game is paused: a paused player cannot swipe.
            double left = flow.Assists.LeapMarkSeconds(Runtime);   // longer with the "longer leaps" assist
            while (left > 1e-4)
            {
                yield return Wait.NextFrame;
                if (Clock.TimeScale > 0f) left -= Clock.RealDeltaSeconds;
            }
            gold[i]?.SetActive(false);
        }
        countdown = null;
        if (onMissed.IsWired) onMissed.Raise();
        else GameManager.instance?.LevelFailed();
    }

    public void urjentTutorial()
    {
        var prefs = Runtime.Prefs;
        if (prefs.HasKey(ControlsIntroKey)) return;
        prefs.SetInt(ControlsIntroKey, 1);
        prefs.Save();
        controlsTutorial?.SetActive(true);
    }

    public void setCamAngle1() => StartRoutine(CamAngle(), "setCamAngle1");

    private IEnumerator<Wait> CamAngle()
    {
        yield return Wait.RealSeconds(5);
        if (cam != null) cam.Transform.EulerDegrees = new Vector3(0.97f, -92.715f, 0f);
    }
}
