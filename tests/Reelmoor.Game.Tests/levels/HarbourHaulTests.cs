/*
 * Plays the harbour haul level in a GameHarness and checks its rules for hooking, scoring and
 * time, then the paths of its drifting targets. Both tests start the gameplay scene, set the
 * static GameConstants.LEVELNO and switch to the scene again, so that the chosen level is the one
 * loaded. Objects must be looked up after that switch, since the reload replaces the earlier ones.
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
        // Time for the crate to come in and the line to be free again; a click before that would
        // be ignored, like the one on Crate2.
        game.RunFor(1.7);
        Assert.Equal(1, level.currentKills);

        game.Click("GoldCrate1");
        game.RunFor(1.7);
        // One for the plain crate and two for the gold one.
        Assert.Equal(3, level.currentKills);

        float before = level.currentTime;
        game.Click("Junk1");
        // currentTime goes up by 3 at the click; the 0.1 leaves room for the clock running
        // meanwhile.
        Assert.InRange(level.currentTime - before, 3f, 3.1f);
        Assert.Equal(3, level.currentKills);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]   // the last level: the most drifters, the fastest tide
    public void The_drifters_stay_clear_of_the_back_button_and_the_counters(int level)
    {
        using var game = new GameHarness(startScene: "gameplay");
        game.RunFor(1);
        GameConstants.LEVELNO = level;
        Reelmoor.Game.flow.SceneSwitch.To(game.Runtime, "gameplay");
        game.RunFor(4);
        // OfType drops the parts not shown, so the counters may be missing, but the next line
        // insists on the back button.
        var fixedParts = new[] { "Back", "TimerBox", "HauledBox" }.Select(n => game.Shown(n)).OfType<Engine.Core.SceneObject>().ToList();
        Assert.Contains(fixedParts, o => o.Name == "Back");
        var drifters = game.Runtime.AllObjects().Where(o => o.Get<HarbourTarget>() != null).ToList();
        Assert.NotEmpty(drifters);
        // Covers 2400 frames, forty seconds at 60 a second, and looks at every fifth.
        for (int frame = 0; frame < 60 * 40; frame += 5)
        {
            game.RunFrames(5);
            // Hidden drifters cover nothing, and a hooked one is on the line and no longer
            // drifting, so both are left out.
            foreach (var d in drifters.Where(d => d.ActiveInHierarchy && !d.Get<HarbourTarget>()!.Hooked))
            foreach (var part in fixedParts)
            {
                var a = d.Get<UIRect>()!.ScreenRect;
                var b = part.Get<UIRect>()!.ScreenRect;
                // The comparisons are strict, so rectangles that only touch at an edge don't count
                // as overlapping.
                bool overlap = a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
                Assert.False(overlap, $"{d.Name} at {a} over {part.Name} at {b}");
            }
        }
    }
}
