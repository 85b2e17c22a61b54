/*
 * Draws one tank's button and passes a press on to AquariumManager. While enabled it listens to
 * the manager's static event, and each raise runs SetAquriumData, which redraws the price, fish
 * count and highlight from the saved data. A press first sets the manager's aquariumIndex, then
 * shows the tank or opens the unlock dialog for it.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.aquarium;

/// A tank's button: shows the tank when it is unlocked; a locked tank is offered for unlocking.
public sealed class AquariumButtonScript : DataLoadSaveManager
{
    public int tankIndex;
    public Label? fishTankPriceingoldText;
    public Label? fishTankPriceinGemsText;
    public Label? fishTankNameText;
    public Label? fishInTankText;
    public Image? fishTankImage;
    public Colour selectedColor = Colour.White;
    public Colour unSelectedColor = Colour.White;
    public SceneObject? tankUnlockImage;
    public AquariumManager? am;

    private Action? refresh;

    // The saved game was loaded by an earlier screen.
    protected override void OnCreate() => saveLoadListener = SaveLoad;

    protected override void OnEnable()
    {
        am = AquariumManager.instance;
        refresh ??= SetAquriumData;
        AquariumManager.ShowAquriumInfoEvent += refresh;
        SetAquriumData();
    }

    /// <summary>
    /// The event is static, so without this it would go on calling a disabled button.
    /// </summary>
    protected override void OnDisable()
    {
        if (refresh != null) AquariumManager.ShowAquriumInfoEvent -= refresh;
    }

    public void OnFishTankButtonClick()
    {
        // Covers a button that was enabled before the manager had set its instance.
        am ??= AquariumManager.instance;
        if (am == null) return;
        am.aquariumIndex = tankIndex;
        if (am.IsUnlocked(tankIndex)) am.LeftRightButton(tankIndex);
        else am.ShowUnlockDialog();
    }

    public void SetAquriumData()
    {
        // Missing saved data or an index outside the list counts as locked.
        bool unlocked = data != null && tankIndex >= 0 && tankIndex < data.fishTankData.Count && data.fishTankData[tankIndex].isTankUnlocked;
        fishTankPriceingoldText?.Owner.Parent?.SetActive(!unlocked);
        fishTankPriceinGemsText?.Owner.Parent?.SetActive(!unlocked);
        tankUnlockImage?.SetActive(unlocked);
        if (data != null && tankIndex >= 0 && tankIndex < data.fishTankData.Count && fishInTankText != null)
            fishInTankText.Text = data.fishTankData[tankIndex].fishInTank.Count + " / " + TankRoom.Capacity(tankIndex);
        am ??= AquariumManager.instance;
        // selectedColor marks the button whose tank the manager's aquariumIndex names.
        if (Get<Image>() is { } image) image.Colour = am != null && am.aquariumIndex == tankIndex ? selectedColor : unSelectedColor;
    }
}
