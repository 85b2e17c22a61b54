/*
 * Damages save files on disk and checks which generation the next launch loads. TwoSaves leaves a
 * closed game with 222 in the main file and 111 in ".bak"; a test then changes the files, calls
 * Restart and adds a Screen, which fills the static DataLoadSaveManager.data. The gold tells the
 * source: 222 is the main file, 111 the backup and 500 a new game. Files must be changed while no
 * game is running, or its last write could undo the damage. The static data is shared, so the
 * collection keeps these tests from running in parallel.
 */
using System.Text;
using System.Text.Json.Nodes;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.data;

/// Damage that still parses, and the copies the game keeps to come back from it.
[Collection("GameStatics")]
public class SaveDamageTests
{
    /// <summary>
    /// Needs no code of its own: adding it to the scene makes the base class load the saved game.
    /// </summary>
    private sealed class Screen : DataLoadSaveManager { }

    // Saves gold 111 and then 222, so the main file holds 222 and ".bak" holds 111.
    private static GameTestRuntime TwoSaves()
    {
        var game = GameTestRuntime.Start();
        // Announced here, ahead of any damage, because the error appears only after the restart in
        // the calling test.
        game.LogErrors.Expect("could not be read");
        game.Add<Screen>("Menu");
        DataLoadSaveManager.data!.gold = 111;
        DataLoadSaveManager.SaveLoad();
        // Saves are written at the end of a frame. Without this frame both would merge into one
        // write of 222, and ".bak" would hold the new game's 500.
        game.RunFrames(1);
        DataLoadSaveManager.data!.gold = 222;
        DataLoadSaveManager.SaveLoad();
        // Closing writes the pending 222 and rotates 111 into ".bak". The returned game is
        // stopped, and the caller starts it again with Restart.
        game.Runtime.Dispose();
        return game;
    }

    private static string Text(byte[] stream) => Encoding.UTF8.GetString(SaveStream.Unwrap(stream).Span);

    // The JSON of the file with one change, written back without a checksum (as an older game would).
    private static byte[] Edited(byte[] stream, Action<JsonObject> edit)
    {
        // The checksum is taken off so that a mismatch cannot be what gives the edit away. The
        // checks on the content itself have to refuse it.
        var body = SaveChecksum.Strip(SaveStream.Unwrap(stream), out _);
        var node = JsonNode.Parse(body.Span)!.AsObject();
        edit(node);
        return SaveStream.Wrap(Encoding.UTF8.GetBytes(node.ToJsonString()));
    }

    /// <summary>
    /// Each name must have its own arm in Damage, which throws ArgumentException for a name it does
    /// not know.
    /// </summary>
    public static TheoryData<string> Damages() => new()
    {
        "flip in the key gold", "flip in a digit of gold", "an empty record", "anglers null", "tanks null", "an island null",
        "gold missing", "gold negative", "gold a text", "islands shorter than the game's", "selected angler past the end",
        "a fish price NaN", "upgrades past the top", "fish count negative", "checksum member damaged",
    };

    /// <summary>
    /// Two kinds of damage. The flips keep the checksum member in the file, so the sum can reveal
    /// them even where the JSON stays valid. The edits have no checksum and must fail on content: a
    /// selected angler of 9 with four anglers, 7 upgrades where the catalog has three per angler,
    /// or two islands where the game has three.
    /// </summary>
    private static byte[] Damage(string how, byte[] good) => how switch
    {
        "flip in the key gold" => Flip(good, "\"gold\"", 1),
        "flip in a digit of gold" => Flip(good, "\"gold\":222", 7),
        "an empty record" => SaveStream.Wrap("{}"u8),
        "anglers null" => Edited(good, n => n["anglerData"] = null),
        "tanks null" => Edited(good, n => n["fishTankData"] = null),
        "an island null" => Edited(good, n => n["islands"]!.AsArray()[1] = null),
        "gold missing" => Edited(good, n => n.Remove("gold")),
        "gold negative" => Edited(good, n => n["gold"] = -5),
        "gold a text" => Edited(good, n => n["gold"] = "222"),
        "islands shorter than the game's" => Edited(good, n => n["islands"]!.AsArray().RemoveAt(2)),
        "selected angler past the end" => Edited(good, n => n["selectedAnglerIndex"] = 9),
        "a fish price NaN" => Edited(good, n => n["fishTankData"]!.AsArray()[0]!["fishInTank"]!.AsArray().Add(JsonNode.Parse(
            "{\"remaingTimeToFullGrowth\":0,\"fishSellingGoldCoins\":\"NaN\",\"fishLength\":1,\"isFishFullyGrown\":false,\"jsonDate\":\"\",\"fishTankScriptables\":{\"instanceID\":1}}"))),
        "upgrades past the top" => Edited(good, n => n["anglerData"]!.AsArray()[0]!["anglerUpgradeCount"] = 7),
        "fish count negative" => Edited(good, n => n["islands"]!.AsArray()[0]!["islandMission"]!.AsArray()[0]!["missionFishData"]!.AsArray()[0]!["currentFishCount"] = -1),
        "checksum member damaged" => FlipAt(good, SaveChecksum.MemberName + "\":\"", 16),   // a digit of the sum
        // Found by the fuzzer: one flip makes "saveChecksum" read "saveCheckcum", another changes gold.
        "checksum name and gold damaged" => FlipAt(FlipAt(good, SaveChecksum.MemberName, 9), "\"gold\":222", 7),
        _ => throw new ArgumentException(how),
    };

    private static byte[] FlipAt(byte[] stream, string inText, int offset)
    {
        var copy = (byte[])stream.Clone();
        // The character index serves as a byte offset, which holds while each byte before the
        // match decodes to one character. With the checksum name, the text searched for is 15
        // characters long, so offset 16 is the second digit of the sum.
        copy[Encoding.UTF8.GetString(copy).IndexOf(inText, StringComparison.Ordinal) + offset] ^= 1;
        return copy;
    }

    // One bit of the first byte of that text in the file.
    private static byte[] Flip(byte[] stream, string inText, int bitOrOffset)
    {
        var copy = (byte[])stream.Clone();
        int at = Encoding.UTF8.GetString(copy).IndexOf(inText, StringComparison.Ordinal);
        Assert.True(at >= 0, inText);
        // The last argument has two meanings. For the gold digit it is an offset: 7 skips "gold":
        // and turns 222 into 322, still a valid number. Otherwise it is a bit number in the third
        // byte: bit 1 turns the o into m, so the key reads "gmld" and gold is missing.
        if (inText.StartsWith("\"gold\":", StringComparison.Ordinal)) copy[at + bitOrOffset] ^= 1;   // the digit
        else copy[at + 2] ^= (byte)(1 << bitOrOffset);
        return copy;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_that_still_parses_is_set_aside_and_the_backup_is_loaded(string how)
    {
        using var game = TwoSaves();
        var damaged = Damage(how, File.ReadAllBytes(game.SavePath));
        File.WriteAllBytes(game.SavePath, damaged);

        game.Restart();
        game.Add<Screen>("Menu");

        Assert.Equal(111u, DataLoadSaveManager.data!.gold);
        // The pattern matches only the main file set aside, not a backup. Its bytes must be
        // unchanged, so the damaged save can still be examined.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataDir, "*.txt.unreadable-*"))));
        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains("last good copy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_written_by_an_older_game_without_a_checksum_is_accepted_when_it_checks_out()
    {
        using var game = TwoSaves();
        // Edited drops the checksum, and this list goes too. It may be missing, unlike gold, whose
        // absence counts as damage.
        var old = Edited(File.ReadAllBytes(game.SavePath), n => n.Remove("anglersSkillNames"));
        Assert.DoesNotContain(SaveChecksum.MemberName, Text(old));
        File.WriteAllBytes(game.SavePath, old);

        game.Restart();
        game.Add<Screen>("Menu");

        Assert.Equal(222u, DataLoadSaveManager.data!.gold);
        // No notice and nothing set aside: the old form is accepted without a word to the player.
        Assert.Empty(game.Runtime.Notices.All);
        Assert.Empty(Directory.GetFiles(game.DataDir, "*.unreadable-*"));
    }

    [Fact]
    public void The_checksum_is_the_last_member_and_the_stream_keeps_its_layout()
    {
        using var game = TwoSaves();
        var bytes = File.ReadAllBytes(game.SavePath);
        var text = Text(bytes);

        // These three bytes belong to the wrapping around the JSON, which Unwrap takes off.
        Assert.Equal(0x00, bytes[0]);
        Assert.Equal(0x06, bytes[17]);
        Assert.Equal(0x0B, bytes[^1]);
        // The sum must be 16 lowercase hex digits with only the closing brace after it.
        Assert.Matches("^\\{\"settingValues\":.*,\"saveChecksum\":\"[0-9a-f]{16}\"\\}$", text);
        Assert.Equal(222u, SaveJson.FromUtf8(Encoding.UTF8.GetBytes(text)).gold);   // a plain reader skips it
    }

    [Fact]
    public void Three_good_generations_are_kept_and_the_newest_good_one_is_loaded()
    {
        using var game = GameTestRuntime.Start();
        game.LogErrors.Expect("could not be read");
        game.Add<Screen>("Menu");
        for (uint g = 1; g <= 4; g++)
        {
            // SaveLoad replaces the shared object, so data is fetched anew in each round.
            DataLoadSaveManager.data!.gold = g;
            DataLoadSaveManager.SaveLoad();
            game.RunFrames(1);
        }
        game.Runtime.Dispose();
        // Five states were written: the new game and then 1 to 4. Only four files are kept, so the
        // new game has dropped out.
        Assert.Equal([4u, 3u, 2u, 1u], new[] { "", ".bak", ".bak2", ".bak3" }.Select(s => SaveFileStore.Decode(File.ReadAllBytes(game.SavePath + s)).gold));

        // The main file parses but holds no game, and ".bak" is not even a stream. Loading must
        // pass over both and stop at ".bak2", which holds 2.
        File.WriteAllBytes(game.SavePath, SaveStream.Wrap("{}"u8));
        File.WriteAllBytes(game.SavePath + ".bak", [1, 2, 3]);
        game.Restart();
        game.Add<Screen>("Menu");

        Assert.Equal(2u, DataLoadSaveManager.data!.gold);
        Assert.Equal(2, Directory.GetFiles(game.DataDir, "*.unreadable-*").Length);
    }

    [Fact]
    public void Two_launches_on_a_damaged_save_never_rotate_the_damage_into_the_backups()
    {
        using var game = TwoSaves();
        File.WriteAllBytes(game.SavePath, Damage("flip in a digit of gold", File.ReadAllBytes(game.SavePath)));

        for (int launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.Add<Screen>("Menu");
            // Gold is left alone and only gems change, so each launch has something new to save
            // while gold still shows where the data came from.
            DataLoadSaveManager.data!.gems = (uint)(40 + launch);
            DataLoadSaveManager.SaveLoad();
            game.RunFrames(1);
        }

        var kept = new[] { "", ".bak", ".bak2", ".bak3" }.Select(s => game.SavePath + s).Where(File.Exists).ToList();
        // The flip made the gold 322, so 111 in each file present shows that no damaged copy was
        // rotated in.
        Assert.All(kept, p => Assert.Equal(111u, SaveFileStore.Decode(File.ReadAllBytes(p)).gold));
    }

    [Fact]
    public void A_kill_between_the_two_renames_loads_the_complete_new_file()
    {
        using var game = TwoSaves();
        // The moment after the old file became the backup and before the new one took its place.
        var newest = File.ReadAllBytes(game.SavePath);
        File.Move(game.SavePath, game.SavePath + ".tmp");

        game.Restart();
        game.Add<Screen>("Menu");

        // ".bak" with 111 is there too, but a complete ".tmp" is newer and must win. The load also
        // finishes the interrupted rename, so the bytes are back under the main name and ".tmp" is
        // gone.
        Assert.Equal(222u, DataLoadSaveManager.data!.gold);
        Assert.Equal(newest, File.ReadAllBytes(game.SavePath));
        Assert.False(File.Exists(game.SavePath + ".tmp"));
        Assert.Empty(game.Runtime.Notices.All);
    }

    [Fact]
    public void A_half_written_temporary_file_is_ignored()
    {
        using var game = TwoSaves();
        // The main file is still whole here, so the 30 bytes in ".tmp" must be neither loaded nor
        // reported.
        File.WriteAllBytes(game.SavePath + ".tmp", File.ReadAllBytes(game.SavePath)[..30]);

        game.Restart();
        game.Add<Screen>("Menu");

        Assert.Equal(222u, DataLoadSaveManager.data!.gold);
        Assert.Empty(game.Runtime.Notices.All);
    }

    [Fact]
    public void A_backup_that_cannot_be_copied_back_is_played_from_memory_and_kept()
    {
        using var game = TwoSaves();
        File.WriteAllBytes(game.SavePath, SaveStream.Wrap("{}"u8));
        var backup = File.ReadAllBytes(game.SavePath + ".bak");
        // A directory occupies the name that the copy goes through, so no file can be created
        // there, whatever rights the user has.
        Directory.CreateDirectory(game.SavePath + ".restore.tmp");   // the copy back fails, as on a full disk
        game.LogErrors.Expect("could not be put back");

        game.Restart();
        game.Add<Screen>("Menu");

        Assert.Equal(111u, DataLoadSaveManager.data!.gold);
        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains("cannot be saved", StringComparison.Ordinal));
        // The backup is the only good copy left on disk, so the failed attempt must not move or
        // change it.
        Assert.Equal(backup, File.ReadAllBytes(game.SavePath + ".bak"));
        // The progress is in memory, so the player must not be told that a new game has begun.
        Assert.DoesNotContain(game.Runtime.Notices.All, n => n.Text.Contains("new game", StringComparison.Ordinal));

        // Next launch, with room again: the same backup comes back, not a new game.
        game.Runtime.Dispose();
        Directory.Delete(game.SavePath + ".restore.tmp");
        game.Restart();
        game.Add<Screen>("Menu");
        Assert.Equal(111u, DataLoadSaveManager.data!.gold);
        // This time the copy back succeeds, so the main file itself holds 111 again.
        Assert.Equal(111u, SaveFileStore.Decode(File.ReadAllBytes(game.SavePath)).gold);
    }

    [Fact]
    public void A_failing_save_write_is_reported_once_and_tried_again_with_growing_pauses()
    {
        using var game = GameTestRuntime.Start();
        game.Add<Screen>("Menu");
        // The save is first written under this name, so a directory there blocks each attempt
        // until it is removed.
        Directory.CreateDirectory(game.SavePath + ".tmp");   // every write fails
        game.LogErrors.Expect("The saved game could not be written");
        DataLoadSaveManager.data!.gold = 9;
        DataLoadSaveManager.SaveLoad();

        game.RunFor(10);

        // Several attempts fit into ten seconds, but the log and the player hear of the failure
        // once.
        Assert.Single(game.Runtime.Log.Lines, l => l.Contains("The saved game could not be written", StringComparison.Ordinal));
        Assert.Single(game.Runtime.Notices.All, n => n.Text.Contains("could not be saved", StringComparison.Ordinal));
        Directory.Delete(game.SavePath + ".tmp");
        // The pauses have grown by now, so the next attempt may be some seconds away. Nothing
        // calls SaveLoad again: the unsaved 9 must have been kept for the retry.
        game.RunFor(20);
        Assert.Equal(9u, SaveFileStore.Decode(File.ReadAllBytes(game.SavePath)).gold);
        Assert.True(game.Runtime.Log.Contains("The saved game is written again"));
    }

    [Fact]
    public void A_kill_during_the_very_first_write_leaves_a_new_game_not_an_empty_one()
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Dispose();
        var first = File.ReadAllBytes(game.SavePath);
        File.Delete(game.SavePath);
        // Neither a main file nor a backup exists, only the first 40 bytes of one. Unlike a
        // complete ".tmp", this must not be taken as the save.
        File.WriteAllBytes(game.SavePath + ".tmp", first[..40]);

        game.Restart();
        game.Add<Screen>("Menu");

        // An empty record would show 0 gold; 500 comes from the new-game record.
        Assert.Equal(500u, DataLoadSaveManager.data!.gold);
        Assert.True(game.Runtime.Log.Contains("File created"));
    }
}
