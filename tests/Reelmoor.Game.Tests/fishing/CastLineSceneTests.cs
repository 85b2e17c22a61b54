/*
 * Checks the cast-line scene's staging: when the line appears after a cast, and that the reel
 * handle and the rod's animation follow the Reel button. A separate bench holds only a Testing
 * component and checks its growth over time.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;
using Reelmoor.Game.fishing.castline;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class CastLineSceneTests
{
    [Fact]
    public void Casting_throws_the_line_after_two_seconds_and_holding_reel_turns_the_reel()
    {
        using var game = new GameHarness(startScene: Reelmoor.Game.scenes.CastLineScene.Name);
        game.RunFor(1.3);
        game.Click("Cast");
        Assert.NotNull(game.Shown("CastRating"));
        Assert.Null(game.Shown("Cast"));
        var rod = game.Shown("Rod")!;
        Assert.False(rod.Get<Reelmoor.Engine.UI.LineRenderer>()!.Enabled);
        // Runs just past the two seconds, so the line has to be out by now.
        game.RunFor(2.1);
        Assert.True(rod.Get<Reelmoor.Engine.UI.LineRenderer>()!.Enabled);
        Assert.Null(game.Shown("IdleLine"));

        var reel = game.Shown("Reel")!.Get<Reelmoor.Engine.UI.Button>()!;
        // Press and release are raised separately to keep the reel held in between; two frames let
        // the scene react.
        reel.OnPress.Raise();
        game.RunFrames(2);
        Assert.True(game.Shown("ReelHandle")!.Get<SpinTween>()!.Enabled);
        Assert.True(rod.Get<Reelmoor.Engine.Visuals.Animator>()!.GetBool("reel"));
        reel.OnRelease.Raise();
        game.RunFrames(2);
        Assert.False(game.Shown("ReelHandle")!.Get<SpinTween>()!.Enabled);
    }

    [Fact]
    public void A_growing_length_reaches_its_maximum_after_its_time_and_stays()
    {
        Testing grow = null!;
        using var bench = new SceneBench(scene =>
        {
            grow = scene.Create("Grow").Add<Testing>();
            grow.minLength = 1;
            grow.maxLength = 3;
            grow.maxtime = 10;
        });
        bench.RunFor(5);
        // Half of the 10 seconds gives half of the way from 1 to 3, which is 2.
        Assert.Equal(2f, grow.CurrentLength, 1);
        // Makes 11 seconds in all, one past the end, so both length and time must stop at their
        // maximum.
        bench.RunFor(6);
        Assert.Equal(3f, grow.CurrentLength);
        Assert.Equal(10f, grow.CurrentTime);
        Assert.Equal(15f, Testing.MapValue(0, 1, 10, 20, 0.5f));
    }
}
