/*
 * Sets up a harbour challenge: a row of Level missions under one GameLevels, the drifting targets
 * for the level chosen by GameConstants.LEVELNO, the typed objectives and the two result panels. A
 * tap on a drifter calls its Catch; its OnCaught or OnSnagged event then informs CrateTally and
 * plays a sound. When a Level completes or fails, its callback goes through LevelControllerLink,
 * while ChallengeController holds the panels and the Next, Retry and Menu actions. The drifters
 * share one HarbourLine, which is what ties them to a single catch at a time.
 */
using Reelmoor.Game.audio;
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.scenes;

/// "gameplay": a harbour challenge level. Ten levels (one per level number) ask the player to haul
/// in drifting crates against the clock, one on the line at a time, past gold crates worth two and
/// junk that costs seconds; the level framework counts them and types the objectives.
public static class ChallengeLevelScene
{
    public static void Build(Scene scene)
    {
        HarbourBackdrop.Build(scene);
        var ui = UiKit.Canvas(scene, "ChallengeCanvas");
        var sounds = ui.Add<AudioSource>();

        // The box itself goes to each Level as TimerTxt, while the label inside it goes to
        // CrateTally as ClockText, so both the framework and the tally refer to this clock.
        var timerBox = UiKit.Panel(ui, "TimerBox", UiKit.Top, new Vector2(0, 40), new Vector2(200, 64));
        var clock = UiKit.Text(timerBox, "TimerValue", "", UiKit.Center, Vector2.Zero, new Vector2(190, 60), 34, Palette.Sun, bold: true);
        var counterBox = UiKit.Panel(ui, "HauledBox", UiKit.TopRight, new Vector2(-30, 40), new Vector2(260, 64));
        var counter = UiKit.Text(counterBox, "Hauled", "", UiKit.Center, Vector2.Zero, new Vector2(240, 50), 28, Palette.Foam, bold: true);

        // The jetty the crates are hauled to, along the bottom of the water.
        var jetty = UiKit.Panel(ui, "JettyEdge", UiKit.Bottom, new Vector2(0, -36), new Vector2(1100, 40), Colour.Hex(0x8A5A34), corner: 10);
        // The jetty and its label are scenery, so the panel must not catch taps meant for a crate
        // being near it.
        jetty.Get<Image>()!.RaycastTarget = false;
        UiKit.Text(jetty, "JettyLabel", "JETTY", UiKit.Center, Vector2.Zero, new Vector2(300, 34), 20, Palette.Sand, bold: true);

        // A 1 by 1 group serves as an origin: drifters are placed relative to this point, 20 below
        // the centre of the canvas, with y growing downwards.
        var water = UiKit.Group(ui, "CrateArea", UiKit.Center, new Vector2(0, 20), new Vector2(1, 1));
        var levelsRoot = scene.Create("Levels");
        var holder = levelsRoot.Add<GameLevels>();
        var missions = new Level[LevelMenuScene.LevelCount];
        // All missions are set up, not just the one being played. Index 0 asks for 8 hauls in 45
        // seconds and pays 10; index 9 asks for 17 in 72 seconds and pays 100. The time allowed
        // per haul so falls from about 5.6 to 4.2 seconds.
        for (int i = 0; i < missions.Length; i++)
        {
            var lv = scene.Create("Level" + (i + 1), levelsRoot).Add<Level>();
            // Hauls are counted through the framework's kill mission, so MaxKills is the number of
            // hauls needed.
            lv.MissionType = LevelMissionType.Kill;
            lv.MaxKills = 8 + i;
            lv.LevelTime = 45 + 3 * i;
            lv.LevelTimerType = TimerType.TimeBased;
            lv.TimerTxt = timerBox;
            lv.Reward.LevelAttemptReward = 10 * (i + 1);
            // The LevelController object does not exist yet at this point. The callbacks capture
            // only the scene and read its runtime when they fire.
            lv.LevelCompleteCallBack.Add(() => LevelControllerLink.Completed(scene.Runtime));
            lv.LevelFailCallBack.Add(() => LevelControllerLink.Failed(scene.Runtime));
            missions[i] = lv;
        }
        holder.Missions = missions;
        var tally = ui.Add<CrateTally>();
        tally.levels = holder;
        tally.Counter = counter;
        tally.ClockText = clock;
        tally.ClockColour = Palette.Sun;
        tally.GoodColour = Palette.Sun;
        tally.BadColour = Palette.Danger;

        // What drifts on the water grows with the level: more crates and junk, faster tides.
        int level = Math.Clamp(data.GameConstants.LEVELNO, 0, LevelMenuScene.LevelCount - 1);
        // One instance is handed to each drifter. Giving them separate lines would let several be
        // hooked at once.
        var line = new HarbourLine();
        // The level was clamped to a valid index above, and the divisions drop the remainder, so
        // numbers rise every third level. Level 0 has 3 crates, 1 junk and no gold; level 4 has 4,
        // 2 and 1; level 9 has 6, 4 and 1. These are fewer than the hauls asked for, 3 crates
        // against 8 on the first level.
        int crates = 3 + level / 3, junk = 1 + level / 3, gold = level >= 2 ? 1 : 0;
        var kinds = Enumerable.Repeat(HarbourTarget.Kind.Crate, crates)
            .Concat(Enumerable.Repeat(HarbourTarget.Kind.GoldCrate, gold))
            .Concat(Enumerable.Repeat(HarbourTarget.Kind.Junk, junk)).ToList();
        var names = new Dictionary<HarbourTarget.Kind, int>();
        // Names are numbered per kind, giving Crate1, Crate2, GoldCrate1, Junk1. The same number
        // sets the speed. The loop must finish before ButtonSounds is added, because its
        // exceptions are read from the names of the water's children.
        foreach (var kind in kinds)
        {
            names[kind] = names.GetValueOrDefault(kind) + 1;
            string name = (kind switch { HarbourTarget.Kind.GoldCrate => "GoldCrate", HarbourTarget.Kind.Junk => "Junk", _ => "Crate" }) + names[kind];
            var target = Drifter(water, name, kind, level, names[kind], line);
            // The target variable is new in each pass of the loop, so each handler reports its own
            // drifter. The worth comes from the event, not from here.
            target.OnCaught.Add(worth => tally.Hauled(target, worth));
            target.OnCaught.Add(_ => sounds.PlayOneShot(GameClips.Get("coin")));
            target.OnSnagged.Add(() => tally.Snagged(target));
            target.OnSnagged.Add(() => sounds.PlayOneShot(GameClips.Get("fail")));
        }
        // The drifters make their own sounds.
        ui.Add<ButtonSounds>(s => s.except = water.Children.Select(c => c.Name).ToArray());

        // Objectives, typed at the start.
        var objectivePanel = UiKit.Panel(ui, "ObjectivePanel", UiKit.Bottom, new Vector2(0, -90), new Vector2(760, 110));
        var objectiveText = UiKit.Text(objectivePanel, "ObjectiveLine", "", UiKit.Center, new Vector2(-50, 0), new Vector2(620, 90), 26, Palette.Foam);
        objectiveText.Owner.Add<AudioSource>().Clip = GameClips.Get("click");
        // OK only hides the panel; it neither starts nor pauses the level.
        UiKit.Button(objectivePanel, "ObjectiveOk", "OK", UiKit.Center, new Vector2(320, 0), new Vector2(90, 56), () => objectivePanel.SetActive(false), Palette.Leaf, 24);
        var objectives = scene.Create("Objectives").Add<LevelObjective>();
        objectives.Objective = objectivePanel;
        objectives.ObjectiveText = objectiveText;
        objectives.WaitBeforeDisplay = 1.5f;
        // These lines are fixed text: the double count and the 3 s in the last one do not follow
        // any value set in code here.
        objectives.Objectives = new[]
        {
            "Haul in the drifting crates before the tide turns",
            "Tap a crate to hook it; one at a time on the line",
            "Gold crates count twice. Junk tangles the line: it costs 3 s",
        };

        var controller = scene.Create("LevelController").Add<ChallengeController>();
        controller.levels = holder;
        controller.Sounds = sounds;
        controller.WinClip = GameClips.Get("win");
        controller.FailClip = GameClips.Get("fail");
        // The out argument writes the detail label straight into the controller, which works only
        // while CompleteDetail is a field, since a property cannot be passed by out.
        controller.CompletePanel = ResultPanel(ui, "LevelComplete", "Harbour cleared!", Palette.Leaf, out controller.CompleteDetail,
            ("NextLevel", "Next", controller.Next), ("CompleteMenu", "Levels", controller.Menu));
        // The stars are children of the panel and so show and hide with it, at x -70, 0 and 70.
        // ToArray creates them now, once; a lazy sequence would build new pictures each time it
        // was read.
        controller.Stars = Enumerable.Range(0, 3).Select(i => UiKit.Picture(controller.CompletePanel, "Star" + (i + 1), "icon:star", UiKit.Top,
            new Vector2((i - 1) * 70, 24), new Vector2(56, 56), Palette.Sun)).ToArray();
        controller.StarOn = Palette.Sun;
        controller.FailPanel = ResultPanel(ui, "LevelFailed", "The tide turned", Palette.Danger, out controller.FailDetail,
            ("Retry", "Retry", controller.Retry), ("FailMenu", "Levels", controller.Menu));
        UiKit.IconButton(ui, "Back", "icon:back", UiKit.TopLeft, new Vector2(60, 60), onClick: controller.Menu);

        // What a haul or a snag was worth, popped over everything where it happened.
        var popLayer = UiKit.Group(ui, "PopLayer", UiKit.Center, new Vector2(0, 20), new Vector2(1, 1));
        // The layer has the same anchor, offset and size as CrateArea, so a drifter's position
        // means the same spot in both; move one and the other must follow. The anchor carries the
        // position, which leaves the label inside it free to rise by itself.
        var popAnchor = UiKit.Group(popLayer, "PopAnchor", UiKit.Center, Vector2.Zero, new Vector2(260, 50));
        var pop = UiKit.Text(popAnchor, "HaulPop", "", UiKit.Center, Vector2.Zero, new Vector2(260, 50), 34, Palette.Sun, bold: true);
        pop.Owner.Add<scenery.PopText>(p => { p.seconds = 0.9f; p.rise = 40f; });
        pop.Owner.SetActive(false);
        tally.Pop = pop;
        tally.PopAnchor = popAnchor.Get<UIRect>();
    }

    /// A drifter: a crate with planks, a gold crate, or junk (a dark barrel), and the ring shown
    /// while it is on the line.
    private static HarbourTarget Drifter(SceneObject water, string name, HarbourTarget.Kind kind, int level, int n, HarbourLine line)
    {
        // Any kind other than gold or junk falls to the last case and looks like a plain crate.
        var (colour, mark, markColour) = kind switch
        {
            HarbourTarget.Kind.GoldCrate => (Palette.Sun, "icon:star", Colour.Hex(0x8A5A34)),
            HarbourTarget.Kind.Junk => (Colour.Hex(0x3A4048), "icon:close", Palette.Danger),
            _ => (Colour.Hex(0xA8743F), "icon:fish", Palette.Sand),
        };
        var crate = UiKit.Button(water, name, "", UiKit.Center, Vector2.Zero, new Vector2(88, 88), colour: colour);
        var img = crate.Owner.Get<Image>()!;
        if (kind == HarbourTarget.Kind.Junk) { img.Sprite = "circle"; }
        else
        {
            img.CornerRadius = 8;
            // Two planks, 22 above and 22 below the middle. They ignore raycasts so that a tap on
            // one still reaches the button beneath.
            for (int p = 0; p < 2; p++)
            {
                var plank = UiKit.Panel(crate.Owner, name + " Plank" + p, UiKit.Center, new Vector2(0, p == 0 ? -22 : 22), new Vector2(76, 6), Palette.Night.WithAlpha(0.35f), corner: 2);
                plank.Get<Image>()!.RaycastTarget = false;
            }
        }
        UiKit.Picture(crate.Owner, name + " Mark", mark, UiKit.Center, Vector2.Zero, new Vector2(44, 44), markColour);
        var ring = UiKit.Picture(crate.Owner, name + " Hook", "ring", UiKit.Center, Vector2.Zero, new Vector2(120, 120), Palette.Foam).Owner;
        ring.SetActive(false);
        var target = crate.Owner.Add<HarbourTarget>();
        target.What = kind;
        // Speed grows with the level and with the drifter's number within its kind, so that equals
        // do not move in step. The first crate of level 0 gets 50, the sixth crate of level 9 gets
        // 50 + 72 + 75 = 197, and the gold crate of level 2 gets 50 + 16 + 40 = 106.
        target.Speed = 50 + 8 * level + 15 * (n - 1) + (kind == HarbourTarget.Kind.GoldCrate ? 40 : 0);
        // Drift below the back button and the counters (a crate under Back could not be hooked,
        // nor Back pressed) and above the objective line, never under either.
        target.AreaMin = new Vector2(-540, -195);
        target.AreaMax = new Vector2(540, 50);
        // This lies below the drift area, whose lower edge is y 50, so a hauled crate leaves the
        // area towards the jetty.
        target.Jetty = new Vector2(0, 300);
        target.HaulSeconds = 1.6f;
        target.Line = line;
        target.HookMark = ring;
        crate.OnClick.Add(target.Catch);
        return target;
    }

    /// <summary>
    /// Builds a hidden panel and returns it for the controller to show, with the empty detail line
    /// passed out to be filled later.
    /// </summary>
    private static SceneObject ResultPanel(SceneObject ui, string name, string title, Colour accent, out Label detail,
        params (string Name, string Text, Action Click)[] buttons)
    {
        var p = UiKit.Panel(ui, name, UiKit.Center, Vector2.Zero, new Vector2(560, 340));
        UiKit.Text(p, name + "Title", title, UiKit.Top, new Vector2(0, 92), new Vector2(520, 60), 44, accent, bold: true);
        detail = UiKit.Text(p, name + "Detail", "", UiKit.Top, new Vector2(0, 158), new Vector2(520, 40), 26, Palette.Foam);
        // The spacing suits exactly two buttons, at x -120 and 120. A third would sit at 360,
        // outside the panel's half width of 280. The first button gets the green colour as the
        // main choice.
        for (int i = 0; i < buttons.Length; i++)
            UiKit.Button(p, buttons[i].Name, buttons[i].Text, UiKit.Bottom, new Vector2(-120 + 240 * i, -36), new Vector2(200, 64), buttons[i].Click,
                i == 0 ? Palette.Leaf : Palette.Lake);
        p.SetActive(false);
        return p;
    }
}
