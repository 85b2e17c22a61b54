using System.Text.Json;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.data;

/// The designer's new-game record (content "Data/NewGame"), which scene builders put on
/// DataManager.playerData. It is written to disk only when there is no save file yet.
public static class NewGameRecord
{
    public const string ResourcePath = "Data/NewGame";

    /// The record; an empty PlayerData (with an error line) when the file is missing or malformed.
    public static PlayerData Load(Runtime runtime)
    {
        var text = runtime.Resources.LoadText(ResourcePath);
        if (text == null) return new PlayerData();
        try
        {
            var record = JsonSerializer.Deserialize<PlayerData>(text, SaveJson.Options) ?? throw new JsonException("the file holds null");
            CheckAgainstCatalog(record, runtime);
            return record;
        }
        catch (JsonException e)
        {
            runtime.Log.Error($"New-game record \"{ResourcePath}\" is malformed: {e.Message}; a new game starts empty");
            return new PlayerData();
        }
    }

    // Screens use one index for a saved entry and its catalog entry: say so when they differ.
    private static void CheckAgainstCatalog(PlayerData record, Runtime runtime)
    {
        DataHandler.Attach(runtime);
        var catalog = DataHandler.Instance;
        if (catalog == null) return;
        void Check(string what, int saved, int designed)
        {
            if (saved != designed)
                runtime.Log.Error($"New-game record has {saved} {what} entries but the catalog has {designed}");
        }
        Check("tank", record.fishTankData.Count, catalog.fishTankData.Length);
        Check("angler", record.anglerData.Count, catalog.angelerData.Length);
        Check("gear set", record.rodsGearSetData.Count, catalog.rodGearSetData.Length);
    }
}
