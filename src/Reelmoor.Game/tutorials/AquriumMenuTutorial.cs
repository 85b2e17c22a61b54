/*
 * Fades in the hint panel each time the component is enabled, through HintFade.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

public sealed class AquriumMenuTutorial : Component
{
    public PanelGroup? plusTutorial;

    protected override void OnEnable() => HintFade.FadeIn(Runtime, plusTutorial);
}
