/*
 * Builds the cast-line screen in one pass: the harbour backdrop and camera, the rod with its reel,
 * the hooked fish with its particle effects, then the interface. GameManagerFishGame takes the
 * cast, reel and special input, CastLineRound receives the fight's bars, texts and fish path, and
 * RodScript and StringFishScript hold the moving parts of rod and fish. Build only creates objects
 * and joins them by setting fields. Buttons are bound to the controller's methods well before its
 * own fields are filled at the end, so nothing here may call those methods while building.
 */
using Reelmoor.Game.audio;
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing.castline;
using Reelmoor.Game.fishing.results;
using Reelmoor.Game.fishing;
using Reelmoor.Game.flow;
using Reelmoor.Game.levels;

namespace Reelmoor.Game.scenes;

/// "CastLine": the angler cast-line screen. Stop the swinging bar to cast, then reel the fish in to
/// the jetty before the clock runs out: hold REEL, let go while it runs, and fire the chosen
/// angler's special, which then refills for five seconds.
public static class CastLineScene
{
    /// <summary>
    /// The Cast again button uses this same name to load the scene over again.
    /// </summary>
    public const string Name = SceneNames.CastLine;

    public static void Build(Scene scene)
    {
        var cam = HarbourBackdrop.Build(scene);
        cam.Transform.Position = new Vector3(2, 3.2f, -9);
        cam.Transform.LookAt(new Vector3(0, 1, 6));

        // Made before the interface because the Cast, Reel and Angler buttons below need its
        // methods as handlers. Its references to those controls can only be set once they exist,
        // at the end of Build.
        var controller = scene.Create("CastLineController").Add<GameManagerFishGame>();

        // The rod: a tapered cane blank on a cork grip, the reel on its side where the player sees it turn.
        var rod = scene.Create("Rod");
        rod.Transform.Position = new Vector3(2.2f, 1.9f, -6.2f);
        rod.Transform.LocalEulerDegrees = new Vector3(-52, 0, 13);
        HarbourBackdrop.Part(scene, "RodBlank", art.GameMeshes.RodSegment(3.2f, 0.03f, 0.008f, Colour.White), new Vector3(0, 0.3f, 0), Vector3.One, Colour.Hex(0xC98B4E), Shading.Lit, rod);
        HarbourBackdrop.Part(scene, "RodGrip", art.GameMeshes.RodSegment(0.6f, 0.045f, 0.035f, Colour.White), new Vector3(0, -0.3f, 0), Vector3.One, Colour.Hex(0x8A5A34), Shading.Lit, rod);
        var reel = HarbourBackdrop.Part(scene, "ReelBody", MeshFactory.Cylinder(0.16f, 0.1f, Colour.White, 16), new Vector3(0.16f, 0.2f, 0), Vector3.One, Palette.Sun, Shading.Lit, rod);
        // The quarter turn about Z lays the reel's local Y axis across the rod. The Y offsets of
        // its children (0.09 for the handle, 0.06 for the rotor) therefore push them out sideways
        // from the rod, not along it.
        reel.Transform.LocalEulerDegrees = new Vector3(0, 0, 90);
        var handle = HarbourBackdrop.Part(scene, "ReelHandle", ArenaMeshes.Box, new Vector3(0, 0.09f, 0.08f), new Vector3(0.03f, 0.03f, 0.22f), Palette.Foam, Shading.Lit, reel);
        HarbourBackdrop.Part(scene, "ReelKnob", ArenaMeshes.Sphere, new Vector3(0, 0, 0.11f), new Vector3(0.07f), Palette.Coral, Shading.Lit, handle);
        var rotor = HarbourBackdrop.Part(scene, "Rotor", ArenaMeshes.Ring, new Vector3(0, 0.06f, 0), new Vector3(0.34f), Palette.Coral, Shading.Lit, reel);
        var points = new List<Transform>();
        for (int i = 0; i < 6; i++)
        {
            var p = scene.Create("Guide" + i, rod);
            // Six empty markers spaced 0.58 apart along the blank, at local y 0.3, 0.88, 1.46,
            // 2.04, 2.62 and 3.2. RodScript gets them in this order, butt to tip, as the points
            // for the line, so the order must be kept.
            p.Transform.LocalPosition = new Vector3(0, 0.3f + i * 0.58f, 0);
            points.Add(p.Transform);
        }
        // A thin box 0.8 long centred at y 3.1, so it covers y 2.7 to 3.5 near the tip. It is the
        // string visible at the start, while the LineRenderer added to the rod below is still
        // disabled.
        var idleLine = HarbourBackdrop.Part(scene, "IdleLine", ArenaMeshes.Box, new Vector3(0, 3.1f, -0.05f), new Vector3(0.008f, 0.8f, 0.008f), Palette.Foam, Shading.Unlit, rod);

        // The hooked fish out on the water (it comes in as it is reeled), with one effect per angler.
        var far = new Vector3(-1.2f, 0.05f, 12f);
        // Both points serve twice: the fish is created at the far one, and CastLineRound gets the
        // same pair as the ends of the fish's path. Changing them here keeps the starting place
        // and the path in step.
        var near = new Vector3(1.4f, 0.05f, -2.5f);
        var fish = HarbourBackdrop.Part(scene, "HookedFish", art.GameMeshes.Fish(1.3f, 0.5f, Colour.Hex(0x3E7CB1), Colour.Hex(0xE8F0E0), Colour.Hex(0x2B5A86)),
            far, Vector3.One, Colour.White, Shading.Lit);
        fish.Transform.LocalEulerDegrees = new Vector3(0, 160, 0);
        var bob = fish.Add<FloatingUpDown>();
        bob.amplitude = 0.15f;
        bob.speed = 2.2f;
        // A child of the fish, so the spray follows it in. CastLineRound holds this object as
        // runSplash.
        var splash = scene.Create("RunSplash", fish);
        var splashFx = splash.Add<ParticleEmitter>();
        splashFx.StartColour = Palette.Foam;
        // The end colour is the start colour with zero alpha, so particles fade out without
        // shifting hue; the angler effects do the same.
        splashFx.EndColour = Palette.Foam.WithAlpha(0);
        splashFx.RatePerSecond = 60;
        splashFx.StartVelocity = new Vector3(0, 3f, 0);
        splashFx.Spread = 2f;
        var effects = new List<SceneObject>();
        // One emitter is made for each colour, and the list order becomes the index order of
        // anglerParticels. Reordering the colours changes which index shows which effect. All five
        // start inactive.
        var tints = new[] { Palette.Sun, Palette.Coral, Palette.Leaf, Palette.Foam, Colour.Hex(0x9B7BFF) };
        for (int i = 0; i < tints.Length; i++)
        {
            var fx = scene.Create("AnglerEffect" + i, fish);
            var em = fx.Add<ParticleEmitter>();
            em.StartColour = tints[i];
            em.EndColour = tints[i].WithAlpha(0);
            em.RatePerSecond = 40;
            em.StartVelocity = new Vector3(0, 2.5f, 0);
            em.Spread = 1.2f;
            fx.SetActive(false);
            effects.Add(fx);
        }
        var fishScript = fish.Add<StringFishScript>();
        fishScript.anglerParticels = effects.ToArray();

        var line = rod.Add<LineRenderer>();
        line.Colour = Palette.Foam;
        line.Enabled = false;
        var rodScript = rod.Add<RodScript>();
        rodScript.fishingRodString = idleLine;
        rodScript.linerenderPoints = points.ToArray();
        rodScript.fishCaughtPoint = fish.Transform;
        rodScript.animator = rod.Add<Animator>();
        var spinHandle = handle.Add<SpinTween>();
        // Two turns a second for the handle, against one for the rotor, whose Z axis is the normal
        // of the flat ring, so it spins within its own plane. Both tweens start disabled, and
        // RodScript is given them to control.
        spinHandle.DegreesPerSecond = new Vector3(720, 0, 0);
        spinHandle.Enabled = false;
        var spinRotor = rotor.Add<SpinTween>();
        spinRotor.DegreesPerSecond = new Vector3(0, 0, 360);
        spinRotor.Enabled = false;
        rodScript.reelTrandform = spinHandle;
        rodScript.rotorTransform = spinRotor;

        // The interface
        var ui = UiKit.Canvas(scene, "CastLineCanvas");
        // The exceptions are matched by object name, so they must equal the names given to the two
        // buttons below. Cast plays its own click through fx2 and would otherwise sound twice.
        ui.Add<ButtonSounds>(s => s.except = new[] { "Cast", "Reel" });
        var fx2 = ui.Add<AudioSource>();
        // The looping reel sound has a source of its own, apart from the one-shot effects on fx2,
        // so that starting or stopping the loop leaves those effects alone.
        var reelSound = scene.Create("ReelSound", ui).Add<AudioSource>();
        reelSound.Clip = GameClips.Get("bubble");
        reelSound.Loop = true;

        var slider = UiKit.Slider(ui, "CastSlider", new Vector2(0f, 0.5f), new Vector2(90, 0), new Vector2(44, 420), 0, 2, 0);
        // The slider only displays the swinging bar, with a range of 0 to 2. Leaving it
        // interactive would let the player drag the bar to the top.
        slider.Interactable = false;
        slider.ShowHandle = false;
        slider.FillColour = Palette.Sun;
        var tip = UiKit.Panel(ui, "TipDialog", UiKit.Top, new Vector2(0, 120), new Vector2(640, 70));
        UiKit.Text(tip, "TipText", "Stop the bar at the top: tap CAST (C)", UiKit.Center, Vector2.Zero, new Vector2(600, 60), 28, Palette.Foam);
        var rating = UiKit.Text(ui, "CastRating", "", UiKit.Center, new Vector2(0, -150), new Vector2(600, 90), 64, Palette.Sun, bold: true);
        rating.Owner.SetActive(false);
        var status = UiKit.Text(ui, "Status", "", UiKit.Top, new Vector2(0, 112), new Vector2(900, 44), 30, Palette.Foam, bold: true);

        var cast = UiKit.Button(ui, "Cast", "CAST", UiKit.BottomRight, new Vector2(-150, -120), new Vector2(200, 110), controller.CastFishLineRod, Palette.Coral, 38);
        cast.OnClick.Add(() => fx2.PlayOneShot(GameClips.Get("click")));

        // The fight: how far the fish is, the clock, the line's strain, REEL and the angler's special.
        var fightHud = UiKit.Group(ui, "FightHud");
        var bar = UiKit.Panel(fightHud, "FightPanel", UiKit.Top, new Vector2(0, 18), new Vector2(620, 84));
        var distanceText = UiKit.Text(bar, "DistanceText", "", UiKit.TopLeft, new Vector2(24, 8), new Vector2(420, 32), 24, Palette.Foam, TextAlign.Left, true);
        var timerText = UiKit.Text(bar, "TimerText", "", UiKit.TopRight, new Vector2(-24, 8), new Vector2(140, 32), 24, Palette.Sun, TextAlign.Right, true);
        var distance = UiKit.Slider(bar, "DistanceBar", UiKit.TopLeft, new Vector2(24, 46), new Vector2(572, 24), 0, 1, 0);
        distance.Interactable = false;
        distance.ShowHandle = false;
        distance.FillColour = Palette.Leaf;
        var strainPanel = UiKit.Panel(fightHud, "StrainPanel", new Vector2(1f, 0.5f), new Vector2(-40, -70), new Vector2(70, 290));
        UiKit.Text(strainPanel, "StrainLabel", "LINE", UiKit.Top, new Vector2(0, 10), new Vector2(70, 24), 18, Palette.TextDim, bold: true);
        var strain = UiKit.Slider(strainPanel, "StrainBar", UiKit.Top, new Vector2(0, 44), new Vector2(30, 226), 0, 1, 0);
        strain.Interactable = false;
        strain.ShowHandle = false;
        strain.FillColour = Palette.Sun;
        var reelButton = UiKit.Button(fightHud, "Reel", "REEL", UiKit.BottomRight, new Vector2(-150, -120), new Vector2(220, 120), colour: Palette.Lake, fontSize: 38);
        // Reeling lasts as long as the button is held, so it needs both the press and the release
        // event; a click handler would fire only once per tap.
        reelButton.OnPress.Add(controller.OnPointerDownReelButton);
        reelButton.OnRelease.Add(controller.OnPointerUpReelButton);
        // The key letters in this hint, in the tip and under the special are fixed text. They have
        // to be edited by hand if the keys handled by CastLineKeys change.
        UiKit.Text(fightHud, "ReelHint", "hold - R", UiKit.BottomRight, new Vector2(-150, -36), new Vector2(220, 30), 20, Palette.Foam);

        var angler = UiKit.Button(fightHud, "Angler", "", UiKit.BottomLeft, new Vector2(150, -120), new Vector2(120, 120), controller.OnAnglerButtonClick, Palette.Deep, icon: null);
        UiKit.Picture(angler.Owner, "AnglerIcon", "icon:angler", UiKit.Center, Vector2.Zero, new Vector2(80, 80));
        // The range starts at -0.5 rather than 0, so the bar never looks quite empty at value 0:
        // with a refill of 5 seconds it shows 0.5 of 5.5, about 9 per cent.
        var refill = UiKit.Slider(angler.Owner, "AnglerRefill", UiKit.Bottom, new Vector2(0, 16), new Vector2(120, 12), -0.5f, AnglerButtonController.RefillSeconds, 0);
        refill.Interactable = false;
        refill.ShowHandle = false;
        var anglerRefill = angler.Owner.Add<AnglerButtonController>();
        anglerRefill.refillImage = refill;
        anglerRefill.button = angler;
        // A press on the special has two listeners: the controller, bound when the button was
        // made, and this component, which has the refill bar and the button itself.
        angler.OnClick.Add(anglerRefill.OnAnglerButtonClick);
        UiKit.Text(fightHud, "AnglerHint", "special - E", UiKit.BottomLeft, new Vector2(150, -36), new Vector2(220, 30), 20, Palette.Foam);

        UiKit.IconButton(ui, "Back", "icon:back", UiKit.TopLeft, new Vector2(60, 60), onClick: () => SceneSwitch.To(scene.Runtime, SceneNames.MainMenu));

        // The end of the round.
        var result = UiKit.Fill(ui, "ResultScreen", Palette.Shade);
        var card = UiKit.Panel(result, "ResultCard", UiKit.Center, Vector2.Zero, new Vector2(600, 330), Palette.PanelSolid);
        var resultTitle = UiKit.Text(card, "ResultTitle", "", UiKit.Top, new Vector2(0, 40), new Vector2(540, 60), 46, Palette.Sun, bold: true);
        var resultDetail = UiKit.Text(card, "ResultDetail", "", UiKit.Top, new Vector2(0, 118), new Vector2(540, 70), 26, Palette.Foam);
        // Playing again loads the scene by its own name, so a new round comes from a fresh Build
        // and no state has to be reset by hand.
        UiKit.Button(card, "CastAgain", "Cast again", UiKit.Bottom, new Vector2(-140, -36), new Vector2(240, 72), () => SceneSwitch.To(scene.Runtime, Name), Palette.Leaf, 30);
        UiKit.Button(card, "ResultMenu", "Menu", UiKit.Bottom, new Vector2(140, -36), new Vector2(240, 72), () => SceneSwitch.To(scene.Runtime, data.SceneNames.MainMenu), Palette.Lake, 30);

        // Hiding the group hides the distance, clock, strain, REEL and special together. The cast
        // slider, tip and Cast button are outside it and stay visible at the start.
        fightHud.SetActive(false);
        result.SetActive(false);
        // The round lives on an object of its own, not under the fight HUD or the result screen,
        // because both of those start inactive and it holds the references to them.
        var round = scene.Create("Round").Add<CastLineRound>();
        round.controller = controller;
        round.fish = fish.Transform;
        round.farPoint = far;
        round.nearPoint = near;
        round.distanceBar = distance;
        round.strainBar = strain;
        round.distanceText = distanceText;
        round.timerText = timerText;
        round.statusText = status;
        round.fightHud = fightHud;
        round.runSplash = splash;
        round.resultPanel = result;
        round.resultTitle = resultTitle;
        round.resultDetail = resultDetail;
        round.plainColour = Palette.Foam;
        round.goodColour = Palette.Sun;
        round.dangerColour = Palette.Danger;

        var keys = ui.Add<CastLineKeys>();
        keys.controller = controller;
        keys.cast = cast;
        keys.angler = angler;

        controller.fishLineCastSlider = slider;
        // Despite the field's name, this is the large CastRating label in the middle of the
        // screen, which starts hidden.
        controller.fishCaughtText = rating;
        controller.castButton = cast.Owner;
        controller.reelButton = reelButton.Owner;
        controller.tipDialog = tip;
        controller.anglerButton = angler.Owner;
        controller.soundFxAudioSource = fx2;
        controller.reelAudioSource = reelSound;
    }
}
