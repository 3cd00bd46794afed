/*
 * Loads the shipped item tables, points the static design text source at one language's texts and
 * lists each row whose description comes back blank.
 */
using Game.Data;
using Game.Foundation;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>Every inventory item's description box, in every language, holds a text: an item never opens on an empty box.</summary>
[Collection(SceneCollection.Name)]
public sealed class DesignDescriptionTextsTests
{
    public static TheoryData<LanguageType> Languages => [.. LanguageManager.LanguagesSupported];

    [Theory, MemberData(nameof(Languages))]
    public void EveryItemTableRowDescribesItself(LanguageType language)
    {
        using var shipped = new ShippedData();
        var items = shipped.Registry.accessoriesData!;
        var texts = DesignNameTextsTests.Texts(language);
        var tables = new (string Table, IEnumerable<BaseItem> Rows)[]
        {
            ("Materials", items.listMaterialsData), ("Chests", items.listChestItemData), ("Accessories", items.listAccessoriesData),
            ("KeyItems", items.listKeyItemData), ("Crystals", items.listCrystalsData), ("Cards", items.listCardsData),
            ("RarityItems", items.listRarityItemData),
        };
        // A missing key becomes an empty string, so an untranslated description is reported as
        // blank.
        DesignTexts.Source = key => texts.GetValueOrDefault(key) ?? "";
        try
        {
            // The query runs only when Assert.Empty reads it, so that assertion must stay inside
            // the try, while the source is still set.
            var empty = tables.SelectMany(t => t.Rows.Where(static r => string.IsNullOrWhiteSpace(r.GetDescription())).Select(r => $"{t.Table} {r.id} ({r.localize})"));

            Assert.Empty(empty);
        }
        finally
        {
            // The source is static and would otherwise carry this language's texts into later
            // tests.
            DesignTexts.Source = null;
        }
    }
}
