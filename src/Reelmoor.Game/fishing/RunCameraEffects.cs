using Reelmoor.Engine.Tweens;

namespace Reelmoor.Game.fishing;

/// The fishing run's camera effects: the zoom of a throw and the shake of a catch.
internal sealed class RunCameraEffects
{
    private readonly GameManager gm;

    public RunCameraEffects(GameManager gm) => this.gm = gm;

    public void Throw()
    {
        if (gm.mainVCam is not { } rig) return;
        var tweens = gm.Runtime.Tweens;
        tweens.Value(rig.FieldOfView, 35f, 0.3f, v => rig.FieldOfView = v, gm.Owner).SetEase(Ease.Linear)
            .OnComplete(() => tweens.Value(rig.FieldOfView, 40f, 0.3f, v => rig.FieldOfView = v, gm.Owner).SetEase(Ease.Linear));
    }

    public void Caught() => gm.cs?.ShakeOnce(gm.Magnitude, gm.Roughness, 0f, gm.FadeOutTime);
}
