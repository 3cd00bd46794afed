using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>
/// Serves a <see cref="SerializableDictionary{TKey, TValue}"/> that names no converter of its own (the open form,
/// in tools and tests). It builds the converter's type at run time, which a program compiled ahead of time may
/// lack, so every closed form the game stores names its own <see cref="SerializableDictionaryConverter{TDictionary, TKey, TValue}"/>.
/// </summary>
public sealed class SerializableDictionaryConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => DictionaryBase(typeToConvert) is not null;

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The game's stored forms name their own converters.")]
    [UnconditionalSuppressMessage("Trimming", "IL2055", Justification = "The game's stored forms name their own converters.")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game's stored forms name their own converters.")]
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(typeToConvert);
        var arguments = DictionaryBase(typeToConvert)!.GetGenericArguments();
        var converter = typeof(SerializableDictionaryConverter<,,>).MakeGenericType(typeToConvert, arguments[0], arguments[1]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    internal static Type? DictionaryBase(Type? type)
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
}
