/*
 * Drives two first-run helpers in a small test runtime: ftueTip, which slows the clock while its
 * hint is up, and GamePlayFTUE, which shows a copy of a button in a spotlight panel. The tip tests
 * get their objects from Tip, then call STARTED and COMPLETED and run time on between them. The
 * guide test builds its own button and panel, and counts presses and listeners on the real button.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.tutorials;

[Collection("GameStatics")]
public class FirstTimeGuideTests
{
    /// <summary>
    /// The hint is in place and hidden before the component is added. Nothing here assigns tip.tip,
    /// so the component sets it itself, and the one frame lets it start before a test calls
    /// STARTED.
    /// </summary>
    private static ftueTip Tip(GameTestRuntime game)
    {
        var holder = game.Scene.Create("TipHolder");
        var hint = game.Scene.Create("Hint", holder);
        hint.SetActive(false);
        var tip = holder.Add<ftueTip>();
        game.RunFrames(1);
        return tip;
    }

    [Fact]
    public void A_tip_slows_the_game_and_with_delay_1_stays_about_1000_real_seconds()
    {
        using var game = GameTestRuntime.Start();
        var tip = Tip(game);
        Assert.Equal(1, game.Runtime.Prefs.GetInt("FTUEStart", 0));

        tip.STARTED(0f);
        game.RunFrames(2);
        Assert.True(tip.tip!.ActiveSelf);
        Assert.Equal(ftueTip.SlowTimeScale, game.Clock.TimeScale);

        // The delay counts in game time, which the tip itself has slowed: 1 game second at a scale
        // near 0.001 lasts about 1000 real ones. The hint is therefore still up after 990 s and
        // gone after 1010.
        tip.COMPLETED(1f);
        game.RunFor(990);
        Assert.True(tip.tip.ActiveSelf);
        game.RunFor(20);
        Assert.False(tip.Owner.ActiveSelf);
        Assert.Equal(1f, game.Clock.TimeScale);
    }

    [Fact]
    public void Each_step_of_a_tip_happens_once()
    {
        using var game = GameTestRuntime.Start();
        var tip = Tip(game);
        tip.STARTED(0f);
        game.RunFrames(2);
        tip.COMPLETED(0f);
        game.RunFrames(2);
        Assert.False(tip.Owner.ActiveSelf);

        // Completing the tip switched its holder off. It is switched on again so that the refusal
        // comes from the tip's own memory, not from an inactive object.
        tip.Owner.SetActive(true);
        tip.STARTED(0f);                                      // a second start does nothing
        game.RunFrames(2);
        Assert.False(tip.tip!.ActiveSelf);
        Assert.Equal(1f, game.Clock.TimeScale);
    }

    [Fact]
    public void The_spotlight_copies_the_button_with_its_icon_and_two_steps_on_it_close_the_guide_twice()
    {
        using var game = GameTestRuntime.Start();
        var target = game.Scene.Create("Keep");
        target.Add<UIRect>(r => { r.Size = new System.Numerics.Vector2(260, 72); r.AnchoredPosition = new(100, 200); });
        target.Add<Image>(i => i.Sprite = "panel");
        var icon = game.Scene.Create("Keep Icon", target);
        icon.Add<UIRect>(r => { r.Size = new System.Numerics.Vector2(40, 40); r.AnchoredPosition = new(36, 0); });
        icon.Add<Image>(i => i.Sprite = "icon:tank");
        var real = target.Add<Button>();
        int pressed = 0;
        real.OnClick.Add(() => pressed++);
        var panel = game.Scene.Create("Spotlight");
        panel.SetActive(false);
        var copy = game.Scene.Create("Copy", panel);
        copy.Add<UIRect>();
        copy.Add<Image>();
        var copyButton = copy.Add<Button>();
        var guide = game.Add<GamePlayFTUE>("Guide", g =>
        {
            g.toMoveTransforms = [real];
            g.helpStrings = ["Keep it"];
            g.tutorialPanel = panel;
            g.tutorialImage = copy.Transform;
            g.tutorialText = panel.Add<Label>();
        });
        game.RunFrames(1);
        Assert.True(GamePlayFTUE.isGamePlayFTUE);

        guide.MoveAndAssignValues(0);
        // 0.7 s ends just short of the delay, and the 0.2 s after it just past.
        game.RunFor(0.7);
        Assert.False(panel.ActiveSelf);                        // 0.8 s first
        game.RunFor(0.2);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(260, 72), copy.Get<UIRect>()!.Size);
        Assert.Equal("panel", copy.Get<Image>()!.Sprite);
        // The test made no such child: the guide adds it under the copy.
        var copiedIcon = copy.FindChild("Copy Icon")!;                // the icon comes along, where it sits on the button
        Assert.True(copiedIcon.ActiveSelf);
        Assert.Equal("icon:tank", copiedIcon.Get<Image>()!.Sprite);
        Assert.Equal(new System.Numerics.Vector2(36, 0), copiedIcon.Get<UIRect>()!.AnchoredPosition);
        Assert.False(copy.FindChild("Copy IconBadge")!.ActiveSelf);   // no dark disc under it on this face
        Assert.Equal("Keep it", panel.Get<Label>()!.Text);

        copyButton.Click();                                    // the copy presses the real button
        Assert.Equal(1, pressed);
        Assert.False(panel.ActiveSelf);

        // Counted after the first step has closed, so the difference is what one further step
        // adds.
        int listeners = real.OnClick.Count;
        guide.MoveAndAssignValues(0);
        game.RunFor(1);
        Assert.Equal(listeners + 1, real.OnClick.Count);       // one more "close" on the same event
        // The real button is pressed directly this time. The count goes from 1 to 2, so closing
        // the panel does not press the button a second time.
        real.Click();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(2, pressed);
    }
}
