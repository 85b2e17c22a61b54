using Reelmoor.Engine.Automation;

namespace Reelmoor.Game.Tests.tutorials;

/// The first run's camera card, pressed by a quick player the moment it appears.
[Collection("GameStatics")]
public class CameraCardPressTests
{
    [Fact]
    public void A_press_while_the_card_fades_in_does_not_freeze_the_run()
    {
        using var game = new GameHarness("GamePlay");
        Assert.Empty(game.Play("wait 1\nclick Cast"));
        for (int i = 0; i < 600 && game.Shown("CameraHint") == null; i++) game.RunFrames(1);
        game.RunFrames(2);
        var card = ButtonLookup.Find(game.Runtime, "TutorialCamera");
        card?.Click();    // as fast as a thumb: the card has only begun to fade in
        game.RunFor(8);

        // Either the press was too early to count and the card still waits for it, or it counted
        // and the run goes on: never a held game with a card that no longer answers.
        bool held = game.Runtime.Clock.TimeScale == 0f;
        Assert.True(!held || ButtonLookup.Find(game.Runtime, "TutorialCamera") != null, "the game holds and the camera card no longer answers");
    }
}
