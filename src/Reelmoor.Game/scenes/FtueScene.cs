/*
 * Builds the first-play scene in a single call: the harbour, three cut-scene cameras, the caption
 * overlay, six drifting crates and the story box. Cameras and overlays are left switched off, and
 * events join the stages. The start event of StoryIntroPlot has the director tell the story, the
 * story's completion calls director.StoryOver, and the cut-scene's end calls director.Finish. The
 * director reaches the cut-scene through its CutScene field, so that is set here, before the
 * events can fire.
 */
using Reelmoor.Game.audio;
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.scenes;

/// "FTUE": the first play of the harbour challenges: the story (told once), then a short
/// cut-scene over the harbour with captions; a skip ends it, and the first level starts.
public static class FtueScene
{
    public static void Build(Scene scene)
    {
        HarbourBackdrop.Build(scene);
        var director = scene.Create("FtueDirector").Add<FtueDirector>();

        var rig = scene.Create("CutSceneCameras");
        // Camera position first, then the point it looks at. A shot's index also picks its camera
        // and its captions in lines, so a new shot needs a matching entry there.
        var shots = new[]
        {
            (new Vector3(-12, 3, -6), new Vector3(0, 0, 6)),
            (new Vector3(-3, 6, -13), new Vector3(-3, 0, 8)),   // looking straight along the water: a level horizon
            (new Vector3(0, 2.5f, -9), new Vector3(2, 0.5f, 10)),
        };
        var cams = new SceneObject[shots.Length];
        for (int i = 0; i < shots.Length; i++)
        {
            var c = scene.Create("Shot" + (i + 1), rig);
            c.Transform.Position = shots[i].Item1;
            c.Transform.LookAt(shots[i].Item2);
            c.Add<CameraRig>().Priority = 20;
            c.SetActive(false);
            cams[i] = c;
        }

        var ui = UiKit.Canvas(scene, "FtueCanvas");
        ui.Add<ButtonSounds>();
        var cutUi = UiKit.Group(ui, "CutSceneUI");
        UiKit.Fill(cutUi, "BarTop", Palette.Night).Get<UIRect>()!.Margins = new Vector4(0, 0, 0, 640);
        UiKit.Fill(cutUi, "BarBottom", Palette.Night).Get<UIRect>()!.Margins = new Vector4(0, 640, 0, 0);
        var captionBox = UiKit.Panel(cutUi, "CaptionBox", UiKit.Bottom, new Vector2(0, -95), new Vector2(900, 100), Palette.Shade);
        var caption = UiKit.Text(captionBox, "Caption", "", UiKit.Center, Vector2.Zero, new Vector2(860, 90), 28, Palette.Foam);
        // CaptionBox and the cut-scene manager below share this one text element. The box's fader
        // starts at 0, so no empty panel shows before the first caption.
        captionBox.Add<CaptionBox>(b => { b.caption = caption; b.group = UiKit.GroupFader(captionBox, 0f); });
        cutUi.SetActive(false);

        var cut = scene.Create("CutScene").Add<CutSceneManager>();
        cut.Owner.Add<AudioSource>().Clip = GameClips.Get("bubble");
        // Left to start by itself, the cut-scene would run underneath the story.
        cut.PlayOnStart = false;
        cut.CutSceneUI = cutUi;
        cut.CutSceneCamera = rig;
        cut.CutSceneText = caption;
        string[][] lines =
        {
            new[] { "Dawn over Reelmoor harbour.", "The night's storm has scattered the fishermen's crates." },
            new[] { "Out past the jetty they bob on the tide..." },
            new[] { "Haul them in before the tide turns!" },
        };
        const float stateSeconds = 5f, typing = 0.03f;
        for (int i = 0; i < shots.Length; i++)
        {
            // Each caption stays up for its share of the shot, less its typing, so the box is never empty mid-shot.
            float share = stateSeconds / lines[i].Length;
            // The 0.3 covers the 0.2 s lead-in plus a small gap. In the first shot share is 2.5 s:
            // the 27-letter line stays 2.5 - 0.3 - 0.81 = 1.39 s, while the 55-letter one would
            // get 0.55 s and is raised to the 0.8 s floor.
            cut.SceneStates.Add(new CutSceneState
            {
                StateTime = stateSeconds,
                vCam = cams[i],
                texts = lines[i].Select(t => new StateText { sText = t, TimeBeforeShow = 0.2f, TimeToShow = MathF.Max(0.8f, share - 0.3f - t.Length * typing) }).ToArray(),
            });
        }

        // The storm's scattered crates, bobbing out past the jetty.
        for (int i = 0; i < 6; i++)
        {
            // Crates run from x = -6 to 6 in steps of 2.4, with depth cycling through 3, 5.5 and
            // 8, so they look strewn yet stay the same on every run.
            var crate = HarbourBackdrop.Part(scene, "DriftCrate" + i, ArenaMeshes.Box, new Vector3(-6 + i * 2.4f, 0.15f, 3 + (i % 3) * 2.5f),
                new Vector3(0.7f), Colour.Hex(0xA8743F), Engine.Visuals.Shading.Lit);
            crate.Transform.LocalEulerDegrees = new Vector3(0, i * 37, 0);
            var bob = crate.Add<fishing.castline.FloatingUpDown>();
            bob.amplitude = 0.08f;
            // A different speed per crate, 1.5 up to 2.5, keeps them from bobbing in step.
            bob.speed = 1.5f + i * 0.2f;
        }
        cut.CutSceneOverEvent.Add(director.Finish);
        director.CutScene = cut;
        // Being a child of cutUi, the button shows and hides with the captions.
        UiKit.Button(cutUi, "SkipCutScene", "Skip", UiKit.TopRight, new Vector2(-40, 95), new Vector2(160, 56), cut.FinishCutScene, Palette.Deep, 24);

        // The story, told once: typed in real time with the harbour held still.
        var storyBox = UiKit.Fill(ui, "StoryTeller", Palette.Night.WithAlpha(0.85f));
        UiKit.Picture(storyBox, "StoryLogo", GameSprites.Logo, UiKit.Top, new Vector2(0, 120), new Vector2(400, 170));
        var message = UiKit.Panel(storyBox, "StoryMessage", UiKit.Center, new Vector2(0, 60), new Vector2(900, 180));
        var storyText = UiKit.Text(message, "StoryText", "", UiKit.Center, Vector2.Zero, new Vector2(860, 160), 30, Palette.Foam);
        var story = storyBox.Add<mTextAnim>();
        story.msgOuterGO = message;
        story.msgTextElement = storyText;
        story.pauseTime = true;
        story.textStrings = new[]
        {
            new TextAnimator { MSGText = "Every angler on the moor knows old Maren's harbour.", waitAtStart = 1f },
            new TextAnimator { MSGText = "Keep it tidy, she says, and the fish will come to you.", waitAtStart = 1f },
        };
        story.TextAnimationComplete.Add(() => storyBox.SetActive(false));
        // Two handlers share the completion event: one clears the story box off the screen, the
        // other tells the director to move on.
        story.TextAnimationComplete.Add(director.StoryOver);
        UiKit.Button(storyBox, "SkipStory", "Skip", UiKit.BottomRight, new Vector2(-40, -40), new Vector2(160, 56), story.SkipButtonPress, Palette.Deep, 24);
        storyBox.SetActive(false);

        var intro = scene.Create("StoryIntro").Add<StoryIntroPlot>();
        intro.storyTellerPlot = storyBox;
        // The plot sits on its own object because the story box starts inactive.
        intro.OnStartEvent.Add(() => director.TellStory(story));
    }
}
