/*
 * Builds the HUD of the fishing scene on one canvas and returns references to the parts that other
 * code drives. Nearly everything hangs under PlayerControls, in groups that match the stages of
 * play: the cast panel, the waiting line, the fight and the leap's swipe. Build leaves the pause
 * button, the currencies, the cast panel and the camera switch showing, and switches the later
 * stages and the messages off. Texts that depend on the running game go through Prompt, which
 * stores a function in place of a fixed string. Health is set on sliders with a clear fill, and
 * BarFromSlider links each to the picture that draws it.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;
using Reelmoor.Game.scenery;
using Reelmoor.Game.art;
using Reelmoor.Game.data;

namespace Reelmoor.Game.scenes.gameplay;

/// The fishing scene's controls and displays: currencies, pause, the cast panel with the power
/// meter and radar, the camera switch, the fight bars, the reel and power-up buttons, the swipe
/// prompt and the floating messages.
internal sealed class GamePlayHud
{
    /// <summary>
    /// Objects to be switched on and off as a whole. RunWarning, LeapMissed and BiteFlash are the
    /// owners of their labels, while the Label fields below are the text components, whose object
    /// is reached through Owner.
    /// </summary>
    public required SceneObject Canvas, Controls, CastPanel, FightHud, SwipePrompt, RunWarning, EconomyBar, LeapMissed, WaitingLine, BiteFlash;
    public required Label GoldText, GemsText, DmgText, CritText, PerfectLabel, GoodLabel, PerfectGain;
    public required SceneObject Crit, TensionOutline, FishOutline;
    public required Slider Meter, HpBar, HpTrail, TensionBar, TensionTrail, LogoHp;
    public required Image HpFill, HpTrailFill, LogoFill;
    public required Label HpMultiplier;
    public required RadarManager Radar;
    public required Button Cast, Camera, Reel, PowerUp, Pause;
    public required Powerup Power;
    public required ReelButton ReelSpin;
    public required SwipeCatcher Swipe;
    /// <summary>
    /// The four dots of the swipe prompt, from left to right.
    /// </summary>
    public required SceneObject[] Marks;

    // The keys under a control, on a dark pill so they read over bright water. The HUD's bars and
    // pills are solid: the lake and the hills showing through a nearly opaque card read as dirt.
    private static void KeyPill(SceneObject parent, string name, Vector2 anchor, Vector2 at, Func<Runtime, string> text)
    {
        var pill = UiKit.Panel(parent, name, anchor, at, new Vector2(210, 30), Palette.PanelSolid, "panel", 15);
        Prompt(UiKit.Text(pill, name + " Text", "", UiKit.Center, Vector2.Zero, new Vector2(200, 26), 18, Palette.Foam, bold: true), text);
    }

    /// <summary>
    /// Puts the PromptLabel on the label's own object, so the two are switched on and off together.
    /// That is why the labels passed in are built with an empty text.
    /// </summary>
    private static void Prompt(Label label, Func<Runtime, string> text) =>
        label.Owner.Add<PromptLabel>(p => { p.label = label; p.text = text; });

    public static GamePlayHud Build(Scene scene)
    {
        var ui = UiKit.Canvas(scene, "GamePlayCanvas", sortOrder: 10);
        var controls = UiKit.Group(ui, "PlayerControls");

        var pause = UiKit.IconButton(controls, "Pause", "icon:pause", UiKit.TopLeft, new Vector2(56, 52), 68);

        var econ = UiKit.Panel(controls, "EconomyBar", UiKit.TopRight, new Vector2(-24, 22), new Vector2(330, 60), Palette.PanelSolid);
        // With the pivot in the top right corner, the offset of (-24, 22) is the margin to the
        // edges of the screen.
        econ.Get<UIRect>()!.Pivot = new Vector2(1, 0);
        UiKit.Picture(econ, "GoldIcon", "icon:gold", new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(40, 40), Palette.Sun);
        // The gold figure has its own room up to the gem icon, so four and five digits stay clear of it.
        var gold = UiKit.Text(econ, "GoldText", "0", new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(94, 40), 28, Palette.Sun, TextAlign.Left, true);
        UiKit.Picture(econ, "GemIcon", "icon:gem", new Vector2(0.5f, 0.5f), new Vector2(8, 0), new Vector2(38, 38), Palette.Shallow);
        var gems = UiKit.Text(econ, "GemsText", "0", new Vector2(0.5f, 0.5f), new Vector2(84, 0), new Vector2(110, 40), 28, Palette.Shallow, TextAlign.Left, true);

        // ---- Before the cast ----
        var cast = UiKit.Group(controls, "CastPanel");
        var meterBack = UiKit.Panel(cast, "MeterPanel", UiKit.Bottom, new Vector2(0, -150), new Vector2(480, 74), Palette.PanelSolid);
        UiKit.Text(meterBack, "MeterLabel", "POWER", UiKit.Top, new Vector2(0, 16), new Vector2(300, 24), 18, Palette.TextDim, bold: true);
        // Runs from 0 to 500 and starts at 1. It only shows the power: with input off, a touch on
        // it cannot change the value.
        var meter = UiKit.Slider(meterBack, "PowerMeter", UiKit.Bottom, new Vector2(0, -22), new Vector2(440, 22), 0, 500, 1);
        meter.Interactable = false;
        meter.ShowHandle = false;
        meter.FillColour = Palette.Sun;
        var castButton = UiKit.Button(cast, "Cast", "CAST", UiKit.Bottom, new Vector2(0, -62), new Vector2(260, 78), colour: Palette.Coral, fontSize: 34);

        var radarPanel = UiKit.Panel(cast, "Radar", UiKit.BottomRight, new Vector2(-140, -150), new Vector2(220, 220), Palette.PanelFill, "circle", 110);
        UiKit.Picture(radarPanel, "RadarDial", GameSprites.Radar, UiKit.Center, Vector2.Zero, new Vector2(200, 200), Palette.Lake);
        // The perfect zone: 260° to 340° of the hand's turn.
        for (int i = 0; i <= 8; i++)
        {
            // Nine dots, 10° apart, from 260° to 340°. They are just the picture of the zone, so a
            // change of the zone itself has to be repeated here.
            float a = (260f + 10f * i) * MathF.PI / 180f;
            UiKit.Picture(radarPanel, "Zone " + i, "circle", UiKit.Center, new Vector2(MathF.Cos(a), -MathF.Sin(a)) * 84f, new Vector2(14, 14), Palette.Leaf);
        }
        // The middle of the zone, 300°. Screen y grows downwards, so the sine is negated: (0.5,
        // 0.87) * 84 gives about (42, 73), to the lower right of the centre.
        var markerPos = 300f * MathF.PI / 180f;
        var marker = UiKit.Picture(radarPanel, "RadarMarker", "ring", UiKit.Center, new Vector2(MathF.Cos(markerPos), -MathF.Sin(markerPos)) * 84f,
            new Vector2(46, 46), Palette.Sun);
        // The hand is an empty group that carries the turn. Its hub picture is disabled, so what
        // the player sees is the row of dots that RadarHandDots is given.
        var hand = UiKit.Group(radarPanel, "RadarHand", UiKit.Center, Vector2.Zero, new Vector2(10, 10));
        var handGlow = UiKit.Picture(hand, "HandHub", "circle", UiKit.Center, Vector2.Zero, new Vector2(18, 18), Palette.Foam);
        handGlow.Enabled = false;
        // Children of the dial and not of the hand, so they do not inherit its turn. They shrink
        // from 14 to 9 and all start in the centre, until RadarHandDots lays them out from the
        // hand's transform.
        var dots = new UIRect[6];
        for (int i = 0; i < dots.Length; i++)
            dots[i] = UiKit.Picture(radarPanel, "HandDot " + i, "circle", UiKit.Center, Vector2.Zero, new Vector2(14 - i, 14 - i), Palette.Foam).Owner.Get<UIRect>()!;
        var radar = hand.Add<RadarManager>(r => r.redDot = marker.Transform);
        radarPanel.Add<RadarHandDots>(d => { d.hand = hand.Transform; d.dots = dots; d.radius = 88f; });
        UiKit.Text(radarPanel, "RadarHint", "green = perfect cast", UiKit.Bottom, new Vector2(0, 22), new Vector2(240, 24), 16, Palette.Foam);

        var camera = UiKit.Button(controls, "Camera", "Under Water", UiKit.TopLeft, new Vector2(200, 52), new Vector2(190, 54),
            colour: Palette.Lake, fontSize: 20);
        // Hidden children are searched too, so the label is found even if it is inactive at this
        // point.
        camera.Owner.Add<CameraButtonLabel>(c => c.label = camera.Owner.GetInChildren<Label>(includeHidden: true));

        var perfect = UiKit.Text(controls, "Perfect", "PERFECT!", UiKit.Center, new Vector2(0, -120), new Vector2(600, 90), 64, Palette.Sun, bold: true);
        // On the real clock: the first run's camera hint holds the game soon after the cast, and a
        // rating frozen half-faded would sit under the hint's card for as long as it waits.
        perfect.Owner.Add<PopText>(p => { p.seconds = 1.6f; p.rise = 40; p.realTime = true; });
        perfect.Owner.SetActive(false);
        // Shares its place with the perfect rating, so the two would overlap if shown together;
        // the gain line sits 70 lower, clear of both.
        var good = UiKit.Text(controls, "Good", "GOOD", UiKit.Center, new Vector2(0, -120), new Vector2(600, 90), 56, Palette.Foam, bold: true);
        good.Owner.Add<PopText>(p => { p.seconds = 1.6f; p.rise = 40; p.realTime = true; });
        good.Owner.SetActive(false);
        // What the radar's promise gave.
        var gain = UiKit.Text(controls, "PerfectGain", "", UiKit.Center, new Vector2(0, -50), new Vector2(700, 40), 28, Palette.Foam, bold: true);
        gain.Owner.Add<PopText>(p => { p.seconds = 2.4f; p.rise = 20; p.realTime = true; });
        gain.Owner.SetActive(false);

        // After the throw: the line is in, a fish is on its way.
        var waiting = UiKit.Panel(controls, "WaitingLine", UiKit.Bottom, new Vector2(0, -110), new Vector2(560, 60), Palette.PanelSolid);
        Prompt(UiKit.Text(waiting, "WaitingText", "", UiKit.Center, Vector2.Zero, new Vector2(520, 44), 24, Palette.Foam, bold: true), PromptText.Waiting);
        waiting.Add<tutorials.PulseAnimation>(p => { p.Scale = 1.04f; p.Seconds = 0.9f; });
        // The whole panel is switched off, so its pulse and text go with it.
        waiting.SetActive(false);
        var bite = UiKit.Text(controls, "BiteFlash", "", UiKit.Center, new Vector2(0, -150), new Vector2(800, 110), 84, Palette.Sun, bold: true);
        Prompt(bite, PromptText.Bite);
        // Unlike the ratings above, it does not ask for the real clock.
        bite.Owner.Add<PopText>(p => { p.seconds = 1.8f; p.rise = 30; });
        bite.Owner.SetActive(false);

        // ---- The fight ----
        var fight = UiKit.Group(controls, "FightHud");
        var bars = UiKit.Panel(fight, "Bars", UiKit.Top, new Vector2(0, 18), new Vector2(560, 112), Palette.PanelSolid);
        // A pivot in the middle of the top edge makes 18 the gap between the screen's edge and the
        // bars.
        bars.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0);
        var logo = UiKit.Panel(bars, "FishLogo", new Vector2(0, 0.5f), new Vector2(-26, 0), new Vector2(100, 100), Palette.Deep, "circle", 50);
        var logoHp = UiKit.Slider(logo, "LogoHP", UiKit.Bottom, new Vector2(0, -12), new Vector2(70, 8), 0, 1, 1);
        logoHp.ShowHandle = false;
        // The slider only holds the value; its clear fill leaves the drawing to LogoFill, a
        // picture of the same 70 by 8. The two health bars below are made the same way.
        logoHp.FillColour = Colour.Clear;
        var logoFill = UiKit.Picture(logoHp.Owner, "LogoFill", "panel", UiKit.TopLeft, Vector2.Zero, new Vector2(70, 8), Palette.Leaf);
        logoFill.Fill = FillMethod.Horizontal;
        logoFill.Owner.Add<BarFromSlider>(b => { b.slider = logoHp; b.bar = logoFill; });
        var outline = UiKit.Picture(logo, "FishOutline", GameSprites.Fish(0), UiKit.Center, new Vector2(0, -6), new Vector2(72, 40), Palette.Foam);
        outline.Owner.Add<SpriteByKey>(k => { k.key = FightKeys.Model; k.prefix = GameSprites.FishPrefix; });

        // Shared by the health and tension bars so that they line up. The labels on the left end
        // at 88 + 60 = 148, just short of 150.
        const float barX = 150, barW = 340;
        UiKit.Text(bars, "HpLabel", "FISH", UiKit.TopLeft, new Vector2(88, 30), new Vector2(60, 24), 16, Palette.TextDim, TextAlign.Left, true);
        var trail = UiKit.Slider(bars, "HpTrail", UiKit.TopLeft, new Vector2(barX, 28), new Vector2(barW, 28), 0, 1, 1);
        trail.ShowHandle = false;
        trail.FillColour = Colour.Clear;
        // The slider is 28 high and this picture 18, so an offset of 5 centres it. HpFill uses the
        // same numbers and therefore covers it exactly.
        var trailFill = UiKit.Picture(trail.Owner, "HpTrailFill", "panel", UiKit.TopLeft, new Vector2(0, 5), new Vector2(barW, 18), Palette.Foam.WithAlpha(0.55f));
        trailFill.Fill = FillMethod.Horizontal;
        // Only this bar is given a lag. The pale strip can then stay visible for a while beyond
        // the green one after a hit.
        trailFill.Owner.Add<BarFromSlider>(b => { b.slider = trail; b.bar = trailFill; b.lagPerSecond = 0.5f; });
        // Laid over the trail on the same rectangle, which is why its background is clear too: a
        // solid one would hide the trail.
        var hp = UiKit.Slider(bars, "HpBar", UiKit.TopLeft, new Vector2(barX, 28), new Vector2(barW, 28), 0, 1, 1);
        hp.ShowHandle = false;
        hp.FillColour = Colour.Clear;
        hp.BackColour = Colour.Clear;
        var hpFill = UiKit.Picture(hp.Owner, "HpFill", "panel", UiKit.TopLeft, new Vector2(0, 5), new Vector2(barW, 18), Palette.Leaf);
        hpFill.Fill = FillMethod.Horizontal;
        hpFill.Owner.Add<BarFromSlider>(b => { b.slider = hp; b.bar = hpFill; });
        var multiplier = UiKit.Text(bars, "HpMultiplier", "", UiKit.TopRight, new Vector2(-16, 26), new Vector2(56, 32), 26, Palette.Sun, TextAlign.Right, true);

        UiKit.Text(bars, "TensionLabel", "LINE", UiKit.TopLeft, new Vector2(88, 70), new Vector2(60, 24), 16, Palette.TextDim, TextAlign.Left, true);
        // A rim around the tension bar: 6 wider on each side and 4 on top and bottom (64 to 100
        // against 68 to 96). Built before the bars so that they lie over it, and off until
        // switched on.
        var tensionOutline = UiKit.Panel(bars, "TensionOutline", UiKit.TopLeft, new Vector2(barX - 6, 64), new Vector2(barW + 12, 36), Palette.Danger, "panel", 12);
        tensionOutline.SetActive(false);
        // The faint trail goes under the tension bar, whose clear background lets it show. Both
        // draw with the slider's own fill, so they need no BarFromSlider.
        var tensionTrail = UiKit.Slider(bars, "TensionTrail", UiKit.TopLeft, new Vector2(barX, 68), new Vector2(barW, 28), 0, 1, 0);
        tensionTrail.ShowHandle = false;
        tensionTrail.Interactable = false;
        tensionTrail.FillColour = Palette.Sun.WithAlpha(0.35f);
        var tension = UiKit.Slider(bars, "TensionBar", UiKit.TopLeft, new Vector2(barX, 68), new Vector2(barW, 28), 0, 1, 0);
        tension.ShowHandle = false;
        tension.Interactable = false;
        tension.BackColour = Colour.Clear;
        tension.FillColour = Palette.Sun;
        UiKit.Text(bars, "TensionLimit", "snap!", UiKit.TopRight, new Vector2(-16, 68), new Vector2(56, 28), 16, Palette.Danger, TextAlign.Right, true);
        // Closes the health sliders to input, as was done above for the tension ones, so a touch
        // on a bar cannot change the value it shows.
        hp.Interactable = trail.Interactable = logoHp.Interactable = false;

        var reel = UiKit.Button(fight, "Reel", "REEL", UiKit.BottomRight, new Vector2(-130, -120), new Vector2(170, 170), colour: Palette.Leaf, fontSize: 32);
        // Swaps the button's normal face for a disc; at 170 by 170 it comes out round.
        reel.Owner.Get<Image>()!.Sprite = "circle";
        var spin = UiKit.Picture(reel.Owner, "ReelSpin", "icon:reel", UiKit.Center, new Vector2(0, -46), new Vector2(46, 46), Palette.Foam);
        spin.Owner.Add<SpinTween>();
        // The pill is a child of the fight group, not of the button, so hiding Reel does not hide
        // its keys.
        KeyPill(fight, "ReelKeys", UiKit.BottomRight, new Vector2(-130, -22), PromptText.ReelUnderButton);
        var reelSpin = reel.Owner.Add<ReelButton>();
        // Hidden on its own account: showing FightHud does not bring the button up, and it has to
        // be switched on separately.
        reel.Owner.SetActive(false);

        var power = UiKit.Button(fight, "PowerUp", "", UiKit.BottomLeft, new Vector2(120, -120), new Vector2(140, 140), colour: Palette.Sun);
        power.Owner.Get<Image>()!.Sprite = "circle";
        var highlight = UiKit.Picture(power.Owner, "PowerHighlight", "ring", UiKit.Center, Vector2.Zero, new Vector2(170, 170), Palette.Sun);
        var shade = UiKit.Picture(power.Owner, "PowerCharge", "circle", UiKit.Center, Vector2.Zero, new Vector2(140, 140), Palette.Shade);
        // A radial fill lets the dark disc be wiped around like a clock hand as its FillAmount
        // changes.
        shade.Fill = FillMethod.Radial;
        // A small lock on the rim while it charges, clear of the bolt and the name.
        var blocker = UiKit.Picture(power.Owner, "PowerLock", "icon:lock", UiKit.Center, new Vector2(48, -48), new Vector2(34, 34), Palette.Foam);
        KeyPill(fight, "PowerKeys", UiKit.BottomLeft, new Vector2(120, -22), PromptText.PowerUnderButton);
        // Added after the shade, lock and highlight because it takes all three. The four sprites
        // are the same disc, so whichever of them is used the button stays round.
        var pu = power.Owner.Add<Powerup>(p =>
        {
            p.sillouhete = shade;
            p.blocker = blocker.Owner;
            p.highlight = highlight.Owner;
            p.anglerSprites = ["circle", "circle", "circle", "circle"];
        });
        UiKit.Picture(power.Owner, "PowerIcon", "icon:strike", UiKit.Center, new Vector2(0, -14), new Vector2(62, 62), Palette.Deep);
        // Named on the button itself, readable on its yellow face.
        UiKit.Text(power.Owner, "PowerLabel", "STRIKE", UiKit.Center, new Vector2(0, 36), new Vector2(130, 30), 24, Palette.Deep, bold: true);

        // Lanes that never meet: the critical pop above the middle, the damage number in it, a missed
        // leap's note below, the running warning low between the two big buttons.
        var dmg = UiKit.Text(fight, "DamageText", "", UiKit.Center, Vector2.Zero, new Vector2(400, 50), 34, Palette.Foam, bold: true);
        // Keeps PopText's own timing, where the other messages set theirs.
        dmg.Owner.Add<PopText>();
        dmg.Owner.SetActive(false);
        var crit = UiKit.Group(fight, "Critical", UiKit.Center, new Vector2(0, -100), new Vector2(500, 130));
        UiKit.Text(crit, "CriticalTitle", "CRITICAL!", UiKit.Top, Vector2.Zero, new Vector2(500, 60), 52, Palette.Coral, bold: true);
        var critText = UiKit.Text(crit, "CriticalText", "", UiKit.Bottom, Vector2.Zero, new Vector2(400, 40), 32, Palette.Sun, bold: true);
        // On the group, so the title and the figure below it move and end as one.
        crit.Add<PopText>(p => { p.seconds = 1.2f; p.rise = 50; p.realTime = true; });
        crit.SetActive(false);

        // Low between the two big buttons, clear of the damage and critical pops in the middle.
        var warn = UiKit.Text(fight, "RunWarning", "", UiKit.Bottom, new Vector2(0, -130), new Vector2(700, 44), 30, Palette.Danger, bold: true);
        Prompt(warn, PromptText.RunWarning);
        // Has no PopText, so nothing here times it out: whoever switches it on must also switch it
        // off.
        warn.Owner.SetActive(false);
        var missed = UiKit.Text(fight, "LeapMissed", "Missed the leap: it shook off some damage", UiKit.Center, new Vector2(0, 60),
            new Vector2(800, 44), 30, Palette.Coral, bold: true);
        missed.Owner.Add<PopText>(p => { p.seconds = 2.2f; p.rise = 30; });
        missed.Owner.SetActive(false);
        // The reel, the tension outline, the pops and the warning keep their own off state, so
        // showing the fight group does not bring them up.
        fight.SetActive(false);

        // ---- A leap's swipe ----
        var swipe = UiKit.Panel(controls, "SwipePrompt", UiKit.Center, new Vector2(0, 40), new Vector2(460, 260), Palette.PanelFill);
        UiKit.Picture(swipe, "SwipeArrow", "icon:arrow-up", UiKit.Top, new Vector2(0, 58), new Vector2(76, 76), Palette.Sun);
        UiKit.Text(swipe, "SwipeText", "SWIPE UP!", UiKit.Center, new Vector2(0, 28), new Vector2(420, 50), 40, Palette.Foam, bold: true);
        Prompt(UiKit.Text(swipe, "SwipeKeys", "", UiKit.Center, new Vector2(0, 68), new Vector2(440, 30), 21, Palette.Sun, bold: true), PromptText.SwipeLine);
        var marks = new SceneObject[4];
        for (int i = 0; i < 4; i++)
        {
            // Offsets of -66, -22, 22 and 66 centre the row under the text; dots of 30 at steps of
            // 44 leave gaps of 14.
            marks[i] = UiKit.Picture(swipe, "Mark " + (i + 1), "circle", UiKit.Bottom, new Vector2(-66 + 44 * i, -34), new Vector2(30, 30), Palette.Sun).Owner;
            marks[i].SetActive(false);
        }
        // On the prompt's own panel, which is off until a leap, so the catcher is active only
        // while the prompt is.
        var catcher = swipe.Add<SwipeCatcher>();
        swipe.SetActive(false);

        return new GamePlayHud
        {
            Canvas = ui, Controls = controls, CastPanel = cast, FightHud = fight, SwipePrompt = swipe, RunWarning = warn.Owner, EconomyBar = econ,
            LeapMissed = missed.Owner, WaitingLine = waiting, BiteFlash = bite.Owner,
            GoldText = gold, GemsText = gems, DmgText = dmg, CritText = critText, PerfectLabel = perfect, GoodLabel = good, PerfectGain = gain,
            Crit = crit, TensionOutline = tensionOutline, FishOutline = outline.Owner,
            Meter = meter, HpBar = hp, HpTrail = trail, TensionBar = tension, TensionTrail = tensionTrail, LogoHp = logoHp,
            HpFill = hpFill, HpTrailFill = trailFill, LogoFill = logoFill, HpMultiplier = multiplier,
            Radar = radar, Cast = castButton, Camera = camera, Reel = reel, PowerUp = power, Pause = pause,
            Power = pu, ReelSpin = reelSpin, Swipe = catcher, Marks = marks,
        };
    }
}
