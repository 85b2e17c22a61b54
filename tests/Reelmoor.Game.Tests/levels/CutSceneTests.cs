/*
 * Drives CutSceneManager on a SceneBench, with a camera and a caption for each state. Start builds
 * the scene from a list of durations and texts and returns the bench with a Rig, whose counters
 * record the events raised. The tests then move time on or call FinishCutScene and read cameras,
 * caption and counters. Only the play-once test passes a data folder, because it needs two benches
 * that share stored preferences.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

public class CutSceneTests
{
    private sealed class Rig
    {
        public CutSceneManager Cut = null!;
        public Label Caption = null!;
        public SceneObject Controls = null!;
        public SceneObject[] Cams = null!;
        /// <summary>
        /// Over counts the end of the whole cut scene, Ends the ends of single states, summed over
        /// them.
        /// </summary>
        public int Over, Ends;
    }

    /// <summary>
    /// The caller owns the bench returned and must dispose of it.
    /// </summary>
    private static (SceneBench, Rig) Start(bool playOnce, string? dataDir = null, params (float time, string text)[] states)
    {
        var r = new Rig();
        var bench = new SceneBench(scene =>
        {
            r.Controls = scene.Create("Controls");
            r.Caption = scene.Create("Caption").Add<Label>();
            // The cameras start inactive, so an active one shows that its state is running.
            r.Cams = states.Select((_, i) => { var c = scene.Create("Cam" + i); c.SetActive(false); return c; }).ToArray();
            r.Cut = scene.Create("Cut").Add<CutSceneManager>();
            r.Cut.PlayOnlyOnce = playOnce;
            r.Cut.PlayerControlls = r.Controls;
            r.Cut.CutSceneText = r.Caption;
            for (int i = 0; i < states.Length; i++)
            {
                var s = new CutSceneState
                {
                    StateTime = states[i].time,
                    vCam = r.Cams[i],
                    texts = new[] { new StateText { sText = states[i].text, TimeToShow = 1f } },
                };
                s.OnEnd.Add(() => r.Ends++);
                r.Cut.SceneStates.Add(s);
            }
            r.Cut.CutSceneOverEvent.Add(() => r.Over++);
        }, dataDir, gameStatics: false);
        return (bench, r);
    }

    [Fact]
    public void A_play_once_cut_scene_is_skipped_on_the_second_launch_and_the_key_is_shared()
    {
        // A fresh folder for each run: a key left by an earlier run would make the first launch
        // skip too.
        var dir = Path.Combine(Path.GetTempPath(), "reelmoor-bench", Guid.NewGuid().ToString("N"));
        try
        {
            var (first, r1) = Start(true, dir, (2f, "hello"));
            first.RunFor(0.5);
            Assert.True(r1.Cams[0].ActiveSelf);
            // Closed before the second bench opens the same folder, as a game is closed between
            // launches. Only 0.5 s of the 2 s state has played, so the scene need not reach its
            // end to count as played.
            first.Dispose();

            // A different duration and caption still lead to a skip, so the stored key doesn't
            // depend on the content.
            var (second, r2) = Start(true, dir, (3f, "another one"));
            using var _ = second;
            Assert.Equal(1, r2.Over);                      // over at once
            Assert.False(r2.Cut.Owner.ActiveSelf);
            Assert.False(r2.Cams[0].ActiveSelf);
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }

    [Fact]
    public void Captions_that_outlast_their_state_are_replaced_by_the_next_state()
    {
        var (bench, r) = Start(false, null, (0.2f, "a long caption that takes a while"), (2f, "next"));
        using var _ = bench;
        // The first state lasts 0.2 s but its caption needs longer, so at 0.3 s its text is still
        // being written when the second state takes over.
        bench.RunFor(0.3);
        Assert.False(r.Cams[0].ActiveSelf);
        Assert.True(r.Cams[1].ActiveSelf);
        // The text appears bit by bit, so only its beginning is certain here; the whole word is
        // there 0.3 s later.
        Assert.StartsWith("n", r.Caption.Text);
        bench.RunFor(0.3);
        Assert.Equal("next", r.Caption.Text);
    }

    [Fact]
    public void A_skip_ends_the_states_and_captions_and_raises_the_over_event_once()
    {
        var (bench, r) = Start(false, null, (2f, "one"), (2f, "two"), (2f, "three"));
        using var _ = bench;
        bench.RunFor(0.5);
        r.Cut.FinishCutScene();
        Assert.Equal(1, r.Over);
        // Only the state running at the skip raises its OnEnd; the two not yet reached raise none.
        Assert.Equal(1, r.Ends);
        Assert.True(r.Controls.ActiveSelf);
        Assert.Equal("", r.Caption.Text);
        // Longer than the six seconds of all the states, so a state or caption still running after
        // the skip would show itself.
        bench.RunFor(10);
        Assert.Equal(1, r.Over);
        Assert.All(r.Cams, c => Assert.False(c.ActiveSelf));
        Assert.Equal("", r.Caption.Text);
    }

    [Fact]
    public void The_natural_end_raises_the_over_event_once_after_the_last_state()
    {
        var (bench, r) = Start(false, null, (1f, "one"), (1f, "two"));
        using var _ = bench;
        // The two states last 2 s together; the checks at 1.9 s and 2.1 s lie on either side of
        // that end.
        bench.RunFor(1.9);
        Assert.Equal(0, r.Over);
        bench.RunFor(0.2);
        Assert.Equal(1, r.Over);
        Assert.Equal(2, r.Ends);
        // Finishing after the natural end must do nothing, or the over event would be raised
        // twice.
        r.Cut.FinishCutScene();
        Assert.Equal(1, r.Over);
    }
}
