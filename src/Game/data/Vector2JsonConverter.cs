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
            if (!ReadField(ref reader, ref value))
            {
                JsonFloat.SkipValue(ref reader);
            }
        }
        return value;
    }

    /// <summary>With the reader on a field's name: reads X or Y into the vector, or false for any other name.</summary>
    public static bool ReadField(ref Utf8JsonReader reader, ref Vector2 value)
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
            return false;
        }
        return true;
    }

    public static void WriteFields(Utf8JsonWriter writer, Vector2 value)
    {
        JsonFloat.Write(writer, "X", value.X);
        JsonFloat.Write(writer, "Y", value.Y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.WriteStartObject();
        WriteFields(writer, value);
        writer.WriteEndObject();
    }
}
