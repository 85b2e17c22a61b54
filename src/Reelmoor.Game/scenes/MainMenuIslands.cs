/*
 * Builds the menu's route from choosing an island to starting a run, plus the start screen that
 * skips the choice. An IslandMissionManager on the island page joins the steps: an island card
 * passes it an index and swaps to the mission page, and a mission card passes it an index in turn.
 * The manager is handed the mission slots, the fish cells and the dialog, which it needs to show
 * the chosen data. Saved data supplies names and counts where it exists, with built-in values as
 * the fallback. Both Go Fishing buttons end in menu.LoadLevel.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;
using Reelmoor.Game.tutorials;
using Reelmoor.Game.art;

namespace Reelmoor.Game.scenes;

/// The island page, the mission list, the mission dialog and the start screen of the menu.
public static class MainMenuIslands
{
    /// <summary>
    /// IslandPictures and DefaultIslandNames are indexed up to this count, so raising it needs
    /// another entry in each or Build runs off the end of an array.
    /// </summary>
    public const int IslandCount = 3;
    public const int MissionsPerIsland = 3;
    /// <summary>
    /// Sets both the number of trophies on a mission card and the number of fish cells in the
    /// mission dialog. The dialog lays its cells out in rows of five, so 10 gives two rows.
    /// </summary>
    public const int MissionFishSlots = 10;

    /// <summary>
    /// The four buttons come back without a click handler from Build, so whoever receives them has
    /// to connect them to the anglers and gear screens.
    /// </summary>
    public sealed record Pages(SceneObject IslandPanel, SceneObject MissionPanel, SceneObject MissionDialog,
        SceneObject StartPanel, Button StartAnglers, Button StartGear, Button MissionAnglers, Button MissionGear);

    /// <summary>
    /// Ordered by island index; the same array is given to the manager, so its order must match the
    /// order of the saved islands.
    /// </summary>
    private static readonly string[] IslandPictures = { GameSprites.LakeBackdrop, GameSprites.ReefBackdrop, GameSprites.SeaBackdrop };
    private static readonly string[] DefaultIslandNames = { "Marrowfen Isle", "Saltglass Reef", "Stormcrown Atoll" };

    public static Pages Build(SceneObject ui, MainMenuScript menu)
    {
        var scene = ui.Scene;
        var els = menu.mainMenuUIElements;
        // Uses the data already in memory and loads it only when there is none. With no
        // DataManager either, record stays null and the fallbacks below apply.
        var record = DataLoadSaveManager.data ?? DataManager.Instance?.Load();
        // The page callbacks need the pages, but a lambda cannot use a local before it is
        // declared. These variables are captured while null and filled once each page exists,
        // before a press can reach them.
        SceneObject? missionPanelRef = null;
        SceneObject? islandPanelRef = null;

        // ---- Islands ------------------------------------------------------------------------
        var islandPanel = MenuKit.Page(ui, "IslandPanel", "Choose an Island", () =>
        {
            PanelTween.CloseOn(islandPanelRef);
            els.MenuPanel?.SetActive(true);
        });
        islandPanelRef = islandPanel;

        var manager = islandPanel.Add<IslandMissionManager>();
        manager.islandSprites = IslandPictures;
        for (int i = 0; i < IslandCount; i++)
        {
            // A copy for the click lambda; the shared loop variable would be 3 by the time a card
            // is pressed.
            int index = i;
            // The (i - 1) centres exactly three cards, at x = -380, 0 and 380. Another island
            // count would need a new formula.
            var card = UiKit.Panel(islandPanel, "Island " + (i + 1), UiKit.Center, new Vector2((i - 1) * 380, 30), new Vector2(340, 380), Palette.Deep);
            var button = card.Add<Button>();
            UiKit.Picture(card, "Island Picture " + (i + 1), IslandPictures[i], UiKit.Top, new Vector2(0, 20), new Vector2(300, 220));
            var highlight = UiKit.Panel(card, "Last Played " + (i + 1), UiKit.Top, new Vector2(0, 28), new Vector2(170, 36), Palette.Sun, corner: 18);
            UiKit.Text(highlight, "Last Played Label " + (i + 1), "Last played", UiKit.Center, Vector2.Zero, new Vector2(170, 36), 20, Palette.Night, bold: true);
            highlight.SetActive(false);
            // Takes the saved name only if the record has an entry for this island, so a shorter
            // saved list falls back to the default name for the missing ones. An empty saved name
            // is shown as it is.
            string name = record != null && i < record.islands.Count ? record.islands[i].isLandName : DefaultIslandNames[i];
            UiKit.Text(card, "Island Name " + (i + 1), name, UiKit.Bottom, new Vector2(0, -96), new Vector2(320, 44), 30, Palette.Foam, bold: true);
            UiKit.Text(card, "Island Missions " + (i + 1), MissionsPerIsland + " missions", UiKit.Bottom, new Vector2(0, -56), new Vector2(320, 30), 22, Palette.TextDim);
            var islandLock = UiKit.Panel(card, "Island Lock " + (i + 1), UiKit.Top, new Vector2(0, 94), new Vector2(88, 88), Palette.Night.WithAlpha(0.92f), corner: 44);
            UiKit.Picture(islandLock, "Island Lock Icon " + (i + 1), "icon:lock", UiKit.Center, Vector2.Zero, new Vector2(52, 52), Palette.Foam);
            // The lock panel lies over the card's button, so its image is taken out of hit testing
            // to let presses reach the card.
            islandLock.Get<Image>()!.RaycastTarget = false;
            // The lock starts shown and the highlight hidden; this component holds both objects,
            // with the index that tells it which island it stands for.
            var islandButton = card.Add<IslandButtonScript>();
            islandButton.islandIndex = i;
            islandButton.lockIcon = islandLock;
            islandButton.highlightObjects = new SceneObject?[] { highlight };
            button.OnClick.Add(() =>
            {
                // The data is set before the mission page opens, so the page appears with the
                // chosen island's missions and not with the previous ones.
                manager.SetIslandSelectMissionsData(index);
                PanelTween.CloseOn(islandPanelRef);
                PanelTween.Open(missionPanelRef);
            });
        }

        // ---- Missions of the chosen island --------------------------------------------------
        var missionPanel = MenuKit.Page(ui, "MissionPanel", "Missions", () =>
        {
            PanelTween.CloseOn(missionPanelRef);
            PanelTween.Open(islandPanelRef);
        });
        missionPanelRef = missionPanel;
        // The first island's picture is only a starting image. The manager receives this picture
        // and the empty name label, to be filled for the chosen island.
        var islandImage = UiKit.Picture(missionPanel, "ChosenIsland", IslandPictures[0], MenuKit.Left, new Vector2(60, 40), new Vector2(360, 420));
        manager.islanddImage = islandImage;
        manager.islandNameText = UiKit.Text(missionPanel, "ChosenIslandName", "", MenuKit.Left, new Vector2(60, 280), new Vector2(360, 50), 32, Palette.Foam, bold: true);
        var slots = new IslandMissionScript?[MissionsPerIsland];
        for (int m = 0; m < MissionsPerIsland; m++)
        {
            // Copied for the click lambda, for the same reason as the island index above.
            int index = m;
            // A locked mission fades to half; over this solid card it reads as dimmed, not as glass over the lake.
            UiKit.Panel(missionPanel, "Mission Card " + (m + 1), MenuKit.Right, new Vector2(-60, (m - 1) * 150 + 40), new Vector2(660, 130), Palette.Night);
            // Has the same position and size as the solid card before it and must be created after
            // it to be drawn on top. The rows lie at y = -110, 40 and 190.
            var slot = UiKit.Panel(missionPanel, "Mission " + (m + 1), MenuKit.Right, new Vector2(-60, (m - 1) * 150 + 40), new Vector2(660, 130), Palette.Deep);
            // The group covers the whole card, so fading it fades the badge, name and trophies
            // together while the solid card behind keeps its strength.
            var group = slot.Add<PanelGroup>();
            var button = slot.Add<Button>();
            // Anchor and pivot are both the middle of the left edge, which makes the 30 the gap
            // between the card's edge and the badge. The lock below does the same on the right
            // with -30.
            UiKit.Picture(slot, "Mission Badge " + (m + 1), "icon:fish", new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(70, 70)).Owner.Get<UIRect>()!.Pivot = new Vector2(0, 0.5f);
            var name = UiKit.Text(slot, "Mission Name " + (m + 1), "", UiKit.TopLeft, new Vector2(120, 18), new Vector2(500, 44), 28, Palette.Foam, TextAlign.Left, bold: true);
            var trophies = new SceneObject?[MissionFishSlots];
            for (int f = 0; f < MissionFishSlots; f++)
            {
                // Each position gets two pictures: a dark one that stays as the empty slot, and a
                // bright one over it that starts hidden. Mission 2's fourth pair is named "2.4"
                // and sits at x = 120 + 3 * 48 = 264.
                UiKit.Picture(slot, $"Trophy Slot {m + 1}.{f + 1}", "icon:trophy", UiKit.BottomLeft, new Vector2(120 + f * 48, -16), new Vector2(40, 40), Palette.Night.WithAlpha(0.5f));
                trophies[f] = UiKit.Picture(slot, $"Trophy {m + 1}.{f + 1}", "icon:trophy", UiKit.BottomLeft, new Vector2(120 + f * 48, -16), new Vector2(40, 40), Palette.Sun).Owner;
                trophies[f]!.SetActive(false);
            }
            var lockIcon = UiKit.Picture(slot, "Mission Lock " + (m + 1), "icon:lock", new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(56, 56));
            lockIcon.Owner.Get<UIRect>()!.Pivot = new Vector2(1, 0.5f);
            var script = slot.Add<IslandMissionScript>();
            // This zero-based index equals the script's place in the slots array and the value its
            // button passes to SetMissionData.
            script.islandMissionIndex = m;
            script.islandNameText = name;
            script.islandButton = button;
            script.islandMissionButton = group;
            script.trophiesAchieved = trophies;
            script.lockIcon = lockIcon.Owner;
            slots[m] = script;
            button.OnClick.Add(() => manager.SetMissionData(index));
        }
        manager.islandMissions = slots;

        // ---- Mission dialog: one bar per mission fish ---------------------------------------
        // Taller than the band under a page's header: the mission page steps aside while it is open.
        var (dialog, dialogCard) = MenuKit.Modal(ui, "MissionDialog", new Vector2(1060, 550), "Mission Fish", clearTop: MenuKit.BelowCurrencyBar);
        // Nothing in this method opens the dialog; the manager gets it here and the mission
        // buttons only call the manager.
        manager.missionSelectDialog = dialog;
        var details = new MissionDetailScript?[MissionFishSlots];
        // Counts of the first island's first mission, used just for the bars' starting maximum. A
        // missing record, or an empty island or mission list, gives null.
        var fishCounts = record?.islands.FirstOrDefault()?.islandMission.FirstOrDefault()?.missionFishData;
        for (int f = 0; f < MissionFishSlots; f++)
        {
            // Splits the index into five columns and two rows. Cell 7 gets col 2 and row 1, so it
            // lies at x = 0 and y = 270.
            int col = f % 5, row = f / 5;
            var cell = UiKit.Panel(dialogCard, "Mission Fish " + (f + 1), UiKit.Top, new Vector2((col - 2) * 200, 100 + row * 170), new Vector2(186, 160), Palette.Deep);
            // The fish may be null. The picture then comes from GameSprites.Fish(f) and the name
            // becomes, for f = 7, "Fish 8".
            var fish = DataHandler.GetFishScriptable(f);
            var image = UiKit.Picture(cell, "Mission Fish Image " + (f + 1), fish?.fishSpriteBig ?? GameSprites.Fish(f), UiKit.Top, new Vector2(0, 6), new Vector2(140, 70));
            var fishName = UiKit.Text(cell, "Mission Fish Name " + (f + 1), fish?.fishName ?? "Fish " + (f + 1), UiKit.Top, new Vector2(0, 78), new Vector2(180, 28), 18, Palette.Foam, bold: true);   // the longest names on one line
            var slider = UiKit.Slider(cell, "Mission Fish Bar " + (f + 1), UiKit.Bottom, new Vector2(0, -36), new Vector2(150, 14));
            slider.Interactable = false;
            slider.ShowHandle = false;
            slider.FillColour = Palette.Leaf;
            // Uses the saved total if there is an entry for this cell, otherwise 3, so the bar has
            // a usable range before a mission is chosen.
            slider.Max = fishCounts != null && f < fishCounts.Count ? fishCounts[f].totalFishCount : 3;
            var count = UiKit.Text(cell, "Mission Fish Count " + (f + 1), "0 / 0", UiKit.Bottom, new Vector2(0, -6), new Vector2(180, 28), 20, Palette.TextDim);
            var d = cell.Add<MissionDetailScript>();
            // Ties the cell to its fish by index, so details[f], fish f and the count at f have to
            // stay in the same order.
            d.fishDataIndex = f;
            d.fishCountSlider = slider;
            d.sliderFishCountText = count;
            d.fishImage = image;
            d.fishNameText = fishName;
            details[f] = d;
        }
        manager.missionDetail = details;
        var tips = UiKit.Text(dialogCard, "MissionTip", "", UiKit.Bottom, new Vector2(0, -86), new Vector2(900, 28), 20, Palette.TextDim);
        var tipsHandler = dialogCard.Add<MissionTipsHandler>();
        tipsHandler.missionTipsText = tips;
        tipsHandler.tipsString = new[]
        {
            "Tip: release the reel when the line turns red.",
            "Tip: a perfect cast lands in the middle of the radar.",
            "Tip: swipe fast when a fish leaps out of the water.",
            "Tip: kept fish grow in the aquarium and sell for more.",
        };

        // ---- Start screen ---------------------------------------------------------------------
        var (start, startCard) = MenuKit.Modal(ui, "StartPanel", new Vector2(640, 440), "Ready to Fish", () => els.MenuPanel?.SetActive(true));
        els.startPanel = start;
        // The start screen and the mission dialog each get their own MissionStartScreenScript,
        // because each has its own gear name label to fill.
        var startScript = startCard.Add<MissionStartScreenScript>();
        UiKit.Picture(startCard, "StartGearIcon", "icon:rod", UiKit.Top, new Vector2(-200, 110), new Vector2(72, 72));
        UiKit.Text(startCard, "StartGearCaption", "Gear set", UiKit.Top, new Vector2(40, 100), new Vector2(360, 30), 22, Palette.TextDim, TextAlign.Left);
        startScript.gearSetNameText = UiKit.Text(startCard, "StartGearName", "", UiKit.Top, new Vector2(40, 134), new Vector2(360, 40), 30, Palette.Foam, TextAlign.Left, bold: true);
        // Created without a handler, like the gear button and the pair in the mission dialog; the
        // returned record is how they get one.
        var startAnglers = UiKit.Button(startCard, "Start Anglers", "Anglers", UiKit.Center, new Vector2(-140, 40), new Vector2(240, 58), colour: Palette.Deep, fontSize: 24, icon: "icon:angler");
        var startGear = UiKit.Button(startCard, "Start Gear", "Gear", UiKit.Center, new Vector2(140, 40), new Vector2(240, 58), colour: Palette.Deep, fontSize: 24, icon: "icon:rod");
        UiKit.Button(startCard, "Go Fishing", "Go Fishing", UiKit.Bottom, new Vector2(0, -50), new Vector2(320, 76), menu.LoadLevel, Palette.Coral, 32, "icon:play");

        // The mission dialog is the one step before the run: its fish, the gear it is fished
        // with, and Go Fishing (the start screen above stays for Quick Play).
        var missionStart = dialogCard.Add<MissionStartScreenScript>();
        UiKit.Picture(dialogCard, "MissionGearIcon", "icon:rod", UiKit.Bottom, new Vector2(-470, -22), new Vector2(48, 48));
        UiKit.Text(dialogCard, "MissionGearCaption", "Gear set", UiKit.Bottom, new Vector2(-330, -38), new Vector2(220, 24), 18, Palette.TextDim, TextAlign.Left);
        missionStart.gearSetNameText = UiKit.Text(dialogCard, "MissionGearName", "", UiKit.Bottom, new Vector2(-330, -10), new Vector2(220, 32), 24,
            Palette.Foam, TextAlign.Left, bold: true);
        var missionAnglers = UiKit.Button(dialogCard, "Mission Anglers", "Anglers", UiKit.Bottom, new Vector2(-80, -22), new Vector2(190, 56),
            colour: Palette.Deep, fontSize: 22, icon: "icon:angler");
        var missionGear = UiKit.Button(dialogCard, "Mission Gear", "Gear", UiKit.Bottom, new Vector2(120, -22), new Vector2(170, 56),
            colour: Palette.Deep, fontSize: 22, icon: "icon:rod");
        // Calls the same menu.LoadLevel as the start screen's button and passes nothing, so the
        // chosen mission has to be recorded before this press.
        UiKit.Button(dialogCard, "Mission Go Fishing", "Go Fishing", UiKit.Bottom, new Vector2(375, -22), new Vector2(260, 60), menu.LoadLevel, Palette.Coral, 28, "icon:play");

        return new Pages(islandPanel, missionPanel, dialog, start, startAnglers, startGear, missionAnglers, missionGear);
    }
}
