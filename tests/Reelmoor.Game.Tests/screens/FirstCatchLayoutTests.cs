/*
 * Plays scripted runs of the GamePlay scene to the first catch, then checks the screens that
 * follow it: the spotlight, the tank choice, the sale and the exit screen. Each script's result is
 * asserted empty before anything else is looked at, so a step that fails ends the test there.
 * LayoutCheck.Run judges only the moment it is called, which is why the scripts wait for a screen
 * to settle first. GameHarness.FirstRunToCatch is the common route, and each test follows it in a
 * fresh game.
 */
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
    public void Selling_before_the_spotlight_comes_keeps_it_away_and_the_screen_free()
    {
        using var game = new GameHarness(startScene: "GamePlay");
        // Cuts the reel-in off the end of the common script so the loop below can do it in small
        // steps. Replace matches this exact text: if the script's ending is reworded, nothing is
        // cut and the panel is already up before the loop starts.
        var toTheFight = GameHarness.FirstRunToCatch.Replace("autoreel 60\nexpect shown LevelCompleteDLG", "");
        Assert.Empty(game.Play("wait 3" + toTheFight));
        // 240 steps of 0.25 add up to the 60 that was cut out. Stopping at the first step that
        // shows the panel leaves time to sell before the spotlight's delay runs out.
        for (int i = 0; i < 240 && game.Shown("LevelCompleteDLG") == null; i++) Assert.Empty(game.Play("autoreel 0.25"));
        // Sell at once: the spotlight on Keep is still waiting out its delay.
        Assert.Empty(game.Play("""
            wait 0.3
            click Sell
            wait 1.5
            expect hidden SpotlightPanel
            click FreeFish
            wait 1
            click ExitClose
            wait 1
            expect hidden ExitScreen
            """));
        Assert.Equal(0, game.Pref("GamePlayFTUECompleted", 0));   // the next catch still points at Keep
    }

    [Fact]
    public void The_exit_screen_after_the_sale_reads_cleanly()
    {
        using var game = new GameHarness(startScene: "GamePlay");
        Assert.Empty(game.Play("wait 3" + GameHarness.FirstRunToCatch + """
            wait 1.5
            click SpotlightCopy
            wait 1
            click TankBack
            click Sell
            wait 1
            click FreeFish
            wait 1
            expect shown ExitWindow
            """));
        var found = LayoutCheck.Run(game.Runtime);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void With_every_tank_open_each_one_can_be_chosen()
    {
        using var game = new GameHarness(startScene: "GamePlay");
        game.RunFor(1);
        // The flags are set before the script reaches the tank choice, so that it opens with
        // nothing locked.
        foreach (var tank in DataLoadSaveManager.data!.fishTankData) tank.isTankUnlocked = true;
        DataLoadSaveManager.SaveLoad();
        Assert.Empty(game.Play("wait 2" + GameHarness.FirstRunToCatch + "wait 1.5\nclick SpotlightCopy\nwait 1"));
        var ui = game.Runtime.Ui;
        var tanks = ui.ShownButtons().Where(b => b.Name.StartsWith("Tank ", StringComparison.Ordinal)).ToList();
        // The loop below visits only the tanks that are shown, so a missing one has to be caught
        // by this count.
        Assert.Equal(3, tanks.Count);
        // TankBack is appended by hand because its name lacks the space in the "Tank " prefix used
        // by the filter.
        foreach (var name in tanks.Select(t => t.Name).Append("TankBack"))
        {
            var button = ui.FindButton(name)!;
            // Asks which button receives a press at this one's centre; a different answer means
            // something lies over it.
            Assert.True(ui.HandlerAt(button.Owner.Get<UIRect>()!.ScreenRect.Center) == button, name + " is covered");
        }
        Assert.Empty(LayoutCheck.Run(game.Runtime));
    }
}
