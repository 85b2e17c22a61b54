/*
 * Drives on-enable effects for several screens. The sea, island and aquarium hints hand their
 * group to HintFade.FadeIn, which restarts the fade from zero alpha, while StartQuickPlay builds
 * its own sequence and keeps it so that OnDisable can kill it. MissionTipsHandler picks a random
 * line, and MissionQuickPanel does nothing.
 */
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
        // Running tweens on the group go first, since a fade still underway would write over the
        // zero alpha set next.
        runtime.Tweens.Kill(group);
        group.Alpha = 0f;
        // The wait and the fade add up: the hint is fully visible, and done runs, 1.6 s after the
        // call.
        var s = runtime.Tweens.Create(group.Owner).Delay(0.8f).Append(group.FadeTo(1f, 0.8f));
        if (done != null) s.OnComplete(done);
        return s;
    }
}

public sealed class SeaSelectionTutorial : Component
{
    public PanelGroup? seaSelection;
    public SceneObject? florida;

    protected override void OnEnable() => HintFade.FadeIn(Runtime, seaSelection, () => florida?.SetActive(false));
    /// <summary>
    /// Brings back the object that the completed fade hides.
    /// </summary>
    protected override void OnDisable() => florida?.SetActive(true);
}

public sealed class IslandSelectionTutorial : Component
{
    public PanelGroup? islandSelection;

    protected override void OnEnable() => HintFade.FadeIn(Runtime, islandSelection);
}

public sealed class AquriumMenuTutorial : Component
{
    public PanelGroup? plusTutorial;

    protected override void OnEnable() => HintFade.FadeIn(Runtime, plusTutorial);
}

/// Fades the start button's panel in, then hides the quick button.
public sealed class StartQuickPlay : Component
{
    public PanelGroup? startButtonPanel;
    public SceneObject? quickButton;
    public Sequence? mySequence;

    protected override void OnEnable()
    {
        if (startButtonPanel == null) return;
        startButtonPanel.Alpha = 0f;
        // The button is hidden once the 0.5 s wait and 0.5 s fade are over, so about 1 s after
        // enabling.
        mySequence = Runtime.Tweens.Create(Owner).Delay(0.5f)
            .Append(startButtonPanel.FadeTo(1f, 0.5f).SetEase(Ease.OutQuad))
            .Then().Call(() => quickButton?.SetActive(false));
    }

    protected override void OnDisable()
    {
        // A sequence left running could still hide quickButton after this component is disabled.
        mySequence?.Kill();
        mySequence = null;
    }
}

/// No fields and no behaviour; marks the mission's quick panel.
public sealed class MissionQuickPanel : Component
{
}

/// A random tip line.
public sealed class MissionTipsHandler : Component
{
    public Label? missionTipsText;
    public string[] tipsString = [];

    protected override void OnEnable()
    {
        if (missionTipsText == null || tipsString.Length == 0) return;
        missionTipsText.Text = tipsString[Runtime.Random.Range(0, tipsString.Length)];
    }
}
