/*
 * Plays a gameplay level by clicking its targets and reads the kill count and the level's clock
 * after each haul. Gameplay is loaded twice, because the level number has to be set before the
 * scene that uses it is built.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

[Collection("GameStatics")]
public class HarbourHaulTests
{
    [Fact]
    public void One_thing_on_the_line_at_a_time_gold_counts_twice_and_junk_costs_time()
    {
        using var game = new GameHarness(startScene: "gameplay");
        game.RunFor(1);
        GameConstants.LEVELNO = 2;   // the first level with a gold crate
        Reelmoor.Game.flow.SceneSwitch.To(game.Runtime, "gameplay");
        game.RunFor(4);
        var level = game.Runtime.AllObjects().Select(o => o.Get<Reelmoor.Game.levels.GameLevels>()).First(l => l != null)!.currentLevel!;
        HarbourTarget Target(string name) => game.Shown(name)!.Get<HarbourTarget>()!;

        game.Click("Crate1");
        game.Click("Crate2");                       // the line is busy: ignored
        Assert.True(Target("Crate1").Hooked);
        Assert.False(Target("Crate2").Hooked);
        game.RunFor(1.7);
        Assert.Equal(1, level.currentKills);

        game.Click("GoldCrate1");
        game.RunFor(1.7);
        // The plain crate gave 1 and the gold one 2, hence 3.
        Assert.Equal(3, level.currentKills);

        float before = level.currentTime;
        game.Click("Junk1");
        // currentTime counts up, so lost time is added to it; the extra 0.1 leaves room for time
        // passing around the click.
        Assert.InRange(level.currentTime - before, 3f, 3.1f);
        Assert.Equal(3, level.currentKills);
    }
}
