/*
 * Covers the smaller menu pieces around the main game: the login gift offer, the star rating, the
 * feedback mail and links inside text. Each test builds just the component it needs in a
 * GameTestRuntime, or calls a static helper directly, and checks what the player sees together
 * with what is kept or handed to the platform. The gift test also depends on prefs surviving
 * game.Restart while the per-launch state starts afresh.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.menus;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.menus;

[Collection("GameStatics")]
public class GiftRatingMailTests
{
    [Fact]
    public void The_login_gift_shows_until_it_is_paid_once_a_launch()
    {
        using var game = GameTestRuntime.Start();
        SceneObject Gift() { var g = game.Scene.Create("Gift"); g.SetActive(false); return g; }
        // Each call makes a new gift and checker, as opening the menu again would, and reports
        // whether that checker showed its gift.
        SceneObject Check() { var g = Gift(); game.Add<LoginGiftChecker>("Check", c => c.loginObject = g); return g; }
        Assert.True(Check().ActiveSelf);
        Assert.True(MainMenuFTUE.isFTUE);
        Assert.Equal(1, game.Runtime.Prefs.GetInt(LoginGiftChecker.FirstLoginKey));
        Assert.False(Check().ActiveSelf);   // the menu again in the same launch

        // Seeing the gift in the last launch did not count as paid, so a new launch offers it
        // again; only MarkPaid below ends the offers.
        game.Restart();                     // not claimed: offered again
        Assert.True(Check().ActiveSelf);
        Assert.True(MainMenuFTUE.isFTUE);
        LoginGiftChecker.MarkPaid(game.Runtime);

        game.Restart();
        Assert.False(Check().ActiveSelf);
        Assert.False(MainMenuFTUE.isFTUE);
    }

    [Fact]
    public void FillStar_lights_the_stars_up_to_it_records_the_review_and_closes()
    {
        using var game = GameTestRuntime.Start();
        var panel = game.Scene.Create("RateUs");
        var thanks = game.Scene.Create("Thanks");
        thanks.SetActive(false);
        // The stars start hidden so that the lit ones can be told apart; the cast gives the array
        // the nullable element type of the component's field.
        var stars = Enumerable.Range(0, 5).Select(i => { var s = game.Scene.Create("Star" + i, panel); s.SetActive(false); return (SceneObject?)s; }).ToArray();
        var rate = panel.Add<RateUsScript>(r => { r.rateUs = panel; r.CompletaPanel = thanks; r.star = stars; });
        game.RunFrames(1);
        // Starts from frozen time, so the 1 asserted below must have been set by FillStar.
        game.Clock.TimeScale = 0f;

        // The argument is a zero-based index: 2 lights stars 0, 1 and 2, and the review is
        // recorded as 3 stars.
        rate.FillStar(2);

        Assert.Equal(new[] { true, true, true, false, false }, stars.Select(s => s!.ActiveSelf));
        Assert.Equal(1f, game.Clock.TimeScale);
        // The panel closes after a short delay and not within the press, so time has to run before
        // the swap to the thanks panel is checked.
        game.RunFor(0.3);
        Assert.True(thanks.ActiveSelf);
        Assert.False(panel.ActiveSelf);
        var record = File.ReadAllText(Path.Combine(game.DataDir, ReviewManager.FileName));
        Assert.Contains("\"stars\":3", record);
    }

    /// <summary>
    /// Form encoding turns a space into a plus, which a mailto link would show as a literal plus,
    /// so spaces must become %20 and a typed plus %2B.
    /// </summary>
    [Theory]
    [InlineData("two words", "two%20words")]
    [InlineData("a+b", "a%2Bb")]                  // a typed plus stays a plus
    [InlineData("line\nbreak", "line%0Abreak")]
    public void The_mail_escaping_writes_spaces_as_percent_20(string text, string escaped) =>
        Assert.Equal(escaped, mMailMessenger.MyEscapeURL(text));

    [Fact]
    public void The_feedback_mail_opens_a_mailto_link_to_the_settings_address()
    {
        using var game = GameTestRuntime.Start();
        // The product links must be loaded before SendEmail, which takes the address from them.
        Reelmoor.Game.data.ProductLinks.Load(game.Runtime);
        game.Add<mMailMessenger>("Mail").SendEmail();
        var link = Assert.Single(game.Runtime.Platform.OpenedLinks);
        Assert.StartsWith("mailto:feedback@reelmoor.example.com?subject=FEEDBACK%2FSUGGESTION%20-%20Reelmoor&body=Please%20Enter", link);
        Assert.DoesNotContain("+", link);
        Assert.DoesNotContain(" ", link);
    }

    /// <summary>
    /// A mailto prefix and a query after the question mark are stripped. A setting with further
    /// mail fields joined on by an ampersand is refused as a whole with null, not shortened, and an
    /// empty setting also gives null.
    /// </summary>
    [Theory]
    [InlineData("feedback@example.com", "feedback@example.com")]
    [InlineData("mailto:feedback@example.com?subject=x", "feedback@example.com")]
    [InlineData("evil@example.com&bcc=all@example.com", null)]
    [InlineData("", null)]
    public void Only_a_plain_feedback_address_is_used(string setting, string? address) =>
        Assert.Equal(address, mMailMessenger.FeedbackAddress(setting));

    [Fact]
    public void A_tapped_link_without_an_entry_is_logged_and_opens_nothing()
    {
        using var game = GameTestRuntime.Start();
        var o = game.Scene.Create("Text");
        var linked = o.Add<LinkedText>();
        o.Add<HrefManager>(h => h.hyperLinkDetails.Add(new HyperLinkDetails { hyperlinkName = "site", hyperlinkURL = "https://example.com/" }));
        game.RunFrames(1);
        // The unknown name goes first, which also shows that it does not stop the later tap on a
        // known link; the list of opened links must then hold that one alone.
        linked.Tap("nowhere");
        linked.Tap("site");
        Assert.True(game.Runtime.Log.Contains("Click on the nowhere"));
        Assert.Equal(new[] { "https://example.com/" }, game.Runtime.Platform.OpenedLinks);
    }
}
