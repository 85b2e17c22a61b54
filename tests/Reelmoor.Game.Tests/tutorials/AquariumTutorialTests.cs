/*
 * Checks that the main menu points at the aquarium when the count of caught fish is 1 and the
 * static tutorial flag is set, and not for the other pairs tried. Pressing the button must clear
 * the flag, disable the ring and still lead to the Aquarium scene.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.Tests.tutorials;

[Collection("GameStatics")]
public class AquariumTutorialTests
{
    private static GameHarness MenuAfterCatches(int caught, bool tutorialFlag)
    {
        var game = new GameHarness(startScene: "MainMenu");
        game.RunFor(1);
        // The count and the flag go in between two loads of the menu, so the second load starts
        // with both in place.
        game.Runtime.Prefs.SetInt("TotalFishCaught", caught);
        complete.isAquariumTutorial = tutorialFlag;
        game.Runtime.Scenes.Load("MainMenu");
        game.RunFor(1.5);
        return game;
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    public void The_aquarium_pointer_shows_only_after_the_first_catch_with_the_tutorial_due(int caught, bool flag, bool shown)
    {
        using var game = MenuAfterCatches(caught, flag);
        Assert.Equal(shown, game.Shown("AquariumPointer") != null);
    }

    [Fact]
    public void Pressing_the_aquarium_button_ends_the_tutorial()
    {
        using var game = MenuAfterCatches(1, true);
        var ring = game.Runtime.Find("AquariumPointer Ring")!.Get<Image>()!;
        game.Click("Aquarium");
        Assert.False(complete.isAquariumTutorial);
        Assert.False(ring.Enabled);
        game.RunFor(3);
        Assert.Equal("Aquarium", game.ActiveScene);
    }
}
