using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Reelmoor.Game.data;

/// How the saved game is written as JSON: public fields by their own names, in declaration
/// order, compact. Members missing from a file keep their constructor defaults; unknown members
/// are ignored, so older and newer saves both load.
public static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        // A stray NaN must never make the save unwritable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        // Names with accents stay readable UTF-8; the file is never shown as HTML.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] ToUtf8(PlayerData data) => JsonSerializer.SerializeToUtf8Bytes(data, Options);

    public static string ToText(PlayerData data) => JsonSerializer.Serialize(data, Options);

    /// A new record from JSON; throws JsonException for text that is not a PlayerData.
    public static PlayerData FromUtf8(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<PlayerData>(json, Options) ?? throw new JsonException("the saved game is null");
}
