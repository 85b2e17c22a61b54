/*
 * Checks start-up: the save file is created once and then reused, DataManager outlives the change
 * of scene, and a finished fade leaves the screen usable.
 */
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.flow;

[Collection("GameStatics")]
public class StartupTests
{
    [Fact]
    public void First_launch_creates_the_save_and_later_launches_keep_changes()
    {
        using var game = new GameHarness();
        game.RunFrames(2);
        var save = Path.Combine(game.DataDir, "com.reelmoor.game01.txt");
        Assert.True(File.Exists(save));
        Assert.NotNull(DataManager.Instance);

        var record = DataManager.Instance!.Load()!;
        record.gold += 123;
        DataManager.Instance.Save(record);
        game.RunFrames(1);
        game.Restart();
        game.RunFrames(2);
        // A save created afresh on the second launch would lack the added 123 gold and fail here.
        Assert.Equal(record.gold, DataManager.Instance!.Load()!.gold);
        Assert.True(game.Runtime.Log.Contains("Scene loaded: Consent"));
    }

    [Fact]
    public void The_save_owner_survives_the_hand_over()
    {
        using var game = new GameHarness();
        game.RunFor(1);
        game.Click("Agree");
        game.RunFor(13);
        Assert.Equal("MainMenuManager", game.ActiveScene);
        // A static reference can outlast the object it points to, so being non-null is not enough
        // and IsAlive is checked too.
        Assert.True(DataManager.Instance is { IsAlive: true });
    }

    [Fact]
    public void A_fade_already_at_its_target_ends_at_once()
    {
        using var game = new GameHarness(startScene: "Splash");
        game.RunFor(1.5);
        var loader = game.Runtime.FindObjectOfType<Reelmoor.Game.flow.SceneManagerScript>()!;
        Assert.Equal(0f, loader.faderCanvasGroup!.Alpha);
        Assert.False(loader.IsFading);
        // A fully transparent fader that still blocked touches would swallow input unseen.
        Assert.False(loader.faderCanvasGroup.BlocksTouches);
    }
}
