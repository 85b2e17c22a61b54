/*
 * Checks the island cards, the mission slots and the fish counts of the mission menu against the
 * saved progress. Tests shape the new-game data in a callback, add the components with their
 * fields filled and run a frame before calling them. IslandMissionManager stores the chosen island
 * and mission, while the card, slot and fish components only show what the data says. Island and
 * mission indexes count from 0, so the card called Island 2 has index 1.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Tests.menus;

[Collection("GameStatics")]
public class IslandMissionTests
{
    [Fact]
    public void An_island_is_highlighted_as_last_played_only_once_a_run_has_set_out_from_it()
    {
        using var game = GameTestRuntime.Start(newGame: d => d.islands[1].isIslandUnlocked = true);
        var card = game.Scene.Create("Island 2");
        var button = card.Add<Button>();
        var highlight = game.Scene.Create("Highlight", card);
        highlight.SetActive(false);
        var island = card.Add<IslandButtonScript>(c => { c.islandIndex = 1; c.highlightObjects = new SceneObject?[] { highlight }; });
        var slot = game.Add<IslandMissionScript>("Slot");
        // The slot exists before the manager is added because the manager's list refers to it.
        var manager = game.Add<IslandMissionManager>("Manager", m => m.islandMissions = new IslandMissionScript?[] { slot });
        game.RunFrames(1);
        Assert.True(button.Interactable);
        Assert.False(highlight.ActiveSelf);

        manager.SetIslandSelectMissionsData(1);
        // Switching the card off and on makes it judge its highlight again, as reopening the panel
        // would; without this the check below would only see the old state.
        card.SetActive(false);
        card.SetActive(true);

        // The same choice lives under two names: selectedOceanIndex in the working data and
        // selectedIslandIndex in the save.
        Assert.Equal(1, DataLoadSaveManager.data!.selectedOceanIndex);
        Assert.Equal(1, game.DataManager!.Load()!.selectedIslandIndex);
        Assert.False(highlight.ActiveSelf);   // chosen, never played

        game.Runtime.Prefs.SetInt(MainMenuScript.LastPlayedIslandKey, 1);   // what Go Fishing records
        card.SetActive(false);
        card.SetActive(true);
        Assert.True(highlight.ActiveSelf);
    }

    [Fact]
    public void An_island_opened_by_an_older_save_opens_its_first_mission_when_chosen()
    {
        // Only the island is unlocked here and its missions are left as a new game has them, which
        // is the state such a save is in.
        using var game = GameTestRuntime.Start(newGame: d => d.islands[1].isIslandUnlocked = true);
        var manager = game.Add<IslandMissionManager>("Manager");
        game.RunFrames(1);

        manager.SetIslandSelectMissionsData(1);

        var saved = game.DataManager!.Load()!.islands[1].islandMission;
        // Just the first of the three missions opens; the others must stay locked.
        Assert.Equal([true, false, false], saved.Select(m => m.isIslandMissionUnlocked));
    }

    [Fact]
    public void A_locked_island_button_cannot_be_pressed()
    {
        using var game = GameTestRuntime.Start();
        var card = game.Scene.Create("Island 3");
        var button = card.Add<Button>();
        // Index 2 is an island that a new game leaves locked.
        card.Add<IslandButtonScript>(c => c.islandIndex = 2);
        game.RunFrames(1);
        Assert.False(button.Interactable);
    }

    /// <summary>
    /// No island is chosen, so the slot reads island 0, where a new game has mission 0 open and
    /// mission 1 locked. A locked slot is drawn at half alpha and takes no touches.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1f)]
    [InlineData(1, false, 0.5f)]
    public void A_mission_slot_shows_its_lock_state(int mission, bool unlocked, float alpha)
    {
        using var game = GameTestRuntime.Start();
        var o = game.Scene.Create("Mission");
        var group = o.Add<PanelGroup>();
        var button = o.Add<Button>();
        var name = game.Scene.Create("Name", o).Add<Label>();
        var slot = o.Add<IslandMissionScript>(s => { s.islandMissionIndex = mission; s.islandButton = button; s.islandMissionButton = group; s.islandNameText = name; });
        game.RunFrames(1);

        slot.SetMissionData();

        Assert.Equal(DataLoadSaveManager.data!.islands[0].islandMission[mission].islandMissionName, name.Text);
        Assert.Equal(alpha, group.Alpha);
        Assert.Equal(unlocked, button.Interactable);
        Assert.Equal(unlocked, group.Interactable);
        Assert.Equal(unlocked, group.BlocksTouches);
    }

    [Fact]
    public void A_fish_caught_enough_times_shows_its_trophy()
    {
        using var game = GameTestRuntime.Start(newGame: d =>
        {
            var f = d.islands[0].islandMission[0].missionFishData;
            // The first fish is exactly at its target and the second one catch short. Both are
            // derived from totalFishCount, so the test holds whatever the targets are.
            f[0].currentFishCount = f[0].totalFishCount;
            f[1].currentFishCount = f[1].totalFishCount - 1;
        });
        // Neither trophy is hidden beforehand, so the slot has to switch the second one off, not
        // merely leave it alone.
        var trophies = new SceneObject?[] { game.Scene.Create("T1"), game.Scene.Create("T2") };
        var slot = game.Add<IslandMissionScript>("Slot", s => s.trophiesAchieved = trophies);
        game.RunFrames(1);
        slot.SetMissionData();
        Assert.True(trophies[0]!.ActiveSelf);
        Assert.False(trophies[1]!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0.5f, 1f, "0 / 3")]        // never caught: its own look, dimmed (not a black silhouette)
    [InlineData(1, 1f, 1f, "1 / 3")]          // caught once: the fish in its colours
    [InlineData(5, 1f, 1f, "3 / 3")]          // the slider clamps to its maximum
    public void A_mission_fish_shows_its_catches_and_is_dimmed_until_caught(int caught, float red, float alpha, string text)
    {
        using var game = GameTestRuntime.Start(newGame: d => d.islands[0].islandMission[0].missionFishData[0].currentFishCount = caught);
        var o = game.Scene.Create("Fish");
        var slider = o.Add<Slider>(s => s.Max = 3);
        var image = game.Scene.Create("Image", o).Add<Image>();
        var label = game.Scene.Create("Count", o).Add<Label>();
        var detail = o.Add<MissionDetailScript>(m => { m.fishCountSlider = slider; m.fishImage = image; m.sliderFishCountText = label; });
        game.RunFrames(1);

        detail.SetMissionDetails();

        // Dimming is done in the colour, from 1 down to 0.5, while alpha stays at 1 so that the
        // picture never turns transparent.
        Assert.Equal(red, image.Colour.R);
        Assert.Equal(alpha, image.Colour.A);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Choosing_a_mission_saves_it_and_opens_the_dialog()
    {
        using var game = GameTestRuntime.Start();
        var dialog = game.Scene.Create("Dialog");
        dialog.SetActive(false);
        var manager = game.Add<IslandMissionManager>("Manager", m => m.missionSelectDialog = dialog);
        game.RunFrames(1);
        manager.SetMissionData(2);
        Assert.True(dialog.ActiveSelf);
        // Loaded afresh, so the choice must already be written by the time the dialog opens.
        Assert.Equal(2, game.DataManager!.Load()!.selectedMissionIndex);
    }
}
