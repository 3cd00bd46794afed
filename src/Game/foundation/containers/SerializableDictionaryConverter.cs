using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Foundation;

/// <summary>
/// Writes a <see cref="SerializableDictionary{TKey, TValue}"/> or a closed form derived from it as its stored lists
/// {"keys": [...], "values": [...]}; each closed form names its own (a converter is not inherited).
/// </summary>
public sealed class SerializableDictionaryConverter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
    where TDictionary : SerializableDictionary<TKey, TValue>, new()
    where TKey : notnull
{
    public override TDictionary Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A stored dictionary is an object with keys and values.");
        }
        var result = new TDictionary();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            switch (name)
            {
                case "keys":
                    result.keys = JsonSerializer.Deserialize(ref reader, ListInfo<TKey>(options)) ?? [];
                    break;
                case "values":
                    result.values = JsonSerializer.Deserialize(ref reader, ListInfo<TValue>(options)) ?? [];
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        result.OnAfterDeserialize();
        return result;
    }

    public override void Write(Utf8JsonWriter writer, TDictionary value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(value);
        value.OnBeforeSerialize();
        writer.WriteStartObject();
        writer.WritePropertyName("keys");
        JsonSerializer.Serialize(writer, value.keys, ListInfo<TKey>(options));
        writer.WritePropertyName("values");
        JsonSerializer.Serialize(writer, value.values, ListInfo<TValue>(options));
        writer.WriteEndObject();
    }

    // Through the options' own metadata, so a generated context serves the lists too.
    private static JsonTypeInfo<List<T>> ListInfo<T>(JsonSerializerOptions options) =>
        (JsonTypeInfo<List<T>>)options.GetTypeInfo(typeof(List<T>));
}
