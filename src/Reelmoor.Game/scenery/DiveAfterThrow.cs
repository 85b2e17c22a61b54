using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.scenery;

/// The scene event that takes the camera under water once the bait has sunk, so the player
/// follows it down to the fish. On the first run the tutorial asks for that press instead.
public sealed class DiveAfterThrow : Component
{
    public Rod? rod;
    public float delaySeconds = 2.4f;

    /// Wired to the rod's throw.
    public void Dive()
    {
        if (TutorialData.getGameplayT() == 0) return;
        StartRoutine(DiveLater(), "Dive");
    }

    private IEnumerator<Wait> DiveLater()
    {
        yield return Wait.Seconds(delaySeconds);
        var gm = GameManager.instance;
        if (rod != null && gm?.mainVCam is { Enabled: true } && !GameConstants.isGameOver) rod.underGroundCameraMove();
    }
}
