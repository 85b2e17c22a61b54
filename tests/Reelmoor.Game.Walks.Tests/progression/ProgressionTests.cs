using Reelmoor.Game.data;
using Xunit.Abstractions;

namespace Reelmoor.Game.Walks.Tests.progression;

/// A new game played to the end as a player plays it: every press goes through the pointer on
/// the real menus and every fish is fought with the reel; the save on disk is checked after
/// each step.
[Collection("GameStatics")]
public class ProgressionTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_game_through_all_three_islands_and_nine_missions()
    {
        using var game = new GameHarness(seed: 4);   // a seed whose bites finish the nine missions in about fifty runs
        Must(game, GameHarness.FirstLaunchToFishingMenu);
        var save = Saved(game);
        Assert.Equal((2000u, 50u), (save.gold, save.gems));   // the welcome gift, paid once
        Must(game, "click TutorialSpotlight\nwait 2\nexpect shown IslandPanel");

        for (int island = 0; island < 3; island++)
        {
            for (int mission = 0; mission < 3; mission++)
            {
                PlayMission(game, island, mission);
                var islands = Saved(game).islands;
                Assert.True(islands[island].islandMission[mission].isIslandMissionCompleted);
                if (mission < 2) Assert.True(islands[island].islandMission[mission + 1].isIslandMissionUnlocked, $"island {island + 1}: mission {mission + 2} stayed locked");
            }
            var after = Saved(game).islands;
            Assert.True(after[island].isIslandAllMissionCompleted);
            if (island < 2)
            {
                Assert.True(after[island + 1].isIslandUnlocked, $"island {island + 2} stayed locked");
                Assert.True(after[island + 1].islandMission[0].isIslandMissionUnlocked, $"island {island + 2} opened without its first mission");
            }
            if (island == 1) BuyAnglerUpgradeAndGearSet(game);
        }
        var end = Saved(game);
        Assert.All(end.islands, i => Assert.True(i.isIslandAllMissionCompleted));
        Assert.True(end.gold < int.MaxValue && end.gems < int.MaxValue);   // nothing went below zero
    }

    /// The angler page: the first angler upgraded; the gear page: the second set bought and used.
    private void BuyAnglerUpgradeAndGearSet(GameHarness game)
    {
        var before = Saved(game);
        Click(game, "Anglers");
        Click(game, "Angler 1");
        int upgradePrice = int.Parse(game.Shown("Upgrade Price")!.Get<Engine.UI.Label>()!.Text);
        Click(game, "Upgrade Angler");
        var upgraded = Saved(game);
        Assert.Equal(before.anglerData[0].anglerUpgradeCount + 1, upgraded.anglerData[0].anglerUpgradeCount);
        Assert.Equal(before.gold - (uint)upgradePrice, upgraded.gold);
        Click(game, "AnglerDialog Close");
        Click(game, "AnglerPanel Back");

        Click(game, "Gear");
        Click(game, "Gear 2");
        int gearPrice = int.Parse(game.Shown("Buy Gear Price")!.Get<Engine.UI.Label>()!.Text);
        Click(game, "Buy Gear");
        var bought = Saved(game);
        Assert.True(bought.rodsGearSetData[1].isRodGearSetisUnlocked);
        Assert.Equal(upgraded.gold - (uint)gearPrice, bought.gold);
        Click(game, "Use Gear");
        Assert.Equal(1, Saved(game).selectedGearIndex);
        Click(game, "GearPanel Back");
        output.WriteLine($"upgraded angler 1 for {upgradePrice} and bought gear set 2 for {gearPrice}: gold {before.gold} -> {bought.gold}");
    }

    /// From the menu, the mission is played until the save holds it done; the first catch of the
    /// game is kept (the tutorial's spotlight asks for it), grown and sold in the aquarium.
    private void PlayMission(GameHarness game, int island, int mission)
    {
        for (int run = 0; ; run++)
        {
            Assert.True(run < 20, $"island {island + 1} mission {mission + 1} still not done after {run} runs");
            if (game.ActiveScene == "MainMenu")
            {
                if (game.Shown("IslandPanel") == null) Click(game, "Play");
                foreach (var name in new[] { $"Island {island + 1}", $"Mission {mission + 1}", "Go Fishing" }) Click(game, name);
                Must(game, "wait 4\nexpect scene GamePlay");
            }
            var before = Saved(game);
            var outcome = FishOnce(game);
            var now = Saved(game);
            var saved = now.islands[island].islandMission[mission];
            // A catch pays gems, a sale gold; a lost fish pays nothing.
            Assert.Equal(outcome != Outcome.Lost, now.gems > before.gems);
            if (outcome == Outcome.Sold) Assert.True(now.gold > before.gold, $"the sale paid nothing ({before.gold} -> {now.gold})");
            if (outcome == Outcome.Lost) Assert.Equal((before.gold, before.gems), (now.gold, now.gems));
            output.WriteLine($"island {island + 1} mission {mission + 1} run {run + 1}: {outcome}, {saved.missionFishData.Count(f => f.isFishCaught)} mission fish");
            if (outcome == Outcome.Kept) KeepGrowAndSell(game);
            if (saved.isIslandMissionCompleted) break;
            if (game.ActiveScene == "GamePlay") Click(game, outcome == Outcome.Lost ? "TryAgain" : "FishAgain");
            Must(game, "wait 3");
        }
        if (game.ActiveScene == "GamePlay") Click(game, "MainMenu");
        Must(game, "wait 4\nexpect scene MainMenu");
    }

    private enum Outcome { Sold, Kept, Lost }

    /// One fishing run played to its end: hint cards answered, a cast, the fight reeled.
    private Outcome FishOnce(GameHarness game)
    {
        for (int step = 0; step < 600; step++)
        {
            if (game.Shown("LevelCompleteDLG") != null)
            {
                Must(game, "wait 1.5");
                if (Press(game, "SpotlightCopy")) { Click(game, "Tank 0"); return Outcome.Kept; }
                Click(game, "Sell");
                return Outcome.Sold;
            }
            if (game.Shown("LevelFailDLG") != null) { Must(game, "wait 1.5"); Press(game, "LevelFailHintOk"); return Outcome.Lost; }
            if (Press(game, "TutorialCamera") || Press(game, "ReelHintOk") || Press(game, "PowerUpHintUse") || Press(game, "Cast")) continue;
            // A leaping fish is answered with a swipe up, as its prompt asks.
            if (game.Shown("SwipePrompt") != null)
            {
                Must(game, (Engine.Automation.ButtonLookup.Find(game.Runtime, "Reel") != null ? "release Reel\n" : "") + "swipe up\nwait 0.2");
                continue;
            }
            if (Engine.Automation.ButtonLookup.Find(game.Runtime, "Reel") != null) { Must(game, "autoreel 0.5"); continue; }
            Must(game, "wait 1");
        }
        var labels = game.Runtime.AllObjects().Select(o => o.Get<Engine.UI.Label>()).Where(l => l != null && l.Text.Length > 0).Select(l => l!.Owner.Name + "=" + l.Text);
        throw new Xunit.Sdk.XunitException("the run did not end in 600 steps in " + game.ActiveScene + ": " + Buttons(game) + "; labels: " + string.Join(" | ", labels));
    }

    /// The kept fish in the aquarium: grown at once for an advert, then sold; the save checked.
    private void KeepGrowAndSell(GameHarness game)
    {
        Must(game, "wait 4\nexpect scene Aquarium");
        var kept = Assert.Single(Saved(game).fishTankData[0].fishInTank);
        Assert.False(kept.isFishFullyGrown);
        Click(game, "FishList");
        Click(game, "FishButton");
        Click(game, "GrowNow");
        Click(game, "WatchRewardedVideo Yes");
        Must(game, "wait 20");
        Click(game, "Close");      // the advert, played to its reward
        Must(game, "wait 1");
        Assert.True(Assert.Single(Saved(game).fishTankData[0].fishInTank).isFishFullyGrown);
        uint gold = Saved(game).gold;
        Click(game, "Sell");
        Click(game, "SellDialog Yes");
        var after = Saved(game);
        Assert.Empty(after.fishTankData[0].fishInTank);
        Assert.True(after.gold > gold, $"selling paid nothing ({gold} -> {after.gold})");
        output.WriteLine($"kept, grew and sold a fish: gold {gold} -> {after.gold}");
        Click(game, "Back");
        Must(game, "wait 4\nexpect scene MainMenu");
    }

    /// Presses the button once a press would reach it, closing an advert in the way first (as a
    /// player does once its close button appears).
    private void Click(GameHarness game, string name)
    {
        for (int tries = 0; tries < 40; tries++)
        {
            var b = Engine.Automation.ButtonLookup.Find(game.Runtime, name);
            if (b != null && game.Runtime.Ui.HandlerAt(Engine.Automation.ButtonLookup.CentreOf(b)) == b)
            {
                Must(game, $"click \"{name}\"\nwait 1");
                return;
            }
            var advertClose = game.Runtime.Scenes.Persistent.AllObjects().FirstOrDefault(o => o.Name == "Close" && o.ActiveInHierarchy);
            if (advertClose != null && Engine.Automation.ButtonLookup.Find(game.Runtime, "Close") != null) Must(game, "click Close\nwait 0.5");
            else Must(game, "wait 0.5");
        }
        throw new Xunit.Sdk.XunitException($"\"{name}\" never became pressable in {game.ActiveScene}: {Buttons(game)}");
    }

    private bool Press(GameHarness game, string name)
    {
        if (Engine.Automation.ButtonLookup.Find(game.Runtime, name) == null) return false;
        Must(game, $"click \"{name}\"\nwait 0.5");
        return true;
    }

    private static string Buttons(GameHarness game) =>
        string.Join(", ", Engine.Automation.ButtonLookup.ShownButtons(game.Runtime).Select(b => b.Name));

    private static PlayerData Saved(GameHarness game) =>
        SaveFileStore.Decode(File.ReadAllBytes(Path.Combine(game.DataDir, DataManager.FileName)));

    private void Must(GameHarness game, string script)
    {
        var failures = game.Play(script);
        Assert.True(failures.Count == 0, string.Join("\n", failures) + "\nin " + game.ActiveScene);
    }
}
