using System.Text.RegularExpressions;
using Game.Data;
using Game.Foundation;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// The stat lines an accessory or a pet shows for its properties: every property's name and line have a text in every
/// language, each line fills the same values as the English one, and a line reads the number a battle applies.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed partial class PropertyTextsTests
{
    public static TheoryData<LanguageType> Languages => [.. LanguageManager.LanguagesSupported];

    [Theory, MemberData(nameof(Languages))]
    public void EveryPropertyHasANameAndALineWithTheEnglishValues(LanguageType language)
    {
        using var shipped = new ShippedData();
        var english = DesignNameTextsTests.Texts(LanguageType.English);
        var texts = DesignNameTextsTests.Texts(language);
        var faults = new List<string>();

        foreach (var property in shipped.Registry.accessoriesData!.listPropertiesData)
        {
            foreach (var key in (string[])[property.localizeName, property.localize])
            {
                var text = texts.GetValueOrDefault(key ?? "");
                if (string.IsNullOrWhiteSpace(text))
                {
                    faults.Add($"{property.id} {property._name}: '{key}' has no text");
                }
                else if (!Placeholders(text).SetEquals(Placeholders(english.GetValueOrDefault(key!) ?? "")))
                {
                    faults.Add($"{property.id} {property._name}: '{key}' fills {{{string.Join(",", Placeholders(text))}}}, English {{{string.Join(",", Placeholders(english[key!]))}}}");
                }
                else if (language != LanguageType.English && text == english[key!])
                {
                    faults.Add($"{property.id} {property._name}: '{key}' is the English text");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A chance or a share kept as a fraction reads as a percentage; a time, a count or a flat amount as it stands.
    [Theory]
    [InlineData(7, 0, "Life steal +2%")]
    [InlineData(11, 0, "20% chance to block damage worth 50% defence")]
    [InlineData(11, 10, "20% chance to block damage worth 100% defence")]
    [InlineData(13, 2, "Hits make foes bleed 70 health a second for 3s")]
    [InlineData(14, 0, "Damage +5% per 2% health lost")]
    [InlineData(18, 0, "You lose 15 health every 5s")]
    [InlineData(26, 10, "A reward drops every 15s")]
    [InlineData(31, 10, "Dodge a whole hit every 5s")]
    [InlineData(40, 0, "Crit chance +0.1% per hit without a crit")]
    [InlineData(60, 0, "Hits: foe defence -10% for 4s")]
    [InlineData(79, 0, "Hits: foe defence -2% a stack (max 10)")]
    [InlineData(82, 0, "Each hit: 10% chance of +200% damage, 30% of +100% or more")]
    [InlineData(83, 4, "Every 5 shots, one hit deals 200% damage")]
    public void APropertyLineReadsTheValueTheBattleApplies(int id, int level, string line)
    {
        using var shipped = new ShippedData();
        var english = DesignNameTextsTests.Texts(LanguageType.English);
        DesignTexts.Source = key => english.GetValueOrDefault(key) ?? "";
        try
        {
            Assert.Equal(line, shipped.Registry.accessoriesData!.PropertiesDataDict[id].LineAt(level));
        }
        finally
        {
            DesignTexts.Source = null;
        }
    }

    // Every value a property takes, at any level, is a period of a repeating effect above nothing.
    [Theory]
    [InlineData(26)]
    [InlineData(31)]
    public void ARepeatingPropertysPeriodStaysAboveNothingAtEveryLevel(int id)
    {
        using var shipped = new ShippedData();
        var property = shipped.Registry.accessoriesData!.PropertiesDataDict[id];

        Assert.All(property.valuePerLevel.Prepend(property.value), period => Assert.True(period > 0f, $"a period of {period}s"));
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(static m => m.Value)];

    [GeneratedRegex("\\{\\d+\\}")]
    private static partial Regex Placeholder();
}
