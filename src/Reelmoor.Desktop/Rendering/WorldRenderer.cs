/*
 * Draws a scene snapshot in 3D with Raylib and keeps the view it used, so that world points can
 * later be placed on the canvas. Draw chooses the view, paints missing sprite textures, swaps the
 * 2D state for 3D, and sets matrices, lighting and frustum before drawing meshes, lines, sprites
 * and particles; then it puts the 2D state back. That order matters, because culling, sorting and
 * fog checks read fields filled by the earlier steps. Draws and state changes are also reported to
 * DrawCalls.Recorder when one is set.
 */
using System.Numerics;
using Raylib_cs;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// The 3D pass: sky, meshes (opaque, then water, then glass and other see-through ones back to
/// front), lines, particles and world sprites, seen through the chosen view. The engine's world
/// is left-handed (x right, y up, z ahead); the projection mirrors x so it shows the right way
/// round through OpenGL's right-handed pipeline.
internal sealed unsafe class WorldRenderer : IDisposable
{
    private readonly Runtime runtime;
    private readonly MeshCache meshes = new();
    private readonly SpriteTextures spriteTextures;
    private readonly MeshShaderSet shaders;
    private readonly MeshShaderSet instancedShaders;
    /// <summary>
    /// Not readonly, because it is a struct whose shader is replaced for each mesh. Its map array
    /// is shared by all single-mesh draws, so the colour has to be written before each one.
    /// </summary>
    private Material material;
    private readonly Texture2D softDisc;
    /// <summary>
    /// The lists are kept between frames to reuse their storage, and emptied after use so that they
    /// don't hold on to objects of a closed scene.
    /// </summary>
    private readonly List<MeshRenderer> transparent = new();
    private readonly List<MeshRenderer> opaque = new();
    /// <summary>
    /// Runs parallel to opaque: entry i is the world matrix of opaque[i]. The group members are
    /// indices into both.
    /// </summary>
    private readonly List<Matrix4x4> opaqueWorld = new();
    private readonly InstanceGroups groups = new();
    /// <summary>
    /// Grows as needed and doesn't shrink; past the current group's floats it holds leftovers from
    /// earlier draws.
    /// </summary>
    private float[] instanceData = new float[MeshInstancing.FloatsPerInstance * 64];
    private ViewFrustum frustum;
    /// <summary>
    /// Set by SetUpMatrices, then used for the far-to-near order and the fog distance.
    /// </summary>
    private Vector3 viewPosition;
    private float fogStart;
    private Camera3D camera3D;

    /// Draws every mesh with the fog program and blending on (tests compare the pictures with and
    /// without these shortcuts).
    internal static bool NoShortcuts;

    /// <summary>
    /// Keeps the last view's matrix when there is no view, so check HasView before relying on it.
    /// </summary>
    public Matrix4x4 ViewProjection { get; private set; }   // System.Numerics convention (row vectors)
    public bool HasView { get; private set; }

    /// <summary>
    /// Made once so that sorting doesn't allocate a delegate each frame; it reads viewPosition at
    /// the time of the call.
    /// </summary>
    private readonly Comparison<MeshRenderer> backToFront;

    public WorldRenderer(Runtime runtime, SpriteTextures spriteTextures)
    {
        this.runtime = runtime;
        this.spriteTextures = spriteTextures;
        // Failing to compile is not fatal: single meshes then keep the default material's shader,
        // and groups are not built.
        shaders = new MeshShaderSet(instanced: false);
        if (!shaders.IsValid) runtime.Log.Error("The mesh shader did not compile; meshes draw unlit");
        material = Raylib.LoadMaterialDefault();
        instancedShaders = new MeshShaderSet(instanced: true);
        if (shaders.IsValid && !instancedShaders.IsValid) runtime.Log.Info("The instanced mesh shader did not compile; repeated meshes draw one by one");
        // A soft white disc that each particle tints with its own colour. The image is only needed
        // until it has been uploaded.
        var disc = Raylib.GenImageGradientRadial(64, 64, 0.1f, Color.White, new Color(255, 255, 255, 0));
        softDisc = Raylib.LoadTextureFromImage(disc);
        Raylib.UnloadImage(disc);
        Raylib.SetTextureFilter(softDisc, TextureFilter.Bilinear);
        backToFront = (a, b) =>
        {
            // The sort order decides first and distance only breaks ties. Squared distances give
            // the same order as real ones: with 4 for a and 25 for b the result is positive, so
            // the farther b is drawn first.
            int order = a.SortOrder.CompareTo(b.SortOrder);
            if (order != 0) return order;
            float da = Vector3.DistanceSquared(a.Owner.Transform.Position, viewPosition);
            float db = Vector3.DistanceSquared(b.Owner.Transform.Position, viewPosition);
            return db.CompareTo(da);
        };
    }

    /// The sky behind everything, over the canvas area.
    public static void DrawSky(SceneSnapshot s, Letterbox box, Camera? camera)
    {
        // The scene's environment comes first, then the camera's clear colour with a lighter
        // bottom, then fixed lake colours.
        Color top, bottom;
        if (s.Environment is { } env) { top = Palette.From(env.SkyTop); bottom = Palette.From(env.SkyBottom); }
        else if (camera != null) { top = Palette.From(camera.ClearColour); bottom = Palette.Lighten(top, 0.35f); }
        else { top = Palette.DeepLake; bottom = Palette.ShallowLake; }
        DrawCalls.GradientV((int)box.Offset.X, (int)box.Offset.Y, (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height), top, bottom);
    }

    /// <summary>
    /// Both early returns come before any graphics state is changed, so they have nothing to
    /// restore. Code added after the viewport is set must run through to the end.
    /// </summary>
    public void Draw(SceneSnapshot s, Letterbox box)
    {
        // Ahead of the early returns, so the mesh cache counts frames in which nothing is drawn
        // too.
        meshes.NextFrame();
        var pose = ViewPose.Choose(runtime);
        HasView = pose != null;
        if (pose is not { } view) return;
        // The matrices are still set for an empty scene, because ToCanvas needs this frame's view.
        if (s.Meshes.Count == 0 && s.Lines.Count == 0 && s.Particles.Count == 0 && s.Sprites.Count == 0) { SetUpMatrices(view, box); return; }
        // Done before the 3D state is set up, since painting a new sprite switches render targets.
        foreach (var sprite in s.Sprites) spriteTextures.Prepare(sprite.Sprite);

        // Sends out the 2D shapes queued so far; left in the batch, they would be drawn with the
        // 3D matrices and viewport.
        Rlgl.DrawRenderBatchActive();
        int renderH = Raylib.GetRenderHeight();
        // Framebuffer pixels per window unit, as the letterbox is in window units and the viewport
        // in pixels. The lower bound of 1 avoids dividing by a zero width.
        float dpi = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        // OpenGL counts the viewport from the bottom. With a render height of 1000, an offset of
        // 100 and a box height of 700 at dpi 1, the lower edge is at 1000 - 800 = 200.
        Rlgl.Viewport((int)(box.Offset.X * dpi), (int)(renderH - (box.Offset.Y + box.Height) * dpi), (int)(box.Width * dpi), (int)(box.Height * dpi));
        var (projection, viewMatrix) = SetUpMatrices(view, box);
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Saves the 2D projection for the PopMatrix at the end. The model view is not saved but
        // set back to identity there.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(viewMatrix);
        Rlgl.EnableDepthTest();
        // Both sides of a triangle are drawn; the mirrored x also turns its winding round on
        // screen.
        Rlgl.DisableBackfaceCulling();

        var viewport = ((int)(box.Offset.X * dpi), (int)(renderH - (box.Offset.Y + box.Height) * dpi), (int)(box.Width * dpi), (int)(box.Height * dpi));
        // Must come before the meshes: it gives the shaders their frame values and sets fogStart,
        // on which the choice of program depends.
        SetLighting(s.Environment, viewport, projection, viewMatrix);
        frustum = new ViewFrustum(ViewProjection);
        // Meshes go first, so the depth they write can hide the lines, sprites and particles
        // behind them.
        DrawMeshes(s);
        DrawLines(s);
        DrawSprites(s);
        DrawParticles(s);

        // Lines, sprites and particles are still queued here and must be sent before the 3D
        // matrices and depth test are taken away.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), renderH);
        DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.End3D });
    }

    /// Raylib-layout projection and view, and the System.Numerics view-projection for placing
    /// world labels on the canvas.
    private (Matrix4x4 projection, Matrix4x4 view) SetUpMatrices(ViewPose v, Letterbox box)
    {
        float aspect = box.CanvasWidth / box.CanvasHeight;
        var projection = v.Orthographic
            ? Raymath.MatrixOrtho(-v.OrthographicSize * aspect, v.OrthographicSize * aspect, -v.OrthographicSize, v.OrthographicSize, v.Near, v.Far)
            : Raymath.MatrixPerspective(v.FieldOfView * Maths.Deg2Rad, aspect, v.Near, v.Far);
        // Applied after the projection, so it flips x on screen and leaves depth alone.
        projection = Raymath.MatrixMultiply(projection, Raymath.MatrixScale(-1f, 1f, 1f));
        var viewMatrix = Raymath.MatrixLookAt(v.Position, v.Target, v.Up);
        // Raylib's matrices are laid out for column vectors; the transpose suits Vector4.Transform
        // and ViewFrustum, which use row vectors.
        ViewProjection = Matrix4x4.Transpose(Raymath.MatrixMultiply(viewMatrix, projection));
        viewPosition = v.Position;
        // Only the billboard calls use this camera; everything else goes through the matrices.
        camera3D = new Camera3D(v.Position, v.Target, v.Up, v.FieldOfView, v.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
        return (projection, viewMatrix);
    }

    private void SetLighting(SceneEnvironment? env, (int x, int y, int w, int h) viewport, Matrix4x4 projection, Matrix4x4 view)
    {
        env ??= DefaultEnvironment;
        // Normalising a zero vector would give NaN and spoil the lighting, so a missing direction
        // becomes straight down.
        var sun = env.SunDirection.LengthSquared() > 1e-6f ? Vector3.Normalize(env.SunDirection) : -Vector3.UnitY;
        // The shader's single sky colour is a mix, 60% of the way from the top colour to the
        // bottom one.
        var frame = new View3D(viewport.x, viewport.y, viewport.w, viewport.h, projection, view, viewPosition, (float)runtime.Clock.GameSeconds,
            sun, Rgb(env.SunColour), Rgb(env.Ambient), Rgb(env.FogColour), new Vector2(env.FogStart, env.FogEnd), Rgb(Colour.Lerp(env.SkyTop, env.SkyBottom, 0.6f)), camera3D);
        fogStart = env.FogStart;
        // Both sets get the same frame values, so a mesh looks alike whether it is drawn alone or
        // in a group.
        shaders.SetFrame(frame);
        instancedShaders.SetFrame(frame);
        DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.Begin3D, Payload = frame });
    }

    private static readonly SceneEnvironment DefaultEnvironment = new();

    private static Vector3 Rgb(Colour c) => new(c.R, c.G, c.B);

    /// <summary>
    /// Sorts the visible meshes into opaque and see-through, draws the opaque ones first, grouped
    /// where possible, then water, then the rest from far to near.
    /// </summary>
    private void DrawMeshes(SceneSnapshot s)
    {
        transparent.Clear();
        opaque.Clear();
        opaqueWorld.Clear();
        foreach (var m in s.Meshes)
        {
            if (m.Mesh == null) continue;
            var world = m.Owner.Transform.WorldMatrix;
            var (centre, radius) = ViewFrustum.Bounds(m.Mesh, world, m.Shading);
            // The bounding sphere may be larger than the mesh, so this can keep one that turns out
            // to be off screen but doesn't drop one that shows.
            if (!frustum.MayShow(centre, radius)) continue;
            if (m.Shading is Shading.Glass or Shading.Water || m.Colour.A < 0.99f) { transparent.Add(m); continue; }
            // Added together with its matrix to keep the two lists in step.
            opaque.Add(m);
            opaqueWorld.Add(world);
        }
        if (instancedShaders.IsValid) groups.Build(opaque);
        for (int i = 0; i < opaque.Count; i++)
        {
            bool here = true;
            // A null group means the mesh is drawn alone. Otherwise the whole group is drawn at
            // the one index where here is true, and its other members are passed over.
            var group = instancedShaders.IsValid ? groups.At(i, out here) : null;
            if (group == null) DrawMesh(opaque[i], opaqueWorld[i], opaquePass: true);
            else if (here) DrawGroup(group);
        }
        // Everything after this relies on blending being on: see-through meshes, lines, sprites
        // and particles.
        Blend(true);
        // Only after the loop, because the groups' member indices point into the opaque list.
        groups.Clear();
        opaque.Clear();
        // Water first (it is the floor of the see-through world), then the rest far to near.
        foreach (var m in transparent) if (m.Shading == Shading.Water) DrawMesh(m, m.Owner.Transform.WorldMatrix);
        int count = transparent.Count;
        // Runs backwards so that removing an entry doesn't shift those still to be looked at.
        for (int i = count - 1; i >= 0; i--) if (transparent[i].Shading == Shading.Water) transparent.RemoveAt(i);
        transparent.Sort(backToFront);
        // See-through meshes are still hidden by nearer opaque ones but write no depth, so they
        // can't cut holes in each other.
        DepthMask(false);
        foreach (var m in transparent) DrawMesh(m, m.Owner.Transform.WorldMatrix);
        DepthMask(true);
        transparent.Clear();   // holds nothing of a scene that closes
    }

    private void DrawMesh(MeshRenderer r, in Matrix4x4 world, bool opaquePass = false)
    {
        // A mesh the cache can't provide is skipped without an error.
        if (r.Mesh == null || !meshes.TryGet(r.Mesh, out var gpu, out bool solid)) return;
        int variant = Shaders.Variant(Shaders.ModeOf(r.Shading), Fogged(r.Mesh, world, r.Shading));
        if (shaders.IsValid) material.Shader = shaders.For(variant).Shader;
        var colour = Palette.From(r.Colour);
        // Only the opaque pass chooses blending per mesh. A colour alpha of 0.995 passes for
        // opaque in DrawMeshes, but its byte is below 255, so blending stays on for it.
        if (opaquePass) Blend(!(solid && colour.A == 255));
        material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
        // The engine's matrices are for row vectors, Raylib's for column vectors.
        var transform = Matrix4x4.Transpose(world);
        Raylib.DrawMesh(gpu, material, transform);
        DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.Mesh, Payload = r.Mesh, M = transform, Colour = colour, N = variant });
    }

    /// The copies of one mesh in one draw, each with the transform and colour it would have on its own.
    private void DrawGroup(InstanceGroups.Group group)
    {
        if (!meshes.TryGet(group.Mesh, out var gpu, out bool solid)) return;
        var members = group.Members;
        // One draw has one program and one blend state, so a single member that reaches the fog
        // gives all the fog program, and a single one not fully opaque turns blending on for all.
        bool fog = false;
        foreach (int i in members)
        {
            fog |= Fogged(group.Mesh, opaqueWorld[i], opaque[i].Shading);
            solid &= Palette.From(opaque[i].Colour).A == 255;
        }
        Blend(!solid);
        int variant = Shaders.Variant(group.Shading, fog);
        int floats = members.Count * MeshInstancing.FloatsPerInstance;
        // At least doubles, so a slowly growing group doesn't allocate every frame: from room for
        // 64, a group of 100 gets 128 and one of 300 gets exactly 300.
        if (instanceData.Length < floats) instanceData = new float[Math.Max(floats, instanceData.Length * 2)];
        for (int k = 0; k < members.Count; k++)
        {
            int i = members[k];
            MeshInstancing.Write(instanceData.AsSpan(k * MeshInstancing.FloatsPerInstance), Matrix4x4.Transpose(opaqueWorld[i]), Palette.From(opaque[i].Colour));
        }
        MeshInstancing.Draw(instancedShaders.For(variant), gpu, instanceData.AsSpan(0, floats), members.Count);
        // The range makes a copy, which the record needs because the next group overwrites the
        // buffer. No copy is made without a recorder.
        DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.MeshInstanced, Payload = new InstancesPayload(group.Mesh, instanceData[..floats]), N = variant });
    }

    /// Whether any of the mesh may reach the fog. A mesh wholly nearer than where the fog starts
    /// draws with the program without fog: its pixels are the same, and each costs less.
    private bool Fogged(Reelmoor.Engine.Visuals.Mesh mesh, in Matrix4x4 world, Shading shading)
    {
        if (NoShortcuts) return true;
        var (centre, radius) = ViewFrustum.Bounds(mesh, world, shading);
        // Compares the farthest point of the bounding sphere with the fog's start, less 0.1% as a
        // margin. With fog from 50 the limit is 49.95: a centre at 40 with radius 9.9 stays clear,
        // with radius 10 it is fogged.
        return Vector3.Distance(centre, viewPosition) + radius >= fogStart * 0.999f;
    }

    /// Blending off for opaque meshes whose every pixel is fully opaque: the picture is the same
    /// (a blend at full alpha is a plain write), and a software rasteriser skips reading back
    /// what is under them. Set only when it changes.
    private void Blend(bool on)
    {
        on |= NoShortcuts;
        // Relies on the field matching the real state, so blending in this pass must be switched
        // through here and not directly.
        if (on == blending) return;
        blending = on;
        if (on) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend();
        DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.Blend, N = on ? 1 : 0 });
    }

    /// <summary>
    /// Starts as true because Raylib begins with blending enabled.
    /// </summary>
    private bool blending = true;

    private static void DepthMask(bool on)
    {
        if (on) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
        DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.DepthMask, N = on ? 1 : 0 });
    }

    private static void DrawLines(SceneSnapshot s)
    {
        foreach (var line in s.Lines)
        {
            var c = Palette.From(line.Colour);
            var pts = line.Points;
            // Each point is joined to the one before it, so a line with fewer than two points
            // draws nothing.
            for (int i = 1; i < pts.Count; i++)
            {
                // Lines from 0.015 wide become four-sided rods with half the width as radius;
                // thinner ones become plain lines without a width.
                if (line.Width >= 0.015f) Raylib.DrawCylinderEx(pts[i - 1], pts[i], line.Width / 2f, line.Width / 2f, 4, c);
                else Raylib.DrawLine3D(pts[i - 1], pts[i], c);
                DrawCalls.Recorder?.Record(new DrawOp { Kind = line.Width >= 0.015f ? DrawKind.Cylinder : DrawKind.Line3D, A = new Vector4(pts[i - 1], line.Width / 2f), B = new Vector4(pts[i], 0), Colour = c });
            }
        }
    }

    private void DrawParticles(SceneSnapshot s)
    {
        DepthMask(false);
        foreach (var e in s.Particles)
        {
            var live = e.Live;
            for (int i = 0; i < live.Count; i++)
            {
                var p = live[i];
                // Age as a share of lifetime, so 1 second of 4 gives 0.25. Without a lifetime the
                // particle takes its end look at once.
                float t = p.Lifetime > 0 ? Math.Clamp(p.Age / p.Lifetime, 0f, 1f) : 1f;
                var c = Palette.From(Colour.Lerp(e.StartColour, e.EndColour, t));
                // A particle's own size wins. Otherwise it follows the emitter: from 0.2 to 0.6 at
                // a share of 0.25 gives 0.3.
                float size = p.Size > 0 ? p.Size : e.StartSize + (e.EndSize - e.StartSize) * t;
                if (c.A == 0 || size <= 0) continue;
                Raylib.DrawBillboard(camera3D, softDisc, p.Position, size, c);
                DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.Billboard, A = new Vector4(p.Position, size), B = new Vector4(0, 0, softDisc.Width, softDisc.Height), Colour = c, Texture = softDisc.Id, Payload = softDisc });
            }
        }
        DepthMask(true);
    }

    private void DrawSprites(SceneSnapshot s)
    {
        foreach (var sprite in s.Sprites)
        {
            // Draw has prepared each sprite in the snapshot; Get would otherwise return an empty
            // texture.
            var tex = spriteTextures.Get(sprite.Sprite);
            var c = Palette.From(sprite.Colour);
            var t = sprite.Owner.Transform;
            var scale = t.LossyScale;
            // Used for billboards, which turn to the camera and so take only position and scale,
            // without sign, from the transform.
            var size = new Vector2(sprite.Size.X * MathF.Abs(scale.X), sprite.Size.Y * MathF.Abs(scale.Y));
            // Render textures are stored upside down.
            var source = new Rectangle(0, 0, sprite.FlipX ? -tex.Width : tex.Width, -tex.Height);
            if (sprite.Billboard)
            {
                Raylib.DrawBillboardPro(camera3D, tex, source, t.Position, camera3D.Up, size, size / 2f, 0f, c);
                // A has room for the width only, so the height travels in M11.
                DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.Billboard, A = new Vector4(t.Position, size.X), B = new Vector4(source.X, source.Y, source.Width, source.Height), M = new Matrix4x4 { M11 = size.Y }, Colour = c, Texture = tex.Id, Payload = tex });
                continue;
            }
            // A sprite that isn't a billboard is a real quad in the world, so its rotation and
            // signed scale apply to all four corners.
            var world = t.WorldMatrix;
            var hx = sprite.Size.X / 2f;
            var hy = sprite.Size.Y / 2f;
            var p0 = Vector3.Transform(new Vector3(-hx, -hy, 0), world);
            var p1 = Vector3.Transform(new Vector3(hx, -hy, 0), world);
            var p2 = Vector3.Transform(new Vector3(hx, hy, 0), world);
            var p3 = Vector3.Transform(new Vector3(-hx, hy, 0), world);
            // Flipping swaps the two u values, not the corners. The bottom corners take v = 0
            // because the texture is stored upside down.
            float u0 = sprite.FlipX ? 1f : 0f, u1 = 1f - u0;
            Rlgl.SetTexture(tex.Id);
            Rlgl.Begin(0x0007);   // quads
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(u0, 0f); Rlgl.Vertex3f(p0.X, p0.Y, p0.Z);
            Rlgl.TexCoord2f(u1, 0f); Rlgl.Vertex3f(p1.X, p1.Y, p1.Z);
            Rlgl.TexCoord2f(u1, 1f); Rlgl.Vertex3f(p2.X, p2.Y, p2.Z);
            Rlgl.TexCoord2f(u0, 1f); Rlgl.Vertex3f(p3.X, p3.Y, p3.Z);
            Rlgl.End();
            // Unbinds the sprite's texture so that shapes drawn later don't pick it up.
            Rlgl.SetTexture(0);
            // The first two corners carry their u in the fourth component; the other two fill the
            // first two rows of M.
            DrawCalls.Recorder?.Record(new DrawOp { Kind = DrawKind.Quad3D, A = new Vector4(p0, u0), B = new Vector4(p1, u1), M = new Matrix4x4(p2.X, p2.Y, p2.Z, 0, p3.X, p3.Y, p3.Z, 0, 0, 0, 0, 0, 0, 0, 0, 0), Colour = c, Texture = tex.Id });
        }
    }

    public (int count, long bytes) MeshHoldings() => meshes.Holdings();

    /// A world point on the design canvas, or null when it is behind the view.
    public Vector2? ToCanvas(Vector3 world, Letterbox box)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        // In perspective, W is the distance ahead of the camera; dividing by a negative one would
        // put points from behind on the canvas, mirrored. An orthographic view has W = 1 and
        // doesn't return null here.
        if (clip.W <= 1e-4f) return null;
        float x = clip.X / clip.W, y = clip.Y / clip.W;
        // Clip space runs from -1 to 1 with y up, the canvas from 0 with y down. On a 1280 by 720
        // canvas, (0.5, 0.5) lands at (960, 180).
        return new Vector2((x * 0.5f + 0.5f) * box.CanvasWidth, (0.5f - y * 0.5f) * box.CanvasHeight);
    }

    /// <summary>
    /// The sprite textures were passed in and are left to their owner. The Raylib window must still
    /// be open, as these calls free graphics resources.
    /// </summary>
    public void Dispose()
    {
        meshes.Dispose();
        Raylib.UnloadTexture(softDisc);
        shaders.Dispose();
        instancedShaders.Dispose();
        Raylib.MemFree(material.Maps);   // the default material's own map array; its texture is the library's
    }
}
