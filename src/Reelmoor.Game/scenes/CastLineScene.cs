using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.fishing;
using Reelmoor.Game.fishing.castline;
using Reelmoor.Game.levels;
using Reelmoor.Game.flow;
using Reelmoor.Game.data;

namespace Reelmoor.Game.scenes;

/// "CastLine": the angler cast-line screen. Stop the swinging bar to cast, hold REEL, and fire the
/// chosen angler's special from the angler button, which then refills for five seconds.
public static class CastLineScene
{
    public const string Name = SceneNames.CastLine;

    public static void Build(Scene scene)
    {
        var cam = HarbourBackdrop.Build(scene);
        cam.Transform.Position = new Vector3(2, 3.2f, -9);
        cam.Transform.LookAt(new Vector3(0, 1, 6));

        var controller = scene.Create("CastLineController").Add<GameManagerFishGame>();

        // The rod: butt, blank and reel, and the line's guide points up to the tip.
        var rod = scene.Create("Rod");
        rod.Transform.Position = new Vector3(2.6f, 0.6f, -5.5f);
        rod.Transform.LocalEulerDegrees = new Vector3(-35, -15, 0);
        HarbourBackdrop.Part(scene, "RodBlank", ArenaMeshes.Box, new Vector3(0, 1.6f, 0), new Vector3(0.06f, 3.4f, 0.06f), Colour.Hex(0x2B2B2B), Shading.Lit, rod);
        HarbourBackdrop.Part(scene, "RodGrip", ArenaMeshes.Box, new Vector3(0, 0.2f, 0), new Vector3(0.12f, 0.6f, 0.12f), Colour.Hex(0x9C6B43), Shading.Lit, rod);
        var reel = HarbourBackdrop.Part(scene, "ReelBody", ArenaMeshes.Sphere, new Vector3(0.12f, 0.5f, 0), new Vector3(0.22f), Palette.Sun, Shading.Lit, rod);
        var handle = HarbourBackdrop.Part(scene, "ReelHandle", ArenaMeshes.Box, new Vector3(0.15f, 0, 0), new Vector3(0.5f, 0.1f, 0.1f), Palette.Foam, Shading.Lit, reel);
        var rotor = HarbourBackdrop.Part(scene, "Rotor", ArenaMeshes.Ring, new Vector3(0, 0, 0), new Vector3(1.2f), Palette.Coral, Shading.Lit, reel);
        var points = new List<Transform>();
        for (int i = 0; i < 6; i++)
        {
            var p = scene.Create("Guide" + i, rod);
            p.Transform.LocalPosition = new Vector3(0, 0.5f + i * 0.6f, 0);
            points.Add(p.Transform);
        }
        var idleLine = HarbourBackdrop.Part(scene, "IdleLine", ArenaMeshes.Box, new Vector3(0, 2.4f, -0.05f), new Vector3(0.01f, 0.8f, 0.01f), Palette.Foam, Shading.Unlit, rod);

        // The hooked fish out on the water, with one effect per angler.
        var fish = HarbourBackdrop.Part(scene, "HookedFish", ArenaMeshes.Sphere, new Vector3(-1, 0.1f, 9), new Vector3(1.1f, 0.5f, 0.5f), Palette.Shallow, Shading.Glass);
        var bob = fish.Add<FloatingUpDown>();
        bob.amplitude = 0.15f;
        bob.speed = 2.2f;
        var effects = new List<SceneObject>();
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
        spinHandle.DegreesPerSecond = new Vector3(720, 0, 0);
        spinHandle.Enabled = false;
        var spinRotor = rotor.Add<SpinTween>();
        spinRotor.DegreesPerSecond = new Vector3(0, 0, 360);
        spinRotor.Enabled = false;
        rodScript.reelTrandform = spinHandle;
        rodScript.rotorTransform = spinRotor;

        // The interface
        var ui = UiKit.Canvas(scene, "CastLineCanvas");
        ui.Add<ButtonSounds>(s => s.except = new[] { "Cast", "Reel" });
        var fx2 = ui.Add<AudioSource>();
        var reelSound = scene.Create("ReelSound", ui).Add<AudioSource>();
        reelSound.Clip = ClipSynth.Get("bubble");
        reelSound.Loop = true;

        var slider = UiKit.Slider(ui, "CastSlider", new Vector2(0f, 0.5f), new Vector2(90, 0), new Vector2(44, 420), 0, 2, 0);
        slider.Interactable = false;
        slider.ShowHandle = false;
        slider.FillColour = Palette.Sun;
        var tip = UiKit.Panel(ui, "TipDialog", UiKit.Top, new Vector2(0, 120), new Vector2(640, 70));
        UiKit.Text(tip, "TipText", "Tap CAST when the bar is full", UiKit.Center, Vector2.Zero, new Vector2(600, 60), 28, Palette.Foam);
        var rating = UiKit.Text(ui, "CastRating", "", UiKit.Center, new Vector2(0, -160), new Vector2(600, 90), 64, Palette.Sun, bold: true);
        rating.Owner.SetActive(false);

        var cast = UiKit.Button(ui, "Cast", "CAST", UiKit.BottomRight, new Vector2(-150, -120), new Vector2(200, 110), controller.CastFishLineRod, Palette.Coral, 38);
        cast.OnClick.Add(() => fx2.PlayOneShot(ClipSynth.Get("click")));
        var reelButton = UiKit.Button(ui, "Reel", "REEL", UiKit.BottomRight, new Vector2(-380, -120), new Vector2(200, 110), colour: Palette.Lake, fontSize: 38);
        reelButton.OnPress.Add(controller.OnPointerDownReelButton);
        reelButton.OnRelease.Add(controller.OnPointerUpReelButton);

        var angler = UiKit.Button(ui, "Angler", "", UiKit.BottomLeft, new Vector2(300, -120), new Vector2(120, 120), controller.OnAnglerButtonClick, Palette.Deep, icon: null);
        UiKit.Picture(angler.Owner, "AnglerIcon", "icon:angler", UiKit.Center, Vector2.Zero, new Vector2(80, 80));
        var refill = UiKit.Slider(angler.Owner, "AnglerRefill", UiKit.Bottom, new Vector2(0, 16), new Vector2(120, 12), -0.5f, AnglerButtonController.RefillSeconds, 0);
        refill.Interactable = false;
        refill.ShowHandle = false;
        var anglerRefill = angler.Owner.Add<AnglerButtonController>();
        anglerRefill.refillImage = refill;
        anglerRefill.button = angler;
        angler.OnClick.Add(anglerRefill.OnAnglerButtonClick);

        UiKit.IconButton(ui, "Back", "icon:back", UiKit.TopLeft, new Vector2(60, 60), onClick: () => SceneSwitch.To(scene.Runtime, SceneNames.MainMenu));

        controller.fishLineCastSlider = slider;
        controller.fishCaughtText = rating;
        controller.castButton = cast.Owner;
        controller.reelButton = reelButton.Owner;
        controller.tipDialog = tip;
        controller.anglerButton = angler.Owner;
        controller.soundFxAudioSource = fx2;
        controller.reelAudioSource = reelSound;
    }
}
