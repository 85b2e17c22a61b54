/*
 * Walks the parsed save depth first and stops at the first problem with a FormatException, keeping
 * no state between calls. The text is parsed, then each list is read together with its entries,
 * and the selected indices come last because their limits are the list lengths found on the way.
 * Typed readers such as Int and Flag go through Member, so a missing, null or wrong-kind value is
 * reported alike. SaveFileStore runs these checks both before staging a record and when reading a
 * file, so a stricter rule here refuses new saves as well as existing files.
 */
using System.Text.Json;

namespace Reelmoor.Game.data;

/// Checks the JSON of a saved game before it is taken as the game: every member the screens need
/// is there and of the right kind, no list is null, counts and numbers are in range. The
/// serializer alone would fill a missing member with its default (a damaged "gold" key loads 0)
/// and take null for a list; a record that fails here is unreadable, never half-loaded.
public static class SaveValidator
{
    /// Largest count of catches we believe: far more than any player makes, far less than a damaged number.
    public const int MaxCount = 1_000_000;
    /// Largest growth time, price or length in a fish record.
    public const double MaxFishFigure = 1e9;

    /// Throws FormatException naming the first problem.
    public static void Check(ReadOnlyMemory<byte> json, SaveShape shape)
    {
        JsonDocument doc;
        // Parse errors become FormatException because SaveFileStore's Stage and IsGood catch only
        // that type.
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new FormatException("the saved game is not valid JSON: " + e.Message, e); }
        // The elements read from the document are unusable once it is disposed, so the whole walk
        // has to finish inside this using.
        using (doc) Check(doc.RootElement, shape);
    }

    public static void Check(JsonElement root, SaveShape shape)
    {
        var p = Record(root, "the saved game");
        Optional(p, "settingValues", JsonValueKind.Object, s => { Optional(s, "isMusicSoundOn", Bool); Optional(s, "isEffectSoundOn", Bool); });
        foreach (var money in new[] { "gold", "fuel", "gems" }) Unsigned(p, money);
        // A save without xp passes; one that has it must hold a whole number, so null is refused.
        if (p.TryGetProperty("xp", out _)) Unsigned(p, "xp");
        // Missing, null and a list are all accepted here, and the list's entries are not looked
        // at.
        if (p.TryGetProperty("anglersSkillNames", out var skills) && skills.ValueKind is not (JsonValueKind.Null or JsonValueKind.Array))
            throw Bad("anglersSkillNames", "is not a list");

        var tanks = List(p, "fishTankData", shape.Tanks, "tank");
        foreach (var t in tanks)
        {
            Text(t, "tankName"); Flag(t, "isTankUnlocked"); Index(t, "index");
            // The minimum of 0 lets a tank be empty, but the list itself must still be there.
            foreach (var f in List(t, "fishInTank", 0, "fish"))
            {
                foreach (var figure in new[] { "remaingTimeToFullGrowth", "fishSellingGoldCoins", "fishLength" })
                    Figure(f, figure);
                Flag(f, "isFishFullyGrown");
                Text(f, "jsonDate");
                var fish = Member(f, "fishTankScriptables", JsonValueKind.Object);
                Index(fish, "instanceID");
            }
        }
        var anglers = List(p, "anglerData", shape.Anglers, "angler");
        foreach (var a in anglers)
        {
            Text(a, "anglerName"); Flag(a, "isAnglerUnlocked"); Index(a, "index");
            int upgrades = Int(a, "anglerUpgradeCount");
            if (upgrades < 0 || upgrades > AnglersData.MaxUpgrades) throw Bad("anglerUpgradeCount", $"is {upgrades}, outside 0 to {AnglersData.MaxUpgrades}");
        }
        var gears = List(p, "rodsGearSetData", shape.GearSets, "gear set");
        foreach (var g in gears) { Text(g, "rodGearSetName"); Flag(g, "isRodGearSetisUnlocked"); Index(g, "index"); }

        var islands = List(p, "islands", shape.MissionFishPerIsland.Length, "island");
        // Holds the mission count found for each island, needed below to limit
        // selectedMissionIndex.
        var missionCounts = new int[islands.Count];
        for (int i = 0; i < islands.Count; i++)
        {
            var island = islands[i];
            // An island beyond those in the shape has no required missions: with 3 islands in the
            // shape, a fourth in the save may have an empty mission list, though any entries it
            // has are still checked.
            var needed = i < shape.MissionFishPerIsland.Length ? shape.MissionFishPerIsland[i] : [];
            Text(island, "isLandName"); Flag(island, "isIslandUnlocked"); Flag(island, "isIslandAllMissionCompleted");
            var missions = List(island, "islandMission", needed.Length, "mission");
            missionCounts[i] = missions.Count;
            for (int m = 0; m < missions.Count; m++)
            {
                var mission = missions[m];
                Text(mission, "islandMissionName"); Flag(mission, "isIslandMissionUnlocked"); Flag(mission, "isIslandMissionCompleted");
                foreach (var fish in List(mission, "missionFishData", m < needed.Length ? needed[m] : 0, "mission fish"))
                {
                    Index(fish, "index"); Count(fish, "totalFishCount"); Count(fish, "currentFishCount"); Flag(fish, "isFishCaught");
                }
            }
        }

        Selected(p, "selectedIslandIndex", islands.Count);
        int ocean = Selected(p, "selectedOceanIndex", islands.Count);
        // The mission index is limited by the island that selectedOceanIndex points to, not
        // selectedIslandIndex. The comparison fails only when there are no islands and ocean is 0,
        // where reading missionCounts[0] would run past the array.
        Selected(p, "selectedMissionIndex", ocean < islands.Count ? missionCounts[ocean] : 0);
        Selected(p, "selectedGearIndex", gears.Count);
        Selected(p, "selectedAnglerIndex", anglers.Count);
    }

    /// <summary>
    /// JSON has separate kinds for true and false; this one stands for either, and IsKind accepts
    /// both when asked for it.
    /// </summary>
    private const JsonValueKind Bool = JsonValueKind.True;

    /// <summary>
    /// TryGetProperty throws InvalidOperationException on anything but an object, so elements pass
    /// through here or Member before their members are read.
    /// </summary>
    private static JsonElement Record(JsonElement e, string what) =>
        e.ValueKind == JsonValueKind.Object ? e : throw new FormatException($"{what} is not a record");

    private static JsonElement Member(JsonElement record, string name, JsonValueKind kind)
    {
        if (!record.TryGetProperty(name, out var v)) throw Bad(name, "is missing");
        if (!IsKind(v, kind)) throw Bad(name, v.ValueKind == JsonValueKind.Null ? "is null" : $"is {Article(v.ValueKind)}, not {Article(kind)}");
        return v;
    }

    /// <summary>
    /// Only absence is excused: a member that is present but null or of another kind fails in
    /// Member.
    /// </summary>
    private static void Optional(JsonElement record, string name, JsonValueKind kind, Action<JsonElement>? inner = null)
    {
        if (!record.TryGetProperty(name, out _)) return;
        var v = Member(record, name, kind);
        inner?.Invoke(v);
    }

    private static bool IsKind(JsonElement v, JsonValueKind kind) =>
        kind == Bool ? v.ValueKind is JsonValueKind.True or JsonValueKind.False : v.ValueKind == kind;

    private static string Article(JsonValueKind k) => k switch
    {
        JsonValueKind.Object => "a record",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => k.ToString().ToLowerInvariant(),
    };

    private static void Text(JsonElement r, string name) => Member(r, name, JsonValueKind.String);
    private static void Flag(JsonElement r, string name) => Member(r, name, Bool);

    private static int Int(JsonElement r, string name)
    {
        var v = Member(r, name, JsonValueKind.Number);
        // Both 2.5 and 3000000000 are JSON numbers but fail here, the first for its fraction, the
        // second for exceeding int.
        return v.TryGetInt32(out var n) ? n : throw Bad(name, $"is {v.GetRawText()}, not a whole number in range");
    }

    private static void Index(JsonElement r, string name)
    {
        int n = Int(r, name);
        if (n < 0) throw Bad(name, $"is {n}");
    }

    private static void Count(JsonElement r, string name)
    {
        int n = Int(r, name);
        if (n < 0 || n > MaxCount) throw Bad(name, $"is {n}, outside 0 to {MaxCount}");
    }

    private static void Unsigned(JsonElement r, string name)
    {
        var v = Member(r, name, JsonValueKind.Number);
        if (!v.TryGetUInt32(out _)) throw Bad(name, $"is {v.GetRawText()}, not a whole number from 0 to {uint.MaxValue}");
    }

    /// <summary>
    /// Fractions are allowed, unlike in Int, and both 0 and MaxFishFigure themselves pass.
    /// </summary>
    private static void Figure(JsonElement r, string name)
    {
        var v = Member(r, name, JsonValueKind.Number);
        if (!v.TryGetDouble(out var d) || !double.IsFinite(d) || d < 0 || d > MaxFishFigure)
            throw Bad(name, $"is {v.GetRawText()}, outside 0 to {MaxFishFigure}");
    }

    /// <summary>
    /// A longer list than required passes, and each entry is confirmed to be a record, so callers
    /// can read members directly.
    /// </summary>
    private static List<JsonElement> List(JsonElement r, string name, int atLeast, string what)
    {
        var v = Member(r, name, JsonValueKind.Array);
        var items = new List<JsonElement>();
        foreach (var item in v.EnumerateArray()) items.Add(Record(item, $"an entry of {name}"));
        if (items.Count < atLeast) throw Bad(name, $"holds {items.Count} {what} entries, fewer than the game's {atLeast}");
        return items;
    }

    // An index into a list; 0 stands for "the first" even while the list is empty.
    private static int Selected(JsonElement r, string name, int count)
    {
        int n = Int(r, name);
        // With a count of 3, 0 to 2 pass and 3 fails; with a count of 0, only 0 passes.
        if (n < 0 || (n >= count && n != 0)) throw Bad(name, $"is {n}, but there are {count} to choose from");
        return n;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in throw expressions.
    /// </summary>
    private static FormatException Bad(string member, string problem) => new($"\"{member}\" {problem}");
}
