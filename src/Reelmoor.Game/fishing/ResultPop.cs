using System.Globalization;
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.fishing;

/// How the result and failure panels open: they fade in, and their window (if any) pops.
internal static class ResultPop
{
    public static void Play(Component panel, SceneObject? window)
    {
        var g = panel.Get<PanelGroup>();
        if (g != null)
        {
            g.Alpha = 0f;
            g.FadeTo(1f, 0.25f).RealTime();
        }
        if (window == null) return;
        window.Transform.LocalScale = new Vector3(0.6f);
        window.Transform.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).RealTime();
    }
}
