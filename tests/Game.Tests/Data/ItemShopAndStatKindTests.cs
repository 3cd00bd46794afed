/*
 * Checks the shipped item data for agreement between tables that are kept apart: shop rows against
 * collection marks, crate names against language files, and property rows against StatType
 * numbers. Most tests load ShippedData and compare what its registry holds. The accessory test
 * goes further and runs HeroStatSummary with and without one made-up accessory, supplied by
 * OneAccessory. The last test works on a private copy of the design sources, where it spoils a
 * cell and expects the build to refuse it.
 */
using DataBuild;
using Engine.Serialization;
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Data;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>What the shipped item tables say about the accessory shop, crate names and the stat each property raises.</summary>
[Collection(SceneCollection.Name)]
public sealed class ItemShopAndStatKindTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own copy
    /// to edit and Dispose removes it afterwards.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void CollectionsMarkExactlyWhatTheAccessoryShopSells()
    {
        using var shipped = new ShippedData();
        var shop = shipped.Registry.itemshopaccessoriesData!.listItemShopAccessories.ConvertAll(o => o.reward);
        var soldMaterials = shop.Where(r => r.type == TypeResources.Materials).Select(r => r.id).ToHashSet();
        // Without this check an empty shop would let the material comparison pass with false on
        // both sides.
        Assert.NotEmpty(soldMaterials);
        var soldRecipes = shop.Where(r => r.type == TypeResources.Recipes).Select(r => r.id).ToHashSet();
        var recipes = shipped.Registry.accessoriesData!.listRecipesData;
        // With several recipes for one accessory the last row decides. An accessory that has no
        // recipe is looked up in the sold recipes by its own id.
        bool SoldRecipe(int accessory) => soldRecipes.Contains(recipes.FindLast(r => r.idAccessory == accessory)?.id ?? accessory);

        foreach (var collections in new[] { shipped.Registry.collectionAccessoryDataByMap!, shipped.Registry.collectionAccessoryDataByMonster! })
        {
            // The two sequences are compared place by place, so a missing mark and a surplus mark
            // both fail.
            Assert.Equal(collections.materialCollection.Select(c => soldMaterials.Contains(c.id)), collections.materialCollection.Select(c => c.onShop));
            // An accessory is on the shop when the shop sells its (last) recipe.
            Assert.Equal(collections.accessoryCollection.Select(c => SoldRecipe(c.id)), collections.accessoryCollection.Select(c => c.onShop));
        }
    }

    [Fact]
    public void EveryCrateNameHasATextInEveryLanguage()
    {
        using var shipped = new ShippedData();
        var crates = shipped.Registry.accessoriesData!.listCrateData;
        // The counts of crates and languages are pinned, so an empty table or folder cannot pass
        // unnoticed. Adding a crate or a language means changing the number here.
        Assert.Equal(4, crates.Count);
        var languages = Directory.GetFiles(Path.Combine(ContentFolder.Find(), "Localization"), "*.json");
        Assert.Equal(10, languages.Length);

        foreach (var path in languages)
        {
            var texts = Json.Deserialize<LanguageData>(File.ReadAllText(path))!.GetData();
            // A missing key gives null from GetValueOrDefault, so absent and blank texts fail
            // alike.
            Assert.All(crates, c => Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault(c.name)), $"{Path.GetFileName(path)} lacks {c.name}"));
        }
    }

    [Fact]
    public void EachPropertyNamesItsStatByTheStatKindNumbers()
    {
        using var shipped = new ShippedData();
        // attack, health, defence, crit chance, crit damage, attack speed, move speed, life steal, flat attack, flat health
        StatType[] kinds =
        [
            StatType.PhysicalDamage, StatType.Health, StatType.PhysicalDefense, StatType.CritRate, StatType.CritDamage,
            StatType.AttackSpeed, StatType.MoveSpeed, StatType.LifeSteal, StatType.PhysicalDamage, StatType.Health,
        ];

        // The plain rows come first; the special items' rows follow them.
        Assert.Equal(kinds.Select(k => (int)k), shipped.Registry.accessoriesData!.listPropertiesData.Take(kinds.Length).Select(p => p.statType));
    }

    [Theory]
    [InlineData(0, HeroStatSummary.PhysicalDamage)] // attack
    [InlineData(1, HeroStatSummary.Health)]
    [InlineData(2, HeroStatSummary.PhysicalDefense)]
    [InlineData(8, HeroStatSummary.PhysicalDamage)] // flat attack
    public void AnAccessoryPropertyRaisesItsOwnStatAndNoOther(int propertyId, int raised)
    {
        using var shipped = new ShippedData();
        var summary = new HeroStatSummary(new OneAccessory(propertyId));

        // Both calls get the same input except for the list holding the accessory's id, so any
        // difference between the results comes from that list.
        var bare = summary.GetStatsByDataPlayerInGame(new DataPlayerInGamePlay { h = 2, l = 40 });
        var worn = summary.GetStatsByDataPlayerInGame(new DataPlayerInGamePlay { h = 2, l = 40, al = [OneAccessory.Id, 4] });

        foreach (var stat in bare.Keys)
        {
            if (stat == raised)
            {
                Assert.True(worn[stat] > bare[stat], $"property {propertyId} should raise stat {stat}");
            }
            else
            {
                // Exact equality is meant: a property that leaks even slightly into another stat
                // fails here.
                Assert.Equal(bare[stat], worn[stat]);
            }
        }
    }

    [Theory]
    [InlineData("0")]
    [InlineData("93")]
    public void BuildRefusesAPropertyWhoseStatKindIsNone(string kind) =>
        DesignSources.AssertBuildRefuses(_content, "Properties", "prop_def,,6", $"prop_def,,{kind}", 4, "statType", "not a stat kind");

    // The shipped rows, plus one accessory that carries the shipped property alone.
    private sealed class OneAccessory(int propertyId) : IHeroStatDesign
    {
        /// <summary>
        /// GetAccessoryData answers for this id alone and gives null for others, so no shipped
        /// accessory can add to the stats being compared.
        /// </summary>
        public const int Id = 900;
        private readonly DesignHeroStats _shipped = new();

        public DataLevel GetHeroDataLevel(int heroId, int level) => _shipped.GetHeroDataLevel(heroId, level);

        public EquipmentDataLevel? GetEquipmentDataLevel(int level) => _shipped.GetEquipmentDataLevel(level);

        public Skill? GetSkill(int heroId, int skillIndex) => _shipped.GetSkill(heroId, skillIndex);

        public PetSupportData? GetPetSuportData(int petId) => _shipped.GetPetSuportData(petId);

        public AccessoryData? GetAccessoryData(int id) => id == Id ? new AccessoryData { id = Id, listIdsPropertype = [propertyId] } : null;

        public PropertyData? GetPropertyData(int id) => _shipped.GetPropertyData(id);

        /// <summary>
        /// Level and value are both 0, which keeps god passives from adding to either result.
        /// </summary>
        public int GetGodPassiveLevel(int rebirthLevel, int godPassiveId) => 0;

        public float GetGodPassiveValue(int godPassiveId, int level) => 0f;
    }
}
