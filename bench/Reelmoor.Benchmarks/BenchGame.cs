using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;

namespace Reelmoor.Benchmarks;

/// A headless runtime on a temporary data folder with the game's content, for benchmarks.
internal static class BenchGame
{
    public static Runtime Start(Action<Scene> build, out string dataDir)
    {
        dataDir = Path.Combine(Path.GetTempPath(), "reelmoor-bench", Guid.NewGuid().ToString("N"));
        var rt = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDir,
            ContentDirectory = ContentDirectory(),
            BuildList = new BuildList().Add("Bench", build),
            Seed = 1,
        });
        Reelmoor.Game.audio.GameClips.Register(rt);
        rt.Scenes.Load("Bench");
        rt.RunFrames(3);
        return rt;
    }

    public static void Stop(Runtime rt, string dataDir)
    {
        rt.Dispose();
        try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }

    // The benchmark host runs from its own build folder: look for the game's content upwards.
    internal static string ContentDirectory()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            foreach (var candidate in new[] { Path.Combine(dir.FullName, "content"), Path.Combine(dir.FullName, "src", "Reelmoor.Game", "content") })
                if (File.Exists(Path.Combine(candidate, "Data", "Data.json"))) return candidate;
        }
        throw new DirectoryNotFoundException("The game's content folder (Data/Data.json) was not found");
    }
}
