using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.fishing;

/// A leap during the fight, played through the real scene: a swipe in time lands a critical hit;
/// a missed countdown lets the fish shake off some damage, and the fight goes on.
[Collection("GameStatics")]
public class LeapScriptTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_leap_in_the_fight_is_answered_by_a_swipe_or_costs_some_damage(bool swipe)
    {
        using var game = new GameHarness("GamePlay");
        game.Runtime.Prefs.SetInt("gameplayT", 1);
        game.Runtime.Prefs.SetInt("TotalFishCaught", 3);    // past the first catches: it can leap
        Assert.Empty(game.Play("wait 1\nclick Cast\nwait 17\nexpect shown Reel"));
        var fish = game.Runtime.FindObjectOfType<StringFish>(includeHidden: true)!;
        var qte = game.Runtime.FindObjectOfType<QTEManager>(includeHidden: true)!;
        var rod = game.Runtime.FindObjectOfType<Rod>(includeHidden: true)!;
        for (int s = 0; s < 90 && !qte.CountdownRunning; s++) game.Play("autoreel 0.5");
        Assert.True(qte.CountdownRunning);
        Assert.NotNull(game.Shown("SwipePrompt"));
        float hpBefore = fish.Hp;

        if (swipe)
        {
            Assert.Empty(game.Play("release Reel\nswipe up\nframes 2"));
            Assert.True(hpBefore - fish.Hp >= rod.criticalDamage);     // the critical hit landed
            Assert.False(GameManager.instance!.executed);
        }
        else
        {
            Assert.Empty(game.Play("release Reel\nwait 4.2"));
            Assert.False(GameManager.instance!.executed);
            Assert.Null(game.Shown("LevelFailDLG"));
            Assert.Null(game.Shown("SwipePrompt"));
            Assert.NotNull(game.Shown("LeapMissed"));
            Assert.True(fish.CurrentHPperBar > hpBefore - fish.TotalHp + 1 || fish.Hp >= hpBefore);   // healed, not hurt
            Assert.False(fish.IsDead || fish.IsSnapped);
            Assert.Equal(1f, game.Runtime.Clock.TimeScale);
        }
    }
}
