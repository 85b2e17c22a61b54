/*
 * Fades the island hint in through HintFade.FadeIn each time the component is enabled.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

public sealed class IslandSelectionTutorial : Component
{
    public PanelGroup? islandSelection;

    protected override void OnEnable() => HintFade.FadeIn(Runtime, islandSelection);
}
