using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Storage;

/// Where a read came from.
public enum ReadSource { Missing, Main, Backup }

/// A file that is never half-written: every write goes to a temporary file beside it, is flushed
/// to disk and renamed over the old one, whose last good content is kept as a backup. A file
/// that cannot be read is renamed aside (never deleted) and the backup is tried.
public sealed class DurableFile
{
    private readonly EngineLog log;

    public string Path { get; }
    public string BackupPath => Path + ".bak";
    public string TempPath => Path + ".tmp";
    public bool Exists => File.Exists(Path) || File.Exists(BackupPath);

    public DurableFile(string path, EngineLog log)
    {
        Path = path;
        this.log = log;
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
        {
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        if (File.Exists(Path)) File.Move(Path, BackupPath, overwrite: true);
        File.Move(TempPath, Path, overwrite: true);
    }

    /// Reads and parses the file; an unreadable file is moved aside and the backup is tried.
    /// Returns the parsed value and where it came from; parse throws for content it cannot use.
    public (T? Value, ReadSource Source, string? Problem) Read<T>(Func<byte[], T> parse) where T : class
    {
        string? problem = null;
        if (File.Exists(Path))
        {
            try { return (parse(File.ReadAllBytes(Path)), ReadSource.Main, null); }
            catch (Exception e)
            {
                var aside = MoveAside(Path);
                problem = $"{System.IO.Path.GetFileName(Path)} could not be read ({e.Message}); kept as {System.IO.Path.GetFileName(aside)}";
                log.Error(problem);
            }
        }
        if (File.Exists(BackupPath))
        {
            try
            {
                var value = parse(File.ReadAllBytes(BackupPath));
                // The backup becomes the main file again, so the next write keeps a good backup.
                File.Copy(BackupPath, Path, overwrite: true);
                log.Info($"Recovered {System.IO.Path.GetFileName(Path)} from its backup");
                return (value, ReadSource.Backup, problem);
            }
            catch (Exception e)
            {
                var aside = MoveAside(BackupPath);
                log.Error($"Backup {System.IO.Path.GetFileName(BackupPath)} could not be read either ({e.Message}); kept as {System.IO.Path.GetFileName(aside)}");
            }
        }
        return (null, ReadSource.Missing, problem);
    }

    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.unreadable-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.unreadable-{stamp}-{n}";
        File.Move(path, aside);
        return aside;
    }
}
