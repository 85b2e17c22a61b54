/*
 * Checks two small behaviours that decide which objects are shown. One opens the tank panel only
 * while a mark is set and uses the mark up; the other swaps the normal buttons for tutorial ones.
 * Both are set up on a bare runtime and observed through the active flags of the objects.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.aquarium;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.Tests.aquarium;

[Collection("GameStatics")]
public class PanelSwitchTests
{
    [Fact]
    public void The_tank_panel_switch_shows_it_once_while_the_tank_mark_is_set_and_hides_it_otherwise()
    {
        using var game = GameTestRuntime.Start();
        var mark = game.Add<TurnOnAndOffAquariumTank>("TankMark");
        var panel = game.Scene.Create("FishTankPanel");
        panel.SetActive(false);
        var sw = game.Add<ControlTankPanelBehaviour>("Switch", s => s.fishTankPanel = panel);
        game.RunFrames(1);

        sw.SwitchPanelStatus();
        Assert.True(panel.ActiveSelf);
        sw.SwitchPanelStatus();                       // the mark was used up: the panel closes
        Assert.False(panel.ActiveSelf);

        // Switching the mark's object off and on sets the mark again, so the panel can open once
        // more.
        mark.Owner.SetActive(false);
        mark.Owner.SetActive(true);
        sw.SwitchPanelStatus();
        Assert.True(panel.ActiveSelf);
    }

    /// <summary>
    /// The tutorial buttons need both conditions: exactly one fish caught and the flag set. Either
    /// one failing leaves the normal buttons.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    public void The_details_panel_offers_the_tutorial_buttons_during_the_aquarium_tutorial(int caught, bool flag, bool tutorial)
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("TotalFishCaught", caught);
        complete.isAquariumTutorial = flag;
        var sell = game.Scene.Create("Sell");
        var tut = game.Scene.Create("TutorialButtons");
        tut.SetActive(false);
        // The count and the flag are already in place, and the button fields are filled in the
        // callback, before the frame in which the panel makes its choice.
        game.Add<FishDetailsPanelManager>("Details", d => { d.Buttons = new SceneObject?[] { sell }; d.TutorialButtons = tut; });
        game.RunFrames(1);
        Assert.Equal(tutorial, tut.ActiveSelf);
        Assert.Equal(!tutorial, sell.ActiveSelf);
    }
}
