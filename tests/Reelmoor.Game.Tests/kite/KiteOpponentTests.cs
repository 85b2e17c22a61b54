/*
 * Checks the hub's part in a kite duel: the opponents it finds and the choices a quick duel starts
 * with. The first test draws names in the hub, loads the duel scene and expects the same names
 * there, each flying the kite that belongs to it. The others write the last duel, the owned kites
 * and the unlocked levels into the preferences before the hub starts, then read what
 * QuickDuelChoices makes of them.
 */
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;
using Reelmoor.Game.kite;
using D = Reelmoor.Game.scenes.KiteDesignSheet;

namespace Reelmoor.Game.Tests.kite;

[Collection("GameStatics")]
public sealed class KiteOpponentTests
{
    [Fact]
    public void The_opponents_found_are_three_different_ones_who_then_fly_in_their_own_kites()
    {
        using var game = KiteGame.Start("MainMenuManager");
        var hub = game.Hub;
        for (int round = 0; round < 20; round++)
        {
            hub.SearchingPlayerNameChange();
            var names = hub.Searching_Player_NameText.Select(l => l.Text).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
        }
        // The names of the last draw, kept because the hub's labels are gone once the duel scene
        // is loaded.
        var found = hub.Searching_Player_NameText.Select(l => l.Text).ToList();
        // Every opponent has a kite of its own, unlike the store's and unlike each other's.
        Assert.Equal(D.OpponentNames.Count, D.OpponentLooks.Length);
        Assert.Equal(D.OpponentLooks.Length, D.OpponentLooks.Distinct().Count());
        Assert.DoesNotContain(D.OpponentLooks, l => l.Shape == SpriteShape.Kite);
        Assert.True(game.Runtime.SpriteLooks.TryGet(D.OpponentKite(0), out _));

        game.Load("VantorKite");
        game.Run(1.5);
        Assert.Equal(found, game.Match.Other_Player_NameText.Select(l => l.Text).ToList());
        game.Match.GenerateRobotBeforeBegin();
        // The robot just made is the last in the list.
        var kite = game.Match.Robots.Last();
        string name = kite.GetInChildren<WorldLabel>(includeHidden: true)!.Text;
        Assert.Contains(name, found);
        // A name's position in OpponentNames is also the number of its kite, so the order of the
        // names ties each opponent to a sprite.
        Assert.Equal(D.OpponentKite(D.OpponentNames.ToList().IndexOf(name)), kite.GetInChildren<SpriteRenderer>(includeHidden: true)!.Sprite);
    }

    /// <summary>
    /// The stored text lists mode, place, kite, reel and level. A choice that no longer holds falls
    /// back to 0 by itself: "0,1,3,2,4" keeps level 4 while place, kite and reel return to the
    /// first.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0, 0, 0)]                   // a first duel: the first of everything
    [InlineData("0,1,3,2,4", 0, 0, 0, 0, 4)]          // kite 3 and reel 2 not owned, place 1 not open: back to the first
    [InlineData("1,0,0,0,0", 0, 1, 0, 0, 0)]          // open sky stays open sky
    public void A_quick_duel_flies_the_last_choices_that_still_hold(string last, int unlocked, int mode, int kite, int reel, int level)
    {
        using var game = KiteGame.Start("MainMenuManager", rt =>
        {
            rt.Prefs.SetString(MainMenuManager.LastDuelKey, last);
            // Stores at least 4, so the level 4 of the second row is unlocked and holds.
            rt.Prefs.SetInt(MainMenuManager.UnlockedLevelsKey, Math.Max(unlocked, 4));
        });
        var (m, _, k, r, l) = game.Hub.QuickDuelChoices();
        Assert.Equal((mode, kite, reel, level), (m, k, r, l));

        game.Hub.QuickDuel();
        game.Run(3);
        Assert.Equal("VantorKite", game.ActiveScene);
        Assert.Equal(level, MainMenuManager.Selected_Level);
    }

    [Fact]
    public void After_a_level_is_won_the_quick_duel_moves_on_to_the_next()
    {
        using var game = KiteGame.Start("MainMenuManager", rt =>
        {
            rt.Prefs.SetString(MainMenuManager.LastDuelKey, "0,0,1,0,2");
            // Marks kite 1 as owned; without it the choice would fall back to kite 0.
            rt.Prefs.SetInt(MainMenuManager.KiteKey + 1, 1);
            rt.Prefs.SetInt(MainMenuManager.UnlockedLevelsKey, 3);
        });
        // The last duel was on level 2 and level 3 is unlocked, so the choice moves to 3. The
        // caption counts from 1 and says "Level 4".
        Assert.Equal((0, 0, 1, 0, 3), game.Hub.QuickDuelChoices());
        Assert.Contains("Level 4", game.Hub.QuickDuelCaption!.Text);
    }
}
