/*
 * Pages through the aquarium hints and records when they are finished. The pages are gathered from
 * the owner on enabling, which must happen before startQuickPlay can show one.
 */
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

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
            // Activated at once, though its fade only starts after two seconds.
            panelTwo.Owner.SetActive(true);
            Runtime.Tweens.Create(panelTwo.Owner).Delay(2f).Append(panelTwo.FadeTo(1f, 0.5f));
        }
        if (panelOne != null)
        {
            // The local keeps the callback on the panel that was faded, even if the field changes
            // meanwhile.
            var one = panelOne;
            one.FadeTo(0f, 0.1f).OnComplete(() => one.Owner.SetActive(false));
        }
    }
}
