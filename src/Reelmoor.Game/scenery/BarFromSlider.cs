using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// Fills a bar picture from a slider's value; with a lag it trails behind (the damage trail).
public sealed class BarFromSlider : Component
{
    public Slider? slider;
    public Image? bar;
    /// Share of the bar per second the picture may move; 0 follows at once.
    public float lagPerSecond;

    protected override void OnLateUpdate()
    {
        if (slider == null || bar == null) return;
        float target = slider.Normalized;
        bar.FillAmount = lagPerSecond <= 0 || target > bar.FillAmount
            ? target
            : Maths.MoveTowards(bar.FillAmount, target, lagPerSecond * Clock.RealDeltaSeconds);
    }
}
