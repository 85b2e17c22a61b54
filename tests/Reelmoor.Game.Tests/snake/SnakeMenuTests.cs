/*
 * Tests the snake game's menu at two levels. SettingStatus is first put alone on a SceneBench,
 * where Selected is called with a button's name and the stored preferences are read back. The
 * later tests run the real scenes in a GameHarness and press the buttons as a player would.
 * Preferences tie the two together: choices, nickname and results are kept there, and the menu's
 * texts and ticks follow from them.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.flow;
using Reelmoor.Game.snake;

namespace Reelmoor.Game.Tests.snake;

[Collection("GameStatics")]
public class SnakeMenuTests
{
    [Theory]
    [InlineData("Skin2", "skinID", 2)]
    [InlineData("Skin3", "skinID", 3)]
    [InlineData("Control1", "moveWayID", 1)]
    [InlineData("removeAds", "removeAds", 1)]
    [InlineData("showAds", "removeAds", 0)]
    public void A_menu_button_writes_its_choice(string button, string key, int value)
    {
        using var bench = new SceneBench(scene => scene.Create("Menu").Add<SettingStatus>());
        bench.Runtime.FindObjectOfType<SettingStatus>()!.Selected(button);
        // The fallback of -9 matches no expected value, so a key that was never written fails even
        // in the showAds case, which expects 0.
        Assert.Equal(value, bench.Runtime.Prefs.GetInt(key, -9));
    }

    [Theory]
    [InlineData("Skin4")]
    [InlineData("skin1")]
    [InlineData("")]
    public void A_button_with_an_unlisted_name_writes_nothing(string button)
    {
        using var bench = new SceneBench(scene => scene.Create("Menu").Add<SettingStatus>());
        // Noted before the press and asserted last: the bench has to start without a preferences
        // file, so no earlier choice can play a part.
        var before = File.Exists(bench.Runtime.Prefs.FilePath);
        bench.Runtime.FindObjectOfType<SettingStatus>()!.Selected(button);
        foreach (var key in new[] { "skinID", "moveWayID", "removeAds", "nickname" })
            Assert.False(bench.Runtime.Prefs.HasKey(key));
        // An unlisted name must not switch scenes either, so the bench's own scene is still the
        // active one.
        Assert.Equal("Test", bench.Runtime.Scenes.ActiveScene!.Name);
        Assert.False(before);
    }

    [Fact]
    public void The_first_visit_after_the_loader_hides_the_result_texts_and_play_takes_the_nickname()
    {
        using var game = new GameHarness(startScene: SnakeScenes.Loader);
        // A stored name is planted so that the empty field checked below proves the menu does not
        // offer the old one again.
        game.Runtime.Prefs.SetString("nickname", "old");
        game.RunFor(4);
        Assert.Equal("Menu", game.ActiveScene);
        // -1 stands for no result yet. The text objects are still shown in that state; only their
        // labels are disabled.
        Assert.Equal(-1, game.Pref("FinalScore"));
        Assert.Equal(0, game.Pref("removeAds"));
        Assert.False(game.Shown("final")!.Get<Label>()!.Enabled);
        Assert.False(game.Shown("bst")!.Get<Label>()!.Enabled);
        var field = game.Shown("Nickname")!.Get<InputField>()!;
        Assert.Equal("", field.Text);

        field.Text = "Wiggles";
        game.Click("PlayWithAI");
        game.RunFor(3);
        Assert.Equal("Wormhold", game.ActiveScene);
        Assert.Equal("Wiggles", game.Runtime.Prefs.GetString("nickname"));
        game.Click("BackButton");
        game.RunFor(3);
        Assert.Equal("Menu", game.ActiveScene);
    }

    [Fact]
    public void A_stored_result_shows_the_final_and_best_lengths()
    {
        using var game = new GameHarness(startScene: SnakeScenes.Menu);
        // Stored before the game is run on, so the result is there when the menu writes its texts.
        game.Runtime.Prefs.SetInt("FinalScore", 7);
        game.Runtime.Prefs.SetInt("BestScore", 12);
        game.RunFor(2);
        Assert.Equal("Y o u r   f i n a l   l e n g t h   w a s  7", game.Shown("final")!.Get<Label>()!.Text);
        Assert.Equal("Y o u r   b e s t   l e n g t h   e v e r   w a s  12", game.Shown("bst")!.Get<Label>()!.Text);
    }

    [Fact]
    public void The_chosen_skin_controls_and_badge_each_carry_the_one_tick_of_their_row_and_keep_it_on_the_next_visit()
    {
        using var game = new GameHarness(startScene: SnakeScenes.Menu);
        game.RunFor(1);
        // Hidden objects are left out, so only visible ticks count. Ordinal order puts capitals
        // before small letters, which is why "removeAds" and "showAds" come last in the expected
        // lists.
        string[] Ticked() => game.Runtime.AllObjects().Where(o => o.Name.EndsWith(" Tick", StringComparison.Ordinal))
            .Select(o => o.Name[..^" Tick".Length]).OrderBy(n => n, StringComparer.Ordinal).ToArray();
        Assert.Equal(["Control1", "Skin1", "showAds"], Ticked());   // what the arena uses when nothing was chosen

        game.Click("Skin2");
        game.Click("Control3");
        game.Click("removeAds");
        game.RunFor(0.5);
        Assert.Equal(["Control3", "Skin2", "removeAds"], Ticked());

        // Opening the menu afresh shows that the ticks come from the stored choices and not from
        // what the presses left on screen.
        SceneSwitch.To(game.Runtime, SnakeScenes.Menu);
        game.RunFor(2);
        Assert.Equal(["Control3", "Skin2", "removeAds"], Ticked());
        Assert.Empty(LayoutCheck.Run(game.Runtime));
    }
}
