using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing.results;

/// How the fishing scene's panels open and close: a fade on real time (so it plays while the
/// game is paused under them) and a pop of their window.
public sealed class PanelOpen : Component
{
    public SceneObject? window;
    public float seconds = 0.25f;

    private PanelGroup? group;

    protected override void OnCreate() => group = Get<PanelGroup>() ?? Owner.Add<PanelGroup>();

    protected override void OnEnable()
    {
        Runtime.Tweens.Kill(group!);
        group!.Alpha = 0f;
        group.FadeTo(1f, seconds).RealTime();
        if (window == null) return;
        Runtime.Tweens.Kill(window.Transform);
        window.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        window.Transform.ScaleTo(new Vector3(1f, 1f, 1f), seconds * 1.2f).SetEase(Ease.OutBack).RealTime();
    }

    public void Open() => Owner.SetActive(true);

    public void Close()
    {
        if (!Owner.ActiveInHierarchy || group == null) { Owner.SetActive(false); return; }
        Runtime.Tweens.Kill(group);
        group.FadeTo(0f, seconds * 0.7f).RealTime().OnComplete(() => Owner.SetActive(false));
    }
}
