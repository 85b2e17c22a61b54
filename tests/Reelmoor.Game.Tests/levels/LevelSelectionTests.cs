/*
 * Checks which levels the menu offers and what its objective screen says. Start stores an optional
 * highest level, then builds ten locks and the menu; a lock that is still active means a closed
 * level. MaxLevelPref holds the highest open level counted from 0, so 0 opens one level and 9
 * opens all ten.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

[Collection("GameStatics")]
public class LevelSelectionTests
{
    private static (SceneBench, LevelSelectionScript, SceneObject[]) Start(int? maxLevel)
    {
        LevelSelectionScript sel = null!;
        var locks = new SceneObject[10];
        var bench = new SceneBench(scene =>
        {
            // Written before the menu is created, so the menu finds it; null leaves the key unset,
            // as in a fresh store.
            if (maxLevel is int m) scene.Runtime.Prefs.SetInt("MaxLevelPref", m);
            for (int i = 0; i < locks.Length; i++) locks[i] = scene.Create("Lock" + i);
            sel = scene.Create("Menu").Add<LevelSelectionScript>();
            sel.lvl_locks = locks;
            sel.rewardedVideoButton = scene.Create("Reward");
            sel.Loading = scene.Create("Loading");
        });
        return (bench, sel, locks);
    }

    private static int[] Locked(SceneObject[] locks) => Enumerable.Range(0, locks.Length).Where(i => locks[i].ActiveSelf).ToArray();

    [Fact]
    public void A_fresh_store_unlocks_only_the_first_level_and_stores_the_key()
    {
        var (bench, _, locks) = Start(null);
        using var _b = bench;
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, bench.Runtime.Prefs.GetInt("MaxLevelPref", -1));
        Assert.Equal(Enumerable.Range(1, 9), Locked(locks));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 9)]
    [InlineData(9, 9)]     // everything is open already: nothing more unlocks
    public void The_rewarded_unlock_opens_the_next_level_up_to_the_last(int before, int after)
    {
        var (bench, sel, locks) = Start(before);
        using var _b = bench;
        sel.CompleteReward();
        Assert.Equal(after, bench.Runtime.Prefs.GetInt("MaxLevelPref"));
        // Locks past the new level stay: going from 0 to 1 leaves 2 to 9, while 9 gives Range(10,
        // 0), which is empty.
        Assert.Equal(Enumerable.Range(after + 1, 9 - after), Locked(locks));
        // The button goes away if all levels were open before the reward; after a step from 8 to 9
        // it is still shown.
        Assert.Equal(before != 9, sel.rewardedVideoButton!.ActiveSelf);
    }

    [Fact]
    public void The_objective_screen_shows_the_loot_text_for_level_two()
    {
        var bench = new SceneBench(scene =>
        {
            var sel = scene.Create("Menu").Add<LevelSelectionScript>();
            sel.objectiveText = scene.Create("Text").Add<Engine.UI.Label>();
            sel.objectivePanel = scene.Create("Objective");
            sel.objectivePanel.SetActive(false);
        });
        using var _ = bench;
        var s = bench.Runtime.FindObjectOfType<LevelSelectionScript>()!;
        // The level is picked first, as GotoObjectiveScreen takes no level of its own.
        s.PressLevel(2);
        s.GotoObjectiveScreen();
        Assert.StartsWith("Get $20000 worth of loot", s.objectiveText!.Text);
        Assert.True(s.objectivePanel!.ActiveSelf);
    }
}
