using System.Text.Json;

namespace Reelmoor.Game.data;

/// The smallest saved game the screens can use: how many tanks, anglers, gear sets, islands,
/// missions per island and mission fish per mission must be there (the new-game record's and the
/// catalog's counts). A save with fewer would make a screen index past the end of a list.
public sealed record SaveShape(int Tanks, int Anglers, int GearSets, int[][] MissionFishPerIsland)
{
    public static readonly SaveShape None = new(0, 0, 0, []);

    // An empty new-game list (missing content) asks for nothing, so the game can still save.
    public static SaveShape Of(PlayerData newGame, DataHandler? catalog) => new(
        AtLeast(newGame.fishTankData.Count, catalog?.fishTankData.Length),
        AtLeast(newGame.anglerData.Count, catalog?.angelerData.Length),
        AtLeast(newGame.rodsGearSetData.Count, catalog?.rodGearSetData.Length),
        newGame.islands.Select(i => i.islandMission.Select(m => m.missionFishData.Count).ToArray()).ToArray());

    private static int AtLeast(int designed, int? catalog) => designed == 0 ? 0 : Math.Max(designed, catalog ?? 0);
}
