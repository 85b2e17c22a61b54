/*
 * Exercises the dialog in which a player picks the fish tank that keeps a catch: which tanks are
 * offered, what keeping one stores, and what happens when a tank fills while the dialog is open.
 * Each test starts a FishingFixture, builds a hidden dialog with Choice and then calls Open.
 * Outcomes are read back from the static DataLoadSaveManager.data, so the class belongs to the
 * GameStatics collection.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class TankChoiceTests
{
    private static TankChoice Choice(FishingFixture f, out SceneObject full)
    {
        var root = f.Game.Scene.Create("TankChoice");
        // The root is switched off before the component is added, so the dialog stays hidden until
        // Open.
        root.SetActive(false);
        var list = f.Game.Scene.Create("List", root);
        var template = f.Game.Scene.Create("TankButton", list);
        template.Add<Button>();
        f.Game.Scene.Create("Label", template).Add<Label>();
        template.SetActive(false);
        full = f.Game.Scene.Create("Full", root);
        full.SetActive(false);
        // A lambda cannot capture an out parameter, so the callback below needs this local copy.
        var fullNotice = full;
        return root.Add<TankChoice>(t =>
        {
            t.fishManager = f.Manager;
            t.list = list;
            t.tankButtonTemplate = template.Get<Button>();
            t.fullNotice = fullNotice;
        });
    }

    private static void FillTank(PlayerData d, int tank, int fish)
    {
        // Adds to the list directly, with no capacity check; in these tests four fish make a tank
        // full.
        for (int i = 0; i < fish; i++) d.fishTankData[tank].fishInTank.Add(new FishInTankData { fishTankScriptables = DataHandler.GetFishScriptable(0) });
    }

    [Theory]
    [InlineData(0, false, new int[] { 0 })]        // a new player: the first tank only
    [InlineData(4, false, new int[0])]             // that tank is full: nowhere to keep it
    [InlineData(3, true, new int[] { 0, 1 })]      // a second tank opened
    [InlineData(4, true, new int[] { 1 })]
    public void Only_unlocked_tanks_with_room_are_offered(int fishInFirst, bool secondUnlocked, int[] offered)
    {
        using var f = new FishingFixture(shown: 3, newGame: d =>
        {
            FillTank(d, 0, fishInFirst);
            d.fishTankData[1].isTankUnlocked = secondUnlocked;
        });
        var choice = Choice(f, out var full);

        choice.Open();

        Assert.Equal(offered, Reelmoor.Game.aquarium.TankRoom.TanksWithRoom(DataLoadSaveManager.data));
        Assert.Equal(offered.Length, choice.OfferedCount);
        // The notice and the log line appear exactly when no tank is offered: of the four rows,
        // only (4, false).
        Assert.Equal(offered.Length == 0, full.ActiveSelf);
        Assert.Equal(offered.Length == 0, f.Runtime.Log.Contains("Not Enough Space"));
    }

    [Fact]
    public void Keeping_puts_the_fish_that_bit_into_the_chosen_tank()
    {
        using var f = new FishingFixture(shown: 3, newGame: d => d.fishTankData[1].isTankUnlocked = true);
        // Index 2 selects the last of the three fish shown, which is why f.Fish[2] is expected in
        // the tank.
        f.Runtime.Prefs.SetInt("mIndex", 2);
        var choice = Choice(f, out _);
        choice.Open();

        f.Runtime.Find("Tank 1")!.Get<Button>()!.Click();

        var d = DataLoadSaveManager.data!;
        Assert.Empty(d.fishTankData[0].fishInTank);
        var kept = Assert.Single(d.fishTankData[1].fishInTank);
        Assert.Same(f.Fish[2].fishData, kept.fishTankScriptables);
        Assert.Equal(f.Fish[2].fishData!.fishMinimumSellCost, kept.fishSellingGoldCoins);
        Assert.False(kept.isFishFullyGrown);
        Assert.False(choice.Owner.ActiveSelf);
    }

    [Fact]
    public void A_tank_that_filled_meanwhile_takes_no_more()
    {
        using var f = new FishingFixture(shown: 3);
        var choice = Choice(f, out _);
        choice.Open();
        // Tank 0 was empty when Open offered it, so Keep has to look at the room again when
        // called: four fish stay four and a notice explains it.
        FillTank(DataLoadSaveManager.data!, 0, 4);

        choice.Keep(0);

        Assert.Equal(4, DataLoadSaveManager.data!.fishTankData[0].fishInTank.Count);
        Assert.Equal("That tank is full", f.Runtime.Notices.Current?.Text);
    }
}
