using System.Security.Cryptography;
using System.Text;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.services.standins;

/// The push-messaging service: a registration token made once and kept in "push-token.txt" in the
/// data folder (never written to the log), and messages that the script runner or a developer can
/// deliver. Handlers are called from a worker thread, as the real service does.
public sealed class PushMessaging
{
    public const string TokenFileName = "push-token.txt";

    private readonly Runtime runtime;
    private readonly OffLoopScheduler scheduler;
    private readonly object gate = new();
    private Action<string>? tokenReceived;
    private string? token;

    /// Raised with the sender and the text of a delivered message.
    public event Action<string, string>? MessageReceived;

    internal PushMessaging(Runtime runtime, OffLoopScheduler scheduler)
    {
        this.runtime = runtime;
        this.scheduler = scheduler;
    }

    /// Subscribing to the token reports it soon after, as the real service does.
    public event Action<string> TokenReceived
    {
        add
        {
            lock (gate) tokenReceived += value;
            var t = Token();
            scheduler.After(0.1, () => value(t));
        }
        remove { lock (gate) tokenReceived -= value; }
    }

    /// Delivers a message (the script runner's "push SENDER TEXT").
    public void Deliver(string sender, string text) =>
        scheduler.After(0, () => MessageReceived?.Invoke(sender ?? "", text ?? ""));

    private string Token()
    {
        lock (gate)
        {
            if (token != null) return token;
            var file = new DurableFile(runtime.Data.PathOf(TokenFileName), runtime.Log);
            var read = file.Read(bytes =>
            {
                if (bytes.Length > 4096) throw new FormatException("far too long for a registration token");
                var s = new UTF8Encoding(false, true).GetString(bytes).Trim();
                if (s.Length < 16 || s.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) throw new FormatException("not a registration token");
                return s;
            });
            if (read.Problem != null)
                runtime.Notices.Show(read.Value != null
                    ? $"{TokenFileName} was damaged; its last good copy is used."
                    : $"{TokenFileName} was damaged and has been set aside; a new registration was made.");
            if (read.Value != null) return token = read.Value;
            token = Convert.ToHexString(RandomNumberGenerator.GetBytes(32)).ToLowerInvariant();
            try { file.Write(Encoding.UTF8.GetBytes(token)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                runtime.Log.Error($"The push registration token cannot be kept: {e.Message}");
            }
            return token;
        }
    }
}
