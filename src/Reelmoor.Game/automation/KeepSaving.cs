using System.Globalization;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.automation;

/// keepsaving N: for N frames, add one gold to the saved game and save it each frame, and keep
/// the same count in the preference "DurabilityTicks" (the crash-consistency harness kills the
/// game while this runs and checks that no count went back).
public static class KeepSaving
{
    public const string TicksKey = "DurabilityTicks";

    public static readonly ScriptExtension Command = new()
    {
        Verb = "keepsaving",
        Usage = "keepsaving FRAMES",
        Check = args => int.TryParse(args.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? null : "keepsaving needs a whole number of frames",
        Run = Run,
    };

    private static IEnumerable<string?> Run(Runtime runtime, string args)
    {
        int frames = int.Parse(args.Trim(), NumberStyles.None, CultureInfo.InvariantCulture);
        // The loader scene brings the save file owner within the first frames.
        for (int wait = 0; DataManager.Instance == null && wait < 600; wait++) yield return null;
        for (int i = 0; i < frames; i++)
        {
            var owner = DataManager.Instance;
            if (owner == null) { yield return "no save file owner is running"; yield break; }
            DataLoadSaveManager.data ??= owner.Load();
            var data = DataLoadSaveManager.data;
            if (data == null) { yield return "there is no saved game"; yield break; }
            data.gold++;
            DataLoadSaveManager.SaveLoad();
            runtime.Prefs.SetInt(TicksKey, (int)Math.Min(int.MaxValue, data.gold));
            yield return null;
        }
    }
}
