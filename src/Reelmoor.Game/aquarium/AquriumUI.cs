using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.aquarium;

/// The aquarium's labels and panels, set by the scene builder.
public sealed class AquriumUI
{
    public Label? aquriumName;
    public SceneObject? watchRewardedVideo;
    public SceneObject? noVideoAvailable;
    public SceneObject? fishPropetiesPanel;
    public Label? fishProptiesPanelFishNameText;
    public Label? fishProptiesPanelFishBasePriceText;
    public Label? fishProptiesPanelFishFullUpgradePriceText;
    public Label? FishSizeText;
    public Image? fishProptiesPanelFishImage;
    public Slider? fishProptiesPanelFishFullGrowthSlider;
    public Slider? fishProptiesPanelFishStarSlider;
    /// Greyed for a fish already at full size: there is nothing for its advert to grow.
    public Button? growNowButton;
    public Label? goldText;
    public Label? gemsText;
    public Label? numberofFishinTank;
    public Label? unlockGoldCoinsText;
    public SceneObject? unlockDialogPanel;
    public SceneObject? notEnoughMoneyPanel;
    /// Shown in the list while no unlocked tank holds a fish.
    public SceneObject? emptyListNote;
}
