namespace Reelmoor.Desktop.Rendering;

/// The renderer's last frame in parts, in stopwatch ticks: gathering the snapshot, the sky and
/// 3D pass, the interface (world labels, canvases, notice).
internal sealed class RendererSections
{
    public long SnapshotTicks, WorldTicks, InterfaceTicks;

    public void Set(long start, long gathered, long worldDrawn, long end)
    {
        SnapshotTicks = gathered - start;
        WorldTicks = worldDrawn - gathered;
        InterfaceTicks = end - worldDrawn;
    }
}
