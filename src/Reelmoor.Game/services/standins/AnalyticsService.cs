using System.Globalization;
using System.Text;
using System.Text.Json;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.services.standins;

/// The analytics service: every event is one JSON line (UTC time, name, parameters) appended to
/// "analytics.jsonl" in the data folder, where a player or a developer can read it. The engine's
/// zero-value transaction records go to the same file, marked as transactions.
public sealed class AnalyticsService
{
    public const string FileName = "analytics.jsonl";
    private static readonly UTF8Encoding NoMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Runtime runtime;
    private readonly object gate = new();
    private readonly Dictionary<string, string> userProperties = new(StringComparer.Ordinal);
    private bool failed;

    public bool CollectionEnabled { get; private set; } = true;
    public string FilePath { get; }

    internal AnalyticsService(Runtime runtime)
    {
        this.runtime = runtime;
        FilePath = runtime.Data.PathOf(FileName);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserProperty(string name, string value)
    {
        lock (gate) userProperties[name] = value;
    }

    public string? UserProperty(string name)
    {
        lock (gate) return userProperties.TryGetValue(name, out var v) ? v : null;
    }

    /// An event without parameters.
    public void LogEvent(string name) => Append("event", name, null);

    /// An event with one integer parameter.
    public void LogEvent(string name, string parameterName, int parameterValue) =>
        Append("event", name, w => w.WriteNumber(parameterName, parameterValue));

    /// The engine's analytics transaction record (product, amount, currency).
    public void Transaction(string productName, decimal amount, string currency) =>
        Append("transaction", productName, w =>
        {
            w.WriteNumber("amount", amount);
            w.WriteString("currency", currency);
        });

    private void Append(string kind, string name, Action<Utf8JsonWriter>? parameters)
    {
        if (!CollectionEnabled) return;
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms))
        {
            w.WriteStartObject();
            w.WriteString("time", ServiceClock.UtcNow(runtime).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            w.WriteString("type", kind);
            w.WriteString("name", name ?? "");
            w.WriteStartObject("parameters");
            parameters?.Invoke(w);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(ms.ToArray()) + "\n";
        lock (gate)
        {
            try
            {
                // Append-only: a line is written whole or, after a crash, cut short at the end only.
                // No byte-order mark: every line, the first too, is plain JSON for any reader.
                File.AppendAllText(FilePath, line, NoMark);
                failed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!failed) runtime.Log.Error($"Analytics events cannot be written to {FileName}: {e.Message}");
                failed = true;
            }
        }
    }
}
