using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Tweens;

/// A tween or a chain of tweens. Steps added without Then() play together with the step before;
/// Then() makes the next step start after everything added so far, and Delay(s) waits s seconds
/// after everything added so far. A step reads its start value when it begins, so a chain can
/// move a thing on from wherever the previous step left it. Sequence extension methods
/// (ScaleTo, FadeTo...) act on the sequence's Target.
///
/// A finished sequence is dropped, unless it has an id or was steered (Restart, PlayForwards,
/// PlayBackwards): then it waits at its end to be played again, until killed or its owner goes.
public sealed class Sequence : IWaitable
{
    private const float Eps = 1e-5f;

    private readonly List<TweenStep> steps = new();
    private List<Action>? completeActions;
    private Action? updateActions;
    private float groupStart;
    private int groupFirstStep;
    private Ease? groupEase;
    private float totalEnd;
    private int loops = 1;
    private LoopMode loopMode;
    private float time;
    private int pass;
    private bool backwards;
    private bool done;
    private bool keepAlive;
    private Sequence? mergedInto;

    internal Sequence(TweenRunner runner, object? target, SceneObject? owner)
    {
        Runner = runner;
        Target = target;
        OwnerObject = owner;
        OwnerComponent = target as Component;
        runner.Register(this);
    }

    internal TweenRunner Runner { get; }
    /// What the sequence's own steps act on (a Transform, PanelGroup, Image, Slider...).
    public object? Target { get; internal set; }
    /// The object whose destruction kills the sequence.
    public SceneObject? OwnerObject { get; }
    /// The component the sequence acts on (an Image, a PanelGroup...), whose destruction alone
    /// kills it; null for tweens of the object's transform and value tweens, which die with the object.
    public Component? OwnerComponent { get; }
    public string? Id { get; private set; }
    /// Reached its end (or its start when played backwards), or was killed.
    public bool IsDone { get => mergedInto?.IsDone ?? done; internal set => done = value; }
    public bool IsPlaying { get; internal set; } = true;
    /// Killed (or merged into another sequence): it will not play again.
    public bool IsKilled { get; private set; }
    /// Length of one pass, in seconds.
    public float DurationSeconds => totalEnd;
    /// Where play is within the current pass, in seconds.
    public float ElapsedSeconds => time;

    internal bool UsesRealTime { get; private set; }
    internal bool Registered;
    /// Removed from the runner at the end of its tick.
    internal bool Dead;

    // ---- Building -------------------------------------------------------------------------

    internal void AddStep(TweenStep step)
    {
        step.Start += groupStart;
        if (groupEase is { } e) step.Ease = e;
        // Keep steps ordered by start so play visits them in time order.
        int i = steps.Count;
        while (i > groupFirstStep && steps[i - 1].Start > step.Start) i--;
        steps.Insert(i, step);
        totalEnd = MathF.Max(totalEnd, step.End);
    }

    /// Extends the sequence without a step (a step on a target that cannot take it).
    internal void AddInterval(float seconds) => totalEnd = MathF.Max(totalEnd, groupStart + MathF.Max(0f, seconds));

    internal bool ActsOn(object target)
    {
        if (ReferenceEquals(Target, target)) return true;
        foreach (var s in steps)
        {
            if (s.On == null) continue;
            if (ReferenceEquals(s.On, target)) return true;
            if (target is SceneObject o && TweenTargets.OwnerOf(s.On) == o) return true;
        }
        return target is SceneObject so && TweenTargets.OwnerOf(Target) == so;
    }

    public Sequence Then()
    {
        groupStart = totalEnd;
        groupFirstStep = steps.Count;
        groupEase = null;
        return this;
    }

    public Sequence Delay(float seconds)
    {
        Then();
        groupStart = totalEnd = totalEnd + MathF.Max(0f, seconds);
        return this;
    }

    /// Runs the action when play reaches this point (played forwards only).
    public Sequence Call(Action action)
    {
        AddStep(new CallStep(action));
        return this;
    }

    /// Eases the steps added since the last Then() (and those added after, until the next Then()).
    public Sequence SetEase(Ease ease)
    {
        groupEase = ease;
        for (int i = groupFirstStep; i < steps.Count; i++) steps[i].Ease = ease;
        return this;
    }

    /// Plays the whole sequence count times (-1: endless). BackAndForth plays every other pass
    /// in reverse.
    public Sequence Loop(int count = -1, LoopMode mode = LoopMode.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopMode = mode;
        return this;
    }

    public Sequence SetId(string id)
    {
        Id = id;
        keepAlive = true;
        Runner.ForgetFinished(id, this);
        return this;
    }

    /// Advance with real time (menus while the game is paused).
    public Sequence RealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// Runs when the sequence reaches its end played forwards (or is killed with complete).
    public Sequence OnComplete(Action action)
    {
        (completeActions ??= new List<Action>()).Add(action);
        return this;
    }

    /// Runs after every frame the sequence moves.
    public Sequence OnUpdate(Action action)
    {
        updateActions += action;
        return this;
    }

    /// Takes over another sequence's steps, starting with this group; it stops playing on its own.
    internal void Merge(Sequence other)
    {
        if (other == this || other.IsKilled) return;
        // AddStep offsets each step (timed within the other sequence) by this group's start.
        foreach (var s in other.steps) AddStep(s);
        if (other.completeActions != null)
            foreach (var a in other.completeActions) AddStep(new CallStep(a) { Start = other.totalEnd });
        totalEnd = MathF.Max(totalEnd, groupStart + other.totalEnd);
        other.steps.Clear();
        other.completeActions = null;
        other.mergedInto = this;
        other.IsKilled = true;
        other.Dead = true;
        other.IsPlaying = false;
    }

    // ---- Control --------------------------------------------------------------------------

    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete && !done)
        {
            if (time < totalEnd) MoveTo(totalEnd);
            bool endsAtStart = loopMode == LoopMode.BackAndForth && loops > 0 && loops % 2 == 0;
            if (endsAtStart) MoveTo(0f);
            done = true;
            RunComplete();
        }
        IsKilled = true;
        done = true;
        IsPlaying = false;
        Dead = true;
    }

    public void Pause() => IsPlaying = false;
    public void Play() => IsPlaying = true;

    /// Back to the start values and plays forwards from the beginning.
    public void Restart()
    {
        if (IsKilled) return;
        Rewind();
        pass = 0;
        Resume(backwards: false);
    }

    /// Plays on towards the end (after PlayBackwards).
    public void PlayForwards()
    {
        if (IsKilled) return;
        if (done && !backwards) return;
        if (time <= 0f) pass = 0;
        else if (loops > 0 && pass >= loops) pass = loops - 1;
        Resume(backwards: false);
    }

    /// Plays back towards the start, undoing the steps that have run.
    public void PlayBackwards()
    {
        if (IsKilled) return;
        if (time <= 0f && done && backwards) return;
        Resume(backwards: true);
    }

    private void Resume(bool backwards)
    {
        this.backwards = backwards;
        done = false;
        keepAlive = true;
        IsPlaying = true;
        Dead = false;
        Runner.Register(this);
    }

    // ---- Play -----------------------------------------------------------------------------

    internal void Advance(float dt)
    {
        if (Dead || done || !IsPlaying || dt <= 0f) return;
        if (OwnerObject is { IsDestroyed: true } || OwnerComponent is { Destroyed: true }) { Kill(); return; }

        float remaining = dt;
        int finish = 0;  // 1 reached the end, -1 reached the start backwards
        for (int guard = 0; guard < 10000; guard++)
        {
            int motion = backwards ? -1 : (loopMode == LoopMode.BackAndForth && (pass & 1) == 1 ? -1 : 1);
            float target = motion > 0 ? totalEnd : 0f;
            float dist = MathF.Abs(target - time);
            if (remaining + Eps < dist)
            {
                MoveTo(time + motion * remaining);
                break;
            }
            MoveTo(target);
            remaining -= dist;
            if (backwards) { finish = -1; break; }
            pass++;
            if (loops > 0 && pass >= loops) { finish = 1; break; }
            if (loopMode == LoopMode.Restart) Rewind();
            if (totalEnd <= 0f || remaining <= Eps) break;
        }

        updateActions?.Invoke();
        if (finish == 0) return;
        done = true;
        IsPlaying = false;
        if (!keepAlive) Dead = true;
        if (finish > 0) RunComplete();
    }

    private void RunComplete()
    {
        if (completeActions == null) return;
        foreach (var a in completeActions) a();
    }

    /// Moves play to a time within the pass, applying the steps passed over in order.
    private void MoveTo(float to)
    {
        if (to >= time)
        {
            for (int i = 0; i < steps.Count; i++)
            {
                var s = steps[i];
                if (to + Eps < s.Start) break;
                if (s.Phase == 2) continue;
                if (!s.Captured) { s.Capture(); s.Captured = true; }
                if (s.IsCall) { s.Phase = 2; s.Fire(); continue; }
                float p = s.Duration <= 0f ? 1f : (to - s.Start) / s.Duration;
                if (p >= 1f - Eps) { p = 1f; s.Phase = 2; }
                else s.Phase = 1;
                s.Apply(Easing.Evaluate(s.Ease, p));
            }
        }
        else
        {
            for (int i = steps.Count - 1; i >= 0; i--)
            {
                var s = steps[i];
                if (s.Phase == 0 || !s.Captured || to - Eps > s.End) continue;
                if (s.IsCall) { s.Phase = 0; continue; }
                float p = s.Duration <= 0f ? 0f : (to - s.Start) / s.Duration;
                if (p <= Eps) { p = 0f; s.Phase = 0; }
                else s.Phase = 1;
                s.Apply(Easing.Evaluate(s.Ease, p));
            }
        }
        time = to;
    }

    /// Puts every step that has run back to its start value, latest first.
    private void Rewind()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            var s = steps[i];
            if (s.Captured && !s.IsCall) s.Apply(Easing.Evaluate(s.Ease, 0f));
            s.Phase = 0;
        }
        time = 0f;
    }
}
