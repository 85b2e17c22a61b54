using Reelmoor.Engine.Visuals;

namespace Reelmoor.Desktop.Rendering;

/// A recorded instanced draw: the mesh and its copies' per-instance data (MeshInstancing's layout).
internal sealed record InstancesPayload(Mesh Mesh, float[] Instances)
{
    public int Count => Instances.Length / MeshInstancing.FloatsPerInstance;
}
