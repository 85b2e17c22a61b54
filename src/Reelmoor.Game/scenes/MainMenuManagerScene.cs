/*
 * Builds the whole mini-game hub: a moving sky, the pages, and the MainMenuManager whose methods
 * the buttons call. The kite duel runs through the mode, sky, kite and reel pages, and in level
 * mode the level page, before the loading screen. Pages are shown and hidden objects on one
 * canvas, swapped partly by the hub's methods and partly by lambdas here. Since the hub works
 * through its fields, the long block of assignments after the pages connects it to what was built.
 * The helpers at the end make the repeated parts, and their child order is a contract that other
 * code indexes into.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;
using Reelmoor.Game.kite;
using static Reelmoor.Game.scenes.KiteUiKit;
using D = Reelmoor.Game.scenes.KiteDesignSheet;

namespace Reelmoor.Game.scenes;

/// "MainMenuManager", the mini-game hub: its main page leads to the kite duel's pickers, the skin
/// store, settings, the outside links, the fishing game and the snake arena.
public static class MainMenuManagerScene
{
    /// <summary>
    /// Handlers are attached before the hub's fields are filled, which works because they run only
    /// on a press. A hub method must not be called from inside this method before the assignments
    /// near its end.
    /// </summary>
    public static void Build(Scene scene)
    {
        // ---- A living sky behind the menus --------------------------------------------------
        var cameraObject = KiteScenery.Camera(scene, -40);
        KiteScenery.Light(scene, 0);
        KiteScenery.Build(scene, 0, cameraObject.Transform);
        KiteScenery.Ambience(scene, 0, cameraObject.Transform);
        for (int i = 0; i < 4; i++)
        {
            var kite = scene.Create("SkyKite" + i);
            // Spreads the four kites at x = -520, -170, 180 and 530, with every second one 110
            // units off the others in y.
            kite.Transform.LocalPosition = new Vector3(-520 + i * 350, 120 + (i % 2) * 110, 50);
            var sr = kite.Add<SpriteRenderer>();
            sr.Sprite = GameSprites.Kite(i + 1);
            sr.Size = new Vector2(70 + i * 8);
            var sway = kite.Add<KiteSway>();
            // A different starting phase for each kite keeps the four from swaying in step.
            sway.Phase = i * 1.3f;
            sway.SwayDegrees = 10;
        }

        var music = scene.Create("Music").Add<AudioSource>();
        music.Clip = KiteSounds.Clip("music-menu");
        music.Loop = true;
        music.Volume = 0.6f;
        // Puts the track on the music bus, apart from the effects. The same source is handed to
        // the volume manager below.
        music.Bus = Reelmoor.Engine.Audio.AudioBus.Music;
        music.PlayOnEnable = true;

        // ---- Pages --------------------------------------------------------------------------
        var canvas = Canvas(scene, "HubCanvas");
        canvas.Add<flow.ButtonSounds>();
        var hub = scene.Create("MainMenuManager", canvas).Add<MainMenuManager>();
        var volumes = scene.Create("MiniGame_Manager", canvas).Add<MiniGame_Manager>();
        volumes.mainmenubg = music;
        // The runtime, kept in a local for the two buttons that leave this scene through
        // SceneSwitch.
        var links = scene.Runtime;

        var coinBar = Panel(canvas, "CoinBar", TopRight, new(-24, 20), new(210, 64), Navy.WithAlpha(1f));
        Picture(coinBar, "Coin", "icon:gold", new(0, 0.5f), new(12, 0), new(44, 44), Gold);
        var coins = scene.Create("CoinsManager", canvas).Add<data.CoinsManager>();
        // The manager takes an array of labels, so one balance can be shown in several places;
        // here there is one.
        coins.coinsText = new Label?[] { Text(coinBar, "Coins", "0", 32, new(1, 0.5f), new(-16, 0), new(140, 50), Gold, TextAlign.Right, bold: true) };
        // The hub's own currency, won in the kite duel; the fishing game's gold is another.
        Text(coinBar, "CoinsCaption", "KITE COINS", 16, new(0.5f, 1f), new(0, 22), new(210, 20), Cream, bold: true);

        // Main page.
        var main = Page(canvas, "Mini_MainMenuPanel");
        // The title sits on a solid card: the drifting clouds would wash out cream letters on the open
        // sky, and a kite flying behind a see-through card shows on it as a dark smudge.
        var titleCard = Panel(main, "TitleCard", Top, new(0, 30), new(520, 150), Navy.WithAlpha(1f));
        Text(titleCard, "Title", "REELMOOR", 30, Top, new(0, 12), new(500, 40), Gold, bold: true);
        Text(titleCard, "Subtitle", "Mini-Games", 64, Top, new(0, 52), new(500, 80), Cream, bold: true);
        // Created ahead of its contents because the Exit button's lambda captures it. Its card is
        // added much further down.
        var exitDialog = Overlay(canvas, "ExitDialog", shown: false);
        Button(main, "KiteDuel", "Kite Duel", Top, new(-200, 200), new(360, 90), Orange, hub.Menu_to_ModeSelection);
        // One press to a duel with the last choices; the caption says which.
        var quick = Button(main, "QuickDuel", "", Top, new(200, 200), new(360, 90), Gold, hub.QuickDuel);
        Text(quick.Owner, "Label", "Quick Duel", 30, Top, new(0, 10), new(340, 40), Ink, bold: true);
        // Starts empty; the hub writes the last choices into it, using the sky and kite names
        // handed over next.
        hub.QuickDuelCaption = Text(quick.Owner, "Caption", "", 18, Bottom, new(0, -10), new(340, 28), Ink);
        hub.EnvironmentNames = D.EnvironmentNames;
        hub.KiteNames = D.KiteNames;
        Button(main, "Fishing", "Fishing", Top, new(-200, 310), new(360, 76), Sky, () => SceneSwitch.To(links, SceneNames.MainMenu));
        Button(main, "SnakeArena", "Snake Arena", Top, new(200, 310), new(360, 76), Green, () => SceneSwitch.To(links, SceneNames.WormholdLoading));
        // Two handlers: one opens the shop, the other updates which skins are locked, so the page
        // does not show old locks.
        Button(main, "Store", "Skin Store", Top, new(-200, 405), new(360, 70), NavySoft, hub.Menu_to_Shop, hub.CheckFishLockingUnlocking);
        Button(main, "Settings", "Settings", Top, new(200, 405), new(360, 70), NavySoft, hub.setting_Panel);
        Button(main, "MoreGames", "More Games", Bottom, new(-330, -30), new(200, 56), Navy, hub.MoreGames);
        Button(main, "Privacy", "Privacy", Bottom, new(-110, -30), new(200, 56), Navy, hub.PrivacyPolicy);
        Button(main, "RateUs", "Rate Us", Bottom, new(110, -30), new(200, 56), Navy, hub.RateUs);
        Button(main, "Exit", "Exit", Bottom, new(330, -30), new(200, 56), Red, () => exitDialog.SetActive(true));

        // Mode page.
        var mode = Page(canvas, "KiteModeSelection_Panel", shown: false);
        PageTitle(mode, "Choose a mode");
        // Gets its handlers at the very end of the method, because they need pages that do not
        // exist yet.
        var modeNext = NextButton(mode, "Mode_NextButton");
        // Each tuple is title, detail and colour. The index i is a lambda parameter, new for each
        // entry, so no copy is needed, and index 0 is the level mode that the reel page tests for.
        // ToArray builds the cards at once and only once.
        var modes = new[] { ("Level Mode", "Ten duels, each harder than the last", Orange), ("Open Sky", "Endless duel: 50 coins per kite cut", Sky) }
            .Select((m, i) => Entry(mode, "Mode" + i, new(-220 + i * 440, 0), new(400, 260), m.Item3, m.Item1, m.Item2, i == 0 ? "icon:trophy" : "icon:kite",
                () => hub.SelectMode(i)))
            .ToArray();
        BackButton(mode, hub.Back_Mode_to_Menu);

        // Environment and kite page.
        var kiteSelection = Page(canvas, "KiteSelectionPanel", shown: false);
        // The sky and kite pages are both children of kiteSelection and take turns: one is hidden
        // whenever the other is shown. Moving between them stays inside the parent panel.
        var envPage = Page(kiteSelection, "EnvironmentPage");
        var kitePage = Page(kiteSelection, "KitePage", shown: false);
        PageTitle(envPage, "Choose the sky");
        var envNext = NextButton(envPage, "Envir_NextButton");
        var envs = new SceneObject[3];
        for (int e = 0; e < 3; e++)
        {
            // Own copy for the click lambda, which would otherwise see the loop's final value, 3.
            int i = e;
            var (top, bottom) = KiteScenery.Skies[e];
            // Tall enough for the unlock button below the "Opens after..." line.
            envs[e] = Entry(envPage, "Environment" + e, new(-400 + e * 400, 0), new(360, 300), Colour.Lerp(top, Ink, 0.35f),
                D.EnvironmentNames[e], e == 0 ? "Always open" : e == 1 ? "Opens after level 3" : "Opens after level 6", "icon:kite",
                () => hub.Environment_Select(i));
            // Entry has already made children 0 to 3: picture, highlight, name and detail. The
            // shade therefore becomes child 4 and the button after it child 5, and inserting
            // anything earlier would shift both.
            var lockShade = Panel(envs[e], "Locked", Middle, Vector2.Zero, new(360, 300), Dim);   // child 4
            Picture(lockShade, "Lock", "icon:lock", Middle, new(0, -30), new(70, 70));
            // Only the second sky gets the E2 handler. The first sky is given the E3 one too, but
            // its button is hidden just below.
            Button(envs[e], "UnlockByAdvert", "Unlock (ad)", Bottom, new(0, -16), new(220, 56), Orange,   // child 5
                e == 1 ? hub.UnlockE2_UsingReward : hub.UnlockE3_UsingReward);
            if (e == 0) { lockShade.SetActive(false); envs[e].Children[5].SetActive(false); }
        }
        envNext.OnClick.Add(hub.Environment_to_KiteSelection);
        // Swaps the inner pages, next to the hub's own step in the handler above. Going back from
        // the kite page undoes only this swap.
        envNext.OnClick.Add(() => { envPage.SetActive(false); kitePage.SetActive(true); });
        BackButton(envPage, hub.Back_Enviro_to_Mode);

        PageTitle(kitePage, "Choose your kite");
        var kitePicker = Picker(kitePage, "Kite", D.KiteNames, D.KitePrices, GameSprites.Kite, hub.Kite_Leftturn, hub.Kite_Rightturn,
            hub.UnlockKitesByCoin, hub.UnlockKiteUsingReward);
        var kiteNext = kitePicker.Next;
        // The lambda reads hub.KitePosition at the moment of the press, so it selects the kite
        // then in view and not the one at build time.
        kiteNext.OnClick.Add(() => hub.Kite_Select(hub.KitePosition));
        kiteNext.OnClick.Add(hub.Kite_to_ReelSelection);
        BackButton(kitePage, () => { kitePage.SetActive(false); envPage.SetActive(true); });

        // Reel page and level page.
        var reelPage = Page(canvas, "LevelSelectionPanel", shown: false);
        // A sibling of the reel page and not its child, so showing one does not bring up or hide
        // the other.
        var levelPage = Page(canvas, "LevelPage", shown: false);
        PageTitle(reelPage, "Choose your reel");
        var reelPicker = Picker(reelPage, "Reel", D.ReelNames, D.ReelPrices, GameSprites.Reel, hub.Reel_Leftturn, hub.Reel_Rightturn,
            hub.UnlockReelsByCoin, hub.UnlockReelUsingReward);
        // Only mode 0 has levels to pick. In the endless mode this hides the level page, and the
        // remaining two handlers carry on from the reel page.
        reelPicker.Next.OnClick.Add(() => levelPage.SetActive(MiniGame_Manager.KiteCurrent_Mode == 0));
        reelPicker.Next.OnClick.Add(hub.SearchingPlayerNameChange);
        reelPicker.Next.OnClick.Add(hub.Reel_to_LevelSelection);
        BackButton(reelPage, hub.Back_Reel_to_Kite);

        PageTitle(levelPage, "Choose a level");
        var levels = new LevelSelectionUI[10];
        // The marker is not tied to a tile yet; it is moved under level 1 at the end, and the hub
        // receives its rectangle to move it later.
        var hover = Panel(levelPage, "LevelHover", Middle, Vector2.Zero, new(170, 170), Gold.WithAlpha(0.9f), "ring", 24);
        hover.Get<Image>()!.RaycastTarget = false;
        for (int l = 0; l < 10; l++)
        {
            int i = l;
            // Five columns and two rows: level 8 has l = 7, so it lies at x = -440 + 2 * 220 = 0
            // and y = -70 + 200 = 130.
            Vector2 at = new(-440 + (l % 5) * 220, -70 + (l / 5) * 200);
            // A solid backing: a locked tile is drawn dimmed, and the sky must not show through it.
            var backing = Panel(levelPage, "LevelBacking" + (l + 1), Middle, at, new(150, 150), Ink, "panel", 22);
            backing.Get<Image>()!.RaycastTarget = false;
            var b = Button(levelPage, "Level" + (l + 1), "", Middle, at, new(150, 150), NavySoft,
                () => hub.Level_Selection(i));
            var number = Text(b.Owner, "Number", (l + 1).ToString(), 52, Middle, new(0, -10), new(120, 70), Cream, bold: true);
            // Shares its place with the number above, so the two are meant to be shown in turn;
            // both objects go into the level's record for that.
            var lockIcon = Picture(b.Owner, "Lock", "icon:lock", Middle, new(0, -10), new(64, 64));
            // Three stars at x = -36, 0 and 36. ToList matters: a lazy sequence would create new
            // pictures each time it was read.
            var stars = Enumerable.Range(0, 3).Select(s => Picture(b.Owner, "Star" + s, "icon:star", Bottom, new((s - 1) * 36, -12), new(32, 32))).ToList();
            levels[l] = new LevelSelectionUI { levelButton = b, lockImage = lockIcon.Owner, numberText = number.Owner, stars = stars };
        }
        var levelNext = NextButton(levelPage, "Level_NextButton", "Play");
        // Opponent names are refreshed before GameStart, so the loading screen has them when it
        // appears.
        levelNext.OnClick.Add(hub.SearchingPlayerNameChange);
        levelNext.OnClick.Add(hub.GameStart);
        BackButton(levelPage, () => { levelPage.SetActive(false); reelPage.SetActive(true); });

        // Skin store.
        var shop = Page(canvas, "ShopPanel", shown: false);
        PageTitle(shop, "Skin Store");
        var fishLocks = new SceneObject[6];
        for (int k = 0; k < 6; k++)
        {
            int i = k;
            // The sheet maps a skin to a fish picture, so k is the skin's index and D.SkinFish[k]
            // the picture's. The handlers take the skin's index.
            var entry = Entry(shop, "Skin" + k, new(-500 + k * 200, 0), new(180, 240), NavySoft, D.SkinNames[k], "", GameSprites.Fish(D.SkinFish[k]),
                () => hub.SelectFish(i));
            var lockShade = Panel(entry, "Lock", Middle, Vector2.Zero, new(180, 240), Dim);
            Picture(lockShade, "LockIcon", "icon:lock", Middle, new(0, -40), new(56, 56));
            // The advert button is a child of the shade, so unlocking a skin means hiding one
            // object. The shade also covers the card while the skin is locked.
            Button(lockShade, "WatchAd", "Unlock (ad)", Bottom, new(0, -14), new(160, 50), Orange, () => hub.RewardedVideo(i));
            // Skin 0 starts open and the other five locked. The shades go to the hub, whose check
            // runs when the store opens.
            lockShade.SetActive(k != 0);
            fishLocks[k] = lockShade;
        }
        BackButton(shop, hub.Back_Shop_to_Menu);

        // Advert dialog, notices, settings, loading, exit.
        var dialog = Overlay(canvas, "WatchVideo_Panel", shown: false);
        var dialogCard = Panel(dialog, "Card", Middle, Vector2.Zero, new(520, 420), Navy);
        Text(dialogCard, "Title", "Unlock with an advert", 34, Top, new(0, 24), new(480, 50), Gold, bold: true);
        // The fish and kite pictures share one spot and start hidden without a sprite. Whichever
        // kind is being unlocked has to be given its sprite and shown.
        var fishImage = Picture(dialogCard, "Fish", null, Top, new(0, 90), new(180, 180));
        var kiteImage = Picture(dialogCard, "Kite", null, Top, new(0, 90), new(180, 180));
        fishImage.Owner.SetActive(false);
        kiteImage.Owner.SetActive(false);
        // Has no handler here. It reaches the hub as watch_videoBtn, since what it unlocks depends
        // on how the dialog was opened.
        var watch = Button(dialogCard, "Watch", "Watch advert", Bottom, new(-110, -24), new(220, 64), Green);
        // Hides both pictures along with the dialog. Otherwise a kite shown last time would still
        // be there when the dialog opens for a fish.
        Button(dialogCard, "Close", "Close", Bottom, new(120, -24), new(180, 64), NavySoft, () =>
        {
            dialog.SetActive(false);
            fishImage.Owner.SetActive(false);
            kiteImage.Owner.SetActive(false);
        });

        var noAdvert = Overlay(canvas, "AdNot_Avalible", shown: false);
        var noAdCard = Panel(noAdvert, "Card", Middle, Vector2.Zero, new(460, 200), Navy);
        Text(noAdCard, "Text", "No advert is ready right now.\nPlease try again later.", 26, Top, new(0, 30), new(420, 80), Cream);
        Button(noAdCard, "Ok", "OK", Bottom, new(0, -20), new(160, 56), Sky, () => noAdvert.SetActive(false));

        var settings = Page(canvas, "SettingsPanel", shown: false);
        PageTitle(settings, "Settings");
        var settingsCard = Panel(settings, "Card", Middle, new(0, 20), new(600, 260), Navy);
        volumes.musicslider = VolumeSlider(settingsCard, "Music", "music", 60, volumes.OnSliderMusicChange);
        volumes.soundslider = VolumeSlider(settingsCard, "Sound", "sound", 160, volumes.OnSliderSoundChange);
        SettingsScreen.Links(settings, UiKit.Top, new(0, 545), SettingsScreen.Build(scene));
        BackButton(settings, () => { settings.SetActive(false); main.SetActive(true); });

        var loading = Overlay(canvas, "LoadingScreen", Ink, shown: false);
        Text(loading, "Text", "Searching for opponents...", 38, Middle, new(0, -150), new(700, 60), Cream, bold: true);
        // Builds three opponent cards but keeps only their name labels, which the hub fills in.
        // The kites shown are numbers 2, 3 and 4.
        var names = Enumerable.Range(0, 3).Select(i =>
        {
            var card = Panel(loading, "Opponent" + i, Middle, new(-320 + i * 320, 20), new(280, 150), NavySoft);
            Picture(card, "Kite", GameSprites.Kite(i + 2), Top, new(0, 14), new(70, 70));
            return Text(card, "Name", "...", 26, Bottom, new(0, -16), new(260, 40), Cream, bold: true);
        }).ToArray();

        // Fills the overlay created near the top of the method.
        var exitCard = Panel(exitDialog, "Card", Middle, Vector2.Zero, new(460, 220), Navy);
        Text(exitCard, "Text", "Leave the game?", 34, Top, new(0, 36), new(420, 50), Cream, bold: true);
        Button(exitCard, "Yes", "Yes", Bottom, new(-100, -24), new(160, 60), Red, hub.ExitGameYesButton);
        Button(exitCard, "No", "No", Bottom, new(100, -24), new(160, 60), Green, () => exitDialog.SetActive(false));

        // ---- The hub's fields -----------------------------------------------------------------
        hub.Mini_MainMenuPanel = main;
        hub.ShopPanel = shop;
        hub.KiteModeSelection_Panel = mode;
        hub.WatchVideo_Panel = dialog;
        hub.SettingsPanel = settings;
        hub.AdNot_Avalible = noAdvert;
        hub.KiteSelectionPanel = kiteSelection;
        // Despite the field's name, this is the reel page. The level page is not given to the hub
        // at all; only the lambdas here show and hide it.
        hub.LevelSelectionPanel = reelPage;
        hub.LoadingScreen = loading;
        // Runs each skin's fish number through GameSprites.Fish, so this array is indexed by skin
        // like the locks and not by fish.
        hub.UnlockFishes = D.SkinFish.Select(GameSprites.Fish).ToArray();
        hub.UnlockKites = Enumerable.Range(0, 6).Select(GameSprites.Kite).ToArray();
        hub.LockFishes = fishLocks;
        // LockKites and LockReels hold the price tags, not the lock shades. The shades are
        // reachable only as child 1 of each picker entry.
        hub.LockKites = kitePicker.PriceTags;
        hub.LockReels = reelPicker.PriceTags;
        hub.KiteAll_Mode = modes;
        hub.All_Environment = envs;
        hub.All_Level = levels;
        hub.levelHoverSelection = hover.Get<UIRect>();
        hub.All_Kites = kitePicker.Entries;
        hub.All_Reel = reelPicker.Entries;
        hub.kitePrices = D.KitePrices;
        hub.ReelPrices = D.ReelPrices;
        // The same page object as KiteModeSelection_Panel, so hiding it through either field
        // affects both.
        hub.Mode_Selection = mode;
        hub.Kite_NextButton = kiteNext.Owner;
        hub.Reel_NextButton = reelPicker.Next.Owner;
        hub.Level_NextButton = levelNext.Owner;
        hub.Envir_NextButton = envNext.Owner;
        hub.Mode_NextButton = modeNext.Owner;
        hub.kite_leftbtn = kitePicker.Left;
        hub.Kite_Rightbtn = kitePicker.Right;
        hub.Reel_leftbtn = reelPicker.Left;
        hub.Reel_Rightbtn = reelPicker.Right;
        hub.Kite_NotEnoughtCoin = kitePicker.NotEnough;
        hub.Reel_NotEnoughtCoin = reelPicker.NotEnough;
        hub.fish_Image = fishImage;
        hub.Kite_Image = kiteImage;
        hub.Searching_Player_NameText = names;
        hub.Kite_WatchVideo = kitePicker.WatchVideo;
        hub.Reel_WatchVideo = reelPicker.WatchVideo;
        hub.Kite_Buy = kitePicker.Buy;
        hub.Reel_Buy = reelPicker.Buy;
        hub.watch_videoBtn = watch;
        // A new list, so changes the hub makes to it do not reach the design sheet's own names.
        hub.Other_PlayerName = new List<string>(D.OpponentNames);
        D.RegisterOpponentKites(scene.Runtime);
        // One entry for each look in the sheet, made after the looks are registered with the
        // runtime on the line before.
        hub.Other_PlayerKite = Enumerable.Range(0, D.OpponentLooks.Length).Select(D.OpponentKite).ToList();
        // Order matters: index 0 is the kite picker's indicator and index 1 the reel picker's.
        hub.Kite_Counter = new[] { kitePicker.Counter, reelPicker.Counter };
        hover.SetParent(levels[0].levelButton!.Owner);   // the marker starts on level 1
        // The mode, sky and level pages start without a way forward, so the player has to make a
        // choice first. The hub holds these buttons to show them; the kite and reel pickers keep
        // theirs visible.
        modeNext.Owner.SetActive(false);
        envNext.Owner.SetActive(false);
        levelNext.Owner.SetActive(false);
        modeNext.OnClick.Add(hub.Mode_to_EnvSelection);
        // Returns to the sky page on each pass from the mode page, since an earlier visit may have
        // left the kite page open.
        modeNext.OnClick.Add(() => { envPage.SetActive(true); kitePage.SetActive(false); });
    }

    // On a solid card, so clouds and kites drifting behind neither wash the letters out nor smudge it.
    private static void PageTitle(SceneObject page, string title)
    {
        var card = Panel(page, "TitleCard", Top, new(0, 30), new(640, 90), Navy.WithAlpha(1f));
        Text(card, "Title", title, 52, Middle, Vector2.Zero, new(620, 70), Cream, bold: true);
    }

    /// <summary>
    /// Attaches no handler; callers add theirs to OnClick, often several for one button.
    /// </summary>
    private static Button NextButton(SceneObject page, string name, string label = "Next") =>
        Button(page, name, label, BottomRight, new(-40, -30), new(220, 74), Green);

    private static void BackButton(SceneObject page, Action back) =>
        IconButton(page, "Back", "back", BottomLeft, new(40, -30), 74, NavySoft, back);

    /// A choice card: child 0 its picture, child 1 the selection highlight (hidden), then texts.
    private static SceneObject Entry(SceneObject parent, string name, Vector2 position, Vector2 size, Colour colour,
        string title, string detail, string sprite, Action onClick)
    {
        var o = Panel(parent, name, Middle, position, size, colour);
        o.Add<Button>().OnClick.Add(onClick);
        // The picture is a square of 40 percent of the card's height, and the texts start at half
        // height. A card 300 tall gets a 120 picture, its name at 150 and its detail at 190.
        Picture(o, "Picture", sprite, Top, new(0, 24), new(size.Y * 0.4f, size.Y * 0.4f));
        // Must stay the second child added, since selection code finds the highlight by its
        // position.
        var highlight = Panel(o, "Selected", TopRight, new(14, -14), new(56, 56), Gold, "circle", 28);
        Picture(highlight, "Check", "icon:check", Middle, Vector2.Zero, new(34, 34), Ink);
        highlight.SetActive(false);
        Text(o, "Name", title, 30, Top, new(0, size.Y * 0.5f), new(size.X - 20, 40), Cream, bold: true);
        Text(o, "Detail", detail, 20, Top, new(0, size.Y * 0.5f + 40), new(size.X - 20, 30), Cream.WithAlpha(0.85f));
        return o;
    }

    /// <summary>
    /// Carries a picker's parts to Build, which spreads them over the hub's kite or reel fields.
    /// Entries and PriceTags share one index order.
    /// </summary>
    private sealed record PickerParts(SceneObject[] Entries, SceneObject[] PriceTags, SceneObject Left, SceneObject Right,
        SceneObject Buy, SceneObject WatchVideo, SceneObject NotEnough, Button Next, Slider Counter);

    /// A six-entry picker: the entries in a sliding strip, arrows, buy and advert buttons, the
    /// position indicator and the coin-shortage message.
    private static PickerParts Picker(SceneObject page, string kind, string[] names, int[] prices, Func<int, string> sprite,
        Action left, Action right, Action buy, Action watch)
    {
        // The window stays put while the strip inside it, which holds the entries, is what slides.
        var window = Rect(page, kind + "Window", Middle, new(0, -20), new(900, 300));
        var strip = Rect(window, "Strip", Middle, Vector2.Zero, new(300, 300));
        var entries = new SceneObject[6];
        var tags = new SceneObject[6];
        // The names and prices arrays need at least six entries each, or this loop throws.
        for (int k = 0; k < 6; k++)
        {
            // Cards are 320 apart and 280 wide, leaving gaps of 40. Entry 3 sits at x = 960, so
            // the strip has to stand at -960 to bring it to the middle.
            var e = Panel(strip, kind + k, Middle, new(k * 320, 0), new(280, 290), NavySoft);
            Picture(e, "Picture", sprite(k), Top, new(0, 20), new(150, 150));                     // child 0
            // Child 1 is the lock shade here, while in a card made by Entry child 1 is the
            // selection highlight. Code that indexes children must know which kind it has.
            var shade = Panel(e, "Locked", Middle, Vector2.Zero, new(280, 290), Dim);              // child 1
            Picture(shade, "Lock", "icon:lock", Top, new(0, 60), new(60, 60));
            Text(e, "Name", names[k], 28, Top, new(0, 180), new(260, 40), Cream, bold: true);
            var tag = Rect(e, "Price", Top, new(0, 226), new(200, 44));
            Picture(tag, "Coin", "icon:gold", new(0, 0.5f), new(20, 0), new(36, 36), Gold);
            Text(tag, "Amount", prices[k].ToString(), 28, new(0, 0.5f), new(64, 0), new(130, 40), Gold, TextAlign.Left, bold: true);
            entries[k] = e;
            tags[k] = tag;
        }
        var counterObject = Rect(page, kind + "Counter", Middle, new(0, 150), new(300, 10));
        // A slider used only as a position indicator: its handle shows, but the player cannot drag
        // it.
        var counter = counterObject.Add<Slider>();
        counter.Interactable = false;
        counter.ShowHandle = true;
        // Links the three moving parts: the strip's rectangle to slide, the entries to line up,
        // and the indicator that shows the position.
        var stripMover = window.Add<PickerStrip>();
        stripMover.Indicator = counter;
        stripMover.Content = strip.Get<UIRect>();
        stripMover.Items = entries;
        var l = IconButton(page, kind + "_Left", "arrow-left", Middle, new(-520, -20), 80, Orange, left).Owner;
        var r = IconButton(page, kind + "_Right", "arrow-right", Middle, new(520, -20), 80, Orange, right).Owner;
        var buyButton = Button(page, kind + "_Buy", "Buy", Bottom, new(-130, -30), new(220, 70), Orange, buy).Owner;
        var watchButton = Button(page, kind + "_WatchVideo", "Free (ad)", Bottom, new(130, -30), new(220, 70), Sky, watch).Owner;
        var notEnough = Panel(page, kind + "_NotEnoughCoins", Middle, new(0, 200), new(460, 64), Red);
        Text(notEnough, "Text", "Not enough coins!", 30, Middle, Vector2.Zero, new(440, 56), Cream, bold: true);
        // Starts hidden and goes to the hub as the NotEnoughtCoin object for this kind.
        notEnough.SetActive(false);
        var next = NextButton(page, kind + "_NextButton");
        return new PickerParts(entries, tags, l, r, buyButton, watchButton, notEnough, next, counter);
    }

    private static Slider VolumeSlider(SceneObject card, string name, string icon, float y, Action changed)
    {
        Picture(card, name + "Icon", "icon:" + icon, TopLeft, new(40, y - 6), new(48, 48));
        Text(card, name + "Label", name, 28, TopLeft, new(100, y - 4), new(140, 44), Cream, TextAlign.Left, bold: true);
        var s = Rect(card, name + "Slider", TopLeft, new(250, y + 10), new(300, 20)).Add<Slider>();
        // Puts the slider at full without raising its change event, so building the page does not
        // count as the player changing the volume.
        s.SetValueSilently(1f);
        s.OnValueChanged.Add(changed);
        return s;
    }
}
