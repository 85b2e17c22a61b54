/*
 * Builds the angler and gear pages and hands their widgets to the manager and card scripts that
 * run them. Each page follows the same pattern: create the page, add its manager, build the detail
 * area with buttons bound to the manager's methods, then lay out the cards, whose clicks pass
 * their index to the manager. Labels for prices, levels and stats start empty, and the scripts
 * hold the references to them. Widgets that share a spot are alternatives, so the scripts must
 * show one at a time. Dialogs are moved to the end of their page once the cards exist, so that
 * they draw in front.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.scenes;

/// The angler page and the gear page of the menu, each with its detail dialog.
public static class MainMenuShops
{
    /// <summary>
    /// Sets how many angler cards are built. The card row is centred for four, so a new count also
    /// needs the 1.5 in the position formula changed to half of the count minus one.
    /// </summary>
    public const int AnglerCount = 4;
    /// <summary>
    /// Sets the number of both the large models and the cells. GearTints is indexed up to this
    /// count, so raising it without adding tints throws an index error.
    /// </summary>
    public const int GearCount = 4;

    /// <summary>
    /// What the menu needs afterwards: the two panels to open, close and veil, and the gear manager
    /// to select a set when its page opens.
    /// </summary>
    public sealed record Shops(SceneObject AnglerPanel, SceneObject GearPanel, FishGearSetManager Gear);

    /// <summary>
    /// One tint for each gear index, used for both the large model and the small cell icon, so the
    /// two match although they share one rod picture.
    /// </summary>
    private static readonly Colour[] GearTints =
        { Colour.Hex(0xC8A46B), Colour.Hex(0x7FB3D5), Colour.Hex(0xB07CD8), Colour.Hex(0xFFC94A) };

    public static Shops Build(SceneObject ui, MainMenuScript menu)
    {
        // Uses the data already loaded, or else asks the manager to load it. With neither, this is
        // null and the cards take numbered names. It is read for names alone, once, while the
        // pages are built.
        var record = DataLoadSaveManager.data ?? DataManager.Instance?.Load();

        // ---- Anglers ---------------------------------------------------------------------------
        SceneObject? anglerRef = null;
        // The page's closing callback needs the panel that this very call returns, so it captures
        // a variable that is filled on the next line. The lambda reads it when it runs, by which
        // time it is set.
        var anglerPanel = MenuKit.Page(ui, "AnglerPanel", "Anglers", () => PanelTween.CloseOn(anglerRef));
        anglerRef = anglerPanel;
        // Sized for the portrait and its three lines over one row of buttons: unlock for a locked
        // angler, Use and Upgrade for an owned one, in the same place at the card's foot.
        var (dialog, card) = MenuKit.Modal(anglerPanel, "AnglerDialog", new Vector2(620, 400), "Angler");
        // Solid: it opens over the angler cards, whose names would show through a see-through face.
        card.Get<Image>()!.Colour = Palette.PanelSolid;
        // Added before the buttons below, since their click handlers are methods of this instance.
        var manager = anglerPanel.Add<AngelrsManager>();
        manager.anglerDialog = dialog;
        manager.anglersImage = UiKit.Picture(card, "AnglerPortrait", "icon:angler", UiKit.Top, new Vector2(-180, 100), new Vector2(140, 140));
        manager.anglersNameText = UiKit.Text(card, "AnglerName", "", UiKit.Top, new Vector2(70, 100), new Vector2(360, 44), 32, Palette.Foam, TextAlign.Left, bold: true);
        manager.fishingMasteryText = UiKit.Text(card, "AnglerMastery", "", UiKit.Top, new Vector2(70, 150), new Vector2(360, 34), 24, Palette.TextDim, TextAlign.Left);
        manager.anglerLiceneceUpgradeName = UiKit.Text(card, "AnglerLicence", "", UiKit.Top, new Vector2(70, 190), new Vector2(360, 34), 24, Palette.Sun, TextAlign.Left);

        // The parent lets both unlock buttons be shown or hidden at once, while the manager also
        // holds each one to switch by itself. At 260 wide and offset by 140 either way, they leave
        // a gap of 20.
        var unlock = UiKit.Group(card, "AnglerUnlock", UiKit.Bottom, new Vector2(0, -40), new Vector2(560, 64));
        manager.unlockButton = unlock;
        var unlockGold = UiKit.Button(unlock, "Unlock With Gold", "", UiKit.Center, new Vector2(-140, 0), new Vector2(260, 64), manager.UnlockAngler, Palette.Sun, 26, "icon:gold");
        manager.unlockPriceGoldText = UiKit.Text(unlockGold.Owner, "Unlock Gold Price", "", UiKit.Center, new Vector2(20, 0), new Vector2(180, 60), 28, Palette.Night, bold: true);
        manager.unlockGoldButton = unlockGold.Owner;
        var unlockGems = UiKit.Button(unlock, "Unlock With Gems", "", UiKit.Center, new Vector2(140, 0), new Vector2(260, 64), manager.UnlockAnglerWithGems, Palette.Shallow, 26, "icon:gem");
        manager.unlockPriceGemsText = UiKit.Text(unlockGems.Owner, "Unlock Gems Price", "", UiKit.Center, new Vector2(20, 0), new Vector2(180, 60), 28, Palette.Night, bold: true);
        manager.unlockGemsButton = unlockGems.Owner;

        // Use and Upgrade stand on the same foot line as the unlock group and overlap it, so the
        // group must be hidden while they show.
        manager.useButton = UiKit.Button(card, "Use Angler", "Use", UiKit.Bottom, new Vector2(-150, -40), new Vector2(240, 64), manager.UseButton, Palette.Leaf, 28, "icon:check").Owner;
        var upgrade = UiKit.Button(card, "Upgrade Angler", "", UiKit.Bottom, new Vector2(150, -40), new Vector2(260, 64), manager.UpgradeAngler, Palette.Coral, 26, "icon:arrow-up");
        manager.upgradePriceText = UiKit.Text(upgrade.Owner, "Upgrade Price", "", UiKit.Center, new Vector2(20, 0), new Vector2(180, 60), 26, Palette.Foam, bold: true);
        manager.upgradeButton = upgrade.Owner;
        // Has the same anchor, offset and size as the Upgrade button, so it takes that button's
        // place exactly. It starts hidden, and the two must not be shown together.
        var full = UiKit.Panel(card, "Fully Upgraded", UiKit.Bottom, new Vector2(150, -40), new Vector2(260, 64), Palette.Deep, corner: 26);
        UiKit.Text(full, "Fully Upgraded Label", "Fully upgraded", UiKit.Center, Vector2.Zero, new Vector2(250, 60), 24, Palette.Sun, bold: true);
        manager.fullyUpgraded = full;
        full.SetActive(false);
        var (notEnough, notEnoughCard) = MenuKit.Modal(anglerPanel, "AnglerNotEnough", new Vector2(480, 260), "Not enough", titleColour: Palette.Danger);
        manager.notEnoughCoins = notEnough;
        manager.notEnoughText = UiKit.Text(notEnoughCard, "AnglerNotEnoughText", "Not enough gold", UiKit.Center, new Vector2(0, 10), new Vector2(420, 40), 26, Palette.Foam);
        UiKit.Button(notEnoughCard, "AnglerNotEnough Free Reward", "Earn more", UiKit.Bottom, new Vector2(0, -44), new Vector2(240, 56), menu.ShowRewardedVideo, Palette.Leaf, 24, "icon:advert");

        for (int i = 0; i < AnglerCount; i++)
        {
            // A for loop has a single variable that its lambdas share. Without this copy, each
            // card's click would read the final value, 4, instead of its own index.
            int index = i;
            // Centres the row on the page: indexes 0 to 3 give x of -435, -145, 145 and 435. A
            // step of 290 with cards 260 wide leaves 30 between them.
            var cardButton = UiKit.Panel(anglerPanel, "Angler " + (i + 1), UiKit.Center, new Vector2((i - 1.5f) * 290, 40), new Vector2(260, 360), Palette.Deep);
            var b = cardButton.Add<Button>();
            // May be null, and so may its sprite. In either case the card shows the generic angler
            // icon.
            var asset = DataHandler.GetAngelerScriptable(i);
            UiKit.Picture(cardButton, "Angler Picture " + (i + 1), asset?.anglersSprite ?? "icon:angler", UiKit.Top, new Vector2(0, 24), new Vector2(140, 140));
            var s = cardButton.Add<AnglersButtonScript>();
            s.anglerIndex = i;
            // The count is checked as well as null, so a record with fewer anglers than cards
            // still builds. With two entries, the third card is named "Angler 3".
            string name = record != null && i < record.anglerData.Count ? record.anglerData[i].anglerName : "Angler " + (i + 1);
            s.anglersNameText = UiKit.Text(cardButton, "Angler Name " + (i + 1), name, UiKit.Top, new Vector2(0, 176), new Vector2(250, 40), 26, Palette.Foam, bold: true);
            s.anglerSkillLevelText = UiKit.Text(cardButton, "Angler Licence " + (i + 1), "", UiKit.Top, new Vector2(0, 214), new Vector2(250, 30), 20, Palette.TextDim);
            // This and the next two labels stack upwards from the card's foot, at 14, 46 and 76,
            // so all three can show at once.
            s.anglerUnlockPriceText = UiKit.Text(cardButton, "Angler Price " + (i + 1), "", UiKit.Bottom, new Vector2(0, -76), new Vector2(250, 30), 22, Palette.Sun, bold: true);
            s.unlockAtLevel = UiKit.Text(cardButton, "Angler Unlock " + (i + 1), "", UiKit.Bottom, new Vector2(0, -46), new Vector2(250, 28), 20, Palette.TextDim);
            s.anglerinUseText = UiKit.Text(cardButton, "Angler In Use " + (i + 1), "", UiKit.Bottom, new Vector2(0, -14), new Vector2(250, 30), 22, Palette.Leaf, bold: true);
            b.OnClick.Add(() => manager.SetAnglerData(index));
        }
        // The dialogs open over the cards, so they are drawn after them.
        dialog.SetAsLastSibling();
        // Moved after the detail dialog so that it ends up last and draws over it, since the
        // unlock and upgrade buttons are in that dialog.
        notEnough.SetAsLastSibling();

        // ---- Gear sets ----------------------------------------------------------------------------
        SceneObject? gearRef = null;
        var gearPanel = MenuKit.Page(ui, "GearPanel", "Rod Gear", () => PanelTween.CloseOn(gearRef));
        gearRef = gearPanel;
        var gearManager = gearPanel.Add<FishGearSetManager>();
        var detail = UiKit.Panel(gearPanel, "GearDetail", MenuKit.Right, new Vector2(-50, 80), new Vector2(520, 474), Palette.Deep);
        // The models lie on the same spot in the detail panel, and the manager receives the array
        // in gear order, so an entry's position must match its gear index.
        var models = new SceneObject?[GearCount];
        for (int g = 0; g < GearCount; g++)
        {
            models[g] = UiKit.Picture(detail, "Gear Model " + (g + 1), "icon:rod", UiKit.Top, new Vector2(0, 24), new Vector2(140, 140), GearTints[g]).Owner;
            // Shows the first model alone, so the four do not draw on top of each other before a
            // set is selected.
            models[g]!.SetActive(g == 0);
        }
        gearManager.gears = models;
        gearManager.gearNameText = UiKit.Text(detail, "GearName", "", UiKit.Top, new Vector2(0, 176), new Vector2(480, 44), 32, Palette.Foam, bold: true);
        // The rows are 34 apart and 32 high, which leaves 2 between them. The manager keeps the
        // value labels that StatRow returns.
        gearManager.fishingMasteryText = StatRow(detail, "Mastery", 228);
        gearManager.lureDurabity = StatRow(detail, "Lure durability", 262);
        gearManager.pullStrength = StatRow(detail, "Pull strength", 296);
        var buy = UiKit.Button(detail, "Buy Gear", "", UiKit.Bottom, new Vector2(0, -50), new Vector2(300, 66), gearManager.UnlockFishGear, Palette.Sun, 26);
        gearManager.purchaseButtonCurrency = buy.Owner;
        // The coin or the gem on a dark disc: in white straight on the yellow face it reads as a blank token.
        UiKit.Picture(buy.Owner, "Buy Gear IconBadge", "circle", MenuKit.Left, new Vector2(40, 0), new Vector2(46, 46), Palette.Deep)
            .Owner.Get<UIRect>()!.Pivot = UiKit.Center;
        var buyIcon = UiKit.Picture(buy.Owner, "Buy Gear Icon", "icon:gold", MenuKit.Left, new Vector2(40, 0), new Vector2(32, 32));
        // A centred pivot puts the middle of both pictures at the same offset of 40. Placed by
        // their left edges, the disc of 46 and the icon of 32 would have centres 7 apart.
        buyIcon.Owner.Get<UIRect>()!.Pivot = UiKit.Center;
        gearManager.purchaseSprite = buyIcon;
        gearManager.priceText = UiKit.Text(buy.Owner, "Buy Gear Price", "", UiKit.Center, new Vector2(20, 0), new Vector2(200, 60), 28, Palette.Night, bold: true);
        // Covers the same rectangle as the buy button: one is for a set still to be bought, the
        // other for one to put in use, so they must not show together.
        gearManager.useButton = UiKit.Button(detail, "Use Gear", "Use", UiKit.Bottom, new Vector2(0, -50), new Vector2(300, 66), gearManager.UseButton, Palette.Leaf, 28, "icon:check").Owner;
        var (gearNotEnough, gearNotEnoughCard) = MenuKit.Modal(gearPanel, "GearNotEnough", new Vector2(480, 260), "Not enough", titleColour: Palette.Danger);
        gearManager.notEnoughDialog = gearNotEnough;
        gearManager.notEnoughText = UiKit.Text(gearNotEnoughCard, "GearNotEnoughText", "Not enough gold", UiKit.Center, new Vector2(0, 10), new Vector2(420, 40), 26, Palette.Foam);
        UiKit.Button(gearNotEnoughCard, "GearNotEnough Free Reward", "Earn more", UiKit.Bottom, new Vector2(0, -44), new Vector2(240, 56), menu.ShowRewardedVideo, Palette.Leaf, 24, "icon:advert");

        for (int g = 0; g < GearCount; g++)
        {
            // Copied for the same reason as in the angler loop: the click must keep this cell's
            // index.
            int index = g;
            // Fills two columns row by row: the remainder picks the column and the integer
            // division the row. Index 3 gives x of 60 + 330 = 390 and y of 244 - 42 = 202. Cells
            // of 310 by 230 are left 20 apart across and 14 down.
            var cell = UiKit.Panel(gearPanel, "Gear " + (g + 1), MenuKit.Left, new Vector2(60 + (g % 2) * 330, (g / 2) * 244 - 42), new Vector2(310, 230), Palette.Deep);
            var image = cell.Get<Image>()!;
            var b = cell.Add<Button>();
            UiKit.Picture(cell, "Gear Icon " + (g + 1), "icon:rod", UiKit.Top, new Vector2(0, 16), new Vector2(100, 100), GearTints[g]);
            var s = cell.Add<FishGearSetButtonScript>();
            s.rodIndex = g;
            // The script gets the cell's own background image, so it can restyle the whole cell.
            s.buttonImage = image;
            // Falls back to a numbered name, such as "Gear 2", when there is no record or it has
            // fewer sets than cells.
            string name = record != null && g < record.rodsGearSetData.Count ? record.rodsGearSetData[g].rodGearSetName : "Gear " + (g + 1);
            s.gearSetNameText = UiKit.Text(cell, "Gear Name " + (g + 1), name, UiKit.Top, new Vector2(0, 122), new Vector2(300, 36), 24, Palette.Foam, bold: true);
            var goldTag = UiKit.Group(cell, "Gear Gold Tag " + (g + 1), UiKit.Bottom, new Vector2(-70, -16), new Vector2(140, 36));
            UiKit.Picture(goldTag, "Gear Gold Icon " + (g + 1), "icon:gold", MenuKit.Left, Vector2.Zero, new Vector2(30, 30), Palette.Sun);
            s.gearSetPriceGold = UiKit.Text(goldTag, "Gear Gold Price " + (g + 1), "", MenuKit.Right, Vector2.Zero, new Vector2(104, 34), 22, Palette.Sun, TextAlign.Left, true);
            var gemTag = UiKit.Group(cell, "Gear Gem Tag " + (g + 1), UiKit.Bottom, new Vector2(70, -16), new Vector2(140, 36));
            UiKit.Picture(gemTag, "Gear Gem Icon " + (g + 1), "icon:gem", MenuKit.Left, Vector2.Zero, new Vector2(30, 30), Palette.Shallow);
            s.gearSetPriceGems = UiKit.Text(gemTag, "Gear Gem Price " + (g + 1), "", MenuKit.Right, Vector2.Zero, new Vector2(104, 34), 22, Palette.Shallow, TextAlign.Left, true);
            // Centred on the foot of the cell, where it overlaps both price tags, so the badge and
            // the tags are alternatives.
            var owned = UiKit.Panel(cell, "Gear Owned " + (g + 1), UiKit.Bottom, new Vector2(0, -14), new Vector2(140, 36), Palette.Leaf, corner: 18);
            UiKit.Text(owned, "Gear Owned Label " + (g + 1), "Owned", UiKit.Center, Vector2.Zero, new Vector2(140, 36), 22, Palette.Night, bold: true);
            s.ownedBadge = owned;
            b.OnClick.Add(() => gearManager.SetGearData(index));
        }
        // The cells were added after this dialog and would draw over it if it were not moved to
        // the end.
        gearNotEnough.SetAsLastSibling();
        return new Shops(anglerPanel, gearPanel, gearManager);
    }

    /// <summary>
    /// Adds one line of the detail panel, with the caption on the left and its value on the right.
    /// The caption also forms the object names, so "Mastery" gives "Gear Mastery" and "Gear Mastery
    /// Value", and two rows with one caption would share names.
    /// </summary>
    private static Label StatRow(SceneObject parent, string caption, float y)
    {
        UiKit.Text(parent, "Gear " + caption, caption, UiKit.Top, new Vector2(-90, y), new Vector2(260, 32), 22, Palette.TextDim, TextAlign.Left);
        // Returns the value label alone, since the caption does not change after it is built.
        return UiKit.Text(parent, "Gear " + caption + " Value", "", UiKit.Top, new Vector2(150, y), new Vector2(160, 32), 22, Palette.Foam, TextAlign.Right, true);
    }
}
