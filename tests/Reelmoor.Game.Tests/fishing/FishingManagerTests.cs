/*
 * Checks the rules of fishingManager: which fish bites, what is stored about it, how missions and
 * islands are unlocked, and what selling or keeping a fish does to the player data. The tests work
 * on a FishingFixture with three of the catalog's fish shown. A cast is started with initZone,
 * after which the game clock must run for the wait and the bite to happen. Progress tests instead
 * prepare the save through the newGame callback and call OnLevelCompletedUpdateData directly.
 * Results are read from the log lines, the prefs and DataLoadSaveManager.data.
 */
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class FishingManagerTests
{
    [Fact]
    public void The_bite_is_drawn_evenly_from_the_shown_fish_only()
    {
        using var f = new FishingFixture(shown: 3);
        for (int i = 0; i < 600; i++) f.Manager.initZone(0);
        f.Game.RunFor(7.5);

        // The draw is only visible in the log; l[6..] cuts off the six characters of the prefix
        // and leaves the drawn id.
        var draws = f.Lines.Where(l => l.StartsWith("val = ")).Select(l => int.Parse(l[6..])).ToList();
        Assert.Equal(600, draws.Count);
        // An even draw gives each fish about 200 of the 600. The margin of 50 is more than four
        // standard deviations (about 11.5), so chance alone will hardly fail the test.
        for (int id = 0; id < 3; id++) Assert.InRange(draws.Count(d => d == id), 150, 250);
        Assert.DoesNotContain(draws, d => d >= 3);
    }

    [Theory]
    [InlineData(3.0)]
    [InlineData(6.0)]    // the second wait ends after the first bite: still no second fish
    public void Two_casts_within_12_seconds_give_one_bite_and_two_vibrations(double secondCastAt)
    {
        using var f = new FishingFixture(shown: 3);
        // Vibrations are counted from here, so whatever the platform counted during set-up does
        // not matter.
        int vibrations = f.Runtime.Platform.VibrationCount;
        f.Manager.initZone(0);
        f.Game.RunFor(secondCastAt);
        f.Manager.initZone(0);
        f.Game.RunFor(20);

        // A fish that bit may already have gone on from biting to caught after 20 s, so either
        // state counts as the one bite.
        Assert.Single(f.Fish, x => x.biting || x.caught);
        Assert.Equal(2, f.Runtime.Platform.VibrationCount - vibrations);
        Assert.Equal(1, f.Count("Fish Id = "));
    }

    [Fact]
    public void The_fish_that_bit_is_handed_on_by_its_own_position()
    {
        using var f = new FishingFixture(shown: 3);
        f.Manager.initZone(0);
        f.Game.RunFor(14);

        var bitten = f.Manager.SelectedFish!;
        Assert.True(bitten.caught);
        int position = Array.IndexOf(f.Fish, bitten);
        // mIndex holds the place in activeFishes and model the species id. The -1 defaults make a
        // pref that was never written fail, even when the fish is number 0.
        Assert.Equal(position, f.Runtime.Prefs.GetInt("mIndex", -1));
        Assert.Equal(bitten.fishData!.FishId, f.Runtime.Prefs.GetInt("model", -1));
        Assert.Equal(bitten.fishData.name, f.Runtime.Prefs.GetString("name"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_first_three_catches_fight_with_one_bar(int caughtBefore, bool speciesBars)
    {
        using var f = new FishingFixture(shown: 3);
        f.Runtime.Prefs.SetInt("TotalFishCaught", caughtBefore);
        var fish = f.Fish[2];
        fish.save();
        // With fewer than three catches save() stores 0 instead of the species' hp; from the third
        // on it stores the hp cut to a whole number.
        Assert.Equal(speciesBars ? (int)fish.fishData!.hp : 0, f.Runtime.Prefs.GetInt("hp", -1));
    }

    [Theory]
    [InlineData(0, 3, true, true)]
    [InlineData(0, 2, false, false)]
    [InlineData(1, 3, true, true)]
    [InlineData(2, 3, true, false)]    // the last mission of an island unlocks nothing further
    public void Three_caught_mission_fish_complete_the_mission_and_unlock_the_next(int mission, int caught, bool completed, bool nextUnlocked)
    {
        using var f = new FishingFixture(shown: 3, newGame: d =>
        {
            d.selectedIslandIndex = d.selectedOceanIndex = 0;
            d.selectedMissionIndex = mission;
            // With three fish marked as caught the mission is complete; the case with two shows
            // that one missing fish holds it back.
            var fish = d.islands[0].islandMission[mission].missionFishData;
            for (int i = 0; i < caught; i++) fish[i].isFishCaught = true;
        });
        f.Manager.OnLevelCompletedUpdateData();

        var island = DataLoadSaveManager.data!.islands[0];
        Assert.Equal(completed, island.islandMission[mission].isIslandMissionCompleted);
        // Mission 2 is the island's last, so there is no following entry to look up.
        if (mission < 2) Assert.Equal(nextUnlocked, island.islandMission[mission + 1].isIslandMissionUnlocked);
        // Even with mission 2 done, missions 0 and 1 of this island are still open here, so the
        // next island must stay locked.
        Assert.False(DataLoadSaveManager.data.islands[1].isIslandUnlocked);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]   // the last island opens nothing further
    public void Finishing_an_island_opens_the_next_with_its_first_mission(int islandIndex, bool opens)
    {
        using var f = new FishingFixture(shown: 3, newGame: d =>
        {
            d.islands[islandIndex].isIslandUnlocked = true;
            d.selectedIslandIndex = d.selectedOceanIndex = islandIndex;
            d.selectedMissionIndex = 2;
            // All the missions are complete beforehand, so what is left for the call below is to
            // mark the island finished and open the next one.
            foreach (var m in d.islands[islandIndex].islandMission)
            {
                m.isIslandMissionUnlocked = true;
                m.isIslandMissionCompleted = true;
                foreach (var fish in m.missionFishData) fish.isFishCaught = true;
            }
        });
        f.Manager.OnLevelCompletedUpdateData();

        var islands = DataLoadSaveManager.data!.islands;
        Assert.True(islands[islandIndex].isIslandAllMissionCompleted);
        if (islandIndex + 1 >= islands.Count) return;
        Assert.Equal(opens, islands[islandIndex + 1].isIslandUnlocked);
        Assert.Equal(opens, islands[islandIndex + 1].islandMission[0].isIslandMissionUnlocked);
        // Only the first mission opens along with the island; the second still has to be earned.
        Assert.False(islands[islandIndex + 1].islandMission[1].isIslandMissionUnlocked);
    }

    [Fact]
    public void Selling_pays_the_truncated_price_and_keeping_adds_a_tank_fish()
    {
        using var f = new FishingFixture(shown: 3);
        f.Manager.initZone(0);
        f.Game.RunFor(14);
        var species = f.Manager.SelectedFish!.fishData!;
        uint gold = DataLoadSaveManager.data!.gold;

        var now = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        // With the time fixed, the date saved with the fish can be compared exactly.
        Reelmoor.Game.aquarium.AquariumTime.UtcNow = () => now;   // the aquarium's clock, not the machine's

        f.Manager.SellFish();
        f.Manager.AddNewFish(0);

        var d = DataLoadSaveManager.data!;
        Assert.Equal(gold + (uint)MathF.Truncate(species.fishMinimumSellCost), d.gold);
        var kept = Assert.Single(d.fishTankData[0].fishInTank);
        // The tank entry must point to the catalog's own species object, not to an equal one, and
        // the fish starts at the species' minimum length.
        Assert.Same(species, kept.fishTankScriptables);
        Assert.Equal(species.minFishLength, kept.fishLength);
        Assert.Equal(((JsonDateTime)now).ToJson(), kept.jsonDate);   // growth counts from the aquarium's time
    }
}
