/*
 * Builds the whole aquarium screen in code: room and camera, one model per tank, one hidden fish
 * template per species, and the interface with its dialogs. Build runs top to bottom and hands
 * what it makes to an AquariumManager, whose methods the buttons call; the private helpers below
 * make the repeated pieces. Tanks, fish models and buttons are tied to the catalog by position in
 * its arrays, so their order must stay the same throughout. After Build, control passes to the
 * manager, the button scripts, the camera orbit and the GlobalFlock, and this class keeps no state
 * beyond its fixed colours.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.aquarium;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.art;

namespace Reelmoor.Game.scenes;

/// "Aquarium" (build index 6): the player's tanks in 3D with their schooling fish, the tank
/// switcher, unlocking, the fish list, a fish's details, selling and instant growth.
public static class AquariumScene
{
    /// <summary>
    /// The fourth part is opacity: at 0.22 the glass box, which encloses everything in the tank,
    /// still lets the water and fish show through.
    /// </summary>
    private static readonly Colour Glass = Colour.Hex(0xBFE8F2, 0.22f);
    /// <summary>
    /// The three tint arrays are read with the tank index modulo their length, so a fourth tank
    /// (index 3) takes the colours of tank 0. They may differ in length, but none may be empty,
    /// since the modulo would then divide by zero.
    /// </summary>
    private static readonly Colour[] WaterTint = { Colour.Hex(0x3FA7C9, 0.30f), Colour.Hex(0x2C7FB8, 0.32f), Colour.Hex(0x3B4C9B, 0.34f) };
    private static readonly Colour[] SandTint = { Colour.Hex(0xE9CF98), Colour.Hex(0xD9C7A0), Colour.Hex(0xB7A6C9) };
    private static readonly Colour[] PlantTint = { Colour.Hex(0x57C27A), Colour.Hex(0x3FA08A), Colour.Hex(0x7C6FD0) };

    /// <summary>
    /// The order of the sections matters. Tanks and fish templates come first because the manager
    /// is given their lists, and the manager comes before the interface because buttons bind
    /// straight to its methods as they are made. Dialogs follow the buttons that open them and are
    /// wired up afterwards.
    /// </summary>
    public static void Build(Scene scene)
    {
        // With no catalog, or with either array null, the empty arrays let the scene still build:
        // one tank, no tank buttons, no fish templates and an empty species list on the manager.
        var catalog = DataHandler.Instance;
        var tanks = catalog?.fishTankData ?? [];
        var species = catalog?.fishData ?? [];

        // ---- The room, light and camera ----
        var env = scene.Create("Environment").Add<SceneEnvironment>();
        env.SkyTop = Colour.Hex(0x16324F);
        env.SkyBottom = Colour.Hex(0x2A6F97);
        env.Ambient = Colour.Hex(0x8FB3CC);
        env.SunColour = Colour.Hex(0xFFF2D8);
        // The raw vector is about 1.118 long, so normalising gives roughly (-0.27, -0.89, 0.36):
        // light falling steeply, leaning to -X and +Z.
        env.SunDirection = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.4f));

        // An empty object left where it is created, giving the orbit script a fixed point to
        // circle; every tank is built around the same place.
        var focus = scene.Create("TankCentre");
        var cameraObject = scene.Create("MainCamera");
        cameraObject.Tag = Tags.MainCamera;
        var camera = cameraObject.Add<Camera>();
        camera.ClearColour = Palette.Deep;
        camera.FieldOfView = 55f;
        cameraObject.Transform.LocalEulerDegrees = new Vector3(12, 0, 0);
        var orbit = cameraObject.Add<MouseOrbitScript>();
        orbit.target = focus.Transform;
        // The farthest glass corner, at (5, -2.8, 2.3), lies about 6.2 from the centre. Both
        // distances are larger, so a camera that far out is outside the tank; check this again if
        // the glass grows.
        orbit.distance = 11.5f;
        orbit.closeDistance = 6.5f;
        orbit.offset = new Vector3(0, 0.3f, 0);

        var room = scene.Create("Room");
        // The heights stack without gaps. The floor's top is -4.6 + 0.2 = -4.4, where the stand
        // begins, and the stand's top is -3.6 + 0.8 = -2.8, the level of the glass box's base.
        // Moving one piece means moving those above it.
        Solid(room, "Floor", MeshFactory.Box(new Vector3(40, 0.4f, 30), Colour.Hex(0x5B4636)), new Vector3(0, -4.6f, 0));
        Solid(room, "BackWall", MeshFactory.Box(new Vector3(40, 20, 0.4f), Colour.Hex(0x1F3F5E)), new Vector3(0, 4, 9));
        Solid(room, "Stand", MeshFactory.Box(new Vector3(10.4f, 1.6f, 4.6f), Colour.Hex(0x7A5A3C)), new Vector3(0, -3.6f, 0));
        var lamp = Solid(room, "Lamp", MeshFactory.Box(new Vector3(9.6f, 0.25f, 1.2f), Colour.Hex(0xFFF2C0)), new Vector3(0, 2.675f, 0));
        // Unlit makes the lid show its plain pale colour whatever the sun's direction, so it reads
        // as a light source. The lamp belongs to the room, so one lid serves every tank.
        lamp.Get<MeshRenderer>()!.Shading = Shading.Unlit;

        // ---- The tanks (one shown at a time, all around the same centre) ----
        var tankObjects = new List<SceneObject>();
        // At least one tank is made even when the catalog has none, so the manager's list is not
        // empty. The position in this list is the tank index used by the buttons and by
        // AquariumManager.Price.
        for (int t = 0; t < Math.Max(1, tanks.Length); t++) tankObjects.Add(BuildTank(scene, t));

        // ---- The fish: a template per species, coloured from the catalog ----
        var templates = scene.Create("FishTemplates");
        // Switched off before the children are added, so the templates are built under an inactive
        // parent and do not show up as fish themselves.
        templates.SetActive(false);
        var models = new List<SceneObject>();
        // Runs in catalog order, as do fishData and aquriumUIFishList, so one index means the same
        // species in all three lists. That index is separate from FishId, which the template
        // stores as its flockID.
        foreach (var fish in species) models.Add(FishTemplate(templates, fish));

        // ---- Interface ----
        var ui = UiKit.Canvas(scene, "AquariumCanvas");
        ui.Add<ButtonSounds>();
        // Created before any button, because method references such as manager.GoBack need the
        // instance. Most widgets below are stored on it or on its aquriumUiElements, so a widget
        // left unassigned here is one the manager cannot reach.
        var manager = scene.Create("AquariumManager").Add<AquariumManager>();
        manager.aquarium = tankObjects;
        manager.fishData = species.ToList();
        var els = manager.aquriumUiElements;

        var main = UiKit.Group(ui, "AquariumScreenMain");
        var list = UiKit.Group(ui, "AquariumScreenList");
        var fishScreen = UiKit.Group(ui, "AquariumScreenFish");
        manager.aquriumScreenMain = main;
        manager.aquriumScreenList = list;
        manager.aquriumScreenFish = fishScreen;

        // Always there: the way back and the purse.
        var hud = UiKit.Group(ui, "Hud");
        // Positions are offsets from the anchor with y growing downwards: 50 is below the top edge
        // here, while things anchored at the bottom use negative y. The HUD is a sibling of the
        // three screens, so switching a screen off leaves it in place.
        UiKit.Button(hud, "Back", "Menu", UiKit.TopLeft, new Vector2(30, 50), new Vector2(160, 60), manager.GoBack, Palette.Deep, 24, "icon:back");
        var purse = UiKit.Panel(hud, "Purse", UiKit.TopRight, new Vector2(-30, 50), new Vector2(300, 60), Palette.PanelFill);
        // Each figure has the room up to the next icon (or the purse's end); a longer one shrinks in it.
        UiKit.Picture(purse, "GoldIcon", "icon:gold", new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(36, 36), Palette.Sun);
        els.goldText = UiKit.Text(purse, "GoldText", "0", new Vector2(0, 0.5f), new Vector2(56, 0), new Vector2(110, 40), 26, Palette.Sun, TextAlign.Left, true);
        UiKit.Picture(purse, "GemsIcon", "icon:gem", new Vector2(0, 0.5f), new Vector2(172, 0), new Vector2(34, 34), Palette.Shallow);
        els.gemsText = UiKit.Text(purse, "GemsText", "0", new Vector2(0, 0.5f), new Vector2(212, 0), new Vector2(80, 40), 26, Palette.Foam, TextAlign.Left, true);

        // Main screen: tank name with arrows, fish count, tank buttons, the list.
        var title = UiKit.Panel(main, "TankTitle", UiKit.Top, new Vector2(0, 50), new Vector2(420, 64), Palette.PanelFill);
        els.aquriumName = UiKit.Text(title, "TankName", "", UiKit.Center, new Vector2(0, -8), new Vector2(320, 40), 30, Palette.Foam, bold: true);
        els.numberofFishinTank = UiKit.Text(title, "FishCount", "", UiKit.Center, new Vector2(0, 18), new Vector2(320, 24), 18, Palette.TextDim);
        UiKit.IconButton(main, "PreviousTank", "icon:arrow-left", UiKit.Top, new Vector2(-250, 50), 60, manager.PreviousTank, Palette.Lake);
        UiKit.IconButton(main, "NextTank", "icon:arrow-right", UiKit.Top, new Vector2(250, 50), 60, manager.NextTank, Palette.Lake);
        UiKit.Text(main, "Hint", "Hold on the tank to call your fish - drag to look around", UiKit.Top, new Vector2(0, 124), new Vector2(700, 30), 20, Palette.TextDim);

        var tankBar = UiKit.Group(main, "TankBar", UiKit.Bottom, new Vector2(-120, -70), new Vector2(720, 100));
        // Buttons are 220 wide at steps of 240: three tanks land at -240, 0 and 240 and span -350
        // to 350, inside the bar's 720. A fourth would be centred at 480, past the bar's edge, so
        // more tanks need a new layout.
        for (int t = 0; t < tanks.Length; t++) TankButton(tankBar, manager, t, tanks[t], new Vector2(-240 + t * 240, 0));
        // The number picks the screen in GoToAquariumGameState: this button asks for 2, and the
        // list's close button asks for 0. Keep both in step with that method.
        UiKit.Button(main, "FishList", "My Fish", UiKit.BottomRight, new Vector2(-120, -70), new Vector2(200, 72),
            () => manager.GoToAquariumGameState(2), Palette.Coral, 28, "icon:fish");

        var locked = UiKit.Panel(main, "LockedTank", UiKit.Center, new Vector2(0, -20), new Vector2(420, 210), Palette.PanelFill);
        UiKit.Picture(locked, "LockIcon", "icon:lock", UiKit.Top, new Vector2(0, 22), new Vector2(44, 44));
        UiKit.Text(locked, "LockedText", "This tank is locked", UiKit.Top, new Vector2(0, 76), new Vector2(380, 36), 26, Palette.Foam, bold: true);
        UiKit.Button(locked, "UnlockTank", "Unlock", UiKit.Bottom, new Vector2(0, -22), new Vector2(180, 50), manager.ShowUnlockDialog, Palette.Leaf, 24);
        // The panel is left active here; showing or hiding it for the current tank is up to
        // whoever holds this reference.
        manager.unlockAquriumPopup = locked;

        // List screen.
        UiKit.Fill(list, "ListShade", Palette.Shade);
        // Solid (the tank would show through as smudges) and below the purse, off the card's corner.
        var listPanel = UiKit.Panel(list, "FishListPanel", UiKit.Center, new Vector2(0, 42), new Vector2(900, 536), Palette.PanelSolid);
        UiKit.Text(listPanel, "ListTitle", "My Fish", UiKit.Top, new Vector2(0, 40), new Vector2(600, 48), 36, Palette.Sun, bold: true);
        UiKit.IconButton(listPanel, "CloseList", "icon:close", UiKit.TopRight, new Vector2(-44, 40), 56, () => manager.GoToAquariumGameState(0), Palette.Deep);
        var view = UiKit.Group(listPanel, "FishScroll", UiKit.Top, new Vector2(0, 80), new Vector2(860, 436));
        // A pivot of y = 0 is the top edge, so the view hangs from its position: it starts 80 down
        // and ends at 80 + 436 = 516, inside the panel's 536.
        view.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0f);
        var scroll = view.Add<ScrollView>();
        scroll.Horizontal = false;
        var content = UiKit.Group(view, "FishListHolder", UiKit.Top, Vector2.Zero, new Vector2(860, 10));
        // With the same top pivot, the content extends downwards when its height is raised above
        // the initial 10, and its first row stays at the top of the view.
        content.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0f);
        scroll.Content = content;
        manager.fishListHolder = content;
        var empty = UiKit.Text(listPanel, "EmptyList", "No fish yet - keep a catch to see it swim here.", UiKit.Center, new Vector2(0, 20), new Vector2(760, 40), 24, Palette.TextDim);
        // The object, not the label, is stored, so the whole note can be switched on and off.
        els.emptyListNote = empty.Owner;
        manager.fishButtonTemplate = FishButtonTemplate(scene);

        // Fish screen: the details panel.
        UiKit.Fill(fishScreen, "FishShade", Palette.Shade);
        var details = UiKit.Panel(fishScreen, "FishDetails", UiKit.Center, new Vector2(0, 30), new Vector2(760, 520), Palette.PanelSolid);
        els.fishPropetiesPanel = details;
        els.fishProptiesPanelFishNameText = UiKit.Text(details, "DetailName", "", UiKit.Top, new Vector2(0, 44), new Vector2(600, 50), 36, Palette.Sun, bold: true);
        // The rarity bar sits under the picture, not across the fish.
        els.fishProptiesPanelFishImage = UiKit.Picture(details, "DetailPicture", GameSprites.Fish(0), UiKit.Top, new Vector2(-170, 110), new Vector2(300, 170));
        UiKit.Text(details, "DetailRarityTitle", "Rarity", UiKit.Top, new Vector2(-322, 298), new Vector2(76, 28), 20, Palette.TextDim, TextAlign.Left);
        els.fishProptiesPanelFishStarSlider = StarSlider(details, "DetailRarity", UiKit.Top, new Vector2(-160, 300), new Vector2(220, 24));
        Row(details, "Base price", new Vector2(150, 120), out els.fishProptiesPanelFishBasePriceText);
        Row(details, "Price now", new Vector2(150, 170), out els.fishProptiesPanelFishFullUpgradePriceText);
        Row(details, "Length", new Vector2(150, 220), out els.FishSizeText);
        UiKit.Text(details, "GrowthTitle", "Growth", UiKit.Top, new Vector2(60, 270), new Vector2(160, 30), 22, Palette.TextDim, TextAlign.Left);
        // The range is 0 to 1, so growth must be given as a fraction, with 1 for fully grown. It
        // is a display: no input and no handle.
        els.fishProptiesPanelFishFullGrowthSlider = UiKit.Slider(details, "DetailGrowth", UiKit.Top, new Vector2(200, 300), new Vector2(300, 22), 0, 1, 0);
        els.fishProptiesPanelFishFullGrowthSlider.Interactable = false;
        els.fishProptiesPanelFishFullGrowthSlider.ShowHandle = false;
        els.fishProptiesPanelFishFullGrowthSlider.FillColour = Palette.Leaf;
        // No handler is passed because the confirm dialog does not exist yet; the click is added
        // once it has been made. Pressing Sell opens the question and sells nothing by itself.
        var sell = UiKit.Button(details, "Sell", "Sell", UiKit.Bottom, new Vector2(-220, -60), new Vector2(200, 70), null, Palette.Sun, 28, "icon:gold");
        var grow = UiKit.Button(details, "GrowNow", "Grow now", UiKit.Bottom, new Vector2(20, -60), new Vector2(240, 70), manager.GrowInstantly, Palette.Leaf, 26, "icon:advert");
        els.growNowButton = grow;
        UiKit.Button(details, "CloseDetails", "Close", UiKit.Bottom, new Vector2(250, -60), new Vector2(170, 70), manager.CloseFishDialog, Palette.Lake, 26);

        var sellConfirm = Dialog(fishScreen, "SellDialog", "Sell this fish for its current price?", out var sellYes, out var sellNo);
        sell.OnClick.Add(() => sellConfirm.SetActive(true));
        sellYes.OnClick.Add(() => sellConfirm.SetActive(false));
        // Yes has two handlers, one that hides the question and this one, which makes the sale.
        // Without the first, the question would stay over the screen, as Dialog gives its buttons
        // no closing action.
        sellYes.OnClick.Add(manager.SellSelectedFishYesButton);
        sellNo.OnClick.Add(() => sellConfirm.SetActive(false));

        var growDialog = UiKit.Group(fishScreen, "WatchVideoDialog");
        UiKit.Fill(growDialog, "GrowShade", Palette.Shade);
        // Passing false leaves out the dialog's own shade and leaves it active, because growDialog
        // already supplies the shade and is itself switched off. The offer is thus what shows when
        // growDialog is first switched on.
        var offer = Dialog(growDialog, "WatchRewardedVideo", "Watch an advert to grow this fish to full size at once?", out var growYes, out var growNo, false);
        growYes.OnClick.Add(manager.GrowDialogYesButton);
        growNo.OnClick.Add(manager.CloseGrowDialog);
        var noVideo = Notice(growDialog, "NoVideoAvailable", "No advert is ready right now. Try again in a moment.", manager.CloseGrowDialog);
        // Notice returns an active panel, so it is hidden here to keep it from covering the offer.
        // The manager gets both panels and the layer around them, and can swap one for the other
        // under the same shade.
        noVideo.SetActive(false);
        growDialog.SetActive(false);
        manager.watchRewardedVideoDialog = growDialog;
        els.watchRewardedVideo = offer;
        els.noVideoAvailable = noVideo;
        _ = grow;

        // The unlock offer and the not-enough-money notice (over every screen).
        var unlock = UiKit.Group(ui, "UnlockDialogLayer");
        UiKit.Fill(unlock, "UnlockShade", Palette.Shade);
        var unlockPanel = UiKit.Panel(unlock, "UnlockDialog", UiKit.Center, Vector2.Zero, new Vector2(560, 280));
        UiKit.Text(unlockPanel, "UnlockTitle", "Unlock this tank?", UiKit.Top, new Vector2(0, 50), new Vector2(500, 44), 32, Palette.Sun, bold: true);
        els.unlockGoldCoinsText = UiKit.Text(unlockPanel, "UnlockPrice", "", UiKit.Center, new Vector2(0, -6), new Vector2(500, 40), 28, Palette.Foam);
        UiKit.Button(unlockPanel, "UnlockYes", "Unlock", UiKit.Bottom, new Vector2(-110, -56), new Vector2(190, 64), manager.UnlockYesButton, Palette.Leaf);
        UiKit.Button(unlockPanel, "UnlockNo", "Not now", UiKit.Bottom, new Vector2(110, -56), new Vector2(190, 64), () => unlock.SetActive(false), Palette.Lake);
        unlock.SetActive(false);
        // The whole layer is stored, not the card, so the shade appears and goes together with the
        // question. The same holds for notEnoughMoneyPanel below.
        els.unlockDialogPanel = unlock;
        var broke = UiKit.Group(ui, "NotEnoughMoneyLayer");
        UiKit.Fill(broke, "BrokeShade", Palette.Shade);
        Notice(broke, "NotEnoughMoney", "Not enough coins for this tank yet. Catch and sell a few more fish!", () => broke.SetActive(false));
        broke.SetActive(false);
        els.notEnoughMoneyPanel = broke;

        // The main screen stays on as the opening view. These two are hidden after their contents
        // are built, and the manager has references to all three for switching.
        list.SetActive(false);
        fishScreen.SetActive(false);

        // Display models of the species for the details panel: the picture shows them.
        manager.aquriumUIFishList = new List<SceneObject>();
        var displays = UiKit.Group(details, "DisplayModels");
        foreach (var fish in species)
        {
            // These groups are empty and inactive. They give the manager's list one entry per
            // species, at the same index as in fishData.
            var d = UiKit.Group(displays, "Display " + fish.FishId);
            d.SetActive(false);
            manager.aquriumUIFishList.Add(d);
        }

        // ---- The school ----
        var school = scene.Create("GlobalFlock").Add<GlobalFlock>();
        school.isAqurium = true;
        // The flock is asked for no fish of its own; it starts with just the models to draw on and
        // the space to swim in.
        school.numFish = 0;
        // Each figure is below the tank's inner half-size of (4.8, 2.4, 2.1). If the tank in
        // BuildTank changes size, change this too.
        school.swimLimits = new Vector3(4.2f, 1.5f, 1.6f);
        school.fishModels = models;
        school.myFlock = school;
    }

    /// <summary>
    /// Builds one complete tank around its own origin. Variety comes from arithmetic on the index,
    /// not from random numbers, so a given tank looks the same each time the scene is built.
    /// </summary>
    private static SceneObject BuildTank(Scene scene, int index)
    {
        var tank = scene.Create("Tank " + index);
        var water = WaterTint[index % WaterTint.Length];
        var sand = SandTint[index % SandTint.Length];
        var plant = PlantTint[index % PlantTint.Length];
        // Sand and water are sized from this, while frame, rim and glass use their own 10 by 4.6
        // footprint, which leaves 0.2 on each side. Change the two together.
        var inner = new Vector3(9.6f, 4.8f, 4.2f);

        // Spans -2.8 to -2.3: it rests on the base of the glass, and its top, -2.3, is the height
        // at which rocks and plants are placed.
        Solid(tank, "Sand", MeshFactory.Box(new Vector3(inner.X, 0.5f, inner.Z), sand), new Vector3(0, -2.55f, 0));
        Solid(tank, "Frame", MeshFactory.Box(new Vector3(10f, 0.2f, 4.6f), Colour.Hex(0x22303C)), new Vector3(0, -2.9f, 0));
        // The rim sits on the glass top (2.4) and the lamp lid on the rim, with no gap between them.
        Solid(tank, "Rim", MeshFactory.Box(new Vector3(10f, 0.15f, 4.6f), Colour.Hex(0x22303C)), new Vector3(0, 2.475f, 0));
        // The height is 4.8 - 0.3 = 4.5 about -0.15, so the water runs from -2.4 to 2.1. Its
        // bottom is sunk 0.1 into the sand, which avoids a gap, and its top meets the surface
        // sheet placed at 2.1.
        var w = Solid(tank, "Water", MeshFactory.Box(new Vector3(inner.X, inner.Y - 0.3f, inner.Z), water), new Vector3(0, -0.15f, 0));
        w.Get<MeshRenderer>()!.Shading = Shading.Glass;
        w.Get<MeshRenderer>()!.SortOrder = 1;
        // WithAlpha replaces the tint's own opacity of about 0.3 with 0.55, so the surface stands
        // out from the body of water beneath it.
        var surface = Solid(tank, "WaterSurface", MeshFactory.PlaneGrid(inner.X, inner.Z, 24, water.WithAlpha(0.55f)), new Vector3(0, 2.1f, 0));
        surface.Get<MeshRenderer>()!.Shading = Shading.Water;
        var glass = Solid(tank, "Glass", MeshFactory.Box(new Vector3(10f, 5.2f, 4.6f), Glass), new Vector3(0, -0.2f, 0));
        glass.Get<MeshRenderer>()!.Shading = Shading.Glass;
        // Water has order 1 and the glass around it order 2, which fixes the order of these two
        // see-through boxes, one inside the other, instead of leaving them equal.
        glass.Get<MeshRenderer>()!.SortOrder = 2;

        // Rocks and plants, placed differently in every tank.
        for (int i = 0; i < 4; i++)
            Solid(tank, "Rock " + i, GameMeshes.Rock(0.9f + 0.3f * ((i + index) % 3), Colour.Hex(0x7D8794), index * 10 + i),
                new Vector3(-3.6f + i * 2.4f + (index % 2) * 0.6f, -2.3f, -1.2f + ((i + index) % 3) * 1.1f));
        for (int i = 0; i < 7; i++)
        {
            // Heights run from 1.4 to 2.9 in steps of 0.5. In tank 0, plant 0 gets 1.4 and plant 1
            // gets 1.4 + 0.5 * 3 = 2.9, since 7 % 4 is 3; the next tank shifts the pattern by one.
            float h = 1.4f + 0.5f * ((i * 7 + index) % 4);
            var p = Solid(tank, "Plant " + i, MeshFactory.Cone(0.22f, h, Colour.Lerp(plant, Colour.White, (i % 3) * 0.08f), 6),
                new Vector3(-4.2f + i * 1.35f, -2.3f, 1.3f - (i % 2) * 0.5f - ((i + index) % 3) * 0.35f));
            p.Transform.LocalEulerDegrees = new Vector3(0, i * 40, (i % 2 == 0 ? 4 : -5));
        }
        // The shell moves one unit right per tank and does not wrap: 1.5, 2.5, 3.5, then 4.5 for
        // index 3, close to the inner wall at 4.8.
        var shell = Solid(tank, "Shell", MeshFactory.Sphere(0.25f, Palette.Coral, 8, 4), new Vector3(1.5f + index, -2.25f, 1.5f));
        shell.Transform.LocalScale = new Vector3(1.2f, 0.5f, 1f);

        // Bubbles from two stones on the sand.
        foreach (float x in new[] { -2.8f, 3.1f })
        {
            Solid(tank, "Air Stone", MeshFactory.Cylinder(0.18f, 0.16f, Colour.Hex(0x9AA5AE), 8), new Vector3(x, -2.22f, -0.6f));
            var b = scene.Create("Bubbles", tank);
            b.Transform.LocalPosition = new Vector3(x, -2.1f, -0.6f);
            var e = b.Add<ParticleEmitter>();
            // Seven a second living 2.6 seconds is about 18 bubbles at once, well under the cap of
            // 40. At speed 1.7 a bubble climbs about 4.4, from -2.1 to about 2.3, just below the
            // glass top at 2.4, while its colour fades to clear. Raising speed or lifetime would
            // carry bubbles out through the rim.
            e.RatePerSecond = 7f;
            e.LifetimeSeconds = 2.6f;
            e.StartVelocity = new Vector3(0, 1.7f, 0);
            e.Spread = 0.15f;
            e.EmitRadius = 0.08f;
            e.StartSize = 0.09f;
            e.EndSize = 0.16f;
            e.StartColour = Colour.Hex(0xE8F6F8, 0.85f);
            e.EndColour = Colour.Hex(0xE8F6F8, 0.0f);
            e.MaxParticles = 40;
        }
        // All tanks occupy the same space, so just the first starts active; with two on, their
        // water and glass would overlap.
        tank.SetActive(index == 0);
        return tank;
    }

    /// <summary>
    /// Applied to all three axes, so changing it resizes every species without altering its
    /// proportions.
    /// </summary>
    public const float TankFishScale = 1.7f;

    /// <summary>
    /// Makes the model that kept fish of one species are based on: mesh, colours and speed come
    /// from the catalog's look. It carries a Flock, so a copy already has its speeds and species
    /// id.
    /// </summary>
    private static SceneObject FishTemplate(SceneObject parent, FishScriptable fish)
    {
        var look = fish.fishModelforAqurium;
        var o = parent.Scene.Create("FishModel " + fish.FishId, parent);
        var r = o.Add<MeshRenderer>();
        r.Mesh = GameMeshes.Fish(look.length, look.height, look.Body, look.Belly, look.Fin);
        // Two hundred kept fish share ten bodies, and no fish lies flush on another: one draw a body.
        r.AllowInstancing = true;
        // Slimmer or stouter than the stock body, as the catalog asks; drawn larger than the catalog's
        // length so a kept fish reads as a fish from the tank's front, not a speck.
        o.Transform.LocalScale = new Vector3(MathF.Max(0.5f, look.width / MathF.Max(0.01f, look.height * 0.42f)), 1f, 1f) * TankFishScale;
        var flock = o.Add<Flock>();
        // The speed range scales with the species: a swimSpeed of 2 gives 1.2 to 2.2.
        flock.minSpeed = 0.6f * look.swimSpeed;
        flock.maxSpeed = 1.1f * look.swimSpeed;
        flock.flockID = fish.FishId;
        return o;
    }

    /// <summary>
    /// Builds a list row on a separate canvas that is switched off. The row itself stays active, so
    /// a copy placed under an active parent shows without being switched on.
    /// </summary>
    private static SceneObject FishButtonTemplate(Scene scene)
    {
        var holder = UiKit.Canvas(scene, "FishButtonTemplates", -1);
        holder.SetActive(false);
        var row = UiKit.Panel(holder, "FishButton", UiKit.Top, Vector2.Zero, new Vector2(840, 100), Palette.Deep);
        row.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0f);
        row.Add<Button>();
        var s = row.Add<AquriumFishButtonScript>();
        s.fishImage = UiKit.Picture(row, "Picture", GameSprites.Fish(0), new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(130, 74));
        // The longest names ("Moonveil Sturgeon") keep to one line at every text size.
        s.fishNameText = UiKit.Text(row, "Name", "", new Vector2(0, 0.5f), new Vector2(160, -24), new Vector2(310, 36), 24, Palette.Foam, TextAlign.Left, true);
        // Under the name, each bar with its word, so a player can tell them apart.
        UiKit.Text(row, "RarityTitle", "Rarity", new Vector2(0, 0.5f), new Vector2(160, 12), new Vector2(76, 22), 16, Palette.TextDim, TextAlign.Left);
        s.fishRankingSlider = StarSlider(row, "Rarity", new Vector2(0, 0.5f), new Vector2(240, 12), new Vector2(150, 12));
        UiKit.Text(row, "GrowthTitle", "Growth", new Vector2(0, 0.5f), new Vector2(160, 36), new Vector2(76, 22), 16, Palette.TextDim, TextAlign.Left);
        s.remaingTimeToGrowthSlider = UiKit.Slider(row, "Growth", new Vector2(0, 0.5f), new Vector2(240, 36), new Vector2(150, 10), 0, 1, 0);
        // The three columns are 120 apart and 120 wide, so neighbours meet without overlapping;
        // widening one means moving the others.
        Column(row, "Base", new Vector2(472, 0), out s.fishBaseSelleingPriceText);
        Column(row, "Now", new Vector2(592, 0), out s.fishMaxGrowthSellingPriceText);
        Column(row, "Length", new Vector2(712, 0), out s.fishLengthText);
        s.remaingTimeToGrowthSlider.Interactable = false;
        s.remaingTimeToGrowthSlider.ShowHandle = false;
        s.remaingTimeToGrowthSlider.FillColour = Palette.Leaf;
        return row;
    }

    /// <summary>
    /// A read-only rating bar from 0 to 5 that holds whole steps, shared by the list rows and the
    /// details panel so both show rarity on the same scale.
    /// </summary>
    private static Slider StarSlider(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var s = UiKit.Slider(parent, name, anchor, position, size, 0, 5, 0);
        s.WholeNumbers = true;
        s.Interactable = false;
        s.ShowHandle = false;
        s.FillColour = Palette.Sun;
        return s;
    }

    /// <summary>
    /// Places a fixed title 18 above the given point and its value 12 below it. The value label
    /// comes back through out, straight into the script's field; C# does not allow a property
    /// there, so those members must stay fields.
    /// </summary>
    private static void Column(SceneObject row, string title, Vector2 at, out Label? value)
    {
        UiKit.Text(row, title + "Title", title, new Vector2(0, 0.5f), at + new Vector2(0, -18), new Vector2(120, 24), 18, Palette.TextDim);
        value = UiKit.Text(row, title + "Value", "", new Vector2(0, 0.5f), at + new Vector2(0, 12), new Vector2(120, 32), 24, Palette.Foam, bold: true);
    }

    /// <summary>
    /// The details panel's counterpart of Column, with title and value side by side: for x = 150
    /// the title is centred at 90 and the value at 270. The two positions are measured from the
    /// panel's top middle.
    /// </summary>
    private static void Row(SceneObject panel, string title, Vector2 at, out Label? value)
    {
        UiKit.Text(panel, title + " Title", title, UiKit.Top, at + new Vector2(-60, 0), new Vector2(160, 34), 22, Palette.TextDim, TextAlign.Left);
        value = UiKit.Text(panel, title + " Value", "", UiKit.Top, at + new Vector2(120, 0), new Vector2(160, 34), 26, Palette.Foam, TextAlign.Left, true);
    }

    /// <summary>
    /// Builds one tank's button and fills in its AquariumButtonScript, which handles the click and
    /// holds the labels. No handler is passed to UiKit.Button because the script can be added only
    /// once the button's object exists.
    /// </summary>
    private static void TankButton(SceneObject bar, AquariumManager manager, int index, FishTankScriptable tank, Vector2 at)
    {
        var b = UiKit.Button(bar, "Tank " + index, "", UiKit.Center, at, new Vector2(220, 90), null, Palette.PanelFill);
        var script = b.Owner.Add<AquariumButtonScript>();
        script.tankIndex = index;
        script.selectedColor = Palette.Lake;
        script.unSelectedColor = Palette.PanelFill;
        script.fishTankNameText = UiKit.Text(b.Owner, "TankName", tank.tankName, UiKit.Top, new Vector2(0, 22), new Vector2(210, 30), 22, Palette.Foam, bold: true);
        script.fishInTankText = UiKit.Text(b.Owner, "TankCount", "", UiKit.Bottom, new Vector2(62, -22), new Vector2(80, 26), 18, Palette.TextDim);
        var open = UiKit.Group(b.Owner, "Open", UiKit.Bottom, new Vector2(-50, -22), new Vector2(100, 26));
        UiKit.Picture(open, "OpenIcon", "icon:check", UiKit.Center, Vector2.Zero, new Vector2(24, 24), Palette.Leaf);
        script.tankUnlockImage = open;
        // The price comes from the tank's index, not from its catalog entry, so reordering the
        // catalog changes which tank has which price.
        var (gold, gems) = AquariumManager.Price(index);
        var goldPrice = UiKit.Group(b.Owner, "GoldPrice", UiKit.Bottom, new Vector2(-40, -22), new Vector2(110, 26));
        UiKit.Picture(goldPrice, "GoldPriceIcon", "icon:gold", new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(22, 22), Palette.Sun);
        script.fishTankPriceingoldText = UiKit.Text(goldPrice, "GoldPriceText", gold.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(0, 0.5f), new Vector2(66, 0), new Vector2(80, 26), 18, Palette.Sun);
        var gemPrice = UiKit.Group(b.Owner, "GemPrice", UiKit.Bottom, new Vector2(-40, -22), new Vector2(110, 26));
        UiKit.Picture(gemPrice, "GemPriceIcon", "icon:gem", new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(22, 22), Palette.Shallow);
        script.fishTankPriceinGemsText = UiKit.Text(gemPrice, "GemPriceText", gems.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(0, 0.5f), new Vector2(66, 0), new Vector2(80, 26), 18, Palette.Foam);
        // Only the currency the tank asks for is shown on its button.
        (gems > 0 ? goldPrice : gemPrice).Name += " (unused)";
        // Any gem price above zero wins: (0, 50) shows 50 gems, while (500, 0) and (0, 0) both
        // show gold. The other label's field is set to null, so code that writes prices through
        // the script must allow for one of the two being null.
        if (gems > 0) script.fishTankPriceingoldText = null; else script.fishTankPriceinGemsText = null;
        (gems > 0 ? goldPrice : gemPrice).SetActive(false);
        b.OnClick.Add(script.OnFishTankButtonClick);
    }

    /// A question with Yes and No. Standing alone (`hidden`) it brings its own shade, so the
    /// screen behind neither reads through its card nor takes a press.
    private static SceneObject Dialog(SceneObject parent, string name, string text, out Button yes, out Button no, bool hidden = true)
    {
        // The returned layer is what callers switch on and off. With its own shade it starts
        // hidden; otherwise the caller supplies the shade and decides when it shows.
        var layer = hidden ? UiKit.Fill(parent, name, Palette.Shade) : UiKit.Group(parent, name);
        var panel = UiKit.Panel(layer, name + " Panel", UiKit.Center, Vector2.Zero, new Vector2(600, 280));
        // The words have the card's upper part; the buttons its foot, clear of two lines at any text size.
        UiKit.Text(panel, name + " Text", text, UiKit.Top, new Vector2(0, 40), new Vector2(540, 110), 26, Palette.Foam);
        // Both buttons are made without handlers and handed back, so each caller must wire up Yes
        // and No, including closing the dialog.
        yes = UiKit.Button(panel, name + " Yes", "Yes", UiKit.Bottom, new Vector2(-110, -30), new Vector2(190, 64), null, Palette.Leaf);
        no = UiKit.Button(panel, name + " No", "No", UiKit.Bottom, new Vector2(110, -30), new Vector2(190, 64), null, Palette.Lake);
        if (hidden) layer.SetActive(false);
        return layer;
    }

    /// <summary>
    /// A message with a single OK button that runs the caller's action. Unlike Dialog it adds no
    /// shade and starts active, so the caller has to provide both the layer behind it and the
    /// hiding.
    /// </summary>
    private static SceneObject Notice(SceneObject parent, string name, string text, Action close)
    {
        var panel = UiKit.Panel(parent, name, UiKit.Center, Vector2.Zero, new Vector2(600, 260));
        UiKit.Text(panel, name + " Text", text, UiKit.Top, new Vector2(0, 36), new Vector2(540, 100), 26, Palette.Foam);
        UiKit.Button(panel, name + " OK", "OK", UiKit.Bottom, new Vector2(0, -28), new Vector2(190, 64), close, Palette.Lake);
        return panel;
    }

    /// <summary>
    /// Adds a mesh object at a position relative to its parent. It always adds a MeshRenderer,
    /// which is why callers can use Get&lt;MeshRenderer&gt;()! on the result to change shading or
    /// order.
    /// </summary>
    private static SceneObject Solid(SceneObject parent, string name, Mesh mesh, Vector3 at)
    {
        var o = parent.Scene.Create(name, parent);
        o.Transform.LocalPosition = at;
        o.Add<MeshRenderer>().Mesh = mesh;
        return o;
    }
}
