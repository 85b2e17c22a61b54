/*
 * Assembles the kite duel: it creates scene objects, adds components to them and hands those
 * components references to one another, while the play itself is left to the components. Build
 * runs top to bottom, and each block uses locals made above it, so scenery, sounds, reel, kites,
 * enemy templates and interface come before the match controller that receives nearly all of them.
 * WireHold, SpeedTrails and EnemyTemplate are helpers that Build calls. After Build returns,
 * control passes through the button events and the components it has wired. Numbers, colours and
 * texts that need tuning mostly come from the design sheet, aliased as D.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.kite;
using static Reelmoor.Game.scenes.KiteUiKit;
using D = Reelmoor.Game.scenes.KiteDesignSheet;

namespace Reelmoor.Game.scenes;

/// "VantorKite", the kite duel: the sky over three environments, the player's kite on its string
/// above the reel, enemy kites from both sides, and the match's screens.
public static class VantorKiteScene
{
    public static void Build(Scene scene)
    {
        // ---- Camera and scenery -----------------------------------------------------------
        var cameraObject = KiteScenery.Camera(scene, D.CameraOffsetY);
        var camera = cameraObject.Get<Camera>()!;
        // The scene opens in environment 0: the clear colour and the light both take index 0, so
        // the two must change together.
        camera.ClearColour = KiteScenery.Skies[0].Bottom;
        KiteScenery.Light(scene, 0);

        // One index means the same environment in both arrays: backgrounds[e] and companions[e]
        // are built from the same e, and the match controller gets both arrays further down.
        var backgrounds = new SceneObject[3];
        var companions = new SceneObject[3];
        for (int e = 0; e < 3; e++)
        {
            backgrounds[e] = KiteScenery.Build(scene, e, cameraObject.Transform);
            companions[e] = KiteScenery.Ambience(scene, e, cameraObject.Transform);
        }

        // ---- Sounds -----------------------------------------------------------------------
        var sounds = scene.Create("Sounds");
        // Creates a child of the Sounds object with one audio source. A null clip leaves the
        // source without one; the defaults give a sound that plays through once at full volume.
        AudioSource Source(string name, string? clip, bool loop = false, float volume = 1f)
        {
            var s = scene.Create(name, sounds).Add<AudioSource>();
            s.Clip = clip == null ? null : KiteSounds.Clip(clip);
            s.Loop = loop;
            s.Volume = volume;
            return s;
        }
        var music = Source("Music", "music-game", loop: true, volume: 0.5f);
        // The music and the wind ask to play as soon as they are enabled. The other sources do not
        // ask for it here; they are handed to audioManager or to the match controller.
        music.PlayOnEnable = true;
        music.Bus = AudioBus.Music;
        Source("Wind", "wind", loop: true, volume: 0.35f).PlayOnEnable = true;
        var horn = Source("Horn", "click");
        var fly = Source("Fly", "wind", loop: true);
        // The cut, cheer and fly sources go both to audioManager and to the match controller
        // below, so a change to the volume or loop of one of them is heard through either.
        var cutSound = Source("KiteCut", "cut");
        var cheer = Source("Cheering", "win");
        var audio = sounds.Add<audioManager>();
        audio.mainmenubg = music;
        audio.cut = cutSound;
        audio.cheering = cheer;
        audio.fly = fly;

        // ---- The reel and the player's kite -----------------------------------------------
        var reelBase = scene.Create("Charkhi_Basepoint");
        // The same D.ReelOffsetY goes to Follow below, so the reel's starting place and its
        // following distance stay in step.
        reelBase.Transform.LocalPosition = new Vector3(0, D.ReelOffsetY, 0);
        var reel = scene.Create("Charkhi", reelBase);
        var reelPicture = reel.Add<SpriteRenderer>();
        // Reel 0 is also the first entry of Current_Charkhi below, so the reel has a picture
        // before the match controller picks one.
        reelPicture.Sprite = GameSprites.Reel(0);
        reelPicture.Size = new Vector2(120);
        reelPicture.SortOrder = 20;
        var reelAnimator = reel.Add<Animator>();
        reel.Add<ReelSpin>().Animator = reelAnimator;

        var player = scene.Create("PlayerKite");
        player.Tag = Tags.Player;
        var body = player.Add<Body>();
        // No gravity and kinematic: the kite is moved by code, and forces do not push it.
        body.UseGravity = false;
        body.Is2D = true;
        body.IsKinematic = true;
        // The pictures are 112 units wide and the box is 80, so (112 - 80) / 2 = 16 units at each
        // edge of a picture lie outside the collider.
        player.Add<BoxCollider>().Size = new Vector3(80, 80, 10);
        // Six looks of the one player object, with k choosing both the object and its sprite. They
        // all start inactive, so no kite is visible until something activates an entry of this
        // array, which the match controller receives as Players.
        var kites = new SceneObject[6];
        for (int k = 0; k < 6; k++)
        {
            var kite = scene.Create("Kite" + k, player);
            var anim = kite.Add<Animator>();
            // The picture is a child of the object with the animator, so KiteSway sits on the
            // picture and needs the animator handed to it.
            var picture = scene.Create("Picture", kite);
            var sr = picture.Add<SpriteRenderer>();
            sr.Sprite = GameSprites.Kite(k);
            sr.Size = new Vector2(112);
            sr.SortOrder = 30;
            var sway = picture.Add<KiteSway>();
            sway.Animator = anim;
            kite.SetActive(false);
            kites[k] = kite;
        }

        // The follower sits on the base point and not on the reel, so the reel comes along as its
        // child while its own transform stays free for its animation.
        var follow = reelBase.Add<Follow>();
        follow.PlayerFollow = reelBase;
        follow.Target = player;
        follow.Y_OffSet = D.ReelOffsetY;

        var playerString = scene.Create("PlayerString");
        var stringBody = playerString.Add<Body>();
        stringBody.Is2D = true;
        stringBody.IsKinematic = true;
        stringBody.UseGravity = false;
        playerString.Add<EdgeCollider2D>().EdgeRadius = 3f;
        var playerLine = playerString.Add<LineRenderer>();
        playerLine.Width = 3f;
        var ks = playerString.Add<KiteString>();
        // The string runs from the player's root object and not from one of the six looks, so it
        // holds whichever look is active.
        ks.From = player.Transform;
        ks.To = reel.Transform;
        ks.Sag = 60f;
        // The contest sits on the same object as the string's body and edge collider. The enemy
        // strings carry pecha.StringTag, set in EnemyTemplate.
        var contest = playerString.Add<pecha>();
        contest.PlayerMain = player;

        // ---- Enemy kites --------------------------------------------------------------------
        var templates = scene.Create("EnemyTemplates");
        var right = new List<SceneObject>();
        var left = new List<SceneObject>();
        // Templates 0 to 2 go to the right-hand list and 3 to 5 to the left-hand one. Both lists
        // become arrays for the match controller further down.
        for (int t = 0; t < 6; t++)
        {
            bool fromRight = t < 3;
            (fromRight ? right : left).Add(EnemyTemplate(scene, templates, t, fromRight));
        }
        // Switching off the parent keeps the six templates out of play without touching each one's
        // own active flag.
        templates.SetActive(false);
        scene.Create("Robots");

        // ---- Interface --------------------------------------------------------------------
        var canvas = Canvas(scene, "DuelCanvas");
        var ui = new DuelUi(scene, canvas);
        // Every screen button clicks; the flying controls and the horn have their own sounds.
        canvas.Add<flow.ButtonSounds>(s => s.except = ["Pull", "Release", "Boost", "PechaObj", "Horn"]);

        var controls = scene.Create("Controls", canvas);
        var trigger = controls.Add<InputTrigger>();
        // A press sends true to both calls and a release sends false. AnimStatechanged comes last,
        // so it runs when both flags of the hold are already cleared.
        WireHold(ui.Pull, press: () => { trigger.IncreaseScale(true); trigger.PullAnimation(true); },
            release: () => { trigger.IncreaseScale(false); trigger.PullAnimation(false); trigger.AnimStatechanged(); });
        WireHold(ui.Release, press: () => { trigger.DecreaseScale(true); trigger.ReleaseAnimation(true); },
            release: () => { trigger.DecreaseScale(false); trigger.ReleaseAnimation(false); trigger.AnimStatechanged(); });
        // The buttons share one handler without arguments, so the contest is not told which of
        // them was clicked.
        foreach (var b in ui.ContestButtons) b.OnClick.Add(contest.PechaClickFun);

        // ---- The match controller and the steering ----------------------------------------
        var match = player.Add<SnakeMovement>();
        // Background and Kite_Background receive the same array, and Bg_Code the companions, so
        // one environment index fits all three.
        match.Background = backgrounds;
        match.Bg_Code = companions;
        match.Kite_Background = backgrounds;
        match.opponent = ui.Opponents;
        match.Pause_Panel = ui.PausePanel;
        match.Fail_Panel = ui.FailPanel;
        match.CompletePanel = ui.CompletePanel;
        match.RateUs = ui.RateUs;
        match.Skip_Btn = ui.SkipButton;
        match.AdNot_Avalible = ui.NoAdvert;
        match.OW_Coin = ui.OpenWorldCoins;
        match.OW_CoinText = ui.OpenWorldCoinText;
        match.Charkhi_Img = reelPicture;
        // Six reel pictures in index order, matching the six kites made above.
        match.Current_Charkhi = Enumerable.Range(0, 6).Select(GameSprites.Reel).ToArray();
        match.Current_Door = D.StringColours;
        match.Door_Line = playerLine;
        match.Charkhi = reelAnimator;
        match.Charkhi_Basepoint = reelBase;
        match.Players = kites;
        match.Player_Health = D.PlayerHealth;
        match.PlayerPower_value = ui.Health;
        match.healthValue = ui.HealthText;
        match.Other_Player_NameText = ui.OpponentNames;
        // The list constructor copies the names, so changes the match makes to its list leave the
        // design sheet as it was. The objectives below are copied the same way.
        match.Other_PlayerName = new List<string>(D.OpponentNames);
        D.RegisterOpponentKites(scene.Runtime);
        match.Other_PlayerKite = Enumerable.Range(0, D.OpponentLooks.Length).Select(D.OpponentKite).ToList();
        match.ScoreHighlight = ui.ScoreHighlight;
        match.Horn_Sound = horn;
        match.FlySound = fly;
        match.KiteCut_Sound = cutSound;
        match.KiteCut_Clip = KiteSounds.Clip("cut");
        match.Cherring_Sound = cheer;
        match.Cherring_Clip = KiteSounds.Clip("win");
        match.pull = ui.Pull;
        match.Release = ui.Release;
        match.PechaObj = ui.Hint;
        match.TotalKillText = ui.KillTarget;
        match.CountValue = ui.KillCount;
        match.totalkill = D.TotalKill;
        match.levelNo = ui.LevelNumber;
        match.ObjectivePanel = ui.Objective;
        match.objectiveText = ui.ObjectiveText;
        match.OW_ObjectivePanel = ui.OpenWorldObjective;
        match.OW_objectiveText = ui.OpenWorldObjectiveText;
        match.objectiveText_Detail = new List<string>(D.Objectives);
        match.Loading = ui.Loading;
        match.TotalScore = ui.TotalScore;
        // The match gets the button's owner, the whole object, so that it can show or hide it; the
        // click itself is wired under the screen buttons.
        match.DoubleCoins_Btn = ui.DoubleCoins.Owner;
        match.robotGenerateTarget_RightSide = right.ToArray();
        match.robotGenerateTarget_LeftSide = left.ToArray();

        // Added in a disabled state, so the 95 does not run down until something sets Enabled.
        var countdown = player.Add<services.panels.CountdownAd>();
        countdown.timeRemaining = 95;
        countdown.Timer_Panel = ui.AdvertCountdown;
        countdown.timeText = ui.AdvertCountdownText;
        countdown.Enabled = false;

        var steering = player.Add<PlayerMove>();
        steering.CameraFollow = cameraObject.Transform;
        // The same offset was passed to KiteScenery.Camera at the top, so the camera does not jump
        // when the steering starts to move it.
        steering.Y_OffSet = D.CameraOffsetY;
        steering.movementJoystick = ui.Joystick;
        steering.playerSpeed = D.PlayerSpeed;
        steering.playerStop = D.PlayerStop;
        steering._rotationSpeed = D.RotationSpeed;
        steering.Player_Speed_Particle = SpeedTrails(scene, player);
        WireHold(ui.Boost, press: () => steering.Pointer(true), release: () => steering.Pointer(false));

        // The keyboard shortcuts get the same trigger, steering and contest buttons as the touch
        // controls, so both ways of playing end in the same components.
        var keys = controls.Add<KiteKeyShortcuts>();
        keys.ContestButtons = ui.ContestButtons;
        keys.Trigger = trigger;
        keys.Steering = steering;

        // The kite prefix picks this game's Timer; the bare name could also mean the one in
        // System.Threading.
        var clock = scene.Create("Timer").Add<kite.Timer>();
        clock.Leveltime = D.LevelTimes;
        clock.timeText = ui.Clock;

        // ---- Screen buttons ---------------------------------------------------------------
        ui.PauseButton.OnClick.Add(match.LevelPauseFun);
        ui.Resume.OnClick.Add(match.Resume);
        foreach (var b in ui.RestartButtons) b.OnClick.Add(match.Restart);
        foreach (var b in ui.HomeButtons) b.OnClick.Add(match.Home);
        ui.Continue.OnClick.Add(match.Continue);
        ui.DoubleCoins.OnClick.Add(match.Watch_Videofor2x);
        // SkipButton is held as a scene object, so its Button has to be looked up. The ! checks
        // nothing: without a Button on it, this line throws while the scene is being built.
        ui.SkipButton.Get<Button>()!.OnClick.Add(match.VideoforSkipLevel);
        // Wired to press and release instead of click, so HornPlay runs on touch and HornStop when
        // the button is let go.
        ui.Horn.OnPress.Add(match.HornPlay);
        ui.Horn.OnRelease.Add(match.HornStop);
        // Both rating buttons end by swapping the rating panel for the completion panel, so the
        // player reaches the results either way. The store link is read at the click, not while
        // building.
        ui.RateNow.OnClick.Add(() =>
        {
            scene.Runtime.Platform.OpenLink(data.ProductLinks.Current.StorePage);
            ui.RateUs.SetActive(false);
            ui.CompletePanel.SetActive(true);
        });
        ui.RateLater.OnClick.Add(() => { ui.RateUs.SetActive(false); ui.CompletePanel.SetActive(true); });
    }

    /// <summary>
    /// Joins the two halves of a held button. Both are required because the callers switch
    /// something on with press, and it would stay on without the matching release.
    /// </summary>
    private static void WireHold(Button b, Action press, Action release)
    {
        b.OnPress.Add(press);
        b.OnRelease.Add(release);
    }

    /// One speed trail per store skin, behind the kite.
    private static ParticleEmitter[] SpeedTrails(Scene scene, SceneObject player)
    {
        // The position in this array is the trail's index, in its name and in the returned array
        // alike.
        var colours = new[] { 0xFFFFFF, 0xFFD166, 0x49C6E5, 0xF59E2C, 0x3FB56B, 0xA66BFF };
        // Select is lazy, so the closing ToArray is what creates the trails, once. Without it they
        // would be made anew on each pass over the sequence.
        return colours.Select((c, i) =>
        {
            var o = scene.Create("SpeedTrail" + i, player);
            o.Transform.LocalPosition = new Vector3(0, -40, 0.5f);
            var e = o.Add<ParticleEmitter>();
            // 40 particles a second living 0.6 seconds give about 24 alive at a time; at a speed
            // of 80 each travels about 48 units.
            e.RatePerSecond = 40;
            e.LifetimeSeconds = 0.6f;
            e.StartSize = 14;
            e.EndSize = 2;
            e.StartVelocity = new Vector3(0, -80, 0);
            e.Spread = 30;
            e.StartColour = Colour.Hex((uint)c);
            // The same colour with zero alpha, so a particle fades out instead of changing hue.
            e.EndColour = Colour.Hex((uint)c, 0);
            // Trails start switched off; the steering receives the emitters as
            // Player_Speed_Particle.
            o.SetActive(false);
            return e;
        }).ToArray();
    }

    /// An enemy kite: root (wandering) > body (animator) > picture and string (tagged "Door").
    private static SceneObject EnemyTemplate(Scene scene, SceneObject parent, int index, bool fromRight)
    {
        var root = scene.Create("Enemy" + index, parent);
        // The wandering sits on the root, so the body, the string and the name label move along as
        // its descendants.
        var enemy = root.Add<RobotAction>();
        var bodyObject = scene.Create("Body", root);
        var anim = bodyObject.Add<Animator>();
        var picture = scene.Create("Picture", bodyObject);
        var sr = picture.Add<SpriteRenderer>();
        // Steps through the looks by three and wraps round: with 10 looks, indices 0 to 5 would
        // take 0, 3, 6, 9, 2 and 5. The name below uses the same step with its own count, so look
        // and name stay paired only if both lists have the same length. An empty list would throw
        // a DivideByZeroException.
        sr.Sprite = D.OpponentKite(index * 3 % D.OpponentLooks.Length);
        sr.Size = new Vector2(54);
        sr.SortOrder = 25;
        var sway = picture.Add<KiteSway>();
        sway.Animator = anim;
        // Phases run from 0 to 3.5 in steps of 0.7, so the six kites do not sway in unison.
        sway.Phase = index * 0.7f;
        var str = scene.Create("String", bodyObject);
        str.Tag = pecha.StringTag;
        var b = str.Add<Body>();
        b.Is2D = true;
        b.IsKinematic = true;
        b.UseGravity = false;
        var edge = str.Add<EdgeCollider2D>();
        edge.EdgeRadius = 3f;
        edge.IsTrigger = true;   // strings cross, they do not push each other
        var line = str.Add<LineRenderer>();
        line.Width = 2.5f;
        // Shifted by one and wrapped: template 0 takes colour 1 and template 5 takes colour 0.
        // D.StringColours therefore needs at least six entries.
        line.Colour = D.StringColours[(index + 1) % 6].WithAlpha(0.9f);
        var ks = str.Add<KiteString>();
        ks.From = bodyObject.Transform;
        // Unlike the player's string this one has no To object. Its far end is given as an offset:
        // 1000 down, and 420 towards the side the template belongs to.
        ks.EndOffset = new Vector2(fromRight ? 420 : -420, -1000);
        ks.Sag = 70f;
        var name = scene.Create("Name", root);
        // The label hangs from the root and not from Body, so the body's animation does not shake
        // the name.
        name.Transform.LocalPosition = new Vector3(0, 70, 0);
        var label = name.Add<WorldLabel>();
        label.Text = D.OpponentNames[index * 3 % D.OpponentNames.Count];
        label.FontSize = 18;
        name.Add<LabelInView>();
        return root;
    }
}
