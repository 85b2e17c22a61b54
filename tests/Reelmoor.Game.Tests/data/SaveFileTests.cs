/*
 * Follows the saved game from first launch to recovery. DataManager owns the file and creates it
 * from the new-game record, a Screen loads it into the static DataLoadSaveManager.data, and Save
 * or SaveLoad hands changes over for writing at the end of the frame or on quitting. SaveFileStore
 * decodes the file and falls back to a backup or the new-game record. The tests look at the disk
 * through ReadFile, so a write that never happened cannot hide behind the data in memory; a frame
 * or a Dispose must come first.
 */
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.data;

[Collection("GameStatics")]
public class SaveFileTests
{
    private static PlayerData ReadFile(string path) => SaveFileStore.Decode(File.ReadAllBytes(path));

    /// <summary>
    /// Adds nothing to its base class; creating one is what triggers the load.
    /// </summary>
    private sealed class Screen : DataLoadSaveManager { }

    [Fact]
    public void The_first_launch_creates_the_file_from_the_new_game_record()
    {
        // 777 differs from the usual 500, so the file must have been made from the record after
        // this change.
        using var game = GameTestRuntime.Start(newGame: d => d.gold = 777);

        Assert.True(game.Runtime.Log.Contains("File created"));
        Assert.Equal(game.DataDir + "/com.reelmoor.game01.txt", game.DataManager!.SavePath);
        Assert.Equal(777u, ReadFile(game.SavePath).gold);
    }

    [Fact]
    public void A_second_launch_keeps_the_saved_game()
    {
        using var game = GameTestRuntime.Start();
        game.Add<Screen>("Menu");
        DataLoadSaveManager.data!.gold = 4321;
        // No frame follows, so 4321 can reach the file only when Restart ends the first run.
        DataLoadSaveManager.SaveLoad();

        game.Restart();
        game.Add<Screen>("Menu");

        Assert.False(game.Runtime.Log.Contains("File created"));
        Assert.Equal(4321u, DataLoadSaveManager.data!.gold);
    }

    [Fact]
    public void A_screen_loads_the_shared_saved_game_on_creation()
    {
        using var game = GameTestRuntime.Start();

        var screen = game.Add<Screen>("Menu");

        Assert.NotNull(DataLoadSaveManager.data);
        Assert.Equal(500u, DataLoadSaveManager.data!.gold);
        Assert.NotNull(screen.saveLoadListener);
    }

    [Fact]
    public void After_SaveLoad_a_record_fetched_before_is_no_longer_part_of_the_shared_data()
    {
        using var game = GameTestRuntime.Start();
        game.Add<Screen>("Menu");
        var before = DataLoadSaveManager.data!;
        var angler = before.anglerData[1];

        angler.isAnglerUnlocked = true;
        DataLoadSaveManager.SaveLoad();

        // SaveLoad puts a new set of objects in place, with the changes made so far carried over.
        // Code that keeps a record across the call must fetch it again from data.
        Assert.NotSame(before, DataLoadSaveManager.data);
        Assert.NotSame(angler, DataLoadSaveManager.data!.anglerData[1]);
        Assert.True(DataLoadSaveManager.data.anglerData[1].isAnglerUnlocked);
        angler.isAnglerUnlocked = false;   // a stale record changes nothing any more
        Assert.True(DataLoadSaveManager.data.anglerData[1].isAnglerUnlocked);
    }

    [Fact]
    public void The_file_holds_the_latest_state_at_the_end_of_the_frame()
    {
        using var game = GameTestRuntime.Start();
        game.Add<Screen>("Menu");

        for (uint i = 1; i <= 5; i++)
        {
            // Going through the static member each time matters: a reference kept from the first
            // round would be stale after its SaveLoad.
            DataLoadSaveManager.data!.gems = i;
            DataLoadSaveManager.SaveLoad();
        }
        game.RunFrames(1);

        Assert.Equal(5u, ReadFile(game.SavePath).gems);
        Assert.Equal(500u, ReadFile(game.SavePath + ".bak").gold);   // the previous good file
    }

    [Fact]
    public void Quitting_writes_a_change_made_after_the_last_frame()
    {
        using var game = GameTestRuntime.Start();
        game.Add<Screen>("Menu");
        DataLoadSaveManager.data!.xp = 99;
        // No frame runs after this, so only the closing of the runtime can write the 99.
        DataLoadSaveManager.SaveLoad();

        game.Runtime.Dispose();

        Assert.Equal(99u, ReadFile(game.SavePath).xp);
    }

    [Fact]
    public void Save_writes_without_reading_back()
    {
        using var game = GameTestRuntime.Start();
        game.Add<Screen>("Menu");
        var shared = DataLoadSaveManager.data!;
        shared.fuel = 3;

        DataLoadSaveManager.Save();
        game.RunFrames(1);

        // Unlike SaveLoad, Save leaves the shared object in place, so records fetched earlier stay
        // part of it.
        Assert.Same(shared, DataLoadSaveManager.data);
        Assert.Equal(3u, ReadFile(game.SavePath).fuel);
    }

    [Fact]
    public void A_second_owner_removes_itself_and_leaves_the_file_alone()
    {
        using var game = GameTestRuntime.Start();
        var first = game.DataManager!;

        // The second owner carries gold 1, so the file would show 1 instead of 500 if it ever
        // wrote its data.
        var second = game.Scene.Create("DataManager 2").Add<DataManager>(dm => dm.playerData = new PlayerData { gold = 1 });
        game.RunFrames(1);

        Assert.Same(first, DataManager.Instance);
        Assert.True(second.Owner.IsDestroyed);
        Assert.Equal(500u, ReadFile(game.SavePath).gold);
    }

    [Fact]
    public void The_owner_survives_a_scene_change()
    {
        var scenes = new Engine.Scenes.BuildList().Add("Other", _ => { });
        using var game = GameTestRuntime.Start(scenes);

        game.Runtime.Scenes.Load("Other");
        game.RunFrames(2);

        // The owner was created in the first scene and would be destroyed with it if it did not
        // outlive scene changes.
        Assert.True(DataManager.Instance!.IsAlive);
        Assert.Equal("Other", game.Runtime.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void Without_a_file_Load_returns_null_and_says_so()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var dm = game.Scene.Create("Owner").Add<DataManager>();
        // Creating the owner has already written a file, so it is deleted to get a folder without
        // one.
        File.Delete(dm.SavePath);
        // A fresh owner on an empty folder that has not written yet.
        var store = new SaveFileStore(dm.SavePath, game.Runtime.Log, game.Runtime.Notices);

        // The factory is not used for a missing file: the result is null, and making the new game
        // is left to the caller.
        Assert.Null(store.Load(() => new PlayerData()));
        Assert.True(game.Runtime.Log.Contains("No file is Saved"));
    }

    /// <summary>
    /// Each case fails at a different depth: a stream cut short, bytes that never were a stream,
    /// and a whole stream around broken JSON.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable() => new()
    {
        { "truncated", SaveFileStore.Encode(new PlayerData { gold = 9 })[..40] },
        { "garbage", "this is not a saved game"u8.ToArray() },
        { "bad json", SaveStream.Wrap("{\"gold\":"u8) },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_loaded(string why, byte[] damaged)
    {
        using var game = GameTestRuntime.Start();
        game.LogErrors.Expect("could not be read");
        game.Add<Screen>("Menu");
        DataLoadSaveManager.data!.gold = 111;
        DataLoadSaveManager.SaveLoad();
        game.RunFrames(1);                        // file: 111, backup: 500 (the new game)
        DataLoadSaveManager.data!.gold = 222;
        DataLoadSaveManager.SaveLoad();
        game.Runtime.Dispose();                   // file: 222, backup: 111
        // Written only after the runtime is closed, since its last save would otherwise replace
        // the damaged bytes.
        File.WriteAllBytes(game.SavePath, damaged);

        game.Restart();
        game.Add<Screen>("Menu");

        Assert.Equal(111u, DataLoadSaveManager.data!.gold);
        Assert.Single(Directory.GetFiles(game.DataDir, "com.reelmoor.game01.txt.unreadable-*"));
        Assert.Equal(damaged, File.ReadAllBytes(Directory.GetFiles(game.DataDir, "*.unreadable-*")[0]));
        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains("last good copy", StringComparison.Ordinal));
        Assert.True(game.Runtime.Log.Contains("could not be read"), why);
        // A backup was found, so the new-game path must not have run.
        Assert.False(game.Runtime.Log.Contains("File created"));
    }

    [Fact]
    public void With_no_readable_backup_the_new_game_record_is_used_and_written()
    {
        using var game = GameTestRuntime.Start();
        game.LogErrors.Expect("could not be read");
        // Closing first keeps the running game from writing over the two bad files placed next.
        game.Runtime.Dispose();
        File.WriteAllBytes(game.SavePath, [1, 2, 3]);
        File.WriteAllBytes(game.SavePath + ".bak", [4, 5, 6]);

        game.Restart();
        game.Add<Screen>("Menu");

        Assert.Equal(500u, DataLoadSaveManager.data!.gold);
        Assert.Equal(3, DataLoadSaveManager.data.islands.Count);
        // The main file and the backup are both set aside, so neither is lost when the new game is
        // written.
        Assert.Equal(2, Directory.GetFiles(game.DataDir, "*.unreadable-*").Length);
        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains("new game", StringComparison.Ordinal));
        // The test never saves, so the recovery itself must have put the new game on disk.
        Assert.Equal(500u, ReadFile(game.SavePath).gold);
    }

    [Fact]
    public void A_screen_finds_the_scene_loader_on_creation()
    {
        using var game = GameTestRuntime.Start();
        // The loader has to exist before the screen, which looks for it while being created.
        var loader = game.Add<Game.flow.SceneManagerScript>("SceneManager");

        var screen = game.Add<Screen>("Menu");

        Assert.Same(loader, screen.sceneManagerScript);
    }

    [Fact]
    public void The_snapshot_lists_the_top_level_figures()
    {
        using var game = GameTestRuntime.Start();
        game.Add<Screen>("Menu");
        // This change is never saved, so the 2 below shows that the snapshot reads the data in
        // memory, not the file.
        DataLoadSaveManager.data!.selectedAnglerIndex = 2;

        var top = SaveSnapshot.TopLevel();

        // The order of the keys counts as well. The sound settings and the lists are left out.
        Assert.Equal(
            ["gold", "fuel", "gems", "xp", "selectedOceanIndex", "selectedMissionIndex", "selectedGearIndex", "selectedIslandIndex", "selectedAnglerIndex"],
            top.Keys);
        Assert.Equal(500, top["gold"]);
        Assert.Equal(20, top["gems"]);
        Assert.Equal(2, top["selectedAnglerIndex"]);
    }
}
