/*
 * Assembles the snake arena and wires its parts together. Build sets up the view, the floor,
 * hidden food and stone patterns and the worm, then connects ArenaBegin to the spawning methods of
 * SnakeMovement, and the stick and dash button to PlayerMovement. BuildTutorial runs last because
 * it needs the finished stick, button, head and first body segment. Shape makes the meshes,
 * Repeated marks them for instancing, and Food wraps one in a root that can be scaled by itself.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.data;
using Reelmoor.Game.snake;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.scenes;

/// "Wormhold": the snake arena. A glossy worm on a deep-green floor among food, stones and gems,
/// the stick and the speed button, the mini-map, the back button and the first-time steering tutorial.
public static class WormholdScene
{
    /// <summary>
    /// Keep this between 1 and 34: the tutorial reads bodyParts[0], and the size formula in Build
    /// reaches zero at i = 34.
    /// </summary>
    public const int Segments = 14;

    public static void Build(Scene scene)
    {
        var env = scene.Create("Environment").Add<SceneEnvironment>();
        env.SkyTop = Colour.Hex(0x06181C);
        env.SkyBottom = Colour.Hex(0x0B2A2F);
        env.Ambient = Colour.Hex(0x6E9C98);
        env.SunDirection = Vector3.Normalize(new Vector3(-0.4f, 0.5f, 1f));
        env.FogColour = Colour.Hex(0x0B2A2F);
        env.FogStart = 30f;
        env.FogEnd = 60f;

        var cam = scene.Create("Main Camera");
        cam.Tag = Tags.MainCamera;
        // Depth grows away from the viewer: the camera is at z -10, the worm starts at about 0,
        // the floor lies at 0.6 and the rim at 0.7. The eyes therefore sit at negative z, on the
        // side of the head the camera sees.
        cam.Transform.Position = new Vector3(0, 0, -10);
        var camera = cam.Add<Camera>();
        camera.FieldOfView = 60f;
        camera.ClearColour = SnakeMenuScene.Backdrop;

        // The floor lies just behind the plane the worm moves in; a darker rim marks the arena's edge.
        Shape(scene, "ArenaRim", ArenaMeshes.Quad, new Vector3(0, 0, 0.7f), new Vector3(262, 262, 1), Colour.Hex(0x123B36), Shading.Unlit);
        Shape(scene, "ArenaFloor", ArenaMeshes.ArenaFloor, new Vector3(0, 0, 0.6f), Vector3.One, Colour.White, Shading.Lit);

        scene.Create("Foods");
        scene.Create("Stones");
        scene.Create("Items");
        var templates = scene.Create("Templates");
        // The food, gem and stone patterns are created under this inactive object, so they do not
        // appear in the arena themselves.
        templates.SetActive(false);
        var foods = new[] { 0xFF7F51u, 0xFFC94Au, 0x49C6E5u, 0xE8F6F8u, 0xF28DB2u }
            .Select((c, i) => Food(scene, templates, "Food" + i, Colour.Hex(c), 0.35f)).ToArray();
        var items = new[] { Food(scene, templates, "Gem", Colour.Hex(0x9B7BFF), 0.55f, ArenaMeshes.Box) };
        var stone = Repeated(Shape(scene, "Stone", ArenaMeshes.Rock, Vector3.Zero, new Vector3(1.6f), Colour.Hex(0x6B7A80), Shading.Lit, templates));

        // The worm: its head carries the steering, the arena controller and the body list.
        var head = Repeated(Shape(scene, "SnakeHead", ArenaMeshes.Sphere, Vector3.Zero, new Vector3(0.9f), Colour.Hex(0xFF7F51), Shading.Lit));
        head.Tag = Tags.Player;
        var body = head.Add<Body>();
        // With gravity on, the body would pick up speed that the steering did not give it.
        body.UseGravity = false;
        head.Add<SphereCollider>().Radius = 0.45f;
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = Repeated(Shape(scene, "Eye", ArenaMeshes.Sphere, new Vector3(side * 0.22f, 0.2f, -0.35f), new Vector3(0.32f), Colour.White, Shading.Lit, head));
            // The pupil is a child of the eye, so the scales multiply: 0.9 x 0.32 x 0.5 makes it
            // 0.144 across for a mesh one unit wide.
            Repeated(Shape(scene, "Pupil", ArenaMeshes.Sphere, new Vector3(0, 0.12f, -0.35f), new Vector3(0.5f), Colour.Hex(0x0E1B2C), Shading.Lit, eye));
        }
        var movement = head.Add<PlayerMovement>();
        movement._speed = 4f;
        movement._rotationSpeed = 540f;
        var snake = head.Add<SnakeMovement>();
        snake.foodGenerateTarget = foods;
        snake.itemGenerateTarget = items;
        snake.stone = stone;
        // The head's renderer comes first, then the segments from neck to tail. Eyes and pupils
        // are left out, so the skin is not handed their renderers.
        var skinParts = new List<MeshRenderer> { head.Get<MeshRenderer>()! };
        var worm = scene.Create("SnakeBody");
        for (int i = 0; i < Segments; i++)
        {
            // The worm tapers from 0.85 at the neck to 0.525 at i = 13.
            float size = 0.85f - 0.025f * i;
            // Segments start 0.5 apart, from x -0.5 to -7. Each lies 0.02 deeper than the one
            // before, so where two overlap the one nearer the head tends to show in front.
            var seg = Repeated(Shape(scene, "Segment" + i, ArenaMeshes.Sphere, new Vector3(-0.5f * (i + 1), 0, 0.02f * (i + 1)), new Vector3(size), Colour.White, Shading.Lit, worm));
            var follow = seg.Add<SnakeBodyActions>();
            follow.smoothTime = 0.06f;
            follow.minGap = 0.42f;
            snake.bodyParts.Add(seg.Transform);
            skinParts.Add(seg.Get<MeshRenderer>()!);
        }
        // Added after the loop because ToArray takes a snapshot; a segment added to the list later
        // would not be in Parts.
        head.Add<SnakeSkin>().Parts = skinParts.ToArray();

        var begin = scene.Create("ArenaStart").Add<ArenaBegin>();
        begin.OnBegin.Add(snake.GenerateFoodBeforeBegin);
        begin.OnBegin.Add(snake.GenerateStoneBeforeBegin);
        // The period is read once, here, so a later change to the snake's field does not reach
        // ArenaBegin. Food and items come again on each repeat, while stones are hooked to the
        // beginning only.
        begin.RepeatSeconds = snake.foodGenerateEveryXSecond;
        begin.OnRepeat.Add(snake.GenerateFoodAndItem);

        var ui = UiKit.Canvas(scene, "ArenaCanvas");
        // The exception goes by object name, so it must match the dash button's name below.
        ui.Add<flow.ButtonSounds>(s => s.except = new[] { "Speed" });
        var stickBase = UiKit.Panel(ui, "StickBase", UiKit.BottomLeft, new Vector2(50, -50), new Vector2(260, 260), Palette.Foam.WithAlpha(0.18f), "circle");
        var knob = UiKit.Panel(stickBase, "StickKnob", UiKit.Center, Vector2.Zero, new Vector2(110, 110), Palette.Foam.WithAlpha(0.85f), "circle");
        // Presses on the knob fall through to the base, which carries the joystick component.
        knob.Get<Image>()!.RaycastTarget = false;
        var stick = stickBase.Add<OrignalJoystick>();
        stick.joystick = knob;
        stick.joystickBG = stickBase;
        // The worm is built before the canvas, so its movement can only be given the stick at this
        // point.
        movement.movementJoystick = stick;

        var speed = UiKit.Button(ui, "Speed", "DASH", UiKit.BottomRight, new Vector2(-70, -70), new Vector2(170, 170), colour: Palette.Coral.WithAlpha(0.9f), fontSize: 30);
        // UiKit.Button always uses the "panel" sprite and has no parameter for another, so the
        // face is swapped afterwards.
        speed.Owner.Get<Image>()!.Sprite = "circle";
        // Press and release are used instead of a click so that the dash can last as long as the
        // button is held.
        speed.OnPress.Add(() => movement.Pointer(true));
        speed.OnRelease.Add(() => movement.Pointer(false));

        var back = scene.Create("Back", ui).Add<BackMenu>();
        UiKit.IconButton(ui, "BackButton", "icon:back", UiKit.TopLeft, new Vector2(60, 60), onClick: back.back);
        UiKit.Text(ui, "PlayerName", "", UiKit.Top, new Vector2(0, 40), new Vector2(600, 40), 28, Palette.Foam, bold: true)
            .Owner.Add<NicknameLabel>();

        var map = UiKit.Panel(ui, "MiniMap", UiKit.TopRight, new Vector2(-30, 30), new Vector2(240, 240), Colour.Hex(0x0B2A2F, 0.75f), corner: 16);
        map.Add<Minimap>().Target = head;
        var blip = UiKit.Panel(map, "Blip", UiKit.Center, Vector2.Zero, new Vector2(14, 14), Palette.Sun, "circle");
        blip.Add<Blip>();

        BuildTutorial(scene, ui, stick, stickBase, speed, head, snake.bodyParts[0], cam.Transform, movement);
    }

    /// <summary>
    /// Sets up two steps, steering and then dashing. The message and the ring start hidden; each
    /// step hides its own hint picture when it completes.
    /// </summary>
    private static void BuildTutorial(Scene scene, SceneObject ui, OrignalJoystick stick, SceneObject stickBase, Button speed, SceneObject head,
        Transform neck, Transform view, PlayerMovement movement)
    {
        var msg = UiKit.Panel(ui, "TutorialMessage", UiKit.Top, new Vector2(0, 110), new Vector2(700, 80));
        var text = UiKit.Text(msg, "TutorialText", "", UiKit.Center, Vector2.Zero, new Vector2(680, 70), 26, Palette.Foam);
        msg.SetActive(false);

        var hand = UiKit.Picture(ui, "StickHint", "icon:hand", UiKit.BottomLeft, new Vector2(260, -250), new Vector2(90, 90), Palette.Sun);
        // The ring shares the dash button's centre, 155 in from the right and bottom edges, and
        // reaches 20 beyond it on each side. Moving or resizing the button means changing these
        // numbers too.
        var speedHint = UiKit.Picture(ui, "SpeedHint", "ring", UiKit.BottomRight, new Vector2(-50, -50), new Vector2(210, 210), Palette.Sun);

        // A glowing ring beside the worm, placed when the dash step starts; its inner volume lets
        // the step continue.
        var marker = Shape(scene, "TutorialRing", ArenaMeshes.Ring, new Vector3(9, 3, -0.05f), new Vector3(3.2f), Palette.Sun, Shading.Unlit);
        // As a child of the ring, the volume moves with it when it is placed and stays inactive
        // until the ring is shown.
        var volume = scene.Create("RingVolume", marker);
        var sphere = volume.Add<SphereCollider>();
        // A trigger senses the worm passing through instead of blocking it.
        sphere.IsTrigger = true;
        sphere.Radius = 0.5f;
        volume.Add<TUTTrigger>();
        var placement = marker.Add<TutorialRingPlacement>();
        placement.head = head.Transform;
        placement.neck = neck;
        placement.view = view;
        marker.SetActive(false);

        var tut = scene.Create("SteeringTutorial").Add<TUTManager>();
        tut.AutoStart = true;
        tut.MSG = msg;
        tut.MSG_Txt = text;
        tut.JoyStickTime = 1f;
        tut.AxisReader = stick.ReadAxis;
        var steer = new TutElement { UIElement = hand.Owner, MSGText = "Drag the stick (or use the arrow keys) to steer your worm", waitAtStart = 0.8f, waitForMSG = 0.2f };
        steer.OnComplete.Add(() => hand.Owner.SetActive(false));
        // Fill runs once, while the scene is built, so the key named in the message is fixed from
        // then on. AutoContinue is off because this step has to wait for the swim through the
        // ring.
        var dash = new TutElement { UIElement = speedHint.Owner, MSGText = flow.ControlPrompts.Fill(scene.Runtime, "Hold DASH (or {SnakeDash}) and swim through the glowing ring"), waitAtStart = 0.5f, AutoContinue = false };
        dash.OnStart.Add(placement.Place);
        dash.OnComplete.Add(() => speedHint.Owner.SetActive(false));
        tut.UIElements = new[] { steer, dash };
        // The button or the key the message offers: any dash counts.
        movement.OnDashStart.Add(() => tut.CompleteAction(speed.Transform));
    }

    private static SceneObject Food(Scene scene, SceneObject parent, string name, Colour colour, float size, Mesh? mesh = null)
    {
        // The pop-in grows the root to full size; the bite inside has the food's own size.
        var o = scene.Create(name, parent);
        // The renderer is on this child and not on the returned root, so Repeated has to wrap the
        // child. With no mesh given, the bite is a sphere.
        Repeated(Shape(scene, name + "Bite", mesh ?? ArenaMeshes.Sphere, Vector3.Zero, new Vector3(size), colour, Shading.Lit, o));
        o.Add<foodSpeicalEffect>().endSize = new Vector3(0.2f);
        return o;
    }

    // The arena's many copies of a few meshes (stones, food, the worm's spheres) may be drawn
    // together: none lies flush on another, so the order they are drawn in never shows.
    private static SceneObject Repeated(SceneObject o)
    {
        // The object itself must have a MeshRenderer; a root from Food would fail here.
        o.Get<MeshRenderer>()!.AllowInstancing = true;
        return o;
    }

    private static SceneObject Shape(Scene scene, string name, Mesh mesh, Vector3 position, Vector3 scale, Colour colour, Shading shading, SceneObject? parent = null) =>
        Props.Mesh(scene, name, mesh, position, scale, colour, shading, parent);
}
