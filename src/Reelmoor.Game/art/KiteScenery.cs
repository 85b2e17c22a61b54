/*
 * Builds the whole backdrop of the kite game from code: camera, light, scenery and drifting
 * particles. The environment index (0 to 2) picks the sky colours in Skies and the matching
 * scenery, so Light, Build and Ambience need the same index to agree. Build hangs flat meshes and
 * sprites under one root, each at its own depth with its own follow factors and sort order. Nearer
 * layers get a smaller depth, a lower follow factor and a higher sort order, and these three must
 * stay in step when a layer is added.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.kite;

namespace Reelmoor.Game.art;

/// The kite game's painted skies: a gradient sky, sun and clouds, and parallax layers of hills,
/// a harbour skyline or the sea, all generated here as flat-coloured meshes.
internal static class KiteScenery
{
    /// Sky colours (top, bottom) by environment.
    public static readonly (Colour Top, Colour Bottom)[] Skies =
    {
        (Colour.Hex(0x3E9BE0), Colour.Hex(0xCBEFFF)),   // meadow: bright noon
        (Colour.Hex(0x2B2F6B), Colour.Hex(0xF2A07B)),   // harbour city: dusk
        (Colour.Hex(0xF06A4A), Colour.Hex(0xFFD39A)),   // sunset sea
    };

    /// The side-view camera over the sky: orthographic, 720 design pixels high, letterboxed.
    public static SceneObject Camera(Scene scene, float offsetY)
    {
        var cameraObject = scene.Create("Main Camera");
        cameraObject.Tag = Tags.MainCamera;
        cameraObject.Transform.LocalPosition = new Vector3(0, offsetY, -10);
        var camera = cameraObject.Add<Reelmoor.Engine.Visuals.Camera>();
        camera.Orthographic = true;
        // Half the view height, so 360 shows 720 units from top to bottom. The camera stands at z
        // = -10 and the deepest layer at 480, well within the far plane.
        camera.OrthographicSize = 360;
        camera.Far = 1000;
        cameraObject.Add<flow.CameraResolution>();
        return cameraObject;
    }

    /// Light for painted 2D skies: flat, and no distance fog (the layers sit hundreds of units deep).
    public static SceneEnvironment Light(Scene scene, int environment)
    {
        var env = scene.Create("SceneEnvironment").Add<SceneEnvironment>();
        env.SkyTop = Skies[environment].Top;
        env.SkyBottom = Skies[environment].Bottom;
        env.FogColour = Skies[environment].Bottom;
        // Fog starts beyond the camera's far plane of 1000, so it tints nothing that camera draws.
        env.FogStart = 5000;
        env.FogEnd = 10000;
        env.Ambient = Colour.White;
        return env;
    }

    // The painted layers are flat patches in the XY plane, facing the camera (-Z).
    private static void Quad(MeshBuilder m, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Colour ca, Colour cb, Colour cc, Colour cd, float z = 0) =>
        m.ColouredPatch(new Vector3(a, z), new Vector3(b, z), new Vector3(c, z), new Vector3(d, z), ca, cb, cc, cd, -Vector3.UnitZ);

    /// <summary>
    /// (x, y) is the lower left corner and y grows upwards. The corners run from top left to top
    /// right, bottom right and bottom left, which is why the two top colours come first.
    /// </summary>
    private static void Rect(MeshBuilder m, float x, float y, float w, float h, Colour top, Colour bottom, float z = 0) =>
        Quad(m, new(x, y + h), new(x + w, y + h), new(x + w, y), new(x, y), top, top, bottom, bottom, z);

    public static Mesh Gradient(string name, float width, float height, Colour top, Colour bottom)
    {
        var m = new MeshBuilder();
        // Three bands so the horizon glow sits low, as in a real sky.
        var mid = Colour.Lerp(top, bottom, 0.55f);
        // The two halves meet at y = 0 in the same mid colour, so no seam shows. Mid lies 55% of
        // the way to the bottom colour, which makes the upper half change slightly faster than the
        // lower.
        Rect(m, -width / 2, 0, width, height / 2, top, mid);
        Rect(m, -width / 2, -height / 2, width, height / 2, mid, bottom);
        return m.Build(name);
    }

    /// Rolling hills: a wavy ridge filled down to far below the view.
    public static Mesh Hills(string name, float width, float amplitude, float wavelength, int seed, Colour ridge, Colour foot)
    {
        var m = new MeshBuilder();
        // One column per 40 units: a width of 4600 gives 115. A width below 40 gives no columns
        // and an empty mesh.
        int steps = (int)(width / 40);
        // The three weights add up to 1, so the ridge stays within plus or minus amplitude. The
        // seed only shifts the phases, by a different amount for each wave. A full wave is Tau
        // times wavelength long, so 260 gives about 1630 units.
        float Height(float x) => amplitude * (0.55f * MathF.Sin(x / wavelength + seed) + 0.3f * MathF.Sin(x / (wavelength * 0.43f) + seed * 2.1f)
                                 + 0.15f * MathF.Sin(x / (wavelength * 0.17f) + seed * 0.7f));
        for (int i = 0; i < steps; i++)
        {
            float x0 = -width / 2 + i * width / steps, x1 = x0 + width / steps;
            // Both edges take their height from the same function, so neighbouring columns join
            // into one unbroken ridge.
            Quad(m, new(x0, Height(x0)), new(x1, Height(x1)), new(x1, -900), new(x0, -900), ridge, ridge, foot, foot);
        }
        return m.Build(name);
    }

    /// A harbour skyline: blocks of houses and towers with lit windows.
    public static Mesh Skyline(string name, float width, int seed, float minHeight, float maxHeight, Colour wall, Colour windows)
    {
        var m = new MeshBuilder();
        // A fixed seed gives the same town each time. The draws are taken in sequence, so adding,
        // removing or reordering one changes every building after it.
        var rnd = new Random(seed);
        float x = -width / 2;
        var foot = Colour.Lerp(wall, Colour.Black, 0.35f);
        while (x < width / 2)
        {
            float w = 70 + rnd.Next(0, 90);
            // The roof's y in the layer, not the height of the wall. It may be negative, since the
            // wall starts at -900 and is h + 900 tall.
            float h = minHeight + (float)rnd.NextDouble() * (maxHeight - minHeight);
            Rect(m, x, -900, w, h + 900, wall, foot);
            if (rnd.Next(0, 3) == 0) Rect(m, x + w * 0.4f, h, 6, 40, wall, wall);   // a mast or chimney
            // Window rows run down from 30 below the roof and stop at -200, so a roof at -170 or
            // lower gets none. About two in three windows are lit, and they sit 0.5 nearer the
            // camera so that they do not fight with the wall for depth.
            for (float wy = h - 30; wy > -200; wy -= 34)
                for (float wx = x + 12; wx < x + w - 16; wx += 22)
                    if (rnd.Next(0, 3) != 0) Rect(m, wx, wy, 10, 14, windows, windows, -0.5f);
            // Leaves a gap of 2 to 15 units. Each building moves x on by at least 72, so the loop
            // ends, and the last one may stick out past the right edge.
            x += w + rnd.Next(2, 16);
        }
        return m.Build(name);
    }

    /// The sea: a deep gradient with bright wave lines.
    public static Mesh Sea(string name, float width, Colour surface, Colour deep, Colour waves)
    {
        var m = new MeshBuilder();
        Rect(m, -width / 2, -900, width, 900, surface, deep);
        var rnd = new Random(7);
        // Wave rows spread out and thicken towards the bottom, as if nearer to the viewer: the
        // first step is 27.6 units, from -20 to -47.6, and the next about 29.8.
        for (float y = -20; y > -400; y -= 26 + (-y) * 0.08f)
            for (float x = -width / 2; x < width / 2; x += 90 + rnd.Next(0, 160))
                Rect(m, x, y, 40 + rnd.Next(0, 80), 3 + (-y) * 0.012f, waves, waves, -0.5f);
        return m.Build(name);
    }

    /// A soft cloud: a few overlapping discs.
    public static void Cloud(Scene scene, SceneObject parent, Vector3 at, float size, Colour colour, int order)
    {
        var cloud = scene.Create("Cloud", parent);
        cloud.Transform.LocalPosition = at;
        // Offsets and diameters are fractions of size: at size 100 the second puff is 70 wide and
        // sits 55 to the left and 12 down.
        foreach (var (dx, dy, s) in new[] { (0f, 0f, 1f), (-0.55f, -0.12f, 0.7f), (0.55f, -0.1f, 0.75f), (0.2f, 0.25f, 0.7f) })
        {
            var puff = scene.Create("Puff", cloud);
            puff.Transform.LocalPosition = new Vector3(dx * size, dy * size, 0);
            var sr = puff.Add<SpriteRenderer>();
            sr.Sprite = "circle";
            sr.Size = new Vector2(size * s);
            sr.Colour = colour;
            sr.SortOrder = order;
        }
    }

    /// <summary>
    /// Gives a mesh its place, sort order and parallax in one step. Unlit shading keeps the colours
    /// painted into the mesh as they are.
    /// </summary>
    private static SceneObject Layer(Scene scene, SceneObject parent, string name, Mesh mesh, Vector3 at, Transform? camera,
        float followX, float followY, int order)
    {
        var layer = scene.Create(name, parent);
        layer.Transform.LocalPosition = at;
        var r = layer.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.Shading = Shading.Unlit;
        r.SortOrder = order;
        var p = layer.Add<ParallaxLayer>();
        p.CameraTransform = camera;
        p.FollowX = followX;
        p.FollowY = followY;
        return layer;
    }

    /// One environment's scenery under its own root (0 meadow, 1 harbour city, 2 sunset sea).
    public static SceneObject Build(Scene scene, int environment, Transform? camera)
    {
        var root = scene.Create("Environment" + environment);
        // An index outside 0 to 2 throws here, so the default branches below stand for the sunset
        // sea alone.
        var (top, bottom) = Skies[environment];
        // Wider and taller than the view, and it moves with the camera: nothing behind it shows.
        Layer(scene, root, "Sky", Gradient("sky" + environment, 4200, 900, top, bottom), new Vector3(0, 0, 480), camera, 1f, 1f, -100)
            .Get<MeshRenderer>()!.CoversView = true;

        // The sun is a sprite, not a mesh, so it is set up by hand instead of through Layer. Its
        // depth and sort order put it between the sky and the clouds.
        var sun = scene.Create("Sun", root);
        sun.Transform.LocalPosition = environment switch
        {
            0 => new Vector3(380, 230, 470),
            1 => new Vector3(-300, -120, 470),
            _ => new Vector3(120, -150, 470),
        };
        var sunDisc = sun.Add<SpriteRenderer>();
        sunDisc.Sprite = "circle";
        sunDisc.Size = new Vector2(environment == 0 ? 120 : 190);
        sunDisc.Colour = environment switch { 0 => Colour.Hex(0xFFF3B0), 1 => Colour.Hex(0xFFC38A, 0.9f), _ => Colour.Hex(0xFFE29A) };
        sunDisc.SortOrder = -95;
        var sunFollow = sun.Add<ParallaxLayer>();
        sunFollow.CameraTransform = camera;
        sunFollow.FollowX = 0.98f;
        sunFollow.FollowY = 0.98f;

        var clouds = scene.Create("Clouds", root);
        clouds.Transform.LocalPosition = new Vector3(0, 0, 460);
        // One parallax component on the parent carries all the clouds, so their spacing never
        // changes.
        var cloudFollow = clouds.Add<ParallaxLayer>();
        cloudFollow.CameraTransform = camera;
        cloudFollow.FollowX = 0.92f;
        cloudFollow.FollowY = 0.95f;
        var cloudColour = environment == 1 ? Colour.Hex(0xC9A3C9, 0.55f) : Colour.Hex(0xFFFFFF, 0.8f);
        // The remainders scatter the clouds without a random generator, so the sky is the same
        // each time. Cloud 4, for example, lands at x = 40, y = 262 with size 118.
        for (int i = 0; i < 9; i++)
            Cloud(scene, clouds, new Vector3(-1700 + i * 420 + (i % 3) * 60, 140 + (i * 73 % 170), 0), 110 + (i * 37 % 70), cloudColour, -90);

        switch (environment)
        {
            case 0:
                // The far ridge stays between -200 and -60 and the near one between -260 and -140,
                // so the far hills show above the near ones. Changing an amplitude or a y position
                // shifts that balance.
                Layer(scene, root, "FarHills", Hills("farhills", 4600, 70, 260, 3, Colour.Hex(0x8FC7A8), Colour.Hex(0x6FAF92)),
                    new Vector3(0, -130, 400), camera, 0.85f, 0.85f, -80);
                Layer(scene, root, "NearHills", Hills("nearhills", 4600, 60, 180, 11, Colour.Hex(0x5DAE4B), Colour.Hex(0x2F7D3A)),
                    new Vector3(0, -200, 300), camera, 0.7f, 0.7f, -70);
                break;
            case 1:
                Layer(scene, root, "FarSkyline", Skyline("farcity", 4600, 5, -170, 20, Colour.Hex(0x3B3F78), Colour.Hex(0xFFD58A, 0.55f)),
                    new Vector3(0, 10, 400), camera, 0.85f, 0.85f, -80);
                Layer(scene, root, "NearRooftops", Skyline("nearcity", 4600, 9, -230, -60, Colour.Hex(0x1E2147), Colour.Hex(0xFFE7A6, 0.85f)),
                    new Vector3(0, -20, 300), camera, 0.7f, 0.7f, -70);
                break;
            default:
                // The island ridge lies between -185 and -95, while the sea's surface is at -160
                // and is drawn in front. Only the peaks above the water show, as separate islands.
                // Ridge and foot share one colour, for a flat silhouette.
                Layer(scene, root, "Islands", Hills("islands", 4600, 45, 150, 5, Colour.Hex(0x9E5B6B), Colour.Hex(0x9E5B6B)),
                    new Vector3(0, -140, 420), camera, 0.88f, 0.85f, -85);
                Layer(scene, root, "Sea", Sea("sea", 4600, Colour.Hex(0xF3A48A), Colour.Hex(0x2C4A7A), Colour.Hex(0xFFE3C2, 0.7f)),
                    new Vector3(0, -160, 350), camera, 0.75f, 0.75f, -75);
                break;
        }
        return root;
    }

    /// The companion of each environment: its drifting life (leaves, city sparks, sea spray).
    public static SceneObject Ambience(Scene scene, int environment, Transform? camera)
    {
        var root = scene.Create("Ambience" + environment);
        // In front of the nearest scenery, which is at 300.
        root.Transform.LocalPosition = new Vector3(0, 0, 200);
        var follow = root.Add<ParallaxLayer>();
        follow.CameraTransform = camera;
        follow.FollowX = 1f;
        follow.FollowY = 1f;
        var e = root.Add<ParticleEmitter>();
        // Six a second living nine seconds each keeps about 54 particles in the air.
        e.RatePerSecond = 6;
        e.LifetimeSeconds = 9;
        e.StartSize = environment == 1 ? 6 : 10;
        e.EndSize = 4;
        e.StartVelocity = environment == 2 ? new Vector3(-60, 10, 0) : new Vector3(-90, -15, 0);
        e.Spread = 500;
        e.StartColour = environment switch { 0 => Colour.Hex(0xB8E07A), 1 => Colour.Hex(0xFFD58A), _ => Colour.Hex(0xFFFFFF, 0.8f) };
        // Fades to the same colour at zero alpha, so particles do not vanish abruptly. It reads
        // StartColour, which must be set first.
        e.EndColour = e.StartColour.WithAlpha(0);
        return root;
    }
}
