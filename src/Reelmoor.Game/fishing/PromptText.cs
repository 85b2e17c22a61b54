using Reelmoor.Engine.Core;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.fishing;

/// Every prompt of the fishing run in one place: each names the mouse action and the control.
/// The control names come from KeyName, which reads the player's binding table (Settings,
/// Controls): the bound key, or the controller's button once the controller was used last.
public static class PromptText
{
    /// The input action behind each of the run's actions.
    public static string ActionOf(FishingAction a) => a switch
    {
        FishingAction.Cast => ControlActions.Cast,
        FishingAction.Reel => ControlActions.Reel,
        FishingAction.Leap => ControlActions.Leap,
        FishingAction.PowerUp => ControlActions.PowerUp,
        FishingAction.Camera => ControlActions.UnderWater,
        FishingAction.Pause => ControlActions.Pause,
        _ => "",
    };

    public static string DefaultKey(FishingAction a) => a switch
    {
        FishingAction.Cast => "C",
        FishingAction.Reel => "R",
        FishingAction.Leap => "W / Up",
        FishingAction.PowerUp => "E",
        FishingAction.Camera => "V",
        FishingAction.Pause => "Esc",
        _ => "",
    };

    /// The bound control as a prompt names it; the default key where no binding is known
    /// (a test runtime without the game's actions).
    public static string KeyName(Runtime rt, FishingAction a)
    {
        string action = ActionOf(a);
        if (!rt.Input.Actions.IsDefined(action)) return DefaultKey(a);
        var bound = rt.Input.Actions.PromptFor(action);
        return bound.Length > 0 ? bound : DefaultKey(a);
    }

    public static string CastHint(Runtime rt) => $"Click CAST or press {KeyName(rt, FishingAction.Cast)} while the needle sweeps the green.";
    // With the "tap to reel" assist, one press starts reeling and the next stops it.
    private static bool Tapping(Runtime rt) => Assists.IsOn(rt, Assists.ToggleReel);
    public static string ReelUnderButton(Runtime rt) => $"{(Tapping(rt) ? "tap" : "hold")} click or {KeyName(rt, FishingAction.Reel)}";
    public static string PowerUnderButton(Runtime rt) => $"click or {KeyName(rt, FishingAction.PowerUp)}";
    public static string CameraLabel(Runtime rt, bool toSurface) => (toSurface ? "Surface" : "Under Water") + $" ({KeyName(rt, FishingAction.Camera)})";
    public static string SwipeLine(Runtime rt) => $"drag the mouse up or press {KeyName(rt, FishingAction.Leap)}";
    public static string SwipeHint(Runtime rt) => $"Drag the mouse up across the screen (or press {KeyName(rt, FishingAction.Leap)}) while it leaps: a critical hit.";
    public static string ReelHint(Runtime rt) =>
        Tapping(rt)
            ? $"Tap REEL (mouse) or {KeyName(rt, FishingAction.Reel)} to start pulling. When the line glows red and shakes, tap again to let go until it calms."
            : $"Hold REEL (mouse) or {KeyName(rt, FishingAction.Reel)} to pull. When the line glows red and shakes, let go until it calms.";
    public static string PowerHint(Runtime rt) =>
        $"STRIKE is ready: click it or press {KeyName(rt, FishingAction.PowerUp)}. It stuns the fish, eases the line and deals a big hit.";
    // The walkthrough asks twice: down to the line, then back up; each card says which.
    public static string CameraHint(Runtime rt, bool toSurface) => toSurface
        ? $"Now come back up: click the camera button or press {KeyName(rt, FishingAction.Camera)} again for the view from the boat."
        : $"Click the camera button or press {KeyName(rt, FishingAction.Camera)} to follow your line under the water.";
    public static string RunTip(Runtime rt) => $"It's running for the edge! Hold REEL or {KeyName(rt, FishingAction.Reel)} to pull it back.";
    public static string RunWarning(Runtime rt) => $"It's running! Hold REEL or {KeyName(rt, FishingAction.Reel)}!";
    public static string Waiting(Runtime rt) => "Line in the water... waiting for a bite";
    public static string Bite(Runtime rt) => "BITE! Hold on!";
}
