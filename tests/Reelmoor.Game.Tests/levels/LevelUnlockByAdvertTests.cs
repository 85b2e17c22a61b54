/*
 * Walks the LevelMenu scene by button clicks: the unlock press is tried once before the advert
 * wrapper is initialized and once after it, and the MaxLevelPref preference and the NoVideo panel
 * tell the two outcomes apart.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

[Collection("GameStatics")]
public class LevelUnlockByAdvertTests
{
    [Fact]
    public void The_unlock_button_opens_the_next_level_after_a_rewarded_advert()
    {
        using var game = new GameHarness(startScene: "LevelMenu");
        game.Runtime.Prefs.SetInt("ftue", 1);
        game.RunFor(2);
        game.Click("Play");
        game.Click("UnlockNext");                     // no advert network yet
        Assert.NotNull(game.Shown("NoVideo"));
        // A refused press must leave progress at 0, so the 1 asserted at the end can only come
        // from the second press.
        Assert.Equal(0, game.Pref("MaxLevelPref"));

        Reelmoor.Game.services.ads.AdsManagerWrapper.Instance!.initialize(true);
        game.RunFor(30);                              // the stand-in network loads its adverts
        game.Click("UnlockNext");
        game.RunFor(40);
        Assert.Equal(1, game.Pref("MaxLevelPref"));
        Assert.Null(game.Shown("NoVideo"));
    }
}
