/*
 * Checks what RewardedFishUnlocked gives out when the player is offered a reward on the exit
 * screen. Build makes the exit panel, the reward panel and its fish pictures; UnlockFish then
 * either unlocks the lowest fish still locked and swaps the panels, or grants a rod when one was
 * requested beforehand. Fish are recorded as preferences keyed by their number, with 1 for
 * unlocked.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.menus.rods;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Tests.menus;

[Collection("GameStatics")]
public class ExitOfferTests
{
    private sealed class Screen
    {
        public required RewardedFishUnlocked Offer;
        public required SceneObject Exit, Reward;
        public required SceneObject?[] Fishes;
    }

    private static Screen Build(GameTestRuntime game)
    {
        var exit = game.Scene.Create("ExitScreen");
        var reward = game.Scene.Create("ExitReward");
        // Fish are numbered from 1 to 15, so slot 0 stays null and the index equals the fish
        // number.
        var fishes = new SceneObject?[16];
        for (int n = 1; n < 16; n++)
        {
            fishes[n] = game.Scene.Create("Fish " + n, reward);
            fishes[n]!.SetActive(false);
        }
        reward.Add<mExitReward>(r => r.fishes = fishes);
        reward.SetActive(false);
        var offer = game.Add<RewardedFishUnlocked>("Offer", o => { o.exitScreen = exit; o.exitRewardOffer = reward; });
        game.RunFrames(1);
        return new Screen { Offer = offer, Exit = exit, Reward = reward, Fishes = fishes };
    }

    [Fact]
    public void With_fish_1_to_4_unlocked_the_reward_unlocks_fish_5()
    {
        using var game = GameTestRuntime.Start();
        for (int n = 1; n <= 4; n++) game.Runtime.Prefs.SetInt(n.ToString(), 1);
        var s = Build(game);

        s.Offer.UnlockFish();

        // Fish 5 is the first number without a record; 6 must stay at 0, as one reward unlocks one
        // fish.
        Assert.Equal(1, game.Runtime.Prefs.GetInt("5", 0));
        Assert.Equal(0, game.Runtime.Prefs.GetInt("6", 0));
        Assert.False(s.Exit.ActiveSelf);
        Assert.True(s.Reward.ActiveSelf);
        Assert.True(s.Fishes[5]!.ActiveSelf);
        Assert.True(game.Runtime.Log.Contains("fish no:5 locked"));
    }

    [Fact]
    public void With_all_15_unlocked_it_only_switches_the_panels()
    {
        using var game = GameTestRuntime.Start();
        for (int n = 1; n <= 15; n++) game.Runtime.Prefs.SetInt(n.ToString(), 1);
        var s = Build(game);

        s.Offer.UnlockFish();

        Assert.False(s.Exit.ActiveSelf);
        Assert.True(s.Reward.ActiveSelf);
        // Slot 0 is skipped because it holds no object.
        Assert.All(s.Fishes.Skip(1), f => Assert.False(f!.ActiveSelf));
    }

    [Fact]
    public void A_rod_reward_grants_the_rod_through_the_shop()
    {
        using var game = GameTestRuntime.Start();
        // Nothing hands the shop to the offer, so UnlockFish has to reach it by itself.
        var shop = game.Add<mItemSelector>("Shop", x => x.boughtRods = new PurchasedItems { rodsBoughtID = [0, -1, -1] });
        var s = Build(game);
        // These two calls must precede UnlockFish: the first turns the reward into a rod and the
        // second names which one.
        s.Offer.SetRodsWatch(1);
        s.Offer.SetRodsIDToUnlock(2);

        s.Offer.UnlockFish();

        Assert.True(shop.boughtRods.Owns(2));
        Assert.Equal(0, game.Runtime.Prefs.GetInt("1", 0));      // no fish this time
        Assert.True(s.Exit.ActiveSelf);
    }
}
