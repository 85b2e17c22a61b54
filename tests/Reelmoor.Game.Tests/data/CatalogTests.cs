/*
 * Checks how the catalog of species, tanks and gear is loaded, looked up and referred to from
 * saves. The ordinary tests start a runtime without a data manager and use the catalog through
 * DataHandler. Save tests show that a fish stores only its species' instance id, which is turned
 * back into the catalog entry on loading. The failure test builds its own content directory and
 * attaches DataHandler by hand.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.data;

[Collection("GameStatics")]
public class CatalogTests
{
    [Fact]
    public void The_catalog_loads_from_Data_Data_and_logs_its_marker()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);

        var catalog = DataHandler.Instance;

        Assert.NotNull(catalog);
        Assert.True(game.Runtime.Log.Contains("-------<<<<<<>>>>>>-------Data (DataHandler)"));
    }

    /// <summary>
    /// An index equal to the array length is the first one past the end, and it must give null
    /// instead of throwing, as must -1.
    /// </summary>
    [Fact]
    public void Lookups_return_the_entry_and_null_at_the_array_length()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var c = DataHandler.Instance!;

        Assert.Same(c.fishData[0], DataHandler.GetFishScriptable(0));
        Assert.Null(DataHandler.GetFishScriptable(c.fishData.Length));
        Assert.Null(DataHandler.GetFishTankScriptable(c.fishTankData.Length));
        Assert.Null(DataHandler.GetAngelerScriptable(c.angelerData.Length));
        Assert.Null(DataHandler.GetRodGearSetScriptable(c.rodGearSetData.Length));
        Assert.Null(DataHandler.GetFishScriptable(-1));
    }

    [Fact]
    public void A_tank_lookup_logs_the_index_and_the_tank_name()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);

        var tank = DataHandler.GetFishTankScriptable(1);

        Assert.True(game.Runtime.Log.Contains("1-------<<<<<<>>>>>>-------" + tank!.name));
    }

    [Fact]
    public void A_saved_tank_fish_finds_its_species_again_by_instance_id()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var pike = DataHandler.GetFishScriptable(5)!;
        var data = new PlayerData();
        data.fishTankData.Add(new FishTankData());
        data.fishTankData[0].fishInTank.Add(new FishInTankData { fishTankScriptables = pike });

        var back = SaveFileStore.Decode(SaveFileStore.Encode(data));

        // Decoding must give the catalog's own object, so that a fish read from a save shares its
        // species data with the rest of the game.
        Assert.Same(pike, back.fishTankData[0].fishInTank[0].fishTankScriptables);
    }

    /// <summary>
    /// The species reads as null, but its number must be written out again. Otherwise saving with a
    /// catalog that lacks the entry would erase what the fish was.
    /// </summary>
    [Fact]
    public void A_species_the_catalog_lacks_keeps_its_number_through_a_save()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var json = """{"fishTankData":[{"fishInTank":[{"fishTankScriptables":{"instanceID":987654}}]}]}"""u8;

        var data = SaveJson.FromUtf8(json);

        Assert.Null(data.fishTankData[0].fishInTank[0].fishTankScriptables);
        Assert.Contains("\"fishTankScriptables\":{\"instanceID\":987654}", SaveJson.ToText(data));
    }

    /// <summary>
    /// Each row pairs a file's content with a fragment the log must contain; null means that no
    /// file is written. In the fourth row the two entries differ in FishId, but sharing instanceID
    /// 5 is enough to reject the catalog.
    /// </summary>
    public static TheoryData<string?, string> BadContent() => new()
    {
        { null, "not found" },
        { "{ \"fishData\": [ {\"fishName\": ", "malformed" },
        { "{ \"fishData\": [ {\"instanceID\": 5, \"fishNmae\": \"typo\"} ] }", "fishNmae" },
        { "{ \"fishData\": [ {\"instanceID\": 5}, {\"instanceID\": 5, \"FishId\": 1} ] }", "repeats instanceID 5" },
        { "{ \"fishData\": [ {\"FishId\": 0} ] }", "has no instanceID" },
    };

    [Theory]
    [MemberData(nameof(BadContent))]
    public void A_missing_or_malformed_catalog_leaves_Instance_null_with_a_clear_line(string? content, string logged)
    {
        var contentDir = Path.Combine(Path.GetTempPath(), "reelmoor-game-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(contentDir, "Data"));
        if (content != null) File.WriteAllText(Path.Combine(contentDir, "Data", "Data.json"), content);
        // Clears any catalog an earlier test loaded, since a leftover Instance would hide the
        // failure.
        GameStatics.ResetAll();
        using var rt = new Runtime(new RuntimeOptions { DataDirectory = Path.Combine(contentDir, "save"), ContentDirectory = contentDir });
        DataHandler.Attach(rt);

        Assert.Null(DataHandler.Instance);
        Assert.Null(DataHandler.GetFishScriptable(0));
        Assert.True(rt.Log.Contains(logged), string.Join("\n", rt.Log.Lines));
        // The marker line is still logged, but ends where the catalog's name would follow.
        Assert.Contains(rt.Log.Lines, l => l.EndsWith("-------<<<<<<>>>>>>-------", StringComparison.Ordinal));
        GameStatics.ResetAll();
        // The using declaration would dispose only at the end of the method, after the directory
        // is deleted. Disposing here comes first, so Dispose runs twice on this runtime.
        rt.Dispose();
        try { Directory.Delete(contentDir, true); } catch (IOException) { }
    }
}
