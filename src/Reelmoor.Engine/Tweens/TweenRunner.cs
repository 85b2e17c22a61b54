using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Tweens;

/// Advances every tween of one runtime, in game time unless a tween asks for real time.
public sealed class TweenRunner
{
    private readonly Runtime runtime;
    private readonly List<Sequence> live = new();
    private bool anyDead;

    public TweenRunner(Runtime runtime) => this.runtime = runtime;

    /// Sequences currently kept by the runner (playing, paused, or finished with an id).
    public int Count => live.Count;

    internal void Register(Sequence s)
    {
        if (s.Registered) return;
        s.Registered = true;
        live.Add(s);
    }

    internal void Tick(float gameDeltaSeconds, float realDeltaSeconds)
    {
        // Sequences started by a tween's callback begin next frame.
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            var s = live[i];
            if (s.Dead) { anyDead = true; continue; }
            try
            {
                s.Advance(s.UsesRealTime ? realDeltaSeconds : gameDeltaSeconds);
            }
            catch (Exception e)
            {
                runtime.Log.Error($"Tween {s.Id ?? "(no id)"} failed: {e.GetType().Name}: {e.Message}");
                s.Kill();
                if (runtime.Options.RethrowHookErrors) throw;
            }
            if (s.Dead) anyDead = true;
        }
        Sweep();
    }

    private void Sweep()
    {
        if (!anyDead) return;
        anyDead = false;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            if (!live[i].Dead) continue;
            live[i].Registered = false;
            live.RemoveAt(i);
        }
    }

    /// A value tween: calls set with values from `from` to `to` over the seconds; dies with owner.
    public Sequence Value(float from, float to, float seconds, Action<float> set, SceneObject? owner = null)
    {
        var s = new Sequence(this, null, owner);
        s.AddStep(TweenTargets.Value(from, to, seconds, set));
        return s;
    }

    /// An empty sequence to build with Delay, Call, Append and Then.
    public Sequence Create(SceneObject? owner = null) => new(this, null, owner);

    /// Stops the tweens acting on a target (a Transform, PanelGroup, Image... or a whole object).
    public void Kill(object target, bool complete = false)
    {
        for (int i = 0; i < live.Count; i++)
        {
            var s = live[i];
            if (!s.Dead && s.ActsOn(target)) { s.Kill(complete); anyDead = true; }
        }
    }

    public void KillById(string id, bool complete = false)
    {
        for (int i = 0; i < live.Count; i++)
        {
            var s = live[i];
            if (!s.Dead && s.Id == id) { s.Kill(complete); anyDead = true; }
        }
    }

    public void Restart(string id) => ForEachWithId(id, static s => s.Restart());
    public void PlayForwards(string id) => ForEachWithId(id, static s => s.PlayForwards());
    public void PlayBackwards(string id) => ForEachWithId(id, static s => s.PlayBackwards());

    public bool IsTweening(object target)
    {
        foreach (var s in live)
            if (!s.Dead && !s.IsDone && s.IsPlaying && s.ActsOn(target)) return true;
        return false;
    }

    /// True while a sequence with this id plays.
    public bool IsPlaying(string id)
    {
        foreach (var s in live)
            if (!s.Dead && !s.IsDone && s.IsPlaying && s.Id == id) return true;
        return false;
    }

    /// Kills the tweens whose target lives on this object (the object dies).
    internal void KillOwnedBy(SceneObject obj)
    {
        for (int i = 0; i < live.Count; i++)
        {
            var s = live[i];
            if (!s.Dead && s.OwnerObject == obj) { s.Kill(); anyDead = true; }
        }
    }

    /// Kills the tweens acting on this component (the component alone is destroyed).
    internal void KillOwnedBy(Component component)
    {
        for (int i = 0; i < live.Count; i++)
        {
            var s = live[i];
            if (!s.Dead && s.OwnerComponent == component) { s.Kill(); anyDead = true; }
        }
    }

    /// A new sequence took this id: finished ones with the same id make way for it.
    internal void ForgetFinished(string id, Sequence keep)
    {
        for (int i = 0; i < live.Count; i++)
        {
            var s = live[i];
            if (s != keep && s.Id == id && s.IsDone && !s.Dead) { s.Kill(); anyDead = true; }
        }
    }

    private void ForEachWithId(string id, Action<Sequence> act)
    {
        // Steering may register sequences; visit the ones there now.
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            var s = live[i];
            if (s.Id == id && !s.IsKilled) act(s);
        }
    }
}
