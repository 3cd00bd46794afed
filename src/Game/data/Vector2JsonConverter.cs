using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>
/// A vector as the data build writes it, X then Y (0 when left out). By hand, as the library's reader for
/// it is generic code over the vector that the precompiled image does not hold.
/// </summary>
internal sealed class Vector2JsonConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"Expected a vector object, not {reader.TokenType}.");
        }
        var value = Vector2.Zero;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("X"u8))
            {
                reader.Read();
                value.X = JsonFloat.Read(ref reader);
            }
            else if (reader.ValueTextEquals("Y"u8))
            {
                reader.Read();
                value.Y = JsonFloat.Read(ref reader);
            }
            else
            {
                JsonFloat.SkipValue(ref reader);
            }
        }
        return value;
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.WriteStartObject();
        JsonFloat.Write(writer, "X", value.X);
        JsonFloat.Write(writer, "Y", value.Y);
        writer.WriteEndObject();
    }
}
