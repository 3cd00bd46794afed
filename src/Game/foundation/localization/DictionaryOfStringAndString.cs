using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>Text keys to text values, stored in insertion order (a language table keeps its file's line order).</summary>
[JsonConverter(typeof(SerializableDictionaryConverter<DictionaryOfStringAndString, string, string>))]
public sealed class DictionaryOfStringAndString : SerializableDictionary<string, string>
{
}
