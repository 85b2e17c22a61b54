using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tweens;

/// Typed tweens. Each starts a new sequence on its target; the Sequence overloads add a step on
/// the sequence's target instead. Durations are in seconds of game time unless RealTime().
public static class TweenExtensions
{
    private static Sequence New(Runtime rt, object target, SceneObject owner, TweenStep step)
    {
        var s = new Sequence(rt.Tweens, target, owner);
        s.AddStep(step);
        return s;
    }

    public static Sequence MoveTo(this Transform t, Vector3 worldPosition, float seconds) =>
        New(t.Owner.Runtime, t, t.Owner, TweenTargets.Position(t, worldPosition, seconds));
    public static Sequence MoveLocalTo(this Transform t, Vector3 localPosition, float seconds) =>
        New(t.Owner.Runtime, t, t.Owner, TweenTargets.LocalPosition(t, localPosition, seconds));
    public static Sequence ScaleTo(this Transform t, float scale, float seconds) => t.ScaleTo(new Vector3(scale), seconds);
    public static Sequence ScaleTo(this Transform t, Vector3 scale, float seconds) =>
        New(t.Owner.Runtime, t, t.Owner, TweenTargets.Scale(t, scale, seconds));
    public static Sequence RotateTo(this Transform t, Vector3 localEulerDegrees, float seconds) =>
        New(t.Owner.Runtime, t, t.Owner, TweenTargets.Rotation(t, localEulerDegrees, seconds));
    public static Sequence MoveTo(this UIRect r, Vector2 anchoredPosition, float seconds) =>
        New(r.Runtime, r, r.Owner, TweenTargets.Anchored(r, anchoredPosition, seconds));
    public static Sequence FadeTo(this PanelGroup g, float alpha, float seconds) =>
        New(g.Runtime, g, g.Owner, TweenTargets.Alpha(g, alpha, seconds));
    public static Sequence FadeTo(this Image i, float alpha, float seconds) =>
        New(i.Runtime, i, i.Owner, TweenTargets.Alpha(i, alpha, seconds));
    public static Sequence FadeTo(this Label l, float alpha, float seconds) =>
        New(l.Runtime, l, l.Owner, TweenTargets.Alpha(l, alpha, seconds));
    public static Sequence ColourTo(this Image i, Colour colour, float seconds) =>
        New(i.Runtime, i, i.Owner, TweenTargets.Colour(i, colour, seconds));
    public static Sequence FillTo(this Image i, float amount, float seconds) =>
        New(i.Runtime, i, i.Owner, TweenTargets.Fill(i, amount, seconds));
    public static Sequence ValueTo(this Slider s, float value, float seconds) =>
        New(s.Runtime, s, s.Owner, TweenTargets.SliderValue(s, value, seconds));
    public static Sequence VolumeTo(this AudioSource a, float volume, float seconds) =>
        New(a.Runtime, a, a.Owner, TweenTargets.Volume(a, volume, seconds));

    // Steps on an existing sequence's target. A target that cannot take the step (a value
    // tween's sequence has none) still waits the step's time, so the timing of the chain holds.

    /// World position of a Transform; anchored position (x, y) of an interface rect.
    public static Sequence MoveTo(this Sequence s, Vector3 worldPosition, float seconds)
    {
        if (s.Target is UIRect r) return Add(s, TweenTargets.Anchored(r, new Vector2(worldPosition.X, worldPosition.Y), seconds), seconds);
        var t = TweenTargets.TransformOf(s.Target);
        return Add(s, t == null ? null : TweenTargets.Position(t, worldPosition, seconds), seconds);
    }

    public static Sequence ScaleTo(this Sequence s, float scale, float seconds) => s.ScaleTo(new Vector3(scale), seconds);

    public static Sequence ScaleTo(this Sequence s, Vector3 scale, float seconds)
    {
        var t = TweenTargets.TransformOf(s.Target);
        return Add(s, t == null ? null : TweenTargets.Scale(t, scale, seconds), seconds);
    }

    public static Sequence RotateTo(this Sequence s, Vector3 localEulerDegrees, float seconds)
    {
        var t = TweenTargets.TransformOf(s.Target);
        return Add(s, t == null ? null : TweenTargets.Rotation(t, localEulerDegrees, seconds), seconds);
    }

    public static Sequence FadeTo(this Sequence s, float alpha, float seconds) =>
        Add(s, TweenTargets.Alpha(s.Target, alpha, seconds), seconds);

    /// Adds another target's sequence as a step of this one: it plays with this group (after a
    /// Then(), after everything before). Its own loops and id are dropped; its OnComplete runs
    /// where it ends.
    public static Sequence Append(this Sequence s, Sequence step)
    {
        s.Merge(step);
        return s;
    }

    private static Sequence Add(Sequence s, TweenStep? step, float seconds)
    {
        if (step != null) s.AddStep(step);
        else s.AddInterval(seconds);
        return s;
    }
}
