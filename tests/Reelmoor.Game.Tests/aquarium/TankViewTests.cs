/*
 * Checks that the tank camera moves closer while the pointer is held down and returns to its
 * starting distance after release.
 */
using System.Numerics;
using Reelmoor.Game.aquarium;

namespace Reelmoor.Game.Tests.aquarium;

[Collection("GameStatics")]
public class TankViewTests
{
    [Fact]
    public void Holding_on_the_tank_draws_the_view_in_and_letting_go_takes_it_back()
    {
        using var game = GameTestRuntime.Start();
        var orbit = game.Add<MouseOrbitScript>("TankCamera", o => { o.distance = 11.5f; o.minDistance = 4f; o.closeDistance = 6.5f; });
        game.RunFrames(2);
        game.Runtime.Input.SetPointer(new Vector2(640, 360), true);
        // The hold must settle at closeDistance (6.5), not go on to minDistance (4).
        game.RunFor(2.5);
        Assert.Equal(6.5f, orbit.distance, 2);

        game.Runtime.Input.SetPointer(new Vector2(640, 360), false);
        game.RunFor(1.5);
        Assert.Equal(11.5f, orbit.distance, 2);
    }
}
