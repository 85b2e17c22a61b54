using System.Numerics;
using Raylib_cs;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Platform;
using Rect = Reelmoor.Engine.UI.Rect;

namespace Reelmoor.Desktop.Rendering;

/// Draws what the engine holds, reading only: the sky, the 3D view, world labels, the shown
/// canvases scaled from the design canvas to the window, the current notice.
internal sealed class Renderer : IDisposable
{
    private readonly Runtime runtime;
    private readonly SceneSnapshot snapshot = new();
    private readonly Fonts fonts;
    private readonly SpritePainter sprites;
    private readonly SpriteTextures spriteTextures;
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;

    public Letterbox Box { get; private set; }

    /// Where the renderer's time went in the last frame (the window benchmark reads it).
    internal readonly RendererSections Sections = new();

    /// How many times label lines were wrapped and measured.
    internal int TextLayoutsMade => ui.TextLayoutsMade;


    public Renderer(Runtime runtime)
    {
        this.runtime = runtime;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        fonts = new Fonts();
        runtime.Log.Info(FormattableString.Invariant($"Interface font: {fonts.Description} ({System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms)"));
        sprites = new SpritePainter(fonts, runtime.SpriteLooks);
        spriteTextures = new SpriteTextures(sprites);
        world = new WorldRenderer(runtime, spriteTextures);
        ui = new UiRenderer(fonts, sprites);
        UpdateBox();
    }

    private void UpdateBox() => Box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(),
        runtime.Options.CanvasWidth, runtime.Options.CanvasHeight);

    public void Draw()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        UpdateBox();
        var box = Box;
        snapshot.Gather(runtime);
        long gathered = System.Diagnostics.Stopwatch.GetTimestamp();
        DrawCalls.Clear(new Color(12, 20, 32, 255));   // the letterbox bars

        // A full-screen opaque page hides the sky, the 3D view and everything under it (not
        // while the picture trembles: its edges would show).
        var shake = ScreenShake();
        var cover = shake == Vector2.Zero ? ui.FindCover(snapshot.Canvases, box.CanvasWidth, box.CanvasHeight) : null;
        if (cover == null)
        {
            // The sky takes the camera the 3D view uses (one rule for equal depths); a painted
            // sky that covers the view would hide all of it.
            if (!snapshot.ViewCovered || ViewPose.Choose(runtime) == null)
                WorldRenderer.DrawSky(snapshot, box, Reelmoor.Engine.Visuals.CameraBrain.ActiveCamera(runtime));
            world.Draw(snapshot, box);
        }
        long worldDrawn = System.Diagnostics.Stopwatch.GetTimestamp();

        var view = new Camera2D(box.Offset + shake, Vector2.Zero, 0f, box.Scale);
        DrawCalls.BeginMode2D(view);
        if (cover == null) DrawWorldLabels(box);
        ui.Draw(snapshot.Canvases, box, runtime.Clock.RealSeconds, cover);
        DrawNotice();
        DrawCalls.EndMode2D();
        Sections.Set(start, gathered, worldDrawn, System.Diagnostics.Stopwatch.GetTimestamp());
    }

    /// What the renderer holds for the game, for a memory snapshot.
    internal string Holdings()
    {
        var (meshCount, meshBytes) = world.MeshHoldings();
        var (spriteCount, spriteBytes) = spriteTextures.Holdings();
        return FormattableString.Invariant(
            $"{meshCount} meshes on the GPU ({meshBytes / 1048576.0:0.0} MB), {spriteCount} sprite textures ({spriteBytes / 1048576.0:0.0} MB), glyph atlases {fonts.AtlasBytes() / 1048576.0:0.0} MB");
    }

    /// The desktop's stand-in for vibration: the picture trembles for a moment.
    private Vector2 ScreenShake()
    {
        double left = runtime.Platform.VibrateUntilRealSeconds - runtime.Clock.RealSeconds;
        if (left <= 0) return Vector2.Zero;
        float k = (float)Math.Min(1.0, left / 0.25) * 6f * Box.Scale;
        float t = (float)runtime.Clock.RealSeconds * 80f;
        return new Vector2(MathF.Sin(t) * k, MathF.Cos(t * 1.37f) * k * 0.6f);
    }

    private void DrawWorldLabels(Letterbox box)
    {
        if (!world.HasView) return;
        foreach (var label in snapshot.WorldLabels)
        {
            var at = world.ToCanvas(label.Owner.Transform.Position, box);
            if (at is not { } p) continue;
            var colour = Palette.From(label.Colour);
            var m = fonts.Measure(label.Text, label.FontSize, true);
            var pos = new Vector2(MathF.Round(p.X - m.X / 2f), MathF.Round(p.Y - m.Y / 2f));
            fonts.Draw(label.Text, pos + new Vector2(0, 2), label.FontSize, Palette.WithAlpha(Palette.Shadow, 2f * colour.A / 255f), true);
            fonts.Draw(label.Text, pos, label.FontSize, colour, true);
        }
    }

    private void DrawNotice()
    {
        if (runtime.Notices.Current is not { } notice) return;
        double age = runtime.Clock.RealSeconds - notice.ShownAtRealSeconds;
        double left = notice.HideAtRealSeconds - runtime.Clock.RealSeconds;
        float alpha = (float)Math.Clamp(Math.Min(age / 0.25, left / 0.5), 0, 1);
        const float size = 24f;
        var m = fonts.Measure(notice.Text, size, false);
        float w = MathF.Min(m.X + 48f, runtime.Options.CanvasWidth - 80f);
        float slide = (1f - alpha) * 16f;
        var r = new Rect((runtime.Options.CanvasWidth - w) / 2f, runtime.Options.CanvasHeight - Notices.PillTopAboveBottom + slide, w, Notices.PillHeight);
        Shapes.Panel(r, 26f, Palette.WithAlpha(Palette.Ink, alpha * 0.92f), raised: true);
        fonts.Draw(notice.Text, new Vector2(MathF.Round(r.Center.X - MathF.Min(m.X, w - 48f) / 2f), MathF.Round(r.Center.Y - size / 2f)), size,
            Palette.WithAlpha(Palette.Cream, alpha), false);
    }

    public void Dispose()
    {
        world.Dispose();
        spriteTextures.Dispose();
        fonts.Dispose();
    }
}
