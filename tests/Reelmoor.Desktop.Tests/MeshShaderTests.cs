using Raylib_cs;
using Reelmoor.Desktop.Rendering;

namespace Reelmoor.Desktop.Tests;

/// Each shading mode, with fog and without, is a program of its own, made when a scene first draws
/// it: a mistake in the water's or the glass's lines would only show in the scenes that have them.
/// Every variant must compile, plain and instanced, and find its uniforms and per-instance attributes.
[Collection("Display")]
public sealed class MeshShaderTests(Display display)
{
    [SkippableFact]
    public void Every_shading_mode_compiles_plain_and_instanced_with_fog_and_without()
    {
        display.OpenHiddenWindow(64, 64, "mesh shaders");
        try
        {
            for (int variant = 0; variant < Shaders.Variants; variant++)
                foreach (bool instanced in new[] { false, true })
                {
                    using var program = new MeshShader(instanced, variant);
                    Assert.True(program.IsValid, $"variant {variant}, instanced {instanced}");
                    Assert.NotEqual(Rlgl.GetShaderIdDefault(), program.Shader.Id);
                    Assert.True(Raylib.GetShaderLocation(program.Shader, "viewProjection") >= 0, $"variant {variant}: no view");
                    bool fog = Raylib.GetShaderLocation(program.Shader, "fogRange") >= 0;
                    Assert.True(fog == Shaders.HasFog(variant), $"variant {variant}: fog {fog}");
                    if (instanced) Assert.True(program.InstanceTransform >= 0 && program.InstanceColour >= 0, $"variant {variant}: no per-instance attributes");
                }
        }
        finally { Raylib.CloseWindow(); }
    }
}
