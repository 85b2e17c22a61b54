/*
 * Plays the Wormhold tutorial through key and button input: steering advances it, and dashing and
 * then reaching the ring completes it. Completion is stored under TUTManager.DoneKey, which the
 * restarted scene reads to keep the tutorial from appearing again.
 */
using Reelmoor.Engine.Input;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.minigames;

[Collection("GameStatics")]
public class WormholdTutorialTests
{
    [Fact]
    public void Steering_then_dashing_into_the_ring_finishes_the_tutorial_once()
    {
        using var game = new GameHarness(startScene: "Wormhold");
        game.RunFor(2.5);
        var tut = TUTManager.instance!;
        Assert.Equal("Drag the stick (or use the arrow keys) to steer your worm", tut.MSG_Txt!.Text);

        game.Runtime.Input.SetKey(Key.Right, true);
        game.RunFor(1.8);
        Assert.Same(tut.UIElements[1], tut.CurrentElement);
        game.Runtime.Input.SetKey(Key.Right, false);

        var speed = game.Shown("Speed")!.Get<Reelmoor.Engine.UI.Button>()!;
        speed.OnPress.Raise();
        game.RunFor(1);
        Assert.False(game.Runtime.Prefs.HasKey(TUTManager.DoneKey));   // the ring is still to reach
        var ring = game.Shown("TutorialRing")!;
        // The head is placed on the ring directly, since steering there would make the test depend
        // on the route; Z is set to 0 and not taken from the ring.
        game.Shown("SnakeHead")!.Transform.Position = ring.Transform.Position with { Z = 0 };
        game.RunFor(1);
        Assert.Equal(1, game.Pref(TUTManager.DoneKey));
        Assert.Null(game.Shown("TutorialRing"));

        game.Restart();
        game.RunFor(3);
        Assert.False(TUTManager.instance!.TUTActive);
        Assert.Null(game.Shown("TutorialMessage"));
    }
}
