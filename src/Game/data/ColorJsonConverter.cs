using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>
/// A colour as the data build writes it: R, G, B and A (each 0 when left out, as the library reads it),
/// then the byte forms, which reading skips. By hand, as the library's reader for a type built through its constructor is generic
/// code over the colour that the precompiled image does not hold: the first table with a colour paid
/// for compiling it.
/// </summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"Expected a colour object, not {reader.TokenType}.");
        }
        float r = 0f, g = 0f, b = 0f, a = 0f;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("R"u8))
            {
                reader.Read();
                r = JsonFloat.Read(ref reader);
            }
            else if (reader.ValueTextEquals("G"u8))
            {
                reader.Read();
                g = JsonFloat.Read(ref reader);
            }
            else if (reader.ValueTextEquals("B"u8))
            {
                reader.Read();
                b = JsonFloat.Read(ref reader);
            }
            else if (reader.ValueTextEquals("A"u8))
            {
                reader.Read();
                a = JsonFloat.Read(ref reader);
            }
            else
            {
                JsonFloat.SkipValue(ref reader);
            }
        }
        return new Color(r, g, b, a);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.WriteStartObject();
        JsonFloat.Write(writer, "R", value.R);
        JsonFloat.Write(writer, "G", value.G);
        JsonFloat.Write(writer, "B", value.B);
        JsonFloat.Write(writer, "A", value.A);
        writer.WriteNumber("RByte", value.RByte);
        writer.WriteNumber("GByte", value.GByte);
        writer.WriteNumber("BByte", value.BByte);
        writer.WriteNumber("AByte", value.AByte);
        writer.WriteEndObject();
    }
}
