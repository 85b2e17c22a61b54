/*
 * Assembles one fishing run in three steps: builders create the sounds, world, interface and
 * dialogs, then references and figures are set on the shared components, then handlers are added
 * to their event lists. Control later passes from the cast button to rod.onThrowCalls, then
 * man.onCaughtEvents, jump.onCaughtEnds and fish.onJumpCalls, and ends in fish.onDeathCalls,
 * fish.onSnapCalls or world.Fail.onEscapeCalls. The level controller gm takes the outcome, while
 * man holds the catch and the result buttons. The panels and the click sounds come last because
 * they use what the earlier steps created and assigned.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;
using Reelmoor.Game.tutorials;
using Reelmoor.Game.data;

namespace Reelmoor.Game.scenes.gameplay;

/// "GamePlay" and "GamePlayFTUE" (build indices 4 and 5): one mission's fishing run. The sheet
/// below places the level controller, the scene manager, the world and the interface, sets their
/// figures and wires the run together: cast → bite → first leap → fight → landed or lost.
public static class GamePlayScene
{
    /// The species each mission shows, island by island (FishId order within a mission).
    public static readonly int[][] SpeciesByMission =
    [
        [0, 1, 2], [1, 2, 3], [2, 3, 4],
        [3, 4, 5], [4, 5, 6], [5, 6, 7],
        [6, 7, 8], [7, 8, 9], [6, 8, 9],
    ];

    /// <summary>
    /// Runs once to wire the scene; the lambdas added here run later, during play, and act on the
    /// locals they capture. A new component should be created before the first block that hands out
    /// its reference.
    /// </summary>
    public static void Build(Scene scene)
    {
        var gmObject = scene.Create("GameManager");
        var music = gmObject.Add<AudioSource>();
        music.Clip = scene.Runtime.Audio.Clips.Get("music-game");
        music.Loop = true;
        music.Volume = 0.45f;
        music.Bus = AudioBus.Music;
        var gm = gmObject.Add<GameManager>();

        // Sounds come first because the world builder takes them as an argument. The rest of the
        // method reads its parts from these four results.
        var sounds = GamePlaySounds.Build(scene);
        var world = GamePlayWorld.Build(scene, sounds);
        var hud = GamePlayHud.Build(scene);
        var dialogs = GamePlayDialogs.Build(scene);

        var tutorial = scene.Create("GameplayTutorial").Add<GameplayTutorialManager>();

        var managerObject = scene.Create("Manager");
        managerObject.Tag = Tags.Manager;
        var man = managerObject.Add<fishingManager>();
        // The filter and man.activeFishes both take world.Fish, so they work on the same set of
        // fish. Each row of SpeciesByMission has three species, the same figure as
        // man.noOfActiveFish; row 3, for example, is 3, 4, 5. Change the row width and that count
        // together.
        managerObject.Add<MissionFishFilter>(f => { f.speciesByMission = SpeciesByMission; f.fishes = world.Fish; });

        var qte = scene.Create("QTE").Add<QTEManager>();
        qte.cam = world.Camera;
        qte.gold = hud.Marks;

        var keys = scene.Create("Keyboard").Add<FishingKeys>();

        // ---- Level controller ----
        gm.PlayerControls = hud.Controls;
        gm.PauseDLG = dialogs.Pause;
        gm.LevelCompleteDLG = dialogs.Complete;
        gm.LevelFailDLG = dialogs.Fail;
        gm.RateUSDLG = dialogs.RateUs;
        gm.RevivePanel = dialogs.Revive;
        gm.Loading = dialogs.Loading;
        gm.WaitBeforeLF = 1.2f;
        gm.WaitBeforeLC = 1.6f;
        gm.ButtonClickAudioSource = sounds.Click;
        // The next level is this same scene again, so moving on reloads it rather than opening
        // another one.
        gm.nextLevelName = SceneNames.GamePlay;
        gm.envParent = world.EnvParent;
        gm.fishes = world.Fishes;
        gm.mainVCam = world.SurfaceRig;
        gm.baitPos = world.BaitPos;
        gm.tManager = tutorial;
        // Two more onFail handlers are added further down, beside the outcomes, to clear the swipe
        // prompt and call qte.resumeTime.
        gm.onFail.Add(sounds.FailJingle.PlayUnmuted);
        gm.onComplete.Add(sounds.WinJingle.PlayUnmuted);

        // ---- Scene manager ----
        man.activeFishes = world.Fish;
        man.noOfActiveFish = 3;
        man.onCaughtDelay = 0.4f;
        // Must be set before GamePlayPanels.Build, which copies man.economyBar into the result
        // dialog.
        man.economyBar = hud.EconomyBar;
        man.goldText = hud.GoldText;
        man.gemsText = hud.GemsText;
        man.addToAqraiumButton = dialogs.Keep.Owner;
        man.sellButton = dialogs.Sell.Owner;
        man.mainMenuButton = dialogs.AfterButtons;
        man.restartButton = dialogs.Restart.Owner;
        // Only the manager is set here; GamePlayPanels.Build fills in the result's picture, gems,
        // mission credit and window, so the dialog is complete only after that call.
        dialogs.Result.fishManager = man;
        dialogs.Failure.fishManager = man;

        // ---- Rod ----
        var rod = world.Rod;
        rod.throwDelay = 0.45f;
        rod.rodQTE = hud.Meter;
        rod.speed = 500f;
        rod.tension = 300f;
        // Applied after the speed and tension figures above, so a value it sets for the same field
        // replaces them.
        FightTuning.Apply(rod);
        rod.Perfect = hud.PerfectLabel.Owner;
        rod.Good = hud.GoodLabel.Owner;
        rod.perfect = sounds.Perfect;
        rod.radarManager = hud.Radar;
        // Found by name, so this has to stay below the builders, and renaming the object would
        // break the link.
        rod.rope = scene.Find("Rope");
        // Effects that belong to the throw go in this list, not on the cast button; the waiting
        // line, the float and the perfect-cast text join it below.
        rod.onThrowCalls.Add(world.BaitFlight.Throw);
        rod.onThrowCalls.Add(gm.throwEffectCamera);
        var dive = rod.Owner.Add<scenery.DiveAfterThrow>(d => d.rod = rod);
        rod.onThrowCalls.Add(dive.Dive);

        hud.Cast.OnClick.Add(rod.tt);
        hud.Cast.OnClick.Add(rod.throwRod);
        hud.Cast.OnClick.Add(() => hud.Radar.animState(0));
        hud.Cast.OnClick.Add(sounds.Cast.Play);
        hud.Cast.OnClick.Add(() => hud.CastPanel.SetActive(false));
        hud.Camera.OnClick.Add(rod.underGroundCameraMove);
        hud.Pause.OnClick.Add(gm.Pause);

        // ---- The hooked fish and its fight ----
        var fish = world.Hooked;
        FightTuning.Apply(fish);
        fish.hpSlider = hud.HpBar;
        fish.hpSliderSilhoute = hud.HpTrail;
        fish.tensionSlider = hud.TensionBar;
        fish.tensionSliderSilhoute = hud.TensionTrail;
        fish.tensionOutline = hud.TensionOutline;
        fish.fill = hud.HpFill;
        fish.fillSilhoute = hud.HpTrailFill;
        fish.logoHP = hud.LogoHp;
        fish.logoFill = hud.LogoFill;
        fish.hpMultiplyerText = hud.HpMultiplier;
        fish.dmgText = hud.DmgText;
        fish.critText = hud.CritText;
        fish.crit = hud.Crit;
        fish.fishOutline = hud.FishOutline;
        fish.snapsound = sounds.Snap;
        fish.Owner.Add<TensionWarningSound>(t => { t.fight = fish; t.source = sounds.Tension; });
        fish.tManager = tutorial;
        foreach (var w in world.Warnings) w.w = hud.RunWarning;

        // The reel button and its key drive the fish, the rod, the bait and the button's spin,
        // through the toggle that the "tap to reel" assist switches.
        var toggle = hud.Reel.Owner.Add<ReelToggle>(t => t.reelButton = hud.Reel);
        // The button and the key both enter through the toggle and nothing else listens to them
        // directly. A handler added straight to hud.Reel.OnPress would miss the key and bypass the
        // assist.
        hud.Reel.OnPress.Add(toggle.Press);
        keys.onReelDown.Add(toggle.Press);
        hud.Reel.OnRelease.Add(toggle.Release);
        keys.onReelUp.Add(toggle.Release);
        // Each handler here has its partner in the release loop below: reelDown with reelUp, Play
        // with Stop. Add them in pairs, or letting go would leave one part still reeling.
        foreach (var press in new[] { toggle.onReelDown })
        {
            press.Add(fish.reelDown);
            press.Add(rod.reelDown);
            press.Add(world.Bait.reelDown);
            press.Add(hud.ReelSpin.reelDown);
            press.Add(sounds.Reel.Play);
        }
        foreach (var release in new[] { toggle.onReelUp })
        {
            release.Add(fish.reelUp);
            release.Add(rod.reelUp);
            release.Add(world.Bait.reelUp);
            release.Add(hud.ReelSpin.reelUp);
            release.Add(sounds.Reel.Stop);
        }
        // The keys get the buttons themselves, while reeling is wired through the two events
        // above. The offer reference is added later by GamePlayPanels.Build, which finds this
        // object by the name "Keyboard".
        keys.castButton = hud.Cast;
        keys.powerUpButton = hud.PowerUp;
        keys.cameraButton = hud.Camera;
        keys.reelButton = hud.Reel;
        keys.pauseSettings = dialogs.PauseSettings;

        var power = hud.Power;
        FightTuning.Apply(power);
        power.Effects = world.PowerEffects;
        power.tManager = tutorial;
        hud.PowerUp.OnClick.Add(power.Fire);
        hud.PowerUp.OnClick.Add(sounds.Crit.Play);

        // The line's load, seen (the whine that rises with it is the tension sound's).
        world.Rod.Owner.Add<LineStrain>(l =>
        {
            // Reads the same fish and tension bar as the fight, and takes the line and pose from
            // the rod's own object, so both components must be there.
            l.fish = fish;
            l.line = world.Rod.Get<LineRenderer>();
            l.rod = world.Rod.Get<scenery.RodPose>();
            l.tensionBar = hud.TensionBar;
        });

        // The wait: the float bobs, bubbles rise and a line says a bite is coming.
        rod.onThrowCalls.Add(() => hud.WaitingLine.SetActive(true));
        rod.onThrowCalls.Add(() => world.Float.Owner.SetActive(true));
        // A perfect cast hooks the fish closer to the boat.
        rod.onThrowCalls.Add(() =>
        {
            // PerfectCast is read here for the text and again at the bite to place the fish, so it
            // has to keep its value from throw to bite.
            if (!rod.PerfectCast) return;
            hud.PerfectGain.Text = "Perfect cast: the fish bites closer to the boat";
            hud.PerfectGain.Owner.SetActive(true);
        });

        // ---- Bite, first leap, fight ----
        var jump = world.Jump;
        jump.fishIcon = hud.FishOutline;
        jump.Swipe = hud.SwipePrompt;
        jump.ReelButton = hud.Reel.Owner;
        // The jump's object must carry an Animator. The null check is waived here, so a missing
        // one would only fail at the first leap, when the trigger is set.
        var jumpAnim = jump.Owner.Get<Animator>()!;

        // The bite swaps the waiting view for the hooked fish and starts the first leap. The fight
        // interface stays out of this list: it appears only when jump.onCaughtEnds runs.
        man.onCaughtEvents.Add(fish.activate);
        man.onCaughtEvents.Add(() => hud.WaitingLine.SetActive(false));
        man.onCaughtEvents.Add(() => hud.BiteFlash.SetActive(true));
        man.onCaughtEvents.Add(world.Float.Bite);
        // Looked up at the moment of the bite; with no shaker in the scene the shake is simply
        // skipped.
        man.onCaughtEvents.Add(() => CameraShaker.Find(scene.Runtime)?.ShakeOnce(1.2f, 4f, 0f, 0.5f));
        // Moves the fish only after a perfect cast; otherwise its position is left alone.
        man.onCaughtEvents.Add(() => { if (rod.PerfectCast) fish.Transform.Position = GamePlayWorld.PerfectHookStart; });
        man.onCaughtEvents.Add(world.HookedModels.Show);
        man.onCaughtEvents.Add(rod.surfaceCameraMove);
        man.onCaughtEvents.Add(gm.caughtEffectCamera);
        man.onCaughtEvents.Add(sounds.Hit.Play);
        man.onCaughtEvents.Add(() => hud.Camera.Owner.SetActive(false));
        man.onCaughtEvents.Add(() => world.Fishes.Owner.SetActive(false));
        // The bait's reelDown and reelUp stay wired, so they are still called on the inactive bait
        // during the fight.
        man.onCaughtEvents.Add(() => world.Bait.Owner.SetActive(false));
        man.onCaughtEvents.Add(jump.FakeJump);
        man.onCaughtEvents.Add(() => hud.SwipePrompt.SetActive(true));
        // Turned off again on three paths: the end of the first leap, a missed leap and a swipe.
        man.onCaughtEvents.Add(() => tutorial.swipeUpState(true));

        jump.onCaughtEnds.Add(() => hud.SwipePrompt.SetActive(false));
        jump.onCaughtEnds.Add(() => tutorial.swipeUpState(false));
        jump.onCaughtEnds.Add(() => hud.FightHud.SetActive(true));

        fish.onJumpCalls.Add(() => jumpAnim.SetTrigger(AnimatorParams.Jump));
        fish.onJumpCalls.Add(sounds.Splash.Play);
        fish.onJumpCalls.Add(() => hud.SwipePrompt.SetActive(true));
        // Returns the handler that a swipe runs, so it must be called before hud.Swipe is wired
        // below.
        var swipeHit = LeapWiring.Wire(fish, qte, jump);
        fish.onJumpCalls.Add(jump.Jump);
        // A missed leap costs some of the damage, not the fish.
        qte.onMissed.Add(() => hud.SwipePrompt.SetActive(false));
        qte.onMissed.Add(() => tutorial.swipeUpState(false));
        qte.onMissed.Add(() => hud.LeapMissed.SetActive(true));

        hud.Swipe.onSwiped.Add(swipeHit);
        hud.Swipe.onSwiped.Add(sounds.Crit.Play);
        hud.Swipe.onSwiped.Add(() => tutorial.swipeUpState(false));

        // ---- Outcomes: landed opens the result; a snap or an escape fails the level ----
        fish.onDeathCalls.Add(() => hud.FightHud.SetActive(false));
        fish.onDeathCalls.Add(() => hud.SwipePrompt.SetActive(false));
        // Landing calls this here and failure calls it through gm.onFail, so both endings release
        // the time held for a leap.
        fish.onDeathCalls.Add(qte.resumeTime);
        // The run can end with the reel still held and no release event, so landing, snap and
        // escape each stop the reel sound themselves.
        fish.onDeathCalls.Add(sounds.Reel.Stop);
        fish.onDeathCalls.Add(sounds.Catch.Play);
        fish.onDeathCalls.Add(gm.caughtEffectCamera);
        fish.onDeathCalls.Add(man.SetTutorialValue);
        // Added last, after the fight interface, the reel sound and the tutorial value have been
        // dealt with.
        fish.onDeathCalls.Add(gm.LevelCompleted);

        gm.onFail.Add(() => hud.SwipePrompt.SetActive(false));    // a missed leap: no prompt over the panel
        gm.onFail.Add(qte.resumeTime);

        // The failure panel says what happened: a broken line is not a fish that swam off.
        fish.onSnapCalls.Add(() => dialogs.FailTitle.Text = "Line Snapped!");
        // Snap and escape each set both title and hint, and do so ahead of gm.LevelFailed, so the
        // panel opens with the text for its own cause.
        fish.onSnapCalls.Add(() => dialogs.FailHint.Text = "The line broke. Let go of the reel when it glows red and creaks.");
        world.Fail.onEscapeCalls.Add(() => dialogs.FailTitle.Text = "It Got Away!");
        world.Fail.onEscapeCalls.Add(() => dialogs.FailHint.Text = "It swam out of reach. Hold the reel sooner to pull it back.");
        fish.onSnapCalls.Add(rod.snap);
        fish.onSnapCalls.Add(() => hud.FightHud.SetActive(false));
        fish.onSnapCalls.Add(() => hud.SwipePrompt.SetActive(false));
        fish.onSnapCalls.Add(sounds.Reel.Stop);
        fish.onSnapCalls.Add(() => world.HookedModels.Owner.SetActive(false));
        fish.onSnapCalls.Add(gm.LevelFailed);

        // An escape uses the rod's snap as well; only the panel text and the hiding of the hooked
        // models differ from a broken line.
        world.Fail.onEscapeCalls.Add(rod.snap);
        world.Fail.onEscapeCalls.Add(() => hud.FightHud.SetActive(false));
        world.Fail.onEscapeCalls.Add(() => hud.SwipePrompt.SetActive(false));
        world.Fail.onEscapeCalls.Add(sounds.Reel.Stop);
        world.Fail.onEscapeCalls.Add(gm.LevelFailed);

        // ---- Dialog buttons ----
        dialogs.Resume.OnClick.Add(gm.Resume);
        // Leaving goes through different methods by dialog: pause restarts with RestartOnPause,
        // result and failure with Restart; the result goes home with ppHome, pause and failure
        // with Home.
        dialogs.PauseRestart.OnClick.Add(gm.RestartOnPause);
        dialogs.PauseHome.OnClick.Add(gm.Home);
        dialogs.Sell.OnClick.Add(man.SellFish);
        // Sell plays its own click, which is why its name is in the ownSound list below; without
        // that entry it would click twice.
        dialogs.Sell.OnClick.Add(() => sounds.Click.PlayOneShot());
        dialogs.MainMenu.OnClick.Add(gm.ppHome);
        dialogs.Restart.OnClick.Add(gm.Restart);
        dialogs.Aquarium.OnClick.Add(() => man.LoadLevel(SceneNames.Aquarium));
        dialogs.Replay.OnClick.Add(man.ReloadLevelForGems);
        dialogs.FailRestart.OnClick.Add(gm.Restart);
        dialogs.FailHome.OnClick.Add(gm.Home);
        dialogs.RateNow.OnClick.Add(gm.RateUs);
        dialogs.RateLater.OnClick.Add(gm.RateUsLater);
        dialogs.NoRevive.OnClick.Add(gm.DontRevive);

        // Needs man.economyBar and the "Keyboard" object from above, and creates "OfferCanvas",
        // which the sound pass below looks up.
        GamePlayPanels.Build(scene, dialogs, hud, world, gm, man, tutorial);

        // Every other button clicks too: the level controller's own (pause, leave, rate), Sell and the
        // fishing controls already make their sound.
        string[] ownSound = ["Resume", "RestartOnPause", "PauseHome", "Sell", "MainMenu", "FishAgain", "TryAgain", "FailHome",
            "RateUs", "RateUsLater", "Cast", "Reel", "PowerUp", "Pause"];
        // Canvases are matched by name and a missing one is skipped silently, so a renamed canvas
        // loses its clicks without an error. A new button that plays its own sound needs its
        // object name in ownSound.
        foreach (var canvas in new[] { "GamePlayCanvas", "DialogCanvas", "ExitCanvas", "OfferCanvas", "TutorialCanvas", "SpotlightCanvas" })
            scene.Find(canvas)?.Add<flow.ButtonSounds>(s => { s.source = sounds.Click; s.except = ownSound; });
    }
}
