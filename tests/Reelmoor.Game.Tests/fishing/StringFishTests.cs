/*
 * Checks the hooked fish: line tension, hit points, leaps and freezing. Fight writes the
 * preferences, builds a StringFish with a pull point and two escape points, hooks counters to its
 * callbacks and activates it. Tests that need a running fight then call StartAndSettle, while the
 * pure damage tests hit the fish directly. Time passes only when a test runs the game, so tension
 * and leap gaps can be measured against known durations.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class StringFishTests
{
    private sealed class Fight : IDisposable
    {
        public GameTestRuntime Game { get; } = GameTestRuntime.Start();
        public StringFish Fish { get; }
        public int Snaps, Deaths, Jumps;

        public Fight(float hpPerBar = 10000f, int bars = 0, float tension = 270f)
        {
            // The preferences are written before the fish is added and activated, so the values a
            // test passes in are there when the fish starts up.
            var prefs = Game.Runtime.Prefs;
            prefs.SetInt("hp", bars);
            prefs.SetFloat("tension", tension);
            prefs.SetFloat("force", 3f);
            Transform Point(string name, Vector3 at)
            {
                var o = Game.Scene.Create(name);
                o.Transform.Position = at;
                return o.Transform;
            }
            var pull = Point("Pull", new Vector3(0, 0, 0));
            var left = Point("Left", new Vector3(-20, 0, 10));
            var right = Point("Right", new Vector3(20, 0, 10));
            Fish = Game.Add<StringFish>("HookedFish", f =>
            {
                f.HPperBar = hpPerBar;
                f.pullPoint = pull;
                f.escapePoint1 = left;
                f.escapePoint2 = right;
            });
            Fish.Owner.Tag = "Enemy";
            Fish.Owner.Transform.Position = new Vector3(0, 0, 10);
            // Counters are used instead of flags because several tests require that an event fires
            // exactly once, or not a second time.
            Fish.onSnapCalls.Add(() => Snaps++);
            Fish.onDeathCalls.Add(() => Deaths++);
            Fish.onJumpCalls.Add(() => Jumps++);
            Game.RunFrames(1);
            Fish.activate();
        }

        public void StartAndSettle()
        {
            Fish.StartFishingQue();
            Game.RunFor(1.5);
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Holding_reaches_a_270_limit_in_one_second_and_snaps_once()
    {
        using var f = new Fight(tension: 270f);
        f.StartAndSettle();
        f.Fish.reelDown();
        // At an even 270 a second, 0.95 seconds gives about 256, just short of the limit.
        f.Game.RunFor(0.95);
        Assert.InRange(f.Fish.Tension, 250f, 270f);
        Assert.Equal(0, f.Snaps);

        f.Game.RunFor(2);
        // The reel is still held long after the snap, yet the tension stays at the limit and the
        // snap is not reported again.
        Assert.Equal(270f, f.Fish.Tension);
        Assert.Equal(1, f.Snaps);
    }

    [Theory]
    [InlineData(300f)]      // the starter rod's limit
    [InlineData(600f)]      // the best rod's
    public void With_the_run_tuning_a_held_reel_warns_at_least_half_a_second_before_the_snap(float limit)
    {
        using var f = new Fight(tension: limit);
        // The tuning is applied after the fish is built but before the fight starts, so the whole
        // hold runs under it.
        FightTuning.Apply(f.Fish);
        f.StartAndSettle();
        f.Fish.reelDown();
        double? warnedAt = null;
        double start = f.Game.Clock.RealSeconds;
        // The 20-second cap keeps the loop from running forever if the line never snaps; the count
        // check below then fails.
        while (f.Snaps == 0 && f.Game.Clock.RealSeconds - start < 20)
        {
            f.Game.RunFrames(1);
            // Only the first warning is kept, so the measured lead time is the longest the player
            // gets.
            if (f.Fish.IsWarning && warnedAt == null) warnedAt = f.Game.Clock.RealSeconds;
        }
        Assert.Equal(1, f.Snaps);
        Assert.NotNull(warnedAt);
        Assert.True(f.Game.Clock.RealSeconds - warnedAt!.Value >= 0.5, $"warned {f.Game.Clock.RealSeconds - warnedAt.Value:F2} s before the snap");
    }

    [Fact]
    public void A_missed_leap_heals_part_of_the_bar_and_the_next_leap_waits_its_gap()
    {
        using var f = new Fight(hpPerBar: 10000f, bars: 2);
        f.Fish.leapMissHeal = 0.15f;
        f.Fish.leapGapSeconds = 4f;
        f.StartAndSettle();
        // The jump tests call cIn first, since the leaps they check belong to damage dealt in the
        // zone.
        f.Fish.cIn();
        f.Fish.damage(4500f);       // 4500 of a 20000 total: past the fifth, a leap
        f.Game.RunFrames(1);
        Assert.Equal(1, f.Jumps);
        f.Fish.damage(4500f);       // again past a fifth, but straight after the last leap
        f.Game.RunFrames(1);
        Assert.Equal(1, f.Jumps);
        float bar = f.Fish.CurrentHPperBar;
        // Two hits leave 1000 of the 10000 bar. The heal is 0.15 of a full bar, 1500, which brings
        // it to 2500, and Min states that a heal may not go beyond a full bar.
        f.Fish.leapMissed();
        Assert.Equal(MathF.Min(10000f, bar + 1500f), f.Fish.CurrentHPperBar);
        f.Game.RunFor(4);
        f.Fish.damage(4500f);
        f.Game.RunFrames(1);
        Assert.Equal(2, f.Jumps);
    }

    [Fact]
    public void Releasing_lets_the_line_go_slack_at_330_a_second()
    {
        // The limit of 1000 leaves room for a one-second hold without a snap, which would spoil
        // the release measurement.
        using var f = new Fight(tension: 1000f);
        f.StartAndSettle();
        f.Fish.reelDown();
        f.Game.RunFor(1);
        float held = f.Fish.Tension;
        f.Fish.reelUp();
        f.Game.RunFor(0.5);
        // Half a second at 330 a second is 165. The further second would take off more than is
        // left, so the tension must stop at zero and not go negative.
        Assert.InRange(held - f.Fish.Tension, 160f, 170f);
        f.Game.RunFor(1);
        Assert.Equal(0f, f.Fish.Tension);
    }

    [Fact]
    public void A_20000_hit_on_a_10000_bar_with_two_bars_left_refills_one_bar_and_loses_the_rest()
    {
        using var f = new Fight(hpPerBar: 10000f, bars: 2);
        // The hit empties the current bar and the 10000 left over is dropped. One of the two spare
        // bars refills it, so the fish has a full bar and one spare; carrying the surplus over
        // would have used up that bar too.
        f.Fish.damage(20000f);
        Assert.Equal(10000f, f.Fish.CurrentHPperBar);
        Assert.Equal(1, f.Fish.HpBars);
        Assert.Equal(0, f.Deaths);

        // These two hits take the remaining bars, and the second, a critical one, kills. The later
        // 5000 lands on a dead fish and must not report another death.
        f.Fish.damage(10000f);
        f.Fish.critDamage(10000f);
        Assert.Equal(1, f.Deaths);
        f.Fish.damage(5000f);
        Assert.Equal(1, f.Deaths);
    }

    /// <summary>
    /// Both cases take the same 4500 damage in the zone, so the number of spare bars alone decides
    /// whether the fish jumps.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]    // a first catch has no hit points beyond its one bar: it never leaps
    [InlineData(2, 1)]
    public void Damage_in_the_zone_makes_the_fish_jump_only_with_hit_points_beyond_one_bar(int bars, int jumps)
    {
        using var f = new Fight(hpPerBar: 10000f, bars: bars);
        f.Fish.cIn();
        f.Fish.damage(4500f);
        f.Game.RunFrames(2);
        Assert.Equal(jumps, f.Jumps);
    }

    [Fact]
    public void A_frozen_fish_goes_to_the_pull_point_and_ignores_side_changes()
    {
        using var f = new Fight();
        f.StartAndSettle();
        // The side chosen before the freeze is remembered, because changeDestination must leave it
        // as it was while the fish heads for the pull point.
        var side = f.Fish.LastDestination;
        f.Fish.freeze();
        f.Fish.changeDestination();
        f.Fish.reelDown();
        f.Game.RunFor(1);
        Assert.Same(side, f.Fish.LastDestination);
        Assert.Equal("Pull", f.Fish.Destination!.Owner.Name);
        Assert.Equal(0f, f.Fish.Tension);   // a frozen fish does not load the line
    }
}
