/*
 * Tests a bare Level: completion by kills, completion by check-points, and its countdown.
 * StartLevel lets each test configure the level while the scene is being built and then sets the
 * static started flag; handlers added by the tests count completions and reports. The flags in
 * GameConstants are static, so the class sits in the GameStatics collection, whose tests xUnit
 * doesn't run in parallel with each other.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

[Collection("GameStatics")]
public class LevelTests
{
    private static (SceneBench, Level) StartLevel(Action<Scene, Level> set)
    {
        Level level = null!;
        var bench = new SceneBench(scene =>
        {
            level = scene.Create("Level").Add<Level>();
            set(scene, level);
        });
        GameConstants.isGameStarted = true;
        return (bench, level);
    }

    [Fact]
    public void A_kill_level_completes_on_the_third_kill_and_captures_never_complete_it()
    {
        int completions = 0;
        var (bench, level) = StartLevel((_, l) => { l.MissionType = LevelMissionType.Kill; l.MaxKills = 3; });
        using var _ = bench;
        level.LevelCompleteCallBack.Add(() => completions++);
        // The arrest comes first: if it counted as a kill, two kills would already make three and
        // the zero check below would fail.
        level.IncArrestCount();
        level.IncKillCount();
        level.IncKillCount();
        Assert.Equal(0, completions);
        level.IncKillCount();
        Assert.Equal(1, completions);
        for (int i = 0; i < 5; i++) level.IncArrestCount();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_check_point_entered_twice_reports_once_two_seconds_after_the_first_entry()
    {
        Level_CheckPoint cp = null!;
        int reports = 0;
        var (bench, level) = StartLevel((scene, l) =>
        {
            l.MissionType = LevelMissionType.CheckPointBased;
            var o = scene.Create("CP", l.Owner);
            cp = o.Add<Level_CheckPoint>();
            cp.CompleteOn = Reason.CheckPointCompleted;
            cp.WaitBeforeCompletion = 2;
            cp.OnCheckPointComplete.Add(() => reports++);
            l.LevelCheckPoint = new[] { o };
        });
        using var _ = bench;
        int completions = 0;
        level.LevelCompleteCallBack.Add(() => completions++);
        cp.CheckPointComplete();
        bench.RunFor(1);
        // The second entry, at 1 s, must not restart the 2 s wait: there is no report at 1.95 s
        // and one at 2.05 s, where a restart would put it off to 3 s.
        cp.CheckPointComplete();
        bench.RunFor(0.95);
        Assert.Equal(0, reports);
        bench.RunFor(0.1);
        Assert.Equal(1, reports);
        Assert.Equal(1, completions);       // the last check-point of a check-point level wins it
        bench.RunFor(3);
        Assert.Equal(1, reports);
        Assert.False(cp.Owner.ActiveSelf);
    }

    [Fact]
    public void The_timer_of_a_ninety_second_level_counts_down_in_minutes_and_seconds()
    {
        Label value = null!;
        var (bench, level) = StartLevel((scene, l) =>
        {
            l.LevelTimerType = TimerType.TimeBased;
            l.LevelTime = 90;
            l.TimerTxt = scene.Create("Timer");
            value = scene.Create("Value", l.TimerTxt).Add<Label>();
        });
        using var _ = bench;
        bench.RunFrames(1);
        Assert.Equal("1 : 30", value.Text);
        // One frame has already run, so it is taken off to land on 85 s; 90 less 85 leaves 5,
        // shown without a leading zero.
        bench.RunFor(85 - 1 / 60.0);
        Assert.Equal("0 : 5", value.Text);
        // Now 91 s have passed, more than the level allows, and the display stops at zero instead
        // of going negative.
        bench.RunFor(6);
        Assert.True(level.TimeUp);
        Assert.Equal("0 : 0", value.Text);
    }

    [Fact]
    public void The_timer_holds_while_the_level_is_over()
    {
        Label value = null!;
        var (bench, level) = StartLevel((scene, l) =>
        {
            l.LevelTimerType = TimerType.TimeBased;
            l.LevelTime = 90;
            l.TimerTxt = scene.Create("Timer");
            value = scene.Create("Value", l.TimerTxt).Add<Label>();
        });
        using var _ = bench;
        GameConstants.isGameOver = true;
        bench.RunFor(10);
        // currentTime is the time used up, not the time left, so a held timer stays at 0 although
        // 10 s have passed.
        Assert.Equal(0f, level.currentTime);
    }
}
