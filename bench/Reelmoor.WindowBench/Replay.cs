/*
 * Plays a recorded DrawList back as direct Raylib and Rlgl calls. Upload comes first, so that the
 * meshes are on the graphics card before Draw is timed; Draw then opens a frame, passes the ops in
 * order to Do, and closes the frame. Do picks the library call by the op's kind and unpacks its
 * numbers from the vectors A and B, the matrix M and the integer N. Begin3D sets the camera,
 * matrices and shader values that later mesh and billboard ops rely on, and End3D puts the 2D
 * state back. The object needs the window open from construction to Dispose.
 */
using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;

namespace Reelmoor.WindowBench;

/// The yardstick: a bare Raylib frame that draws a recorded game frame again, call for call,
/// with its own uploaded copies of the meshes and its own copy of the mesh shader (fonts and the
/// game's sprite textures are shared: they are the same pictures), and nothing else.
internal sealed unsafe class Replay : IDisposable
{
    private readonly MeshCache meshes = new();
    private readonly MeshShaderSet shaders = new(instanced: false);
    private readonly MeshShaderSet instanced = new(instanced: true);
    /// <summary>
    /// One material serves all plain mesh ops: its shader and albedo colour are overwritten before
    /// each DrawMesh, so nothing carries over from the mesh before.
    /// </summary>
    private Material material = Raylib.LoadMaterialDefault();

    /// Uploads what the frame uses (a plain program does this at load time, off the clock).
    public void Upload(DrawList frame)
    {
        foreach (var op in frame.Ops)
        {
            // The result is dropped because the call is made for its upload; Do asks the cache
            // again and skips a mesh it cannot supply.
            if (op.Kind == DrawKind.Mesh) meshes.TryGet((Reelmoor.Engine.Visuals.Mesh)op.Payload!, out _);
            if (op.Kind == DrawKind.MeshInstanced) meshes.TryGet(((InstancesPayload)op.Payload!).Mesh, out _);
        }
    }

    /// One frame, swap included.
    public void Draw(DrawList frame)
    {
        Raylib.BeginDrawing();
        var ops = frame.Ops;
        // Order matters: scissor, blend, depth and camera ops change state for the ops after them.
        for (int i = 0; i < ops.Count; i++) Do(ops[i]);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// How a vector reads depends on the kind of op: (10, 20, 300, 40) is a 300 by 40 rectangle at
    /// (10, 20) through Rect, but a line from (10, 20) to (300, 40) through XY and ZW.
    /// </summary>
    private static Rectangle Rect(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    private static Vector2 XY(Vector4 v) => new(v.X, v.Y);
    private static Vector2 ZW(Vector4 v) => new(v.Z, v.W);
    private static Vector3 XYZ(Vector4 v) => new(v.X, v.Y, v.Z);

    private void Do(in DrawOp op)
    {
        switch (op.Kind)
        {
            case DrawKind.Clear: Raylib.ClearBackground(op.Colour); break;
            case DrawKind.Rectangle: Raylib.DrawRectangleRec(Rect(op.A), op.Colour); break;
            case DrawKind.RoundedRectangle: Raylib.DrawRectangleRounded(Rect(op.A), op.B.X, op.N, op.Colour); break;
            case DrawKind.RoundedOutline: Raylib.DrawRectangleRoundedLinesEx(Rect(op.A), op.B.X, op.N, op.B.Y, op.Colour); break;
            case DrawKind.GradientV: Raylib.DrawRectangleGradientV((int)op.A.X, (int)op.A.Y, (int)op.A.Z, (int)op.A.W, op.Colour, op.Colour2); break;
            case DrawKind.Line: Raylib.DrawLineEx(XY(op.A), ZW(op.A), op.B.X, op.Colour); break;
            case DrawKind.Circle: Raylib.DrawCircleV(XY(op.A), op.A.Z, op.Colour); break;
            case DrawKind.Sector: Raylib.DrawCircleSector(XY(op.A), op.A.Z, op.B.X, op.B.Y, op.N, op.Colour); break;
            case DrawKind.Ring: Raylib.DrawRing(XY(op.A), op.A.Z, op.A.W, op.B.X, op.B.Y, op.N, op.Colour); break;
            case DrawKind.Triangle: Raylib.DrawTriangle(XY(op.A), ZW(op.A), XY(op.B), op.Colour); break;
            case DrawKind.TriangleStrip:
            {
                var points = (Vector2[])op.Payload!;
                // The array is pinned for the length of the call, since the library reads it
                // through a raw pointer.
                fixed (Vector2* p = points) Raylib.DrawTriangleStrip(p, points.Length, op.Colour);
                break;
            }
            case DrawKind.Ellipse: Raylib.DrawEllipse((int)op.A.X, (int)op.A.Y, op.A.Z, op.A.W, op.Colour); break;
            case DrawKind.Text:
            {
                var t = (TextPayload)op.Payload!;
                // The library gets no length and reads up to a zero byte, so Utf8 must end with
                // one.
                fixed (byte* p = t.Utf8) Raylib.DrawTextEx(t.Font, (sbyte*)p, XY(op.A), op.A.Z, op.A.W, op.Colour);
                break;
            }
            case DrawKind.Texture: Raylib.DrawTexturePro((Texture2D)op.Payload!, Rect(op.A), Rect(op.B), Vector2.Zero, 0f, op.Colour); break;
            case DrawKind.BeginScissor: Raylib.BeginScissorMode((int)op.A.X, (int)op.A.Y, (int)op.A.Z, (int)op.A.W); break;
            case DrawKind.EndScissor: Raylib.EndScissorMode(); break;
            // Zoom is packed in A.Z and rotation in A.W, while the constructor takes rotation
            // first.
            case DrawKind.BeginMode2D: Raylib.BeginMode2D(new Camera2D(XY(op.A), XY(op.B), op.A.W, op.A.Z)); break;
            case DrawKind.EndMode2D: Raylib.EndMode2D(); break;
            case DrawKind.Begin3D: Begin3D((View3D)op.Payload!); break;
            case DrawKind.End3D: End3D(); break;
            case DrawKind.DepthMask: if (op.N != 0) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask(); break;
            // Shapes are queued and take the blend state in force when the batch is drawn, so
            // those already queued are flushed before the switch.
            case DrawKind.Blend: Rlgl.DrawRenderBatchActive(); if (op.N != 0) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend(); break;
            case DrawKind.Mesh:
                if (!meshes.TryGet((Reelmoor.Engine.Visuals.Mesh)op.Payload!, out var gpu)) break;
                material.Shader = shaders.For(op.N).Shader;
                material.Maps[(int)MaterialMapIndex.Albedo].Color = op.Colour;
                Raylib.DrawMesh(gpu, material, op.M);
                break;
            case DrawKind.MeshInstanced:
            {
                var copies = (InstancesPayload)op.Payload!;
                if (meshes.TryGet(copies.Mesh, out var gpuMesh)) MeshInstancing.Draw(instanced.For(op.N), gpuMesh, copies.Instances, copies.Count);
                break;
            }
            case DrawKind.Cylinder: Raylib.DrawCylinderEx(XYZ(op.A), XYZ(op.B), op.A.W, op.A.W, 4, op.Colour); break;
            case DrawKind.Line3D: Raylib.DrawLine3D(XYZ(op.A), XYZ(op.B), op.Colour); break;
            case DrawKind.Billboard:
            {
                // A.W is the width and M11 the height when positive, else the billboard is square:
                // width 2 with M11 3 gives 2 by 3, with M11 0 gives 2 by 2. Half the size as
                // origin centres it on its position.
                var size = new Vector2(op.A.W, op.M.M11 > 0 ? op.M.M11 : op.A.W);
                Raylib.DrawBillboardPro(camera, (Texture2D)op.Payload!, Rect(op.B), XYZ(op.A), camera.Up, size, size / 2f, 0f, op.Colour);
                break;
            }
            case DrawKind.Quad3D:
                // The four corners are A, B and the first two rows of M, in winding order. A.W and
                // B.W hold the left and right texture coordinates, shared by the top and bottom
                // edges. The texture is set back to 0 afterwards so later shapes do not sample
                // this one.
                Rlgl.SetTexture(op.Texture);
                Rlgl.Begin(0x0007);
                Rlgl.Color4ub(op.Colour.R, op.Colour.G, op.Colour.B, op.Colour.A);
                Rlgl.TexCoord2f(op.A.W, 0f); Rlgl.Vertex3f(op.A.X, op.A.Y, op.A.Z);
                Rlgl.TexCoord2f(op.B.W, 0f); Rlgl.Vertex3f(op.B.X, op.B.Y, op.B.Z);
                Rlgl.TexCoord2f(op.B.W, 1f); Rlgl.Vertex3f(op.M.M11, op.M.M12, op.M.M13);
                Rlgl.TexCoord2f(op.A.W, 1f); Rlgl.Vertex3f(op.M.M21, op.M.M22, op.M.M23);
                Rlgl.End();
                Rlgl.SetTexture(0);
                break;
        }
    }

    /// <summary>
    /// Set by Begin3D and read by billboard ops, so a billboard must come after a Begin3D op in the
    /// list.
    /// </summary>
    private Camera3D camera;

    private void Begin3D(View3D v)
    {
        camera = v.Camera;
        // Queued 2D shapes are drawn now, while their own viewport and matrices still apply.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(v.ViewportX, v.ViewportY, v.ViewportW, v.ViewportH);
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Only the projection is pushed, and End3D pops it; the model view is simply replaced.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(v.Projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(v.View);
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        shaders.SetFrame(v);
        instanced.SetFrame(v);
    }

    private static void End3D()
    {
        // Flushes the queued 3D shapes before the depth test and matrices they need are taken
        // away.
        Rlgl.DrawRenderBatchActive();
        // A DepthMask op may have left depth writes off, so they are turned on again whatever the
        // list did.
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// Must run before the window closes. The material is not unloaded as a whole, because its
    /// shader is the one the last mesh op borrowed from the shader set, which frees it itself.
    /// </summary>
    public void Dispose()
    {
        meshes.Dispose();
        shaders.Dispose();
        instanced.Dispose();
        Raylib.MemFree(material.Maps);   // the default material's own map array; its texture is the library's
    }
}
