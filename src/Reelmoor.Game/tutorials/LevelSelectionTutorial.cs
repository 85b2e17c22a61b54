/*
 * Treats the owner's children as pages: enabling rebuilds the array and shows the first, and
 * completion stores the level selection flag.
 */
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.tutorials;

/// The level selection's hint pages.
public sealed class LevelSelectionTutorial : Component
{
    public SceneObject[] seaLevelPanels = [];

    protected override void OnEnable() => seaLevelPanels = PanelPager.Build(Owner);

    /// <summary>
    /// An index outside the array leaves no page showing.
    /// </summary>
    public void startLevelSelection(int val) => PanelPager.Show(seaLevelPanels, val);

    public void levelSelectionComplete() => data.TutorialData.setLevelSelectionT(1);
}
