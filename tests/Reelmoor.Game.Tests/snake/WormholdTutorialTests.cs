/*
 * Plays the Wormhold tutorial from its first message to its end through GameHarness: steer with
 * the right arrow, dash by button or Space, then put the worm's head on the ring. The done key
 * must stay unset until the ring is reached. After a restart the tutorial must be inactive, with
 * its message, hints and ring hidden.
 */
using Reelmoor.Engine.Input;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.snake;

[Collection("GameStatics")]
public class WormholdTutorialTests
{
    [Theory]
    [InlineData(false)]   // the DASH button
    [InlineData(true)]    // Space, which the message offers
    public void Steering_then_dashing_into_the_ring_finishes_the_tutorial_once(bool spaceKey)
    {
        using var game = new GameHarness(startScene: "Wormhold");
        game.RunFor(2.5);
        var tut = TUTManager.instance!;
        Assert.Equal("Drag the stick (or use the arrow keys) to steer your worm", tut.MSG_Txt!.Text);

        // The arrow is held for 1.8 s because the steering step wants about a second of steering
        // before it completes.
        game.Runtime.Input.SetKey(Key.Right, true);
        game.RunFor(1.8);
        Assert.Same(tut.UIElements[1], tut.CurrentElement);
        game.Runtime.Input.SetKey(Key.Right, false);

        if (spaceKey) game.Runtime.Input.SetKey(Key.Space, true);
        else game.Shown("Speed")!.Get<Reelmoor.Engine.UI.Button>()!.OnPress.Raise();
        game.RunFor(1);
        game.Runtime.Input.SetKey(Key.Space, false);
        Assert.False(game.Runtime.Prefs.HasKey(TUTManager.DoneKey));   // the ring is still to reach
        var ring = game.Shown("TutorialRing")!;
        // Only X and Y come from the ring; Z is set to 0 so the head does not take on the ring's
        // depth.
        game.Shown("SnakeHead")!.Transform.Position = ring.Transform.Position with { Z = 0 };
        game.RunFor(1);
        Assert.Equal(1, game.Pref(TUTManager.DoneKey));
        Assert.Null(game.Shown("TutorialRing"));

        game.Restart();
        game.RunFor(3);
        Assert.False(TUTManager.instance!.TUTActive);
        Assert.Null(game.Shown("TutorialMessage"));
        Assert.Null(game.Shown("StickHint"));     // no hand over the stick...
        Assert.Null(game.Shown("SpeedHint"));     // ...nor a ring round DASH on a later visit
        Assert.Null(game.Shown("TutorialRing"));
    }
}
