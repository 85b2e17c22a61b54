using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.flow;

/// The settings overlay's pages (controls, display, assists) behind a row of tabs.
public sealed class SettingsTabs : Component
{
    public SceneObject? overlay;
    public SceneObject[] pages = [];
    public Button[] tabs = [];
    public Colour selected = Colour.Hex(0x2A6F97), normal = Colour.Hex(0x16324F);

    public int Current { get; private set; }
    public bool IsOpen => overlay != null && overlay.ActiveInHierarchy;
    /// The frame it last closed in: the Escape that closed it is not also the screen's below.
    public long ClosedFrame { get; private set; } = -1;

    // Escape closes the screen, unless it is answering a rebinding (which it cancels instead).
    protected override void OnUpdate()
    {
        if (overlay == null || !overlay.ActiveInHierarchy) return;
        if (!Runtime.Input.WasKeyPressed(Engine.Input.Key.Escape)) return;
        // Both tests make the update order irrelevant: before the panel's update the wait is still
        // on, after it EndedFrame is this frame.
        foreach (var p in pages)
            if (p.Get<ControlsPanel>() is { } c && (c.IsWaiting || c.EndedFrame == Clock.FrameCount)) return;
        Close();
    }

    public void Open(int page)
    {
        overlay?.SetActive(true);
        Show(page);
    }

    public void Show(int page)
    {
        // With three pages, 5 becomes 2 and -1 becomes 0; the inner Max avoids an upper bound of
        // -1, on which Clamp throws.
        Current = Math.Clamp(page, 0, Math.Max(0, pages.Length - 1));
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == Current);
        for (int i = 0; i < tabs.Length; i++)
            if (tabs[i].Owner.Get<Image>() is { } img) img.Colour = i == Current ? selected : normal;
    }

    public void Close()
    {
        foreach (var p in pages) p.Get<ControlsPanel>()?.Cancel();
        if (IsOpen) ClosedFrame = Clock.FrameCount;
        overlay?.SetActive(false);
    }
}
