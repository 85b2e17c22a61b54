using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Reelmoor.Desktop.Rendering;

namespace Reelmoor.WindowBench;

/// The yardstick: a bare Raylib loop that uploads the same meshes and draws the recorded frames
/// again (same shader, same transforms, colours, order and depth writes), with nothing else.
internal static unsafe class PlainLoop
{
    public static List<double> Run(DrawLog log, int warmUpFrames, Func<DrawLog.Draw, bool> include)
    {
        using var meshes = new MeshCache();
        var shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, Shaders.Fragment);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        int locViewProjection = Raylib.GetShaderLocation(shader, "viewProjection");
        int locShading = Raylib.GetShaderLocation(shader, "shading");
        int locViewPos = Raylib.GetShaderLocation(shader, "viewPosition");
        int locSunDir = Raylib.GetShaderLocation(shader, "sunDirection");
        int locSunColour = Raylib.GetShaderLocation(shader, "sunColour");
        int locAmbient = Raylib.GetShaderLocation(shader, "ambientColour");
        int locFogRange = Raylib.GetShaderLocation(shader, "fogRange");

        // Uploaded before the clock starts, as a plain program would at load time.
        foreach (var f in log.Frames) foreach (var d in f.Draws) meshes.TryGet(d.Mesh, out _);

        var times = new List<double>();
        var watch = new Stopwatch();
        int total = warmUpFrames + log.Frames.Count;
        for (int n = 0; n < total && !Raylib.WindowShouldClose(); n++)
        {
            var frame = log.Frames[n < warmUpFrames ? n % log.Frames.Count : n - warmUpFrames];
            watch.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(22, 50, 79, 255));
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(frame.Projection);
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(frame.View);
            Rlgl.EnableDepthTest();
            Rlgl.DisableBackfaceCulling();
            Raylib.SetShaderValueMatrix(shader, locViewProjection, Raymath.MatrixMultiply(frame.View, frame.Projection));
            Raylib.SetShaderValue(shader, locViewPos, frame.ViewPosition, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, locSunDir, Vector3.Normalize(new Vector3(-0.3f, -1f, 0.4f)), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, locSunColour, new Vector3(1f, 0.95f, 0.85f), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, locAmbient, new Vector3(0.56f, 0.7f, 0.8f), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, locFogRange, new Vector2(2f, 47f), ShaderUniformDataType.Vec2);
            bool depthWrite = true;
            foreach (var d in frame.Draws)
            {
                if (d.DepthWrite != depthWrite)
                {
                    if (d.DepthWrite) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
                    depthWrite = d.DepthWrite;
                }
                if (!include(d) || !meshes.TryGet(d.Mesh, out var gpu)) continue;
                Raylib.SetShaderValue(shader, locShading, d.ShadingMode, ShaderUniformDataType.Int);
                material.Maps[(int)MaterialMapIndex.Albedo].Color = d.Colour;
                Raylib.DrawMesh(gpu, material, d.Transform);
            }
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.DisableDepthTest();
            Raylib.EndDrawing();
            watch.Stop();
            if (n >= warmUpFrames) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        Raylib.UnloadShader(shader);
        return times;
    }
}
