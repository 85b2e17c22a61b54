/*
 * Checks how collected cards open locations, and the small components that show, hide or call
 * something when a screen appears. The tests share one pattern: write the saved prefs, build the
 * objects on a GameTestRuntime, run some frames or seconds, then read which objects are shown and
 * what was stored. Prefs are the link between the parts: a card looks up its model number, while
 * panel and prefActivator use an object's name as the key. The order matters, since the prefs have
 * to be in place before the components look at them.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class CollectionTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Three_collected_cards_open_the_next_location(int collected, bool opens)
    {
        using var game = GameTestRuntime.Start();
        // A card counts as collected when the pref named after its model number is 1, so three
        // collected cards means the keys 1, 2 and 3.
        for (int n = 1; n <= collected; n++) game.Runtime.Prefs.SetInt(n.ToString(), 1);
        var next = game.Scene.Create("Location 2 Open");
        next.SetActive(false);
        var location = game.Scene.Create("Location 1");
        // The location stays inactive until its panel and all five cards are wired up, and is
        // shown only then.
        location.SetActive(false);
        var text = location.Add<Label>();
        var progress = location.Add<panel>(p => { p.nextLocation = next; p.progressText = text; });
        var cards = new List<card>();
        for (int n = 1; n <= 5; n++)
        {
            var c = game.Scene.Create("Card " + n, location);
            c.Add<Image>();
            game.Scene.Create("Collected " + n, c).Add<Image>();
            // Each pass needs its own copy: a lambda captures the single variable of a for loop,
            // and one that ran after the loop would read 6.
            int model = n;
            cards.Add(c.Add<card>(k => k.Model = model));
        }

        location.SetActive(true);
        game.RunFrames(2);

        Assert.Equal(collected, progress.Progress);            // each card counts once, though it checks twice
        Assert.Equal(collected + "/5", text.Text);
        Assert.Equal(opens, next.ActiveSelf);
        // The opened location is stored under its object's name, the same kind of key that
        // prefActivator reads in the next test.
        Assert.Equal(opens ? 1 : 0, game.Runtime.Prefs.GetInt("Location 2 Open", 0));
        Assert.All(cards, c => Assert.Equal(c.Model <= collected, c.fish[1].Enabled));
    }

    [Fact]
    public void Locations_opened_before_are_shown_at_the_start_and_again_3_s_later()
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("Reach", 1);
        var reach = game.Scene.Create("Reach");
        var deeps = game.Scene.Create("Deeps");
        reach.SetActive(false);
        deeps.SetActive(false);
        game.Add<prefActivator>("Activator", a => a.objects = [reach, deeps]);
        game.RunFrames(1);
        Assert.True(reach.ActiveSelf);

        game.Runtime.Prefs.SetInt("Deeps", 1);              // opened by the cards meanwhile
        // The pref was set after the first look, so only the second look, 3 s after the start, can
        // show this object; 3.1 s lies just past it.
        game.RunFor(3.1);
        Assert.True(deeps.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 2)]
    [InlineData(2, false, 2)]
    public void The_first_runs_hint_shows_twice(int before, bool shown, int after)
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("tut1", before);
        var hint = game.Add<tut1>("Hint");
        game.RunFrames(1);
        Assert.Equal(shown, hint.Owner.ActiveSelf);
        // The count goes up only when the hint is shown: 0 becomes 1 and 1 becomes 2, and from
        // then on it stays at 2.
        Assert.Equal(after, game.Runtime.Prefs.GetInt("tut1", 0));
    }

    [Fact]
    public void Small_screen_components_fire_and_hide_as_wired()
    {
        using var game = GameTestRuntime.Start();
        int starts = 0, enables = 0;
        game.Add<lvlstartcalls>("Start", s => s.calls.Add(() => starts++));
        var onEnable = game.Add<onEnbaleScript>("OnEnable", s => s.calls.Add(() => enables++));
        var once = game.Add<decOnEn>("Once");
        game.RunFrames(3);
        onEnable.Owner.SetActive(false);
        onEnable.Owner.SetActive(true);
        once.Owner.SetActive(false);
        once.Owner.SetActive(true);
        Assert.True(once.Owner.ActiveSelf);                 // not armed yet
        // From this call on, the next time the object is enabled it hides itself, which is why it
        // ends inactive although SetActive(true) came last.
        once.ACTIVATEEEE();
        once.Owner.SetActive(false);
        once.Owner.SetActive(true);

        Assert.Equal(1, starts);
        // One call from the first enable and one from being shown again; the start calls above ran
        // once despite three frames.
        Assert.Equal(2, enables);
        Assert.False(once.Owner.ActiveSelf);
    }
}
