using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.scenes.gameplay;

/// The first run's teaching: the hint cards of the gameplay tutorial, the cast and camera
/// walkthrough, the spotlight on the result panel and the tip when a hooked fish first runs.
internal static class GamePlayTutorials
{
    public static void Build(Scene scene, GamePlayDialogs dialogs, GamePlayHud hud, GamePlayWorld.Built world,
        GameManager gm, GameplayTutorialManager tutorial, Button keep)
    {
        var ui = UiKit.Canvas(scene, "TutorialCanvas", sortOrder: 70);
        // The pause menu is drawn below the hints; while it is open they step out of its way.
        var veil = UiKit.GroupFader(ui);
        dialogs.Pause.Add<scenery.VeilWhileOpen>(v => v.target = veil);
        Hints(ui, dialogs, hud, tutorial);
        Walkthrough(ui, hud, world);
        Spotlight(scene, gm, keep);
        RunTip(ui, world, tutorial);
    }

    private static void Hints(SceneObject ui, GamePlayDialogs dialogs, GamePlayHud hud, GameplayTutorialManager tutorial)
    {
        var root = UiKit.Group(ui, "GameplayTutorialPanel");
        var rootGroup = UiKit.GroupFader(root, 0f);
        root.SetActive(false);

        var swipe = Card(root, "SwipeHint", new Vector2(0, 265), "Swipe up as it leaps!", PromptText.SwipeHint, "icon:arrow-up");
        swipe.BlocksTouches = false;
        // No button on this card: a short one, below the "SWIPE UP!" prompt rather than over it.
        swipe.Owner.Get<UIRect>()!.Size = new Vector2(560, 150);

        var reel = Card(root, "ReelHint", new Vector2(0, 40), "Reel it in", PromptText.ReelHint, "icon:reel");
        UiKit.Button(reel.Owner, "ReelHintOk", "Got it", UiKit.Bottom, new Vector2(0, -24), new Vector2(200, 56), () => tutorial.activeReelCatchState(false),
            Palette.Leaf, 24);

        var power = Card(root, "PowerUpHint", new Vector2(0, 40), "Strike ready!", PromptText.PowerHint, "icon:strike");
        UiKit.Button(power.Owner, "PowerUpHintUse", "Strike!", UiKit.Bottom, new Vector2(0, -24), new Vector2(200, 56), () => hud.PowerUp.Click(),
            Palette.Sun, 24);

        var fail = Card(root, "LevelFailHint", new Vector2(0, -180), "Lost this one", _ => "Keep the line out of the red and reel it in before it runs. Try Again, or watch a video to replay.",
            "icon:info");
        UiKit.Button(fail.Owner, "LevelFailHintOk", "OK", UiKit.Bottom, new Vector2(0, -24), new Vector2(200, 56), () => tutorial.activeLevelFailState(false),
            Palette.Leaf, 24);

        tutorial.tutorialPanel = rootGroup;
        tutorial.swipePanel = swipe;
        tutorial.reelCatchPanel = reel;
        tutorial.powerUpPanel = power;
        tutorial.levelFailPanel = fail;
        tutorial.reelButton = hud.Reel.Owner;
        tutorial.failedRetryButton = dialogs.FailRestart.Owner;
        tutorial.obj = [hud.Cast.Owner.Add<PulseAnimation>(p => { p.Scale = 1.06f; p.Seconds = 0.8f; })];
    }

    // A hint card: a rounded panel with an icon, a title and a line of help, hidden and clear.
    private static PanelGroup Card(SceneObject root, string name, Vector2 position, string title, Func<Runtime, string> text, string icon)
    {
        var card = UiKit.Panel(root, name, UiKit.Center, position, new Vector2(600, 240), Palette.PanelFill);
        UiKit.Picture(card, name + " Icon", icon, UiKit.TopLeft, new Vector2(28, 28), new Vector2(64, 64), Palette.Sun);
        UiKit.Text(card, name + " Title", title, UiKit.TopLeft, new Vector2(110, 26), new Vector2(460, 40), 32, Palette.Sun, TextAlign.Left, true);
        var line = UiKit.Text(card, name + " Text", "", UiKit.TopLeft, new Vector2(110, 70), new Vector2(460, 90), 21, Palette.Foam, TextAlign.Left);
        line.Owner.Add<PromptLabel>(p => { p.label = line; p.text = text; });
        var g = UiKit.GroupFader(card, 0f);
        card.SetActive(false);
        return g;
    }

    private static void Walkthrough(SceneObject ui, GamePlayHud hud, GamePlayWorld.Built world)
    {
        var own = UiKit.Group(ui, "TouchTutorial");
        var ownGroup = UiKit.GroupFader(own, 0f);

        var cast = UiKit.Panel(own, "CastHint", UiKit.Bottom, new Vector2(0, -236), new Vector2(520, 84), Palette.PanelFill);
        var castLine = UiKit.Text(cast, "CastHintText", "", UiKit.Center, Vector2.Zero, new Vector2(490, 64), 22, Palette.Foam);
        castLine.Owner.Add<PromptLabel>(p => { p.label = castLine; p.text = PromptText.CastHint; });
        var castGroup = UiKit.GroupFader(cast, 0f);
        castGroup.BlocksTouches = false;
        cast.SetActive(false);

        var under = UiKit.Fill(own, "CameraHint", Palette.Shade);
        var underCard = UiKit.Panel(under, "CameraHintCard", UiKit.TopLeft, new Vector2(110, 110), new Vector2(460, 110), Palette.PanelFill);
        var cameraLine = UiKit.Text(underCard, "CameraHintText", "", UiKit.Center, Vector2.Zero, new Vector2(430, 90), 21, Palette.Foam);
        GameplayTutorialTouchManager? walkthrough = null;
        var cameraPrompt = cameraLine.Owner.Add<PromptLabel>(p => { p.label = cameraLine; p.text = rt => PromptText.CameraHint(rt, toSurface: walkthrough is { state: false }); });
        // A look-alike of the real camera button, over it (the controls are still hidden here, so read its label directly).
        var cameraLabel = hud.Camera.Owner.GetInChildren<Label>(includeHidden: true)?.Text ?? "";
        var dummy = UiKit.Button(under, "TutorialCamera", cameraLabel, UiKit.TopLeft, new Vector2(200, 52), new Vector2(190, 54),
            colour: hud.Camera.Get<Image>()?.Colour ?? Palette.Coral, fontSize: 22);
        dummy.Owner.Get<UIRect>()!.Pivot = UiKit.Center;
        dummy.Owner.Add<CameraButtonLabel>(c => c.label = dummy.Owner.GetInChildren<Label>(includeHidden: true));
        var rect = hud.Camera.Get<UIRect>();
        if (rect != null)
        {
            var d = dummy.Get<UIRect>()!;
            d.Anchor = rect.Anchor;
            d.Pivot = rect.Pivot;
            d.AnchoredPosition = rect.AnchoredPosition;
            d.Size = rect.Size;
        }
        var underGroup = UiKit.GroupFader(under, 0f);
        under.SetActive(false);

        var touch = own.Add<GameplayTutorialTouchManager>(t =>
        {
            t.thisCanvasG = ownGroup;
            t.castThrow = castGroup;
            t.underWater = underGroup;
            t.orgUnderCameraButton = hud.Camera;
            t.castButton = hud.Cast;
            t.pauseButton = hud.Pause;
            t.dummyUnderCameraButton = dummy;
            t.cameraHintText = cameraPrompt;
        });
        walkthrough = touch;
        if (ui.Scene.Find("Keyboard")?.Get<FishingKeys>() is { } keys) keys.walkthrough = touch;
        dummy.OnClick.Add(touch.playCameraUnderFunctionality);
        dummy.OnClick.Add(hud.Camera.OnClick.Raise);
        hud.Cast.OnClick.Add(touch.castTutorial);
        world.Rod.onThrowCalls.Add(touch.onThrowEnd);
    }

    // On the first catch the guide points at "Keep": kept fish grow in the aquarium.
    private static void Spotlight(Scene scene, GameManager gm, Button keep)
    {
        var ui = UiKit.Canvas(scene, "SpotlightCanvas", sortOrder: 80);
        var overlay = UiKit.Fill(ui, "SpotlightPanel", Palette.Shade);
        // One line below the result panel, clear of its buttons, on a card of its own: the shade
        // alone lets the figures behind it read through the words.
        var card = UiKit.Panel(overlay, "SpotlightTextCard", UiKit.Bottom, new Vector2(0, -18), new Vector2(1080, 60), Palette.PanelFill);
        var text = UiKit.Text(card, "SpotlightText", "", UiKit.Center, Vector2.Zero, new Vector2(1040, 44), 26, Palette.Foam, bold: true);
        var copy = UiKit.Panel(overlay, "SpotlightCopy", UiKit.TopLeft, new Vector2(640, 360), new Vector2(200, 70), Palette.Coral);
        copy.Get<UIRect>()!.Pivot = UiKit.Center;
        copy.Add<Button>();
        var copyLabel = UiKit.Text(copy, "SpotlightCopyLabel", "", UiKit.Center, Vector2.Zero, new Vector2(200, 70), 28, bold: true);
        copyLabel.Owner.Get<UIRect>()!.Stretch = true;
        overlay.SetActive(false);
        var guide = scene.Create("GamePlayFTUE").Add<GamePlayFTUE>(g =>
        {
            g.toMoveTransforms = [keep];
            g.helpStrings = ["Keep your catch in a tank: it grows there and sells for more."];
            g.tutorialPanel = overlay;
            g.tutorialImage = copy.Transform;
            g.tutorialText = text;
        });
        gm.onComplete.Add(() => guide.MoveAndAssignValues(0));
        keep.OnClick.Add(guide.Finish);
    }

    // On the first run, the first time the hooked fish runs for the edge, the game slows until the player reels.
    private static void RunTip(SceneObject ui, GamePlayWorld.Built world, GameplayTutorialManager tutorial)
    {
        var holder = UiKit.Group(ui, "RunTip");
        var tipCard = UiKit.Panel(holder, "RunTipCard", UiKit.Top, new Vector2(0, 230), new Vector2(560, 90), Palette.PanelFill);
        var tipLine = UiKit.Text(tipCard, "RunTipText", "", UiKit.Center, Vector2.Zero, new Vector2(540, 60), 23, Palette.Sun, bold: true);
        tipLine.Owner.Add<PromptLabel>(p => { p.label = tipLine; p.text = PromptText.RunTip; });
        tipCard.SetActive(false);
        var tip = holder.Add<ftueTip>();
        foreach (var w in world.Warnings)
        {
            w.y = holder;
            // Armed on the first run only, like the other hints.
            world.Jump.onCaughtEnds.Add(() => { if (!tutorial.tutorialComplete) w.ACTIVVV(); });
        }
        // Reeling is the answer; a fight that ends meanwhile takes the tip (and the slow motion) away too.
        var fish = world.Hooked;
        holder.Add<TipCompletion>(c => { c.tip = tip; c.done = () => fish.IsReeling || fish.IsDead || fish.IsSnapped || GameConstants.isGameOver; });
    }
}
