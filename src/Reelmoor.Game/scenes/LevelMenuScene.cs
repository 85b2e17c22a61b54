/*
 * Builds the whole challenge menu in one pass, with its panels stacked on a single canvas and
 * shown or hidden instead of loading a scene for each. Two scripts on the same object,
 * LevelSelectionScript and LevelsMenuScript, handle most presses, while small lambdas switch
 * panels directly. A level picked in the grid or in a chapter goes through PressLevel and
 * GotoObjectiveScreen, and Start on the objective screen then begins play. The scripts get their
 * panel references at the end of Build, once the objects exist, so handlers may use those fields
 * only when pressed, not during building.
 */
using Reelmoor.Game.audio;
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.scenes;

/// "LevelMenu": the harbour challenges: the small main menu, the level grid with its locks and
/// rewarded unlock, the objective screen, the chapter list and the exit dialog.
public static class LevelMenuScene
{
    /// <summary>
    /// Sets the number of grid buttons and locks, and caps the level index a chapter button can ask
    /// for. Level indices run from 0 to LevelCount - 1; labels show the index plus one.
    /// </summary>
    public const int LevelCount = 10;

    public static void Build(Scene scene)
    {
        HarbourBackdrop.Build(scene);
        var ui = UiKit.Canvas(scene, "LevelMenuCanvas");
        ui.Add<AudioSource>().Clip = GameClips.Get("click");
        // These are object names, not labels: the first two come from the names array below, the
        // others from the exit dialog. Renaming a button means renaming it here too, or it drops
        // out of the exception list.
        ui.Add<ButtonSounds>(s => s.except = new[] { "Play", "More Games", "ExitYes", "ExitNo" });
        UiKit.Fill(ui, "Shade", Palette.Shade);
        var menus = scene.Create("Menus", ui);
        var sel = menus.Add<LevelSelectionScript>();
        var small = menus.Add<LevelsMenuScript>();

        // Main panel
        var mm = UiKit.Panel(ui, "MM", UiKit.Center, Vector2.Zero, new Vector2(520, 600));
        UiKit.Text(mm, "Title", "Harbour Challenges", UiKit.Top, new Vector2(0, 56), new Vector2(480, 60), 42, Palette.Sun, bold: true);
        var grid = UiKit.Panel(ui, "LevelSelection", UiKit.Center, Vector2.Zero, new Vector2(900, 560), Palette.PanelSolid);
        string[] names = { "Play", "Chapters", "Gear", "More Games", "Rate Us", "Credits", "Exit" };
        // Created ahead of the actions array because its lambdas capture this panel.
        var chapters = UiKit.Panel(ui, "Chapters", UiKit.Center, Vector2.Zero, new Vector2(1000, 520), Palette.PanelSolid);
        // Matched to names by position: entry i runs when button i is pressed. Insert or reorder
        // in both arrays together, or a label will run its neighbour's action.
        var actions = new Action[]
        {
            () => { small.Play(); sel.MainMenuPlayPress(grid); },
            () => { chapters.SetActive(true); mm.SetActive(false); },
            small.ComboSettingBtnPress,
            small.MoreApps,
            sel.RateUs,
            sel.ShowCredits,
            sel.ExitPanelActive,
        };
        // Rows are 62 apart and 52 high, leaving a gap of 10. The first row, Play, gets its own
        // colour.
        for (int i = 0; i < names.Length; i++)
            UiKit.Button(mm, names[i], names[i], UiKit.Top, new Vector2(0, 130 + i * 62), new Vector2(320, 52), actions[i],
                i == 0 ? Palette.Leaf : Palette.Lake, 26);
        UiKit.IconButton(ui, "Back", "icon:back", UiKit.TopLeft, new Vector2(60, 60), onClick: () => SceneSwitch.To(scene.Runtime, SceneNames.MainMenu));

        // Level grid
        UiKit.Text(grid, "GridTitle", "Choose a level", UiKit.Top, new Vector2(0, 50), new Vector2(600, 50), 36, Palette.Sun, bold: true);
        // Indexed by level, like the buttons, so the selection script can find a level's lock by
        // the same number.
        var locks = new SceneObject[LevelCount];
        for (int i = 0; i < LevelCount; i++)
        {
            // The lambda needs its own copy: a for loop has one i for all its passes, so capturing
            // it would make every button ask for level 10.
            int level = i;
            // Five to a row. Level index 7 is column 2, row 1: x = -320 + 2 * 160 = 0 and y = 160
            // + 150 = 310, and its button reads 8.
            var pos = new Vector2(-320 + (i % 5) * 160, 160 + (i / 5) * 150);
            UiKit.Button(grid, "Level" + (i + 1), (i + 1).ToString(), UiKit.Top, pos, new Vector2(120, 120),
                () => { sel.PressLevel(level); sel.GotoObjectiveScreen(); }, Palette.Coral, 44);
            // The lock lies over the button and takes its touches.
            var lockPanel = UiKit.Panel(grid, "Lock" + (i + 1), UiKit.Top, pos, new Vector2(120, 120), Palette.Night.WithAlpha(0.8f));
            UiKit.Picture(lockPanel, "LockIcon", "icon:lock", UiKit.Center, Vector2.Zero, new Vector2(56, 56), Palette.TextDim);
            locks[i] = lockPanel;
        }
        var reward = UiKit.Button(grid, "UnlockNext", "Unlock next level", UiKit.Bottom, new Vector2(120, -50), new Vector2(300, 56),
            sel.UnlockWithAdvert, Palette.Sun, 24, icon: "icon:advert");
        var forward = UiKit.IconButton(grid, "PageForward", "icon:arrow-right", UiKit.Bottom, new Vector2(380, -50), 56, sel.ForwardButtonPress);
        var backward = UiKit.IconButton(grid, "PageBack", "icon:arrow-left", UiKit.Bottom, new Vector2(-380, -50), 56, sel.BackwardButtonPress);
        UiKit.Button(grid, "GridBack", "Back", UiKit.Bottom, new Vector2(-160, -50), new Vector2(180, 56), () => { grid.SetActive(false); sel.BackToMM(); }, Palette.Deep, 24);
        // The script switches a scene object on and off, not a text element, so the Owner is kept.
        var notAvailable = UiKit.Text(grid, "NoVideo", "No video available right now", UiKit.Bottom, new Vector2(120, -100), new Vector2(400, 30), 20, Palette.Danger).Owner;
        notAvailable.SetActive(false);

        // Objective screen
        var objective = UiKit.Panel(ui, "ObjectiveScreen", UiKit.Center, Vector2.Zero, new Vector2(820, 460), Palette.PanelSolid);
        UiKit.Text(objective, "ObjectiveTitle", "Objective", UiKit.Top, new Vector2(0, 50), new Vector2(600, 50), 38, Palette.Sun, bold: true);
        var objectiveText = UiKit.Text(objective, "ObjectiveText", "", UiKit.Top, new Vector2(0, 190), new Vector2(740, 200), 24, Palette.Foam);
        // PlayString hands over the scene name before StartGameplay runs; keep that order.
        UiKit.Button(objective, "Start", "Start", UiKit.Bottom, new Vector2(120, -60), new Vector2(200, 64),
            () => { sel.PlayString(SceneNames.ChallengeLevel); sel.StartGameplay(); }, Palette.Leaf, 30);
        // Back leads to the level grid even when the level was picked from a chapter, since the
        // chapter panel closes itself on that path.
        UiKit.Button(objective, "ObjectiveBack", "Back", UiKit.Bottom, new Vector2(-120, -60), new Vector2(200, 64),
            () => { objective.SetActive(false); grid.SetActive(true); }, Palette.Deep, 26);
        objective.SetActive(false);

        BuildChapters(scene, chapters, sel, mm);
        chapters.SetActive(false);
        // The menu card steps aside while the level grid, the objective screen or the chapters show.
        var mmGroup = mm.Get<PanelGroup>() ?? mm.Add<PanelGroup>();
        foreach (var over in new[] { grid, objective, chapters })
            over.Add<scenery.VeilWhileOpen>(v => v.target = mmGroup);

        // Credits (the desktop has no credits movie); a touch anywhere closes them
        var credits = UiKit.Fill(ui, "CreditsPanel", Palette.Night.WithAlpha(0.95f));
        // The fill has to catch touches itself for the Button added to it to be pressed.
        credits.Get<Image>()!.RaycastTarget = true;
        credits.Add<Button>().OnClick.Add(() => credits.SetActive(false));
        UiKit.Text(credits, "CreditsTitle", "Reelmoor", UiKit.Center, new Vector2(0, -150), new Vector2(600, 70), 48, Palette.Sun, bold: true);
        UiKit.Text(credits, "CreditsText", "Made by the Reelmoor team\nGame design, code, art and sound\nwith thanks to every angler who played",
            UiKit.Center, new Vector2(0, 0), new Vector2(800, 160), 26, Palette.Foam);
        UiKit.Text(credits, "CreditsHint", "Tap to close", UiKit.Center, new Vector2(0, 180), new Vector2(400, 40), 20, Palette.Foam);
        credits.SetActive(false);
        sel.creditsPanel = credits;

        // Exit dialog and loading overlay
        // A shade behind the question, so the menu under it takes no presses while it is asked.
        var exit = UiKit.Fill(ui, "ExitDialog", Palette.Shade);
        var exitCard = UiKit.Panel(exit, "ExitDialog Card", UiKit.Center, Vector2.Zero, new Vector2(520, 260), Palette.PanelSolid);
        UiKit.Text(exitCard, "ExitQuestion", "Leave Reelmoor?", UiKit.Top, new Vector2(0, 70), new Vector2(480, 50), 34, Palette.Foam, bold: true);
        // The dialog is opened through sel but answered through small, which is why both scripts
        // are given the exit panel below.
        UiKit.Button(exitCard, "ExitYes", "Quit", UiKit.Bottom, new Vector2(-110, -60), new Vector2(180, 60), small.Yes_Exit_Button, Palette.Danger);
        UiKit.Button(exitCard, "ExitNo", "Stay", UiKit.Bottom, new Vector2(110, -60), new Vector2(180, 60), small.No_Exit_Button, Palette.Leaf);
        var loadingPanel = UiKit.Fill(ui, "Loading", Palette.Night.WithAlpha(0.9f));
        UiKit.Text(loadingPanel, "LoadingText", "Loading...", UiKit.Center, Vector2.Zero, new Vector2(400, 60), 36, Palette.Foam);

        // The locks array and the panels are passed by reference, so the scripts act on the very
        // objects built above.
        sel.lvl_locks = locks;
        sel.MM = mm;
        sel.levelSelection = grid;
        sel.Loading = loadingPanel;
        sel.exitPanel = exit;
        sel.objectivePanel = objective;
        sel.forwardButton = forward.Owner;
        sel.backwardButton = backward.Owner;
        sel.rewardedVideoButton = reward.Owner;
        sel.notAvalible = notAvailable;
        sel.objectiveText = objectiveText;
        // The second script needs the same dialog and grid as the first; replace a panel in one
        // and the other must follow.
        small.ExitBG = exit;
        small.LevelSelection = grid;
    }

    /// <summary>
    /// Fills the chapter panel with three headings, each with a hidden strip of three level
    /// buttons. Picking a heading calls OnChapterSelected with its index, which the manager can
    /// look up in the two arrays set at the end; sel and mainPanel serve the level buttons and
    /// Back.
    /// </summary>
    private static void BuildChapters(Scene scene, SceneObject panel, LevelSelectionScript sel, SceneObject mainPanel)
    {
        UiKit.Text(panel, "ChaptersTitle", "Chapters", UiKit.Top, new Vector2(0, 46), new Vector2(600, 50), 36, Palette.Sun, bold: true);
        var view = UiKit.Group(panel, "ChapterView", UiKit.Center, new Vector2(0, 20), new Vector2(940, 340));
        var scroll = view.Add<ScrollView>();
        // The chapters lie side by side, so the view scrolls sideways only.
        scroll.Vertical = false;
        var list = panel.Add<mChapterSelectionManager>();
        list.scrollbar = scroll;
        string[] titles = { "The Harbour", "The Reed Banks", "The Open Moor" };
        // Both arrays and the loop use 3, matching titles; adding a chapter means changing all
        // four.
        var chapterObjects = new SceneObject[3];
        var contents = new SceneObject[3];
        for (int c = 0; c < 3; c++)
        {
            int chap = c;
            // Centres fall at x = -300, 0 and 300. The tweens below are worked out from this same
            // point, so moving a chapter here moves its animation too.
            var x = new Vector2(-300 + c * 300, -60);
            var b = UiKit.Button(view, "Chapter" + (c + 1), titles[c], UiKit.Center, x, new Vector2(260, 90), () => list.OnChapterSelected(chap), Palette.Lake, 26);
            // Two tweens on one button: it grows by a tenth while its y goes from -60 to -80.
            AddTween(b.Owner, UiTween.TweenKind.Scale, Vector2.One, new Vector2(1.1f, 1.1f));
            AddTween(b.Owner, UiTween.TweenKind.Position, x, x + new Vector2(0, -20));
            var content = UiKit.Panel(view, "ChapterContent" + (c + 1), UiKit.Center, x + new Vector2(0, 90), new Vector2(260, 110), Palette.Deep);
            // Ends at the position the strip was built with, after a slide of 30.
            AddTween(content, UiTween.TweenKind.Position, x + new Vector2(0, 60), x + new Vector2(0, 90));
            for (int k = 0; k < 3; k++)
            {
                // Chapters take three consecutive levels: c = 1, k = 2 gives index 5, labelled 6.
                // The cap keeps the index inside the grid's range. Declared inside the loop, level
                // is separate for each lambda.
                int level = Math.Min(c * 3 + k, LevelCount - 1);
                UiKit.Button(content, $"Chapter{c + 1}Level{k + 1}", (level + 1).ToString(), UiKit.Center, new Vector2(-80 + k * 80, 0), new Vector2(64, 64),
                    () => { sel.PressLevel(level); sel.GotoObjectiveScreen(); panel.SetActive(false); }, Palette.Coral, 28);
            }
            content.SetActive(false);
            chapterObjects[c] = b.Owner;
            contents[c] = content;
        }
        // Position c in both arrays is the same chapter, in the order of the index sent by the
        // buttons.
        list.chapters = chapterObjects;
        list.perChapterContent = contents;
        // In the corner, clear of the menu's buttons: a quick second press must not land on the menu it reopens.
        UiKit.Button(panel, "ChaptersBack", "Back", UiKit.TopLeft, new Vector2(24, 24), new Vector2(170, 56), () => { panel.SetActive(false); mainPanel.SetActive(true); }, Palette.Deep, 24);
    }

    /// <summary>
    /// Adds a new UiTween on each call, so an object can carry several kinds at once. From and To
    /// are factors for Scale and panel coordinates for Position.
    /// </summary>
    private static void AddTween(SceneObject o, UiTween.TweenKind kind, Vector2 from, Vector2 to)
    {
        var t = o.Add<UiTween>();
        t.Kind = kind;
        t.From = from;
        t.To = to;
    }
}
