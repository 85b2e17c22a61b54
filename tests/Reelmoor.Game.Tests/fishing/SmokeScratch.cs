/*
 * Plays one fight in the real scene with a simple automatic player and writes its progress to the
 * test output. It makes no assertions, so it fails only if something throws, for example when the
 * fish or the reel is not found.
 */
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;
using Xunit.Abstractions;

namespace Reelmoor.Game.Tests.fishing;

[Collection("GameStatics")]
public class SmokeScratch(ITestOutputHelper output)
{
    [Fact]
    public void Scratch()
    {
        using var game = new GameHarness("GamePlay");
        game.RunFor(2);
        output.WriteLine("scene " + game.ActiveScene);
        foreach (var l in game.Runtime.Log.Lines.TakeLast(30)) output.WriteLine(l);
        game.Click("Cast");
        game.RunFor(14);
        var fish = game.Runtime.FindObjectOfType<StringFish>()!;
        output.WriteLine($"t={game.Runtime.Clock.GameSeconds:0.0} active={fish.IsActive} bars={fish.HpBars} cur={fish.CurrentHPperBar}");
        game.RunFor(3);
        output.WriteLine($"t={game.Runtime.Clock.GameSeconds:0.0} active={fish.IsActive} bars={fish.HpBars} cur={fish.CurrentHPperBar} pos={fish.Transform.Position}");
        var reel = game.Runtime.Find("Reel")!.Get<UIRect>()!;
        bool down = false;
        // The frame limit, 120 seconds at 60 frames a second, ends a fight that is never decided.
        for (int i = 0; i < 60 * 120 && !fish.IsDead && !Reelmoor.Game.data.GameConstants.isGameOver; i++)
        {
            float r = fish.Tension / fish.TotalTension;
            // Between 0.7 and 0.85 of the limit the last choice stands: at 0.8 a held reel stays
            // held and a released one stays released. This keeps the pointer from flickering
            // around a single threshold.
            if (r < 0.7f) down = true; else if (r > 0.85f) down = false;
            game.Runtime.Input.SetPointer(reel.ScreenRect.Center, down);
            game.RunFrames(1);
            if (i % 60 == 0) output.WriteLine($"t={game.Runtime.Clock.GameSeconds:0.0} ten={fish.Tension:0} cur={fish.CurrentHPperBar:0} pos={fish.Transform.Position} cage={fish.InCage}");
        }
        game.RunFor(3);
        output.WriteLine($"dead={fish.IsDead} snap={fish.IsSnapped} over={Reelmoor.Game.data.GameConstants.isGameOver} t={game.Runtime.Clock.GameSeconds:0.0}");
        foreach (var l in game.Runtime.Log.Lines.Where(l => l.Contains("rror") || l.Contains("fail"))) output.WriteLine(l);
    }
}
