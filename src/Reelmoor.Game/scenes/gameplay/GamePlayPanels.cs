using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;
using Reelmoor.Game.menus.rods;
using Reelmoor.Game.menus;
using Reelmoor.Game.scenery;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.scenes.gameplay;

/// The fishing scene's result extras, rod offer, exit screen and first-run tutorials, laid over
/// the level controller's dialogs and the fishing interface.
internal static class GamePlayPanels
{
    public static void Build(Scene scene, GamePlayDialogs dialogs, GamePlayHud hud, GamePlayWorld.Built world,
        GameManager gm, fishingManager man, GameplayTutorialManager tutorial)
    {
        var keep = ResultExtras(dialogs, man);
        var offer = RodOffer(scene, hud, world, dialogs);
        var exit = GamePlayExitScreen.Build(scene, gm);
        var toExit = UiKit.Button(dialogs.AfterButtons, "FreeFish", "Free Fish", UiKit.TopRight, new Vector2(-20, 20), new Vector2(180, 52),
            colour: Palette.Sun, fontSize: 22, icon: "icon:gift");
        toExit.OnClick.Add(exit.Open);
        var failToExit = UiKit.IconButton(Window(dialogs.Fail), "FailGifts", "icon:gift", UiKit.TopRight, new Vector2(-20, 20), 64, colour: Palette.Sun);
        failToExit.OnClick.Add(exit.Open);
        GamePlayTutorials.Build(scene, dialogs, hud, world, gm, tutorial, keep);
        if (scene.Find("Keyboard")?.Get<FishingKeys>() is { } keys) keys.offers = offer;
        // A hint holds the run: no offer on top of it (its screen would hide the hint and start the clock).
        foreach (var hint in new[] { tutorial.reelCatchPanel, tutorial.powerUpPanel, tutorial.swipePanel })
            hint?.Owner.Add<HideWhileOpen>(h => h.targets.Add(offer.buttonOffer!));
    }

    // The dialog's window: its content sits on it.
    private static SceneObject Window(SceneObject dialog) => dialog.FindChild(dialog.Name + " Panel") ?? dialog;

    // The result panel's picture, gems and mission tally, and the choice of a tank for "Keep".
    private static Button ResultExtras(GamePlayDialogs dialogs, fishingManager man)
    {
        var done = Window(dialogs.Complete);
        UiKit.GroupFader(dialogs.Complete);
        var gemsRow = UiKit.Group(done, "GemsRow", UiKit.Top, new Vector2(-150, 380), new Vector2(200, 36));
        UiKit.Picture(gemsRow, "GemsIcon", "icon:gem", new Vector2(0f, 0.5f), new Vector2(18, 0), new Vector2(32, 32), Palette.Shallow);
        var gems = UiKit.Text(gemsRow, "GemsPaid", "", new Vector2(0f, 0.5f), new Vector2(56, 0), new Vector2(140, 36), 28, Palette.Shallow, TextAlign.Left, true);
        var mission = UiKit.Text(done, "MissionCredit", "", UiKit.Top, new Vector2(110, 380), new Vector2(320, 36), 24, Palette.Leaf, TextAlign.Left, true);
        var result = dialogs.Result;
        result.fishPicture = dialogs.ResultFish;
        result.gemsPaid = gems;
        result.missionCredit = mission;
        result.econ = man.economyBar;
        result.window = done;
        dialogs.Failure.window = Window(dialogs.Fail);

        // A page of its own over the whole result window: three tanks and Back have room on it.
        var choice = UiKit.Panel(done, "TankChoice", UiKit.Center, Vector2.Zero, new Vector2(760, 560), Palette.Deep);
        UiKit.Text(choice, "TankChoiceTitle", "Which tank?", UiKit.Top, new Vector2(0, 40), new Vector2(500, 44), 32, Palette.Sun, bold: true);
        // What keeping means, and the catch itself under the tanks: with one tank open the page
        // is otherwise one button on an empty card.
        UiKit.Text(choice, "TankChoiceWhy", "Kept fish grow in their tank and sell for more.", UiKit.Top, new Vector2(0, 88), new Vector2(640, 30), 22, Palette.TextDim);
        var kept = UiKit.Picture(choice, "TankChoiceFish", GameSprites.Fish(0), UiKit.Top, new Vector2(0, 372), new Vector2(200, 84));
        kept.Owner.Add<SpriteByKey>(k => { k.key = data.FightKeys.Model; k.prefix = GameSprites.FishPrefix; });
        var list = UiKit.Group(choice, "TankList", UiKit.Top, new Vector2(0, 124), new Vector2(420, 240));
        var template = UiKit.Button(list, "TankButton", "Tank", UiKit.Top, new Vector2(0, 30), new Vector2(400, 58), colour: Palette.Lake, fontSize: 24, icon: "icon:tank");
        template.Owner.SetActive(false);
        var full = UiKit.Text(choice, "AquariumFull", "Your aquarium is full. Sell a fish there or open a new tank.", UiKit.Center,
            new Vector2(0, 0), new Vector2(480, 90), 24, Palette.TextDim);
        full.Owner.SetActive(false);
        var back = UiKit.Button(choice, "TankBack", "Back", UiKit.Bottom, new Vector2(0, -44), new Vector2(200, 56), colour: Palette.Night, fontSize: 24);
        var tanks = choice.Add<TankChoice>(t =>
        {
            t.fishManager = man;
            t.list = list;
            t.tankButtonTemplate = template;
            t.fullNotice = full.Owner;
            t.choiceButtons = dialogs.ChoiceButtons;
        });
        choice.Add<PanelOpen>(p => { p.window = choice; p.seconds = 0.2f; });
        back.OnClick.Add(tanks.Close);
        choice.SetActive(false);

        // "Keep" asks which tank; only tanks with room are offered (the tank's button keeps the fish).
        dialogs.Keep.OnClick.Add(tanks.Open);
        UiKit.GroupFader(dialogs.Fail);
        return dialogs.Keep;
    }

    // The offer button that slides in every 15 s, its offer screen, and the failure's coin offer.
    private static mRodSelectionManager RodOffer(Scene scene, GamePlayHud hud, GamePlayWorld.Built world, GamePlayDialogs dialogs)
    {
        // Measured from the right edge, x = 200 puts the whole 170-wide button past it, so it is
        // built out of view.
        var button = UiKit.Button(hud.Controls, "RodOffer", "Boost", UiKit.TopRight, new Vector2(200, 250), new Vector2(170, 64),
            colour: Palette.Sun, fontSize: 24, icon: "icon:advert");
        // The hidden position repeats the one the button was built with, so the two must change
        // together or it starts in the wrong place. Shown is 300 units further left, from 200 to
        // -100.
        button.Owner.Add<OfferSlide>(s => { s.hiddenPosition = new Vector2(200, 250); s.shownPosition = new Vector2(-100, 250); });
        // Not even dimmed behind the result and failure panels.
        dialogs.Complete.Add<HideWhileOpen>(h => h.targets.Add(button.Owner));
        dialogs.Fail.Add<HideWhileOpen>(h => h.targets.Add(button.Owner));

        // Sort order 75 places the offer between the tutorial canvas at 70 and the spotlight
        // canvas at 80.
        var ui = UiKit.Canvas(scene, "OfferCanvas", sortOrder: 75);
        var screen = UiKit.Fill(ui, "OfferScreen", Palette.Shade);
        var window = UiKit.Panel(screen, "OfferWindow", UiKit.Center, Vector2.Zero, new Vector2(620, 440));
        UiKit.Text(window, "OfferTitle", "Power Boost!", UiKit.Top, new Vector2(0, 50), new Vector2(560, 60), 44, Palette.Sun, bold: true);
        UiKit.Picture(window, "OfferIcon", "icon:power", UiKit.Top, new Vector2(0, 140), new Vector2(90, 90), Palette.Sun);
        UiKit.Text(window, "OfferText", "Watch a short video and your power-up charges in a second, every time.", UiKit.Top,
            new Vector2(0, 226), new Vector2(540, 64), 24, Palette.TextDim);
        var watch = UiKit.Button(window, "OfferWatch", "Watch", UiKit.Bottom, new Vector2(-130, -56), new Vector2(220, 66), colour: Palette.Leaf, icon: "icon:advert");
        var no = UiKit.Button(window, "OfferClose", "No Thanks", UiKit.Bottom, new Vector2(130, -56), new Vector2(220, 66), colour: Palette.Deep);
        screen.Add<PanelOpen>(p => p.window = window);
        screen.SetActive(false);
        // Outside the offer screen, so the failure panel's offer can say so too.
        var noVideo = UiKit.Text(ui, "NoVideo", "No video right now. Try again in a little while.", UiKit.Top, new Vector2(0, 120),
            new Vector2(700, 40), 26, Palette.Coral, bold: true).Owner;
        // Timed on the real clock, so the notice still runs its 2.5 seconds while game time is
        // slowed or stopped.
        noVideo.Add<PopText>(p => { p.seconds = 2.5f; p.rise = 20f; p.realTime = true; });
        noVideo.SetActive(false);

        // Sits on the failure window and not on the offer screen, so it can be seen while that
        // screen is inactive.
        var failOffer = UiKit.Button(Window(dialogs.Fail), "FailOffer", "20,000 Coins", UiKit.TopLeft, new Vector2(20, 26), new Vector2(210, 56),
            colour: Palette.Sun, fontSize: 20, icon: "icon:advert");

        // Created after the buttons and screens because it takes references to them; the click
        // handlers below then bind to its methods.
        var manager = scene.Create("RodSelection").Add<mRodSelectionManager>(m =>
        {
            m.rodMesh = world.Rod.Owner.FindChild("RodMesh");
            m.rodsMaterials = [Colour.Hex(0xD8C7A0), Colour.Hex(0x4F8FBF), Colour.Hex(0x9AA7B4), Colour.Hex(0xC9A13B)];
            m.rod = world.Rod;
            m.powerup = hud.Power;
            m.offerScreen = screen;
            m.VideoNotAvalibleScreen = noVideo;
            m.failOffer = failOffer.Owner;
            m.buttonOffer = button.Owner;
        });
        button.OnClick.Add(manager.OfferButtonPress);
        watch.OnClick.Add(manager.ShowRewardedVideo);
        no.OnClick.Add(manager.ResumeGame);
        // Set before the video is asked for, so the manager can already tell this request from the
        // one made by "Watch", which calls ShowRewardedVideo alone. Keep the two handlers in this
        // order.
        failOffer.OnClick.Add(() => manager.SetFailOffer(true));
        failOffer.OnClick.Add(manager.ShowRewardedVideo);
        return manager;
    }
}
