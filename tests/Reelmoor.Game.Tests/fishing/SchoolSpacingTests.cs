/*
 * Places three fish within 0.1 of each other under a SchoolSpacing root and checks that the two
 * swimmers drift apart while the biting one keeps its X position.
 */
using Reelmoor.Game.fishing;
using Reelmoor.Game.scenery;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class SchoolSpacingTests
{
    [Fact]
    public void Swimming_fish_that_meet_are_eased_apart_but_a_biting_fish_is_left_on_its_way()
    {
        using var game = GameTestRuntime.Start();
        var root = game.Scene.Create("Fishes");
        root.Add<SchoolSpacing>(s => s.minDistance = 1.3f);
        FloatingFishScript Fish(string name, float x)
        {
            var o = game.Scene.Create(name, root);
            o.Transform.Position = new System.Numerics.Vector3(x, -2, 10);
            return o.Add<FloatingFishScript>(f => f.speed = 0f);
        }
        var a = Fish("A", 0f);
        var b = Fish("B", 0.1f);
        var biter = Fish("C", 0.05f);
        biter.biting = true;
        var biterAt = biter.Transform.Position;
        game.RunFrames(1);
        // Set again after the first frame, so the flag holds for the two seconds whatever that
        // frame did to it.
        biter.biting = true;
        game.RunFor(2);
        // The pair starts 0.1 apart, and the bound sits a little under minDistance (1.3) to leave
        // room for the last bit of easing.
        Assert.True(System.Numerics.Vector3.Distance(a.Transform.Position, b.Transform.Position) >= 1.2f);
        Assert.Equal(biterAt.X, biter.Transform.Position.X, 3);
    }
}
