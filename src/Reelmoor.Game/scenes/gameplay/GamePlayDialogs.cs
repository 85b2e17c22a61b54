/*
 * Builds the fishing scene's dialogs as branches of one canvas and returns the objects and buttons
 * a controller needs to show and wire them. Dialog makes a dimmed shade, switches it off and hands
 * back the card on it, so Build fills the card and then stores the card's parent as the dialog.
 * PauseSettingsCard puts a second card under the pause shade and connects its own buttons and
 * sliders. The other buttons get no click handler here, so whoever holds the result has to add
 * them. Loading is the exception: a plain fill that is left switched on.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.scenes.gameplay;

/// The level controller's dialogs as panels over the fishing scene: pause, the catch result
/// (level complete), the failure, rate us, revive and the loading overlay.
internal sealed class GamePlayDialogs
{
    /// <summary>
    /// The first five are shades, not the cards on them, so one SetActive shows or hides the
    /// dimming and the card together. Loading has no card and is the fill itself. Being required, a
    /// field left out of the initialiser in Build stops the compile.
    /// </summary>
    public required SceneObject Pause, Complete, Fail, RateUs, Revive, Loading;
    public required complete Result;
    public required LefelFailed Failure;
    public required Button Resume, PauseRestart, PauseHome;
    public required PauseSettings PauseSettings;
    /// <summary>
    /// Restart is the catch dialog's Fish Again button; the pause and failure dialogs keep their
    /// own in PauseRestart and FailRestart.
    /// </summary>
    public required Button Sell, Keep, MainMenu, Restart, Aquarium;
    public required Button Replay, FailRestart, FailHome;
    public required Button RateNow, RateLater, NoRevive;
    /// <summary>
    /// Sell and Keep sit in the first group, Main Menu and Aquarium in the second. Fish Again
    /// belongs to neither, so switching the groups does not touch it.
    /// </summary>
    public required SceneObject ChoiceButtons, AfterButtons;
    public required Image ResultFish;
    /// <summary>
    /// FailTitle is found by the name Card gives a title, "LevelFailDLG Title". If the failure
    /// dialog is renamed without that lookup, Build throws on the missing child.
    /// </summary>
    public required Label FailTitle, FailHint;

    public static GamePlayDialogs Build(Scene scene)
    {
        var ui = UiKit.Canvas(scene, "DialogCanvas", sortOrder: 50);

        var pause = Dialog(ui, "PauseDLG", "Paused", new Vector2(520, 500));
        // Offsets grow downwards from the anchor: from the centre, -70 lifts Resume above the
        // middle and 175 puts Main Menu near the foot. From UiKit.Bottom a negative y lifts a
        // button off the lower edge.
        var resume = UiKit.Button(pause, "Resume", "Resume", UiKit.Center, new Vector2(0, -70), new Vector2(300, 70), colour: Palette.Leaf);
        var pRestart = UiKit.Button(pause, "RestartOnPause", "Restart", UiKit.Center, new Vector2(0, 15), new Vector2(300, 64), colour: Palette.Lake);
        var pSettings = UiKit.Button(pause, "PauseSettings", "Settings", UiKit.Center, new Vector2(0, 95), new Vector2(300, 64), colour: Palette.Lake);
        var pHome = UiKit.Button(pause, "PauseHome", "Main Menu", UiKit.Center, new Vector2(0, 175), new Vector2(300, 64), colour: Palette.Deep);
        var pauseSettings = PauseSettingsCard(scene, pause, pSettings);

        var done = Dialog(ui, "LevelCompleteDLG", "Fish Landed!", new Vector2(760, 560));
        var fishPic = UiKit.Picture(done, "ResultFish", GameSprites.Fish(0), UiKit.Top, new Vector2(0, 132), new Vector2(240, 100));
        // Fish(0) is just the picture it is built with. The lost fish below and the HUD's fish
        // outline use the same key and prefix, so all three follow one value.
        fishPic.Owner.Add<scenery.SpriteByKey>(k => { k.key = FightKeys.Model; k.prefix = GameSprites.FishPrefix; });
        var name = UiKit.Text(done, "FishName", "", UiKit.Top, new Vector2(0, 236), new Vector2(600, 44), 36, Palette.Foam, bold: true);
        var length = UiKit.Text(done, "FishLength", "", UiKit.Top, new Vector2(-180, 288), new Vector2(240, 34), 24, Palette.TextDim);
        UiKit.Picture(done, "CoinsIcon", "icon:gold", UiKit.Top, new Vector2(40, 288), new Vector2(30, 30), Palette.Sun);
        var coins = UiKit.Text(done, "FishCoins", "", UiKit.Top, new Vector2(110, 288), new Vector2(110, 34), 26, Palette.Sun, TextAlign.Left, true);
        UiKit.Text(done, "GrownLabel", "grown", UiKit.Top, new Vector2(210, 288), new Vector2(80, 30), 18, Palette.TextDim);
        var grown = UiKit.Text(done, "FishGrown", "", UiKit.Top, new Vector2(290, 288), new Vector2(90, 34), 26, Palette.Sun, TextAlign.Left, true);
        UiKit.Text(done, "RarityLabel", "Rarity", UiKit.Top, new Vector2(-200, 340), new Vector2(140, 30), 22, Palette.TextDim);
        // A display, not a control: the range is 0 to 5 starting at 0, and with input and the
        // handle off the player cannot drag the rarity.
        var rarity = UiKit.Slider(done, "Rarity", UiKit.Top, new Vector2(40, 340), new Vector2(300, 20), 0, 5, 0);
        rarity.Interactable = false;
        rarity.ShowHandle = false;
        rarity.FillColour = Palette.Sun;
        var choice = UiKit.Group(done, "ChoiceButtons");
        var sell = UiKit.Button(choice, "Sell", "Sell", UiKit.Bottom, new Vector2(-150, -60), new Vector2(260, 72), colour: Palette.Sun, icon: "icon:gold");
        var keep = UiKit.Button(choice, "Keep", "Keep in Tank", UiKit.Bottom, new Vector2(150, -60), new Vector2(260, 72), colour: Palette.Lake, icon: "icon:tank");
        var after = UiKit.Group(done, "AfterButtons");
        var menu = UiKit.Button(after, "MainMenu", "Main Menu", UiKit.Bottom, new Vector2(-250, -60), new Vector2(220, 66), colour: Palette.Deep, icon: "icon:home");
        var aquarium = UiKit.Button(after, "Aquarium", "Aquarium", UiKit.Bottom, new Vector2(250, -60), new Vector2(220, 66), colour: Palette.Lake, icon: "icon:tank");
        // Shares the bottom row with the AfterButtons: centres at -250, 0 and 250 with a width of
        // 220 leave gaps of 30. It would overlap Sell and Keep, which reach to within 20 of the
        // middle, so it starts hidden. As a child of the card it needs its own SetActive besides
        // the group's.
        var restart = UiKit.Button(done, "FishAgain", "Fish Again", UiKit.Bottom, new Vector2(0, -60), new Vector2(220, 66), colour: Palette.Leaf, icon: "icon:restart");
        after.SetActive(false);
        restart.Owner.SetActive(false);
        // Added to the shade, so the component is on the same object that is stored as Complete.
        var result = done.Parent!.Add<complete>(c =>
        {
            c.nam = name;
            c.length = length;
            c.coins = coins;
            c.maximumFishGrowthText = grown;
            c.fishRankingSlider = rarity;
        });

        // Wide enough for the coin offer and the gifts beside the title.
        var fail = Dialog(ui, "LevelFailDLG", "It Got Away!", new Vector2(780, 500));
        var lostFish = UiKit.Picture(fail, "LostFish", GameSprites.Fish(0), UiKit.Top, new Vector2(0, 150), new Vector2(230, 100), Colour.White.WithAlpha(0.75f));
        var failHint = UiKit.Text(fail, "FailHint", "Keep the line below the red and reel in before it runs.", UiKit.Top, new Vector2(0, 240),
            new Vector2(700, 30), 21, Palette.Foam);
        var replay = UiKit.Button(fail, "Replay", "Replay", UiKit.Bottom, new Vector2(0, -156), new Vector2(300, 70), colour: Palette.Sun, icon: "icon:advert");
        var fRestart = UiKit.Button(fail, "TryAgain", "Try Again", UiKit.Bottom, new Vector2(-150, -60), new Vector2(260, 64), colour: Palette.Leaf, icon: "icon:restart");
        var fHome = UiKit.Button(fail, "FailHome", "Main Menu", UiKit.Bottom, new Vector2(150, -60), new Vector2(260, 64), colour: Palette.Deep, icon: "icon:home");
        lostFish.Owner.Add<scenery.SpriteByKey>(k => { k.key = FightKeys.Model; k.prefix = GameSprites.FishPrefix; });
        var failure = fail.Parent!.Add<LefelFailed>(f => f.fishImage = lostFish);
        // Sell and Replay carry their icons on the yellow face's dark disc, in their own colours.
        foreach (var b in new[] { keep, menu, aquarium, restart, fRestart, fHome }) TintIcon(b, Palette.Foam);

        var rate = Dialog(ui, "RateUSDLG", "Enjoying Reelmoor?", new Vector2(560, 340));
        UiKit.Text(rate, "RateText", "A kind rating helps us a lot.", UiKit.Center, new Vector2(0, -20), new Vector2(500, 40), 24, Palette.TextDim);
        var rateNow = UiKit.Button(rate, "RateUs", "Rate Us", UiKit.Bottom, new Vector2(-120, -56), new Vector2(210, 64), colour: Palette.Sun, icon: "icon:star");
        TintIcon(rateNow, Palette.Sun);
        var rateLater = UiKit.Button(rate, "RateUsLater", "Later", UiKit.Bottom, new Vector2(120, -56), new Vector2(210, 64), colour: Palette.Deep);

        var revive = Dialog(ui, "RevivePanel", "Try Once More?", new Vector2(520, 300));
        var noRevive = UiKit.Button(revive, "DontRevive", "No Thanks", UiKit.Bottom, new Vector2(0, -56), new Vector2(240, 64), colour: Palette.Deep);

        // Not switched off like the dialogs, so it covers the scene from the build until the
        // holder of Loading hides it.
        var loading = UiKit.Fill(ui, "Loading", Palette.Night.WithAlpha(0.92f));
        UiKit.Picture(loading, "LoadingLogo", GameSprites.Logo, UiKit.Center, new Vector2(0, -40), new Vector2(120, 120));
        UiKit.Text(loading, "LoadingText", "Loading...", UiKit.Center, new Vector2(0, 70), new Vector2(400, 50), 34, Palette.Foam, bold: true);

        return new GamePlayDialogs
        {
            Pause = pause.Parent!, Complete = done.Parent!, Fail = fail.Parent!, RateUs = rate.Parent!, Revive = revive.Parent!, Loading = loading,
            Result = result, Failure = failure, Resume = resume, PauseRestart = pRestart, PauseHome = pHome, PauseSettings = pauseSettings,
            Sell = sell, Keep = keep, MainMenu = menu, Restart = restart, Aquarium = aquarium,
            Replay = replay, FailRestart = fRestart, FailHome = fHome, RateNow = rateNow, RateLater = rateLater, NoRevive = noRevive,
            ChoiceButtons = choice, AfterButtons = after, ResultFish = fishPic,
            FailTitle = fail.FindChild("LevelFailDLG Title")!.Get<Label>()!, FailHint = failHint,
        };
    }

    // In the pause's place while open: the volumes (as the menus hold them) and the settings
    // screen's pages, with Back to the pause card.
    private static PauseSettings PauseSettingsCard(Scene scene, SceneObject pauseCard, Button open)
    {
        // A sibling of the pause card under the same shade: the two can change places while the
        // dimming stays, and hiding the shade hides both.
        var card = Card(pauseCard.Parent!, "PauseSettingsDLG", "Settings", new Vector2(680, 480));
        var (music, sound) = MenuKit.VolumeRows(card, "Pause", 124);
        var volumes = card.Add<MenuVolumes>(v => { v.musicslider = music; v.soundslider = sound; });
        music.OnValueChanged.Add(volumes.OnSliderMusicChange);
        sound.OnValueChanged.Add(volumes.OnSliderSoundChange);
        var tabs = SettingsScreen.Build(scene);
        SettingsScreen.Links(card, UiKit.Top, new Vector2(0, 280), tabs);
        var back = UiKit.Button(card, "PauseSettingsBack", "Back", UiKit.Bottom, new Vector2(0, -40), new Vector2(240, 64), colour: Palette.Deep);
        card.SetActive(false);

        // Sits on the shade because both cards are switched off in turn; on either card it would
        // go inactive along with it.
        var settings = pauseCard.Parent!.Add<PauseSettings>(p => { p.pauseCard = pauseCard; p.settingsCard = card; p.screen = tabs; });
        open.OnClick.Add(settings.Open);
        back.OnClick.Add(settings.Back);
        // Heard while everything else is hushed for the pause: the click plays on the effects volume.
        sound.OnValueChanged.Add(() => scene.Find("ButtonPress")?.Get<AudioSource>()?.PlayOneShot());
        return settings;
    }

    /// <summary>
    /// Finds the icon by name, the button's own name plus " Icon", so Keep's is "Keep Icon". A
    /// button without such a child is left as it is.
    /// </summary>
    private static void TintIcon(Button b, Colour colour)
    {
        var icon = b.Owner.FindChild(b.Owner.Name + " Icon")?.Get<Image>();
        if (icon != null) icon.Colour = colour;
    }

    // A dimmed screen with a centred panel and its title; the shade takes the touches behind it.
    // Returns the panel; the dialog itself is its parent, the shade.
    private static SceneObject Dialog(SceneObject ui, string name, string title, Vector2 size)
    {
        // The shade takes the bare name, and Card adds " Panel" and " Title" to it for the
        // children. Switching the shade off last leaves the card itself active, so showing the
        // shade is enough to show the dialog.
        var shade = UiKit.Fill(ui, name, Palette.Shade);
        var panel = Card(shade, name, title, size);
        shade.SetActive(false);
        return panel;
    }

    private static SceneObject Card(SceneObject shade, string name, string title, Vector2 size)
    {
        var panel = UiKit.Panel(shade, name + " Panel", UiKit.Center, Vector2.Zero, size);
        // The title is 40 narrower than the card, so a card 780 wide gives it 740, a margin of 20
        // on each side.
        UiKit.Text(panel, name + " Title", title, UiKit.Top, new Vector2(0, 50), new Vector2(size.X - 40, 60), 44, Palette.Sun, bold: true);
        return panel;
    }
}
