/*
 * Runs one sequence per enable: wait, fade the panel in from zero alpha, hide quickButton. Without
 * a panel nothing runs, so quickButton stays as it was.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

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
        mySequence = Runtime.Tweens.Create(Owner).Delay(0.5f)
            .Append(startButtonPanel.FadeTo(1f, 0.5f).SetEase(Ease.OutQuad))
            .Then().Call(() => quickButton?.SetActive(false));
    }

    protected override void OnDisable()
    {
        // Stops a sequence still underway, so its last step cannot hide quickButton after the
        // disable.
        mySequence?.Kill();
        mySequence = null;
    }
}
