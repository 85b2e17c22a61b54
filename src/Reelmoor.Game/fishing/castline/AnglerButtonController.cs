/*
 * Greys out the angler button and uses a slider as its countdown, then makes the button usable
 * again. The start of the component and each click both go through Refill, which stops a countdown
 * still running before it starts another, so two routines never drain the same bar.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing.castline;

/// The angler button's refill: after each press (and at the start) the button rests for 5 s
/// while its bar drains.
public sealed class AnglerButtonController : Component
{
    public const float RefillSeconds = 5f;

    public Slider? refillImage;
    public Button? button;
    private Image? anglerImage;
    private RoutineHandle? wait;

    public bool IsRefilling => wait is { IsRunning: true };

    protected override void OnStart()
    {
        button ??= Get<Button>();
        anglerImage = Get<Image>();
        Refill();
    }

    public void OnAnglerButtonClick() => Refill();

    private void Refill()
    {
        wait?.Stop();
        wait = StartRoutine(RunRefill(), "Refill");
    }

    private IEnumerator<Wait> RunRefill()
    {
        if (button != null) button.Interactable = false;
        if (anglerImage != null) anglerImage.Colour = anglerImage.Colour.WithAlpha(0.55f);
        if (refillImage == null) yield break;
        // The slider's value is the time left in seconds: at 0.02 s a frame, 5 runs out after
        // about 250 passes.
        refillImage.Value = RefillSeconds;
        refillImage.Owner.SetActive(true);
        float step = Clock.FrameDeltaSeconds;
        // With a minimum of 0, a value held at 0 would pass this test for ever; the break below
        // ends the loop.
        while (refillImage.Value >= 0f)
        {
            yield return Wait.Seconds(step);
            refillImage.Value -= Clock.FrameDeltaSeconds;
            if (refillImage.Value <= refillImage.Min) break;   // the bar cannot go below its minimum
        }
        refillImage.Owner.SetActive(false);
        if (button != null) button.Interactable = true;
        if (anglerImage != null) anglerImage.Colour = anglerImage.Colour.WithAlpha(1f);
    }
}
