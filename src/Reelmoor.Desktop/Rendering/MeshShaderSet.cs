namespace Reelmoor.Desktop.Rendering;

/// The mesh shader's programs, one a shading mode with fog and one without, plain or instanced. The lit program is made
/// at once (its validity says whether the mesh shader works here); the others on first use, so a
/// start pays for one. A program gets the frame's view and lighting the first time the frame uses it.
internal sealed class MeshShaderSet : IDisposable
{
    private readonly bool instanced;
    private readonly MeshShader?[] programs = new MeshShader?[Shaders.Variants];
    private readonly long[] setInFrame = new long[Shaders.Variants];
    private View3D frame;
    private long frameNumber;

    public MeshShaderSet(bool instanced)
    {
        this.instanced = instanced;
        programs[Shaders.Lit] = new MeshShader(instanced, Shaders.Lit);
    }

    public bool IsValid => programs[Shaders.Lit]!.IsValid;

    /// The view and lighting of this frame's 3D pass, handed to each program as it is used.
    public void SetFrame(in View3D v)
    {
        frame = v;
        frameNumber++;
    }

    /// The program for a variant (Shaders.Variant of a mode and the fog), with this frame's lighting on it.
    public MeshShader For(int variant)
    {
        var program = programs[variant] ??= new MeshShader(instanced, variant);
        if (setInFrame[variant] != frameNumber)
        {
            program.SetFrame(frame);
            setInFrame[variant] = frameNumber;
        }
        return program;
    }

    public void Dispose()
    {
        foreach (var p in programs) p?.Dispose();
    }
}
