using DataBuild;
using Game.Data;
using Game.Foundation;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Localization;

public sealed class LanguageTablesTests : IDisposable
{
    private readonly TempFolder _content = DesignSources.Copy();


    [Fact]
    public void EverySupportedLanguageIsBuiltWithEveryEnglishKey()
    {
        var assets = DataBuilder.Build(_content.Path);

        foreach (var language in LanguageManager.LanguagesSupported)
        {
            Assert.Contains(assets, a => a.Path == $"Localization/{language}.json");
        }
    }

    public static TheoryData<string, string, string, string> BrokenTexts => new()
    {
        // language file, line changed, changed to, part of the build's complaint
        { "Thai", "guide=คู่มือ\n", "", "Missing key (guide) in language (Thai)" },
        { "Russian", "guide=Справка\n", "guide_typo=Справка\n", "Missing key (guide) in language (Russian)" },
        { "Korean", "free=무료\n", "free=무료\ngold=골드\n", "Error Key: gold 골드 Korean" },
        { "Finnish", "equipped_by=Käytössä: {0}", "equipped_by=Käytössä", "Key: (equipped_by) \n  (Finnish) \n" },
        { "Japanese", "集めましょう。\\nシーズン", "集めましょう。シーズン", "Key: (ladder_rule) \n  (Japanese) \n" },
    };

    [Theory, MemberData(nameof(BrokenTexts))]
    public void BuildRefusesALanguageFileThatLacksAKeyRepeatsOneOrDropsAMarker(string language, string find, string replace, string complaint)
    {
        var path = Path.Combine(_content.Path, LanguageTables.TextsFolder, language + ".txt");
        var text = File.ReadAllText(path);
        Assert.Contains(find, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Contains(complaint, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BuildRefusesAMissingLanguageFile()
    {
        File.Delete(Path.Combine(_content.Path, LanguageTables.TextsFolder, "Brazil.txt"));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal("texts/Brazil.txt", error.Table);
    }

    public void Dispose() => _content.Dispose();
}
