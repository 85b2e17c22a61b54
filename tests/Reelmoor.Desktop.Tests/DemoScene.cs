/*
 * Builds a fixed scene that puts many kinds of drawing into one frame, for tests that render it
 * and inspect the result. Control comes in two steps: RegisterPictures fills the runtime's sprite
 * table, and Build, run when the scene loads, creates objects that refer to those pictures by name
 * only. Build places the world first and the canvas after it, through small helpers that make a
 * mesh, an interface rectangle or a label. The meshes are generated here, so their size, facing
 * and colour follow from the code.
 */
using System.Numerics;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Xunit.Abstractions;
using Image = Reelmoor.Engine.UI.Image;

namespace Reelmoor.Desktop.Tests;

/// One of everything: terrain, water, props, glass, a line, particles, sprites, labels, widgets.
internal static class DemoScene
{
    /// The demo's fish pictures and a backdrop, as a game registers its own.
    public static void RegisterPictures(Runtime runtime)
    {
        var sky = Colour.Hex(0x4E9EDE);
        runtime.SpriteLooks.Set("backdrop:lake", Game.art.Pictures.Backdrop(new(sky, sky, sky, sky, sky, Colour.Hex(0x2A76A0), Colour.Hex(0x103256), Land: false)), opaque: true);
        // Keys run from "fish:0" to "fish:5". Build uses 1 to 5 on the card and 4 in the world, so
        // a shorter list would leave names without a picture.
        uint[] backs = [0xB8C4CC, 0x6E8B3D, 0x5A7D6B, 0xC47A2C, 0x4F7FA8, 0xD9482B];
        for (int i = 0; i < backs.Length; i++)
            Game.art.GameSprites.Set(runtime, "fish:" + i, new Game.art.SpriteLook(Game.art.SpriteShape.Fish, Colour.Hex(backs[i]), Colour.Hex(0xEEF2F4), Colour.Hex(0x8FA1AD)));
    }

    public static void Build(Scene scene)
    {
        scene.Create("Environment").Add<SceneEnvironment>();
        var camObj = scene.Create("Camera");
        camObj.Add<Camera>();
        camObj.Transform.LocalPosition = new Vector3(0, 6, -14);
        camObj.Transform.LookAt(new Vector3(0, 0.5f, 4));

        // Box is a unit cube, so the scale is the size in world units. The ground's top is at -0.4
        // + 0.5 = 0.1, just above the water at 0.
        Mesh(scene, "Ground", Box(new Colour(0.55f, 0.78f, 0.42f)), new Vector3(-9, -0.4f, 6), new Vector3(8, 1, 20), Shading.Lit);
        // 40 cells of 1 unit centred on x = 4, z = 6 reach from -16 to 24 in x and from -14 to 26
        // in z.
        Mesh(scene, "Water", Grid(40, 40, 1f, new Colour(0.2f, 0.55f, 0.75f, 0.9f)), new Vector3(4, 0, 6), Vector3.One, Shading.Water);
        Mesh(scene, "Jetty", Box(new Colour(0.62f, 0.45f, 0.3f)), new Vector3(-3, 0.3f, -2), new Vector3(4, 0.3f, 1.5f), Shading.Lit);
        Mesh(scene, "Crate", Box(new Colour(0.95f, 0.6f, 0.35f)), new Vector3(-4, 1, -2), new Vector3(0.8f, 0.8f, 0.8f), Shading.Lit);
        Mesh(scene, "Tank", Box(new Colour(0.8f, 0.95f, 1f, 0.6f)), new Vector3(2, 1.2f, -4), new Vector3(2, 1.4f, 1.2f), Shading.Glass);
        Mesh(scene, "Buoy", Box(new Colour(1f, 0.35f, 0.3f)), new Vector3(3, 0.3f, 2), new Vector3(0.4f, 0.6f, 0.4f), Shading.Unlit);

        var line = scene.Create("Line").Add<LineRenderer>();
        // The last point is the buoy's position, and the splash below starts 0.2 above it; move
        // the three together.
        line.Points.AddRange([new Vector3(-2, 2.5f, -2), new Vector3(0.5f, 2f, 0), new Vector3(3, 0.3f, 2)]);
        line.Width = 0.03f;

        var sparkle = scene.Create("Splash").Add<ParticleEmitter>();
        sparkle.Owner.Transform.LocalPosition = new Vector3(3, 0.5f, 2);
        sparkle.RatePerSecond = 60;
        sparkle.StartVelocity = new Vector3(0, 2, 0);
        sparkle.Spread = 1.5f;

        var fishSprite = scene.Create("FishSprite").Add<SpriteRenderer>();
        fishSprite.Sprite = "fish:4";
        fishSprite.Billboard = true;
        fishSprite.Size = new Vector2(1.6f, 1f);
        fishSprite.Owner.Transform.LocalPosition = new Vector3(-1, 2.8f, 1);
        var world = scene.Create("Name").Add<WorldLabel>();
        world.Text = "Pike, 3.2 kg";
        world.Owner.Transform.LocalPosition = new Vector3(-1, 3.8f, 1);

        var canvas = scene.Create("Canvas");
        canvas.Add<Canvas>();
        var top = Ui(scene, canvas, "TopBar", new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(1200, 72), Colour.Hex(0x1B2A41, 0.85f), "panel");
        // The pivot sits on the same edge as the anchor, so the offset of 16 is the gap between
        // the bar's edge and the canvas edge. The card and the play button do the same in their
        // corners, with negative offsets pointing inwards from an anchor of 1.
        top.Pivot = new Vector2(0.5f, 0);
        var gold = Ui(scene, top.Owner, "Gold", new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(44, 44), Colour.Hex(0xFFD166), "icon:gold");
        Text(scene, gold.Owner, "1,250", new Vector2(60, 0), 28);
        Ui(scene, top.Owner, "Gem", new Vector2(0, 0.5f), new Vector2(220, 0), new Vector2(40, 40), Colour.Hex(0x7FDBFF), "icon:gem");
        string[] icons = ["settings", "sound", "music", "home", "pause", "star", "trophy", "lock", "gift", "check", "close", "restart"];
        // Laid out from the right end: 40 wide in steps of 56 leaves gaps of 16. The twelfth is at
        // -40 - 11 * 56 = -656, which is 544 from the left of the 1200 bar and clear of the gem at
        // 220.
        for (int i = 0; i < icons.Length; i++)
            Ui(scene, top.Owner, icons[i], new Vector2(1, 0.5f), new Vector2(-40 - i * 56, 0), new Vector2(40, 40), Colour.Hex(0xFFF7E8), "icon:" + icons[i]);

        var panel = Ui(scene, canvas, "Card", new Vector2(0, 1), new Vector2(40, -40), new Vector2(520, 300), Colour.Hex(0xFFF7E8, 0.96f), "panel");
        panel.Pivot = new Vector2(0, 1);
        panel.Owner.Get<Image>()!.CornerRadius = 24;
        // CoverTests looks for this exact text among the draw operations to tell whether the card
        // was drawn.
        var title = Text(scene, panel.Owner, "Today's catch", new Vector2(0, -110), 34);
        title.Colour = Colour.Hex(0x1B2A41);
        title.Bold = true;
        // Pictures 90 wide in steps of 100 leave gaps of 10; the last is at 460 on a card 520
        // wide.
        for (int i = 0; i < 5; i++)
            Ui(scene, panel.Owner, "Fish" + i, new Vector2(0, 0.5f), new Vector2(60 + i * 100, -30), new Vector2(90, 60), Colour.White, "fish:" + (i + 1));
        // Ui gives each object an Image, so a clear colour and no sprite keep that one from
        // showing behind the slider; the input field does the same.
        var slider = Ui(scene, panel.Owner, "Volume", new Vector2(0.5f, 0.5f), new Vector2(0, 50), new Vector2(420, 28), Colour.Clear, null).Owner.Add<Slider>();
        slider.Value = 0.65f;
        var field = Ui(scene, panel.Owner, "NameField", new Vector2(0.5f, 0.5f), new Vector2(0, 105), new Vector2(420, 52), Colour.Clear, null).Owner.Add<InputField>();
        field.Placeholder = "Your angler's name";

        var play = Ui(scene, canvas, "PlayButton", new Vector2(1, 1), new Vector2(-60, -60), new Vector2(260, 84), Colour.Hex(0x5CC47A), "panel");
        play.Pivot = new Vector2(1, 1);
        // Half the button's height of 84, which makes its ends full half circles.
        play.Owner.Get<Image>()!.CornerRadius = 42;
        play.Owner.Add<Button>();
        var playText = Text(scene, play.Owner, "Cast off", Vector2.Zero, 34);
        playText.Bold = true;

        var timer = Ui(scene, canvas, "Timer", new Vector2(1, 1), new Vector2(-380, -70), new Vector2(70, 70), Colour.Hex(0xFF8A65), null).Owner.Get<Image>()!;
        // Partial amounts, here and on the bar below, so that the frame holds a cut radial and a
        // cut horizontal fill; 0 or 1 would not show the cut.
        timer.Fill = FillMethod.Radial;
        timer.FillAmount = 0.7f;
        var bar = Ui(scene, canvas, "Bar", new Vector2(1, 1), new Vector2(-470, -180), new Vector2(300, 22), Colour.Hex(0x49C6E5), "panel").Owner.Get<Image>()!;
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0.4f;
        Ui(scene, canvas, "Meter", new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(36, 260), Colour.White, "meter");
        Ui(scene, canvas, "Radar", new Vector2(0.5f, 0.5f), new Vector2(260, -120), new Vector2(140, 140), Colour.Hex(0x7CF0C8), "radar");
        Ui(scene, canvas, "Logo", new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(420, 120), Colour.White, "logo");
        // The notice goes to the runtime, not into the scene's objects, so each build shows it
        // again.
        scene.Runtime.Notices.Show("Your settings were restored from the last good copy.");
    }

    /// <summary>
    /// Returns the rectangle, not the image, so callers can set its pivot and reach the object
    /// through Owner to add widgets or parent children. The pivot is left at its default.
    /// </summary>
    private static UIRect Ui(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 pos, Vector2 size, Colour colour, string? sprite)
    {
        var o = scene.Create(name, parent);
        var r = o.Add<UIRect>();
        r.Anchor = anchor;
        r.AnchoredPosition = pos;
        r.Size = size;
        var img = o.Add<Image>();
        img.Colour = colour;
        img.Sprite = sprite;
        return r;
    }

    private static Label Text(Scene scene, SceneObject parent, string text, Vector2 pos, float size)
    {
        var o = scene.Create("Text", parent);
        var r = o.Add<UIRect>();
        r.AnchoredPosition = pos;
        // The box is 1.4 times the font size high, 47.6 for size 34, which leaves room for the
        // line; the width is 400 whatever the text.
        r.Size = new Vector2(400, size * 1.4f);
        var l = o.Add<Label>();
        l.Text = text;
        l.FontSize = size;
        return l;
    }

    private static void Mesh(Scene scene, string name, Mesh mesh, Vector3 position, Vector3 scale, Shading shading)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        var r = o.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.Shading = shading;
    }

    /// <summary>
    /// Each face has its own four vertices, 24 in all with 36 indices, because a corner shared
    /// between faces could hold only one normal and the edges would shade as if rounded.
    /// </summary>
    private static Mesh Box(Colour c)
    {
        var p = new List<Vector3>(); var n = new List<Vector3>(); var idx = new List<int>();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in normals)
        {
            // u must not be parallel to the normal, or the cross product below is zero and the
            // face collapses; so the Y faces take X and the others take Y.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            int b = p.Count;
            foreach (var (su, sv) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // A normal of +X gives u = Y and v = Z, so the first corner is (0.5, -0.5, -0.5).
                p.Add((normal + u * su + v * sv) * 0.5f);
                n.Add(normal);
            }
            // With v = normal x u, this order runs counter-clockwise seen from outside. Swapping
            // two indices turns the triangle inwards, where back-face culling would drop it.
            idx.AddRange([b, b + 1, b + 2, b, b + 2, b + 3]);
        }
        return new Mesh("box", p.ToArray(), n.ToArray(), Enumerable.Repeat(c, p.Count).ToArray(), idx.ToArray());
    }

    private static Mesh Grid(int w, int h, float cell, Colour c)
    {
        var p = new List<Vector3>(); var idx = new List<int>();
        // w cells need w + 1 vertices in a row, hence the inclusive bounds. Dividing by 2f keeps
        // an odd grid centred: w = 3 starts at -1.5 cells.
        for (int z = 0; z <= h; z++)
            for (int x = 0; x <= w; x++) p.Add(new Vector3((x - w / 2f) * cell, 0, (z - h / 2f) * cell));
        for (int z = 0; z < h; z++)
            for (int x = 0; x < w; x++)
            {
                int i = z * (w + 1) + x;
                // A row is w + 1 vertices long. For w = 40 the first cell gives 0, 41, 1 and 1,
                // 41, 42, both facing up to match the UnitY normals.
                idx.AddRange([i, i + w + 1, i + 1, i + 1, i + w + 1, i + w + 2]);
            }
        return new Mesh("grid", p.ToArray(), Enumerable.Repeat(Vector3.UnitY, p.Count).ToArray(), Enumerable.Repeat(c, p.Count).ToArray(), idx.ToArray());
    }
}
