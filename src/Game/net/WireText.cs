using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Net;

/// <summary>Texts on the wire are never null: a JSON null reads as an empty text, as a missing key does.</summary>
public sealed class WireText : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? "" : reader.GetString() ?? "";

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.WriteStringValue(value ?? "");
    }
}
