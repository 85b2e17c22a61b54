using Xunit.Abstractions;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// A seeded random walk through the whole game (see GameExplorer). The short walk runs with the
/// suite; a long one runs with REELMOOR_EXPLORE_SEEDS ("1-40" or "3,17") and
/// REELMOOR_EXPLORE_STEPS (default 20000) set, see the README. A seed that once failed stays
/// here as a case.
[Collection("GameStatics")]
public class ExplorerTests(ITestOutputHelper output)
{
    [Fact]
    public void A_short_walk_finds_nothing_and_reaches_every_scene() => Walk(seed: 1, steps: 1500);

    /// Seeds that once found something, with what they found (seed 1 is the short walk above:
    /// the angler dialog under its cards, a page opened under the welcome gift by the guide).
    [Theory]
    [InlineData(2, 1400)]   // the "no video" notice took the angler dialog's presses; the harbour exit question let the level grid through
    [InlineData(3, 1400)]   // closing the start screen left the mission dialog over the menu; the gear page under the menu
    [InlineData(15, 200)]   // the menu guide's spotlight pressed Play from under the start screen
    [InlineData(25, 100)]   // the menu's feature hint came up under the loading screen of the screen being opened
    [InlineData(37, 500)]   // the guide's spotlight came up under the loading screen
    [InlineData(23, 2600)]  // a video's late resume ran the catch behind a reopened boost offer; the tank choice over the result's figures; the spotlight's words over the gold
    [InlineData(69, 3100)]  // the gear page opened while the start screen still faded in: the start screen came back under the page
    [InlineData(79, 150)]   // a double tap on an angler's Upgrade bought two licence steps
    public void A_walk_that_once_failed_finds_nothing(long seed, int steps) => Walk(seed, steps);

    // Seeds the layout check once failed on: 13, the kite duel's failed card with the open world's
    // coins over the level score (mended); 14, the swipe hint under the offer screen.
    // Seed 69 found more at step 15512 of a 30000-step walk (too long for the suite; the first
    // catch's tests hold it): the Keep spotlight came up after the fish was sold and took every
    // press, and the exit screen's locked locations let their names read through the lock.

    [Fact]
    public void Seed_13_finds_nothing() => Walk(13, 3000);

    [Fact]
    public void Seed_14_finds_nothing() => Walk(14, 850);

    [LongWalkFact]
    public void A_long_walk_when_asked_for()
    {
        var seeds = Environment.GetEnvironmentVariable(LongWalkFactAttribute.SeedsVariable)!;
        int steps = int.TryParse(Environment.GetEnvironmentVariable("REELMOOR_EXPLORE_STEPS"), out var n) ? n : 20000;
        var failed = new List<string>();
        foreach (var seed in ParseSeeds(seeds))
        {
            using var game = new GameExplorer(seed);
            game.Explorer.Run(steps);
            output.WriteLine(game.Describe());
            if (game.Explorer.Findings.Count > 0) failed.Add(game.Describe());
        }
        Assert.True(failed.Count == 0, string.Join("\n\n", failed));
    }

    private void Walk(long seed, int steps)
    {
        using var game = new GameExplorer(seed);
        var findings = game.Explorer.Run(steps);
        var summary = game.Describe();
        output.WriteLine(summary);
        Assert.True(findings.Count == 0, summary);
        Assert.True(GameExplorer.Scenes.All(game.Explorer.ScenesReached.Contains), summary);
    }

    private static IEnumerable<long> ParseSeeds(string text)
    {
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var range = part.Split('-');
            if (range.Length == 2 && long.TryParse(range[0], out var a) && long.TryParse(range[1], out var b))
                for (long s = a; s <= b; s++) yield return s;
            else if (long.TryParse(part, out var one)) yield return one;
        }
    }
}
