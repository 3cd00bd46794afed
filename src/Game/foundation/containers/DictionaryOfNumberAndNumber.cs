using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>Whole-number keys to whole-number values, stored in insertion order.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter<DictionaryOfNumberAndNumber, int, int>))]
public sealed class DictionaryOfNumberAndNumber : SerializableDictionary<int, int>
{
}
