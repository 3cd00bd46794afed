using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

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
            Prefs.SetInt("gone", 7);
            Prefs.DeleteKey("gone");
            Prefs.SetString("kind", "was text");
            Prefs.SetInt("kind", 3);
            Assert.True(Prefs.Save());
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
            Prefs.DeleteAll();
        }
        using (HeadlessGame.Start(userData: _folder))
        {
            Assert.False(Prefs.HasKey("a"));
        }
    }

    public static TheoryData<float> Floats => new()
    {
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1.17549435E-38f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    };

    [Theory, MemberData(nameof(Floats))]
    public void FloatsComeBackBitForBitWhateverTheCulture(float value)
    {
        var culture = CultureInfo.CurrentCulture;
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
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"ints\":{\"a\":1}")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":{\"a\":\"one\"}}")]
    [InlineData("{\"ints\":{\"a\":1.5}}")]
    [InlineData("{\"strings\":{\"a\":null}}")]
    [InlineData("{\"ints\":{\"a\":1},\"strings\":{\"a\":\"b\"}}")]
    [InlineData("{\"ints\":{\"a\":1},\"floats\":{\"a\":2}}")]
    public void ACorruptFileIsMovedAsideReportedAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(PrefsPath, content);
        using var game = HeadlessGame.Start(userData: _folder);

        Assert.False(Prefs.HasKey("a"));
        var store = Prefs.Store;
        Assert.NotNull(store.LoadProblem);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, Prefs.FileName + ".corrupt-*"));
        Assert.Equal(aside, store.MovedAsidePath);
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath));
        var error = Assert.Single(game.Errors);
        Assert.Equal("save", error.Channel);
        Assert.Contains(Path.GetFileName(aside), error.Message, StringComparison.Ordinal);
        game.Errors.Clear();

        Prefs.SetInt("fresh", 1);
        Assert.True(Prefs.Save());
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("fresh"));
    }

    [Fact]
    public void AFileFromANewerBuildWithUnknownSectionsStillLoads()
    {
        File.WriteAllText(PrefsPath, "{\"version\":9,\"ints\":{\"a\":4},\"colors\":{\"sky\":[1,2,3]}}");
        var store = new PreferenceStore(PrefsPath);
        Assert.Null(store.LoadProblem);
        Assert.Equal(4, store.GetInt("a"));
    }

    [Fact]
    public void AFailedSaveIsLoggedKeepsTheValuesAndTheNextSaveWritesThem()
    {
        // A plain file where the data folder should be: nothing can be written inside it.
        var blocked = _folder.File("blocked");
        File.WriteAllText(blocked, "");
        var path = Path.Combine(blocked, Prefs.FileName);
        using var game = HeadlessGame.Start();
        var store = new PreferenceStore(path);
        store.SetString("name", "kept");

        Assert.False(store.Save());
        var error = Assert.Single(game.Errors);
        Assert.Equal(LogLevel.Error, error.Level);
        game.Errors.Clear();
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal("kept", store.GetString("name"));

        File.Delete(blocked);
        Assert.True(store.Save());
        Assert.Equal("kept", new PreferenceStore(path).GetString("name"));
    }
}
