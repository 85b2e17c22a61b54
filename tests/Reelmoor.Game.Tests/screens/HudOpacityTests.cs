using Reelmoor.Engine.UI;

namespace Reelmoor.Game.Tests.screens;

/// The cards a player reads all through play are solid: a nearly opaque card lets clouds, hills
/// and the lake show through its face as smudges.
[Collection("GameStatics")]
public class HudOpacityTests
{
    [Theory]
    [InlineData("VantorKite", new[] { "LevelBadge", "KillPanel", "ClockPanel", "HealthPanel", "Opponents", "ObjectivePanel", "OW_ObjectivePanel" })]
    [InlineData("GamePlay", new[] { "Bars", "EconomyBar", "MeterPanel", "WaitingLine", "PowerKeys", "ReelKeys" })]
    public void The_hud_cards_are_solid(string scene, string[] cards)
    {
        using var game = new GameHarness(startScene: scene);
        game.RunFor(1);
        var all = game.Runtime.AllObjects(includeHidden: true).ToList();
        foreach (var name in cards)
        {
            var image = all.FirstOrDefault(o => o.Name == name)?.Get<Image>();
            Assert.True(image != null, name + " is missing");
            Assert.True(image.Colour.A >= 0.999f, $"{name} is {image.Colour.A:P0} opaque");
        }
    }
}
