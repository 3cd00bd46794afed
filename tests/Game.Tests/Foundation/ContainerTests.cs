/*
 * Checks three small data types: SerializableDictionary, which is stored as parallel lists of keys
 * and values, MultiKeyDictionary, which nests one map in another, and Vector2Int. The dictionary
 * tests call the serialization hooks directly and also go through JSON, where the two lists must
 * match in length and hold no duplicate key. One test uses reflection to check the converter
 * attribute on the closed dictionary types.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Serialization;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class ContainerTests
{

    /// <summary>
    /// Holds the dictionary in a field, so the JSON tests cover it as a nested value and not as the
    /// root.
    /// </summary>
    public sealed class Holder
    {
        public SerializableDictionary<int, int> table = [];
    }

    [Fact]
    public void SerializableDictionaryStoresItsEntriesAsTwoListsAndPrintsThem()
    {
        var dictionary = new SerializableDictionary<int, int> { [1] = 10, [2] = 20 };

        dictionary.OnBeforeSerialize();

        Assert.Equal([1, 2], dictionary.keys);
        Assert.Equal([10, 20], dictionary.values);
        Assert.Equal("1:10&2:20", dictionary.ToString());
        Assert.Equal("Empty!", new SerializableDictionary<int, int>().ToString());
    }

    [Fact]
    public void SerializableDictionaryRoundTripsThroughJsonAsItsLists()
    {
        var holder = new Holder { table = { [3] = 30, [1] = 10 } };

        var text = Json.Serialize(holder);
        var back = Json.Deserialize<Holder>(text)!;

        // The entries come out in the order they were added, 3 before 1, and are not sorted by
        // key.
        Assert.Equal("{\"table\":{\"keys\":[3,1],\"values\":[30,10]}}", text);
        Assert.Equal(30, back.table[3]);
        Assert.Equal(10, back.table[1]);
    }

    [Fact]
    public void EveryClosedFormNamesItsOwnConverter()
    {
        // The published program is compiled ahead of time: the factory's run-time generic type may be missing there.
        var closedForms = typeof(SerializableDictionary<,>).Assembly.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition && SerializableDictionaryConverterFactory.DictionaryBase(t) is not null)
            .ToList();

        // Without this check the loop would pass on an empty list and prove nothing.
        Assert.NotEmpty(closedForms);
        foreach (var form in closedForms)
        {
            var arguments = SerializableDictionaryConverterFactory.DictionaryBase(form)!.GetGenericArguments();
            // With inherit set to false, an attribute found on the generic base does not count;
            // the closed type must carry its own.
            var named = form.GetCustomAttribute<JsonConverterAttribute>(inherit: false)?.ConverterType;
            Assert.True(typeof(SerializableDictionaryConverter<,,>).MakeGenericType(form, arguments[0], arguments[1]) == named, $"{form.Name} names {named?.Name ?? "no converter"}");
        }
        // Calls JsonSerializer without options, so the converter has to be found through the type
        // itself.
        var text = JsonSerializer.Serialize(new DictionaryOfStringAndString { ["b"] = "2", ["a"] = "1" });
        Assert.Equal("{\"keys\":[\"b\",\"a\"],\"values\":[\"2\",\"1\"]}", text);
    }

    [Fact]
    public void StoredListsOutOfStepFailWithTheirCountsAndLeaveItEmpty()
    {
        // The old entry 9 is there to show that a failed load clears the dictionary instead of
        // keeping stale content.
        var dictionary = new SerializableDictionary<int, int> { [9] = 9 };
        dictionary.keys = [1, 2];
        dictionary.values = [10];

        var error = Assert.Throws<InvalidDataException>(dictionary.OnAfterDeserialize);

        Assert.StartsWith("there are 2 keys and 1 values after deserialization.", error.Message, StringComparison.Ordinal);
        Assert.Empty(dictionary);
        // Here the list lengths agree, but key 1 appears twice, which must also fail.
        Assert.ThrowsAny<Exception>(() => Json.Deserialize<Holder>("{\"table\":{\"keys\":[1,1],\"values\":[1,2]}}"));
    }

    [Fact]
    public void MultiKeyDictionaryCreatesInnerMapsOnlyThroughTheIndexer()
    {
        var map = new MultiKeyDictionary<int, string, float>();

        Assert.False(map.ContainsKey(1, "a"));
        Assert.Empty(map);
        map[1]["a"] = 2f;

        Assert.True(map.ContainsKey(1, "a"));
        Assert.False(map.ContainsKey(1, "b"));
        // Reading map[2] creates an empty inner map, which is why the count below is 2. The
        // ContainsKey calls above added nothing.
        Assert.Empty(map[2]);
        Assert.Equal(2, map.Count);
    }

    [Fact]
    public void Vector2IntCutsTowardZeroAndPrintsItsPair()
    {
        var v = new Vector2Int(new Vector2(2.9f, -2.9f));
        // Rounding down would turn -2.9 into -3; cutting toward zero gives -2.
        Assert.Equal((2, -2), (v.x, v.y));
        Assert.Equal("3,-4", new Vector2Int(3, -4).ToString());
        Assert.Equal("0,0", new Vector2Int().ToString());
    }
}
