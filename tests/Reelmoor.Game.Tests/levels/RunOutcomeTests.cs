using Reelmoor.Game.fishing;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.Tests.levels;

/// Every ended fishing run reports exactly one outcome, however it ends.
[Collection("GameStatics")]
public class RunOutcomeTests
{
    [Fact]
    public void A_missed_leap_reports_the_lost_fish_once_even_after_it_swims_out()
    {
        using var game = new GameHarness("GamePlay");
        game.Runtime.Prefs.SetInt("gameplayT", 1);
        game.Runtime.Prefs.SetInt("TotalFishCaught", 3);    // past the first catches: it can leap
        Assert.Empty(game.Play("wait 1\nclick Cast\nwait 17\nexpect shown Reel"));
        var qte = game.Runtime.FindObjectOfType<QTEManager>(includeHidden: true)!;
        for (int s = 0; s < 90 && !qte.CountdownRunning; s++) game.Play("autoreel 0.5");
        Assert.True(qte.CountdownRunning);

        Assert.Empty(game.Play("release Reel\nwait 40"));   // missed, then the unattended fish runs off

        var events = File.ReadAllLines(StandInServices.Of(game.Runtime).Analytics.FilePath);
        var outcomes = events.Where(l => l.Contains("_Failed\"") || l.Contains("_Completed\"")).ToList();
        Assert.True(outcomes.Count == 1 && outcomes[0].Contains("_Failed\""), string.Join("\n", outcomes));
    }
}
