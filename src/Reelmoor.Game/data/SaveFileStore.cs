using System.Buffers;
using System.Text.Json;
using Reelmoor.Engine.Platform;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.data;

/// The save file and its latest content in memory. A save is staged in memory and written to
/// disk once, at the end of the frame in which it changed (and at quit), atomically with the
/// previous good file kept as a backup. Reads after the first come from memory, so the
/// write-and-read-back that screens do after every change costs a serialise and a parse only.
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001",
    Justification = "The JSON writer only writes into the store's own buffer; it holds nothing to release.")]
public sealed class SaveFileStore
{
    private readonly DurableFile file;
    private readonly EngineLog log;
    private readonly Notices notices;
    // What the file holds, or will hold at the end of this frame. Its buffers are reused from
    // one save to the next, since screens save after every change.
    private byte[] latest = [];
    private int latestLength = -1;
    private readonly ArrayBufferWriter<byte> json = new(16 * 1024);
    private Utf8JsonWriter? jsonWriter;
    private bool writeFailing;

    private bool HasLatest => latestLength >= 0;
    private ReadOnlyMemory<byte> Latest => latest.AsMemory(0, latestLength);

    public SaveFileStore(string path, EngineLog log, Notices notices)
    {
        file = new DurableFile(path, log);
        this.log = log;
        this.notices = notices;
    }

    public string Path => file.Path;
    public bool IsDirty { get; private set; }
    /// A save file (or its backup) is on disk or waiting to be written.
    public bool Exists => HasLatest || file.Exists;

    /// Writes the first save file now; false if one already exists.
    public bool CreateIfMissing(PlayerData record)
    {
        if (Exists) return false;
        Stage(record);
        Flush();
        return true;
    }

    /// Replaces the saved game; the file follows at the end of the frame.
    public void Stage(PlayerData record)
    {
        json.ResetWrittenCount();
        if (jsonWriter == null) jsonWriter = new Utf8JsonWriter(json, new JsonWriterOptions { Encoder = SaveJson.Options.Encoder, SkipValidation = true });
        else jsonWriter.Reset(json);
        JsonSerializer.Serialize(jsonWriter, record, SaveJson.Options);
        jsonWriter.Flush();
        int length = SaveStream.StreamLength(json.WrittenCount);
        if (latest.Length < length) latest = new byte[Math.Max(length, latest.Length * 2)];
        latestLength = SaveStream.Write(json.WrittenSpan, latest);
        IsDirty = true;
    }

    /// A new object holding the saved game; null (with "No file is Saved") when there is none.
    /// An unreadable file is set aside and the backup, else the new-game record, is used.
    public PlayerData? Load(Func<PlayerData> newGame)
    {
        if (HasLatest) return Decode(Latest);
        if (!file.Exists)
        {
            log.Info("No file is Saved");
            return null;
        }

        var (read, source, problem) = file.Read(bytes => new Loaded(bytes, Decode(bytes)));
        if (read != null)
        {
            latest = read.Bytes;
            latestLength = read.Bytes.Length;
            if (problem != null) notices.Show("Your saved game was damaged and has been set aside; the last good copy was restored.");
            return read.Data;
        }
        if (problem == null)
        {
            log.Info("No file is Saved");
            return null;
        }

        notices.Show("Your saved game could not be read and has been set aside; a new game was started.");
        Stage(newGame());
        Flush();
        return Decode(Latest);
    }

    /// Writes the staged save, if any. A failed write keeps it staged for the next frame and is
    /// reported once until a write succeeds again.
    public void Flush()
    {
        if (!IsDirty || !HasLatest) return;
        try
        {
            file.Write(Latest.Span);
            IsDirty = false;
            if (writeFailing)
            {
                writeFailing = false;
                log.Info("The saved game is written again");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (writeFailing) return;
            writeFailing = true;
            log.Error($"The saved game could not be written: {e.Message}");
            notices.Show("Your progress could not be saved to disk; the game keeps trying.");
        }
    }

    public static byte[] Encode(PlayerData record) => SaveStream.Wrap(SaveJson.ToUtf8(record));

    public static PlayerData Decode(byte[] stream) => Decode(stream.AsMemory());

    public static PlayerData Decode(ReadOnlyMemory<byte> stream)
    {
        try { return SaveJson.FromUtf8(SaveStream.Unwrap(stream).Span); }
        catch (JsonException e) { throw new FormatException("the saved game is not valid JSON: " + e.Message, e); }
    }

    private sealed record Loaded(byte[] Bytes, PlayerData Data);
}
