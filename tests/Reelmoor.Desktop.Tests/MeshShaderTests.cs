using Raylib_cs;
using Reelmoor.Desktop.Rendering;

namespace Reelmoor.Desktop.Tests;

/// Each shading mode is a program of its own, made when a scene first draws that mode: a mistake
/// in the water's or the glass's lines would only show in the scenes that have them. Every mode
/// must compile, plain and instanced, and find its uniforms and per-instance attributes.
[Collection("Display")]
public sealed class MeshShaderTests(Display display)
{
    [SkippableFact]
    public void Every_shading_mode_compiles_plain_and_instanced()
    {
        display.OpenHiddenWindow(64, 64, "mesh shaders");
        try
        {
            for (int mode = 0; mode < Shaders.Modes; mode++)
                foreach (bool instanced in new[] { false, true })
                {
                    using var program = new MeshShader(instanced, mode);
                    Assert.True(program.IsValid, $"mode {mode}, instanced {instanced}");
                    Assert.NotEqual(Rlgl.GetShaderIdDefault(), program.Shader.Id);
                    Assert.True(Raylib.GetShaderLocation(program.Shader, "viewProjection") >= 0, $"mode {mode}: no view");
                    Assert.True(Raylib.GetShaderLocation(program.Shader, "fogRange") >= 0, $"mode {mode}: no fog");
                    if (instanced) Assert.True(program.InstanceTransform >= 0 && program.InstanceColour >= 0, $"mode {mode}: no per-instance attributes");
                }
        }
        finally { Raylib.CloseWindow(); }
    }
}
