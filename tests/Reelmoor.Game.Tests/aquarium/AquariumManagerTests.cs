/*
 * Drives AquariumManager through the calls its buttons make and checks the player's data, the fish
 * buttons and the save file. Most tests open a fish's dialog first, because selling and growing
 * act on the fish selected there. They then run frames or seconds so that the scene catches up
 * before the buttons are read. Leaving and re-entering the scene shows whether a change lasts.
 */
using Reelmoor.Game.aquarium;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.aquarium;

/// <summary>
/// Test classes in one xUnit collection don't run in parallel with each other, which matters here
/// because the game keeps its state in static fields.
/// </summary>
[Collection("GameStatics")]
public class AquariumManagerTests
{
    [Fact]
    public void Selling_pays_the_price_truncated_to_whole_gold()
    {
        // The sale adds 37 of the 37.9 to the starting 100, which makes 137; rounding to the
        // nearest would give 138.
        using var a = new AquariumGame([[0]], more: r => r.gold = 100);
        var species = a.Fish(0, 0).fishTankScriptables!;
        species.fishMinimumSellCost = 30;   // so that 37.9 is a price this fish can have
        a.Fish(0, 0).fishSellingGoldCoins = 37.9f;
        a.Manager.OpenFishDialog(0, 0);

        a.Manager.SellSelectedFishYesButton();
        a.Runtime.RunFrames(1);

        Assert.Equal(137u, a.Data.gold);
        Assert.Empty(a.Data.fishTankData[0].fishInTank);
        Assert.Empty(a.Buttons);
    }

    /// <summary>
    /// Buttons are listed tank by tank. When fish (1, 0) is sold, the fish with id 3 moves from (1,
    /// 1) to (1, 0), so the button that stays must take over the new index and still show "Copper
    /// Carp".
    /// </summary>
    [Fact]
    public void Four_buttons_for_two_tanks_of_two_and_selling_tank_1s_first_removes_the_third()
    {
        using var a = new AquariumGame([[0, 1], [2, 3]]);
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1)], a.Buttons.Select(b => (b.tankIndex, b.fishIndex)));
        var third = a.Buttons[2];

        a.Manager.OpenFishDialog(1, 0);
        a.Manager.SellSelectedFishYesButton();
        a.Runtime.RunFrames(1);

        Assert.DoesNotContain(third, a.Buttons);
        Assert.Equal([(0, 0), (0, 1), (1, 0)], a.Buttons.Select(b => (b.tankIndex, b.fishIndex)));
        Assert.Equal("Copper Carp", a.Buttons[2].fishNameText!.Text);
    }

    /// <summary>
    /// Guards against a button writing its own length or price to a neighbour's record once the
    /// indexes shift. Only the length is set here; the price follows from it: 1.6 ft is half way
    /// from 1.0 to 2.2, so the price is half way from 90 to 220, which is 155.
    /// </summary>
    [Fact]
    public void Selling_the_first_of_three_leaves_the_other_two_shown_correctly()
    {
        using var a = new AquariumGame([[0, 1, 2]]);
        a.Fish(0, 2).fishLength = 1.6f;   // the third fish's own length (and price) must stay its own
        a.Runtime.RunFrames(1);

        a.Manager.OpenFishDialog(0, 0);
        a.Manager.SellSelectedFishYesButton();
        // The scene is left and entered again so that the buttons are built anew from the data,
        // not just moved up.
        a.Runtime.RunFor(6);   // a save round and the sold button's departure
        a.Leave();
        a.Enter();

        Assert.Equal(["Reed Perch", "Moor Trout"], a.Buttons.Select(b => b.fishNameText!.Text));
        Assert.Equal("1.60 ft.", a.Buttons[1].fishLengthText!.Text);
        Assert.Equal("155", a.Buttons[1].fishMaxGrowthSellingPriceText!.Text);
    }

    /// <summary>
    /// The growth has to outlast the button's periodic save, which could otherwise put the old
    /// length back. Each of the two re-entries therefore also runs long enough for another save.
    /// </summary>
    [Fact]
    public void Growing_at_once_sets_the_maximum_and_keeps_it_across_re_entries()
    {
        using var a = new AquariumGame([[2]]);
        var trout = DataHandler.GetFishScriptable(2)!;
        a.Runtime.RunFor(1);
        a.Manager.OpenFishDialog(0, 0);

        a.Manager.DoGrowInstantly();
        a.Runtime.RunFor(6);   // the button's own save comes round after the growth
        for (int i = 0; i < 2; i++) { a.Leave(); a.Enter(); a.Runtime.RunFor(6); }

        var fish = a.Fish(0, 0);
        Assert.True(fish.isFishFullyGrown);
        Assert.Equal(trout.maxFishLength, fish.fishLength);
        Assert.Equal(trout.fishMaximumSellCost, fish.fishSellingGoldCoins);
        Assert.Equal("220", a.Buttons[0].fishMaxGrowthSellingPriceText!.Text);
        Assert.Equal("2.20 ft.", a.Buttons[0].fishLengthText!.Text);
    }

    /// <summary>
    /// The calls follow the player's path: fish dialog, grow dialog, then "yes". The fish must stay
    /// as it was when the notice appears.
    /// </summary>
    [Fact]
    public void Growing_without_an_advert_ready_says_so_and_grows_nothing()
    {
        using var a = new AquariumGame([[2]]);
        a.Manager.OpenFishDialog(0, 0);
        a.Manager.GrowInstantly();

        a.Manager.GrowDialogYesButton();

        Assert.True(a.Manager.aquriumUiElements.noVideoAvailable!.ActiveInHierarchy);
        Assert.False(a.Fish(0, 0).isFishFullyGrown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void GoBack_loads_the_main_menu_from_every_screen(int state)
    {
        // The state is set before GoBack, and the two frames afterwards let the scene load take
        // effect.
        using var a = new AquariumGame([[0]]);
        a.Manager.GoToAquariumGameState(state);

        a.Manager.GoBack();
        a.Runtime.RunFrames(2);

        Assert.Equal("MainMenu", a.Runtime.Scenes.ActiveScene!.Name);
    }

    /// <summary>
    /// The cases sit on both sides of each price: exactly 60 gems is enough, 59 is not. A refused
    /// purchase must leave both balances untouched and open the "not enough money" panel.
    /// </summary>
    [Theory]
    [InlineData(1, 3000u, 0u, true, 500u, 0u)]    // 2500 gold
    [InlineData(1, 2499u, 0u, false, 2499u, 0u)]  // one short
    [InlineData(2, 0u, 60u, true, 0u, 0u)]        // 60 gems
    [InlineData(2, 9999u, 59u, false, 9999u, 59u)] // gold does not pay for a gem tank
    public void Unlocking_a_tank_costs_its_catalog_price(int tank, uint gold, uint gems, bool unlocks, uint goldAfter, uint gemsAfter)
    {
        using var a = new AquariumGame([[], [], []], [true, false, false], r => { r.gold = gold; r.gems = gems; });
        // UnlockYesButton takes no argument and works on the tank chosen here.
        a.Manager.aquariumIndex = tank;

        a.Manager.UnlockYesButton();

        Assert.Equal(unlocks, a.Data.fishTankData[tank].isTankUnlocked);
        Assert.Equal(!unlocks, a.Manager.aquriumUiElements.notEnoughMoneyPanel!.ActiveInHierarchy);
        Assert.Equal((goldAfter, gemsAfter), (a.Data.gold, a.Data.gems));
    }

    [Fact]
    public void Leaving_with_200_fish_writes_the_save_once()
    {
        // The fish go straight into the record with no capacity check, so 196 fit into a tank
        // meant for far fewer.
        using var a = new AquariumGame([Enumerable.Range(0, 4).ToArray(), Enumerable.Range(0, 196).Select(i => i % 10).ToArray()]);
        a.Runtime.RunFor(1);
        // The counter is static and may already have counted earlier saves, so the test compares
        // the difference.
        int before = AquariumSaves.Writes;

        a.Leave();

        Assert.Equal(1, AquariumSaves.Writes - before);
        // Decodes the file itself, since the data in memory would look right even if nothing had
        // been written. An empty jsonDate would lose the time from which growth is counted.
        var onDisk = SaveFileStore.Decode(File.ReadAllBytes(a.Game.SavePath));
        Assert.Equal(200, onDisk.fishTankData.Sum(t => t.fishInTank.Count));
        Assert.All(onDisk.fishTankData.SelectMany(t => t.fishInTank), f => Assert.NotEqual("", f.jsonDate));
    }
}
