using System.Text;
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>
/// A dictionary stored as two parallel lists, keys and values, so data assets can hold it. The
/// dictionary is the live form; <see cref="OnBeforeSerialize"/> and <see cref="OnAfterDeserialize"/>
/// move between the two. Closed forms (such as <see cref="DictionaryOfStringAndString"/>) derive from it
/// and name their own converter.
/// </summary>
[JsonConverter(typeof(SerializableDictionaryConverterFactory))]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    /// <summary>Writes the entries into the stored lists, in enumeration order.</summary>
    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in this)
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    /// <summary>Rebuilds the entries from the stored lists; lists out of step leave it empty and throw.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture,
                "there are {0} keys and {1} values after deserialization. Make sure that both key and value types are serializable.",
                keys.Count, values.Count));
        }
        for (var i = 0; i < keys.Count; i++)
        {
            Add(keys[i], values[i]);
        }
    }

    /// <summary>"key:value" of each stored pair joined with "&amp;"; "Empty!" when there is none.</summary>
    public override string ToString()
    {
        if (keys.Count == 0)
        {
            return "Empty!";
        }
        var text = new StringBuilder();
        for (var i = 0; i < keys.Count && i < values.Count; i++)
        {
            if (i > 0)
            {
                text.Append('&');
            }
            text.Append(CultureInfo.InvariantCulture, $"{keys[i]}:{values[i]}");
        }
        return text.ToString();
    }
}
