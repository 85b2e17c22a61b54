/*
 * Walks all objects of a runtime, hidden ones included, gathers the distinct meshes and clips they
 * refer to, and sums the sizes of their arrays into one line of text.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;

namespace Reelmoor.WindowBench;

/// What the loaded scenes hold in managed memory: their meshes and the clips of their sound sources.
internal static class Holdings
{
    public static string Of(Runtime runtime)
    {
        // Compared by reference, so a mesh shared by many renderers is counted once, while two
        // equal copies count twice because both take up memory.
        var meshes = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        var clips = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        foreach (var o in runtime.AllObjects(includeHidden: true))
        {
            foreach (var r in o.GetAll<MeshRenderer>()) if (r.Mesh != null) meshes.Add(r.Mesh);
            foreach (var a in o.GetAll<AudioSource>()) if (a.Clip != null) clips.Add(a.Clip);
        }
        long meshBytes = 0, clipBytes = 0;
        // The long factors make the products 64-bit, so large arrays cannot overflow an int.
        foreach (var m in meshes) meshBytes += m.Positions.Length * 12L + m.Normals.Length * 12L + m.Colours.Length * 16L + m.Indices.Length * 4L;
        foreach (var c in clips) clipBytes += c.Samples.Length * 4L;
        return FormattableString.Invariant(
            $"{meshes.Count} meshes in the scenes ({meshBytes / 1048576.0:0.0} MB managed), {clips.Count} clips on sound sources ({clipBytes / 1048576.0:0.0} MB)");
    }
}
