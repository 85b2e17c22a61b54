using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.aquarium;

/// Coalesces the fish buttons' saves: every button that asks for a save in a frame is served by
/// one write-and-read-back at the end of that frame, and the file is written in the same frame.
/// The buttons keep their records up to date in memory, so one write holds every change.
public static class AquariumSaves
{
    private static Runtime? attached;
    private static bool pending;

    /// Writes counted since the run started (benchmarks and tests look at it).
    public static int Writes { get; private set; }

    public static bool IsPending => pending;

    public static void Request(Runtime runtime)
    {
        if (attached != runtime)
        {
            attached = runtime;
            runtime.AddEndOfFrameAction(FlushPending);
            runtime.Quitting += FlushPending;
        }
        pending = true;
    }

    /// The coalesced write, if one is due.
    public static void FlushPending()
    {
        if (!pending) return;
        pending = false;
        if (DataManager.Instance == null || DataLoadSaveManager.data == null) return;
        Writes++;
        DataLoadSaveManager.SaveLoad();
        // The owner writes its file before this action runs in the frame: write it now instead.
        DataManager.Instance.Store.Flush();
    }

    internal static void Reset()
    {
        attached = null;
        pending = false;
        Writes = 0;
    }
}
