/*
 * Walks the real MainMenu scene with button clicks, from the first-launch gift to a fishing run
 * and the other scenes. Menu starts the harness and lets the scene settle; the tests then click
 * objects by name and wait between the clicks, because panels and scene changes need game time to
 * take effect.
 */
using Reelmoor.Game.data;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Tests.menus;

[Collection("GameStatics")]
public class MainMenuSceneTests
{
    private static GameHarness Menu()
    {
        var game = new GameHarness(startScene: "MainMenu");
        // Game time has to pass before anything is read, so that the scene is loaded and its
        // labels are filled.
        game.RunFor(1.5);
        return game;
    }

    [Fact]
    public void The_menu_shows_the_saved_currencies_and_the_first_launch_gift()
    {
        using var game = Menu();
        Assert.Equal("MainMenu", game.ActiveScene);
        // Catches errors that are only logged while the scene is being built and would not fail
        // the test by themselves.
        Assert.False(game.Runtime.Log.Contains("failed"));
        var d = DataLoadSaveManager.data!;
        // The labels are compared with the loaded data and not with fixed numbers, so a change to
        // the starting amounts does not break the test.
        Assert.Equal(d.gold.ToString(), game.Runtime.Find("Gold Value")!.Get<Engine.UI.Label>()!.Text);
        Assert.Equal(d.gems.ToString(), game.Runtime.Find("Gems Value")!.Get<Engine.UI.Label>()!.Text);
        Assert.Equal(d.fuel.ToString(), game.Runtime.Find("Fuel Value")!.Get<Engine.UI.Label>()!.Text);
        Assert.NotNull(game.Shown("LoginGift"));
    }

    [Fact]
    public void Claiming_the_gift_pays_it_and_closes_the_panel()
    {
        using var game = Menu();
        // Taken before the claim, since the gift is checked as a gain of 1500 on whatever the
        // player had.
        uint gold = DataLoadSaveManager.data!.gold;
        game.Click("Claim");
        game.RunFor(0.5);
        Assert.Null(game.Shown("LoginGift"));
        Assert.Equal(gold + 1500, DataLoadSaveManager.data!.gold);
        Assert.Equal((gold + 1500).ToString(), game.Runtime.Find("Gold Value")!.Get<Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void Island_and_mission_lead_to_the_fishing_run_in_one_step()
    {
        using var game = Menu();
        // The gift panel is open on a first launch, so it is claimed and given time to close
        // before the menu is used.
        game.Click("Claim");
        game.RunFor(2);
        game.Click("Play");
        game.RunFor(0.5);
        game.Click("Island 1");
        game.RunFor(0.5);
        Assert.NotNull(game.Shown("MissionPanel"));
        Assert.Equal("Morning on the Reeds", game.Runtime.Find("Mission Name 1")!.Get<Engine.UI.Label>()!.Text);
        game.Click("Mission 1");
        game.RunFor(0.5);
        Assert.NotNull(game.Shown("MissionDialog"));
        // The mission's fish, its gear and Go Fishing on the one dialog: no second start screen.
        Assert.Equal("Willow Starter", game.Runtime.Find("MissionGearName")!.Get<Engine.UI.Label>()!.Text);
        Assert.Null(game.Shown("StartPanel"));
        game.Click("Mission Go Fishing");
        game.RunFor(3);
        Assert.Equal("GamePlay", game.ActiveScene);
        // Mission 1 on the screen is index 0 in the data.
        Assert.Equal(0, DataLoadSaveManager.data!.selectedMissionIndex);
    }

    /// <summary>
    /// The scene behind Mini Games is called MainMenuManager, which is not the MainMenu scene the
    /// test starts in.
    /// </summary>
    [Theory]
    [InlineData("Aquarium", "Aquarium")]
    [InlineData("Mini Games", "MainMenuManager")]
    public void The_menu_reaches_the_other_scenes(string button, string scene)
    {
        using var game = Menu();
        game.Click("Claim");
        game.RunFor(2);
        game.Click(button);
        game.RunFor(4);
        Assert.Equal(scene, game.ActiveScene);
    }
}
