using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// Hint pages built from a component's own children: one shown at a time.
internal static class PanelPager
{
    public static SceneObject[] Build(SceneObject owner)
    {
        var pages = owner.Children.ToArray();
        foreach (var p in pages) p.SetActive(false);
        if (pages.Length > 0) pages[0].SetActive(true);
        return pages;
    }

    public static void Show(SceneObject[] pages, int val)
    {
        foreach (var p in pages) p.SetActive(false);
        if (val >= 0 && val < pages.Length) pages[val].SetActive(true);
    }
}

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

/// The aquarium menu's hint pages.
public sealed class AquriumTutorial : Component
{
    public SceneObject[] quickPlayPanels = [];
    public Engine.UI.PanelGroup? panelOne;
    public Engine.UI.PanelGroup? panelTwo;

    protected override void OnEnable() => quickPlayPanels = PanelPager.Build(Owner);

    public void startQuickPlay(int val) => PanelPager.Show(quickPlayPanels, val);

    public void aquriumTutorialComplete()
    {
        data.TutorialData.setAquiriumMenuT(1);
        data.TutorialData.setMainMenuT(1);
    }

    public void doPlayS()
    {
        if (panelTwo != null)
        {
            panelTwo.Owner.SetActive(true);
            Runtime.Tweens.Create(panelTwo.Owner).Delay(2f).Append(panelTwo.FadeTo(1f, 0.5f));
        }
        if (panelOne != null)
        {
            var one = panelOne;
            one.FadeTo(0f, 0.1f).OnComplete(() => one.Owner.SetActive(false));
        }
    }
}

/// The level selection's hint pages.
public sealed class LevelSelectionTutorial : Component
{
    public SceneObject[] seaLevelPanels = [];

    protected override void OnEnable() => seaLevelPanels = PanelPager.Build(Owner);

    public void startLevelSelection(int val) => PanelPager.Show(seaLevelPanels, val);

    public void levelSelectionComplete() => data.TutorialData.setLevelSelectionT(1);
}
