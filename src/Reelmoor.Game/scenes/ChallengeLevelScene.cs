using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.scenes;

/// "gameplay": a harbour challenge level. Ten levels (one per level number) ask the player to haul
/// in drifting crates against the clock; the level framework counts them and types the objectives.
public static class ChallengeLevelScene
{
    public static void Build(Scene scene)
    {
        HarbourBackdrop.Build(scene);
        var ui = UiKit.Canvas(scene, "ChallengeCanvas");
        ui.Add<ButtonSounds>(s => s.except = new[] { "Crate1", "Crate2", "Crate3", "Crate4", "Crate5", "Crate6" });
        var sounds = ui.Add<AudioSource>();

        var timerBox = UiKit.Panel(ui, "TimerBox", UiKit.Top, new Vector2(0, 50), new Vector2(200, 64));
        UiKit.Text(timerBox, "TimerValue", "", UiKit.Center, Vector2.Zero, new Vector2(190, 60), 34, Palette.Sun, bold: true);
        var counter = UiKit.Text(ui, "Hauled", "", UiKit.TopRight, new Vector2(-150, 50), new Vector2(260, 50), 28, Palette.Foam);

        var water = UiKit.Group(ui, "CrateArea", UiKit.Center, new Vector2(0, 60), new Vector2(1, 1));
        var levelsRoot = scene.Create("Levels");
        var holder = levelsRoot.Add<GameLevels>();
        var missions = new Level[LevelMenuScene.LevelCount];
        for (int i = 0; i < missions.Length; i++)
        {
            var lv = scene.Create("Level" + (i + 1), levelsRoot).Add<Level>();
            lv.MissionType = LevelMissionType.Kill;
            lv.MaxKills = 3 + i;
            lv.LevelTimerType = TimerType.TimeBased;
            lv.LevelTime = 30 + 3 * i;
            lv.TimerTxt = timerBox;
            lv.Reward.LevelAttemptReward = 10 * (i + 1);
            lv.LevelCompleteCallBack.Add(() => LevelControllerLink.Completed(scene.Runtime));
            lv.LevelFailCallBack.Add(() => LevelControllerLink.Failed(scene.Runtime));
            missions[i] = lv;
        }
        holder.Missions = missions;
        var tally = ui.Add<CrateTally>();
        tally.levels = holder;
        tally.Counter = counter;

        for (int c = 0; c < 3; c++)
        {
            var crate = UiKit.Button(water, "Crate" + (c + 1), "", UiKit.Center, Vector2.Zero, new Vector2(84, 84), colour: Colour.Hex(0x9C6B43));
            UiKit.Picture(crate.Owner, "CrateMark", "icon:fish", UiKit.Center, Vector2.Zero, new Vector2(50, 50), Palette.Sand);
            var target = crate.Owner.Add<HarbourTarget>();
            target.Speed = 50 + 20 * c;
            target.AreaMax = new Vector2(520, 50);   // drift above the objective line, never under it
            crate.OnClick.Add(target.Catch);
            target.OnCaught.Add(() => holder.currentLevel?.IncKillCount());
            target.OnCaught.Add(() => sounds.PlayOneShot(ClipSynth.Get("coin")));
        }

        // Objectives, typed at the start.
        var objectivePanel = UiKit.Panel(ui, "ObjectivePanel", UiKit.Bottom, new Vector2(0, -90), new Vector2(760, 110));
        var objectiveText = UiKit.Text(objectivePanel, "ObjectiveLine", "", UiKit.Center, new Vector2(-50, 0), new Vector2(620, 90), 26, Palette.Foam);
        objectiveText.Owner.Add<AudioSource>().Clip = ClipSynth.Get("click");
        UiKit.Button(objectivePanel, "ObjectiveOk", "OK", UiKit.Center, new Vector2(320, 0), new Vector2(90, 56), () => objectivePanel.SetActive(false), Palette.Leaf, 24);
        var objectives = scene.Create("Objectives").Add<LevelObjective>();
        objectives.Objective = objectivePanel;
        objectives.ObjectiveText = objectiveText;
        objectives.WaitBeforeDisplay = 1.5f;
        objectives.Objectives = new[] { "Haul in the drifting crates before the tide turns", "Tap a crate to hook it" };

        var controller = scene.Create("LevelController").Add<ChallengeController>();
        controller.levels = holder;
        controller.Sounds = sounds;
        controller.WinClip = ClipSynth.Get("win");
        controller.FailClip = ClipSynth.Get("fail");
        controller.CompletePanel = ResultPanel(ui, "LevelComplete", "Harbour cleared!", Palette.Leaf,
            ("NextLevel", "Next", controller.Next), ("CompleteMenu", "Levels", controller.Menu));
        controller.FailPanel = ResultPanel(ui, "LevelFailed", "The tide turned", Palette.Danger,
            ("Retry", "Retry", controller.Retry), ("FailMenu", "Levels", controller.Menu));
        UiKit.IconButton(ui, "Back", "icon:back", UiKit.TopLeft, new Vector2(60, 60), onClick: controller.Menu);
    }

    private static SceneObject ResultPanel(SceneObject ui, string name, string title, Colour accent, params (string Name, string Text, Action Click)[] buttons)
    {
        var p = UiKit.Panel(ui, name, UiKit.Center, Vector2.Zero, new Vector2(560, 300));
        UiKit.Text(p, name + "Title", title, UiKit.Top, new Vector2(0, 80), new Vector2(520, 60), 44, accent, bold: true);
        for (int i = 0; i < buttons.Length; i++)
            UiKit.Button(p, buttons[i].Name, buttons[i].Text, UiKit.Bottom, new Vector2(-120 + 240 * i, -70), new Vector2(200, 64), buttons[i].Click,
                i == 0 ? Palette.Leaf : Palette.Lake);
        p.SetActive(false);
        return p;
    }
}
