/*
 * Lets System.Text.Json store a SerializableDictionary as two parallel lists. The serializer asks
 * the factory whether it handles a type, then gets a converter closed over that type's key and
 * value types. Writing runs the dictionary's before-hook and then emits its lists; reading fills
 * the lists and then runs the after-hook.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>Writes a <see cref="SerializableDictionary{TKey, TValue}"/> as its stored lists {"keys": [...], "values": [...]}.</summary>
public sealed class SerializableDictionaryConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(typeToConvert);
        var arguments = typeToConvert.GetGenericArguments();
        // The type arguments are known only at run time, so the converter is closed by reflection;
        // they pass in declared order, key then value.
        return (JsonConverter)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(arguments))!;
    }

    private sealed class Converter<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>> where TKey : notnull
    {
        public override SerializableDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException("A stored dictionary is an object with keys and values.");
            }
            var result = new SerializableDictionary<TKey, TValue>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = reader.GetString();
                // Steps from the property name to its value; Deserialize and Skip both end on the
                // value's last token, so the loop's next Read reaches a name or the closing brace.
                reader.Read();
                switch (name)
                {
                    case "keys":
                        // A JSON null becomes an empty list.
                        result.keys = JsonSerializer.Deserialize<List<TKey>>(ref reader, options) ?? [];
                        break;
                    case "values":
                        result.values = JsonSerializer.Deserialize<List<TValue>>(ref reader, options) ?? [];
                        break;
                    default:
                        // Names match by exact case, so "Keys" is skipped too, with its whole
                        // value.
                        reader.Skip();
                        break;
                }
            }
            // Must follow the loop, as the two lists can arrive in either order.
            result.OnAfterDeserialize();
            return result;
        }

        public override void Write(Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> value, JsonSerializerOptions options)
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
