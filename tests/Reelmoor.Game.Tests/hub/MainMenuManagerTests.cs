/*
 * Tests the kite game's hub: the kite and reel shop, the environments and levels that open with
 * progress, the way into the duel, and the volume sliders. KiteGame.Start loads the hub, and its
 * optional callback sets preferences for that start. The tests call the hub's own handlers and
 * compare scene objects with preferences. Ownership, coins (Score) and progress are kept as
 * preferences and must survive a second Load, while the selected kite and the open world choice
 * are static fields.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.Tests.kite;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;
using Reelmoor.Game.kite;

namespace Reelmoor.Game.Tests.hub;

[Collection("GameStatics")]
public sealed class MainMenuManagerTests
{
    private static readonly Colour Black = new(0, 0, 0, 1);
    private static readonly Colour White = new(1, 1, 1, 1);

    [Fact]
    public void A_fresh_install_owns_kite_0_and_reel_0_with_level_0_open_and_environments_1_and_2_locked()
    {
        using var game = KiteGame.Start("MainMenuManager");
        var hub = game.Hub;

        for (int i = 0; i < 6; i++)
        {
            Assert.Equal(i == 0 ? 1 : 0, game.Prefs("unlock_kite" + i));
            Assert.Equal(i == 0 ? 1 : 0, game.Prefs("unlock_reel" + i));
        }
        Assert.True(hub.Kite_NextButton!.ActiveSelf);
        Assert.False(hub.Kite_Buy!.ActiveSelf);
        Assert.True(hub.All_Level[0].levelButton!.Interactable);
        // Level 0 is open but not yet won, so its stars are black and it carries no lock.
        Assert.All(hub.All_Level[0].stars, s => Assert.Equal(Black, s.Colour));
        Assert.All(hub.All_Level.Skip(1), l => Assert.True(l.lockImage!.ActiveSelf));

        hub.Mode_to_EnvSelection();
        for (int e = 1; e <= 2; e++)
        {
            Assert.False(hub.All_Environment[e].Get<Button>()!.Interactable);
            // The lock's parts are found by position, as children 4 and 5, so reordering an
            // environment's children breaks this check.
            Assert.True(hub.All_Environment[e].Children[4].ActiveSelf);
            Assert.True(hub.All_Environment[e].Children[5].ActiveSelf);
        }
        Assert.True(hub.All_Environment[0].Get<Button>()!.Interactable);
    }

    [Theory]
    [InlineData(true, 0)]    // exactly the price: bought, nothing left
    [InlineData(true, -1)]   // one coin short: the message, nothing written
    [InlineData(false, 0)]
    [InlineData(false, -1)]
    public void Buying_at_the_price_leaves_nothing_and_one_coin_less_shows_the_message(bool kite, int offset)
    {
        int price = kite ? 500 : 400;   // kite 1 and reel 1
        using var game = KiteGame.Start("MainMenuManager", rt => rt.Prefs.SetInt("Score", price + offset));
        var hub = game.Hub;
        // One step to the right brings item 1 into view, and the purchase applies to the item in
        // view.
        if (kite) { hub.Kite_Rightturn(); hub.UnlockKitesByCoin(); }
        else { hub.Reel_Rightturn(); hub.UnlockReelsByCoin(); }

        var message = kite ? hub.Kite_NotEnoughtCoin! : hub.Reel_NotEnoughtCoin!;
        bool bought = offset == 0;
        Assert.Equal(bought ? 1 : 0, game.Prefs((kite ? "unlock_kite" : "unlock_reel") + 1));
        // One coin short, the balance must stay as it was: 499 for the kite, 399 for the reel.
        Assert.Equal(bought ? 0 : price - 1, game.Prefs("Score"));
        Assert.Equal(!bought, message.ActiveSelf);
        // The message goes away by itself within 3.1 s.
        game.Run(3.1);
        Assert.False(message.ActiveSelf);
    }

    [Fact]
    public void The_arrows_reach_position_5_and_hide_at_either_end()
    {
        using var game = KiteGame.Start("MainMenuManager");
        var hub = game.Hub;
        for (int i = 0; i < 5; i++) hub.Kite_Rightturn();
        Assert.Equal(5, hub.KitePosition);
        // The selection follows the position even onto a kite that is not owned; a fresh install
        // owns only kite 0.
        Assert.Equal(5, MainMenuManager.Selected_kite);
        Assert.False(hub.Kite_Rightbtn!.ActiveSelf);
        // The arrow is hidden by now, but the handler is called directly, so it must hold the
        // limit of 5 itself.
        hub.Kite_Rightturn();
        Assert.Equal(5, hub.KitePosition);

        for (int i = 0; i < 5; i++) hub.Kite_Leftturn();
        Assert.Equal(0, hub.KitePosition);
        Assert.False(hub.kite_leftbtn!.ActiveSelf);
        Assert.True(hub.Kite_Rightbtn.ActiveSelf);
    }

    /// <summary>
    /// The rows sit at the thresholds: 2 levels open nothing, 3 open the second environment and 6
    /// the third. Env2 belongs to All_Environment[1] and Env3 to All_Environment[2].
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(6, 1, 1)]
    public void Progress_unlocks_the_environments_for_good(int unlockedLevels, int env2, int env3)
    {
        using var game = KiteGame.Start("MainMenuManager", rt => rt.Prefs.SetInt("UnlockedLevels", unlockedLevels));
        game.Hub.Mode_to_EnvSelection();
        Assert.Equal(env2, game.Prefs("Env2"));
        Assert.Equal(env3, game.Prefs("Env3"));
        Assert.Equal(env2 == 1, game.Hub.All_Environment[1].Get<Button>()!.Interactable);

        // With progress back at 0, only the stored Env flags can keep an environment open after
        // the reload. In the row with 6 levels the third must still be usable.
        game.Runtime.Prefs.SetInt("UnlockedLevels", 0);
        game.Load("MainMenuManager");
        game.Hub.Mode_to_EnvSelection();
        Assert.Equal(env3 == 1, game.Hub.All_Environment[2].Get<Button>()!.Interactable);
    }

    [Fact]
    public void With_four_levels_won_they_show_white_stars_the_newest_black_and_the_rest_locks()
    {
        using var game = KiteGame.Start("MainMenuManager", rt => rt.Prefs.SetInt("UnlockedLevels", 4));
        var levels = game.Hub.All_Level;
        // With 4 levels won, levels 0 to 3 have white stars, level 4 is open with black stars, and
        // 5 to 9 are locked with black stars.
        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(i > 4, levels[i].lockImage!.ActiveSelf);
            Assert.Equal(i <= 4, levels[i].levelButton!.Interactable);
            var expected = i < 4 ? White : Black;
            Assert.All(levels[i].stars, s => Assert.Equal(expected, s.Colour));
        }
    }

    [Fact]
    public void Open_world_starts_the_duel_two_seconds_after_the_reel_page_without_the_level_page()
    {
        using var game = KiteGame.Start("MainMenuManager");
        var hub = game.Hub;
        hub.SelectMode(1);
        // The same handler leads to the level page in level mode; after SelectMode(1) it shows the
        // loading screen instead.
        hub.Reel_to_LevelSelection();
        Assert.True(pecha.OpenWorld);
        Assert.True(hub.LoadingScreen!.ActiveSelf);

        // 1.9 s and then 2.1 s bracket the two-second delay.
        game.Run(1.9);
        Assert.Equal("MainMenuManager", game.ActiveScene);
        Assert.False(game.Runtime.Scenes.ActiveScene!.Find("LevelPage")!.ActiveSelf);
        game.Run(0.2);
        Assert.Equal("VantorKite", game.ActiveScene);
        // The mode picked in the hub must reach the duel across the change of scene.
        Assert.Equal(1, SnakeMovement.ins!.Current_Mode);
    }

    [Fact]
    public void A_kite_unlocked_through_the_advert_dialog_stays_owned_when_the_hub_loads_again()
    {
        using var game = KiteGame.Start("MainMenuManager");
        game.Hub.KiteRewardedVideo(3);
        game.Hub.UnlockKiteFun(3);   // the advert's reward
        Assert.Equal(1, game.Prefs("unlock_kite3"));

        game.Load("MainMenuManager");
        // The reloaded hub starts at kite 0, so three steps reach kite 3.
        for (int i = 0; i < 3; i++) game.Hub.Kite_Rightturn();
        Assert.True(game.Hub.Kite_NextButton!.ActiveSelf);
        Assert.False(game.Hub.LockKites[3].ActiveSelf);
    }

    [Fact]
    public void The_music_slider_is_remembered_and_the_effect_slider_lasts_for_the_session()
    {
        using var game = KiteGame.Start("MainMenuManager");
        var volumes = game.Runtime.FindObjectOfType<MiniGame_Manager>()!;
        volumes.musicslider!.Value = 0.3f;
        volumes.soundslider!.Value = 0.2f;
        // The fallback of 1 makes a missing entry fail instead of passing for the stored 0.3.
        Assert.Equal(0.3f, game.Runtime.Prefs.GetFloat("MusicBG", 1f), 3);
        // The slider and the preference keep 0.3, while the music is heard at 0.3 × 0.6 = 0.18.
        Assert.Equal(0.3f * 0.6f, volumes.mainmenubg!.HeardVolume, 3);   // the hub's music is mixed at 0.6

        game.Load("MainMenuManager");
        // Loading builds new objects, so the manager has to be looked up again; the earlier
        // reference belongs to the unloaded scene.
        var again = game.Runtime.FindObjectOfType<MiniGame_Manager>()!;
        Assert.Equal(0.3f, again.musicslider!.Value, 3);
        Assert.Equal(0.2f, again.soundslider!.Value, 3);   // a restart sets it back to 1: see the volume tests
    }
}
