using DataBuild;
using Engine.Resources;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// The European Portuguese texts read as Portugal writes them: none of the Brazilian forms the Brazilian texts use
/// (each form is checked to be found there, so a form the matcher cannot see fails instead of passing).
/// </summary>
public sealed class PortugueseTextsTests
{
    private static readonly Lazy<LanguageData> _portuguese = new(() => Shipped(LanguageType.Portuguese));
    private static readonly Lazy<LanguageData> _brazil = new(() => Shipped(LanguageType.Brazil));

    public static TheoryData<string> BrazilianForms => ["tela", "aba", "pegar", "pegue", "você", "temporada*", "rodada*"];

    [Theory, MemberData(nameof(BrazilianForms))]
    public void NoTextUsesABrazilianForm(string form)
    {
        var variant = new TextGlossary.Variant(form);

        Assert.NotEmpty(Using(_brazil.Value, variant, static _ => true));
        Assert.Empty(Using(_portuguese.Value, variant, static _ => true));
    }

    // The lessons speak to the player as tu: "o teu herói", never the Brazilian "seu herói".
    public static TheoryData<string> FormalPossessives => ["seu", "sua", "suas"];

    [Theory, MemberData(nameof(FormalPossessives))]
    public void NoLessonAddressesThePlayerAsVoce(string form)
    {
        var variant = new TextGlossary.Variant(form);

        Assert.NotEmpty(Using(_brazil.Value, variant, IsLesson));
        Assert.Empty(Using(_portuguese.Value, variant, IsLesson));
    }

    private static bool IsLesson(string key) => key.StartsWith("tut_", StringComparison.Ordinal) || key.StartsWith("feature_tut_", StringComparison.Ordinal);

    private static List<string> Using(LanguageData texts, TextGlossary.Variant variant, Func<string, bool> keys) =>
        [.. texts.GetData().Where(e => keys(e.Key) && variant.Matches(TextGlossary.Readable(e.Value))).Select(static e => e.Key + "=" + e.Value)];

    private static LanguageData Shipped(LanguageType language)
    {
        var path = Path.Combine(ContentFolder.Find(), LanguageTables.TextsFolder, language + ".txt");
        var table = new LanguageData { language = language };
        Assert.True(table.TryImport(new TextAsset(path, File.ReadAllBytes(path)), out var error), error);
        return table;
    }
}
