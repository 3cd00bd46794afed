/*
 * Tests the glossary check at two depths. The first theory parses a single term with
 * TextGlossary.Parse and runs Check on a small in-memory language table, comparing the whole
 * complaint. The build theories instead change a temporary copy of the design sources, through
 * WriteGlossary and sometimes a replaced text line, and expect DataBuilder.Build to throw. The
 * last theory reads the repository's real content, not the copy, and asks which terms each
 * language holds.
 */
using System.Text;
using DataBuild;
using Engine.Resources;
using Game.Data;
using Game.Foundation;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>One name for each thing: the data build refuses a text that calls a glossary's term by another name.</summary>
public sealed class TextGlossaryTests : IDisposable
{
    private const string Header = "Test glossary.\n";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case overwrites its own copy
    /// and no change reaches another.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    /// <summary>
    /// A glossary line reads id=translation|variant|variant. A star lets the word run on at that
    /// end: "kestävyy*" is found in "Kestävyyttä", and the complaint quotes only the matched part
    /// in the text's own case, "Kestävyy". Without a star the whole word must match, so "aba" is
    /// refused but "Abandona" passes. The Thai variants have a star at both ends, as Thai puts no
    /// spaces between words.
    /// </summary>
    public static TheoryData<LanguageType, string, string, string> Uses => new()
    {
        // language, glossary line, the text, the word refused in it ("" when the text passes)
        { LanguageType.Finnish, "stamina=Energia|kestävyy*", "Kestävyyttä ei ole tarpeeksi", "Kestävyy" },
        { LanguageType.Finnish, "stamina=Energia|kestävyy*", "Lisää energiaa ja kestävää iloa", "" },
        { LanguageType.English, "defence=Defence|defense", "DEFENSE +{0}", "DEFENSE" },
        { LanguageType.English, "armour=Armour|armor*", "Craft {0} {0:plural:armor|armors}", "armor" },
        { LanguageType.English, "armour=Armour|armor*", "The armour of {0}", "" },
        { LanguageType.Portuguese, "tab=separador|aba|abas", "Abre a aba da loja", "aba" },
        { LanguageType.Portuguese, "tab=separador|aba|abas", "Abandona a batalha abaixo", "" },
        { LanguageType.Vietnamese, "khoa=khóa|khoá", "Mở khoá\\n{0}", "khoá" },
        { LanguageType.Vietnamese, "khoa=khóa|khoá", "Chìa khóa và khoán", "" },
        { LanguageType.Thai, "stamina=พลังงาน|*สตามิน่า*|*สตามินา*", "ใช้สตามินาหมดแล้ว", "สตามินา" },
        { LanguageType.Korean, "soul=영혼|소울*", "소울로 구매", "소울" },
        // Japanese texts are read with their line-break marks; a colon in a marker or an icon code is no colon.
        { LanguageType.Japanese, "colon=：|:", "獲得:{0}", ":" },
        { LanguageType.Japanese, "colon=：|:", "{0} :soul:を使う：{1:plural:点}", "" },
        { LanguageType.Russian, "stamina=Энергия|выносливост*", "<color=#ff0000>Выносливости</color> мало", "Выносливост" },
        { LanguageType.Indonesian, "skill=keahlian|skill*", "[ff0000]Skill[-] baru", "Skill" },
    };

    [Theory, MemberData(nameof(Uses))]
    public void ARefusedVariantIsFoundAsTheReaderSeesTheWords(LanguageType language, string term, string text, string refused)
    {
        var glossary = TextGlossary.Parse("glossary", Header + term);

        // The second text uses the term's own translation, because a translation no text uses is a
        // complaint of its own, as the last row of BrokenGlossaries shows.
        var problems = glossary.Check(Texts(language, "sample=" + text + "\nother=" + glossary.Terms[0].Translation));

        if (refused.Length == 0)
        {
            Assert.Empty(problems);
        }
        else
        {
            // Single also demands one complaint per text: the "{0:plural:armor|armors}" row has
            // two words matching "armor*" but reports only the first.
            Assert.Equal($"Glossary term ({glossary.Terms[0].Id}) in language ({language}), key (sample): ({refused}) is refused, the term is ({glossary.Terms[0].Translation})", Assert.Single(problems));
        }
    }

    public static TheoryData<string, string, string, string> BrokenUses => new()
    {
        // language, its glossary, line of its texts changed to a refused variant, part of the build's complaint
        { "Finnish", "stamina=Energia|kestävyy*", "stamina=Kestävyys", "key (stamina): (Kestävyy) is refused, the term is (Energia)" },
        { "English", "defence=Defence|defense", "defense=Defense", "key (defense): (Defense) is refused" },
        { "Korean", "soul=영혼|소울*", "soul=소울", "key (soul): (소울) is refused, the term is (영혼)" },
    };

    [Theory, MemberData(nameof(BrokenUses))]
    public void TheBuildRefusesATextUsingAVariantItsGlossaryRefuses(string language, string glossary, string line, string complaint)
    {
        WriteGlossary(language, glossary);
        // The key is what stands before the first equals sign, "stamina" for "stamina=Kestävyys".
        var key = line[..line.IndexOf('=', StringComparison.Ordinal)];
        var path = Path.Combine(_content.Path, LanguageTables.TextsFolder, language + ".txt");
        // ReadAllLines has the whole file in memory before WriteAllLines opens the same path; a
        // lazy read would collide with the write. Matching on the key with its "=" spares longer
        // keys that merely begin the same. A key absent from the file would change nothing, and
        // the build would then not fail as expected.
        File.WriteAllLines(path, File.ReadAllLines(path).Select(l => l.StartsWith(key + "=", StringComparison.Ordinal) ? line : l));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        // The complaint is filed against the text table that used the word, not against the
        // glossary that refuses it.
        Assert.Equal($"texts/{language}.txt", error.Table);
        Assert.Contains(complaint, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first four rows cannot be parsed (no translation, no equals sign, an empty variant, a
    /// bare star) and are reported by line. The last two parse but fail on meaning: "energi*"
    /// covers "Energia" whatever the case, and no Finnish text holds "Jaksamispiste".
    /// </summary>
    public static TheoryData<string, string> BrokenGlossaries => new()
    {
        { "stamina=", "line 4" },
        { "stamina Energia|Kestävyys", "line 4" },
        { "stamina=Energia||kestävyys", "line 4" },
        { "stamina=Energia|*", "line 4" },
        { "stamina=Energia|energi*", "the term (stamina) refuses its own translation (Energia) by (energi*)" },
        { "stamina=Jaksamispiste|kestävyys", "no text uses its translation (Jaksamispiste)" },
    };

    [Theory, MemberData(nameof(BrokenGlossaries))]
    public void TheBuildRefusesAGlossaryItCannotHold(string term, string complaint)
    {
        WriteGlossary("Finnish", term);

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Contains(complaint, error.Message, StringComparison.Ordinal);
    }

    public static TheoryData<LanguageType> Languages => [.. LanguageManager.LanguagesSupported];

    // Every language keeps one name for the things every screen counts, so the build holds each of them to it.
    [Theory, MemberData(nameof(Languages))]
    public void EveryLanguageGivesTheGamesCommonThingsOneName(LanguageType language)
    {
        var glossary = TextGlossary.Read(ContentFolder.Find(), language);

        Assert.NotNull(glossary);
        // Superset takes the required ids first, so a language may hold further terms but may not
        // lack one of these seven.
        Assert.Superset(new HashSet<string>(["soul", "stamina", "item", "gold", "defence", "armour", "hero"]), glossary.Terms.Select(static t => t.Id).ToHashSet());
    }

    private void WriteGlossary(string language, string terms)
    {
        var folder = Path.Combine(_content.Path, LanguageTables.TextsFolder, TextGlossary.Folder);
        Directory.CreateDirectory(folder);
        // Replaces any glossary the copy already had for the language, so the given terms are the
        // only ones in force there.
        File.WriteAllText(Path.Combine(folder, language + ".txt"), Header + "# a note\n\n" + terms + "\n");
    }

    private static LanguageData Texts(LanguageType language, string lines)
    {
        var table = new LanguageData { language = language };
        // An import that fails stops the test here with its own error, so a malformed row cannot
        // pass as a text without complaints.
        Assert.True(table.TryImport(new TextAsset("texts/test.txt", Encoding.UTF8.GetBytes(lines)), out var error), error);
        return table;
    }

    public void Dispose() => _content.Dispose();
}
