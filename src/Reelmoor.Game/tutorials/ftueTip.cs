using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Game.tutorials;

/// A hint (the holder's first child) shown after a delay; while it is up the game runs almost
/// stopped. Told that the player has done what it asks, it removes itself. Each step happens once.
public sealed class ftueTip : Component
{
    public const float SlowTimeScale = 0.001f;

    public bool stopTime = true;
    public bool completed, started;
    public SceneObject? tip;

    protected override void OnCreate() => TakeTip();

    protected override void OnStart()
    {
        TakeTip();
        Runtime.Prefs.SetInt("FTUEStart", 1);
        Runtime.Prefs.Save();
    }

    private void TakeTip()
    {
        var children = Owner.Children;
        if (children.Count > 0) tip = children[0];
    }

    /// Shows the hint after delay seconds of real time.
    public void STARTED(float delay)
    {
        if (started) return;
        started = true;
        StartRoutine(Show(delay), "STARTED");
    }

    private IEnumerator<Wait> Show(float delay)
    {
        yield return Wait.RealSeconds(delay);
        tip?.SetActive(true);
        if (stopTime) Clock.TimeScale = SlowTimeScale;
    }

    /// Removes the hint after delay seconds of game time (slowed while the hint holds the game).
    public void COMPLETED(float delay)
    {
        if (completed) return;
        completed = true;
        StartRoutine(Remove(delay), "COMPLETED");
    }

    private IEnumerator<Wait> Remove(float delay)
    {
        yield return Wait.Seconds(delay);
        Clock.TimeScale = 1f;
        tip?.SetActive(false);
        Owner.SetActive(false);
    }
}
