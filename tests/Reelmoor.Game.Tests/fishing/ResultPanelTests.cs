/*
 * Checks what the end-of-fight panels do when they are shown: complete pays and records a catch,
 * and LefelFailed shows the lost fish. A panel is built on an inactive object, the preferences are
 * set, and activating the object sets off the work. The preference mIndex picks the fish by its
 * position in the fixture, so it has to be written before activation. Results are then read from
 * the save data, the preferences, the panel's widgets and the analytics file.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class ResultPanelTests
{
    private static (complete panel, SceneObject owner) ResultPanel(FishingFixture f)
    {
        var o = f.Game.Scene.Create("Result");
        // The object is switched off before the panel is added, so nothing is paid while it is
        // being wired. The caller decides when the payout happens by activating the owner.
        o.SetActive(false);
        var panel = o.Add<complete>(c =>
        {
            c.nam = o.Add<Label>();
            // The range is widened to 5 so that the top rank fits on the slider.
            c.fishRankingSlider = o.Add<Slider>(s => s.Max = 5);
        });
        return (panel, o);
    }

    private static string[] Events(Runtime rt)
    {
        // The file may not exist if nothing has been logged, and an empty array lets callers
        // search the result without a special case.
        var path = StandInServices.Of(rt).Analytics.FilePath;
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    /// <summary>
    /// Rewards are cut down to whole gems, not rounded: 2.9 pays 2 and 0.4 pays 0. A catch that
    /// pays nothing must still be credited to the mission and counted.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2u)]
    [InlineData(2.0f, 2u)]
    [InlineData(0.4f, 0u)]
    public void A_new_players_first_catch_pays_whole_gems_credits_the_mission_and_logs_level_1(float reward, uint gems)
    {
        using var f = new FishingFixture(shown: 3);
        f.Fish[1].fishData!.fishCaughtReward = reward;
        f.Runtime.Prefs.SetInt("mIndex", 1);
        uint before = DataLoadSaveManager.data!.gems;
        var (panel, o) = ResultPanel(f);

        o.SetActive(true);
        f.Game.RunFrames(1);

        var d = DataLoadSaveManager.data!;
        Assert.Equal(before + gems, d.gems);
        var missionFish = d.islands[d.selectedIslandIndex].islandMission[d.selectedMissionIndex].missionFishData;
        Assert.Equal((1, true), (missionFish[1].currentFishCount, missionFish[1].isFishCaught));
        // The neighbouring fish stays uncaught, which shows that the credit follows mIndex and not
        // simply the first entry.
        Assert.False(missionFish[0].isFishCaught);
        Assert.Equal(1, f.Runtime.Prefs.GetInt("TotalFishCaught", 0));
        Assert.Contains(Events(f.Runtime), l => l.Contains("\"name\":\"Level_1_Completed\""));
        Assert.Equal(f.Fish[1].fishData!.fishName, panel.nam!.Text);
        Assert.Equal(5, panel.fishRankingSlider!.Value);          // the tutorial's first fish is a prize
        Assert.Equal(1, f.Runtime.Prefs.GetInt(TutorialData.gameplayT, 0));
        Assert.True(complete.isAquariumTutorial);                 // the first catch leads into the aquarium tutorial
        // The credit is on disk, not only in memory.
        Assert.Contains("\"currentFishCount\":1", File.ReadAllText(f.Game.SavePath).Replace(" ", ""));
    }

    [Fact]
    public void A_later_catch_logs_its_own_number_and_shows_the_species_rarity()
    {
        using var f = new FishingFixture(shown: 3);
        // The event number is the stored count plus one, so 4 earlier catches give Level_5. With
        // the tutorial preference also set, the slider shows the species' own rarity instead of
        // the fixed 5, and the aquarium tutorial is not started.
        f.Runtime.Prefs.SetInt("TotalFishCaught", 4);
        f.Runtime.Prefs.SetInt(TutorialData.gameplayT, 1);
        f.Runtime.Prefs.SetInt("mIndex", 2);
        var (panel, o) = ResultPanel(f);

        o.SetActive(true);

        Assert.Contains(Events(f.Runtime), l => l.Contains("\"name\":\"Level_5_Completed\""));
        Assert.Equal(5, f.Runtime.Prefs.GetInt("TotalFishCaught", 0));
        Assert.Equal(f.Fish[2].fishData!.rareity, panel.fishRankingSlider!.Value);
        Assert.False(complete.isAquariumTutorial);
    }

    [Fact]
    public void Showing_the_panel_again_does_not_pay_twice()
    {
        using var f = new FishingFixture(shown: 3);
        f.Runtime.Prefs.SetInt("mIndex", 0);
        uint before = DataLoadSaveManager.data!.gems;
        var (_, o) = ResultPanel(f);

        // Activation triggers the payout, so hiding and showing the same panel is the way it could
        // run twice. Gems, catch count and event must each reflect a single catch.
        o.SetActive(true);
        o.SetActive(false);
        o.SetActive(true);

        Assert.Equal(before + (uint)f.Fish[0].fishData!.fishCaughtReward, DataLoadSaveManager.data!.gems);
        Assert.Equal(1, f.Runtime.Prefs.GetInt("TotalFishCaught", 0));
        Assert.Single(Events(f.Runtime), l => l.Contains("_Completed"));
    }

    [Fact]
    public void A_position_outside_the_scene_credits_nothing()
    {
        using var f = new FishingFixture(shown: 3);
        f.Game.LogErrors.Expect("no fish at position");
        // Only three fish are shown, so position 42 matches none of them. The panel must log the
        // problem and leave gems and catch count untouched, without throwing.
        f.Runtime.Prefs.SetInt("mIndex", 42);
        uint before = DataLoadSaveManager.data!.gems;
        var (_, o) = ResultPanel(f);

        o.SetActive(true);

        Assert.Equal(before, DataLoadSaveManager.data!.gems);
        Assert.Equal(0, f.Runtime.Prefs.GetInt("TotalFishCaught", 0));
        Assert.True(f.Runtime.Log.Contains("nothing is credited"));
    }

    [Fact]
    public void The_failure_panel_shows_the_fish_that_got_away()
    {
        using var f = new FishingFixture(shown: 3);
        f.Runtime.Prefs.SetInt("mIndex", 2);
        var o = f.Game.Scene.Create("Failed");
        o.SetActive(false);
        var failed = o.Add<LefelFailed>(p => p.fishImage = o.Add<Image>());

        o.SetActive(true);

        // Assert.Same asks for the very object the fixture's fish holds, not merely one with equal
        // values.
        Assert.Same(f.Fish[2].fishData, failed.FishData);
        Assert.Equal(f.Fish[2].fishData!.fishSpriteBig, failed.fishImage!.Sprite);
    }
}
