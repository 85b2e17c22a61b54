/*
 * Checks two small relays in a headless runtime: one splits a comma-separated click report into
 * log lines, the other runs its actions on enabling if a stored preference is 1.
 */
using Reelmoor.Game.services.analytics;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

[Collection("GameStatics")]
public class DesignRelayTests
{
    [Fact]
    public void A_button_click_report_writes_one_log_line_per_piece_empty_ones_too()
    {
        using var game = GameTestRuntime.Start();
        var lines = new List<string>();
        // Filtered by prefix, so other log output cannot upset the exact comparison of the pieces.
        game.Runtime.Log.LineWritten += (line, _) => { if (line.StartsWith("=======", StringComparison.Ordinal)) lines.Add(line); };
        var reporter = game.Add<mAnalyticsManager>("Analytics");
        game.RunFrames(1);

        reporter.GameDesignButtonClick("Shop,Rod,,Buy");

        Assert.Equal(new[] { "=======Shop", "=======Rod", "=======", "=======Buy" }, lines);
    }

    [Theory]
    [InlineData(1, true, false)]     // flag set: the actions run and the object hides the next frame
    [InlineData(0, false, true)]
    public void A_flagged_relay_runs_its_actions_and_hides_while_its_flag_is_1(int flag, bool ran, bool stillShown)
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("tut1", flag);
        int runs = 0;
        var o = game.Scene.Create("Hint");
        // Switched off before the component is added, so that enabling waits until prefString and
        // the action are set and SetActive(true) is called.
        o.SetActive(false);
        o.Add<InvokeEvents>(r => { r.prefString = "tut1"; r.eventsOnEnable.Add(() => runs++); });
        game.RunFrames(1);

        o.SetActive(true);
        game.RunFrames(1);

        Assert.Equal(ran, runs == 1);
        Assert.Equal(stillShown, o.ActiveSelf);
    }
}
