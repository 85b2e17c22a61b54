/*
 * Creates the advert, analytics and event objects and connects them to the start-up flow. Build
 * makes the AdsManagerWrapper first, then fills its unit and panel fields through the Unit and
 * Panel helpers, and last installs the callbacks through which the consent and scene code reach
 * it. Units and panels hang under the AdsManager object, the one the wrapper asks the runtime to
 * keep across scenes.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.analytics;
using Reelmoor.Game.services.panels;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.services;

/// The long-lived service objects of the "Loader" scene: the advert facade with its units and
/// count-down panels, the analytics facade with the remote-configuration reader, and the event
/// bus. Each keeps itself across scene changes when it is created.
public static class ServicesSetup
{
    public static void Build(Scene scene)
    {
        var ids = StandInServices.Of(scene.Runtime).Ads.Settings;

        var adsObject = scene.Create("AdsManager");
        var ads = adsObject.Add<AdsManagerWrapper>();
        ads._inter = Unit<Interstitial>(scene, adsObject, "Interstitial", ids.IdsFor(AdFormat.Interstitial));
        ads._rewarded = Unit<Rewarded>(scene, adsObject, "Rewarded", ids.IdsFor(AdFormat.Rewarded));
        ads._rewardInter = Unit<RewardedInterstitial>(scene, adsObject, "RewardedInterstitial", ids.IdsFor(AdFormat.RewardedInterstitial));
        ads._banner = Unit<BannerAd>(scene, adsObject, "Banner", ids.IdsFor(AdFormat.Banner));
        // The same component type as the plain banner; only the ids and the two values below, 300
        // by 250 at the bottom left, set it apart.
        ads._rectBanner = Unit<BannerAd>(scene, adsObject, "RectBanner", ids.IdsFor(AdFormat.RectBanner));
        ads._rectBanner.BannerSize = AdSize.MediumRectangle;
        ads._rectBanner.BannerPos = AdPosition.BottomLeft;
        ads._appOpen = Unit<AppOpen>(scene, adsObject, "AppOpen", ids.IdsFor(AdFormat.AppOpen));

        var panels = scene.Create("AdPanels", adsObject);
        panels.Add<Canvas>().SortOrder = 900;
        panels.Add<UIRect>().Stretch = true;
        ads.RewardPanel = Panel<RewardedInterPanel>(scene, panels, "RewardedInterPanel", "A short advert, then your reward");
        ads.UnlockPanel = Panel<UnlockCharacterPanel>(scene, panels, "UnlockCharacterPanel", "Watch an advert to unlock");

        var analyticsObject = scene.Create("AnalyticsLogger");
        analyticsObject.Add<RemoteValues>().AdIds = string.Join(",", ids.IdsFor(AdFormat.Interstitial));
        analyticsObject.Add<AnalyticsLogger>();

        scene.Create("EventManager").Add<EventManager>();

        // The start-up flow reaches the facade only while it exists.
        flow.UserConsentManager.InitializeAds = agree => AdsManagerWrapper.Instance?.initialize(agree);
        // The instance is looked up at each call, not captured here, so the callback does nothing
        // once the wrapper is gone. Assignment replaces an earlier callback, so building again
        // does not stack them.
        flow.UserConsentManager.ShowAppOpenAd = () => AdsManagerWrapper.Instance?.ShowAppOpen();
        flow.SceneManagerScript.MarkAdShown = () =>
        {
            if (AdsManagerWrapper.Instance != null) AdsManagerWrapper.Instance.AdShown = true;
        };
    }

    /// <summary>
    /// The unit holds the very list passed in, not a copy, and its order is the order in which ids
    /// are tried.
    /// </summary>
    private static T Unit<T>(Scene scene, SceneObject parent, string name, List<string> adUnitIds) where T : AdUnitBase, new()
    {
        var unit = scene.Create(name, parent).Add<T>();
        unit.AdUnitID = adUnitIds;
        return unit;
    }

    /// <summary>
    /// Builds a count-down panel that stays hidden until AdsManagerWrapper sets its Reward and
    /// activates its Owner.
    /// </summary>
    private static T Panel<T>(Scene scene, SceneObject canvas, string name, string title) where T : CountdownPanel, new()
    {
        var panel = scene.Create(name, canvas);
        panel.Add<UIRect>().Stretch = true;
        panel.Add<Image>().Colour = Colour.Hex(0x0B1626, 0.8f);
        panel.Add<PanelGroup>();

        var card = scene.Create("Card", panel);
        Place(card, new Vector2(0, 0), new Vector2(560, 300));
        var cardImage = card.Add<Image>();
        cardImage.Colour = Colour.Hex(0x1D4E6B);
        cardImage.CornerRadius = 24;

        // Offsets run from the card's centre with y downward: the heading is above, and the
        // button's lower edge at 95 + 32 = 127 stays within the card's half height of 150.
        var heading = Text(scene, card, "Title", title, 34, new Vector2(0, -90), bold: true);
        heading.Colour = Colour.Hex(0xFFF3C4);
        var msg = Text(scene, card, "Message", "", 28, new Vector2(0, -15));

        var button = scene.Create("No Thanks", card);
        Place(button, new Vector2(0, 95), new Vector2(220, 64));
        var buttonImage = button.Add<Image>();
        buttonImage.Colour = Colour.Hex(0xE9EEF2);
        buttonImage.CornerRadius = 32;
        var press = button.Add<Button>();
        Text(scene, button, "Label", "No Thanks", 26, Vector2.Zero, bold: true).Colour = Colour.Hex(0x1B2A41);

        // Must sit on the panel's root, because the wrapper shows the panel through the
        // component's Owner. The click handler is attached only now, as the button is built before
        // the component exists.
        var component = panel.Add<T>();
        component.msg = msg;
        press.OnClick.Add(component.Nothanks);
        panel.SetActive(false);
        return component;
    }

    /// <summary>
    /// Adds the UIRect itself, so call it once per object and not on one that already has a rect.
    /// </summary>
    private static void Place(SceneObject o, Vector2 position, Vector2 size)
    {
        var r = o.Add<UIRect>();
        r.AnchoredPosition = position;
        r.Size = size;
    }

    private static Label Text(Scene scene, SceneObject parent, string name, string text, float fontSize, Vector2 position, bool bold = false)
    {
        var o = scene.Create(name, parent);
        // A width of 520 leaves 20 free on either side of the 560 wide card.
        Place(o, position, new Vector2(520, 50));
        var l = o.Add<Label>();
        l.Text = text;
        l.FontSize = fontSize;
        l.Bold = bold;
        return l;
    }
}
