using System.Buffers.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>
/// A map of whole numbers to whole numbers, keyed by the number's text, such as a spawn point's enemies.
/// By hand, as the library's reader for it is generic code over the numbers that the precompiled image
/// does not hold.
/// </summary>
internal sealed class IntMapJsonConverter : JsonConverter<Dictionary<int, int>>
{
    public override Dictionary<int, int> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"Expected an object of numbers, not {reader.TokenType}.");
        }
        var map = new Dictionary<int, int>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = Key(ref reader);
            reader.Read();
            map[key] = reader.TokenType == JsonTokenType.Number
                ? reader.GetInt32()
                : throw new JsonException($"Expected a whole number for key {key}, not {reader.TokenType}.");
        }
        return map;
    }

    public override void Write(Utf8JsonWriter writer, Dictionary<int, int> value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartObject();
        foreach (var (key, number) in value)
        {
            writer.WriteNumber(key.ToString(System.Globalization.CultureInfo.InvariantCulture), number);
        }
        writer.WriteEndObject();
    }

    private static int Key(ref Utf8JsonReader reader)
    {
        ReadOnlySpan<byte> name = reader.ValueIsEscaped || reader.HasValueSequence
            ? System.Text.Encoding.UTF8.GetBytes(reader.GetString()!)
            : reader.ValueSpan;
        return Utf8Parser.TryParse(name, out int key, out var used) && used == name.Length
            ? key
            : throw new JsonException("A key of a map of numbers is not a whole number.");
    }
}
