/*
 * Pages through the owner's children with PanelPager, built once in OnStart, so startQuickPlay has
 * no pages to show before then. Completion hides StartBtn and stores the quick-play flag.
 */
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// The quick-play hint pages.
public sealed class QuickPlayTutorialManager : Component
{
    public SceneObject[] quickPlayPanels = [];
    public SceneObject? StartBtn;

    protected override void OnStart() => quickPlayPanels = PanelPager.Build(Owner);

    public void startQuickPlay(int val) => PanelPager.Show(quickPlayPanels, val);

    public void quickPlayTutorialComplete()
    {
        StartBtn?.SetActive(false);
        data.TutorialData.setQuickPlayT(1);
    }
}
