/*
 * Builds the consent screen: a plain camera, the backdrop and logo, the terms panel, a separate
 * Privacy button and the loading bar for the hand-over. UserConsentManager receives all the pieces
 * it has to show or hide, and its methods answer the buttons. The terms panel and the Privacy
 * button both start hidden, so the manager decides what the player sees first.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.scenes;

/// "Consent" (build index 1): the first-launch terms and advert consent, then the hand-over.
public static class ConsentScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Create("PreloaderCamera");
        camera.Add<Camera>().ClearColour = Palette.Deep;
        var cameraSwitch = camera.Add<SwitchCameraOnOffStatus>();

        var ui = UiKit.Canvas(scene, "ConsentCanvas");
        ui.Add<ButtonSounds>();
        var background = UiKit.Fill(ui, "Background", Palette.Deep, GameSprites.LakeBackdrop);
        // Despite the field's name, it is given the backdrop object, not a camera.
        cameraSwitch._preloaddercamera = background;
        UiKit.Picture(ui, "Logo", GameSprites.Logo, UiKit.Top, new Vector2(0, 36), new Vector2(420, 190));

        // Its bottom edge stays above the notice pill (from y 624), which says a damaged file was set aside.
        var terms = UiKit.Panel(ui, "TermsPanel", UiKit.Center, new Vector2(0, 72), new Vector2(760, 360), Palette.PanelSolid);
        UiKit.Text(terms, "TermsTitle", "Before you cast off", UiKit.Top, new Vector2(0, 28), new Vector2(700, 50), 36, Palette.Sun, bold: true);
        UiKit.Text(terms, "TermsBody",
            "Reelmoor is free to play and shows adverts. With your consent they may be chosen " +
            "for you; without it you still see adverts, just not personal ones. Your catches " +
            "and progress stay on this computer.",
            UiKit.Top, new Vector2(0, 84), new Vector2(660, 100), 22, Palette.TextDim);
        // The panel's buttons are made without handlers because the consent manager does not exist
        // yet; they are bound at the end of Build.
        var privacy = UiKit.Button(terms, "Privacy Policy", "Privacy Policy", UiKit.Top, new Vector2(0, 192), new Vector2(240, 44),
            colour: Palette.Deep, fontSize: 20);
        var agree = UiKit.Button(terms, "Agree", "I Agree", UiKit.Bottom, new Vector2(130, -26), new Vector2(230, 66), colour: Palette.Leaf);
        var decline = UiKit.Button(terms, "Decline", "No Thanks", UiKit.Bottom, new Vector2(-130, -26), new Vector2(230, 66), colour: Palette.Lake);
        terms.SetActive(false);

        var privacyButton = UiKit.Button(ui, "PrivacyButton", "Privacy", UiKit.BottomRight, new Vector2(-110, -50), new Vector2(180, 52),
            colour: Palette.Deep, fontSize: 22);
        privacyButton.Owner.SetActive(false);

        // The loading bar is built here but belongs to the manager, which gets it as
        // handOverLoading.
        var handOver = LoadingBar.Build(ui, "Getting the boats ready...");

        var consent = scene.Create("UserConsent").Add<UserConsentManager>();
        consent.TermsPanel = terms;
        consent.PrivacyButton = privacyButton.Owner;
        consent.Background = background;
        consent.handOverLoading = handOver;
        consent.testDeviceId = "";

        agree.OnClick.Add(consent.OnClickYes);
        decline.OnClick.Add(consent.OnClickNo);
        // The link in the terms and the separate button lead to the same method, so the policy
        // opens alike from both.
        privacy.OnClick.Add(consent.OnClickPrivacy);
        privacyButton.OnClick.Add(consent.OnClickPrivacy);
    }
}
