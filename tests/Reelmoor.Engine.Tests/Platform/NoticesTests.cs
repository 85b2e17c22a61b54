using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Tests.Platform;

/// Notices arriving together take turns on screen: none is lost, each is up once, then gone.
public class NoticesTests
{
    // What is on screen at each tenth of a second for the run, as (text, from, to) spans.
    private static List<(string Text, double From, double To)> Timeline(TestRuntime game, double seconds)
    {
        var spans = new List<(string Text, double From, double To)>();
        double start = game.Clock.RealSeconds;
        while (game.Clock.RealSeconds - start < seconds)
        {
            var now = game.Clock.RealSeconds - start;
            var text = game.Runtime.Notices.Current?.Text;
            if (text != null)
            {
                if (spans.Count > 0 && spans[^1].Text == text && now - spans[^1].To < 0.2) spans[^1] = (text, spans[^1].From, now);
                else spans.Add((text, now, now));
            }
            game.RunFor(0.1);
        }
        return spans;
    }

    [Fact]
    public void Notices_arriving_together_are_each_shown_once_in_order_and_then_none()
    {
        using var game = TestRuntime.Start();
        var notices = game.Runtime.Notices;
        notices.Show("Saved game damaged: its last good copy is loaded.");
        notices.Show("ad-network.json was damaged; its last good copy is used.");
        notices.Show("remote-config.json cannot be used; the game's own settings apply.");

        var spans = Timeline(game, 30);

        Assert.Equal(new[] { "Saved game damaged: its last good copy is loaded.", "ad-network.json was damaged; its last good copy is used.",
            "remote-config.json cannot be used; the game's own settings apply." }, spans.Select(s => s.Text));
        // The two with others behind them give way once read; the last stays its full time.
        Assert.All(spans, s => Assert.True(s.To - s.From >= Notices.ShortestSeconds - 0.15, $"{s.Text} up only {s.To - s.From:0.0} s"));
        Assert.InRange(spans[^1].To - spans[^1].From, Notices.ShowSeconds - 0.15, Notices.ShowSeconds + 0.15);
        Assert.Null(notices.Current);
        Assert.Equal(3, notices.All.Count);
    }

    [Fact]
    public void A_notice_arriving_while_one_is_up_waits_until_that_one_was_read()
    {
        using var game = TestRuntime.Start();
        var notices = game.Runtime.Notices;
        notices.Show("That tank is full");
        game.RunFor(1);
        notices.Show("Heron Pro is ready for your next cast");
        Assert.Equal("That tank is full", notices.Current?.Text);

        var spans = Timeline(game, 12);
        Assert.Equal(new[] { "That tank is full", "Heron Pro is ready for your next cast" }, spans.Select(s => s.Text));
        // Up for at least its shortest time in all (one second of it before the timeline began).
        Assert.InRange(spans[0].To + 1, Notices.ShortestSeconds - 0.15, Notices.ShortestSeconds + 0.15);
        Assert.InRange(spans[1].To - spans[1].From, Notices.ShowSeconds - 0.15, Notices.ShowSeconds + 0.15);

        // After a quiet spell, a new notice shows at once, for its full time.
        game.RunFor(10);
        notices.Show("That tank is full");
        Assert.Equal("That tank is full", notices.Current?.Text);
    }

    [Fact]
    public void The_same_text_again_is_not_queued_twice_but_keeps_the_one_up_for_its_full_time()
    {
        using var game = TestRuntime.Start();
        var notices = game.Runtime.Notices;
        notices.Show("That tank is full");
        game.RunFor(4);
        notices.Show("That tank is full");
        notices.Show("That tank is full");

        var spans = Timeline(game, 12);
        var span = Assert.Single(spans);
        Assert.InRange(span.To - span.From, Notices.ShowSeconds - 0.15, Notices.ShowSeconds + 0.15);
        Assert.Equal(3, notices.All.Count);   // each still goes to the log and the list
    }

    [Fact]
    public void A_notice_cut_short_fades_out_rather_than_vanishing()
    {
        using var game = TestRuntime.Start();
        var notices = game.Runtime.Notices;
        notices.Show("first");
        game.RunFor(5);
        notices.Show("second");
        var cut = notices.Current!.Value;
        Assert.Equal("first", cut.Text);
        Assert.InRange(cut.HideAtRealSeconds - game.Clock.RealSeconds, Notices.FadeOutSeconds - 0.05, Notices.FadeOutSeconds + 0.05);
        game.RunFor(Notices.FadeOutSeconds + 0.05);
        var next = notices.Current!.Value;
        Assert.Equal("second", next.Text);
        Assert.InRange(game.Clock.RealSeconds - next.ShownAtRealSeconds, 0, 0.1);
    }
}
