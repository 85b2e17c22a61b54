/*
 * Builds the whole 3D set of the fishing scene from code and hands the caller one bundle of
 * references to the pieces it must drive. Build calls a helper per piece, in an order set by what
 * each needs: the rod tip comes before the bait, the bait's flight before the float, and the
 * hooked fish before the fight volumes and the leap. The helpers wire components to each other
 * directly, so little has to be looked up by name later. Heights are measured from a water surface
 * near y = 0, and z grows from the boat out to the fishing spot. Models and swimming fish are made
 * one per species, in the index order of DataHandler's fish data.
 */
using System.Numerics;
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.fishing;
using Reelmoor.Game.levels;
using Reelmoor.Game.scenery;
using Reelmoor.Game.art;

namespace Reelmoor.Game.scenes.gameplay;

/// The 3D side of the fishing scene: scenery variants, boat, rod and line, bait, the swimming
/// fish, the hooked fish with its fight volumes, and the leaping model.
internal static class GamePlayWorld
{
    // Where everything happens: the bait's spot, the pull point by the boat, the two escape points.
    public static readonly Vector3 Spot = new(0, -1.8f, 17);
    /// <summary>
    /// Lies one unit inside the far face (z = 25) of the OuterZone box made in FightVolumes. A
    /// start point moved past that face would begin the fight outside the box.
    /// </summary>
    public static readonly Vector3 HookStart = new(0, -1.2f, 24);
    /// Where a fish hooked after a perfect cast starts its fight: nearer the boat.
    public static readonly Vector3 PerfectHookStart = new(0, -1.2f, 20f);
    // Out beyond the bow and near the surface, so the fish fought there is in plain view.
    public static readonly Vector3 Pull = new(0, -0.7f, 8);
    /// <summary>
    /// At x = -20 and 20 the escape points lie beyond the OuterZone sides at -14 and 14, so a fish
    /// heading for one crosses a warning strip before it leaves the box.
    /// </summary>
    public static readonly Vector3 EscapeLeft = new(-20, -1.2f, 15);
    public static readonly Vector3 EscapeRight = new(20, -1.2f, 15);

    /// <summary>
    /// The result of Build. The members are required, so a piece added here without being filled in
    /// by Build is a compile error, not a null found during play.
    /// </summary>
    public sealed class Built
    {
        public required Transform EnvParent, Fishes, BaitPos;
        public required CameraRig SurfaceRig;
        public required SceneObject Camera;
        public required Rod Rod;
        public required Bait Bait;
        public required BaitFlight BaitFlight;
        public required FloatingFishScript[] Fish;
        public required StringFish Hooked;
        public required ShowModelByKey HookedModels;
        public required jumpFish Jump;
        public required failTrigger Fail;
        public required warning[] Warnings;
        public required SceneObject[] PowerEffects;
        public required SceneObject DamageBubbles;
        public required FloatBob Float;
    }

    /// <summary>
    /// DataHandler must hold at least one species before this runs, because the parent of the
    /// school is reached through fish[0].
    /// </summary>
    public static Built Build(Scene scene, GamePlaySounds sounds)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Tags.MainCamera;
        camera.Add<Camera>().ClearColour = Palette.Shallow;
        scene.Create(CameraShaker.ObjectName).Add<CameraShaker>();

        // The look target is 17.5 ahead of the rig and 4 below it, which tilts the view down by
        // atan(4 / 17.5), about 13 degrees.
        var surfaceLook = scene.Create("SurfaceLook");
        surfaceLook.Transform.Position = new Vector3(0, -0.6f, 12);
        var surface = scene.Create("SurfaceCam");
        surface.Transform.Position = new Vector3(0, 3.4f, -5.5f);
        var surfaceRig = surface.Add<CameraRig>();
        surfaceRig.FieldOfView = 40f;
        surfaceRig.LookAt = surfaceLook;

        var envParent = scene.Create("Environments");
        SceneryVariants.Lake(scene, envParent);
        SceneryVariants.Sea(scene, envParent);
        SceneryVariants.Dusk(scene, envParent);

        Boat(scene);
        var (rod, tip) = RodAndLine(scene);
        var (bait, flight) = BaitObject(scene, tip, sounds);
        MakeRope(scene, tip, bait.Transform);
        var bobber = Bobber(scene, flight);

        // Parent for effects that are not to play where they are built. It is switched off before
        // anything goes under it, since a burst with a count starts when it is enabled.
        var templates = scene.Create("Templates");
        templates.SetActive(false);
        var fish = SwimmingFish(scene);
        var (hooked, models) = HookedFish(scene);
        var bubbles = Burst(scene, "DamageBubbles", hooked.Owner, Palette.Foam.WithAlpha(0.8f), 14, loop: true);
        // A looping burst emits for as long as it is shown, so it starts hidden; FightVolumes
        // passes it to the DamageTrigger.
        bubbles.SetActive(false);
        var (fail, warnings) = FightVolumes(scene, hooked, rod, sounds.Hit, bubbles);
        var jump = JumpingFish(scene, hooked, templates, sounds);
        var effects = new SceneObject[4];
        // One colour per entry of effects: the loop below indexes both arrays with the same i, so
        // their lengths must stay equal.
        Colour[] strike = [Palette.Sun, Palette.Leaf, Palette.Coral, Colour.Hex(0xB18CFF)];
        for (int i = 0; i < effects.Length; i++)
            effects[i] = Burst(scene, "PowerEffect " + i, templates, strike[i], 90, loop: false, up: 5f);

        // SwimmingFish returns only the scripts, so the school's root is found as the parent of
        // the first fish.
        return new Built
        {
            EnvParent = envParent.Transform, Fishes = fish[0].Owner.Parent!.Transform, BaitPos = bait.Transform,
            SurfaceRig = surfaceRig, Camera = camera, Rod = rod, Bait = bait, BaitFlight = flight, Fish = fish,
            Hooked = hooked, HookedModels = models, Jump = jump, Fail = fail, Warnings = warnings,
            PowerEffects = effects, DamageBubbles = bubbles, Float = bobber,
        };
    }

    /// <summary>
    /// Seat, deck and tackle box are children of the hull and move with it. The rod is a root
    /// object with its own world position, so moving the boat means moving the rod by hand as well.
    /// </summary>
    private static void Boat(Scene scene)
    {
        var boat = scene.Create("Boat");
        boat.Transform.Position = new Vector3(0, -0.35f, 0.3f);
        boat.Add<MeshRenderer>().Mesh = GameMeshes.BoatHull(4.6f, 1.8f, 0.8f, Colour.Hex(0x5A4030), Colour.Hex(0x8F7C66));
        var seat = scene.Create("Seat", boat);
        seat.Transform.LocalPosition = new Vector3(0, 0.45f, -0.6f);
        seat.Add<MeshRenderer>().Mesh = MeshFactory.Box(new Vector3(1.6f, 0.1f, 0.4f), Colour.Hex(0x7A4526));
        // Floor boards just above the water line: the lake's surface must not show inside the hull.
        var deck = scene.Create("Deck", boat);
        // Hull at -0.35 plus 0.39 puts the deck's centre at y = 0.04. With a thickness of 0.04 its
        // underside is at 0.02, so lowering the hull or the deck by more than that lets water
        // through.
        deck.Transform.LocalPosition = new Vector3(0, 0.39f, -0.5f);
        deck.Add<MeshRenderer>().Mesh = MeshFactory.Box(new Vector3(1.3f, 0.04f, 3.1f), Colour.Hex(0x8F7C66));
        var box = scene.Create("TackleBox", boat);
        box.Transform.LocalPosition = new Vector3(-0.5f, 0.55f, 0.9f);
        box.Add<MeshRenderer>().Mesh = MeshFactory.Box(new Vector3(0.5f, 0.3f, 0.35f), Palette.Coral);
    }

    /// <summary>
    /// Builds the rod with its line, guides and reel, and returns the last guide as the tip.
    /// BaitFlight and the rope both hang on that Transform.
    /// </summary>
    private static (Rod rod, Transform tip) RodAndLine(Scene scene)
    {
        var o = scene.Create("Rod");
        o.Tag = Tags.Rod;
        o.Transform.Position = new Vector3(0.45f, 0.75f, 0.4f);
        o.Add<Animator>();
        var line = o.Add<LineRenderer>();
        line.Width = 0.018f;
        line.Colour = Colour.Hex(0xF4F1E6);
        o.Add<RodPose>(p => p.restDegrees = new Vector3(52, 0, 0));
        var rod = o.Add<Rod>();

        var mesh = scene.Create("RodMesh", o);
        var renderer = mesh.Add<MeshRenderer>();
        renderer.Mesh = GameMeshes.RodSegment(3.6f, 0.05f, 0.012f, Colour.White);
        var grip = scene.Create("Grip", o);
        grip.Transform.LocalPosition = new Vector3(0, 0.25f, 0);
        grip.Add<MeshRenderer>().Mesh = MeshFactory.Cylinder(0.07f, 0.5f, Colour.Hex(0x3B2A20));

        var holes = new Transform[6];
        // Heights of the guides along the 3.6 long rod: steps of 0.6, then 0.63 to end 0.02 short
        // of the top. Rod has six separate hole fields, so there must be six entries.
        float[] at = [0.55f, 1.15f, 1.75f, 2.35f, 2.95f, 3.58f];
        for (int i = 0; i < holes.Length; i++)
        {
            var ring = scene.Create("Guide " + (i + 1), o);
            ring.Transform.LocalPosition = new Vector3(0, at[i], 0.05f);
            // The rings shrink with the taper of the rod, from 0.045 at the first guide to 0.02 at
            // the sixth. A seventh or later ring would soon approach zero.
            float r = 0.045f - i * 0.005f;
            ring.Add<MeshRenderer>().Mesh = MeshFactory.Torus(r, 0.008f, Colour.Hex(0xC9D3DA), 10, 4);
            holes[i] = ring.Transform;
        }

        var reel = scene.Create("RodReel", o);
        reel.Transform.LocalPosition = new Vector3(0, 0.45f, 0.12f);
        var roter = scene.Create("Roter", reel);
        // The quarter turn lays the cylinder's axis across the rod, along x, which is the axis the
        // handle spins about. Both run at 540 degrees a second, one and a half turns.
        roter.Transform.LocalEulerDegrees = new Vector3(0, 0, 90);
        roter.Add<MeshRenderer>().Mesh = MeshFactory.Cylinder(0.08f, 0.09f, Colour.Hex(0x2F3D4C), 12);
        roter.Add<SpinTween>(s => s.DegreesPerSecond = new Vector3(0, 540, 0));
        var handle = scene.Create("Handle", reel);
        handle.Transform.LocalPosition = new Vector3(0.08f, 0, 0);
        handle.Add<MeshRenderer>().Mesh = MeshFactory.Box(new Vector3(0.02f, 0.16f, 0.03f), Palette.Sun);
        handle.Add<SpinTween>(s => s.DegreesPerSecond = new Vector3(540, 0, 0));

        rod.rodRenderer = renderer;
        rod.rodMaterilas = [Colour.Hex(0xE8D5A8), Colour.Hex(0x5C9DD1), Colour.Hex(0x2F4A63), Colour.Hex(0xC24B3A)];
        (rod.hole1, rod.hole2, rod.hole3, rod.hole4, rod.hole5, rod.hole6) = (holes[0], holes[1], holes[2], holes[3], holes[4], holes[5]);
        rod.Handle = handle;
        rod.Roter = roter;
        return (rod, holes[5]);
    }

    /// <summary>
    /// Needs the rod tip, since the flight starts from it. The bait gets no position here; its path
    /// is described to BaitFlight by the tip, the landing point and the depth.
    /// </summary>
    private static (Bait bait, BaitFlight flight) BaitObject(Scene scene, Transform tip, GamePlaySounds sounds)
    {
        var o = scene.Create("Bait");
        o.Tag = Tags.Bait;
        var anim = o.Add<Animator>();
        var bait = o.Add<Bait>(b => b.anim = anim);
        o.Add<MeshRenderer>().Mesh = MeshFactory.Sphere(0.13f, Palette.Danger, 8, 5);
        var cap = scene.Create("BaitCap", o);
        cap.Transform.LocalPosition = new Vector3(0, 0.09f, 0);
        cap.Add<MeshRenderer>().Mesh = MeshFactory.Sphere(0.09f, Colour.White, 8, 4);
        // A count of 0 without looping gives a rate of 0 and no play on enable, so this emitter
        // stays quiet until it is driven through BaitFlight. It has no parent and so does not
        // travel with the bait.
        var splash = Burst(scene, "Splash", null, Palette.Foam, 0, loop: false, up: 3f);
        var flight = o.Add<BaitFlight>(f =>
        {
            f.rodTip = tip;
            // The bait meets the water at y = 0 straight above Spot, and its depth is -1.8 + 0.2 =
            // -1.6, a little above the spot itself.
            f.landing = new Vector3(Spot.X, 0, Spot.Z);
            f.depth = Spot.Y + 0.2f;
            f.splash = splash.Get<ParticleEmitter>();
            f.splashSound = sounds.Splash;
        });
        return (bait, flight);
    }

    // The float above the bait, and the bubbles of a fish nosing around it.
    private static FloatBob Bobber(Scene scene, BaitFlight flight)
    {
        // FloatBob sits on this outer object while only the model and bubbles below it are hidden,
        // so the component's own object stays active when the float is out of sight.
        var o = scene.Create("Float");
        var model = scene.Create("FloatModel", o);
        model.Add<MeshRenderer>().Mesh = MeshFactory.Sphere(0.16f, Palette.Danger, 10, 6);
        var top = scene.Create("FloatTop", model);
        top.Transform.LocalPosition = new Vector3(0, 0.13f, 0);
        top.Add<MeshRenderer>().Mesh = MeshFactory.Sphere(0.1f, Colour.White, 8, 5);
        var stick = scene.Create("FloatStick", model);
        stick.Transform.LocalPosition = new Vector3(0, 0.28f, 0);
        stick.Add<MeshRenderer>().Mesh = MeshFactory.Cylinder(0.02f, 0.22f, Palette.Sun, 6);
        model.SetActive(false);
        var bubbles = Burst(scene, "WaitBubbles", o, Palette.Foam.WithAlpha(0.7f), 0, loop: true, up: 0.6f);
        // The offset is relative to the float, which rests at 0.05: -1.8 - 0.05 + 0.05 = -1.8, so
        // the bubbles rise from exactly Spot's height. The 0.05 here and in rest must change
        // together.
        bubbles.Transform.LocalPosition = new Vector3(0, Spot.Y - 0.05f, 0);
        bubbles.SetActive(false);
        var rest = new Vector3(Spot.X, 0.05f, Spot.Z);
        o.Transform.Position = rest;
        return o.Add<FloatBob>(f => { f.bait = flight; f.rest = rest; f.model = model; f.bubbles = bubbles; });
    }

    /// <summary>
    /// Takes the Transforms of both ends, not their positions, so the ends can move after the
    /// build. The colour equals that of the rod's own line; change both or the line shows two
    /// colours.
    /// </summary>
    private static void MakeRope(Scene scene, Transform tip, Transform bait)
    {
        var rope = scene.Create("Rope");
        var line = rope.Add<LineRenderer>();
        line.Width = 0.016f;
        line.Colour = Colour.Hex(0xF4F1E6);
        rope.Add<RopeSag>(r => { r.from = tip; r.to = bait; r.sag = 0.8f; });
    }

    /// The hooked or swimming fish of a species, in the colours of its model in the catalog (the
    /// same as in the tank and on its picture).
    public static Mesh FishMesh(FishScriptable? species, int id)
    {
        // A null species still yields a fish: default template colours and a length of 0.9 + 0.35
        // * 1 = 1.25. A species with a minimum length of 2 gets 1.6.
        var look = species?.fishModelforAqurium ?? new FishModelTemplate();
        float length = 0.9f + 0.35f * (species?.minFishLength ?? 1f);
        return GameMeshes.Fish(length, length * 0.32f, look.Body, look.Belly, look.Fin);
    }

    /// A species' pull on the line: how fast it comes in on a held reel (and runs on a slack one).
    public static float PullingForce(int species) => 2.4f + 0.12f * species;

    /// <summary>
    /// Makes one fish per species, so the index in the returned array is the species index. Without
    /// a DataHandler the array is empty.
    /// </summary>
    private static FloatingFishScript[] SwimmingFish(Scene scene)
    {
        var root = scene.Create("Fishes");
        root.Add<SchoolSpacing>();
        int count = DataHandler.Instance?.fishData.Length ?? 0;
        var list = new FloatingFishScript[count];
        for (int i = 0; i < count; i++)
        {
            var species = DataHandler.GetFishScriptable(i);
            // The + binds tighter than ??, so the fallback is the whole text, such as "Fish 3",
            // and a known name gets no number.
            var o = scene.Create(species?.fishName ?? "Fish " + i, root);
            // 2.4 radians is about 137.5 degrees, the golden angle, so successive fish spread
            // around the ellipse without lining up. Fish 0 starts at (3.2, 0, 0), fish 1 near
            // (-2.36, 0.5, 1.62).
            float a = i * 2.4f;
            o.Transform.LocalPosition = new Vector3(3.2f * MathF.Cos(a), 0.5f * MathF.Sin(i * 1.7f), 2.4f * MathF.Sin(a));
            o.Transform.LocalEulerDegrees = new Vector3(0, i * 67f % 360f, 0);
            o.Add<Animator>();
            o.Add<MeshRenderer>().Mesh = FishMesh(species, i);
            // The lambdas here and below capture i, a single variable shared by all turns of the
            // loop. The values are right only because they are read during the same turn; a
            // callback stored for later would see count.
            o.Add<Wiggle>(w => w.phase = i * 0.7f);
            list[i] = o.Add<FloatingFishScript>(f =>
            {
                f.fishData = species;
                // Later species are quicker and pull harder: index 10 swims at 0.8 + 0.7 = 1.5 and
                // pulls with 2.4 + 1.2 = 3.6.
                f.speed = 0.8f + 0.07f * i;
                f.pullingForce = PullingForce(i);
            });
        }
        return list;
    }

    /// The hooked fish and its fight volumes; the balancing bench builds the same (without models or sounds).
    internal static (StringFish fish, ShowModelByKey models) HookedFish(Scene scene, bool withModels = true)
    {
        var o = scene.Create("HookedFish");
        o.Tag = Tags.Enemy;
        o.Transform.Position = HookStart;
        o.Add<Animator>();
        o.Add<SphereCollider>().Radius = 0.6f;
        var fight = o.Add<StringFish>();

        // The models hang on a child so that their enlargement leaves the collider's radius of 0.6
        // and the StringPoint offset on the parent as written.
        var modelRoot = scene.Create("HookedModel", o);
        // Larger than the swimming fish: the one fought is the one to watch.
        modelRoot.Transform.LocalScale = new Vector3(1.7f);
        modelRoot.Add<FaceMotion>();
        // Without models the count is 0, so ShowModelByKey receives an empty array, not null.
        int count = withModels ? DataHandler.Instance?.fishData.Length ?? 0 : 0;
        var models = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            models[i] = scene.Create("Hooked " + i, modelRoot);
            models[i].Add<MeshRenderer>().Mesh = FishMesh(DataHandler.GetFishScriptable(i), i);
            // Every model starts hidden; they share one place, so two shown together would
            // overlap.
            models[i].SetActive(false);
        }
        var show = modelRoot.Add<ShowModelByKey>(s => s.models = models);

        var point = scene.Create("StringPoint", o);
        point.Tag = Tags.StringPoint;
        point.Transform.LocalPosition = new Vector3(0, 0.1f, -0.2f);
        return (fight, show);
    }

    /// <summary>
    /// Sets the pull and escape points on the given fish and builds the trigger volumes around the
    /// fight. The sound and the bubbles may be null and are passed on as they are.
    /// </summary>
    internal static (failTrigger fail, warning[] warnings) FightVolumes(Scene scene, StringFish fight, Rod rod, AudioSource? hitSound,
        SceneObject? bubbles)
    {
        var root = scene.Create("FightArea");
        var pull = scene.Create("PullPoint", root);
        pull.Transform.Position = Pull;
        var left = scene.Create("EscapeLeft", root);
        left.Transform.Position = EscapeLeft;
        var right = scene.Create("EscapeRight", root);
        right.Transform.Position = EscapeRight;
        fight.pullPoint = pull.Transform;
        fight.escapePoint1 = left.Transform;
        fight.escapePoint2 = right.Transform;

        // Centred on the pull point, so a fish reeled all the way in ends up in the middle of the
        // damage sphere.
        var zone = scene.Create("DamageZone", root);
        zone.Transform.Position = Pull;
        var sphere = zone.Add<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = FightTuning.DamageZoneRadius;
        zone.Add<DamageTrigger>(d => { d.fishi = fight; d.rod = rod; d.dmg = hitSound; d.damageParticles = bubbles; });

        // The box spans x from -14 to 14 and z from -1 to 25. It must hold both hook start points
        // and leave the escape points outside.
        var outer = scene.Create("OuterZone", root);
        outer.Transform.Position = new Vector3(0, -1.2f, 12);
        var box = outer.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(28, 8, 26);
        var fail = outer.Add<failTrigger>(f => f.fishi = fight);

        var warnings = new warning[2];
        for (int side = 0; side < 2; side++)
        {
            var w = scene.Create(side == 0 ? "EdgeLeft" : "EdgeRight", root);
            // Each strip is 4 wide around x = -12 or 12, so it covers the last stretch from 10 to
            // 14, flush with the OuterZone side. Resize one and the other must follow. Index 0 is
            // the left side.
            w.Transform.Position = new Vector3(side == 0 ? -12 : 12, -1.2f, 12);
            var b = w.Add<BoxCollider>();
            b.IsTrigger = true;
            b.Size = new Vector3(4, 8, 26);
            warnings[side] = w.Add<warning>();
        }
        return (fail, warnings);
    }

    /// <summary>
    /// Builds the leaping double of the hooked fish. It waits at y = -3, under the surface, and
    /// LeapArc gets the hooked fish's Transform to follow, so that fish must exist first.
    /// </summary>
    private static jumpFish JumpingFish(Scene scene, StringFish hooked, SceneObject templates, GamePlaySounds sounds)
    {
        var o = scene.Create("JumpFish");
        o.Transform.Position = new Vector3(HookStart.X, -3f, HookStart.Z);
        o.Add<Animator>();
        var modelsRoot = scene.Create("JumpModels", o);
        int count = DataHandler.Instance?.fishData.Length ?? 0;
        var models = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            models[i] = scene.Create("Jump " + i, modelsRoot);
            var m = models[i].Add<MeshRenderer>();
            m.Mesh = FishMesh(DataHandler.GetFishScriptable(i), i);
            models[i].Transform.LocalScale = new Vector3(1.3f);
            models[i].SetActive(false);
        }
        var spine = scene.Create("Spine", o);
        // Kept outside the JumpFish object so that the splash does not ride up with the leaping
        // model.
        var splash = Burst(scene, "LeapSplash", null, Palette.Foam, 0, loop: false, up: 4f);
        o.Add<LeapArc>(l => { l.follow = hooked.Transform; l.model = modelsRoot; l.splash = splash.Get<ParticleEmitter>(); });
        var jump = o.Add<jumpFish>();
        jump.Models = models;
        jump.Spine = spine;
        jump.outaWater = sounds.Splash;
        jump.intoWater = sounds.Splash;
        Colour[] hit = [Palette.Sun, Palette.Coral, Colour.White, Palette.Shallow];
        var explosions = new SceneObject[4];
        for (int i = 0; i < 4; i++) explosions[i] = Burst(scene, "Explosion" + (i + 1), templates, hit[i], 30, loop: false, up: 2.5f);
        (jump.Explosion1, jump.Explosion2, jump.Explosion3, jump.Explosion4) = (explosions[0], explosions[1], explosions[2], explosions[3]);
        return jump;
    }

    /// A particle burst: bursts on enable when count > 0, or emits by rate while shown when looping.
    public static SceneObject Burst(Scene scene, string name, SceneObject? parent, Colour colour, int count, bool loop, float up = 1.2f)
    {
        var o = scene.Create(name, parent);
        var p = o.Add<ParticleEmitter>();
        p.StartColour = colour;
        p.EndColour = colour.WithAlpha(0);
        p.StartVelocity = new Vector3(0, up, 0);
        p.Spread = up * 0.6f;
        // Looping bursts are bubbles and drift upward; single bursts are spray and fall back. With
        // up = 3 spray peaks after 3 / 6 = 0.5 s and is almost back at its start height when it
        // dies at 0.9 s.
        p.Gravity = new Vector3(0, loop ? 0.6f : -6f, 0);
        p.LifetimeSeconds = loop ? 1.2f : 0.9f;
        p.StartSize = loop ? 0.12f : 0.22f;
        p.EndSize = 0.04f;
        p.EmitRadius = loop ? 0.4f : 0.2f;
        p.Loop = loop;
        // A single burst spreads its count over the 0.15 s duration set below: 90 particles means
        // 600 a second. The divisor and DurationSeconds must stay equal or the count no longer
        // holds.
        p.RatePerSecond = loop ? 18f : count / 0.15f;
        p.DurationSeconds = 0.15f;
        p.PlayOnEnable = loop || count > 0;
        return o;
    }
}
