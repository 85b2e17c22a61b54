using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.fishing;

/// Between the reel's button (and key) and what reeling drives. Normally a press reels and a
/// release stops; with the "tap to reel" assist one press starts and the next stops, and the
/// reel stops by itself when its button goes away (the fight ended) or the game is paused.
public sealed class ReelToggle : Component
{
    public Button? reelButton;
    public GameEvent onReelDown = new(), onReelUp = new();

    public bool IsReeling { get; private set; }

    public void Press()
    {
        if (!Assists.IsOn(Runtime, Assists.ToggleReel)) { Down(); return; }
        if (IsReeling) Up(); else Down();
    }

    public void Release()
    {
        if (!Assists.IsOn(Runtime, Assists.ToggleReel)) Up();
    }

    protected override void OnUpdate()
    {
        if (IsReeling && reelButton != null && !(reelButton.IsActiveAndEnabled && reelButton.Interactable)) Up();
    }

    protected override void OnDisable()
    {
        if (IsReeling) Up();
    }

    private void Down()
    {
        if (IsReeling) return;
        IsReeling = true;
        onReelDown.Raise();
    }

    private void Up()
    {
        if (!IsReeling) return;
        IsReeling = false;
        onReelUp.Raise();
    }
}
