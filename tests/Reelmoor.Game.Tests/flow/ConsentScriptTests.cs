/*
 * Runs the first and second launches as text scripts through GameHarness.Play, which returns the
 * failed expectations, so an empty result means the script passed. The last test checks that
 * failure report itself.
 */
using Reelmoor.Engine.Automation;
using Reelmoor.Game.automation;

namespace Reelmoor.Game.Tests.flow;

/// The consent flow as a player's script drives it, through the real pointer path.
[Collection("GameStatics")]
public class ConsentScriptTests
{
    [Theory]
    [InlineData("Agree", 1)]
    [InlineData("No Thanks", 0)]    // by its label
    public void First_launch_by_script(string button, int consent)
    {
        using var game = new GameHarness();
        // The row's values are interpolated into the script; the quotes keep a label with a space,
        // such as No Thanks, together as one argument.
        var failures = game.Play($"""
            wait 1
            expect scene Consent
            expect shown TermsPanel
            expect shown "Before you cast off"
            wait 5
            expect scene Consent
            click "{button}"
            expect hidden TermsPanel
            expect pref TermsShown 1
            expect pref userConsent {consent}
            wait 11.5
            expect scene Consent
            wait 1
            expect scene MainMenuManager
            # the hub's coin display has taken its one-time reset
            expect pref FirstTimePlay 2
            """);
        Assert.Empty(failures);
    }

    [Fact]
    public void Second_launch_by_script_skips_the_terms()
    {
        using var game = new GameHarness();
        // The 13 s wait outlasts the hand-over, so the first session is complete before the
        // restart.
        Assert.Empty(game.Play("wait 1\nclick Agree\nwait 13\n"));
        game.Restart();
        var failures = game.Play("""
            wait 1
            expect scene Consent
            expect hidden TermsPanel
            expect log userConsent: True
            wait 12.5
            expect scene MainMenuManager
            """);
        Assert.Empty(failures);
    }

    [Fact]
    public void A_failed_expectation_names_its_line()
    {
        using var game = new GameHarness();
        // The failing script also logs an error, which has to be announced before it runs.
        game.LogErrors.Expect("Script line");
        var failures = game.Play("wait 1\nexpect scene MainMenu\n");
        Assert.Equal(2, Assert.Single(failures).Line);
    }
}
