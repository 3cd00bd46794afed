using System.Numerics;
using System.Text.Json;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class ContainerTests
{
    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true };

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

        var text = JsonSerializer.Serialize(holder, _json);
        var back = JsonSerializer.Deserialize<Holder>(text, _json)!;

        Assert.Equal("{\"table\":{\"keys\":[3,1],\"values\":[30,10]}}", text);
        Assert.Equal(30, back.table[3]);
        Assert.Equal(10, back.table[1]);
    }

    [Fact]
    public void StoredListsOutOfStepFailWithTheirCountsAndLeaveItEmpty()
    {
        var dictionary = new SerializableDictionary<int, int> { [9] = 9 };
        dictionary.keys = [1, 2];
        dictionary.values = [10];

        var error = Assert.Throws<InvalidDataException>(dictionary.OnAfterDeserialize);

        Assert.StartsWith("there are 2 keys and 1 values after deserialization.", error.Message, StringComparison.Ordinal);
        Assert.Empty(dictionary);
        Assert.ThrowsAny<Exception>(() => JsonSerializer.Deserialize<Holder>("{\"table\":{\"keys\":[1,1],\"values\":[1,2]}}", _json));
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
        Assert.Empty(map[2]);
        Assert.Equal(2, map.Count);
    }

    [Fact]
    public void Vector2IntCutsTowardZeroAndPrintsItsPair()
    {
        var v = new Vector2Int(new Vector2(2.9f, -2.9f));
        Assert.Equal((2, -2), (v.x, v.y));
        Assert.Equal("3,-4", new Vector2Int(3, -4).ToString());
        Assert.Equal("0,0", new Vector2Int().ToString());
    }
}
