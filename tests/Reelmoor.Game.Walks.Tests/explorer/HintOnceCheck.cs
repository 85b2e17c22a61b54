using Reelmoor.Engine.Automation.Exploring;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// A lesson the player has finished is not taught again: a screen opened with a tutorial's
/// done mark already set shows none of that tutorial's hints. The marks are read as they stood
/// the frame before the screen opened (a screen may set its mark as it starts). The first
/// screen after a launch is not held to it: it is built before the walk sees the marks.
public sealed class HintOnceCheck : ExplorerCheck
{
    private sealed record Lesson(string Scene, string Mark, Func<Runtime, bool> Done, string[] Hints);

    private static bool Set(Runtime rt, string key) => rt.Prefs.GetInt(key, 0) != 0;

    private static readonly Lesson[] Lessons =
    [
        new("GamePlay", TutorialData.gameplayT, rt => Set(rt, TutorialData.gameplayT),
            ["SwipeHint", "ReelHint", "PowerUpHint", "LevelFailHint", "CameraHint", "RunTipCard"]),
        new("GamePlay", "GamePlayFTUECompleted", rt => Set(rt, "GamePlayFTUECompleted"), ["SpotlightPanel"]),
        new("MainMenu", TutorialData.modeSelectionT, rt => Set(rt, TutorialData.modeSelectionT), ["ModeTutorial"]),
        new("MainMenu", LoginGiftChecker.FirstLoginKey, rt => rt.Prefs.HasKey(LoginGiftChecker.FirstLoginKey) && !LoginGiftChecker.IsDue(rt.Prefs),
            ["LoginGift"]),
    ];

    private bool[] doneBefore = new bool[Lessons.Length];
    private bool[] holding = new bool[Lessons.Length];
    private Scene? scene;

    public override void Launched(Runtime runtime)
    {
        scene = null;
        Array.Clear(holding);
        Read(runtime, doneBefore);
    }

    public override void AfterFrame(ExplorerStep step)
    {
        var rt = step.Runtime;
        var now = rt.Scenes.ActiveScene;
        if (now != scene)
        {
            bool first = scene == null;
            scene = now;
            for (int i = 0; i < Lessons.Length; i++)
                holding[i] = !first && doneBefore[i] && now?.Name == Lessons[i].Scene;
        }
        Read(rt, doneBefore);
    }

    public override void AfterStep(ExplorerStep step)
    {
        for (int i = 0; i < Lessons.Length; i++)
        {
            if (!holding[i]) continue;
            foreach (var hint in Lessons[i].Hints)
                if (step.Runtime.Find(hint) != null)
                    step.Fail(this, $"\"{hint}\" shown in {Lessons[i].Scene} though \"{Lessons[i].Mark}\" was done when the screen opened");
        }
    }

    private static void Read(Runtime rt, bool[] into)
    {
        for (int i = 0; i < Lessons.Length; i++) into[i] = Lessons[i].Done(rt);
    }
}
