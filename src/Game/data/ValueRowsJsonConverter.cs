using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>
/// A list of small value rows read and written by hand, field by field, in the form the library gives
/// them. Its own reader for a list of values is generic code over the row that the precompiled image
/// does not hold; each row type's converter reads through <see cref="ReadRows"/> from its own
/// <c>Read</c>, a call the precompiler follows.
/// </summary>
internal abstract class ValueRowsJsonConverter<TRow> : JsonConverter<List<TRow>> where TRow : struct
{
    protected List<TRow> ReadRows(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"Expected a list of {typeof(TRow).Name}, not {reader.TokenType}.");
        }
        var rows = new List<TRow>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException($"Expected a {typeof(TRow).Name} object, not {reader.TokenType}.");
            }
            var row = default(TRow);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (!ReadField(ref reader, ref row))
                {
                    JsonFloat.SkipValue(ref reader);
                }
            }
            rows.Add(row);
        }
        return rows;
    }

    public override void Write(Utf8JsonWriter writer, List<TRow> value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartArray();
        foreach (var row in value)
        {
            writer.WriteStartObject();
            WriteFields(writer, row);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    /// <summary>With the reader on a field's name: reads its value into the row, or false for a name the row lacks.</summary>
    protected abstract bool ReadField(ref Utf8JsonReader reader, ref TRow row);

    protected abstract void WriteFields(Utf8JsonWriter writer, TRow row);

    protected static int ReadInt(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.Number
            ? reader.GetInt32()
            : throw new JsonException($"Expected a whole number, not {reader.TokenType}.");
    }
}
