using Reelmoor.Game.levels;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class SceneryTests
{
    [Theory]
    [InlineData("GamePlay")]
    [InlineData("GamePlayFTUE")]
    public void The_fishing_scene_shows_one_of_three_sceneries_each_with_its_water_and_under_water_camera(string sceneName)
    {
        using var game = new GameHarness(sceneName);
        game.RunFor(1);
        var gm = GameManager.instance!;
        var variants = gm.envParent!.Owner.Children;

        Assert.Equal(3, variants.Count);
        Assert.All(variants, v =>
        {
            Assert.NotNull(v.FindChild(Levels.WaterPlaneName));
            var levels = v.Get<Levels>()!;
            Assert.NotNull(levels.underCamPos);
            Assert.NotNull(levels.lookAtPos);
        });
        var shown = Assert.Single(variants, v => v.ActiveSelf);
        Assert.Same(shown.FindChild(Levels.WaterPlaneName), gm.water);
        Assert.Same(shown.Get<Levels>()!.underCamPos, gm.vCam);
    }
}
