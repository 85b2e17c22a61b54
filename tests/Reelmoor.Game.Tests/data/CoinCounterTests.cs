/*
 * Checks two coin counters against the preference store. econManager mirrors the "money" key into
 * a label and writes back what it adds, while CoinsManager adds the "Score" key to its own total.
 * Start values are stored before the component is added, because start-up reads them, and a frame
 * must run before the results are checked.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.data;

[Collection("GameStatics")]
public class CoinCounterTests
{
    [Fact]
    public void econManager_with_no_money_key_stores_0_and_shows_what_it_holds()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        var label = game.Scene.Create("Coins").Add<Label>();

        var econ = game.Add<econManager>("Econ", e => e.coinDisplay = label);
        game.RunFrames(1);

        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, game.Runtime.Prefs.GetInt("money", -1));
        Assert.Equal(0, econ.getCoins());
        Assert.Equal("0", label.Text);
    }

    [Fact]
    public void econManager_follows_the_stored_balance_every_second_and_stores_what_it_adds()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        game.Runtime.Prefs.SetInt("money", 40);
        var label = game.Scene.Create("Coins").Add<Label>();
        var econ = game.Add<econManager>("Econ", e => e.coinDisplay = label);
        game.RunFrames(1);
        Assert.Equal("40", label.Text);

        game.Runtime.Prefs.SetInt("money", 75);   // the rod shop spent or earned
        // Nothing calls econ here, so the step from 40 to 75 can only come from its timed reading
        // of the key. The extra 0.1 s carries the clock past the one-second mark.
        game.RunFor(1.1);
        Assert.Equal("75", label.Text);

        // 75 + 5 = 80 shows that the sum starts from the stored balance, not from the 40 seen at
        // start.
        econ.addCoins(5);
        game.RunFrames(1);
        Assert.Equal(80, game.Runtime.Prefs.GetInt("money"));
        Assert.Equal("80", label.Text);
    }

    [Fact]
    public void CoinsManager_on_the_first_run_after_consent_shows_0_plus_the_score_once()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        // The value 1 selects the first-run branch: the 1000 set below is dropped, the total is 0
        // + 30, and the key moves on to 2.
        game.Runtime.Prefs.SetInt("FirstTimePlay", 1);
        game.Runtime.Prefs.SetInt("Score", 30);
        // Time is stopped first so that the scale of 1 checked at the end must have been set by
        // CoinsManager.
        game.Clock.TimeScale = 0f;
        var a = game.Scene.Create("A").Add<Label>();
        var b = game.Scene.Create("B").Add<Label>();

        var coins = game.Add<CoinsManager>("Coins", c => { c.CoinScore = 1000; c.coinsText = [a, b]; });
        game.RunFrames(1);

        Assert.Same(coins, CoinsManager._Ins);
        Assert.Equal(30, coins.CoinScore);
        Assert.Equal(["30", "30"], new[] { a.Text, b.Text });
        Assert.Equal(2, game.Runtime.Prefs.GetInt("FirstTimePlay"));
        Assert.Equal(1f, game.Clock.TimeScale);
    }

    [Fact]
    public void CoinsManager_later_adds_the_score_to_the_designers_start_and_does_not_load_the_save()
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("FirstTimePlay", 2);
        game.Runtime.Prefs.SetInt("Score", 30);

        var coins = game.Add<CoinsManager>("Coins", c => c.CoinScore = 1000);
        game.RunFrames(1);

        Assert.Equal(1030, coins.CoinScore);
        Assert.True(game.Runtime.Log.Contains("1030"));
        // A data manager is running in this test, so null means that CoinsManager did not ask it
        // to load.
        Assert.Null(DataLoadSaveManager.data);
    }

    [Fact]
    public void Two_ShowCurrency_calls_with_Score_50_add_100()
    {
        using var game = GameTestRuntime.Start(withDataManager: false);
        game.Runtime.Prefs.SetInt("Score", 50);
        var label = game.Scene.Create("L").Add<Label>();
        var coins = game.Add<CoinsManager>("Coins", c => c.coinsText = [label]);
        game.RunFrames(1);
        // Start-up has added to the total by now, so only the growth from here on is compared.
        int before = coins.CoinScore;

        coins.ShowCurrency();
        coins.ShowCurrency();

        Assert.Equal(before + 100, coins.CoinScore);
        Assert.Equal((before + 100).ToString(), label.Text);
        // Score is read but not used up, which is why a second call adds the same 50 again.
        Assert.Equal(50, game.Runtime.Prefs.GetInt("Score"));
    }
}
