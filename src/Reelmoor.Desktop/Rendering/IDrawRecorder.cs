namespace Reelmoor.Desktop.Rendering;

/// Listens to a frame's draws, in order (the window benchmark records a game frame with it and
/// replays it in a bare loop).
internal interface IDrawRecorder
{
    void Record(in DrawOp op);
}
