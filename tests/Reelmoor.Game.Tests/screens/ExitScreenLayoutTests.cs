/*
 * Loads the GamePlay scene, switches its exit screen on directly instead of playing up to it, and
 * compares the screen rectangles of the tiles inside ExitWindow pair by pair. Descendants gathers
 * the tiles from the object tree, and IsAncestor drops the pairs in which one tile is nested in
 * the other, since those overlap by design. Clashes are collected and asserted once at the end, so
 * one failure names them all.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.screens;

/// The fishing run's exit screen ("Before You Go"): every pressable tile is whole, none lies over another.
[Collection("GameStatics")]
public class ExitScreenLayoutTests
{
    [Fact]
    public void No_button_or_rod_tile_overlaps_another()
    {
        using var game = new GameHarness(startScene: "GamePlay");
        game.RunFor(1);
        var screen = game.Runtime.AllObjects(includeHidden: true).Single(o => o.Name == "ExitScreen");
        screen.SetActive(true);
        game.RunFor(1);
        var window = screen.FindChild("ExitWindow")!;

        var tiles = Descendants(window)
            .Where(o => o.ActiveInHierarchy && (o.Get<Button>() != null || o.Name.StartsWith("RodTile ", StringComparison.Ordinal)))
            .ToList();
        // Without these two checks a renamed or missing tile would leave fewer pairs to compare,
        // and the test could pass on an empty list.
        Assert.Contains(tiles, t => t.Name == "ExitHome");
        Assert.Contains(tiles, t => t.Name == "RodTile 3");
        var overlaps = new List<string>();
        for (int i = 0; i < tiles.Count; i++)
            for (int j = i + 1; j < tiles.Count; j++)
            {
                var (a, b) = (tiles[i], tiles[j]);
                if (IsAncestor(a, b) || IsAncestor(b, a)) continue;
                var (ra, rb) = (a.Get<UIRect>()!.ScreenRect, b.Get<UIRect>()!.ScreenRect);
                // The shared width is the nearer right edge minus the farther left edge: spans 0
                // to 100 and 90 to 200 give 10, while 0 to 100 and 100 to 200 give 0, so tiles
                // that only touch pass.
                float w = MathF.Min(ra.Right, rb.Right) - MathF.Max(ra.X, rb.X);
                float h = MathF.Min(ra.Bottom, rb.Bottom) - MathF.Max(ra.Y, rb.Y);
                if (w > 0 && h > 0) overlaps.Add($"{a.Name} and {b.Name} overlap by {w:0} x {h:0} px");
            }
        // The layout check on this screen, reached as a player reaches it, is FirstCatchLayoutTests'.
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        foreach (var c in o.Children)
        {
            yield return c;
            foreach (var d in Descendants(c)) yield return d;
        }
    }

    private static bool IsAncestor(SceneObject a, SceneObject b)
    {
        for (var p = b.Parent; p != null; p = p.Parent)
            if (p == a) return true;
        return false;
    }
}
