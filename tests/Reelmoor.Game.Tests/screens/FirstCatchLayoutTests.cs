using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.screens;

/// The first catch, as a new player lands it: the result panel under the spotlight on "Keep",
/// then the tank choice, read cleanly.
[Collection("GameStatics")]
public class FirstCatchLayoutTests
{
    [Fact]
    public void The_first_catch_and_its_spotlight_read_cleanly()
    {
        using var game = new GameHarness(startScene: "GamePlay");
        Assert.Empty(game.Play("wait 3" + GameHarness.FirstRunToCatch + "wait 1.5\nexpect shown SpotlightCopy"));
        var found = LayoutCheck.Run(game.Runtime);
        Assert.True(found.Count == 0, string.Join("\n", found));

        Assert.Empty(game.Play("click SpotlightCopy\nwait 1\nexpect shown TankChoice"));
        found = LayoutCheck.Run(game.Runtime);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void With_every_tank_open_each_one_can_be_chosen()
    {
        using var game = new GameHarness(startScene: "GamePlay");
        game.RunFor(1);
        foreach (var tank in DataLoadSaveManager.data!.fishTankData) tank.isTankUnlocked = true;
        DataLoadSaveManager.SaveLoad();
        Assert.Empty(game.Play("wait 2" + GameHarness.FirstRunToCatch + "wait 1.5\nclick SpotlightCopy\nwait 1"));
        var ui = game.Runtime.Ui;
        var tanks = ui.ShownButtons().Where(b => b.Name.StartsWith("Tank ", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, tanks.Count);
        foreach (var name in tanks.Select(t => t.Name).Append("TankBack"))
        {
            var button = ui.FindButton(name)!;
            Assert.True(ui.HandlerAt(button.Owner.Get<UIRect>()!.ScreenRect.Center) == button, name + " is covered");
        }
        Assert.Empty(LayoutCheck.Run(game.Runtime));
    }
}
