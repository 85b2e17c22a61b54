/*
 * Reads the catalog from DataHandler.Instance and the starting save from NewGameRecord.Load, and
 * checks each alone and then one against the other. The save refers to catalog entries by position
 * or number, so lengths, indices and ids have to agree. A runtime must be started before either is
 * read; only the test of plain gear set defaults does without one. No test here saves a game, so
 * the data manager is left out.
 */
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.data;

/// The shipped catalog and new-game record have the shapes the screens rely on.
[Collection("GameStatics")]
public class DesignContentTests
{
    [Fact]
    public void The_fish_are_distinct_species_whose_size_and_price_rise_with_rarity()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var fish = DataHandler.Instance!.fishData;

        // A lower bound, so species can be added without touching this test; the checks below then
        // apply to them too.
        Assert.True(fish.Length >= 9);
        Assert.Equal(fish.Length, fish.Select(f => f.fishName).Distinct().Count());
        Assert.Equal(fish.Length, fish.Select(f => f.fishModelforAqurium.bodyColour).Distinct().Count());
        // Distinct and sorted, the rarities must be exactly 1 to 5: each level has at least one
        // fish and no fish lies outside.
        Assert.Equal([1, 2, 3, 4, 5], fish.Select(f => f.rareity).Distinct().Order());
        for (int i = 0; i < fish.Length; i++)
        {
            // Id and sprite number both equal the position in the array, so the fish at 3 has id 3
            // and sprite "fish:3". Inserting a species in the middle means renumbering those after
            // it.
            Assert.Equal(i, fish[i].FishId);
            Assert.Equal("fish:" + i, fish[i].fishSpriteAqurium);
            Assert.True(fish[i].minFishLength < fish[i].maxFishLength);
            Assert.True(fish[i].fishMinimumSellCost < fish[i].fishMaximumSellCost);
        }
        // Compares pairs of different rarity only, and only their lower bounds. The ranges of two
        // rarities may overlap, and fish of equal rarity may have any order.
        foreach (var lower in fish)
            foreach (var higher in fish.Where(f => f.rareity > lower.rareity))
            {
                Assert.True(higher.minFishLength > lower.minFishLength, $"{higher.fishName} vs {lower.fishName}");
                Assert.True(higher.fishMinimumSellCost > lower.fishMinimumSellCost, $"{higher.fishName} vs {lower.fishName}");
            }
    }

    [Fact]
    public void The_catalog_holds_three_tanks_four_anglers_and_four_gear_sets()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var c = DataHandler.Instance!;

        Assert.Equal(3, c.fishTankData.Length);
        Assert.Equal(4, c.angelerData.Length);
        Assert.All(c.angelerData, a => Assert.Equal(3, a.anglerLicenceUpgrade.Count));
        Assert.Equal(4, c.rodGearSetData.Length);
        // The ids of the four lists are pooled, so a tank and a fish may not share a number
        // either.
        var allIds = c.fishData.Select(f => f.instanceID).Concat(c.fishTankData.Select(t => t.instanceID))
            .Concat(c.angelerData.Select(a => a.instanceID)).Concat(c.rodGearSetData.Select(g => g.instanceID)).ToList();
        Assert.Equal(allIds.Count, allIds.Distinct().Count());
    }

    [Fact]
    public void A_new_gear_set_starts_from_the_standard_values()
    {
        var g = new RodGearSetScriptable();

        // Tuples compare by position, so a value added on one side needs its field at the same
        // place on the other.
        Assert.Equal((5000, 110, 500, 400, 2.5f, 1200f, 0, false, 0, 0, (string?)null),
            (g.fishingMastery, g.lureDurability, g.pullStrength, g.normalDamage, g.criticalDamage, g.swipeDamage,
             g.unlockAtLevel, g.hasInAppToUnlock, g.goldCoinsToUnlock, g.gemToUnlock, g.rodSprite));
    }

    [Fact]
    public void The_new_game_has_three_islands_of_three_missions_with_one_mission_fish_per_species()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var record = NewGameRecord.Load(game.Runtime);
        var c = DataHandler.Instance!;

        Assert.Equal(3, record.islands.Count);
        Assert.All(record.islands, island =>
        {
            Assert.Equal(3, island.islandMission.Count);
            Assert.All(island.islandMission, m =>
            {
                // Position i must hold species i, so a mission lists the whole catalog once and in
                // order. A new species therefore needs an entry in all nine missions.
                Assert.Equal(Enumerable.Range(0, c.fishData.Length), m.missionFishData.Select(f => f.index));
                Assert.All(m.missionFishData, f => Assert.InRange(f.totalFishCount, 1, 3));
            });
        });
        Assert.Equal(c.fishTankData.Length, record.fishTankData.Count);
        Assert.Equal(c.angelerData.Length, record.anglerData.Count);
        Assert.Equal(c.rodGearSetData.Length, record.rodsGearSetData.Count);
        Assert.False(game.Runtime.Log.Contains("New-game record has"));
    }

    [Fact]
    public void Only_the_first_island_mission_tank_angler_and_gear_set_start_unlocked()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var r = NewGameRecord.Load(game.Runtime);

        Assert.Equal([true, false, false], r.islands.Select(i => i.isIslandUnlocked));
        // Three islands of three missions flatten to nine flags in island order. Position 3, the
        // first mission of the second island, is locked too.
        Assert.Equal([true, false, false, false, false, false, false, false, false],
            r.islands.SelectMany(i => i.islandMission).Select(m => m.isIslandMissionUnlocked));
        Assert.Equal([true, false, false], r.fishTankData.Select(t => t.isTankUnlocked));
        Assert.Equal([true, false, false, false], r.anglerData.Select(a => a.isAnglerUnlocked));
        Assert.Equal([true, false, false, false], r.rodsGearSetData.Select(g => g.isRodGearSetisUnlocked));
        // Each angler record stores its own position, which must match its place in the list.
        Assert.Equal(Enumerable.Range(0, r.anglerData.Count), r.anglerData.Select(a => a.index));
        Assert.True(r.gold > 0 && r.gems > 0);
    }
}
