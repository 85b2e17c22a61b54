using Reelmoor.Engine.UI;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.Tests.screens;

/// Every scene of the build list, and every screen one press away from it, through the layout check.
public static class LayoutSweep
{
    public const double SettleSeconds = 4;

    public static List<string> Scenes() => SceneList.Create().Names.Where(n => n != "Loader").ToList();

    /// The findings on a scene as it opens and after each of its buttons is pressed (a fresh start each time).
    public static List<string> Sweep(string scene, bool pressButtons)
    {
        var found = new List<string>();
        List<ShownButton> buttons;
        using (var game = new GameHarness(startScene: scene))
        {
            game.RunFor(SettleSeconds);
            Report(game, $"{scene}", found);
            buttons = game.Runtime.Ui.ShownButtons().Where(b => b.Interactable).ToList();
        }
        if (!pressButtons) return found;
        foreach (var b in buttons.DistinctBy(b => b.Name))
        {
            using var game = new GameHarness(startScene: scene);
            game.RunFor(SettleSeconds);
            var button = game.Runtime.Ui.FindButton(b.Name);
            // Only what a player could press: the button is what the pointer reaches at its centre.
            if (button?.Owner.Get<UIRect>() is not { } rect || game.Runtime.Ui.HandlerAt(rect.ScreenRect.Center) != button) continue;
            game.Runtime.Input.SetPointer(rect.ScreenRect.Center, down: true);
            game.RunFrames(1);
            game.Runtime.Input.SetPointer(rect.ScreenRect.Center, down: false);
            game.RunFor(2.5);
            Report(game, $"{scene} > {b.Name}", found);
        }
        return found;
    }

    private static void Report(GameHarness game, string step, List<string> into)
    {
        foreach (var f in LayoutCheck.Run(game.Runtime)) into.Add($"[{step} @ {game.ActiveScene}] {f}");
    }
}
