using System.Text.Json;
using System.Text.Json.Serialization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Platform;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.data;

/// The catalog of the fishing game's fixed content, in a fixed order: that order is the index
/// shared with the saved lists (tank n of the catalog is PlayerData.fishTankData[n], and so on).
/// Loaded once per run from the content file "Data/Data".
public sealed class DataHandler : DesignAsset
{
    public const string ResourcePath = "Data/Data";
    public const string Marker = "-------<<<<<<>>>>>>-------";

    private static DataHandler? _instance;
    private static ResourceStore? resources;
    private static EngineLog? log;
    private static bool loadTried;

    public FishTankScriptable[] fishTankData = [];
    public AngelerScriptable[] angelerData = [];
    public RodGearSetScriptable[] rodGearSetData = [];
    public FishScriptable[] fishData = [];

    private Dictionary<int, FishScriptable> fishByInstanceID = new();

    private static readonly JsonSerializerOptions CatalogJson = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        // A misspelt field in the catalog is a designer's mistake worth a clear message.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// Where the catalog comes from in this run; called when a run starts (and by the save owner).
    public static void Attach(Runtime runtime)
    {
        if (resources == runtime.Resources) return;
        resources = runtime.Resources;
        log = runtime.Log;
        _instance = null;
        loadTried = false;
    }

    internal static void Reset()
    {
        _instance = null;
        resources = null;
        log = null;
        loadTried = false;
    }

    /// The catalog, loaded on first use; null when the content file is missing or malformed.
    public static DataHandler? Instance
    {
        get
        {
            if (_instance == null && !loadTried && resources != null)
            {
                loadTried = true;
                _instance = Load(resources, log);
                log?.Info(Marker + (_instance?.ToString() ?? ""));
            }
            return _instance;
        }
    }

    private static DataHandler? Load(ResourceStore store, EngineLog? log)
    {
        string? text;
        try { text = store.LoadText(ResourcePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Catalog \"{ResourcePath}\" cannot be read: {e.Message}");
            return null;
        }
        if (text == null) return null;   // the store has logged the missing file
        try
        {
            var catalog = JsonSerializer.Deserialize<DataHandler>(text, CatalogJson)
                          ?? throw new JsonException("the file holds null");
            catalog.Validate(log);
            return catalog;
        }
        catch (JsonException e)
        {
            log?.Error($"Catalog \"{ResourcePath}\" is malformed: {e.Message}; the fishing content is unavailable");
            return null;
        }
    }

    private void Validate(EngineLog? log)
    {
        fishTankData ??= [];
        angelerData ??= [];
        rodGearSetData ??= [];
        fishData ??= [];
        if (fishTankData.Contains(null) || angelerData.Contains(null) || rodGearSetData.Contains(null) || fishData.Contains(null))
            throw new JsonException("a list holds an empty (null) entry");
        fishByInstanceID = new Dictionary<int, FishScriptable>();
        for (int i = 0; i < fishData.Length; i++)
        {
            var fish = fishData[i];
            // Saved tank fish name their species by this number: it must be unique and set.
            if (fish.instanceID == 0) throw new JsonException($"fish {i} (\"{fish.fishName}\") has no instanceID");
            if (!fishByInstanceID.TryAdd(fish.instanceID, fish))
                throw new JsonException($"fish {i} (\"{fish.fishName}\") repeats instanceID {fish.instanceID}");
            if (fish.FishId != i) log?.Error($"Catalog: fish {i} (\"{fish.fishName}\") has FishId {fish.FishId}; scenes index their fish by position");
        }
    }

    /// The species with that asset number, or null.
    public static FishScriptable? FindFish(int instanceID) =>
        Instance is { } c && c.fishByInstanceID.TryGetValue(instanceID, out var f) ? f : null;

    public static FishTankScriptable? GetFishTankScriptable(int index)
    {
        var tank = At(Instance?.fishTankData, index);
        log?.Info(index + Marker + (tank?.name ?? ""));
        return tank;
    }

    public static AngelerScriptable? GetAngelerScriptable(int index) => At(Instance?.angelerData, index);

    public static RodGearSetScriptable? GetRodGearSetScriptable(int index) => At(Instance?.rodGearSetData, index);

    public static FishScriptable? GetFishScriptable(int index) => At(Instance?.fishData, index);

    // Null past the end, and for a negative index too rather than an exception in a frame.
    private static T? At<T>(T[]? items, int index) where T : class =>
        items != null && index >= 0 && index < items.Length ? items[index] : null;
}
