using Reelmoor.Engine.Time;

namespace Reelmoor.Engine.Platform;

/// One-line messages for the player (a damaged save was recovered, a link was refused). The
/// front-end shows one at a time: notices that arrive together wait their turn, so each is seen
/// once, then gone. Every notice also goes to the log.
public sealed class Notices
{
    /// A notice as drawn: when it came on screen and when it leaves (real seconds).
    public readonly record struct Notice(string Text, double ShownAtRealSeconds)
    {
        public double HideAtRealSeconds { get; init; } = ShownAtRealSeconds + ShowSeconds;
    }

    private sealed class Entry(string text, double arrived)
    {
        public readonly string Text = text;
        public readonly double Arrived = arrived;
        public double ShownAt, HideAt;
    }

    private readonly EngineLog log;
    private readonly Clock clock;
    private readonly List<Notice> all = new();
    private readonly Queue<Entry> waiting = new();
    private Entry? showing;
    private double lastHideAt = double.NegativeInfinity;
    private readonly object gate = new();

    /// How long a notice stays up with none waiting behind it...
    public const double ShowSeconds = 6;
    /// ...and at least, when others are waiting (long enough to read a line).
    public const double ShortestSeconds = 3;
    /// A notice cut short by the next one still fades out over this.
    public const double FadeOutSeconds = 0.5;
    /// The pill's top edge above the canvas's bottom, and its height (design pixels): screens
    /// that can be up while a notice shows keep what matters above it.
    public const float PillTopAboveBottom = 96f, PillHeight = 52f;

    public Notices(EngineLog log, Clock clock)
    {
        this.log = log;
        this.clock = clock;
    }

    /// Every notice of the run, in the order they arrived (with the time each arrived).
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

    /// Safe from any thread (the stand-in services report from workers). The same text as the one
    /// up or waiting is not queued again: the one up stays its full time from now instead.
    public void Show(string text)
    {
        double now = clock.RealSeconds;
        lock (gate)
        {
            all.Add(new Notice(text, now));
            Advance(now);
            bool already = waiting.Any(e => e.Text == text) || showing?.Text == text;
            if (already && showing?.Text == text && waiting.Count == 0)
                showing.HideAt = Math.Max(showing.HideAt, now + ShowSeconds);
            else if (!already)
            {
                waiting.Enqueue(new Entry(text, now));
                // The one up makes way once it has been read.
                if (showing != null)
                    showing.HideAt = Math.Min(showing.HideAt, Math.Max(showing.ShownAt + ShortestSeconds, now + FadeOutSeconds));
                Advance(now);
            }
        }
        log.Info("Notice: " + text);
    }

    /// The notice to draw now, if any.
    public Notice? Current
    {
        get
        {
            lock (gate)
            {
                Advance(clock.RealSeconds);
                return showing == null ? null : new Notice(showing.Text, showing.ShownAt) { HideAtRealSeconds = showing.HideAt };
            }
        }
    }

    // Retires what has had its time and brings up the next in line, each starting when the one
    // before it left (or when it arrived, if later).
    private void Advance(double now)
    {
        while (true)
        {
            if (showing != null)
            {
                if (now < showing.HideAt) return;
                lastHideAt = showing.HideAt;
                showing = null;
            }
            if (waiting.Count == 0) return;
            var next = waiting.Dequeue();
            next.ShownAt = Math.Max(lastHideAt, next.Arrived);
            next.HideAt = next.ShownAt + (waiting.Count > 0 ? ShortestSeconds : ShowSeconds);
            showing = next;
        }
    }
}
