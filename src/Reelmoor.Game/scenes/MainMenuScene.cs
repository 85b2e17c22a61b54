/*
 * Builds the main menu in one pass: backdrop, canvas, currency pills and main buttons first, then
 * the island pages, shops and dialogs, and last the click handlers, tutorials and music. The main
 * buttons sit in one group, so a handler can hide them together before it opens a page in their
 * place. Buttons are wired after the pages exist, because the handlers capture the panels that the
 * page builders return. Shop pages can be reached from the menu or from the mission and start
 * pages, so leaving one checks what lies beneath before the menu's buttons return. Several steps
 * find objects by name or expect a component added earlier, so names and build order matter.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;
using Reelmoor.Game.menus;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.scenes;

/// "MainMenu" (build index 3): the fishing game's home over a calm lake at dawn.
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        MainMenuBackdrop.Build(scene);

        var ui = UiKit.Canvas(scene, "MainMenuCanvas");
        ui.Add<ButtonSounds>();
        // Created before the widgets because its methods are handed to them as click handlers and
        // its element set receives their labels.
        var menu = scene.Create("MainMenu").Add<MainMenuScript>();
        var els = menu.mainMenuUIElements;

        // ---- Title and currency bar --------------------------------------------------------
        UiKit.Picture(ui, "Logo", GameSprites.Logo, UiKit.TopLeft, new Vector2(20, 8), new Vector2(250, 100));
        els.coinsText = MenuKit.Pill(ui, "Gold", "icon:gold", UiKit.TopRight, new Vector2(-432, 24), menu.ShowRewardedVideo, "GOLD", Palette.Sun);
        els.gemsText = MenuKit.Pill(ui, "Gems", "icon:gem", UiKit.TopRight, new Vector2(-228, 24), menu.ShowRewardedVideo, "GEMS", Palette.Shallow);
        // Unlike the gold and gem pills, this one is given no click handler, so the caption and
        // colour are passed by name.
        els.fuelText = MenuKit.Pill(ui, "Fuel", "icon:fuel", UiKit.TopRight, new Vector2(-24, 24), caption: "FUEL", iconColour: Palette.Coral);

        // ---- The main buttons --------------------------------------------------------------
        var panel = UiKit.Group(ui, "MenuPanel");
        // The menu script gets the whole group, so hiding this one object takes the buttons
        // parented to it away, while the logo and pills, parented to the canvas, stay.
        els.MenuPanel = panel;
        var play = UiKit.Button(panel, "Play", "Play", UiKit.BottomRight, new Vector2(-60, -210), new Vector2(300, 96), colour: Palette.Coral, fontSize: 40, icon: "icon:play");
        var quick = UiKit.Button(panel, "Quick Start", "Quick Start", UiKit.BottomRight, new Vector2(-60, -120), new Vector2(300, 70), colour: Palette.Sun, fontSize: 30, icon: "icon:next");
        var aquarium = UiKit.Button(panel, "Aquarium", "Aquarium", UiKit.BottomRight, new Vector2(-60, -40), new Vector2(300, 64), colour: Palette.Lake, fontSize: 28, icon: "icon:tank");
        var miniGames = UiKit.Button(panel, "Mini Games", "Mini Games", UiKit.BottomLeft, new Vector2(40, -40), new Vector2(250, 64), colour: Palette.Leaf, fontSize: 28, icon: "icon:kite");
        var castLine = UiKit.Button(panel, "Cast Line", "Cast Line", UiKit.BottomLeft, new Vector2(310, -40), new Vector2(230, 64), colour: Palette.Shallow, fontSize: 28, icon: "icon:rod");
        var challenges = UiKit.Button(panel, "Challenges", "Challenges", UiKit.BottomLeft, new Vector2(560, -40), new Vector2(240, 64), colour: Palette.Deep, fontSize: 28, icon: "icon:trophy");
        var anglers = UiKit.Button(panel, "Anglers", "Anglers", UiKit.TopLeft, new Vector2(40, 130), new Vector2(220, 60), colour: Palette.Deep, fontSize: 26, icon: "icon:angler");
        var gear = UiKit.Button(panel, "Gear", "Gear", UiKit.TopLeft, new Vector2(40, 200), new Vector2(220, 60), colour: Palette.Deep, fontSize: 26, icon: "icon:rod");
        var free = UiKit.Button(panel, "Free Reward", "Free Reward", UiKit.TopLeft, new Vector2(40, 270), new Vector2(220, 60), colour: Palette.Leaf, fontSize: 24, icon: "icon:advert");
        var rate = UiKit.IconButton(panel, "Rate Us", "icon:star", UiKit.TopRight, new Vector2(-24, 100), 60, colour: Palette.Sun);
        var feedback = UiKit.IconButton(panel, "Feedback", "icon:info", UiKit.TopRight, new Vector2(-94, 100), 60);
        var settings = UiKit.IconButton(panel, "Settings", "icon:settings", UiKit.TopRight, new Vector2(-164, 100), 60);
        var more = UiKit.IconButton(panel, "More Games", "icon:gift", UiKit.TopRight, new Vector2(-234, 100), 60);
        var exit = UiKit.IconButton(panel, "Exit", "icon:close", UiKit.TopRight, new Vector2(-304, 100), 60, colour: Palette.Danger);

        // ---- Pages and dialogs --------------------------------------------------------------
        var pages = MainMenuIslands.Build(ui, menu);
        // Must run before the wiring below: the handlers open these panels, and the shop panels
        // also receive the veils and go to the tutorials.
        var shops = MainMenuShops.Build(ui, menu);
        var dialogs = MainMenuDialogs.Build(ui, menu);

        // Hides the buttons before the page opens. The buttons stay hidden until something sets
        // the group active again.
        play.OnClick.Add(() => { panel.SetActive(false); PanelTween.Open(pages.IslandPanel); });
        quick.OnClick.Add(menu.QuickStart);
        aquarium.OnClick.Add(menu.LoadAquarium);
        miniGames.OnClick.Add(menu.Go_to_MiniGame);
        castLine.OnClick.Add(menu.LoadCastLine);
        challenges.OnClick.Add(menu.LoadChallenges);
        // The shops are pages like the islands: the menu's buttons make way for them.
        anglers.OnClick.Add(() => { panel.SetActive(false); PanelTween.Open(shops.AnglerPanel); });
        // Goes through OpenGear instead of opening the panel directly, so that a gear set is
        // selected as well.
        gear.OnClick.Add(() => { panel.SetActive(false); OpenGear(shops); });
        free.OnClick.Add(menu.ShowRewardedVideo);
        rate.OnClick.Add(() => PanelTween.Open(dialogs.RateUs));
        feedback.OnClick.Add(dialogs.Mail.SendEmail);
        settings.OnClick.Add(() => PanelTween.Open(dialogs.Settings));
        more.OnClick.Add(menu.MoreGames);
        exit.OnClick.Add(menu.onExitClicked);
        // The button is looked up as the panel's name plus " Back", for example "AnglerPanel
        // Back". Renaming the panel or that button makes the lookup return null and the build
        // throws here. The handler is added to the list, so the page's own closing handler stays
        // in place.
        foreach (var shop in new[] { shops.AnglerPanel, shops.GearPanel })
            shop.FindDescendant(shop.Name + " Back")!.Get<Button>()!.OnClick.Add(() => ShowMenuUnlessOnAPage(panel, pages));
        // Closing the start screen goes home: the mission pages and dialog under it close too.
        pages.StartPanel.FindDescendant("StartPanel Close")!.Get<Button>()!.OnClick.Add(() =>
        {
            // Pages that are not active are skipped, so no closing tween is started on a page that
            // was never opened. The shops are listed too, because they can be opened from the
            // start screen.
            foreach (var open in new[] { pages.MissionDialog, pages.MissionPanel, pages.IslandPanel, shops.AnglerPanel, shops.GearPanel })
                if (open.ActiveSelf) PanelTween.CloseOn(open);
        });
        // These four handlers leave the menu's buttons alone and keep the page beneath active.
        // That active state is what ShowMenuUnlessOnAPage reads when the shop's Back button is
        // clicked.
        pages.StartAnglers.OnClick.Add(() => PanelTween.Open(shops.AnglerPanel));
        pages.StartGear.OnClick.Add(() => OpenGear(shops));
        pages.MissionAnglers.OnClick.Add(() => PanelTween.Open(shops.AnglerPanel));
        pages.MissionGear.OnClick.Add(() => OpenGear(shops));
        // A shop page opened from the start screen or the mission pages stands in front of them: they
        // step aside (their cards would show between the page's) until the page closes.
        foreach (var under in new[] { pages.StartPanel, pages.MissionDialog, pages.MissionPanel, pages.IslandPanel })
        {
            // Reuses a group the page already has and adds one otherwise. Each page is then the
            // target of two veils, one on each shop panel, so four pages give eight veils. The
            // variable is declared inside the loop, so each veil keeps its own page's group.
            var group = under.Get<PanelGroup>() ?? under.Add<PanelGroup>();
            foreach (var shop in new[] { shops.AnglerPanel, shops.GearPanel })
                shop.Add<scenery.VeilWhileOpen>(v => v.target = group);
        }
        // The mission dialog reaches up past the pages' header row: the pages under it step aside.
        foreach (var under in new[] { pages.MissionPanel, pages.IslandPanel })
        {
            // Relies on the loop above having given both of these pages a group. Moved ahead of
            // it, this could yield null and leave the veil without a target.
            var group = under.Get<PanelGroup>()!;
            pages.MissionDialog.Add<scenery.VeilWhileOpen>(v => v.target = group);
        }

        // ---- Menu tutorials ------------------------------------------------------------------
        MainMenuTutorials.Build(ui, scene, new[] { play, quick, aquarium, miniGames },
            new[] { "Pick an island and a mission, then go fishing!", "Jump straight into your next mission.",
                    "Your kept fish swim here.", "Fly kites in the mini games." },
            new[] { free, els.coinsText.Owner.Parent!.FindDescendant("Gold Plus")!.Get<Button>()!, els.gemsText.Owner.Parent!.FindDescendant("Gems Plus")!.Get<Button>()! },
            new[] { play.Owner, miniGames.Owner }, dialogs.GiftClaimButtons,
            // The loading screen too: a hint due as the menu leaves would be spent under it, unseen.
            panel, new[] { els.LoginGift, els.AdPopup, dialogs.RateUs, dialogs.ThankYou, dialogs.Settings, shops.AnglerPanel, shops.GearPanel, els.loadingScreen });

        // Menu music (on the music volume, the remembered "MusicBG").
        var music = scene.Create("MenuMusic").Add<AudioSource>();
        music.Clip = scene.Runtime.Audio.Clips.Get("music-menu");
        music.Loop = true;
        music.PlayOnEnable = true;
        music.Bus = AudioBus.Music;
        // Gives the volume controls the very source that plays the music, so they have it to act
        // on.
        dialogs.Volumes.mainmenubg = music;
    }

    // The gear page opens on the set in use.
    // Back from a shop: the menu's buttons return, unless the shop was opened over the mission pages.
    private static void ShowMenuUnlessOnAPage(SceneObject menuPanel, MainMenuIslands.Pages pages)
    {
        // Run by a shop's Back button. Opened from the menu, a shop has none of the three pages
        // active, so the buttons return. Opened from the mission page, MissionPanel is still
        // active, so they stay hidden and the player is back on that page.
        if (!pages.IslandPanel.ActiveSelf && !pages.MissionPanel.ActiveSelf && !pages.StartPanel.ActiveSelf) menuPanel.SetActive(true);
    }

    /// <summary>
    /// Shared by the menu's Gear button and the gear buttons on the start and mission pages, so the
    /// selection is refreshed whichever way the page is reached.
    /// </summary>
    private static void OpenGear(MainMenuShops.Shops shops)
    {
        PanelTween.Open(shops.GearPanel);
        // The index is read at each opening, so a set chosen since the last visit is picked up.
        // With no loaded data it falls back to index 0, the first set.
        shops.Gear.SetGearData(data.DataLoadSaveManager.data?.selectedGearIndex ?? 0);
    }
}
