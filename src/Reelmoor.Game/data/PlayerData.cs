using System.Text.Json.Serialization;

namespace Reelmoor.Game.data;

/// The whole saved game of the fishing game. Screens change the shared copy in place
/// (DataLoadSaveManager.data) and call SaveLoad at once; fields are written in this order,
/// under their own names.
public sealed class PlayerData
{
    public SettingScript settingValues = new();
    public uint gold;
    public uint fuel;
    public uint gems;
    public uint xp;
    public int selectedOceanIndex;
    public int selectedMissionIndex;
    public int selectedGearIndex;
    public int selectedIslandIndex;
    public int selectedAnglerIndex;
    public List<FishTankData> fishTankData = new();
    public List<AnglersData> anglerData = new();
    // Kept for older saves; nothing reads it. A missing list is written as [] all the same.
    [JsonConverter(typeof(NullAsEmptyStringArrayConverter))]
    public string[]? anglersSkillNames;
    public List<RodsGearSetData> rodsGearSetData = new();
    public List<IslandData> islands = new();
}
