/*
 * Turns a target and an end value into a TweenStep for Sequence to play. The property factories
 * pack values into a Vector4, give ValueStep a getter and a setter, and set the length through
 * Timed. The getter runs when Sequence captures the step, not when it is built, so a chained step
 * starts from where the previous one left the property. OwnerOf and TransformOf resolve loosely
 * typed targets for the untyped fade, Sequence and its extension methods.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Tweens;

/// Builds the steps for each kind of target. Each step's delegates are made once, here.
internal static class TweenTargets
{
    public static SceneObject? OwnerOf(object? target) => target switch
    {
        Transform t => t.Owner,
        Component c => c.IsAlive ? c.Owner : null,
        SceneObject o => o,
        _ => null,
    };

    /// <summary>
    /// On null, the Sequence extension methods add an interval of the same length instead of a
    /// step, which keeps the chain's timing.
    /// </summary>
    public static Transform? TransformOf(object? target) => target switch
    {
        Transform t => t,
        Component c when c.IsAlive => c.Transform,
        SceneObject o => o.Transform,
        _ => null,
    };

    private static Vector4 V(Vector3 v) => new(v, 0f);
    private static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);

    public static TweenStep Position(Transform t, Vector3 to, float seconds) =>
        Timed(new ValueStep(t, () => V(t.Position), v => t.Position = V3(v), V(to)), seconds);

    public static TweenStep LocalPosition(Transform t, Vector3 to, float seconds) =>
        Timed(new ValueStep(t, () => V(t.LocalPosition), v => t.LocalPosition = V3(v), V(to)), seconds);

    public static TweenStep Scale(Transform t, Vector3 to, float seconds) =>
        Timed(new ValueStep(t, () => V(t.LocalScale), v => t.LocalScale = V3(v), V(to)), seconds);

    /// Euler angles turn the way they are written, so (0, 360, 0) spins once round.
    public static TweenStep Rotation(Transform t, Vector3 toDegrees, float seconds) =>
        Timed(new ValueStep(t, () => V(t.LocalEulerDegrees), v => t.LocalEulerDegrees = V3(v), V(toDegrees)), seconds);

    public static TweenStep Anchored(UIRect r, Vector2 to, float seconds) =>
        Timed(new ValueStep(r, () => new Vector4(r.AnchoredPosition, 0f, 0f),
            v => r.AnchoredPosition = new Vector2(v.X, v.Y), new Vector4(to, 0f, 0f)), seconds);

    /// <summary>
    /// The clamp is on the written value, not the end value: a linear fade from 0 to 1.5 over 3
    /// seconds is fully opaque after 2 and stays there.
    /// </summary>
    public static TweenStep Alpha(PanelGroup g, float to, float seconds) =>
        Timed(new ValueStep(g, () => new Vector4(g.Alpha), v => g.Alpha = Math.Clamp(v.X, 0f, 1f), new Vector4(to)), seconds);

    /// <summary>
    /// Rereads the colour on each write and replaces only its alpha, so changes made to the other
    /// channels meanwhile survive.
    /// </summary>
    public static TweenStep Alpha(Image i, float to, float seconds) =>
        Timed(new ValueStep(i, () => new Vector4(i.Colour.A), v => i.Colour = i.Colour.WithAlpha(Math.Clamp(v.X, 0f, 1f)), new Vector4(to)), seconds);

    public static TweenStep Alpha(Label l, float to, float seconds) =>
        Timed(new ValueStep(l, () => new Vector4(l.Colour.A), v => l.Colour = l.Colour.WithAlpha(Math.Clamp(v.X, 0f, 1f)), new Vector4(to)), seconds);

    /// <summary>
    /// Writes all four channels, so alpha moves too and overwrites what a fade running on the same
    /// image has set.
    /// </summary>
    public static TweenStep Colour(Image i, Colour to, float seconds) =>
        Timed(new ValueStep(i, () => Pack(i.Colour), v => i.Colour = Unpack(v), Pack(to)), seconds);

    public static TweenStep Fill(Image i, float to, float seconds) =>
        Timed(new ValueStep(i, () => new Vector4(i.FillAmount), v => i.FillAmount = Math.Clamp(v.X, 0f, 1f), new Vector4(to)), seconds);

    public static TweenStep SliderValue(Slider s, float to, float seconds) =>
        Timed(new ValueStep(s, () => new Vector4(s.Value), v => s.Value = v.X, new Vector4(to)), seconds);

    public static TweenStep Volume(AudioSource a, float to, float seconds) =>
        Timed(new ValueStep(a, () => new Vector4(a.Volume), v => a.Volume = Math.Clamp(v.X, 0f, 1f), new Vector4(to)), seconds);

    /// <summary>
    /// Has no getter, so Capture keeps the given start, and On stays null, so Sequence.ActsOn skips
    /// the step.
    /// </summary>
    public static TweenStep Value(float from, float to, float seconds, Action<float> set) =>
        Timed(new ValueStep(new Vector4(from), new Vector4(to), v => set(v.X)), seconds);

    /// A fade on whatever the target is: a panel group, picture or label, or an object carrying one.
    public static TweenStep? Alpha(object? target, float to, float seconds)
    {
        switch (target)
        {
            case PanelGroup g: return Alpha(g, to, seconds);
            case Image i: return Alpha(i, to, seconds);
            case Label l: return Alpha(l, to, seconds);
        }
        // Other targets fall back to their object, where a panel group takes precedence over an
        // image, and an image over a label.
        var owner = OwnerOf(target);
        if (owner == null) return null;
        if (owner.Get<PanelGroup>() is { } pg) return Alpha(pg, to, seconds);
        if (owner.Get<Image>() is { } img) return Alpha(img, to, seconds);
        if (owner.Get<Label>() is { } lbl) return Alpha(lbl, to, seconds);
        return null;
    }

    private static Vector4 Pack(Colour c) => new(c.R, c.G, c.B, c.A);
    private static Colour Unpack(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private static TweenStep Timed(TweenStep s, float seconds)
    {
        // A NaN length would spread through End into the sequence's total length. With 0, the step
        // jumps to its end value once play reaches it.
        s.Duration = float.IsNaN(seconds) || seconds < 0f ? 0f : seconds;
        return s;
    }
}
