/*
 * Checks the package from both sides: how AllDataSaving and Pack write it, and what TryUnpack
 * accepts when order, keys or wrapper differ. The filled records are serialized once into static
 * texts, which the reading tests put together by hand through Entries and Pairs, so they can build
 * packages that InitData would not. The last test leaves the package aside and takes the loose
 * preference values through ShortDataOthers and back, with Prefs as an in-memory store.
 */
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

/// <summary>The backup package: its written form and order, unique keys, and what a reader takes from packages of other shapes.</summary>
public sealed class BackupPackageTests
{
    private static readonly string _profile = RecordJson.Serialize(new ShortDataCreatePlayer(FilledRecords.Profile()));
    private static readonly string _account = RecordJson.Serialize(new ShortDataAccount(FilledRecords.Account()));
    private static readonly string _hero = RecordJson.Serialize(new ShortDataPlayer(FilledRecords.Hero(1)));

    /// <summary>
    /// Builds a package the way the game does, through InitData, with one filled hero for each slot
    /// in the order given.
    /// </summary>
    private static AllDataSaving Package(params int[] slots)
    {
        var package = new AllDataSaving();
        package.InitData(new ShortDataCreatePlayer(FilledRecords.Profile()), new ShortDataAccount(FilledRecords.Account()),
            slots.Select(s => (s, new ShortDataPlayer(FilledRecords.Hero(s)))), new ShortDataOthers { ub = 1 });
        return package;
    }

    [Fact]
    public void SlotsZeroTwoAndFiveComeInTheirOrderBetweenTheAccountAndTheSession()
    {
        var package = Package(0, 2, 5);

        Assert.Equal(["dataCreatePlayerObscured", "dataAccountObscured", "dataPlayerObscured0", "dataPlayerObscured2", "dataPlayerObscured5", "SESSION"],
            package.listDataSaving!.Select(e => e.key));
        // Each record is JSON text held as a string inside the outer JSON, so the value opens with
        // a quote before its brace.
        var json = StringCompressor.DecompressString(BackupPackage.Pack(package));
        Assert.StartsWith("{\"listDataSaving\":[{\"key\":\"dataCreatePlayerObscured\",\"value\":\"{", json, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', json);
    }

    [Fact]
    public void AKeyAlreadyThereKeepsItsFirstValue()
    {
        // One hero makes four entries: profile, account, hero and session. The refused key leaves
        // that count alone and the new key makes it five.
        var package = Package(0);
        var before = package.listDataSaving!.Count;

        Assert.False(package.AddData("dataPlayerObscured0", "{}"));
        Assert.True(package.AddData("extra", "{}"));

        Assert.Equal(before + 1, package.listDataSaving.Count);
        Assert.Single(package.listDataSaving, e => e.key == "dataPlayerObscured0");
        Assert.NotEqual("{}", package.listDataSaving.Single(e => e.key == "dataPlayerObscured0").value);
        package.InitData(new ShortDataCreatePlayer(new DataCreatePlayer()), new ShortDataAccount(new DataAccount()), [], new ShortDataOthers());
        // InitData starts the list again instead of adding to it: without heroes only profile,
        // account and session remain, and the five entries from before are gone.
        Assert.Equal(3, package.listDataSaving.Count);
    }

    /// <summary>
    /// The reader goes by key, not by position, and does without SESSION. The value under an
    /// unknown key is not parsed, or "not json" would refuse the package. A hero key with other
    /// text around it is kept under its whole key in OtherHeroKeys and does not become slot 4.
    /// </summary>
    public static TheoryData<string, string, int[], string[]> Shapes => new()
    {
        // what, the package text, the slots read, the other hero keys read
        { "no SESSION", Entries(("dataPlayerObscured3", _hero), ("dataCreatePlayerObscured", _profile), ("dataAccountObscured", _account)), [3], [] },
        { "an unknown key", Entries(("dataCreatePlayerObscured", _profile), ("somethingNew", "not json"), ("dataAccountObscured", _account)), [], [] },
        { "text around the hero key", Entries(("dataCreatePlayerObscured", _profile), ("dataAccountObscured", _account), ("old_dataPlayerObscured4_x", _hero)),
            [], ["old_dataPlayerObscured4_x"] },
        { "the bare list", "[" + string.Join(',', Pairs(("dataCreatePlayerObscured", _profile), ("dataAccountObscured", _account), ("dataPlayerObscured1", _hero))) + "]",
            [1], [] },
    };

    [Theory, MemberData(nameof(Shapes))]
    public void PackagesOfOtherShapesAreStillRead(string what, string json, int[] slots, string[] otherKeys)
    {
        Assert.True(BackupPackage.TryUnpack(StringCompressor.CompressString(json), out var content, out var error), $"{what}: {error}");

        // Serializing the profile that was read must give the very text that went in, so a lost or
        // altered field shows up here.
        Assert.Equal(_profile, RecordJson.Serialize(content.Profile));
        Assert.Equal(slots, content.Heroes.Keys.Order());
        Assert.Equal(otherKeys, content.OtherHeroKeys.Keys);
    }

    [Fact]
    public void AnEntryThatDoesNotReadRefusesThePackageNamingItsKey()
    {
        // The hero's value stops after a property name, so the outer JSON is sound and only the
        // inner record fails. The error has to start with that record's key.
        var json = Entries(("dataCreatePlayerObscured", _profile), ("dataAccountObscured", _account), ("dataPlayerObscured2", "{\"lv\":"));

        Assert.False(BackupPackage.TryUnpack(StringCompressor.CompressString(json), out var content, out var error));
        Assert.Null(content);
        Assert.StartsWith("dataPlayerObscured2: ", error, StringComparison.Ordinal);
    }

    [Fact]
    public void TheLooseValuesGoBackAsTheyWereAndUnsetFlagsStayAbsent()
    {
        // Only slot 1 of the two slots has a session value, so the list read back is 0 for slot 0
        // and 9 for slot 1.
        var prefs = new Prefs();
        prefs.SetInt(RecordKeys.RemoveAds, 1);
        prefs.SetInt(RecordKeys.Session + "1", 9);
        prefs.SetInt(RecordKeys.UnlockBetFeature, 1);
        prefs.SetInt(ShortDataOthers.KeyIsLike, 1);
        prefs.SetString(GameCounter.SpentMoneyCounterKey, RecordJson.Serialize(new SpentMoneyCounter { spentMoney = 4.99f }));
        var others = new ShortDataOthers();
        others.SetData(prefs, 2);
        Assert.True(RecordJson.TryDeserialize<ShortDataOthers>(RecordJson.Serialize(others), out var back, out _));

        var restored = new Prefs();
        back.GetData(restored);

        // The restored store may hold zeros that the first one lacked, such as for slot 0, so
        // entries of "0" are dropped before comparing. The HasKey checks are stricter: those unset
        // flags must not be written even as 0.
        Assert.Equal(prefs.Values.OrderBy(v => v.Key), restored.Values.Where(v => v.Value is not "0").OrderBy(v => v.Key));
        Assert.False(restored.HasKey(RecordKeys.FirstTime));
        Assert.False(restored.HasKey(RecordKeys.KeyIsBoughtStarterPackage));
        Assert.Equal([0, 9], back.ls);
    }

    private static string Entries(params (string Key, string Value)[] entries) =>
        "{\"listDataSaving\":[" + string.Join(',', Pairs(entries)) + "]}";

    /// <summary>
    /// Serializing a DataSaving escapes the quotes of the inner JSON, which plain joining of
    /// strings would not do.
    /// </summary>
    private static IEnumerable<string> Pairs(params (string Key, string Value)[] entries) =>
        entries.Select(e => RecordJson.Serialize(new DataSaving(e.Key, e.Value)));

    // Every value as text, so the two stores compare as one list.
    private sealed class Prefs : IPreferenceStore
    {
        /// <summary>
        /// Numbers are stored as invariant text, so GetInt parses again on each read and throws if
        /// the key holds text that is no integer.
        /// </summary>
        private readonly Dictionary<string, string> _values = [];

        public IEnumerable<KeyValuePair<string, string>> Values => _values;

        public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? int.Parse(v, System.Globalization.CultureInfo.InvariantCulture) : defaultValue;

        public void SetInt(string key, int value) => _values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public float GetFloat(string key, float defaultValue = 0f) => defaultValue;

        public void SetFloat(string key, float value) => _values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

        public void SetString(string key, string value) => _values[key] = value;

        public bool HasKey(string key) => _values.ContainsKey(key);

        public void DeleteKey(string key) => _values.Remove(key);

        public bool Save() => true;
    }
}
