/*
 * Checks that fields a record class does not know survive being read and written again. One theory
 * stores handmade texts, then loads, changes and saves them through the record storage, and looks
 * for the unknown field at its old place. The other finds record classes by walking the field
 * types from the three root records, and sends each one through the JSON code by reflection. A
 * class newly reached from a root is therefore tested without being listed here.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

/// <summary>Fields a newer version saved come back out of an older one, wherever in the record they sit.</summary>
public sealed class NewerFieldsTests
{
    /// <summary>
    /// Holds a nested object, a list and an escaped surrogate pair, so that more than plain numbers
    /// has to survive. There is no comma around it; the rows add one where needed.
    /// </summary>
    private const string Newer = "\"laterField\":{\"id\":3,\"tags\":[\"a\",\"\\uD83D\\uDE00\"]}";

    /// <summary>
    /// The third row puts the unknown field before a known one, so its position in the text must
    /// not matter either.
    /// </summary>
    public static TheoryData<string, string, string[]> NestedTexts => new()
    {
        // record key, the saved text with a newer field inside a nested record, the path to that record
        { PlayerRecordStorage.ProfileKey, "{\"listPlayerCreated\":[{\"indexCreate\":0,\"idPlayer\":2," + Newer + "}]}", ["listPlayerCreated", "0"] },
        { PlayerRecordStorage.ProfileKey, "{\"listDataMap\":[{\"listDataState\":[{\"mapLevel\":4,\"star\":2," + Newer + "}]}]}", ["listDataMap", "0", "listDataState", "0"] },
        { PlayerRecordStorage.ProfileKey, "{\"listDataMap\":[{" + Newer + ",\"listDataState\":[]}]}", ["listDataMap", "0"] },
        { PlayerRecordStorage.ProfileKey, "{\"inventoryNew\":{\"materials\":[{\"idItem\":1001,\"count\":5," + Newer + "}]}}", ["inventoryNew", "materials", "0"] },
        { PlayerRecordStorage.ProfileKey, "{\"inventoryNew\":{" + Newer + "}}", ["inventoryNew"] },
        { PlayerRecordStorage.AccountKey, "{\"userTrackingData\":{\"goldEarned\":50," + Newer + "}}", ["userTrackingData"] },
        { PlayerRecordStorage.PlayerKey(0), "{\"itemWeapon\":{\"id\":2," + Newer + "}}", ["itemWeapon"] },
        { PlayerRecordStorage.PlayerKey(0), "{\"skillData\":[{\"indexSkill\":1," + Newer + "}]}", ["skillData", "0"] },
    };

    [Theory, MemberData(nameof(NestedTexts))]
    public void ANestedNewerFieldSurvivesALoadAChangeAndASave(string key, string saved, string[] path)
    {
        var store = new MemoryPreferenceStore();
        var storage = new PlayerRecordStorage(store);
        // The text goes straight into the store, since saving through the record classes could not
        // produce an unknown field.
        store.SetString(key, saved);

        // Loaded, changed a little and saved again, as the game does.
        if (key == PlayerRecordStorage.ProfileKey)
        {
            var profile = storage.LoadProfile().Record!;
            // A small change makes the save write a record that differs from the loaded one, so
            // returning the old text unchanged would not be right.
            profile.dayCollectR++;
            storage.SaveProfile(profile);
        }
        else if (key == PlayerRecordStorage.AccountKey)
        {
            var account = storage.LoadAccount().Record!;
            account.isRenamed = true;
            storage.SaveAccount(account);
        }
        else
        {
            var hero = storage.LoadPlayer(0).Record!;
            hero._lvPlayer++;
            storage.SavePlayer(0, hero);
        }

        using var written = JsonDocument.Parse(store.GetString(key));
        var holder = written.RootElement;
        foreach (var step in path)
        {
            // A step that is a number indexes a list, any other names a property. For
            // "listDataMap", "0" that is the first map; a missing step throws and fails the test.
            holder = int.TryParse(step, out var index) ? holder[index] : holder.GetProperty(step);
        }
        var later = holder.GetProperty("laterField");
        Assert.Equal(3, later.GetProperty("id").GetInt32());
        // The decoded text is compared, so the emoji may be saved either escaped or as it is.
        Assert.Equal("\U0001F600", later.GetProperty("tags")[1].GetString());
    }

    public static TheoryData<Type> RecordTypes()
    {
        var found = new HashSet<Type>();
        foreach (var root in new[] { typeof(DataCreatePlayer), typeof(DataAccount), typeof(DataPlayer) })
        {
            Walk(root, found);
        }
        var types = new TheoryData<Type>();
        // A hash set promises no order, so the types are sorted by name to list the cases the same
        // way on each run.
        foreach (var type in found.OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            types.Add(type);
        }
        return types;
    }

    [Theory, MemberData(nameof(RecordTypes))]
    public void EveryRecordTypeKeepsAFieldItDoesNotKnow(Type type)
    {
        const string text = "{\"laterCount\":12345678901234,\"laterList\":[1,{\"x\":null}]}";
        // The type is known only at run time, so the generic method has to be closed over it by
        // reflection.
        var read = typeof(RecordJson).GetMethod(nameof(RecordJson.TryDeserialize))!.MakeGenericMethod(type);
        // Invoke writes the out parameters back into this array: the record lands in index 1 and
        // the error text in index 2.
        object?[] args = [text, null, null];
        Assert.True((bool)read.Invoke(null, args)!, (string?)args[2]);
        var write = typeof(RecordJson).GetMethod(nameof(RecordJson.Serialize))!.MakeGenericMethod(type);

        var saved = (string)write.Invoke(null, [args[1]])!;

        // Unknown fields must follow the known ones, in their old order and with their text
        // unchanged. The number is too large for an int, so narrowing it would show.
        Assert.EndsWith(",\"laterCount\":12345678901234,\"laterList\":[1,{\"x\":null}]}", saved, StringComparison.Ordinal);
    }

    [Fact]
    public void AFreshRecordWritesNoNewerFields()
    {
        var saved = RecordJson.Serialize(new DataPlayer());
        // The holder of unknown fields is a detail of the class and must not appear in the saved
        // text under its own name.
        Assert.DoesNotContain("_newerFields", saved, StringComparison.Ordinal);
        Assert.True(RecordJson.TryDeserialize<DataPlayer>(saved, out var again, out _));
        Assert.Equal(saved, RecordJson.Serialize(again));
    }

    // The record classes reachable through saved fields, as the serialiser sees them: public instance fields.
    private static void Walk(Type type, HashSet<Type> found)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        // Arrays and generic collections are passed through to their element types, for a
        // dictionary both key and value, and are not listed themselves.
        if (plain.IsArray)
        {
            Walk(plain.GetElementType()!, found);
            return;
        }
        if (plain.IsGenericType && typeof(IEnumerable).IsAssignableFrom(plain))
        {
            foreach (var argument in plain.GetGenericArguments())
            {
                Walk(argument, found);
            }
            return;
        }
        // Add returns false for a type already found, which also stops the walk on types that
        // refer to each other.
        if (!plain.IsClass || plain == typeof(string) || !found.Add(plain))
        {
            return;
        }
        foreach (var field in plain.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Walk(field.FieldType, found);
        }
    }
}
