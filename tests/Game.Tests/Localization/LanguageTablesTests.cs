/*
 * Runs the data build over a copy of the design sources and checks that it accepts the language
 * files as they are and refuses damaged ones. xUnit creates the class anew for each test case, so
 * each gets its own copy, may edit or delete files in it, and removes it in Dispose. A refusal
 * arrives as a DesignTableException whose message or table name is then checked.
 */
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


    /// <summary>
    /// Only the assets' presence is asserted. The keys are covered by the build itself, which
    /// throws when a language lacks one.
    /// </summary>
    [Fact]
    public void EverySupportedLanguageIsBuiltWithEveryEnglishKey()
    {
        var assets = DataBuilder.Build(_content.Path);

        foreach (var language in LanguageManager.LanguagesSupported)
        {
            Assert.Contains(assets, a => a.Path == $"Localization/{language}.json");
        }
    }

    /// <summary>
    /// A translation must keep English's markers and its written \n escapes, so dropping {0} or one
    /// \n is refused. An index beyond English's is refused too: English fills {0} and {1}, which
    /// makes 2, so {3} has no value.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenTexts => new()
    {
        // language file, line changed, changed to, part of the build's complaint
        { "Thai", "guide=คู่มือ\n", "", "Missing key (guide) in language (Thai)" },
        { "Russian", "guide=Справка\n", "guide_typo=Справка\n", "Missing key (guide) in language (Russian)" },
        { "Korean", "free=무료\n", "free=무료\ngold=골드\n", "Error Key: gold 골드 Korean" },
        { "Finnish", "equipped_by=Käytössä: {0}", "equipped_by=Käytössä", "Key: (equipped_by) \n  (Finnish) \n" },
        { "Japanese", "集めましょう。\\nシーズン", "集めましょう。シーズン", "Key: (ladder_rule) \n  (Japanese) \n" },
        { "Finnish", "hintaan {0} {1}?", "hintaan {0} {1?", "Broken format marker ({1?) in language (Finnish), key (do_you_want_to_reset_this_skill)" },
        { "Russian", "за {0} {1}?", "за {0} {1}? {", "Broken format marker ({) in language (Russian), key (do_you_want_to_reset_this_skill)" },
        { "Russian", "Надето: {0}", "Надето: {0} }", "Broken format marker (}) in language (Russian), key (equipped_by)" },
        { "Finnish", "hintaan {0} {1}?", "hintaan {0} {1} {3}?", "Format marker ({3}) in language (Finnish), key (do_you_want_to_reset_this_skill): English fills 2" },
        { "English", "Reset this skill for {0} {1}?", "Reset this skill for {0} {x}?", "Broken format marker ({x}) in language (English), key (do_you_want_to_reset_this_skill)" },
    };

    [Theory, MemberData(nameof(BrokenTexts))]
    public void BuildRefusesALanguageFileThatLacksAKeyRepeatsOneOrBreaksAMarker(string language, string find, string replace, string complaint)
    {
        var path = Path.Combine(_content.Path, LanguageTables.TextsFolder, language + ".txt");
        var text = File.ReadAllText(path);
        // Makes sure the line to damage is really there. If the text had been reworded, Replace
        // would change nothing and the build would pass for no visible reason.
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

        // The exception names the file relative to the content folder, with a forward slash on any
        // platform.
        Assert.Equal("texts/Brazil.txt", error.Table);
    }

    public void Dispose() => _content.Dispose();
}
