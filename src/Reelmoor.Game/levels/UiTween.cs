using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// A two-way tween placed on an interface object: forwards to its "to" value, backwards to its
/// "from" value (the chapter list's grow and slide).
public sealed class UiTween : Component
{
    public enum TweenKind { Scale, Position }

    public TweenKind Kind;
    public Vector2 From;
    public Vector2 To;
    public float Seconds = 0.3f;
    public Ease Ease = Ease.OutCubic;

    /// Played forwards last (false: at rest or played backwards).
    public bool IsForward { get; private set; }

    public void PlayForward() => Play(true);
    public void PlayReverse() => Play(false);

    private void Play(bool forward)
    {
        IsForward = forward;
        var v = forward ? To : From;
        if (Kind == TweenKind.Scale)
        {
            Runtime.Tweens.Kill(Transform);
            Transform.ScaleTo(new Vector3(v.X, v.Y, 1f), Seconds).SetEase(Ease).RealTime();
        }
        else
        {
            var rect = Get<UIRect>();
            if (rect == null) return;
            Runtime.Tweens.Kill(rect);
            rect.MoveTo(v, Seconds).SetEase(Ease).RealTime();
        }
    }
}
