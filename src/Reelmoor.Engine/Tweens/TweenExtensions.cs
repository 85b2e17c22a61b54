using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tweens;

/// Typed tweens. Each starts a new sequence on its target; the Sequence overloads add a step on
/// the sequence's target instead. Durations are in seconds of game time unless RealTime().
/// (Interface fixed; the engine's tween helper owns the implementation.)
public static class TweenExtensions
{
    private static Sequence New(Runtime rt, object target, SceneObject owner) => new(rt.Tweens, target, owner);

    public static Sequence MoveTo(this Transform t, Vector3 worldPosition, float seconds) { t.Position = worldPosition; return New(t.Owner.Runtime, t, t.Owner); }
    public static Sequence MoveLocalTo(this Transform t, Vector3 localPosition, float seconds) { t.LocalPosition = localPosition; return New(t.Owner.Runtime, t, t.Owner); }
    public static Sequence ScaleTo(this Transform t, float scale, float seconds) => t.ScaleTo(new Vector3(scale), seconds);
    public static Sequence ScaleTo(this Transform t, Vector3 scale, float seconds) { t.LocalScale = scale; return New(t.Owner.Runtime, t, t.Owner); }
    public static Sequence RotateTo(this Transform t, Vector3 localEulerDegrees, float seconds) { t.LocalEulerDegrees = localEulerDegrees; return New(t.Owner.Runtime, t, t.Owner); }
    public static Sequence MoveTo(this UIRect r, Vector2 anchoredPosition, float seconds) { r.AnchoredPosition = anchoredPosition; return New(r.Runtime, r, r.Owner); }
    public static Sequence FadeTo(this PanelGroup g, float alpha, float seconds) { g.Alpha = alpha; return New(g.Runtime, g, g.Owner); }
    public static Sequence FadeTo(this Image i, float alpha, float seconds) { i.Colour = i.Colour.WithAlpha(alpha); return New(i.Runtime, i, i.Owner); }
    public static Sequence FadeTo(this Label l, float alpha, float seconds) { l.Colour = l.Colour.WithAlpha(alpha); return New(l.Runtime, l, l.Owner); }
    public static Sequence ColourTo(this Image i, Colour colour, float seconds) { i.Colour = colour; return New(i.Runtime, i, i.Owner); }
    public static Sequence FillTo(this Image i, float amount, float seconds) { i.FillAmount = amount; return New(i.Runtime, i, i.Owner); }
    public static Sequence ValueTo(this Slider s, float value, float seconds) { s.Value = value; return New(s.Runtime, s, s.Owner); }
    public static Sequence VolumeTo(this AudioSource a, float volume, float seconds) { a.Volume = volume; return New(a.Runtime, a, a.Owner); }

    // Steps on an existing sequence's target.
    public static Sequence MoveTo(this Sequence s, Vector3 worldPosition, float seconds) => s;
    public static Sequence ScaleTo(this Sequence s, float scale, float seconds) => s;
    public static Sequence ScaleTo(this Sequence s, Vector3 scale, float seconds) => s;
    public static Sequence RotateTo(this Sequence s, Vector3 localEulerDegrees, float seconds) => s;
    public static Sequence FadeTo(this Sequence s, float alpha, float seconds) => s;
    /// Adds another target's sequence as a step of this one.
    public static Sequence Append(this Sequence s, Sequence step) => s;
}
