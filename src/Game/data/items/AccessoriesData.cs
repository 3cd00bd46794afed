/*
 * Holds the item tables in memory and answers look-ups on them by number. A list must be filled
 * before its dictionary property is first read, because that read runs ById over the rows and
 * keeps the result in a private field. AccessoriesHelper reaches an instance through
 * ObjectDataManager, then either asks a dictionary for one record or walks a list in row order.
 * Drop rates have no dictionary: a switch on the difficulty picks a list, and the helper scans it
 * for the monster.
 */
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>
/// The accessory and item design asset: the row lists as the tables give them, and look-up
/// dictionaries built from them on first use and kept.
/// </summary>
public sealed partial class AccessoriesData
{
    public List<MonsterDropData> listMonsterDropData = [];
    public List<PropertyData> listPropertiesData = [];
    public List<MaterialData> listMaterialsData = [];
    /// <summary>
    /// GetRandomRecipesId and GetItemsWithRarity walk this list itself, while look-ups by id go
    /// through RecipesDataDict, so both must hold the same rows to agree.
    /// </summary>
    public List<RecipeData> listRecipesData = [];
    public List<AccessoryData> listAccessoriesData = [];
    public List<UpgradeAccessoryData> listUpgradeAccessoryData = [];
    public List<CardData> listCardsData = [];
    public List<CrystalData> listCrystalsData = [];
    public List<KeyItemData> listKeyItemData = [];
    public List<ChestItemData> listChestItemData = [];
    public List<ItemRarityData> listRarityItemData = [];
    public List<FragmentAccessoryData> listFragmentAccessoryData = [];
    public List<FragmentRarityData> listFragmentRarityData = [];
    public List<DataResetMarket> listResetMarket = [];
    /// <summary>
    /// One list serves three markets, told apart by each row's type; a row whose type is not 1, 2
    /// or 3 reaches none of the three dictionaries.
    /// </summary>
    public List<BlackMarketData> listBlackMarketData = [];
    /// <summary>
    /// Rows must rise by level and by slots: GetSlotInventoryUnlock stops at the first row above
    /// the player's level, and GetLevelUnlock takes the first row with enough slots. With rows of
    /// level 1 for 20 slots and level 10 for 30, level 9 gives 20 slots, and asking for 25 slots
    /// gives level 10.
    /// </summary>
    public List<SlotInventoryData> slotInventoryData = [];
    public List<SlotPurchaseData> slotPurchaseData = [];
    public List<MapItemDropData> allMapDropData = [];
    public List<ChestItemRate> chestItemRateData = [];
    public List<CrateData> listCrateData = [];

    /// <summary>
    /// A repeated monsterID raises no error in these lists: the helper's scan returns the first
    /// match and passes over later ones, so row order decides.
    /// </summary>
    public List<DropRateData> dropRateMaterialsEasy = [];
    public List<DropRateData> dropRateMaterialsNormal = [];
    public List<DropRateData> dropRateMaterialsHard = [];
    public List<DropRateData> dropRateMaterialsExtreme = [];
    public List<DropRateData> dropRateMaterialsNightmare = [];
    public List<DropRateData> dropRateMaterialsHell = [];
    public List<DropRateData> dropRateRecipesEasy = [];
    public List<DropRateData> dropRateRecipesNormal = [];
    public List<DropRateData> dropRateRecipesHard = [];
    public List<DropRateData> dropRateRecipesExtreme = [];
    public List<DropRateData> dropRateRecipesNightmare = [];
    public List<DropRateData> dropRateRecipesHell = [];

    /// <summary>
    /// Null until the matching property is first read. A built dictionary does not follow its list,
    /// so rows added or removed afterwards do not show in it.
    /// </summary>
    private Dictionary<int, MonsterDropData>? _monsterDrop;
    private Dictionary<int, PropertyData>? _properties;
    private Dictionary<int, MaterialData>? _materials;
    private Dictionary<int, RecipeData>? _recipes;
    private Dictionary<int, AccessoryData>? _accessories;
    private Dictionary<int, CardData>? _cards;
    private Dictionary<int, CrystalData>? _crystals;
    private Dictionary<int, KeyItemData>? _keyItems;
    private Dictionary<int, ChestItemData>? _chests;
    private Dictionary<int, ItemRarityData>? _rarityItems;
    // A fragment carries no id of its own: it is known by the accessory it combines into.
    private Dictionary<int, FragmentAccessoryData>? _fragmentAccessories;
    private Dictionary<int, FragmentRarityData>? _fragmentRarities;
    private Dictionary<int, DataResetMarket>? _resetMarket;
    private Dictionary<int, UpgradeAccessoryData>? _upgrades;
    private Dictionary<int, BlackMarketData>? _blackMarket;
    private Dictionary<int, BlackMarketData>? _materialBlackMarket;
    private Dictionary<int, BlackMarketData>? _specialBlackMarket;
    private Dictionary<int, CrateData>? _crates;

    /// <summary>
    /// JsonIgnore keeps the serializer from writing these derived maps beside the lists, which
    /// would also call the getters and build the dictionaries.
    /// </summary>
    [JsonIgnore] public Dictionary<int, MonsterDropData> MonsterDropDict => _monsterDrop ??= ById(listMonsterDropData, static d => d.monsterId);
    [JsonIgnore] public Dictionary<int, PropertyData> PropertiesDataDict => _properties ??= ById(listPropertiesData, static d => d.id);
    [JsonIgnore] public Dictionary<int, MaterialData> MaterialsDataDict => _materials ??= ById(listMaterialsData, static d => d.id);
    [JsonIgnore] public Dictionary<int, RecipeData> RecipesDataDict => _recipes ??= ById(listRecipesData, static d => d.id);
    [JsonIgnore] public Dictionary<int, AccessoryData> AccessoriesDataDict => _accessories ??= ById(listAccessoriesData, static d => d.id);
    [JsonIgnore] public Dictionary<int, CardData> CardsDataDict => _cards ??= ById(listCardsData, static d => d.id);
    [JsonIgnore] public Dictionary<int, CrystalData> CrystalsDataDict => _crystals ??= ById(listCrystalsData, static d => d.id);
    [JsonIgnore] public Dictionary<int, KeyItemData> DataKeyItemDataDict => _keyItems ??= ById(listKeyItemData, static d => d.id);
    [JsonIgnore] public Dictionary<int, ChestItemData> DataChestItemDict => _chests ??= ById(listChestItemData, static d => d.id);
    [JsonIgnore] public Dictionary<int, ItemRarityData> DataRarityItemDict => _rarityItems ??= ById(listRarityItemData, static d => d.id);
    [JsonIgnore] public Dictionary<int, FragmentAccessoryData> DataFragmentAccessoryDict => _fragmentAccessories ??= ById(listFragmentAccessoryData, static d => d.idAccessory);
    [JsonIgnore] public Dictionary<int, FragmentRarityData> DataFragmentRarityDict => _fragmentRarities ??= ById(listFragmentRarityData, static d => d.id);
    [JsonIgnore] public Dictionary<int, DataResetMarket> DataResetMarket => _resetMarket ??= ById(listResetMarket, static d => d.levelMember);
    /// <summary>
    /// Keyed by rarity, not by an item id, so a rarity can have only one upgrade row;
    /// GetUpgradeAccessoryData passes its type argument as this key.
    /// </summary>
    [JsonIgnore] public Dictionary<int, UpgradeAccessoryData> DataUpgradeAccessoryDict => _upgrades ??= ById(listUpgradeAccessoryData, static d => d.rarity);
    [JsonIgnore] public Dictionary<int, BlackMarketData> BlackMarketDataDict => _blackMarket ??= BlackMarketOfType(1);
    [JsonIgnore] public Dictionary<int, BlackMarketData> MaterialBlackMarketDataDict => _materialBlackMarket ??= BlackMarketOfType(2);
    [JsonIgnore] public Dictionary<int, BlackMarketData> SpecialBlackMarketDataDict => _specialBlackMarket ??= BlackMarketOfType(3);
    [JsonIgnore] public Dictionary<int, CrateData> CratesDataDict => _crates ??= ById(listCrateData, static d => d.id);

    /// <summary>The material drop rows of a difficulty; Easy, survival and anything else give a new empty list.</summary>
    public List<DropRateData> GetDropRateMaterialsData(TypeLevelMap typeMap) => typeMap switch
    {
        TypeLevelMap.Normal => dropRateMaterialsNormal,
        TypeLevelMap.Hard => dropRateMaterialsHard,
        TypeLevelMap.Extreme => dropRateMaterialsExtreme,
        TypeLevelMap.Nightmare => dropRateMaterialsNightmare,
        TypeLevelMap.Hell => dropRateMaterialsHell,
        _ => [],
    };

    /// <summary>The recipe drop rows of a difficulty; anything but Normal to Hell gives a new empty list.</summary>
    public List<DropRateData> GetDropRateRecipesData(TypeLevelMap typeMap) => typeMap switch
    {
        TypeLevelMap.Normal => dropRateRecipesNormal,
        TypeLevelMap.Hard => dropRateRecipesHard,
        TypeLevelMap.Extreme => dropRateRecipesExtreme,
        TypeLevelMap.Nightmare => dropRateRecipesNightmare,
        TypeLevelMap.Hell => dropRateRecipesHell,
        _ => [],
    };

    /// <summary>
    /// Filtering comes before keying, so an id must be unique only within its type: id 5 may stand
    /// once under type 1 and once under type 2, but twice under type 1 throws. When no row matches,
    /// the result is an empty dictionary.
    /// </summary>
    private Dictionary<int, BlackMarketData> BlackMarketOfType(int type) =>
        ById(listBlackMarketData.FindAll(d => d.type == type), static d => d.id);

    // Table order; a repeated key fails here, though the readers already refuse one.
    private static Dictionary<int, T> ById<T>(List<T> rows, Func<T, int> key)
    {
        // Sized to the row count up front, so filling it needs no regrowth.
        var dict = new Dictionary<int, T>(rows.Count);
        foreach (var row in rows)
        {
            // Add throws ArgumentException on a repeated key, where the indexer would silently
            // keep the last row. The exception leaves before the caller's ??= assigns, so the
            // cache field stays null and the next read builds, and fails, again.
            dict.Add(key(row), row);
        }
        return dict;
    }
}
