/*
 * Runs LayoutSweep on the scenes it lists, one test case per scene, and prints the findings when
 * there are any.
 */
namespace Reelmoor.Game.Tests.screens;

[Collection("GameStatics")]
public class LayoutSweepTests
{
    public static TheoryData<string> SceneNames() => new(LayoutSweep.Scenes());

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_screen_reads_cleanly(string scene)
    {
        var found = LayoutSweep.Sweep(scene, pressButtons: true);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
