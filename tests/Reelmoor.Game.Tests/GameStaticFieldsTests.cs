using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests;

/// The picture the parallel check compares: a change anywhere behind a class-level field shows
/// and is named, and a field put back as it was shows nothing.
[Collection("GameStatics")]
public class GameStaticFieldsTests
{
    private static string[] Changed(Dictionary<string, string> before) =>
        GameStaticFields.Differences(before, GameStaticFields.Picture()).Select(d => d[..d.IndexOf(':', StringComparison.Ordinal)]).ToArray();

    [Fact]
    public void A_field_set_or_changed_behind_it_is_named_and_one_put_back_is_not()
    {
        GameStatics.ResetAll();
        try
        {
            var start = GameStaticFields.Picture();
            Assert.Empty(Changed(start));   // taking a picture changes nothing

            DataLoadSaveManager.data = new PlayerData();
            Assert.Equal(["DataLoadSaveManager.data"], Changed(start));

            var withSave = GameStaticFields.Picture();
            DataLoadSaveManager.data.gold = 5;   // a field of the object the field holds
            Assert.Equal(["DataLoadSaveManager.data"], Changed(withSave));

            var withGold = GameStaticFields.Picture();
            DataLoadSaveManager.data.fishTankData.Add(new FishTankData());   // an item of a list behind it
            Assert.Equal(["DataLoadSaveManager.data"], Changed(withGold));

            DataLoadSaveManager.data = null;
            Assert.Empty(Changed(start));
        }
        finally { GameStatics.ResetAll(); }
    }
}
