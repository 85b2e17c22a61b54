/*
 * Fades the sea hint in on enable, hides florida once that fade completes, and shows florida again
 * on disable.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

public sealed class SeaSelectionTutorial : Component
{
    public PanelGroup? seaSelection;
    public SceneObject? florida;

    protected override void OnEnable() => HintFade.FadeIn(Runtime, seaSelection, () => florida?.SetActive(false));
    protected override void OnDisable() => florida?.SetActive(true);
}
