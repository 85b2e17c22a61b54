using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// A single hint that fades in 0.8 s after it is shown.
internal static class HintFade
{
    public static Sequence? FadeIn(Runtime runtime, PanelGroup? group, Action? done = null)
    {
        if (group == null) return null;
        runtime.Tweens.Kill(group);
        group.Alpha = 0f;
        var s = runtime.Tweens.Create(group.Owner).Delay(0.8f).Append(group.FadeTo(1f, 0.8f));
        if (done != null) s.OnComplete(done);
        return s;
    }
}
