/*
 * Builds the screen shown before the player leaves the fishing scene, and returns the PanelOpen
 * that opens and closes it. One window holds the fish collection, the rod shop and the video
 * offers, and a separate reward overlay on the same canvas shows an unlocked fish. The rod tiles
 * and the Free Fish button share one RewardedFishUnlocked, so each click first sets what the video
 * is for and then starts it. Several components are created before the objects they refer to and
 * get those references further down, so the order of the steps in Build matters. Both overlays are
 * switched off before it returns.
 */
using System.Globalization;
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;
using Reelmoor.Game.menus.rods;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.scenes.gameplay;

/// The fishing scene's exit screen: the fish collection by location, the rods (owned ones to
/// choose, locked ones to buy with coins or unlock for a video) and a free fish for a video.
internal static class GamePlayExitScreen
{
    /// <summary>
    /// The order fixes the fish numbers, since each location takes the next run of models. The text
    /// also goes into the name of the object that opens a location, so rewording an entry renames
    /// that object.
    /// </summary>
    private static readonly string[] Locations = ["Marrowfen Shallows", "Tidewater Reach", "Moonlit Deeps"];

    /// <summary>
    /// A rod's position, its purchasedID and its index in RodPrices must agree, because Build uses
    /// the loop index as the rod's id. The entries are static and handed to the shop as they are,
    /// so a change made to one outlives the scene.
    /// </summary>
    private static readonly RodsCollection[] Rods =
    [
        new() { name = "Willow Starter", classNo = "Class I", tension = "Tension 300", tensionValue = 300, purchasedID = 0, rodImage = "icon:rod" },
        new() { name = "Heron Pro", classNo = "Class II", tension = "Tension 360", tensionValue = 360, purchasedID = 1, rodImage = "icon:rod" },
        new() { name = "Storm Caster", classNo = "Class III", tension = "Tension 420", tensionValue = 420, purchasedID = 2, rodImage = "icon:rod" },
        new() { name = "Leviathan Rig", classNo = "Class IV", tension = "Tension 500", tensionValue = 500, purchasedID = 3, rodImage = "icon:rod" },
    ];

    /// <summary>
    /// Coin prices by rod index. The first is not read, since the starter rod gets no tile. A rod
    /// added above without a price here would run past the end of this array.
    /// </summary>
    private static readonly int[] RodPrices = [0, 500, 1500, 4000];

    public static PanelOpen Build(Scene scene, GameManager gm)
    {
        // Above the dialogs' 50 and the HUD's 10, so the exit screen lies over both.
        var ui = UiKit.Canvas(scene, "ExitCanvas", sortOrder: 65);
        var screen = UiKit.Fill(ui, "ExitScreen", Palette.Shade);
        var window = UiKit.Panel(screen, "ExitWindow", UiKit.Center, Vector2.Zero, new Vector2(1180, 660), Palette.PanelFill.WithAlpha(0.99f));
        UiKit.Text(window, "ExitTitle", "Before You Go", UiKit.Top, new Vector2(0, 42), new Vector2(800, 56), 42, Palette.Sun, bold: true);
        var close = UiKit.IconButton(window, "ExitClose", "icon:close", UiKit.TopRight, new Vector2(-46, 46), 60);

        // ---- Collection ----
        UiKit.Text(window, "CollectionTitle", "Fish Collection", UiKit.TopLeft, new Vector2(40, 100), new Vector2(500, 36), 28, Palette.Foam, TextAlign.Left, true);
        var opened = new List<SceneObject>();
        panel? previous = null;
        for (int l = 0; l < Locations.Length; l++)
        {
            // Rows start at 150, 280 and 410 and are 118 high, so the last one ends at 528 in a
            // window 660 high.
            var row = UiKit.Panel(window, "Location " + (l + 1), UiKit.TopLeft, new Vector2(30, 150 + l * 130), new Vector2(560, 118),
                Palette.Night.WithAlpha(0.7f), corner: 16);
            UiKit.Text(row, "LocationName " + (l + 1), Locations[l], UiKit.TopLeft, new Vector2(20, 12), new Vector2(300, 28), 22, Palette.Foam, TextAlign.Left, true);
            var bar = UiKit.Panel(row, "LocationBar " + (l + 1), UiKit.TopRight, new Vector2(-84, 20), new Vector2(160, 14), Palette.Deep, corner: 7);
            // The fill covers the whole bar and is cut to its share by FillAmount, so progress
            // changes that amount and not the width.
            var fill = UiKit.Panel(bar, "LocationFill " + (l + 1), UiKit.Center, Vector2.Zero, new Vector2(160, 14), Palette.Leaf, corner: 7).Get<Image>()!;
            fill.Fill = FillMethod.Horizontal;
            fill.FillAmount = 0f;
            var count = UiKit.Text(row, "LocationCount " + (l + 1), "0/5", UiKit.TopRight, new Vector2(-16, 12), new Vector2(60, 26), 20, Palette.TextDim, TextAlign.Right);
            var progress = row.Add<panel>(p => { p.progressFill = fill; p.progressText = count; });

            for (int c = 0; c < panel.FishPerLocation; c++)
            {
                // Models count from 1 across the locations. With five fish to a location, as in
                // "0/5", the third card of the second row is 1 * 5 + 2 + 1 = 8.
                int model = l * panel.FishPerLocation + c + 1;
                // The card's own picture is the fish's shadow; its child, the "collected" picture.
                var slot = UiKit.Panel(row, "CardSlot " + model, UiKit.TopLeft, new Vector2(20 + c * 106, 50), new Vector2(96, 58), Palette.Deep, corner: 12);
                // The picture index starts at 0 and wraps after ten: model 8 shows Fish(7), while
                // model 11 shows Fish(0) again. The reward pictures below use the same rule, so a
                // model looks alike in both places.
                var shadow = UiKit.Picture(slot, "Card " + model, GameSprites.Fish((model - 1) % 10), UiKit.Center, Vector2.Zero, new Vector2(82, 46),
                    Palette.Night.WithAlpha(0.8f));
                UiKit.Picture(shadow.Owner, "CardCollected " + model, GameSprites.Fish((model - 1) % 10), UiKit.Center, Vector2.Zero, new Vector2(82, 46));
                shadow.Owner.Add<card>(k => k.Model = model);
            }

            if (l > 0)
            {
                // A location opens once three fish of the one before are collected. The lock covers
                // its fish and leaves its name readable, clear of the lock's own line.
                var cover = UiKit.Panel(row, "LocationLocked " + (l + 1), UiKit.Bottom, Vector2.Zero, new Vector2(560, 72), Palette.Night.WithAlpha(0.85f), corner: 16);
                UiKit.Picture(cover, "LockIcon " + (l + 1), "icon:lock", UiKit.Center, new Vector2(-150, 0), new Vector2(40, 40), Palette.TextDim);
                UiKit.Text(cover, "LockText " + (l + 1), "Collect 3 fish to open", UiKit.Center, new Vector2(40, 0), new Vector2(320, 30), 22, Palette.TextDim);
                // Stands for "this location is open". It starts inactive, holds the cover through
                // hjk, and is given to the row before as nextLocation, which links each location
                // to its predecessor.
                var open = scene.Create(Locations[l] + " Open", row);
                open.Add<hjk>(h => h.o = cover);
                open.SetActive(false);
                opened.Add(open);
                if (previous != null) previous.nextLocation = open;
            }
            previous = progress;
        }
        // Runs after the loop, when the list is complete. With three locations it has two entries,
        // because the first location has no lock.
        window.Add<prefActivator>(p => p.objects = opened.ToArray());

        // ---- Rods ----
        UiKit.Text(window, "RodsTitle", "Rods", UiKit.TopRight, new Vector2(-50, 100), new Vector2(480, 36), 28, Palette.Foam, TextAlign.Left, true);
        var coinsRow = UiKit.Group(window, "MoneyRow", UiKit.TopRight, new Vector2(-50, 100), new Vector2(160, 36));
        UiKit.Picture(coinsRow, "MoneyIcon", "icon:gold", new Vector2(0f, 0.5f), new Vector2(0, 0), new Vector2(30, 30), Palette.Sun);
        var money = UiKit.Text(coinsRow, "Money", "0", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(120, 30), 24, Palette.Sun, TextAlign.Left, true);
        var owned = UiKit.Group(window, "OwnedRods", UiKit.TopRight, new Vector2(-50, 150), new Vector2(480, 10));
        // A pattern for the rows of owned rods, handed to the shop along with the OwnedRods group
        // as its list. It stays inactive so that the blank row itself is not seen.
        var template = UiKit.Button(window, "RodItem", "", UiKit.Top, new Vector2(0, 0), new Vector2(480, 44), colour: Palette.Lake, fontSize: 20);
        var item = template.Owner.Add<mItemButton>();
        item.rodName = UiKit.Text(template.Owner, "RodItemName", "", new Vector2(0f, 0.5f), new Vector2(90, 0), new Vector2(220, 24), 20, Palette.Foam, TextAlign.Left, true);
        item.rodTension = UiKit.Text(template.Owner, "RodItemTension", "", new Vector2(1f, 0.5f), new Vector2(-16, 0), new Vector2(140, 20), 16, Palette.TextDim);
        item.classLevel = UiKit.Text(template.Owner, "RodItemClass", "", new Vector2(0f, 0.5f), new Vector2(16, 0), new Vector2(70, 20), 16, Palette.Sun);
        template.OnClick.Add(item.SelectRod);
        template.Owner.SetActive(false);

        UiKit.Text(window, "UnlockRodsTitle", "Unlock more rods", UiKit.TopRight, new Vector2(-50, 340), new Vector2(480, 30), 22, Palette.TextDim, TextAlign.Left, true);
        // Indexed by rod. Slot 0 stays null in both arrays because the starter rod has no tile, so
        // code that walks them has to allow for null.
        var locks = new SceneObject?[Rods.Length];
        var buys = new SceneObject?[Rods.Length];
        // Made before the tiles because their click handlers capture it. Its own screens are
        // filled in at the end of Build, once they exist.
        var offer = screen.Add<RewardedFishUnlocked>();
        // Gets the two arrays while they are still empty; the loop below fills those same arrays,
        // so its entries reach the shop without being assigned again.
        var shop = window.Add<mItemSelector>(s =>
        {
            s.verticleScrollList = owned;
            s.itemUITemplate = template.Owner;
            s.rodItems = Rods;
            // One slot per rod: the starter's purchasedID 0 is in the first, and -1 matches no rod
            // in the list.
            s.boughtRods = new PurchasedItems { rodsBoughtID = [0, -1, -1, -1] };
            s.lockImages = locks;
            s.buyAndWatchButtons = buys;
            s.coinsText = money;
        });
        for (int i = 1; i < Rods.Length; i++)
        {
            // Copies for the click handlers. A for loop has a single i that all its lambdas would
            // share, so after the loop every button would pass 4 instead of its own rod.
            int id = i, price = RodPrices[i];
            // Tiles start at 380, 442 and 504 and the last ends at 558, just above the coin note
            // at 572. A fifth rod would end at 620 and run over that note.
            var tile = UiKit.Panel(window, "RodTile " + i, UiKit.TopRight, new Vector2(-50, 380 + (i - 1) * 62), new Vector2(480, 54), Palette.Night.WithAlpha(0.7f), corner: 14);
            UiKit.Text(tile, "RodTileName " + i, Rods[i].name, new Vector2(0f, 0.5f), new Vector2(56, 0), new Vector2(180, 26), 20, Palette.Foam, TextAlign.Left, true);
            locks[i] = UiKit.Picture(tile, "RodLock " + i, "icon:lock", new Vector2(0f, 0.5f), new Vector2(16, 0), new Vector2(28, 28), Palette.TextDim).Owner;
            var buttons = UiKit.Group(tile, "RodButtons " + i);
            buys[i] = buttons;
            var buy = UiKit.Button(buttons, "BuyRod " + i, price.ToString(CultureInfo.InvariantCulture), new Vector2(1f, 0.5f), new Vector2(-134, 0), new Vector2(120, 42),
                colour: Palette.Sun, fontSize: 20, icon: "icon:gold");
            // The price goes first, because the purchase call takes just the id and has no other
            // way to be told the cost.
            buy.OnClick.Add(() => shop.SetRodCoinsValue(price));
            buy.OnClick.Add(() => shop.BuyRodFromCoinsAtID(id));
            var watchRod = UiKit.Button(buttons, "WatchRod " + i, "Free", new Vector2(1f, 0.5f), new Vector2(-12, 0), new Vector2(110, 42),
                colour: Palette.Leaf, fontSize: 20, icon: "icon:advert");
            // The offer is shared, so the kind (1 for a rod) and the id must be set before the
            // video starts.
            watchRod.OnClick.Add(() => offer.SetRodsWatch(1));
            watchRod.OnClick.Add(() => offer.SetRodsIDToUnlock(id));
            watchRod.OnClick.Add(offer.WatchForReward);
        }
        var notEnough = UiKit.Text(window, "NotEnoughCoins", "Not enough coins for that rod yet.", UiKit.TopRight, new Vector2(-50, 572),
            new Vector2(480, 30), 22, Palette.Coral, bold: true).Owner;
        // On the real clock, so the note runs its 2.5 seconds even when game time is held.
        notEnough.Add<scenery.PopText>(p => { p.seconds = 2.5f; p.rise = 10f; p.realTime = true; });
        notEnough.SetActive(false);
        shop.notEnoughCoins = notEnough;

        // ---- Free fish for a video, and the way out ----
        // Low in the window, below the last rod tile (which ends 102 px above the window's foot).
        var watchFish = UiKit.Button(window, "WatchFreeFish", "Free Fish", UiKit.Bottom, new Vector2(-170, -28), new Vector2(280, 60),
            colour: Palette.Leaf, fontSize: 26, icon: "icon:advert");
        // Sets the kind back to 0, for a fish. Otherwise an earlier click on a rod's Free button
        // would leave it at 1.
        watchFish.OnClick.Add(() => offer.SetRodsWatch(0));
        watchFish.OnClick.Add(offer.WatchForReward);
        var home = UiKit.Button(window, "ExitHome", "Main Menu", UiKit.Bottom, new Vector2(170, -28), new Vector2(280, 60),
            colour: Palette.Deep, fontSize: 26, icon: "icon:home");
        home.OnClick.Add(gm.ppHome);
        var noVideo = UiKit.Text(window, "ExitNoVideo", "No video right now. Try again in a little while.", UiKit.Bottom, new Vector2(0, -126),
            new Vector2(700, 30), 22, Palette.Coral, bold: true).Owner;
        noVideo.Add<scenery.PopText>(p => { p.seconds = 2.5f; p.rise = 10f; p.realTime = true; });
        noVideo.SetActive(false);

        // ---- The fish that a video unlocked ----
        var reward = UiKit.Fill(ui, "ExitReward", Palette.Shade);
        var rewardWindow = UiKit.Panel(reward, "ExitRewardWindow", UiKit.Center, Vector2.Zero, new Vector2(560, 420));
        UiKit.Text(rewardWindow, "ExitRewardTitle", "New Fish!", UiKit.Top, new Vector2(0, 50), new Vector2(500, 56), 44, Palette.Sun, bold: true);
        // One slot more than the collection, so that a model number is its own index; slot 0 stays
        // null.
        var fishes = new SceneObject?[RewardedFishUnlocked.CollectionSize + 1];
        for (int n = 1; n < fishes.Length; n++)
        {
            // All the pictures lie in the same spot and start hidden, so just one should be
            // switched on at a time.
            var pic = UiKit.Picture(rewardWindow, "RewardFish " + n, GameSprites.Fish((n - 1) % 10), UiKit.Center, new Vector2(0, -10), new Vector2(300, 150));
            pic.Owner.SetActive(false);
            fishes[n] = pic.Owner;
        }
        UiKit.Text(rewardWindow, "ExitRewardText", "Added to your collection.", UiKit.Bottom, new Vector2(0, -120), new Vector2(480, 32), 24, Palette.TextDim);
        var great = UiKit.Button(rewardWindow, "ExitRewardOk", "Great!", UiKit.Bottom, new Vector2(0, -52), new Vector2(220, 64), colour: Palette.Leaf);
        reward.Add<mExitReward>(r => r.fishes = fishes);
        var rewardOpen = reward.Add<PanelOpen>(p => p.window = rewardWindow);
        reward.SetActive(false);

        var exitOpen = screen.Add<PanelOpen>(p => p.window = window);
        offer.exitScreen = screen;
        offer.exitRewardOffer = reward;
        offer.videoNotAvalible = noVideo;
        // Closes the reward first and then opens the exit screen, which takes the player back to
        // where the video was offered.
        great.OnClick.Add(rewardOpen.Close);
        great.OnClick.Add(exitOpen.Open);
        close.OnClick.Add(exitOpen.Close);
        // Last, once everything is wired. The returned PanelOpen sits on this inactive object, and
        // the caller brings the screen up through it.
        screen.SetActive(false);
        return exitOpen;
    }
}
