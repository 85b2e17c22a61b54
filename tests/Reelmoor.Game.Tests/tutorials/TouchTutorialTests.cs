/*
 * Follows GameplayTutorialTouchManager through a cast: the cast hint, the end of the throw, then
 * two camera hints that each hold the game until pressed. With the tutorial done, the throw end
 * must show nothing and leave the camera button usable. On a first run the real buttons stay
 * locked until the second press has played out. The waits bracket each delay from both sides.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.Tests.tutorials;

[Collection("GameStatics")]
public class TouchTutorialTests
{
    private static GameplayTutorialTouchManager Start(GameTestRuntime game, bool tutorialDone)
    {
        if (tutorialDone) game.Runtime.Prefs.SetInt(TutorialData.gameplayT, 1);
        // Groups start transparent and inactive, so the manager itself has to switch on the cast
        // hint that the tests find active.
        PanelGroup Group(string name, bool shown)
        {
            var o = game.Scene.Create(name);
            o.SetActive(shown);
            return o.Add<PanelGroup>(g => g.Alpha = 0f);
        }
        Button Real(string name) => game.Scene.Create(name).Add<Button>();
        var own = game.Scene.Create("TouchTutorial");
        var ownGroup = own.Add<PanelGroup>(g => g.Alpha = 0f);
        var t = own.Add<GameplayTutorialTouchManager>(x =>
        {
            x.thisCanvasG = ownGroup;
            x.castThrow = Group("CastHint", false);
            x.underWater = Group("CameraHint", false);
            x.orgUnderCameraButton = Real("Camera");
            x.castButton = Real("Cast");
            x.pauseButton = Real("Pause");
        });
        // The manager reads the done flag and locks or frees the camera button in this frame, so
        // the flag must be set before it.
        game.RunFrames(1);
        return t;
    }

    [Fact]
    public void With_the_tutorial_done_the_throw_end_shows_nothing_and_the_camera_works()
    {
        using var game = GameTestRuntime.Start();
        var t = Start(game, tutorialDone: true);
        Assert.True(t.castThrow!.Owner.ActiveSelf);           // the cast hint shows every time
        t.castTutorial();

        t.onThrowEnd();
        game.RunFor(1);

        Assert.False(t.underWater!.Owner.ActiveSelf);
        Assert.Equal(1f, game.Clock.TimeScale);
        Assert.True(t.orgUnderCameraButton!.Interactable);
    }

    [Fact]
    public void The_first_run_walks_through_both_cameras_and_hands_the_buttons_back()
    {
        using var game = GameTestRuntime.Start();
        var t = Start(game, tutorialDone: false);
        Assert.False(t.orgUnderCameraButton!.Interactable);
        t.castTutorial();
        game.RunFor(0.6);

        t.onThrowEnd();
        // The clock stops only when the hint has come up, some time after the throw end; 0.7 s
        // covers it.
        game.RunFor(0.7);
        Assert.Equal(0f, game.Clock.TimeScale);               // the under-water hint holds the game
        Assert.True(t.underWater!.Owner.ActiveSelf);

        // Both presses go through the same method, so what it does depends on how far the run has
        // got.
        t.playCameraUnderFunctionality();                     // first press
        Assert.Equal(1f, game.Clock.TimeScale);
        Assert.False(t.state);
        game.RunFor(2.9);
        Assert.Equal(1f, game.Clock.TimeScale);
        // 2.9 s is still inside the 3 s wait; 2.9 + 0.8 = 3.7 s also leaves room for the second
        // hint to come up and stop the clock.
        game.RunFor(0.8);
        Assert.Equal(0f, game.Clock.TimeScale);               // the surface hint, 3 s later

        t.playCameraUnderFunctionality();                     // second press
        Assert.Equal(1f, game.Clock.TimeScale);
        game.RunFor(2.2);
        Assert.False(t.castButton!.Interactable);             // not yet: 0.5 s fade, then 2 s
        // The buttons come back 0.5 + 2 = 2.5 s after the second press: 2.2 s is too early, 2.2 +
        // 0.5 = 2.7 s is past it.
        game.RunFor(0.5);
        Assert.True(t.orgUnderCameraButton.Interactable);
        Assert.True(t.castButton.Interactable);
        Assert.True(t.pauseButton!.Interactable);
        Assert.False(t.underWater.Owner.ActiveSelf);
        Assert.False(t.thisCanvasG!.Owner.ActiveSelf);
    }
}
