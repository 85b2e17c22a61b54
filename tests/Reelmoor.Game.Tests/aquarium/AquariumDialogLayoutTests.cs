using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.aquarium;

/// The aquarium's questions about a kept fish (sell it? grow it for an advert?): offered when they
/// mean something, and read clear of their Yes and No at every text size.
[Collection("GameStatics")]
public class AquariumDialogLayoutTests
{
    public static TheoryData<string, float> Cases()
    {
        var cases = new TheoryData<string, float>();
        foreach (var press in new[] { "Sell", "GrowNow" })
        foreach (var (scale, _) in Reelmoor.Game.flow.DisplaySettings.TextSizes)
            cases.Add(press, scale);
        return cases;
    }

    /// The aquarium with one kept fish, its details open.
    private static GameHarness Details(bool fullyGrown = false, float textScale = 1f)
    {
        var game = new GameHarness(startScene: "Aquarium");
        game.RunFor(1);
        DataLoadSaveManager.data!.fishTankData[0].fishInTank.Add(new FishInTankData
        {
            fishTankScriptables = DataHandler.GetFishScriptable(1),
            isFishFullyGrown = fullyGrown,
        });
        DataLoadSaveManager.SaveLoad();
        Reelmoor.Game.flow.SceneSwitch.To(game.Runtime, "Aquarium");
        game.RunFor(4);
        game.Runtime.Ui.TextScale = textScale;
        if (game.Runtime.Ui.FindButton("Close") is { Interactable: true }) game.Click("Close");   // an advert on the way in
        Assert.Empty(game.Play("wait 1\nclick FishList\nwait 1\nclick FishButton\nwait 1"));
        return game;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_question_about_a_kept_fish_reads_clear_of_its_buttons(string press, float textScale)
    {
        using var game = Details(textScale: textScale);
        Assert.Empty(game.Play($"click {press}\nwait 1.5"));
        var found = LayoutCheck.Run(game.Runtime);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]   // at full size an advert would grow nothing: the button says so by greying
    public void Grow_now_is_offered_only_for_a_fish_still_growing(bool fullyGrown, bool offered)
    {
        using var game = Details(fullyGrown);
        Assert.Equal(offered, game.Shown("GrowNow")!.Get<Button>()!.Interactable);
    }
}
