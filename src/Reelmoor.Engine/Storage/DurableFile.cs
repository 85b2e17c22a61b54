using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Storage;

/// A file that is never half-written: every write goes to a temporary file beside it, is flushed
/// to disk and renamed over the old one. The last few good versions are kept as ".bak", ".bak2"
/// and ".bak3"; only a version that was read and checked (or that we wrote) becomes a backup. A
/// file that cannot be read is renamed aside (never deleted) and the older copies are tried,
/// newest first: a complete temporary file left by a kill between the renames, then the backups.
public sealed class DurableFile
{
    public const int BackupGenerations = 3;
    /// Larger than any file the game writes: a bigger one is damage, not read into memory.
    public const long MaxBytes = 16 * 1024 * 1024;

    private readonly EngineLog log;
    private readonly Func<byte[], bool>? isGood;
    // The main file on disk is one we read and checked, or one we wrote.
    private bool mainKnownGood;

    public string Path { get; }
    public string TempPath => Path + ".tmp";
    public string BackupPath => BackupPathOf(1);
    // A temporary file alone is no file: at best the first write's, cut short by a kill.
    public bool Exists => File.Exists(Path) || BackupPaths.Any(File.Exists);

    /// isGood checks a file's content before it is rotated into the backups when this run has not
    /// read it (a write without a read); without it such a file is rotated as it is.
    public DurableFile(string path, EngineLog log, Func<byte[], bool>? isGood = null)
    {
        Path = path;
        this.log = log;
        this.isGood = isGood;
    }

    public string BackupPathOf(int generation) => generation == 1 ? Path + ".bak" : Path + ".bak" + generation;

    public IEnumerable<string> BackupPaths => Enumerable.Range(1, BackupGenerations).Select(BackupPathOf);

    /// Writes a whole file atomically, keeping no backups (a report, an export): a temporary file
    /// beside it, flushed to disk, renamed over the old one; a failed write leaves the old file and
    /// no temporary one.
    public static void ReplaceAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = path + ".tmp";
        try
        {
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None);
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(TempPath);   // a full disk leaves no half-written temporary file behind
            throw;
        }
        if (File.Exists(Path))
        {
            if (mainKnownGood || MainChecksOut()) RotateBackups();
            else MoveAside(Path);
        }
        File.Move(TempPath, Path, overwrite: true);
        mainKnownGood = true;
    }

    private bool MainChecksOut()
    {
        if (isGood == null) return true;
        try { return isGood(File.ReadAllBytes(Path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    // Oldest out first, so a kill between two renames loses no generation but the oldest.
    private void RotateBackups()
    {
        for (int g = BackupGenerations; g > 1; g--)
            if (File.Exists(BackupPathOf(g - 1))) File.Move(BackupPathOf(g - 1), BackupPathOf(g), overwrite: true);
        File.Move(Path, BackupPathOf(1), overwrite: true);
    }

    /// Reads and parses the file; parse throws for content it cannot use. An unreadable file is
    /// moved aside and the older copies are tried; a good older copy becomes the main file again.
    public DurableRead<T> Read<T>(Func<byte[], T> parse) where T : class
    {
        string? problem = null;
        bool setAsideFailed = false;

        if (File.Exists(Path))
        {
            var (value, error) = TryParse(Path, parse);
            if (value != null)
            {
                mainKnownGood = true;
                return new DurableRead<T>(value, ReadSource.Main, null, false, false);
            }
            problem = SetAside(Path, error!, ref setAsideFailed);
        }

        var candidates = new List<(string path, ReadSource source)> { (TempPath, ReadSource.Temp) };
        candidates.AddRange(BackupPaths.Select(p => (p, ReadSource.Backup)));
        foreach (var (path, source) in candidates)
        {
            if (!File.Exists(path)) continue;
            var (value, error) = TryParse(path, parse);
            if (value == null)
            {
                // A half-written temporary file is the normal trace of a kill during a write.
                if (source == ReadSource.Temp)
                {
                    if (!File.Exists(Path)) log.Info($"{Name(path)} was left incomplete by an interrupted write; ignored");
                    continue;
                }
                var what = SetAside(path, error!, ref setAsideFailed);
                problem ??= what;
                continue;
            }
            // A complete temporary file is newer than the backups but older than a good main file.
            if (source == ReadSource.Temp && problem == null && File.Exists(Path)) continue;
            bool restored = Restore(path, source);
            if (restored) mainKnownGood = true;
            return new DurableRead<T>(value, source, problem, setAsideFailed, !restored);
        }
        return new DurableRead<T>(null, ReadSource.Missing, problem, setAsideFailed, false);
    }

    // The good copy goes back as the main file. The copy itself can fail (a full disk, a read-only
    // folder): then nothing moves, and the copy stays where it was, still good for the next try.
    private bool Restore(string from, ReadSource source)
    {
        try
        {
            if (source == ReadSource.Temp)
            {
                // Never over a damaged main file that could not be set aside.
                if (File.Exists(Path)) throw new IOException($"{Name(Path)} is still in the way");
                File.Move(from, Path);
            }
            else
            {
                var staging = Path + ".restore.tmp";
                try
                {
                    File.Copy(from, staging, overwrite: true);
                    File.Move(staging, Path, overwrite: true);
                }
                catch
                {
                    TryDelete(staging);
                    throw;
                }
            }
            log.Info(source == ReadSource.Temp
                ? $"Recovered {Name(Path)} from the complete new copy an interrupted write left in {Name(from)}"
                : $"Recovered {Name(Path)} from its backup {Name(from)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{Name(from)} is good but could not be put back as {Name(Path)} ({e.Message}); it is used from memory and left where it is");
            return false;
        }
    }

    private static (T? value, string? error) TryParse<T>(string path, Func<byte[], T> parse) where T : class
    {
        try
        {
            long length = new FileInfo(path).Length;
            if (length > MaxBytes) return (null, $"{length} bytes, larger than any file the game writes");
            return (parse(File.ReadAllBytes(path)), null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return (null, e.Message);
        }
    }

    private string SetAside(string path, string error, ref bool failed)
    {
        string problem;
        try
        {
            var aside = MoveAside(path);
            problem = $"{Name(path)} could not be read ({error}); kept as {Name(aside)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed = true;
            problem = $"{Name(path)} could not be read ({error}) and could not be set aside ({e.Message}); left as it is";
        }
        log.Error(problem);
        return problem;
    }

    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.unreadable-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.unreadable-{stamp}-{n}";
        File.Move(path, aside);
        return aside;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static string Name(string path) => System.IO.Path.GetFileName(path);
}
