/*
 * Checks the skill texts against the supported languages by switching LanguageManager through them
 * and reading the texts again after each switch. One test finds the description lines by
 * reflection, another asks for skill names without a fallback, and the last pins the exact English
 * chance line.
 */
using System.Reflection;
using Game.App;
using Game.Data;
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
        // Reflection picks up a new public static property by itself, but the count below must
        // then be changed with it. The values are cast to string, so a property of another type
        // would make the test throw.
        var lines = typeof(SkillLocalization).GetProperties(BindingFlags.Public | BindingFlags.Static);
        Assert.Equal(29, lines.Length);
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            LanguageManager.Instance!.SetLanguage(language);
            var empty = lines.Where(p => string.IsNullOrWhiteSpace((string)p.GetValue(null)!)).Select(p => p.Name);
            Assert.True(!empty.Any(), $"{language}: {string.Join(", ", empty)}");
            // Wording differs between languages, so the check is just that the number reached the
            // text.
            Assert.Contains("25", SkillLocalization.ChancePercent(25f), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void EverySkillHasItsOwnNameInEveryLanguage()
    {
        using var scene = new LanguageScene();
        // The template is registered first, because the skill collection is read through
        // ObjectDataManager.Instance on the next line.
        ObjectDataManager.RegisterTemplate(scene.Game.Host.Resources);
        var skills = ObjectDataManager.Instance!.skillCollection!.ListSkill;
        Assert.NotEmpty(skills);
        DeviceLanguage.Override = new System.Globalization.CultureInfo("en-US");
        LanguageManager.Instance!.InitLanguage();
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            LanguageManager.Instance.SetLanguage(language);
            // Without the designers' name to fall back on, a skill shows only what the language's table holds.
            var unnamed = skills.Where(s => new Skill { Id = s.Id }.Name.Length == 0).Select(s => s.Id);
            Assert.True(!unnamed.Any(), $"{language}: {string.Join(", ", unnamed)}");
        }
    }

    [Fact]
    public void TheChanceLineFillsItsPlaceholder()
    {
        using var scene = new LanguageScene();
        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        // A whole number prints without decimals, while 12.5 keeps its fraction.
        Assert.Equal("Chance: 25%", SkillLocalization.ChancePercent(25f));
        Assert.Equal("Chance: 12.5%", SkillLocalization.ChancePercent(12.5f));
    }
}
