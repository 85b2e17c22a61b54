/*
 * Checks the cast bar with its rating, the refill of the angler button and the effect shown on the
 * fish, with only the few objects a case needs. The lambda given to SceneBench builds the scene
 * and hands the components out through locals declared beforehand, which is why these start as
 * null!. A test then calls a component directly or lets the bench's clock run, and reads the state
 * of sliders, buttons and objects. GameManagerFishGame is reached partly through static members,
 * its cast event and its Instance, so these tests share state with others that use it.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;
using Reelmoor.Game.fishing.castline;

namespace Reelmoor.Game.Tests.fishing;

/// <summary>
/// xUnit runs the tests of one collection one after another, which keeps tests that touch the same
/// static members from running at the same time.
/// </summary>
[Collection("GameStatics")]
public class CastLineTests
{
    [Theory]
    [InlineData(0f, "Perfect", "Perfect")]
    [InlineData(0.3f, "Excelent", "Excellent")]   // the rating's name is kept; the screen spells it right
    [InlineData(1f, "Good", "Good")]
    public void The_cast_is_rated_by_how_close_to_the_top_the_bar_stopped(float belowMax, string rating, string shown)
    {
        GameManagerFishGame game = null!;
        Label text = null!;
        int casts = 0;
        var bench = new SceneBench(scene =>
        {
            game = scene.Create("Controller").Add<GameManagerFishGame>();
            var slider = scene.Create("Slider").Add<Slider>();
            slider.Max = 2f;
            game.fishLineCastSlider = slider;
            text = scene.Create("Rating").Add<Label>();
            text.Owner.SetActive(false);
            game.fishCaughtText = text;
            game.castButton = scene.Create("Cast");
        });
        using var _ = bench;
        bench.LogErrors.Expect("no DataManager is running");   // the bench has no save file owner
        GameManagerFishGame.onCastButtonClick += () => casts++;
        // With Max at 2 the three cases stop the bar at 2, 1.7 and 1, which must rate as Perfect,
        // Excelent and Good.
        game.fishLineCastSlider!.Value = 2f - belowMax;
        Assert.Equal(rating, GameManagerFishGame.Rate(game.fishLineCastSlider));
        game.CastFishLineRod();
        Assert.Equal(shown, text.Text);
        Assert.True(text.Owner.ActiveSelf);
        Assert.False(game.castButton!.ActiveSelf);
        // The first cast has hidden the button; a second call must not raise the event again, so
        // casts stays at 1.
        game.CastFishLineRod();
        Assert.Equal(1, casts);
    }

    [Fact]
    public void The_cast_bar_swings_up_and_down_until_the_cast()
    {
        Slider slider = null!;
        GameManagerFishGame game = null!;
        var bench = new SceneBench(scene =>
        {
            game = scene.Create("Controller").Add<GameManagerFishGame>();
            slider = scene.Create("Slider").Add<Slider>();
            slider.Max = 1f;
            game.fishLineCastSlider = slider;
        });
        using var _ = bench;
        bench.LogErrors.Expect("no DataManager is running");   // the bench has no save file owner
        bench.RunFor(0.5);
        Assert.InRange(slider.Value, 0.45f, 0.55f);
        // The bar covers its range of 1 in about a second: it stands near 0.5 after 0.5 s, reaches
        // the top at 1 s and is back near 0.5 at 1.5 s. Both checks therefore expect the same
        // range, the first on the way up and the second on the way down.
        bench.RunFor(1.0);                     // up to the top and half-way down again
        Assert.InRange(slider.Value, 0.45f, 0.55f);
        game.CastFishLineRod();
        float stopped = slider.Value;
        bench.RunFor(1);
        // Exact equality is meant here: after the cast the bar may not move at all, even with
        // another second of frames.
        Assert.Equal(stopped, slider.Value);
    }

    [Fact]
    public void Pressing_the_angler_button_while_it_refills_restarts_the_refill_from_five()
    {
        AnglerButtonController angler = null!;
        Slider refill = null!;
        Button button = null!;
        var bench = new SceneBench(scene =>
        {
            var o = scene.Create("Angler");
            button = o.Add<Button>();
            refill = scene.Create("Refill", o).Add<Slider>();
            refill.Min = -0.5f;
            refill.Max = 5f;
            angler = o.Add<AnglerButtonController>();
            angler.refillImage = refill;
        });
        using var _ = bench;
        bench.LogErrors.Expect("no DataManager is running");   // the bench has no save file owner
        bench.RunFor(3);
        Assert.False(button.Interactable);
        // The refill counts down from 5 by one a second, so 3 s leave about 2.
        Assert.InRange(refill.Value, 1.9f, 2.1f);
        angler.OnAnglerButtonClick();
        // By now 7.5 s have passed since the start, so a refill that had not restarted would be
        // over. Counted from the press it is only 4.5 s, and the next 0.7 s bring it to 5.2 s,
        // past the end.
        bench.RunFor(4.5);
        Assert.False(button.Interactable);     // the 5 s began again at the press
        bench.RunFor(0.7);
        Assert.True(button.Interactable);
        Assert.False(refill.Owner.ActiveSelf);
    }

    [Fact]
    public void The_fish_shows_the_chosen_anglers_effect_for_five_real_seconds()
    {
        StringFishScript fish = null!;
        var bench = new SceneBench(scene =>
        {
            scene.Create("Controller").Add<GameManagerFishGame>().SelectedAngler = () => 1;
            fish = scene.Create("Fish").Add<StringFishScript>();
            fish.anglerParticels = new[] { scene.Create("Fx0"), scene.Create("Fx1") };
            foreach (var fx in fish.anglerParticels) fx.SetActive(false);
        });
        using var _ = bench;
        bench.LogErrors.Expect("no DataManager is running");   // the bench has no save file owner
        GameManagerFishGame.Instance!.OnAnglerButtonClick();
        // SelectedAngler returns 1, so the click on the controller must reach the fish and show
        // the effect at index 1.
        Assert.True(fish.anglerParticels[1].ActiveSelf);
        bench.Runtime.Clock.TimeScale = 0f;    // real time: the effect ends even while the game is paused
        bench.RunFor(5.1);
        Assert.False(fish.anglerParticels[1].ActiveSelf);
        fish.PlayParticles(7);                 // no effect for that angler: nothing happens
    }
}
