using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.tutorials;

/// The first run's camera hint says "press V": the key answers it as the card's button does (the
/// hint holds the game, and keys used to wait for the game to run), and its second card, back up
/// to the surface, says so instead of repeating the first.
[Collection("GameStatics")]
public class CameraHintKeyTests
{
    [Fact]
    public void The_camera_key_answers_both_camera_hints_and_the_second_says_to_come_back_up()
    {
        using var game = new GameHarness("MainMenu");
        Assert.Empty(game.Play(GameHarness.MenuToFirstRun + """
            expect scene GamePlay
            click Cast
            wait 3
            expect shown TutorialCamera
            """));
        string Hint() => game.Shown("CameraHintText")!.Get<Label>()!.Text;
        var first = Hint();
        Assert.Contains("under the water", first);
        Assert.Contains(" V ", first);

        Assert.Empty(game.Play("""
            key V
            wait 4
            expect shown TutorialCamera
            """));
        var second = Hint();
        Assert.Contains("come back up", second);
        Assert.NotEqual(first, second);

        Assert.Empty(game.Play("""
            key V
            wait 18
            expect shown ReelHint
            """));
    }
}
