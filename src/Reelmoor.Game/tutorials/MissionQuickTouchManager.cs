/*
 * Steps through the child objects that carry a PanelGroup, treating them as pages in child order.
 * OnEnable resets the counters and shows the first page, OnUpdate runs the timer that sets time,
 * and OnPointerUp acts only while time is set, then restarts the timer. touchVal counts accepted
 * touches and so selects the page to show.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// The mission screen's three-page touch guide: a touch moves to the next page, at most one
/// touch every 1.5 s, and the guide stops taking touches after the third page.
public sealed class MissionQuickTouchManager : Component
{
    public int touchVal;
    public bool lastTouch;
    public SceneObject? startButton;
    public float timer;
    public bool time;

    private PanelGroup? own;

    private SceneObject[] Pages => Owner.Children.Where(c => c.Get<PanelGroup>() != null).ToArray();

    protected override void OnEnable()
    {
        own = Get<PanelGroup>();
        if (own != null) Runtime.Tweens.Create(Owner).Delay(0.5f).Append(own.FadeTo(1f, 0.4f));
        foreach (var p in Pages) p.SetActive(false);
        lastTouch = false;
        touchVal = 0;
        timer = 0f;
        time = false;
        var pages = Pages;
        if (pages.Length > 0) ShowPage(pages[0], 1f);
    }

    protected override void OnUpdate()
    {
        // time turns true on the update after timer has reached 1.5, so a fresh guide ignores
        // early touches too.
        if (timer < 1.5f) { timer += Clock.DeltaSeconds; time = false; }
        else time = true;
    }

    /// A touch on the guide was released.
    public void OnPointerUp()
    {
        if (lastTouch || !time) return;
        var pages = Pages;
        touchVal++;
        if (touchVal == 1 && pages.Length > 1)
        {
            FadeOut(pages[0]);
            ShowPage(pages[1], 0.4f);
        }
        else if (touchVal == 2 && pages.Length > 2)
        {
            FadeOut(pages[1]);
            ShowPage(pages[2], 0.4f, () => startButton?.SetActive(false));
            // Set at once, while startButton is hidden only when the page's fade ends, 0.9 s after
            // the touch.
            lastTouch = true;
        }
        else if (touchVal >= pages.Length)
        {
            // Reached with fewer than three pages: with one page, the first touch makes touchVal
            // 1, which returns to 0 as that page fades to full.
            touchVal = 0;
            if (pages.Length > 0)
            {
                pages[0].SetActive(true);
                pages[0].Get<PanelGroup>()!.FadeTo(1f, 0.5f);
            }
        }
        timer = 0f;
    }

    private void ShowPage(SceneObject page, float delay, Action? done = null)
    {
        page.SetActive(true);
        // Pages lists only children that have a PanelGroup, so the lookup is not null here.
        var g = page.Get<PanelGroup>()!;
        g.Alpha = 0f;
        var s = Runtime.Tweens.Create(page).Delay(delay).Append(g.FadeTo(1f, 0.5f));
        if (done != null) s.OnComplete(done);
    }

    private static void FadeOut(SceneObject page) => page.Get<PanelGroup>()!.FadeTo(0f, 0.5f);
}
