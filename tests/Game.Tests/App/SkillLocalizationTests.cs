using System.Reflection;
using Game.App;
using Game.Foundation;
using Game.Tests.Localization;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class SkillLocalizationTests
{
    [Fact]
    public void EveryDescriptionLineHasATextInEveryLanguage()
    {
        using var scene = new LanguageScene();
        var lines = typeof(SkillLocalization).GetProperties(BindingFlags.Public | BindingFlags.Static);
        Assert.Equal(29, lines.Length);
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            LanguageManager.Instance!.SetLanguage(language);
            var empty = lines.Where(p => string.IsNullOrWhiteSpace((string)p.GetValue(null)!)).Select(p => p.Name);
            Assert.True(!empty.Any(), $"{language}: {string.Join(", ", empty)}");
            Assert.Contains("25", SkillLocalization.ChancePercent(25f), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void TheChanceLineFillsItsPlaceholder()
    {
        using var scene = new LanguageScene();
        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        Assert.Equal("Chance: 25%", SkillLocalization.ChancePercent(25f));
        Assert.Equal("Chance: 12.5%", SkillLocalization.ChancePercent(12.5f));
    }
}
