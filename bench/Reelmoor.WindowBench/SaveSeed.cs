using Reelmoor.Engine.Core;
using Reelmoor.Game;
using Reelmoor.Game.aquarium;
using Reelmoor.Game.data;

namespace Reelmoor.WindowBench;

/// Writes a saved game holding the kept fish, through the game's own save owner, so the file is
/// exactly what the game writes; and the preferences of a player past the first-run hints (the
/// terms stay unanswered when the terms screen itself is measured).
internal static class SaveSeed
{
    public static void Write(string dataDir, int keptFish, bool termsAnswered)
    {
        var runtime = ReelmoorGame.Start(new RuntimeOptions { DataDirectory = dataDir, Headless = true, Seed = 1 });
        try
        {
            runtime.RunFrames(2);   // the loader's save owner creates the new-game file
            var owner = DataManager.Instance ?? throw new InvalidOperationException("The save owner did not start");
            var data = owner.Load() ?? throw new InvalidOperationException("The new-game save could not be read");
            // Every fish in the first tank: the aquarium shows one tank at a time, and all of them swim.
            var tank = data.fishTankData[0];
            tank.isTankUnlocked = true;
            tank.fishInTank.Clear();
            for (int i = 0; i < keptFish; i++)
                tank.fishInTank.Add(TankRoom.NewFish(DataHandler.GetFishScriptable(i % 10)
                    ?? throw new InvalidOperationException($"The catalog has no fish {i % 10}")));
            owner.Save(data);
            if (termsAnswered)
            {
                runtime.Prefs.SetInt("TermsShown", 1);
                runtime.Prefs.SetInt("userConsent", 1);
            }
            runtime.Prefs.SetInt("gameplayT", 1);   // the fishing run's first-run hints would hold the fight
            runtime.RunFrame(1f / 60f);   // written at the end of the frame
        }
        finally
        {
            runtime.Dispose();
        }
    }
}
