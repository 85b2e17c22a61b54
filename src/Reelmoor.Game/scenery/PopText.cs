/*
 * Plays one pop each time the object is enabled. OnEnable starts Play, which drives position,
 * scale and alpha from one progress value, resets all three and then hides the owner, ready for
 * the next showing.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// A floating message: each time it is shown it pops, drifts up, fades and hides itself.
public sealed class PopText : Component
{
    public float seconds = 0.9f;
    public float rise = 60f;
    public bool realTime;

    private UIRect? rect;
    private Vector2 home;
    private bool homeTaken;

    protected override void OnEnable()
    {
        rect = Get<UIRect>();
        // Home is taken only once, because a label hidden partway through its drift would
        // otherwise start the next pop from the raised position.
        if (rect != null && !homeTaken) { home = rect.AnchoredPosition; homeTaken = true; }
        StartRoutine(Play(), "Pop");
    }

    private IEnumerator<Wait> Play()
    {
        var label = Get<Label>();
        var colour = label?.Colour ?? Colour.White;
        float t = 0;
        while (t < seconds)
        {
            t += realTime ? Clock.RealDeltaSeconds : Clock.DeltaSeconds;
            float k = MathF.Min(t / seconds, 1f);
            if (rect != null) rect.AnchoredPosition = home - new Vector2(0, rise * k);
            // Grows from 0.6 at k = 0 to almost 1.12 just before k = 0.15, then drops to 1, which
            // gives the pop.
            Transform.LocalScale = new Vector3(k < 0.15f ? 0.6f + 0.4f * k / 0.15f * 1.3f : 1f);
            // Opaque up to k = 0.6, then fading evenly: k = 0.8 gives an alpha of 0.5.
            if (label != null) label.Colour = colour.WithAlpha(k < 0.6f ? 1f : 1f - (k - 0.6f) / 0.4f);
            yield return Wait.NextFrame;
        }
        if (label != null) label.Colour = colour.WithAlpha(1f);
        if (rect != null) rect.AnchoredPosition = home;
        Transform.LocalScale = Vector3.One;
        Owner.SetActive(false);
    }
}
