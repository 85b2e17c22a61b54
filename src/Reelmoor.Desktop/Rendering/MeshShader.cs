using System.Numerics;
using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// One compiled variant of the mesh shader (Shaders), for one shading mode with or without fog, and where its
/// uniforms and per-instance attributes are, with the frame's lighting set on it.
internal sealed class MeshShader : IDisposable
{
    public readonly Shader Shader;
    public readonly bool IsValid;
    private readonly int locViewProjection, locTime, locSunDir, locSunColour, locAmbient, locFog, locFogRange, locViewPos, locSky;

    /// Per-instance attribute locations (-1 in the plain variant).
    public readonly int InstanceTransform, InstanceNormal, InstanceColour;

    public MeshShader(bool instanced, int variant)
    {
        Shader = Raylib.LoadShaderFromMemory(Shaders.Vertex(instanced, variant), Shaders.Fragment(instanced, variant));
        IsValid = Raylib.IsShaderValid(Shader);
        locViewProjection = Raylib.GetShaderLocation(Shader, "viewProjection");
        locTime = Raylib.GetShaderLocation(Shader, "time");
        locSunDir = Raylib.GetShaderLocation(Shader, "sunDirection");
        locSunColour = Raylib.GetShaderLocation(Shader, "sunColour");
        locAmbient = Raylib.GetShaderLocation(Shader, "ambientColour");
        locFog = Raylib.GetShaderLocation(Shader, "fogColour");
        locFogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        locViewPos = Raylib.GetShaderLocation(Shader, "viewPosition");
        locSky = Raylib.GetShaderLocation(Shader, "skyColour");
        InstanceTransform = instanced ? Raylib.GetShaderLocationAttrib(Shader, Shaders.InstanceTransform) : -1;
        InstanceNormal = instanced ? Raylib.GetShaderLocationAttrib(Shader, Shaders.InstanceNormal) : -1;
        InstanceColour = instanced ? Raylib.GetShaderLocationAttrib(Shader, Shaders.InstanceColour) : -1;
        // The unlit and the water programs never read the normal matrix, and the compiler drops it.
        if (instanced && (InstanceTransform < 0 || InstanceColour < 0)) IsValid = false;
    }

    /// The view and lighting for this frame's 3D pass.
    public void SetFrame(in View3D v)
    {
        if (!IsValid) return;
        Raylib.SetShaderValueMatrix(Shader, locViewProjection, Raymath.MatrixMultiply(v.View, v.Projection));
        Raylib.SetShaderValue(Shader, locTime, v.Time, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, locSunDir, v.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, locSunColour, v.SunColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, locAmbient, v.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, locFog, v.Fog, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, locFogRange, v.FogRange, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, locViewPos, v.Position, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, locSky, v.Sky, ShaderUniformDataType.Vec3);
    }

    public void Dispose()
    {
        if (Raylib.IsShaderValid(Shader)) Raylib.UnloadShader(Shader);
    }
}
