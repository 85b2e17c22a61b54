using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class DiveAfterThrowTests
{
    [Theory]
    [InlineData(1, true)]     // the camera follows the bait down
    [InlineData(0, false)]    // first run: the tutorial asks the player to press the camera button
    public void After_the_throw_the_camera_goes_under_water_once_the_bait_has_sunk(int tutorialDone, bool under)
    {
        using var game = new GameHarness("GamePlay");
        game.Runtime.Prefs.SetInt("gameplayT", tutorialDone);
        Assert.Empty(game.Play("wait 1\nclick Cast\nwait 2"));
        Assert.False(GameManager.instance!.vCam!.Enabled);
        Assert.Empty(game.Play("wait 4"));
        Assert.Equal(under, GameManager.instance.vCam.Enabled);
    }
}
