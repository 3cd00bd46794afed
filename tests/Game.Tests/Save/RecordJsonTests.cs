/*
 * Checks that player records saved as JSON text in a preference store come back whole, with
 * PlayerRecordStorage choosing the keys and statuses and RecordJson turning records into text and
 * back. Tests that need storage put a new MemoryPreferenceStore under it, so nothing carries over
 * between them. Records are compared by their serialized text rather than field by field. Damaged
 * or foreign texts are written straight into the store under a record's key and then loaded the
 * normal way.
 */
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

public sealed class RecordJsonTests
{
    [Fact]
    public void FilledRecordsComeBackUnchangedThroughTheirSavedTexts()
    {
        var store = new MemoryPreferenceStore();
        var storage = new PlayerRecordStorage(store);
        var profile = FilledRecords.Profile();
        var account = FilledRecords.Account();
        var hero = FilledRecords.Hero(2);
        // The number 2 beside the hero picks the key it is saved under, so the same number must be
        // passed to LoadPlayer.
        storage.SaveAll(profile, account, [(2, hero)]);

        var loadedProfile = storage.LoadProfile();
        var loadedAccount = storage.LoadAccount();
        var loadedHero = storage.LoadPlayer(2);
        Assert.Equal(RecordLoadStatus.Loaded, loadedProfile.Status);
        // Serializing the loaded record again and comparing it with the stored text catches a
        // field lost or altered on reading, without a list of fields to keep up to date.
        Assert.Equal(store.GetString(PlayerRecordStorage.ProfileKey), RecordJson.Serialize(loadedProfile.Record));
        Assert.Equal(store.GetString(PlayerRecordStorage.AccountKey), RecordJson.Serialize(loadedAccount.Record));
        // This key is spelled out instead of built with PlayerKey, so a change to how hero keys
        // are formed fails here even if saving and loading still agree with each other.
        Assert.Equal(store.GetString("dataPlayerObscured2"), RecordJson.Serialize(loadedHero.Record));
        var inventory = loadedProfile.Record!.inventoryNew;
        // The text comparison would also pass if entries were dropped before the first write; the
        // sum over all resource kinds shows that the 500 entries really went through.
        Assert.Equal(500, Enum.GetValues<TypeResources>().Sum(kind => inventory.Entries(kind).Count()));
    }

    [Fact]
    public void KeysAreTheFieldNamesInDeclarationOrder()
    {
        var json = RecordJson.Serialize(new Game.Economy.Item(TypeResources.Resources, 0, 5));
        // The enum is written as its number (Resources is 1), and the id is written although it is
        // 0, so default values are not left out.
        Assert.Equal("{\"type\":1,\"id\":0,\"value\":5}", json);
        var slot = RecordJson.Serialize(new DataCreatePlayerInfo(3, 1, "Ari"));
        // Only the start of the text is compared, so fields declared after _lvPlayer can change
        // without breaking this check.
        Assert.StartsWith("{\"indexCreate\":3,\"idPlayer\":1,\"namePlayer\":\"Ari\",\"_lvPlayer\":0", slot, StringComparison.Ordinal);
        Assert.DoesNotContain("dataPlayer", slot, StringComparison.Ordinal);   // saved under its own key
        Assert.DoesNotContain("LvWeapon", slot, StringComparison.Ordinal);     // properties are views, not data
    }

    [Fact]
    public void TheRecordsMetadataKeepsNoReflectionObjectOnceItHasToldFieldsFromProperties()
    {
        var storage = new PlayerRecordStorage(new MemoryPreferenceStore());
        // Saving and then loading puts the metadata to use in both directions before it is
        // inspected.
        storage.SaveAll(FilledRecords.Profile(), FilledRecords.Account(), [(2, FilledRecords.Hero(2))]);
        Assert.NotNull(storage.LoadProfile().Record);

        // Remembering visited types ends the walk when record types refer to each other or share a
        // field type such as int.
        var seen = new HashSet<Type>();
        var pending = new Queue<Type>([typeof(DataCreatePlayer), typeof(DataAccount), typeof(DataPlayer)]);
        var held = new List<string>();
        while (pending.TryDequeue(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }
            var info = RecordJson.MetadataOf(type);
            // For a collection the element type is queued, which is how the walk gets from a list
            // to the records inside it.
            if (info.ElementType is { } element)
            {
                pending.Enqueue(element);
            }
            foreach (var property in info.Properties)
            {
                if (property.AttributeProvider is not null)
                {
                    held.Add(type.Name + "." + property.Name);
                }
                pending.Enqueue(property.PropertyType);
            }
        }

        // DataCreatePlayerInfo is not one of the three starting types, so finding it proves the
        // walk moved on from them. Otherwise an empty list of held names could come from a walk
        // that went nowhere.
        Assert.Contains(typeof(DataCreatePlayerInfo), seen);
        Assert.Empty(held);
    }

    [Fact]
    public void AnOlderGameReadsANewerSaveAndANewerGameFillsMissingFields()
    {
        // A later version added fields; this one skips them. An older save lacks fields; they keep fresh values.
        const string newer = "{\"namePlayer\":\"Ari\",\"_lvPlayer\":12,\"petAura\":{\"id\":3},\"futureList\":[1,2]}";
        Assert.True(RecordJson.TryDeserialize<DataPlayer>(newer, out var hero, out var error), error);
        Assert.Equal(("Ari", 12), (hero.namePlayer, hero._lvPlayer));
        // 1000, -1 and 14 entries are what a new DataPlayer holds, so a missing field keeps its
        // initial value instead of falling to 0 or null.
        Assert.Equal(1000, hero.eloWeek);
        Assert.Equal(-1, hero.stageIdLose);
        Assert.Equal(14, hero.rankHistoryRecord.Count);
    }

    public static TheoryData<string> RecordKeys => [PlayerRecordStorage.ProfileKey, PlayerRecordStorage.AccountKey, PlayerRecordStorage.PlayerKey(0)];

    [Theory, MemberData(nameof(RecordKeys))]
    public void FieldsOfANewerVersionSurviveALoadAndASave(string key)
    {
        // A nested object, a list and a number too large for an int: 12345678901234 would be
        // damaged if unknown values were squeezed into simple types.
        const string newer = "\"petAura\":{\"id\":3,\"tags\":[\"a\"]},\"futureCount\":12345678901234";
        var store = new MemoryPreferenceStore();
        var storage = new PlayerRecordStorage(store);
        store.SetString(key, "{\"isCheated\":true," + newer + "}");

        // Loaded, changed a little and saved again, as the game does.
        if (key == PlayerRecordStorage.ProfileKey)
        {
            storage.SaveProfile(storage.LoadProfile().Record!);
        }
        else if (key == PlayerRecordStorage.AccountKey)
        {
            storage.SaveAccount(storage.LoadAccount().Record!);
        }
        else
        {
            storage.SavePlayer(0, storage.LoadPlayer(0).Record!);
        }

        // The fragment is searched for as one piece, so the unknown fields must be written next to
        // each other, in their old order and with the same spelling.
        Assert.Contains(newer, store.GetString(key), StringComparison.Ordinal);
    }

    [Fact]
    public void ARecordSavedByAFreshGameLoadsBack()
    {
        var store = new MemoryPreferenceStore();
        var storage = new PlayerRecordStorage(store);
        storage.SaveAccount(new DataAccount());
        var loaded = storage.LoadAccount();
        Assert.Equal(RecordLoadStatus.Loaded, loaded.Status);
        // The comparison is with a second new DataAccount, so the starting values of an account
        // must serialize to the same text each time one is created.
        Assert.Equal(RecordJson.Serialize(new DataAccount()), RecordJson.Serialize(loaded.Record));
    }

    /// <summary>
    /// The text null is valid JSON but still counts as corrupt, not missing, and one field of the
    /// wrong type is enough to refuse the whole record.
    /// </summary>
    [Theory]
    [InlineData("{\"namePlayer\":\"Ari\",")]      // cut off mid-write
    [InlineData("[1,2,3]")]                       // not an object
    [InlineData("null")]
    [InlineData("{\"_lvPlayer\":\"twelve\"}")]    // wrong type
    public void ACorruptRecordIsKeptAsideAndReportedNotReplaced(string badText)
    {
        var store = new MemoryPreferenceStore();
        store.SetString("dataPlayerObscured0", badText);
        var storage = new PlayerRecordStorage(store);

        var result = storage.LoadPlayer(0);

        Assert.Equal(RecordLoadStatus.Corrupt, result.Status);
        Assert.Null(result.Record);
        Assert.NotEmpty(result.Error);
        // The bad text is copied to the backup key and also stays under its own key, so loading by
        // itself destroys nothing.
        Assert.Equal(badText, store.GetString(result.BackupKey));
        Assert.Equal(badText, store.GetString("dataPlayerObscured0"));
    }

    [Fact]
    public void ADifferentLaterCorruptTextDoesNotOverwriteTheFirstBackup()
    {
        var store = new MemoryPreferenceStore();
        var storage = new PlayerRecordStorage(store);
        store.SetString(PlayerRecordStorage.AccountKey, "{broken");
        var first = storage.LoadAccount();
        // The second text replaces the first under the record's key, which leaves the backup as
        // the only copy of the first; reusing that backup key would lose it.
        store.SetString(PlayerRecordStorage.AccountKey, "{also broken");
        var second = storage.LoadAccount();
        Assert.NotEqual(first.BackupKey, second.BackupKey);
        Assert.Equal("{broken", store.GetString(first.BackupKey));
        Assert.Equal("{also broken", store.GetString(second.BackupKey));
    }

    [Fact]
    public void AMissingRecordIsANewPlayerNotAnError()
    {
        // Nothing was stored under the profile key, and Missing lets a caller tell this apart from
        // a text that could not be read.
        var result = new PlayerRecordStorage(new MemoryPreferenceStore()).LoadProfile();
        Assert.Equal(RecordLoadStatus.Missing, result.Status);
    }
}
