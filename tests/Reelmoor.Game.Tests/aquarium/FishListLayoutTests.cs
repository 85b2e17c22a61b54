using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.aquarium;

/// The list of kept fish and a fish's details: every bar says what it measures, and the rows read
/// cleanly at every text size.
[Collection("GameStatics")]
public class FishListLayoutTests
{
    public static TheoryData<float> TextSizes() => new(Reelmoor.Game.flow.DisplaySettings.TextSizes.Select(t => t.Item1));

    [Theory]
    [MemberData(nameof(TextSizes))]
    public void Each_bar_of_a_fish_row_and_of_the_details_has_its_word_beside_it(float textScale)
    {
        using var game = new GameHarness(startScene: "Aquarium");
        game.RunFor(1);
        foreach (int id in new[] { 1, 8, 9 })   // a short name and the two longest
            DataLoadSaveManager.data!.fishTankData[0].fishInTank.Add(new FishInTankData { fishTankScriptables = DataHandler.GetFishScriptable(id) });
        DataLoadSaveManager.SaveLoad();
        Reelmoor.Game.flow.SceneSwitch.To(game.Runtime, "Aquarium");
        game.RunFor(4);
        game.Runtime.Ui.TextScale = textScale;
        if (game.Runtime.Ui.FindButton("Close") is { Interactable: true }) game.Click("Close");   // an advert on the way in

        Assert.Empty(game.Play("wait 1\nclick FishList\nwait 1"));
        var rows = game.Runtime.AllObjects().Where(o => o.Name == "FishButton").ToList();
        Assert.Equal(3, rows.Count);
        foreach (var row in rows) AssertEveryBarIsLabelled(row, allowAbove: false);   // above a row's bar is the fish's name
        var found = LayoutCheck.Run(game.Runtime);
        Assert.True(found.Count == 0, string.Join("\n", found));

        Assert.Empty(game.Play("click FishButton\nwait 1"));
        AssertEveryBarIsLabelled(game.Shown("FishDetails")!, allowAbove: true);
        found = LayoutCheck.Run(game.Runtime);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    // A bar reads when a word sits just left of it on its line (or, where allowed, just above it).
    private static void AssertEveryBarIsLabelled(SceneObject card, bool allowAbove)
    {
        var words = card.GetAllInChildren<Label>().Where(l => l.Owner.ActiveInHierarchy && l.Text.Length > 0)
            .Select(l => (l.Text, Rect: l.Owner.Get<UIRect>()!.ScreenRect)).ToList();
        foreach (var bar in card.GetAllInChildren<Slider>().Where(s => s.Owner.ActiveInHierarchy))
        {
            var r = bar.Owner.Get<UIRect>()!.ScreenRect;
            bool beside = words.Any(w => w.Rect.Right <= r.X + 1 && r.X - w.Rect.Right < 24
                && w.Rect.Y <= r.Center.Y && w.Rect.Bottom >= r.Center.Y);
            bool above = allowAbove && words.Any(w => w.Rect.Bottom <= r.Y + 1 && r.Y - w.Rect.Bottom < 16
                && w.Rect.X < r.Right && w.Rect.Right > r.X);
            Assert.True(beside || above, $"the bar {bar.Owner.Name} in {card.Name} has no word beside it");
        }
    }
}
