using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.screens;

/// A player with a long purse: five-figure gold and four-figure gems still read clear of the
/// icons and buttons beside them on every screen that shows them, at every text size.
[Collection("GameStatics")]
public class CurrencyBarTests
{
    public static TheoryData<string, string, float> Bars()
    {
        var cases = new TheoryData<string, string, float>();
        foreach (var (scene, label) in new[] { ("MainMenu", "Gold Value"), ("MainMenu", "Gems Value"), ("Aquarium", "GoldText"),
                     ("Aquarium", "GemsText"), ("GamePlay", "GoldText"), ("GamePlay", "GemsText") })
        foreach (var (scale, _) in Reelmoor.Game.flow.DisplaySettings.TextSizes)
            cases.Add(scene, label, scale);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Bars))]
    public void A_long_figure_stays_clear_of_its_neighbours(string scene, string label, float textScale)
    {
        using var game = new GameHarness(startScene: scene);
        game.Runtime.Ui.TextScale = textScale;
        game.RunFor(LayoutSweep.SettleSeconds);
        // The welcome gift and an advert shut, as a player would.
        foreach (var cover in new[] { "LoginGift Close", "Close" })
        {
            for (int wait = 0; wait < 10 && game.Runtime.Ui.FindButton(cover) is { Interactable: false }; wait++) game.RunFor(0.5);
            if (game.Runtime.Ui.FindButton(cover) is not { Interactable: true }) continue;
            game.Click(cover);
            game.RunFor(1);
        }
        var shown = game.Runtime.Find(label)?.Get<Label>();
        Assert.NotNull(shown);
        // Such a purse, and what the screen writes for it (some screens write it only on a change).
        DataLoadSaveManager.data!.gold = 88888;
        DataLoadSaveManager.data!.gems = 8888;
        shown.Text = label.StartsWith("Gold") ? "88888" : "8888";
        game.RunFrames(2);
        Assert.Contains("8888", shown.Text);
        var found = LayoutCheck.Run(game.Runtime).Where(f => f.ToString().Contains(label)).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
