/*
 * Covers the menu's first-visit helpers: the hints of MainMenuTutorialManager, the shop
 * walkthrough, the touch guide and the spotlight. Progress is kept in preferences, so the visit
 * test restarts the game and builds the scene again each time, and what one visit writes decides
 * what the next one shows. The other tests check what each helper waits for: a closed gift, an
 * earlier tip, time between taps, or a first launch.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.tutorials;

[Collection("GameStatics")]
public class MenuTutorialTests
{
    private sealed record Visit(MainMenuTutorialManager Manager, SceneObject ModePanel, Button Plus, PulseAnimation Pulse);

    private static Visit MenuVisit(GameTestRuntime game)
    {
        // Panels start inactive, so an active one was opened by the manager.
        SceneObject Panel(string n) { var p = game.Scene.Create(n); p.SetActive(false); return p; }
        var mode = Panel("Mode");
        var plus = game.Scene.Create("Plus").Add<Button>();
        var pulse = game.Scene.Create("Highlight").Add<PulseAnimation>();
        var m = game.Add<MainMenuTutorialManager>("Tutorials", t =>
        {
            t.quickStartPanel = Panel("Quick"); t.levelSelectionPanel = Panel("Level"); t.aquriumPanel = Panel("Aquarium");
            t.ModePanel = mode; t.plusButtons = new Button?[] { plus }; t.obj = new PulseAnimation?[] { pulse };
        });
        // The manager does its work for the visit in this first frame, so a returned Visit already
        // shows the outcome.
        game.RunFrames(1);
        return new Visit(m, mode, plus, pulse);
    }

    [Fact]
    public void The_menu_tutorial_takes_three_visits()
    {
        using var game = GameTestRuntime.Start();
        var first = MenuVisit(game);
        Assert.True(first.ModePanel.ActiveSelf);
        Assert.False(first.Plus.Interactable);
        // Visit one writes only ModeSelectionT and locks the plus button. Visit two finds that
        // key, unlocks the button and writes MainMenuT. Visit three finds both and lets the
        // highlight loop.
        Assert.Equal(1, PlayerPrefs.GetInt("ModeSelectionT"));
        Assert.Equal(0, PlayerPrefs.GetInt("MainMenuT"));
        Assert.False(first.Pulse.IsLoopingForever);

        game.Restart();
        var second = MenuVisit(game);
        Assert.False(second.ModePanel.ActiveSelf);
        Assert.True(second.Plus.Interactable);
        Assert.Equal(1, PlayerPrefs.GetInt("MainMenuT"));
        // MainMenuT is already 1 here, yet the highlight does not loop: the key written on this
        // visit takes effect on the next.
        Assert.False(second.Pulse.IsLoopingForever);

        game.Restart();
        var third = MenuVisit(game);
        Assert.True(third.Pulse.IsLoopingForever);
        game.RunFor(30);
        Assert.True(third.Pulse.IsPlaying);
    }

    [Fact]
    public void The_kite_hint_waits_until_the_welcome_gift_is_closed()
    {
        using var game = GameTestRuntime.Start();
        var gift = game.Scene.Create("LoginGift");
        var mode = game.Scene.Create("Mode");
        mode.SetActive(false);
        game.Add<MainMenuTutorialManager>("Tutorials", t =>
        {
            t.ModePanel = mode;
            // While an object in waitFor is active the hint holds back. Its key stays 0 too, so a
            // player who leaves before closing the gift has not used the hint up.
            t.waitFor = new SceneObject?[] { gift };
        });
        game.RunFor(5);
        Assert.False(mode.ActiveSelf);
        Assert.Equal(0, PlayerPrefs.GetInt("ModeSelectionT"));

        gift.SetActive(false);
        game.RunFor(1);
        Assert.True(mode.ActiveSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("ModeSelectionT"));
    }

    [Fact]
    public void The_shop_walkthrough_waits_for_a_first_tip()
    {
        using var game = GameTestRuntime.Start();
        var blocker = game.Scene.Create("Blocker");
        blocker.SetActive(false);
        var shop = game.Add<mShopTutorial>("Shop", s => s.storeButtonBlocker = blocker);
        // FTUEStart is still unset, so the call must leave everything alone, the blocker included;
        // a blocker switched on without a running walkthrough would have nothing to take it away.
        shop.StartStoreTutorial();
        Assert.False(shop.IsRunning);
        Assert.False(blocker.ActiveSelf);

        // ftueTip writes this key when it starts; setting it here stands for a tip already seen.
        game.Runtime.Prefs.SetInt("FTUEStart", 1);
        shop.StartStoreTutorial();
        Assert.True(blocker.ActiveSelf);
    }

    [Fact]
    public void A_second_quick_tap_on_the_touch_guide_is_ignored()
    {
        using var game = GameTestRuntime.Start();
        var guide = game.Scene.Create("Guide");
        guide.Add<PanelGroup>();
        for (int i = 0; i < 3; i++) game.Scene.Create("Page" + i, guide).Add<PanelGroup>();
        var touch = guide.Add<MissionQuickTouchManager>();
        // The guide takes a tap only after a pause. 1.6 s is long enough for the first one, and
        // 0.5 s is too short for the next.
        game.RunFor(1.6);
        touch.OnPointerUp();
        Assert.Equal(1, touch.touchVal);
        game.RunFor(0.5);
        touch.OnPointerUp();
        Assert.Equal(1, touch.touchVal);
        // This makes 0.5 + 1.1 = 1.6 s since the tap that counted. With pages 0 to 2, the second
        // counted tap reaches the last one, hence lastTouch.
        game.RunFor(1.1);
        touch.OnPointerUp();
        Assert.Equal(2, touch.touchVal);
        Assert.True(touch.lastTouch);
    }

    [Fact]
    public void The_spotlight_guide_runs_on_a_first_launch_and_the_real_button_ends_it()
    {
        using var game = GameTestRuntime.Start();
        var target = game.Scene.Create("Play");
        target.Add<UIRect>();
        target.Add<Image>().Sprite = "panel";
        int presses = 0;
        var button = target.Add<Button>();
        button.OnClick.Add(() => presses++);
        var panel = game.Scene.Create("Panel");
        panel.SetActive(false);
        var copy = game.Scene.Create("Copy", panel);
        copy.Add<UIRect>();
        copy.Add<Image>();
        var copyButton = copy.Add<Button>();
        var ftue = game.Add<MainMenuFTUE>("Guide", f => { f.toMoveTransforms.Add(button); f.helpStrings.Add("Tap to play"); f.tutorialPanel = panel; f.tutorialImage = copy; });
        game.RunFrames(1);

        // isFTUE is static, so this half depends on it being false when the test begins.
        ftue.MoveAndAssignValues(0);            // not a first launch: nothing
        game.RunFor(1);
        Assert.False(panel.ActiveSelf);

        MainMenuFTUE.isFTUE = true;
        ftue.MoveAndAssignValues(0);
        game.RunFor(1);
        Assert.True(panel.ActiveSelf);
        Assert.Equal("panel", copy.Get<Image>()!.Sprite);
        // The test clicks the copy, and the count comes from the real button's listener, so the
        // copy must pass its press on.
        copyButton.Click();
        Assert.Equal(1, presses);
        Assert.False(panel.ActiveSelf);
    }
}
