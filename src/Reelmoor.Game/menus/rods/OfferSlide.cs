using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus.rods;

/// A designer-made position tween on an interface object: forwards slides it to its shown
/// position, backwards back to where it hides.
public sealed class OfferSlide : Component
{
    public Vector2 hiddenPosition;
    public Vector2 shownPosition;
    public float seconds = 0.45f;

    private Sequence? moving;

    public bool Forwards { get; private set; }

    public void PlayForwards() => Play(true);
    public void PlayBackwards() => Play(false);

    private void Play(bool forwards)
    {
        var rect = Get<UIRect>();
        if (rect == null) return;
        Forwards = forwards;
        moving?.Kill();
        moving = rect.MoveTo(forwards ? shownPosition : hiddenPosition, seconds).SetEase(forwards ? Ease.OutBack : Ease.InOutSine);
    }
}
