/*
 * Pins the exact text a saved game is written as and what reading one back yields. The tests build
 * a PlayerData in memory or read one from a JSON literal, send it through SaveJson, and compare
 * either the whole text or a fragment of it. Dates go through JsonDateTime, which converts to and
 * from DateTime and has its own small JSON form, kept as a string inside the save. Each test makes
 * its own data, so their order does not matter.
 */
using System.Text.Json;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.data;

public class PlayerDataJsonTests
{
    [Fact]
    public void The_constructor_defaults_write_empty_lists_and_both_sound_flags_on()
    {
        // The whole text is compared, so adding, renaming or reordering a saved member fails here.
        var json = SaveJson.ToText(new PlayerData());

        Assert.Equal(
            "{\"settingValues\":{\"isMusicSoundOn\":true,\"isEffectSoundOn\":true},\"gold\":0,\"fuel\":0,\"gems\":0,\"xp\":0," +
            "\"selectedOceanIndex\":0,\"selectedMissionIndex\":0,\"selectedGearIndex\":0,\"selectedIslandIndex\":0," +
            "\"selectedAnglerIndex\":0,\"fishTankData\":[],\"anglerData\":[],\"anglersSkillNames\":[],\"rodsGearSetData\":[],\"islands\":[]}",
            json);
    }

    [Fact]
    public void Records_write_their_fields_in_order_under_their_own_names()
    {
        // 4294967295 lies above the signed 32-bit range, so gold must be written unsigned.
        var data = new PlayerData { gold = uint.MaxValue };
        data.anglerData.Add(new AnglersData { anglerName = "A", isAnglerUnlocked = true, anglerUpgradeCount = 3, index = 1 });
        data.rodsGearSetData.Add(new RodsGearSetData { rodGearSetName = "R", isRodGearSetisUnlocked = true, index = 2 });
        var island = new IslandData { isLandName = "I", isIslandUnlocked = true };
        var mission = new IslandMissionsData { islandMissionName = "M", isIslandMissionUnlocked = true };
        mission.missionFishData.Add(new MissionFishData { index = 0, totalFishCount = 2, currentFishCount = 1, isFishCaught = true });
        island.islandMission.Add(mission);
        data.islands.Add(island);

        var json = SaveJson.ToText(data);

        Assert.Contains("\"gold\":4294967295", json);
        Assert.Contains("{\"anglerName\":\"A\",\"isAnglerUnlocked\":true,\"anglerUpgradeCount\":3,\"index\":1}", json);
        Assert.Contains("{\"rodGearSetName\":\"R\",\"isRodGearSetisUnlocked\":true,\"index\":2}", json);
        // The two completed flags were never set above, yet are expected as false: default values
        // are written, not left out.
        Assert.Contains("{\"isLandName\":\"I\",\"isIslandUnlocked\":true,\"islandMission\":[{\"islandMissionName\":\"M\"," +
                        "\"isIslandMissionUnlocked\":true,\"isIslandMissionCompleted\":false,\"missionFishData\":[{\"index\":0," +
                        "\"totalFishCount\":2,\"currentFishCount\":1,\"isFishCaught\":true}]}],\"isIslandAllMissionCompleted\":false}", json);
    }

    [Fact]
    public void A_tank_fish_writes_its_date_as_escaped_json_and_its_species_as_an_instance_id()
    {
        // No run is attached while parallel classes run, so there is no catalog: the species is
        // known by its number only, and kept.
        Assert.Null(DataHandler.Instance);
        // The UTC kind keeps the result the same in every time zone; noon on this day gives the
        // file time 133590384000000000.
        var date = (JsonDateTime)new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        var data = SaveJson.FromUtf8("""{"fishTankData":[{"tankName":"T","isTankUnlocked":true,"fishInTank":[{"fishTankScriptables":{"instanceID":1003}}]}]}"""u8);
        // jsonDate holds JSON text, not an object, so its quotes come out escaped in the outer
        // text.
        data.fishTankData[0].fishInTank[0].jsonDate = date.ToJson();

        var json = SaveJson.ToText(data);

        Assert.Contains("{\"tankName\":\"T\",\"isTankUnlocked\":true,\"index\":0,\"fishInTank\":[{\"remaingTimeToFullGrowth\":0," +
                        "\"fishSellingGoldCoins\":0,\"fishLength\":0,\"isFishFullyGrown\":false," +
                        "\"jsonDate\":\"{\\\"value\\\":" + date.value + "}\",\"fishTankScriptables\":{\"instanceID\":1003}}]}", json);
    }

    [Fact]
    public void A_member_missing_from_the_file_keeps_its_constructor_default()
    {
        var data = SaveJson.FromUtf8("""{"gold":12,"settingValues":{"isMusicSoundOn":false},"islands":[{"isLandName":"X"}],"unknownField":3}"""u8);

        Assert.Equal(12u, data.gold);
        Assert.False(data.settingValues.isMusicSoundOn);
        Assert.True(data.settingValues.isEffectSoundOn);
        // A missing list is not always empty: this one reads as null, while anglerData and
        // islandMission keep their empty lists. Writing turns the null into [], so code that reads
        // a loaded save must allow for it.
        Assert.Null(data.anglersSkillNames);
        Assert.Empty(data.anglerData);
        Assert.Empty(data.islands[0].islandMission);
        Assert.Contains("\"anglersSkillNames\":[]", SaveJson.ToText(data));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    public void A_tank_fish_date_that_is_empty_or_not_a_date_reads_as_none(string text)
    {
        Assert.Null(JsonDateTime.Parse(text));
    }

    [Fact]
    public void A_date_converts_to_a_file_time_in_utc_and_back()
    {
        // The local kind makes the conversion shift to UTC: in a zone two hours ahead, 14:30 is
        // stored as 12:30.
        var local = new DateTime(2024, 5, 1, 14, 30, 0, DateTimeKind.Local);

        JsonDateTime jdt = local;
        DateTime back = jdt;

        Assert.Equal(local.ToUniversalTime().ToFileTimeUtc(), jdt.value);
        // DateTime equality compares ticks and ignores the kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Utc, back.Kind);
        Assert.Equal(local.ToUniversalTime(), back);
        Assert.Equal("{\"value\":" + jdt.value + "}", jdt.ToJson());
        Assert.Equal(jdt.value, JsonDateTime.Parse(jdt.ToJson())!.Value.value);
    }

    [Fact]
    public void Text_that_is_not_a_saved_game_is_refused()
    {
        // A bare null is valid JSON but holds no saved game, so it must throw as the wrongly typed
        // gold does.
        Assert.ThrowsAny<JsonException>(() => SaveJson.FromUtf8("null"u8));
        Assert.ThrowsAny<JsonException>(() => SaveJson.FromUtf8("""{"gold":"lots"}"""u8));
    }
}
