/*
 * Converts a string array so that null is written as an empty JSON array, while a JSON null being
 * read stays null. A null array therefore comes back empty after one write and read.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Reelmoor.Game.data;

/// Writes a missing string array as [] (older saves may lack it; readers expect a list).
public sealed class NullAsEmptyStringArrayConverter : JsonConverter<string[]?>
{
    /// <summary>
    /// Without this the serializer writes null itself and does not call Write for a null array.
    /// </summary>
    public override bool HandleNull => true;

    public override string[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("expected an array of strings");
        var items = new List<string>();
        // Stops on the closing bracket, where the serializer expects a converter to finish; ["a",
        // null] gives "a" and "".
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(reader.TokenType == JsonTokenType.Null ? "" : reader.GetString() ?? "");
        return items.ToArray();
    }

    public override void Write(Utf8JsonWriter writer, string[]? value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        if (value != null) foreach (var s in value) writer.WriteStringValue(s);
        writer.WriteEndArray();
    }
}
