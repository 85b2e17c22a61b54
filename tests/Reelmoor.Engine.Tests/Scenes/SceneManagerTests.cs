/*
 * Checks how scenes replace, join and leave each other, using small build lists whose scenes
 * create a named object that shows whether the scene is there. TestRuntime adds its own scene Test
 * to the list and loads it first, so each test begins with one active scene. Frames are run
 * between a request and its checks, because a load need not be done when the call returns.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;

namespace Reelmoor.Engine.Tests.Scenes;

public class SceneManagerTests
{
    private static BuildList Scenes() => new BuildList()
        .Add("Loader", s => s.Create("LoaderThing"))
        .Add("Menu", s => s.Create("MenuThing"))
        .Add("Lake", s => s.Create("LakeThing"));

    [Fact]
    public void Replacing_load_keeps_only_objects_kept_across_scenes()
    {
        using var game = TestRuntime.Start(Scenes());
        var rt = game.Runtime;
        var keeper = game.Scene.Create("Keeper");
        rt.KeepAcrossScenes(keeper);
        rt.Scenes.Load("Menu");
        game.RunFrames(1);
        Assert.Equal("Menu", rt.Scenes.ActiveScene!.Name);
        // Test has gone, and the place that holds the kept object does not count as a loaded
        // scene.
        Assert.Equal(1, rt.Scenes.SceneCount);
        Assert.NotNull(rt.Find("Keeper"));
        Assert.NotNull(rt.Find("MenuThing"));
    }

    [Fact]
    public void Additive_loads_complete_later_and_unloads_by_build_index()
    {
        using var game = TestRuntime.Start(Scenes());
        var rt = game.Runtime;
        var op = rt.Scenes.LoadAdditive("Lake");
        Assert.False(op.IsDone);
        game.RunFrames(1);
        Assert.True(op.IsDone);
        Assert.Equal(2, rt.Scenes.SceneCount);
        // GetSceneAt counts loaded scenes, so 1 is the one after Test; BuildIndex is the place in
        // the build list, where Lake is 2 behind Loader and Menu.
        Assert.Equal(2, rt.Scenes.GetSceneAt(1).BuildIndex);
        var un = rt.Scenes.Unload(2);
        game.RunFrames(1);
        Assert.True(un.Succeeded);
        Assert.Null(rt.Find("LakeThing"));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_one_keeps_running()
    {
        using var game = TestRuntime.Start(Scenes());
        var rt = game.Runtime;
        var op = rt.Scenes.Load("Nowhere");
        game.RunFrames(1);
        Assert.True(op.IsDone);
        Assert.False(op.Succeeded);
        Assert.Equal("Test", rt.Scenes.ActiveScene!.Name);
        Assert.True(rt.Log.Contains("\"Nowhere\" is not in the build list"));
    }

    private sealed class Counter : Component
    {
        public int Creates, Starts;
        protected override void OnCreate() => Creates++;
        protected override void OnStart() => Starts++;
    }

    [Fact]
    public void An_object_kept_across_scenes_while_its_scene_is_built_still_gets_its_hooks()
    {
        Counter? kept = null;
        var scenes = new BuildList().Add("Boot", s =>
        {
            var o = s.Create("Service");
            kept = o.Add<Counter>();
            // The object is marked as kept while its own scene's builder is still running; each
            // hook must still run once, neither skipped nor repeated.
            s.Runtime.KeepAcrossScenes(o);
        });
        using var game = TestRuntime.Start(scenes);
        game.Runtime.Scenes.Load("Boot");
        game.RunFrames(2);
        Assert.Equal(1, kept!.Creates);
        Assert.Equal(1, kept.Starts);
    }
}
