/*
 * Builds the main menu's modal dialogs and its two loading covers as scene objects, and hooks
 * their buttons to the menu script or to the component that runs each dialog. Build works from top
 * to bottom, creating a dialog, adding its component, filling that component's fields and
 * attaching the handlers. The results leave by two routes: some objects are written onto the menu
 * and its mainMenuUIElements, the others come back in the Dialogs record. Callbacks capture the
 * element holder and read it when pressed, so the menu panel need not exist while the dialogs are
 * built.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.scenes;

/// The menu's dialogs: login gift, advert notices, rate-us, settings, exit and the loading screens.
public static class MainMenuDialogs
{
    /// <summary>
    /// Holds what Build does not store on the menu script, so a caller that drops this value has no
    /// direct handle to these parts. GiftClaimButtons is ordered: the plain claim first, the
    /// doubled claim second.
    /// </summary>
    public sealed record Dialogs(SceneObject RateUs, SceneObject ThankYou, SceneObject Settings, mMailMessenger Mail, MenuVolumes Volumes,
        Button[] GiftClaimButtons);

    /// <summary>
    /// The menu's mainMenuUIElements must already be set, because the first dialog is written into
    /// it straight away.
    /// </summary>
    public static Dialogs Build(SceneObject ui, MainMenuScript menu)
    {
        var els = menu.mainMenuUIElements;
        var scene = ui.Scene;

        // ---- Login gift (first launch only) --------------------------------------------------
        var (gift, giftCard) = MenuKit.Modal(ui, "LoginGift", new Vector2(620, 420), "Welcome Gift");
        els.LoginGift = gift;
        UiKit.Picture(giftCard, "GiftIcon", "icon:gift", UiKit.Top, new Vector2(0, 86), new Vector2(110, 110));
        UiKit.Picture(giftCard, "GiftGoldIcon", "icon:gold", UiKit.Center, new Vector2(-150, 30), new Vector2(44, 44), Palette.Sun);
        // The 1500 here and the 30 below are label text only. The claim handlers are passed no
        // amount, so changing these strings does not by itself change what is granted.
        UiKit.Text(giftCard, "GiftGold", "1500", UiKit.Center, new Vector2(-70, 30), new Vector2(120, 44), 32, Palette.Sun, bold: true);
        UiKit.Picture(giftCard, "GiftGemsIcon", "icon:gem", UiKit.Center, new Vector2(60, 30), new Vector2(44, 44), Palette.Shallow);
        UiKit.Text(giftCard, "GiftGems", "30", UiKit.Center, new Vector2(130, 30), new Vector2(100, 44), 32, Palette.Shallow, bold: true);
        var claim = UiKit.Button(giftCard, "Claim", "Claim", UiKit.Bottom, new Vector2(-140, -56), new Vector2(240, 66), colour: Palette.Leaf, fontSize: 28);
        claim.OnClick.Add(menu.RewardClaim);
        // The plain claim closes the gift through this second handler. The doubled claim gets only
        // menu.Double_Reward_Video, so nothing here closes the dialog on that route.
        claim.OnClick.Add(() => PanelTween.CloseOn(gift));
        var claimDouble = UiKit.Button(giftCard, "Claim x2", "Claim x2", UiKit.Bottom, new Vector2(140, -56), new Vector2(240, 66), menu.Double_Reward_Video, Palette.Coral, 28, "icon:advert");
        // The checker decides on creation, so it sits on an object that is shown from the start.
        scene.Create("LoginGiftCheck").Add<LoginGiftChecker>(c => { c.loginObject = gift; c.anim = giftCard.Get<PanelTween>(); });

        // There are two separate notices about a missing video: this modal, reached through
        // els.AdPopup, and the strip below, reached through menu.noVideoPanel.
        var (adPopup, adCard) = MenuKit.Modal(ui, "AdPopup", new Vector2(520, 260), "No Video");
        els.AdPopup = adPopup;
        UiKit.Text(adCard, "AdPopupText", "No video is ready right now.\nPlease try again in a moment.", UiKit.Center, new Vector2(0, 20), new Vector2(460, 80), 24, Palette.Foam);

        // Along the bottom edge, clear of the dialogs' buttons it would otherwise sit on.
        var noVideo = UiKit.Panel(ui, "NoVideoPanel", UiKit.Bottom, new Vector2(0, -14), new Vector2(520, 60), Palette.PanelFill, corner: 30);
        noVideo.Add<PanelTween>(t => { t.Motion = PanelMotion.SlideDown; t.SlideDistance = 40; t.Seconds = 0.3f; });
        UiKit.Text(noVideo, "NoVideoText", "No video available, try again soon", UiKit.Center, Vector2.Zero, new Vector2(500, 60), 24, Palette.Foam);
        noVideo.Get<Image>()!.RaycastTarget = false;   // a passing notice: presses go to what is under it
        noVideo.SetActive(false);
        menu.noVideoPanel = noVideo;

        // ---- Rate us --------------------------------------------------------------------------
        var (rate, rateCard) = MenuKit.Modal(ui, "RateUsPanel", new Vector2(620, 360), "Enjoying Reelmoor?");
        var rateUs = rate.Add<RateUsScript>();
        rateUs.rateUs = rate;
        var lit = new SceneObject?[5];
        for (int i = 0; i < 5; i++)
        {
            // The click lambda needs its own copy of the counter. A for loop shares one variable
            // between its lambdas, so without the copy each star would call FillStar(5) after the
            // loop ends.
            int index = i;
            // Names count from 1 and indexes from 0: "Star 3" sits at x = (2 - 2) * 96 = 0 and
            // calls FillStar(2).
            var starButton = UiKit.IconButton(rateCard, "Star " + (i + 1), "icon:star", UiKit.Center, new Vector2((i - 2) * 96, 10), 84, () => rateUs.FillStar(index), Palette.Deep);
            // Relies on IconButton naming its picture after the button with " Icon" added. If
            // either name changes, the lookup finds nothing and this line throws.
            starButton.Owner.FindDescendant("Star " + (i + 1) + " Icon")!.Get<Image>()!.Colour = Palette.TextDim.WithAlpha(0.4f);
            // The lit star is a child of the dim one and covers it, so filling a star only means
            // showing this object. Slot i of the array belongs to the button that calls
            // FillStar(i).
            lit[i] = UiKit.Picture(starButton.Owner, "Star Lit " + (i + 1), "icon:star", UiKit.Center, Vector2.Zero, new Vector2(60, 60), Palette.Sun).Owner;
            lit[i]!.SetActive(false);
        }
        rateUs.star = lit;
        UiKit.Button(rateCard, "No Thanks", "No Thanks", UiKit.Bottom, new Vector2(0, -44), new Vector2(220, 56), rateUs.NoThanksFun, Palette.Lake, 24);
        var (thanks, thanksCard) = MenuKit.Modal(ui, "ThankYouPanel", new Vector2(480, 240), "Thank you!");
        UiKit.Text(thanksCard, "ThankYouText", "Tight lines, angler.", UiKit.Center, new Vector2(0, 20), new Vector2(420, 40), 26, Palette.Foam);
        rateUs.CompletaPanel = thanks;

        // ---- Settings ---------------------------------------------------------------------------
        var (settings, settingsCard) = MenuKit.Modal(ui, "SettingsPanel", new Vector2(680, 480), "Settings");
        var (musicSlider, soundSlider) = MenuKit.VolumeRows(settingsCard, "", 104);
        var volumes = settingsCard.Add<MenuVolumes>();
        volumes.musicslider = musicSlider;
        volumes.soundslider = soundSlider;
        // The two effect sources are created on the scene and not under the settings card, so
        // hiding the card does not switch them off.
        var click = scene.Create("MenuClick").Add<AudioSource>();
        click.Clip = scene.Runtime.Audio.Clips.Get("click");
        var coin = scene.Create("MenuCoin").Add<AudioSource>();
        coin.Clip = scene.Runtime.Audio.Clips.Get("coin");
        volumes.effects = new AudioSource?[] { click, coin };
        musicSlider.OnValueChanged.Add(volumes.OnSliderMusicChange);
        soundSlider.OnValueChanged.Add(volumes.OnSliderSoundChange);
        // A second handler on the sound slider plays the click, which lets the player hear the
        // level while dragging.
        soundSlider.OnValueChanged.Add(() => click.PlayOneShot());
        // Rows top to bottom: volumes, the overlay's pages, privacy and feedback, the outside links.
        SettingsScreen.Links(settingsCard, UiKit.Top, new Vector2(0, 232), SettingsScreen.Build(scene));

        // Built without a handler because the consent component must first be created and given
        // this button's object.
        var privacy = UiKit.Button(settingsCard, "Privacy Policy", "Privacy Policy", UiKit.Bottom, new Vector2(-160, -112), new Vector2(280, 56), colour: Palette.Deep, fontSize: 22, icon: "icon:info");
        var consent = settingsCard.Add<UserConsentManager>();
        consent.PrivacyButton = privacy.Owner;
        privacy.OnClick.Add(consent.OnClickPrivacy);
        var mail = settingsCard.Add<mMailMessenger>();
        UiKit.Button(settingsCard, "Send Feedback", "Send Feedback", UiKit.Bottom, new Vector2(160, -112), new Vector2(280, 56), mail.SendEmail, Palette.Deep, 22, "icon:info");

        var links = UiKit.Group(settingsCard, "Links", UiKit.Bottom, new Vector2(0, -32), new Vector2(600, 60));
        var linked = links.Add<LinkedText>();
        var href = links.Add<HrefManager>();
        // The names are keys: each must match the string a button below passes to linked.Tap. The
        // addresses are read from ProductLinks.Current now, so replacing Current later does not
        // change this list.
        href.hyperLinkDetails = new List<HyperLinkDetails>
        {
            new() { hyperlinkName = "store", hyperlinkURL = ProductLinks.Current.StorePage },
            new() { hyperlinkName = "games", hyperlinkURL = ProductLinks.Current.DeveloperPage },
        };
        UiKit.Button(links, "Store Page", "Rate on the store", UiKit.Center, new Vector2(-150, 0), new Vector2(270, 52), () => linked.Tap("store"), Palette.Lake, 22);
        UiKit.Button(links, "Our Games", "Our other games", UiKit.Center, new Vector2(150, 0), new Vector2(270, 52), () => linked.Tap("games"), Palette.Lake, 22);

        // ---- Exit ---------------------------------------------------------------------------------
        var (exit, exitCard) = MenuKit.Modal(ui, "ExitDialog", new Vector2(560, 300), "Leave the lake?", () => els.MenuPanel?.SetActive(true));
        els.exitDialog = exit;
        UiKit.Text(exitCard, "ExitText", "Your catches are saved.", UiKit.Center, new Vector2(0, 0), new Vector2(500, 40), 26, Palette.TextDim);
        UiKit.Button(exitCard, "Exit Yes", "Quit", UiKit.Bottom, new Vector2(-130, -50), new Vector2(220, 64), menu.ExitGameYesButton, Palette.Danger, 28);
        UiKit.Button(exitCard, "Exit No", "Stay", UiKit.Bottom, new Vector2(130, -50), new Vector2(220, 64), menu.ExitGameNoButton, Palette.Leaf, 28);

        // ---- Loading screens -------------------------------------------------------------------
        // The loaders cover everything, the menu tutorial's tips too.
        var loaders = UiKit.Canvas(ui.Scene, "LoadingCanvas", sortOrder: 90);
        // Both covers start hidden and are reached only through these element fields, as they are
        // not in the returned record.
        els.loadingScreen = LoadingScreen(loaders, "LoadingScreen", "Heading out on the water...");
        els.Tutorial_Loading = LoadingScreen(loaders, "TutorialLoading", "Off to the mini games...");

        return new Dialogs(rate, thanks, settings, mail, volumes, new[] { claim, claimDouble });
    }

    /// <summary>
    /// Makes one full-cover screen with a logo and a caption. The name also prefixes the two
    /// children, which keeps their names distinct between screens.
    /// </summary>
    private static SceneObject LoadingScreen(SceneObject ui, string name, string caption)
    {
        var root = UiKit.Fill(ui, name, Palette.Night, GameSprites.LakeBackdrop);
        root.Add<PanelTween>(t => { t.Motion = PanelMotion.Fade; t.Seconds = 0.3f; });
        UiKit.Picture(root, name + " Logo", GameSprites.Logo, UiKit.Center, new Vector2(0, -60), new Vector2(160, 160));
        UiKit.Text(root, name + " Caption", caption, UiKit.Center, new Vector2(0, 70), new Vector2(700, 50), 32, Palette.Foam, bold: true);
        // Hidden last, once the fade is configured and the children exist, so showing the root is
        // enough to bring up the whole screen.
        root.SetActive(false);
        return root;
    }
}
