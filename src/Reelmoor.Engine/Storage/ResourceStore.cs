using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Storage;

/// Design content shipped with the game, loaded by resource path ("Data/Data" is
/// content/Data/Data.json). Paths never leave the content folder.
public sealed class ResourceStore
{
    private readonly EngineLog log;
    public string Root { get; }

    public ResourceStore(string root, EngineLog log)
    {
        Root = Path.GetFullPath(root);
        this.log = log;
    }

    /// The text of a resource, or null (with a log line) when there is none.
    public string? LoadText(string resourcePath)
    {
        var file = Locate(resourcePath);
        if (file == null)
        {
            log.Error($"Resource \"{resourcePath}\" not found in {Root}");
            return null;
        }
        return File.ReadAllText(file);
    }

    public bool Exists(string resourcePath) => Locate(resourcePath) != null;

    private string? Locate(string resourcePath)
    {
        if (string.IsNullOrWhiteSpace(resourcePath)) return null;
        foreach (var candidate in new[] { resourcePath + ".json", resourcePath + ".txt", resourcePath })
        {
            var full = Path.GetFullPath(Path.Combine(Root, candidate));
            if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) return full;
        }
        return null;
    }
}
