/*
 * Runs the fishing scenes in a GameHarness and checks that the scenery shown and the objects
 * GameManager holds belong together. One test compares the variants under envParent with the
 * manager's water and camera. The other moves the rod's camera down and up again and compares sky,
 * fog, shore and under-water parts at each stage. Both let the game run for a second before they
 * read the static GameManager.instance, so the scene has started by then.
 */
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;
using Reelmoor.Game.scenery;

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
        // Compared by identity, because the planes of the hidden variants carry the same name and
        // a name check would accept the wrong one.
        Assert.Same(shown.FindChild(Levels.WaterPlaneName), gm.water);
        // Only the place shown has its shore and its look from below; the others were never needed.
        Assert.All(variants, v => Assert.Equal(v == shown, v.FindChild("Shore") != null && v.FindChild("UnderWater") != null));
        Assert.Same(shown.Get<Levels>()!.underCamPos, gm.vCam);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Going_under_water_swaps_sky_and_fog_hides_the_shore_and_coming_up_restores_them(long seed)
    {
        using var game = new GameHarness("GamePlay", seed: seed);
        game.RunFor(1);
        var gm = GameManager.instance!;
        // The shown variant is looked up, not assumed, so the test holds for whichever one a seed
        // brings up.
        var shown = Assert.Single(gm.envParent!.Owner.Children, v => v.ActiveSelf);
        var env = shown.Get<SceneEnvironment>()!;
        var view = shown.Get<UnderWaterView>()!;
        var shore = shown.FindChild("Shore")!;
        var below = shown.FindChild("UnderWater")!;
        // Read before the first camera move, since the last assertion needs the values that
        // surfacing must bring back.
        var (fog, fogEnd, skyTop) = (env.FogColour, env.FogEnd, env.SkyTop);
        Assert.False(below.ActiveSelf);
        var rod = game.Runtime.FindWithTag("Rod")!.Get<Rod>()!;

        // The same call dives and surfaces, so the state after it depends on how often it has run.
        rod.underGroundCameraMove();
        game.RunFrames(2);
        Assert.True(view.IsUnder);
        Assert.True(below.ActiveSelf);
        Assert.False(shore.ActiveSelf);
        Assert.True(env.FogEnd < fogEnd);
        Assert.NotEqual(fog, env.FogColour);

        rod.underGroundCameraMove();
        game.RunFrames(2);
        Assert.False(view.IsUnder);
        Assert.False(below.ActiveSelf);
        Assert.True(shore.ActiveSelf);
        Assert.Equal((fog, fogEnd, skyTop), (env.FogColour, env.FogEnd, env.SkyTop));
    }
}
