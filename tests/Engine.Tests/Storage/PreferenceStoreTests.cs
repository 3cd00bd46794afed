/*
 * Follows preference values from a set to the file and back, both through the static Prefs in a
 * headless game and through PreferenceStore on a path. Values are checked by opening a second host
 * or store on the same path, because the first could answer from memory. Opening is under test as
 * well: it reads the file, moves an unreadable one aside and removes the temporary files of
 * interrupted saves. The theories take their cases from the tables declared just before them.
 */
using System.Globalization;
using System.Runtime.Versioning;
using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because Prefs is static and two hosts at once would share it.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File(Prefs.FileName);

    [Fact]
    public void ValuesSurviveARestartOnTheSameFolder()
    {
        using (HeadlessGame.Start(userData: _folder))
        {
            Prefs.SetInt("RatedGame", 1);
            Prefs.SetFloat("soungBgm", -12.5f);
            Prefs.SetString("SelectedLanguage", "English \"quoted\" \u00e9\u4e2d");
            // Set and deleted before the first save, so the key must not reach the file.
            Prefs.SetInt("gone", 7);
            Prefs.DeleteKey("gone");
            // One key is set as text and then as a number. The later kind must replace the earlier
            // one, so after the restart GetInt gives 3 and GetString its fallback.
            Prefs.SetString("kind", "was text");
            Prefs.SetInt("kind", 3);
            Assert.True(Prefs.Save());
            // No explicit save follows, so only the shutdown of the host can bring this value to
            // the file.
            Prefs.SetInt("savedOnShutdown", 42);
        }

        using (HeadlessGame.Start(userData: _folder))
        {
            Assert.Equal(1, Prefs.GetInt("RatedGame"));
            Assert.Equal(-12.5f, Prefs.GetFloat("soungBgm"));
            Assert.Equal("English \"quoted\" \u00e9\u4e2d", Prefs.GetString("SelectedLanguage"));
            Assert.False(Prefs.HasKey("gone"));
            Assert.Equal(3, Prefs.GetInt("kind"));
            Assert.Equal("fallback", Prefs.GetString("kind", "fallback"));
            Assert.Equal(42, Prefs.GetInt("savedOnShutdown"));
            Assert.Equal(5, Prefs.GetInt("missing", 5));
            Assert.Null(Prefs.Store.LoadProblem);
        }
        // Two runs and their saves must leave no temporary or moved-aside file behind.
        Assert.Equal([Prefs.FileName], _folder.FileNames());
    }

    [Fact]
    public void ANewHostDoesNotSeeTheLastHostsValuesFromAnotherFolder()
    {
        using (HeadlessGame.Start(userData: _folder))
        {
            Prefs.SetInt("a", 1);
        }
        using var other = TempFolder.Create();
        using (HeadlessGame.Start(userData: other))
        {
            // Prefs outlives both hosts, so the value would still show here unless the second
            // start put a new store in place.
            Assert.False(Prefs.HasKey("a"));
        }
    }

    [Fact]
    public void DeleteAllEmptiesTheFileToo()
    {
        using (HeadlessGame.Start(userData: _folder))
        {
            Prefs.SetInt("a", 1);
            Prefs.Save();
            // The file already holds the key and no save follows, so the shutdown must write the
            // emptied state or the key would come back.
            Prefs.DeleteAll();
        }
        using (HeadlessGame.Start(userData: _folder))
        {
            Assert.False(Prefs.HasKey("a"));
        }
    }

    [Fact]
    public void ARevertPutsBackEveryValueOfTheSnapshotAndSavesIt()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("kept", 1);
        store.SetFloat("volume", 0.5f);
        store.SetString("kind", "text");
        store.SetInt("deleted", 2);
        Assert.True(store.Save());
        // Taken while the store and its file agree. The changes below must not reach into the
        // snapshot, as it is used twice.
        var snapshot = store.Snapshot();

        // These steps make each kind of difference a revert has to undo: keys deleted, one changed
        // in kind, one added and one changed in value. Saving them means that putting the values
        // back in memory alone would not be enough.
        store.DeleteAll();
        store.SetInt("kind", 3);
        store.SetString("added", "new");
        store.SetInt("kept", 9);
        Assert.True(store.Save());
        store.Revert(snapshot);
        // Changes a reverted value and reverts again. If the first revert had handed the
        // snapshot's own collections to the store, this set would have changed the snapshot and
        // "kept" would stay 5.
        store.SetInt("kept", 5);
        store.Revert(snapshot);

        Assert.True(store.HasUnsavedChanges);
        Assert.True(store.Save());
        var saved = new PreferenceStore(PrefsPath);
        Assert.Equal(1, saved.GetInt("kept"));
        Assert.Equal(0.5f, saved.GetFloat("volume"));
        Assert.Equal("text", saved.GetString("kind"));
        // The changed state held 3 as an int under this key, so the default shows that the revert
        // took the int away as well as putting the text back.
        Assert.Equal(0, saved.GetInt("kind", 0));
        Assert.Equal(2, saved.GetInt("deleted"));
        Assert.False(saved.HasKey("added"));
    }

    // Each case sets one key of a saved store: only a value the file does not hold yet is written.
    private static readonly Dictionary<string, Action<PreferenceStore>> Sets = new()
    {
        ["the same int"] = s => s.SetInt("count", 3),
        ["another int"] = s => s.SetInt("count", 4),
        ["the same float"] = s => s.SetFloat("volume", 0.5f),
        ["another float"] = s => s.SetFloat("volume", 0.25f),
        ["minus zero over zero"] = s => s.SetFloat("zero", -0f),
        ["the same string"] = s => s.SetString("name", "ann"),
        ["another string"] = s => s.SetString("name", "bea"),
        ["an int over the string of its digits"] = s => s.SetInt("digits", 7),
        ["a float over an int of its value"] = s => s.SetFloat("count", 3f),
        ["a new key at its default"] = s => s.SetInt("fresh", 0),
    };

    /// <summary>
    /// The flag tells whether the next save must write. It is true when the value, its bits or its
    /// kind differ: -0 over 0 differs in its sign bit, 3f over 3 in kind, and a new key counts even
    /// when it is set to 0. Each name must also be a key of Sets, or the lookup in the test throws.
    /// </summary>
    public static TheoryData<string, bool> SetCases => new()
    {
        { "the same int", false },
        { "another int", true },
        { "the same float", false },
        { "another float", true },
        { "minus zero over zero", true },
        { "the same string", false },
        { "another string", true },
        { "an int over the string of its digits", true },
        { "a float over an int of its value", true },
        { "a new key at its default", true },
    };

    [Theory, MemberData(nameof(SetCases))]
    public void OnlyASetThatChangesTheValueIsWrittenByTheNextSave(string set, bool written)
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("count", 3);
        store.SetFloat("volume", 0.5f);
        store.SetFloat("zero", 0f);
        store.SetString("name", "ann");
        store.SetString("digits", "7");
        Assert.True(store.Save());
        var before = File.ReadAllText(PrefsPath);
        File.Delete(PrefsPath); // a write shows as the file coming back

        Sets[set](store);

        Assert.Equal(written, store.HasUnsavedChanges);
        // Save answers true with nothing to write as well, so its result cannot tell the two cases
        // apart; the file coming back does.
        Assert.True(store.Save());
        Assert.Equal(written, File.Exists(PrefsPath));
        if (written)
        {
            Assert.NotEqual(before, File.ReadAllText(PrefsPath));
        }
    }

    /// <summary>
    /// Covers fractions with no exact binary form, minus zero, the smallest subnormal and the
    /// smallest normal value, both ends of the range, and the three values JSON has no number for,
    /// which the file holds as strings.
    /// </summary>
    public static TheoryData<float> Floats => new()
    {
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1.17549435E-38f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    };

    [Theory, MemberData(nameof(Floats))]
    public void FloatsComeBackBitForBitWhateverTheCulture(float value)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.1 as "0,1", so a store that formatted by the current culture would put a
        // comma between digits and match the pattern below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var store = new PreferenceStore(PrefsPath);
            store.SetFloat("f", value);
            Assert.True(store.Save());
            Assert.DoesNotMatch(@"\d,\d", File.ReadAllText(PrefsPath));

            var again = new PreferenceStore(PrefsPath);
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(again.GetFloat("f")));
        }
        finally
        {
            // Puts the culture back even after a failed assertion, so that later code on this
            // thread does not run with the German one.
            CultureInfo.CurrentCulture = culture;
        }
    }

    // Written by an earlier build: the stored form must keep reading, and a save must write it byte for byte.
    private const string EarlierFile =
        "{\"ints\":{\"a\":1,\"low\":-2147483648},"
        + "\"floats\":{\"f\":0.1,\"z\":-0,\"big\":3.4028235E+38,\"nan\":\"NaN\",\"inf\":\"-Infinity\"},"
        + "\"strings\":{\"s\":\"say \\u0022hi\\u0022 \\u0026 \\u003Cb\\u003E\\u00E9\\u4E2D\\u003C/b\\u003E\\\\\\n\\t\\u0001 \\u002B\\u0027\\uD83D\\uDE00\",\"\\u00E9\":\"\"}}";

    [Fact]
    public void AFileAnEarlierBuildWroteReadsBackAndSavesUnchanged()
    {
        File.WriteAllText(PrefsPath, EarlierFile);

        var store = new PreferenceStore(PrefsPath);

        Assert.Null(store.LoadProblem);
        Assert.Equal(-2147483648, store.GetInt("low"));
        Assert.Equal(-0f, store.GetFloat("z"));
        // The equality before this holds for 0 as well as -0, so the sign needs a check of its
        // own.
        Assert.True(float.IsNegative(store.GetFloat("z")));
        Assert.Equal(float.MaxValue, store.GetFloat("big"));
        Assert.True(float.IsNaN(store.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("inf"));
        Assert.Equal("say \"hi\" & <b>\u00e9\u4e2d</b>\\\n\t\u0001 +'\ud83d\ude00", store.GetString("s"));
        Assert.Equal("", store.GetString("\u00e9", "missing"));
        store.SetInt("a", 1);
        Assert.True(store.Save());
        Assert.Equal(EarlierFile, File.ReadAllText(PrefsPath));
    }

    /// <summary>
    /// Each case spells the same three maps in another way and gives "a" the value 1, which the
    /// test reads back.
    /// </summary>
    public static TheoryData<string> ReadableFiles => new()
    {
        "\ufeff{\"ints\":{\"a\":1}," + Rest + "}",                                  // a byte-order mark
        " {\n  \"strings\" : { } ,\r\n\t\"floats\":{\"b\":1e-3},\"ints\":{\"a\":1}\n}\n",  // spaced, another order
        "{\"ints\":{\"a\":1},\"floats\":{\"b\":\"Infinity\"},\"strings\":{\"c\":\"\\u0041\"}}",
    };

    [Theory, MemberData(nameof(ReadableFiles))]
    public void AFileInAnotherLayoutOfTheSameShapeReads(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var store = new PreferenceStore(PrefsPath);

        Assert.Null(store.LoadProblem);
        Assert.Equal(1, store.GetInt("a"));
    }

    /// <summary>
    /// The two other maps, left empty, for cases that are about the ints map. It has no comma or
    /// brace at its ends, so each case adds its own.
    /// </summary>
    private const string Rest = "\"floats\":{},\"strings\":{}";

    /// <summary>
    /// Each file must be refused as a whole. Many hold a sound "a" before the fault, so a reader
    /// that kept what it had so far would fail the HasKey check. Ints are strict: 2147483648 is one
    /// past int.MaxValue, and 1e2 is refused although it equals 100. Float names are strict too, so
    /// "nan" is refused where "NaN" is read.
    /// </summary>
    public static TheoryData<string> UnreadableFiles => new()
    {
        "not json at all",
        "",
        "{\"ints\":{\"a\":1}",                                   // cut off
        "null",
        "[1,2,3]",
        "{}",
        "{\"ints\":{\"a\":1},\"floats\":{}}",                   // a map missing
        "{\"ints\":null," + Rest + "}",
        "{\"ints\":{\"a\":\"one\"}," + Rest + "}",
        "{\"ints\":{\"a\":1.5}," + Rest + "}",
        "{\"ints\":{},\"floats\":{},\"strings\":{\"a\":null}}",
        "{\"ints\":{\"a\":1},\"floats\":{},\"strings\":{\"a\":\"b\"}}",   // one key as two kinds
        "{\"ints\":{\"a\":1},\"floats\":{\"a\":2},\"strings\":{}}",
        "{\"ints\":{},\"floats\":{\"a\":2},\"strings\":{\"a\":\"b\"}}",
        "{\"Ints\":{\"a\":1},\"Floats\":{},\"Strings\":{}}",    // another letter case
        "{\"version\":9,\"colors\":{\"a\":[1,2,3]}}",           // only keys this store never writes
        "{\"ints\":{\"a\":1}," + Rest + ",\"colors\":{}}",
        "{\"ints\":{\"a\":1},\"ints\":{\"b\":2}," + Rest + "}", // a map given twice
        "{\"ints\":{\"a\":1,\"a\":2}," + Rest + "}",              // a key given twice
        "{\"ints\":{\"a\":1}," + Rest + "} {}",                   // more after the file
        "{\"ints\":{\"a\":1}," + Rest + "} // a note",
        "{\"ints\":{\"a\":1,}," + Rest + "}",
        "{\"ints\":{\"a\":2147483648}," + Rest + "}",
        "{\"ints\":{\"a\":1e2}," + Rest + "}",
        "{\"ints\":{\"a\":1},\"floats\":{\"b\":\"nan\"},\"strings\":{}}",
        "{\"ints\":{\"a\":1},\"floats\":{\"b\":null},\"strings\":{}}",
        "{\"ints\":{\"a\":1},\"floats\":{},\"strings\":{\"c\":2}}",
        "{\"ints\":{\"a\":{\"b\":1}}," + Rest + "}",
        "{\"ints\":[1]," + Rest + "}",
    };

    [Theory, MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsMovedAsideReportedAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(PrefsPath, content);
        using var game = HeadlessGame.Start(userData: _folder);

        Assert.False(Prefs.HasKey("a"));
        var store = Prefs.Store;
        Assert.NotNull(store.LoadProblem);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, Prefs.FileName + ".corrupt-*"));
        Assert.Equal(aside, store.MovedAsidePath);
        Assert.Equal(content, File.ReadAllText(aside));
        // The old name must be free again, which shows that the file was moved and not copied.
        Assert.False(File.Exists(PrefsPath));
        var error = Assert.Single(game.Errors);
        Assert.Equal("save", error.Channel);
        Assert.Contains(Path.GetFileName(aside), error.Message, StringComparison.Ordinal);
        game.Errors.Clear();

        // A store that starts empty after a bad file must still save under the usual name, and
        // that save must not touch the file kept aside.
        Prefs.SetInt("fresh", 1);
        Assert.True(Prefs.Save());
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("fresh"));
    }

    [Fact]
    public void AFileOverTheLimitIsKeptAsideUnreadAndAStoreOverItIsNotWritten()
    {
        using (var big = File.Create(PrefsPath))
        {
            // Sets the size without writing any content, one byte past the limit.
            big.SetLength(PreferenceStore.MaxFileBytes + 1);
        }
        // Started without this folder, so the store opened below is the one that finds the big
        // file, not the host's.
        using var game = HeadlessGame.Start();
        var store = new PreferenceStore(PrefsPath);
        Assert.Contains("limit", store.LoadProblem, StringComparison.Ordinal);
        Assert.Equal(PreferenceStore.MaxFileBytes + 1, new FileInfo(store.MovedAsidePath!).Length);
        game.Errors.Clear();

        store.SetInt("small", 1);
        Assert.True(store.Save());
        // The text alone takes as many bytes as the limit allows, so the JSON around it pushes the
        // file over.
        store.SetString("huge", new string('x', (int)PreferenceStore.MaxFileBytes));
        Assert.False(store.Save());
        Assert.Contains("limit", Assert.Single(game.Errors).Message, StringComparison.Ordinal);
        game.Errors.Clear();
        // The refused save must leave the last good file in place, with "small" still 1.
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("small"));
        Assert.Equal([Prefs.FileName, Path.GetFileName(store.MovedAsidePath!)], _folder.FileNames());
    }

    [Fact]
    public void TemporaryFilesOfInterruptedSavesAreRemovedAtTheNextStartAndNothingElse()
    {
        File.WriteAllText(PrefsPath, "{\"ints\":{\"a\":1}," + Rest + "}");
        // A leftover is named after the preference file, then the 32 hex digits of a GUID, then
        // ".tmp". Of the two others, one has a word in place of the digits and one starts with
        // another file's name, so both must stay.
        string[] leftovers = [$"{Prefs.FileName}.{Guid.NewGuid():N}.tmp", $"{Prefs.FileName}.{Guid.NewGuid():N}.tmp"];
        string[] others = [$"{Prefs.FileName}.notes.tmp", "other.json.0123456789abcdef0123456789abcdef.tmp"];
        foreach (var name in leftovers.Concat(others))
        {
            File.WriteAllText(_folder.File(name), "{\"ints\":");
        }

        var store = new PreferenceStore(PrefsPath);

        Assert.Equal(1, store.GetInt("a"));
        Assert.Equal(others.Append(Prefs.FileName).Order(StringComparer.Ordinal), _folder.FileNames());
    }

    [UnixFact, UnsupportedOSPlatform("windows")]
    public void ASaveKeepsThePermissionsOfTheFileItReplaces()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("a", 1);
        Assert.True(store.Save());
        // Narrows the saved file by hand. A save that put a new file in its place without carrying
        // the mode over would bring the default permissions back.
        File.SetUnixFileMode(PrefsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        store.SetInt("a", 2);
        Assert.True(store.Save());

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PrefsPath));
        Assert.Equal(2, new PreferenceStore(PrefsPath).GetInt("a"));
    }
}
