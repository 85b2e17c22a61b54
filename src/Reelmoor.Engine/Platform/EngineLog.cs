using Reelmoor.Engine.Storage;

namespace Reelmoor.Engine.Platform;

/// The engine log: one line per call, to "engine.log" in the data folder (the previous run's is
/// kept as "engine.previous.log") and to the console with --verbose. Errors are marked.
public sealed class EngineLog : IDisposable
{
    public const string FileName = "engine.log";
    public const string PreviousFileName = "engine.previous.log";
    private const int KeptLines = 20000;

    private readonly Queue<string> recent = new();
    private readonly StreamWriter? writer;
    private readonly bool verbose;
    private readonly object gate = new();

    public EngineLog(DataFolder folder, bool verbose)
    {
        this.verbose = verbose;
        try
        {
            var path = folder.PathOf(FileName);
            if (File.Exists(path)) File.Move(path, folder.PathOf(PreviousFileName), overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Reelmoor: the log file cannot be written ({e.Message}); logging to memory only.");
        }
    }

    public int ErrorCount { get; private set; }

    /// Raised for every line (after it is written); the host may mirror lines elsewhere.
    public event Action<string, bool>? LineWritten;

    public void Info(string message) => Write(message, false);

    public void Error(string message) => Write(message, true);

    private void Write(string message, bool error)
    {
        string line = error ? "[error] " + message : message;
        lock (gate)
        {
            if (error) ErrorCount++;
            recent.Enqueue(line);
            if (recent.Count > KeptLines) recent.Dequeue();
            try
            {
                writer?.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {line}");
                if (error) writer?.Flush();
            }
            catch (IOException) { }
            catch (ObjectDisposedException) { }
        }
        if (verbose) (error ? Console.Error : Console.Out).WriteLine(line);
        LineWritten?.Invoke(line, error);
    }

    /// The lines of this run still kept in memory, oldest first.
    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public bool Contains(string text)
    {
        lock (gate)
            foreach (var l in recent)
                if (l.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    public void Flush()
    {
        lock (gate)
        {
            try { writer?.Flush(); } catch (IOException) { } catch (ObjectDisposedException) { }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try { writer?.Flush(); writer?.Dispose(); } catch (IOException) { }
        }
    }
}
