/*
 * Replays the mesh draws held in a DrawLog with as little around them as possible, to give a time
 * the game's renderer can be compared with. The constructor loads the shader and looks up its
 * uniforms, so a window must already be open. Upload is meant to run before the measured frames,
 * and Draw then replays and times one frame, including the buffer swap. Draw leaves the GL state
 * as it expects to find it, so it can be called repeatedly between game frames.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;

namespace Reelmoor.WindowBench;

/// The yardstick: a bare Raylib frame that draws the game frame just recorded again with its own
/// uploaded copies of the same meshes (same shader, transforms, colours, order and depth writes),
/// and nothing else.
internal sealed unsafe class PlainLoop : IDisposable
{
    private readonly MeshCache meshes = new();
    private readonly Shader shader;
    private Material material;
    private readonly int locViewProjection, locShading, locViewPos, locSunDir, locSunColour, locAmbient, locFogRange;
    private readonly Stopwatch watch = new();

    public PlainLoop()
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, Shaders.Fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        locViewProjection = Raylib.GetShaderLocation(shader, "viewProjection");
        locShading = Raylib.GetShaderLocation(shader, "shading");
        locViewPos = Raylib.GetShaderLocation(shader, "viewPosition");
        locSunDir = Raylib.GetShaderLocation(shader, "sunDirection");
        locSunColour = Raylib.GetShaderLocation(shader, "sunColour");
        locAmbient = Raylib.GetShaderLocation(shader, "ambientColour");
        locFogRange = Raylib.GetShaderLocation(shader, "fogRange");
    }

    /// Uploads what the frame uses (a plain program does this at load time, off the clock).
    public void Upload(DrawLog frame)
    {
        // Called only for its side effect: looking a mesh up makes the cache upload it. A mesh
        // first met in Draw would be uploaded there instead, and its upload time would land in the
        // measurement.
        foreach (var d in frame.Draws) meshes.TryGet(d.Mesh, out _);
    }

    /// One frame, swap included, in milliseconds.
    public double Draw(DrawLog frame, Func<DrawLog.Draw, bool> include)
    {
        watch.Restart();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(22, 50, 79, 255));
        // Flushes whatever Raylib has batched so far, so that it is not drawn with the matrices
        // and depth state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(frame.Projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(frame.ViewMatrix);
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        // The shader takes its matrix from this uniform. The order matters: view is applied first,
        // then projection.
        Raylib.SetShaderValueMatrix(shader, locViewProjection, Raymath.MatrixMultiply(frame.ViewMatrix, frame.Projection));
        Raylib.SetShaderValue(shader, locViewPos, frame.ViewPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locSunDir, Vector3.Normalize(new Vector3(-0.3f, -1f, 0.4f)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locSunColour, new Vector3(1f, 0.95f, 0.85f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locAmbient, new Vector3(0.56f, 0.7f, 0.8f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locFogRange, new Vector2(2f, 47f), ShaderUniformDataType.Vec2);
        // Mirrors the GL depth mask, which is on here because the end of this method turns it back
        // on. The mask is switched only when a draw differs from the one before: on, on, off, off,
        // on makes two switches.
        bool depthWrite = true;
        foreach (var d in frame.Draws)
        {
            // The filter runs first, so excluded meshes are not even looked up. Draws left out
            // this way do not touch the depth mask either.
            if (!include(d) || !meshes.TryGet(d.Mesh, out var gpu)) continue;
            if (d.DepthWrite != depthWrite)
            {
                if (d.DepthWrite) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
                depthWrite = d.DepthWrite;
            }
            Raylib.SetShaderValue(shader, locShading, d.ShadingMode, ShaderUniformDataType.Int);
            // DrawMesh hands the albedo colour to the shader, so it has to be set before the call.
            // The one material is reused for all draws.
            material.Maps[(int)MaterialMapIndex.Albedo].Color = d.Colour;
            Raylib.DrawMesh(gpu, material, d.Transform);
        }
        // Undoes the 3D state before EndDrawing. If the last draw had depth writes off and they
        // stayed off, the next frame's clear could not reset the depth buffer.
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Raylib.EndDrawing();
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        // Frees GPU objects, so it must run while the window and its GL context still exist.
        meshes.Dispose();
        Raylib.UnloadShader(shader);
    }
}
