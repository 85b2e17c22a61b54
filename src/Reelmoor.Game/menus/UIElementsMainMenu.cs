using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// The main menu's panels and labels, set by the scene builder.
public sealed class UIElementsMainMenu
{
    public SceneObject? MenuPanel;
    public SceneObject? exitOfferDialog;     // not used by the code
    public SceneObject? exitDialog;
    public SceneObject? startPanel;
    public SceneObject? loadingScreen;
    public SceneObject? Tutorial_Loading;
    public SceneObject? AdPopup;
    public SceneObject? LoginGift;
    public Label? coinsText;
    public Label? coinstext2;
    public Label? fuelText;
    public Label? gemsText;
    public Label? gemstext2;
}
