/*
 * Builds a three-chapter list on a bare SceneBench and presses its chapters in turn, reading after
 * each press which contents are active and which way the pressed chapter's tween runs.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.levels;

public class ChapterListTests
{
    [Fact]
    public void Pressing_A_then_B_three_times_opens_A_then_B_keeps_B_open_then_closes_it()
    {
        mChapterSelectionManager list = null!;
        var contents = new SceneObject[3];
        var bench = new SceneBench(scene =>
        {
            var chapters = new SceneObject[3];
            for (int i = 0; i < 3; i++)
            {
                chapters[i] = scene.Create("Chapter" + i);
                // Each chapter gets a tween of its own, as the test reads the pressed chapter's
                // direction from it.
                chapters[i].Add<UiTween>().Kind = UiTween.TweenKind.Scale;
                contents[i] = scene.Create("Content" + i);
                contents[i].SetActive(false);
            }
            list = scene.Create("List").Add<mChapterSelectionManager>();
            list.chapters = chapters;
            list.perChapterContent = contents;
        }, gameStatics: false);
        using var _ = bench;
        // One digit per chapter, so "010" means that only the second content is open.
        string Open() => string.Concat(Enumerable.Range(0, 3).Select(i => contents[i].ActiveSelf ? "1" : "0"));

        list.OnChapterSelected(0);
        Assert.Equal("100", Open());
        list.OnChapterSelected(1);
        Assert.Equal("010", Open());
        list.OnChapterSelected(1);
        // The first repeated press on B leaves it open with its tween forward; it takes one more
        // press to close it and turn the tween back.
        Assert.Equal("010", Open());
        Assert.True(list.chapters[1].Get<UiTween>()!.IsForward);
        list.OnChapterSelected(1);
        Assert.Equal("000", Open());
        Assert.False(list.chapters[1].Get<UiTween>()!.IsForward);
    }
}
