/*
 * Checks the scene list: the order of its first nine names, and that the scenes after the first
 * run three seconds without a logged error.
 */
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.Tests.flow;

[Collection("GameStatics")]
public class BuildListTests
{
    [Fact]
    public void The_first_scenes_keep_the_build_indices_the_game_relies_on()
    {
        var list = SceneList.Create();
        string[] first = ["Loader", "Consent", "Splash", "MainMenu", "GamePlay", "GamePlayFTUE", "Aquarium", "MainMenuManager", "VantorKite"];
        // Comparing only the leading names lets scenes be appended freely.
        Assert.Equal(first, list.Names.Take(first.Length));
    }

    public static TheoryData<string> Scenes() => new(SceneList.Create().Names.Skip(1));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_starts_and_runs_a_few_seconds_without_an_error(string scene)
    {
        using var game = new GameHarness(scene);
        game.RunFor(3);
        Assert.Equal(0, game.Runtime.Log.ErrorCount);
    }
}
