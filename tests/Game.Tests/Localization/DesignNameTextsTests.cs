/*
 * Checks the names that the design tables supply against the shipped language files. NamesOf walks
 * the shipped registry and pairs a text key with a delegate that reads the shown name, without
 * calling it yet. ShownIn then calls those delegates while the static DesignTexts.Source answers
 * from one language's table, so the same list can be read in several languages and compared by
 * position. Texts loads such a table from the content folder. Because Source is shared by the
 * whole process, it is set only for the length of one reading and then cleared.
 */
using System.Globalization;
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Game.Foundation;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// Every name a screen or a battle takes from the design tables, in every language: the row's key has a text, and
/// away from English the shown name reads in the language instead of as the English one.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class DesignNameTextsTests
{
    // Names a language rightly writes as English does, and why.
    private static readonly Dictionary<(string Key, LanguageType Language), string> _sameAsEnglish = new()
    {
        [("accessory_name_24", LanguageType.Brazil)] = "a sword's own name, kept in Latin script",
        [("accessory_name_24", LanguageType.Portuguese)] = "a sword's own name, kept in Latin script",
        [("accessory_name_24", LanguageType.Finnish)] = "a sword's own name, kept in Latin script",
        [("accessory_name_48", LanguageType.Brazil)] = "a legendary sword's proper name",
        [("accessory_name_48", LanguageType.Portuguese)] = "a legendary sword's proper name",
        [("accessory_name_48", LanguageType.Finnish)] = "a legendary sword's proper name",
        [("accessory_name_48", LanguageType.Indonesian)] = "a legendary sword's proper name",
        [("accessory_name_50", LanguageType.Brazil)] = "a legendary spear's proper name",
        [("accessory_name_50", LanguageType.Portuguese)] = "a legendary spear's proper name",
        [("accessory_name_50", LanguageType.Finnish)] = "a legendary spear's proper name",
        [("accessory_name_50", LanguageType.Indonesian)] = "a legendary spear's proper name",
        [("accessory_name_56", LanguageType.Brazil)] = "a legendary trident's proper name",
        [("accessory_name_56", LanguageType.Portuguese)] = "a legendary trident's proper name",
        [("accessory_name_56", LanguageType.Finnish)] = "a legendary trident's proper name",
        [("pet_name_4", LanguageType.Brazil)] = "a given name the language spells the same",
        [("pet_name_4", LanguageType.Portuguese)] = "a given name the language spells the same",
        [("pet_name_4", LanguageType.Indonesian)] = "a given name the language spells the same",
        [("skin_name_celestial", LanguageType.Brazil)] = "the same word in Portuguese",
        [("skin_name_celestial", LanguageType.Portuguese)] = "the same word in Portuguese",
        [("skin_name_festival", LanguageType.Brazil)] = "the same word in Portuguese",
        [("skin_name_festival", LanguageType.Portuguese)] = "the same word in Portuguese",
        [("skin_name_festival", LanguageType.Indonesian)] = "the same word in Indonesian",
        [("skill_name_pre_29", LanguageType.Brazil)] = "the borrowed name of the universe's birth",
        [("skill_name_pre_29", LanguageType.Portuguese)] = "the borrowed name of the universe's birth",
    };

    // One shown name: the table it comes from, its text key (empty when it is made of others) and how a screen reads it.
    private sealed record Named(string Table, string Key, Func<string> Shown);

    /// <summary>
    /// Taken from the supported list, so a language added there gets its case without a change
    /// here. English is left out because it would equal itself on each name and be reported as
    /// untranslated.
    /// </summary>
    public static TheoryData<LanguageType> OtherLanguages =>
        [.. LanguageManager.LanguagesSupported.Where(l => l != LanguageType.English)];

    /// <summary>
    /// Reads one list of names twice, in English and in the language, then looks first for keys
    /// without a text and then for names that came out the same in both.
    /// </summary>
    [Theory, MemberData(nameof(OtherLanguages))]
    public void EveryDesignNameHasItsKeyAndReadsInTheLanguage(LanguageType language)
    {
        using var shipped = new ShippedData();
        var names = NamesOf(shipped.Registry);
        var english = ShownIn(LanguageType.English, names);
        var shown = ShownIn(language, names);
        var texts = Texts(language);

        // A key that is absent and a key with a blank text both count as missing, since
        // GetValueOrDefault gives null for the first. Recipes carry an empty key and are skipped
        // here, but the comparison below still covers them.
        var missing = names.Where(n => n.Key.Length > 0 && string.IsNullOrWhiteSpace(texts.GetValueOrDefault(n.Key))).Select(n => n.Table + " " + n.Key);
        Assert.Empty(missing);
        // Both readings follow the order of names, so index i is the same name in each. An
        // exception excuses one key in one language only: accessory_name_24 may match English in
        // Finnish, but would be reported in Indonesian. No exception has the empty key, so a
        // recipe's name must differ.
        var untranslated = names.Select((n, i) => (n, i))
            .Where(p => shown[p.i] == english[p.i] && !_sameAsEnglish.ContainsKey((p.n.Key, language)))
            .Select(p => $"{p.n.Table} {p.n.Key}: {english[p.i]}");
        Assert.Empty(untranslated);
    }

    /// <summary>
    /// The English name stands both in the design row and in the English language file; this keeps
    /// the two in step, so editing one without the other fails.
    /// </summary>
    [Fact]
    public void InEnglishEveryTableNameIsItsKeysText()
    {
        using var shipped = new ShippedData();
        var texts = Texts(LanguageType.English);
        var registry = shipped.Registry;
        var rows = new List<(string Key, string Name)>();
        var items = registry.accessoriesData!;
        rows.AddRange(new IEnumerable<BaseItem>[] { items.listMaterialsData, items.listChestItemData, items.listAccessoriesData, items.listKeyItemData, items.listCrystalsData, items.listCardsData, items.listRarityItemData, items.listPropertiesData }
            .SelectMany(l => l).Select(r => (r.localizeName, r.Name)));
        var enemies = registry.enemiesnameData!;
        // The enemies' keys and names are two parallel lists joined by position: the key at index
        // 3 belongs to the name at index 3.
        rows.AddRange(enemies.listEnemiesKey.Zip(enemies.listEnemiesName));
        rows.AddRange(registry.listPetSupportData.Select(p => (p.localizeName, p.petSupportName)));
        // Hero ids run from 0 to MAX_HERO - 1.
        rows.AddRange(Enumerable.Range(0, UtilityGame.MAX_HERO).Select(i => registry.GetHero(i)).Select(h => (h._localizeName, h._name)));

        Assert.All(rows, r => Assert.Equal(r.Name, texts.GetValueOrDefault(r.Key)));
        // Keys must be unique across all these tables together, not just within one. Two rows
        // sharing a key would share one text in each language; with ten rows and one repeat,
        // Distinct leaves nine and the test fails.
        Assert.Equal(rows.Count, rows.Select(r => r.Key).Distinct().Count());
    }

    /// <summary>
    /// A recipe's name is put together from the accessory's name and a pattern of the language: the
    /// recipe word follows the ring in English and Japanese but comes before it in Russian.
    /// </summary>
    [Fact]
    public void ARecipeSetsTheAccessorysNameWhereItsLanguagePutsIt()
    {
        using var shipped = new ShippedData();
        var recipe = shipped.Registry.accessoriesData!.listRecipesData.First(r => r.id == 0);

        // ShownIn uses only the delegate, so the table and key can stay blank; the list holds one
        // name, hence the [0]. Break marks are removed so that the Japanese can be compared as a
        // reader sees it.
        Assert.Equal(["Rusty Ring Recipe", "Рецепт: Ржавое кольцо", "錆びた指輪のレシピ"],
            new[] { LanguageType.English, LanguageType.Russian, LanguageType.Japanese }.Select(l => Unmarked(ShownIn(l, [new Named("", "", () => recipe.NameLocalize)])[0])));
    }

    /// <summary>
    /// Builds the list without reading a single shown name: each delegate runs later, inside
    /// ShownIn, and so follows the language set at that moment.
    /// </summary>
    private static List<Named> NamesOf(ObjectDataManager registry)
    {
        var names = new List<Named>();
        var items = registry.accessoriesData!;
        void Items(string table, IEnumerable<BaseItem> rows) => names.AddRange(rows.Select(r => new Named(table, r.localizeName, () => r.NameLocalize)));
        Items("Materials", items.listMaterialsData);
        Items("Chests", items.listChestItemData);
        Items("Accessories", items.listAccessoriesData);
        Items("KeyItems", items.listKeyItemData);
        Items("Crystals", items.listCrystalsData);
        Items("Cards", items.listCardsData);
        Items("RarityItems", items.listRarityItemData);
        Items("Properties", items.listPropertiesData);
        // Rows with a negative id are not taken as recipes. The key is empty because the shown
        // name is composed, leaving no single text to look up.
        names.AddRange(items.listRecipesData.Where(r => r.id >= 0).Select(r => new Named("Recipes", "", () => r.NameLocalize)));
        var enemies = registry.enemiesnameData!;
        // An enemy's id is its position in the key list, and ShownName takes that same index.
        names.AddRange(enemies.listEnemiesKey.Select((key, id) => new Named("EnemiesName", key, () => enemies.ShownName(id))));
        names.AddRange(registry.listPetSupportData.Select(p => new Named("PetSupport", p.localizeName, () => p.ShownName)));
        names.AddRange(Enumerable.Range(0, UtilityGame.MAX_HERO).Select(i => registry.GetHero(i)).Select(h => new Named("Heroes", h._localizeName, () => h.Name)));
        // Every basic attack shows the first hero's basic attack name.
        static string SkillKey(Skill s) => "skill_name_pre_" + (s.IsBasicAttack ? Skill.BasicAttackIds[0] : s.Id).ToString(CultureInfo.InvariantCulture);
        // DistinctBy keeps the first skill for a key, so the basic attacks, which share one key,
        // give one entry instead of repeating the same failure.
        names.AddRange(registry.skillCollection!.ListSkill.DistinctBy(SkillKey).Select(s => new Named("Skills", SkillKey(s), () => s.Name)));
        // Heroes can have skins of the same skinName, which lead to the same key, so each skinName
        // is checked once.
        names.AddRange(Enumerable.Range(0, UtilityGame.MAX_HERO).SelectMany(registry.GetListSkinData)
            .DistinctBy(s => s.skinName).Select(s => new Named("Skins", SkinData.NameKey(s.skinName), () => s.SkinName)));
        return names;
    }

    private static List<string> ShownIn(LanguageType language, List<Named> names)
    {
        var texts = Texts(language);
        // A key without a text reads as an empty string rather than null, so the reading goes on
        // and the missing-key check can list all the gaps together.
        DesignTexts.Source = key => texts.GetValueOrDefault(key) ?? "";
        try
        {
            // The collection expression runs the delegates here, while Source is still set.
            // Returning the lazy Select instead would read the names after the finally block had
            // cleared it.
            return [.. names.Select(n => n.Shown())];
        }
        finally
        {
            // Cleared even when a delegate throws, so that a later test does not read its names
            // from this table.
            DesignTexts.Source = null;
        }
    }

    /// <summary>
    /// The file is named after the enum member, as in Finnish.json, so renaming a member without
    /// its file breaks the load. The result is a new dictionary on each call.
    /// </summary>
    internal static Dictionary<string, string> Texts(LanguageType language)
    {
        var path = Path.Combine(ContentFolder.Find(), LanguageManager.LanguageDataFolder, language + ".json");
        return Json.Deserialize<LanguageData>(File.ReadAllText(path))!.GetData().ToDictionary(e => e.Key, e => e.Value);
    }

    // The Japanese table carries break marks between wide characters; a reader sees none.
    private static string Unmarked(string text) => text.Replace("\u200B", "", StringComparison.Ordinal);
}
