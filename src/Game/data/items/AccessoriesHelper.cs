using System.Diagnostics.CodeAnalysis;
using Game.Economy;

namespace Game.Data;

/// <summary>
/// Look-ups over the accessory and item design asset. A look-up by id that finds nothing gives a new
/// empty record of the asked kind, never a shared one.
/// </summary>
public static partial class AccessoriesHelper
{
    private static AccessoriesData Data =>
        ObjectDataManager.Instance?.accessoriesData ?? throw new InvalidOperationException("The accessory design data is missing from the shipped data.");

    public static MonsterDropData GetMonsterDropData(int monsterId) => Find(Data.MonsterDropDict, monsterId);
    public static PropertyData GetPropertyData(int propertyId) => Find(Data.PropertiesDataDict, propertyId);
    /// <summary>False for an id the property table lacks, where <see cref="GetPropertyData"/> would make an empty record.</summary>
    internal static bool TryGetPropertyData(int propertyId, [NotNullWhen(true)] out PropertyData? property) =>
        Data.PropertiesDataDict.TryGetValue(propertyId, out property);

    public static MaterialData GetMaterialsData(int idItem) => Find(Data.MaterialsDataDict, idItem);
    public static RecipeData GetRecipesData(int idItem) => Find(Data.RecipesDataDict, idItem);

    /// <summary>A recipe carries the id of the accessory it makes, so the accessory id is the recipe id.</summary>
    public static RecipeData GetRecipesDataByAccessoryId(int idAccessory) => Find(Data.RecipesDataDict, idAccessory);

    public static AccessoryData GetAccessoryData(int idItem) => Find(Data.AccessoriesDataDict, idItem);
    public static CardData GetCardData(int idItem) => Find(Data.CardsDataDict, idItem);
    public static CrystalData GetCrystalData(int idItem) => Find(Data.CrystalsDataDict, idItem);
    public static KeyItemData GetKeyItemData(int idItem) => Find(Data.DataKeyItemDataDict, idItem);
    public static ChestItemData GetChestItemData(int idItem) => Find(Data.DataChestItemDict, idItem);
    public static ItemRarityData GetRarityItemData(int idItem) => Find(Data.DataRarityItemDict, idItem);
    public static FragmentAccessoryData GetFragmentAccessoryData(int idItem) => Find(Data.DataFragmentAccessoryDict, idItem);
    public static FragmentRarityData GetFragmentRarityData(int idItem) => Find(Data.DataFragmentRarityDict, idItem);

    /// <summary>Callers pass a premium or VIP tier as the member level.</summary>
    public static DataResetMarket GetResetMarketData(int levelMember) => Find(Data.DataResetMarket, levelMember);

    public static UpgradeAccessoryData GetUpgradeAccessoryData(int type) => Find(Data.DataUpgradeAccessoryDict, type);

    public static BlackMarketData GetBlackmarketData(int idItem, Dictionary<int, BlackMarketData> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Find(data, idItem);
    }

    /// <summary>
    /// The design record of an inventory item kind; null for kinds that are not inventory items, and for
    /// fragments, whose records name only what they combine into.
    /// </summary>
    public static BaseItem? GetItemData(TypeResources type, int id) => type switch
    {
        TypeResources.Accessory => GetAccessoryData(id),
        TypeResources.Materials => GetMaterialsData(id),
        TypeResources.Recipes => GetRecipesData(id),
        TypeResources.Cards => GetCardData(id),
        TypeResources.Crystals => GetCrystalData(id),
        TypeResources.KeyItem => GetKeyItemData(id),
        TypeResources.ChestItem => GetChestItemData(id),
        TypeResources.RarityItem => GetRarityItemData(id),
        _ => null,
    };

    /// <summary>The design rarity of an item: an accessory's own, that of the accessory a recipe makes, a rarity fragment's id; -1 for other kinds.</summary>
    public static int RarityOf(TypeResources type, int id) => type switch
    {
        TypeResources.Accessory => GetAccessoryData(id).rarity,
        TypeResources.Recipes => GetAccessoryData(GetRecipesData(id).idAccessory).rarity,
        TypeResources.FragmentRarityAccessory => id,
        _ => -1,
    };

    /// <summary>Slots of the last row whose level the player has reached; 0 below the first row.</summary>
    public static int GetSlotInventoryUnlock(int level)
    {
        var slots = 0;
        foreach (var row in Data.slotInventoryData)
        {
            if (level < row.level)
            {
                break;
            }
            slots = row.slotUnlock;
        }
        return slots;
    }

    /// <summary>The level of the first row with at least <paramref name="slot"/> slots; 0 when none has that many.</summary>
    public static int GetLevelUnlock(int slot)
    {
        foreach (var row in Data.slotInventoryData)
        {
            if (row.slotUnlock >= slot)
            {
                return row.level;
            }
        }
        return 0;
    }

    public static DropRateData GetDropRateMaterialData(TypeLevelMap typeMap, int enemyId) =>
        FirstOfMonster(Data.GetDropRateMaterialsData(typeMap), enemyId);

    public static DropRateData GetDropRateRecipeData(TypeLevelMap typeMap, int enemyId) =>
        FirstOfMonster(Data.GetDropRateRecipesData(typeMap), enemyId);

    /// <summary>
    /// A recipe drawn from those whose sprite name ends in the rarity's first digit; 0 when there is
    /// none or a recipe has no sprite name.
    /// </summary>
    public static int GetRandomRecipesId(int rarity)
    {
        var digit = rarity.ToString(System.Globalization.CultureInfo.InvariantCulture)[0];
        var kept = new List<int>();
        foreach (var recipe in Data.listRecipesData)
        {
            if (string.IsNullOrEmpty(recipe.spriteName))
            {
                return 0;
            }
            if (recipe.id >= 0 && recipe.spriteName[^1] == digit)
            {
                kept.Add(recipe.id);
            }
        }
        return kept.Count == 0 ? 0 : kept[RandNumber.Random(0, kept.Count)];
    }

    /// <summary>Accessory ids of a rarity, or the recipes of those accessories, in table order.</summary>
    public static List<int> GetItemsWithRarity(TypeResources type, int rarity)
    {
        var accessories = new List<int>();
        foreach (var accessory in Data.listAccessoriesData)
        {
            if (accessory.rarity == rarity)
            {
                accessories.Add(accessory.id);
            }
        }
        switch (type)
        {
            case TypeResources.Accessory:
                return accessories;
            case TypeResources.Recipes:
                var recipes = new List<int>();
                foreach (var recipe in Data.listRecipesData)
                {
                    if (accessories.Contains(recipe.idAccessory))
                    {
                        recipes.Add(recipe.id);
                    }
                }
                return recipes;
            default:
                return [];
        }
    }

    // A loop, not Find: drops are looked up on every kill and a capturing lambda would allocate.
    private static DropRateData FirstOfMonster(List<DropRateData> rows, int enemyId)
    {
        foreach (var row in rows)
        {
            if (row.monsterID == enemyId)
            {
                return row;
            }
        }
        return new DropRateData();
    }

    private static T Find<T>(Dictionary<int, T> dict, int key) where T : new() =>
        dict.TryGetValue(key, out var found) ? found : new T();
}
