namespace Reelmoor.Game.data;

/// The kite game's selection record, kept by that game's manager; never part of the save file.
public sealed class GameSaveData
{
    public List<string> modes = new();
    public int Selected_ModeNo;
    public int KiteSelected_ModeNo;
    public int Selected_LevelNo;
    public int Selected_FishNo;
    public int Selected_KiteNo;
    public int Selected_ReelNo;
    public int Selected_Environment;
}
