using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Platform;

/// One-line messages for the player (a damaged save was recovered, a link was refused). The
/// front-end shows the newest for a few seconds; every notice also goes to the log.
public sealed class Notices
{
    public readonly record struct Notice(string Text, double ShownAtRealSeconds);

    private readonly EngineLog log;
    private readonly Clock clock;
    private readonly List<Notice> all = new();
    private readonly object gate = new();

    public const double ShowSeconds = 6;

    public Notices(EngineLog log, Clock clock)
    {
        this.log = log;
        this.clock = clock;
    }

    public IReadOnlyList<Notice> All
    {
        get { lock (gate) return all.ToArray(); }
    }

    /// The topic of every "the data folder cannot be written" line: the player hears it once a run,
    /// whichever file meets it first.
    public const string UnwritableFolder = "unwritable data folder";

    private readonly HashSet<string> topicsShown = new(StringComparer.Ordinal);

    /// Shows the text unless a notice on that topic was already shown in this run.
    public void ShowOnce(string topic, string text)
    {
        lock (gate) if (!topicsShown.Add(topic)) return;
        Show(text);
    }

    /// Safe from any thread (the stand-in services report from workers).
    public void Show(string text)
    {
        lock (gate) all.Add(new Notice(text, clock.RealSeconds));
        log.Info("Notice: " + text);
    }

    /// The notice to draw now, if any.
    public Notice? Current
    {
        get
        {
            Notice last;
            lock (gate)
            {
                if (all.Count == 0) return null;
                last = all[^1];
            }
            return clock.RealSeconds - last.ShownAtRealSeconds <= ShowSeconds ? last : null;
        }
    }
}
