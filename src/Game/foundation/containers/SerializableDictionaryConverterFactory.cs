using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>
/// Writes a <see cref="SerializableDictionary{TKey, TValue}"/>, or a closed form derived from it, as its
/// stored lists {"keys": [...], "values": [...]}.
/// </summary>
public sealed class SerializableDictionaryConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => DictionaryBase(typeToConvert) is not null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(typeToConvert);
        var arguments = DictionaryBase(typeToConvert)!.GetGenericArguments();
        var converter = typeof(Converter<,,>).MakeGenericType(typeToConvert, arguments[0], arguments[1]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    private static Type? DictionaryBase(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>))
            {
                return type;
            }
        }
        return null;
    }

    private sealed class Converter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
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
                        result.keys = JsonSerializer.Deserialize<List<TKey>>(ref reader, options) ?? [];
                        break;
                    case "values":
                        result.values = JsonSerializer.Deserialize<List<TValue>>(ref reader, options) ?? [];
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
            value.OnBeforeSerialize();
            writer.WriteStartObject();
            writer.WritePropertyName("keys");
            JsonSerializer.Serialize(writer, value.keys, options);
            writer.WritePropertyName("values");
            JsonSerializer.Serialize(writer, value.values, options);
            writer.WriteEndObject();
        }
    }
}
