using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.flow;

/// The loading bar shown while scenes are swapped: fills over 10 s while the logo turns.
public sealed class loadingSliderAnim : Component
{
    public Slider? loadingSlider;
    /// The logo the rotation tween turns.
    public SceneObject? logo;
    public float fillSeconds = 10f;
    /// The group holding the bar, shown only while it runs.
    public SceneObject? barGroup;

    private Sequence? logoRotate;

    public bool IsAnimating { get; private set; }

    public void anim()
    {
        IsAnimating = true;
        barGroup?.SetActive(true);
        if (loadingSlider != null)
        {
            Runtime.Tweens.Kill(loadingSlider);
            loadingSlider.Value = 0f;
            loadingSlider.ValueTo(1f, fillSeconds).SetEase(Ease.Linear).RealTime();
        }
        if (logo != null)
        {
            if (logoRotate == null || logoRotate.IsDone)
                logoRotate = logo.Transform.RotateTo(new Vector3(0, 0, -360f), 1.6f)
                    .SetEase(Ease.Linear).Loop(-1, LoopMode.Restart).RealTime();
            else logoRotate.Play();
        }
    }

    public void stopAnim()
    {
        IsAnimating = false;
        barGroup?.SetActive(false);
        if (loadingSlider != null)
        {
            Runtime.Tweens.Kill(loadingSlider);
            loadingSlider.Value = 0f;
        }
        logoRotate?.Pause();
    }
}
