using System.Buffers;
using System.Text.Json;
using Reelmoor.Engine.Platform;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.data;

/// The save file and its latest content in memory. A save is staged in memory and written to
/// disk once, at the end of the frame in which it changed (and at quit), atomically with the
/// previous good files kept as backups. Reads after the first come from memory, so the
/// write-and-read-back that screens do after every change costs a serialise and a parse only.
/// What is read is checked (checksum and shape) before it is taken as the game.
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001",
    Justification = "The JSON writer only writes into the store's own buffer; it holds nothing to release.")]
public sealed class SaveFileStore
{
    private readonly DurableFile file;
    private readonly EngineLog log;
    private readonly Notices notices;
    private readonly Func<SaveShape> shape;
    private readonly Func<double> nowSeconds;
    private readonly RetryBackoff retry = new();
    // What the file holds, or will hold at the end of this frame. Its buffers are reused from
    // one save to the next, since screens save after every change.
    private byte[] latest = [];
    private int latestLength = -1;
    private byte[] text = [];
    private readonly ArrayBufferWriter<byte> json = new(16 * 1024);
    private Utf8JsonWriter? jsonWriter;
    private string? lastRefusal;

    private bool HasLatest => latestLength >= 0;
    private ReadOnlyMemory<byte> Latest => latest.AsMemory(0, latestLength);

    public SaveFileStore(string path, EngineLog log, Notices notices, Func<SaveShape>? shape = null, Func<double>? nowSeconds = null)
    {
        this.shape = shape ?? (() => SaveShape.None);
        file = new DurableFile(path, log, bytes => IsGood(bytes, this.shape()));
        this.log = log;
        this.notices = notices;
        this.nowSeconds = nowSeconds ?? (() => Environment.TickCount64 / 1000.0);
    }

    public string Path => file.Path;
    public bool IsDirty { get; private set; }
    /// A save file (or one of its copies) is on disk or waiting to be written.
    public bool Exists => HasLatest || file.Exists;
    /// Writes are failing (or cannot be made): the player has been told progress is not kept.
    public bool CannotSave => retry.Failing;

    /// Writes the first save file now; false if one already exists.
    public bool CreateIfMissing(PlayerData record)
    {
        if (Exists) return false;
        Stage(record);
        Flush(force: true);
        return true;
    }

    /// Replaces the saved game; the file follows at the end of the frame. A record that would
    /// not load again is refused (with one error line), so the file keeps its last good state.
    public void Stage(PlayerData record)
    {
        json.ResetWrittenCount();
        if (jsonWriter == null) jsonWriter = new Utf8JsonWriter(json, new JsonWriterOptions { Encoder = SaveJson.Options.Encoder, SkipValidation = true });
        else jsonWriter.Reset(json);
        JsonSerializer.Serialize(jsonWriter, record, SaveJson.Options);
        jsonWriter.Flush();
        try { SaveValidator.Check(json.WrittenMemory, shape()); }
        catch (FormatException e)
        {
            if (lastRefusal != e.Message) log.Error($"The saved game was not written: the record would not load again ({e.Message})");
            lastRefusal = e.Message;
            return;
        }
        lastRefusal = null;

        int textLength = json.WrittenCount + SaveChecksum.SuffixLength - 1;
        if (text.Length < textLength) text = new byte[Math.Max(textLength, text.Length * 2)];
        SaveChecksum.AppendTo(json.WrittenSpan, text);
        int length = SaveStream.StreamLength(textLength);
        if (latest.Length < length) latest = new byte[Math.Max(length, latest.Length * 2)];
        latestLength = SaveStream.Write(text.AsSpan(0, textLength), latest);
        IsDirty = true;
    }

    /// A new object holding the saved game; null (with "No file is Saved") when there is none.
    /// An unreadable file is set aside and the newest good copy, else the new-game record, is used.
    public PlayerData? Load(Func<PlayerData> newGame)
    {
        if (HasLatest) return FromLatest();
        if (!file.Exists)
        {
            log.Info("No file is Saved");
            return null;
        }

        var read = file.Read(bytes => new Loaded(bytes, DecodeChecked(bytes, shape())));
        if (read.Value != null)
        {
            latest = read.Value.Bytes;
            latestLength = read.Value.Bytes.Length;
            if (read.RestoreFailed)
            {
                retry.MarkReported(nowSeconds());
                notices.ShowOnce(Notices.UnwritableFolder, "Saved game damaged: its last good copy is loaded, but progress cannot be saved.");
            }
            else if (read.Problem != null)
                notices.Show("Your saved game was damaged and has been set aside; the last good copy was restored.");
            return read.Value.Data;
        }
        if (read.Problem == null)
        {
            log.Info("No file is Saved");
            return null;
        }

        if (read.SetAsideFailed)
        {
            retry.MarkReported(nowSeconds());
            notices.ShowOnce(Notices.UnwritableFolder, "Saved game unreadable and the data folder cannot be written: a new game, not saved.");
        }
        else notices.Show("Your saved game could not be read and has been set aside; a new game was started.");
        Stage(newGame());
        Flush(force: true);
        return HasLatest ? FromLatest() : newGame();
    }

    // What this run staged or read and checked: no second check, no checksum to verify.
    private PlayerData FromLatest() => SaveJson.FromUtf8(SaveStream.Unwrap(Latest).Span);

    /// Writes the staged save, if any. A failed write keeps it staged; it is reported once and
    /// tried again after a growing pause (force: now, as at quit).
    public void Flush(bool force = false)
    {
        if (!IsDirty || !HasLatest) return;
        double now = nowSeconds();
        if (!force && !retry.IsDue(now)) return;
        try
        {
            file.Write(Latest.Span);
            IsDirty = false;
            if (retry.Succeeded()) log.Info("The saved game is written again");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!retry.Failed(now)) return;
            log.Error($"The saved game could not be written: {e.Message}");
            notices.ShowOnce(Notices.UnwritableFolder, "Progress could not be saved (the data folder cannot be written); still trying.");
        }
    }

    public static byte[] Encode(PlayerData record)
    {
        var json = SaveJson.ToUtf8(record);
        var text = new byte[json.Length + SaveChecksum.SuffixLength - 1];
        SaveChecksum.AppendTo(json, text);
        return SaveStream.Wrap(text);
    }

    /// The saved game in a stream; throws FormatException for a stream that is damaged. The shape
    /// is not checked here (see DecodeChecked).
    public static PlayerData Decode(byte[] stream) => Decode(stream.AsMemory());

    public static PlayerData Decode(ReadOnlyMemory<byte> stream)
    {
        var text = SaveStream.Unwrap(stream);
        SaveChecksum.Verify(text.Span);   // the serializer skips the member itself
        try { return SaveJson.FromUtf8(text.Span); }
        catch (JsonException e) { throw new FormatException("the saved game is not valid JSON: " + e.Message, e); }
    }

    /// Decode, after checking that every member the game needs is there and in range.
    public static PlayerData DecodeChecked(ReadOnlyMemory<byte> stream, SaveShape shape)
    {
        var text = SaveStream.Unwrap(stream);
        SaveChecksum.Verify(text.Span);
        SaveValidator.Check(text, shape);
        try { return SaveJson.FromUtf8(text.Span); }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            throw new FormatException("the saved game is not valid JSON: " + e.Message, e);
        }
    }

    private static bool IsGood(byte[] stream, SaveShape shape)
    {
        try { DecodeChecked(stream, shape); return true; }
        catch (FormatException) { return false; }
    }

    private sealed record Loaded(byte[] Bytes, PlayerData Data);
}
